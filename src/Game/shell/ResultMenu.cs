/*
 * Shows how the team's last phase ended and carries out the player's choice to retry or move on.
 * OnEnter reads the team's matchResult, fills the panel for its type (2 a cup, 1 the playoffs,
 * otherwise the regular season) and, after an elimination, calls Offer, which sets the price in
 * costNum. RetryAction charges that price, so it relies on OnEnter having run for the same ending.
 * Retrying clears matchResult and returns to the season or cup; ContinueAction closes a lost cup
 * itself and leaves other endings in place for RewardMenu.
 */
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// How a season phase or a cup ended: the champion's panel, the round of an elimination with a retry of the
/// deciding game for chips (2, then 5, then 10 for the same game), or the regular season's rank and record.
/// </summary>
public class ResultMenu : ShellMenu
{
    private const string ExitInfoSeason = "Great competition, but your journey to the end of this season.";
    private const string ExitInfoCup = "Great competition, but your journey to the end of this cup.";
    private const string RunnerUpInfo = "Great competition, so close to the champion";
    private const string ChampionInfo = "Great competition, This is a day of celebration!";

    /// <summary>
    /// Indexed by rank less one through RoundText, so rank 1 reads "First Round".
    /// </summary>
    private static readonly string[] RoundTexts = { "First Round", "Second Round", "Third Round" };

    /// <summary>The chips the offered retry costs.</summary>
    public int costNum;

    public UILabel? labelTitle;
    public UILabel? labelInfo;
    public GameObject? champion;
    public UILabel? chaResult;
    public UILabel? chaType;
    public GameObject? result;
    public UILabel? resType;
    public UILabel? resResult;
    public GameObject? regular;
    public UILabel? regRank;
    public UILabel? regRecord;
    public GameObject? button;
    public UILabel? butNum;
    public GameObject? bg;

    /// <summary>The chip price of retrying a game that has already been retried <paramref name="retries"/> times, or null when no retry is left.</summary>
    public static int? RetryPrice(int retries) => retries < GlobeData.resetGem.Length ? GlobeData.resetGem[retries] : null;

    public override void OnEnter()
    {
        SetShown(bg, true);
        // The page object is reused, so what an earlier ending showed is hidden first. The retry
        // button in particular must start hidden, because Offer only ever shows it.
        SetShown(button, false);
        SetShown(champion, false);
        SetShown(result, false);
        MyTeamData? team = Team;
        MatchResultData? ending = team?.matchResult;
        if (team == null || ending == null)
        {
            return;
        }

        SetShown(regular, ending.type == 0);
        switch (ending.type)
        {
            case 2:
                LabelText.Set(labelTitle, "The end of Cup");
                // For a cup, the rank CupWon means the title, CupRounds means the last round was
                // lost, and a lower rank names the round of the defeat.
                if (ending.rank == TournamentDataList.CupWon)
                {
                    Champion("Champion", showType: false);
                }
                else
                {
                    Elimination("Cup", ending.rank == TournamentDataList.CupRounds ? "Cup Runner-up" : RoundText(ending.rank), ending.rank == TournamentDataList.CupRounds ? RunnerUpInfo : ExitInfoCup);
                    ShowCupTryAgainButton();
                }

                break;
            case 1:
                LabelText.Set(labelTitle, "The end of " + Num(team.seasonYears) + " playoffs");
                // For the playoffs, rank 4 is the title and 3 a lost final; ranks 1 and 2 take
                // their text from RoundText. No retry is offered to a champion.
                if (ending.rank == 4)
                {
                    Champion("World Champion!", showType: true);
                }
                else
                {
                    Elimination("Playoffs", ending.rank == 3 ? "World Runner-up" : RoundText(ending.rank), ending.rank == 3 ? RunnerUpInfo : ExitInfoSeason);
                    ShowSeasonTryAgainButton();
                }

                break;
            default:
                LabelText.Set(labelTitle, "The end of " + Num(team.seasonYears) + " regular season");
                LabelText.Set(labelInfo, ending.isFinal
                    ? "Congratulations, you successfully get into the playoffs!"
                    : "Sorry, your journey to the end of this season. Play well in the new season.");
                LabelText.Set(regRank, Num(ending.rank));
                // Only wins are stored, so losses are the season's length less the wins: 12 wins
                // in a season of 20 games would read "12 - 8". The length must match the kind of
                // season played, or the losses come out wrong.
                int games = ending.isShort ? SeasonMenu.ShortGames : SeasonMenu.LongGames;
                LabelText.Set(regRecord, Num(ending.winNum) + " - " + Num(games - ending.winNum));
                break;
        }
    }

    public override void OnExit() => SetShown(bg, false);

    /// <summary>Offers the deciding playoff game again, priced by how often it was retried.</summary>
    public void ShowSeasonTryAgainButton()
    {
        MySeasonData? season = Team?.seasonData;
        if (season != null)
        {
            // The count holds only for the game it was recorded for. With resetGameNum 5 and
            // resetTime 2, losing game 5 again is priced as the third retry, while losing game 7
            // counts as 0 retries and gets the first price.
            Offer(season.gameNum == season.resetGameNum ? season.resetTime : 0);
        }
    }

    /// <summary>Offers the lost cup round again, priced by how often it was retried.</summary>
    public void ShowCupTryAgainButton()
    {
        MyCupData? cup = Team?.cupData;
        if (cup != null)
        {
            // Same rule as for the playoffs, with the cup's round number in place of the game
            // number.
            Offer(cup.roundNum == cup.resetNum ? cup.resetTime : 0);
        }
    }

    /// <summary>Pays for the retry and goes back to the hub to play the deciding game again.</summary>
    public void RetryAction()
    {
        MyTeamData? team = Team;
        ShellManager? shell = ShellManager.instance;
        MatchResultData? ending = team?.matchResult;
        // ProposeClick comes last so that it is asked only when there is an ending to retry.
        if (team == null || ending == null || shell == null || !shell.ProposeClick())
        {
            return;
        }

        // A balance equal to the price is enough. When it falls short nothing has been changed
        // yet, so the ending stays and the player can try again later.
        if (team.gem < costNum)
        {
            shell.ShowNotEnoughLog();
            return;
        }

        team.gem -= costNum;
        if (ending.type == 1 && team.seasonData is { } season)
        {
            // Must come before gameNum is lowered: the retry is recorded under the number the game
            // had when it was lost, which is the number ShowSeasonTryAgainButton compares with
            // after another defeat.
            CountRetry(ref season.resetGameNum, ref season.resetTime, season.gameNum);
            // Takes the defeat back from the current round's losses, and the next line steps the
            // game counter back, so the deciding game is open again.
            season.finalLose[season.finalNum]--;
            season.gameNum--;
        }
        else if (ending.type == 2 && team.cupData is { } cup)
        {
            // Only the retry is counted here; the round number is left as it is, so it still
            // matches at the next defeat.
            CountRetry(ref cup.resetNum, ref cup.resetTime, cup.roundNum);
        }

        shell.RefreshTopMenu();
        // Cleared before saving, so the stored state holds the payment together with the removed
        // ending. The local copy still tells below which hub to open.
        team.matchResult = null;
        Save();
        if (ending.type == 1)
        {
            shell.SetSeason();
        }
        else
        {
            shell.SetCup();
        }
    }

    /// <summary>
    /// Moves on: a lost cup ends here (saved at once) and leads to the level-up or the chooser; every other
    /// ending goes to its rewards.
    /// </summary>
    public void ContinueAction()
    {
        MyTeamData? team = Team;
        ShellManager? shell = ShellManager.instance;
        MatchResultData? ending = team?.matchResult;
        // Unlike RetryAction, a missing ending does not stop this method; it falls through to the
        // reward menu, which then shows the current level's reward.
        if (team == null || shell == null || !shell.ProposeClick())
        {
            return;
        }

        // Matches only a lost cup, which has no rewards to collect. A cup title, the playoffs and
        // the regular season pass on to SetReward.
        if (ending is { type: 2, rank: >= 1 and <= TournamentDataList.CupRounds })
        {
            team.cupData = null;
            team.matchResult = null;
            team.SetCupReslut(false);
            // Logs the distance from the title: 0 would be a win, which RewardMenu logs with the
            // same formula, and an earlier defeat gives a larger number.
            Platform.Platform.FlurryLogEvent(Flurry.Cup, FlurryType.CupResult, TournamentDataList.CupWon - ending.rank);
            Save();
            if (AppManager.instance?.ShouldLevelUp() == true)
            {
                shell.SetLevelUp();
            }
            else
            {
                shell.SetKick();
            }

            return;
        }

        // matchResult is left set on purpose of the next step: RewardMenu reads it to work out the
        // rewards and clears it after crediting them.
        shell.SetReward();
    }

    /// <summary>
    /// A rank outside 1 to 3 gives an empty text instead of an index error.
    /// </summary>
    private static string RoundText(int rank) => rank >= 1 && rank <= RoundTexts.Length ? RoundTexts[rank - 1] : string.Empty;

    /// <summary>
    /// Keeps one counter for the latest retried game. With retried 5 and times 1, current 5 makes
    /// times 2, while current 7 sets retried to 7 and times back to 1. The ref parameters let the
    /// season and the cup share this, so their counters must be fields.
    /// </summary>
    private static void CountRetry(ref int retried, ref int times, int current)
    {
        if (current == retried)
        {
            times++;
        }
        else
        {
            retried = current;
            times = 1;
        }
    }

    private void Offer(int retries)
    {
        // With the prices 2, 5 and 10, zero earlier retries cost 2 and two cost 10; after three
        // there is no price, and the button stays hidden as OnEnter left it.
        if (RetryPrice(retries) is not int price)
        {
            return;
        }

        costNum = price;
        LabelText.Set(butNum, Num(price));
        SetShown(button, true);
    }

    private void Champion(string text, bool showType)
    {
        LabelText.Set(chaResult, text);
        SetShown(chaType?.gameObject, showType);
        SetShown(champion, true);
        LabelText.Set(labelInfo, ChampionInfo);
    }

    private void Elimination(string kind, string round, string info)
    {
        SetShown(result, true);
        LabelText.Set(labelInfo, info);
        LabelText.Set(resType, kind);
        LabelText.Set(resResult, round);
    }
}
