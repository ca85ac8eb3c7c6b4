/*
 * Follows a season through the hub, its standings dialog, the result menu and the reward menu.
 * Games are not played here: Win and Lose book a league result straight into the team, and the
 * tests then check what the menus make of it. The end of the regular season or of the playoffs
 * leaves a match result on the team, which must be worked off through ContinueFromResultAndRewards
 * or the same presses before the season moves on.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public sealed class SeasonHubTests : FrontEndTestBase
{
    private SeasonMenu Hub => (SeasonMenu)Shell.seasonMenu!;

    /// <summary>
    /// Read from the team on each use, so it follows a replaced season and must not be used once
    /// the season has ended and seasonData is null.
    /// </summary>
    private MySeasonData Season => Team.seasonData!;

    /// <summary>
    /// Covers both lengths from creation to browsing. The year is noted before the press because
    /// the menus show seasonYears + 1.
    /// </summary>
    [Theory]
    [InlineData("Menus/NewSeasonMenu/Short", SeasonType.SHORT, 8, "First Round(BO1)")]
    [InlineData("Menus/NewSeasonMenu/Long", SeasonType.LONG, 30, "First Round(BO3)")]
    public void ASeasonChosenInTheNewSeasonMenuIsCreatedOnceAndBrowsedWithinItsSchedule(string button, SeasonType type, int games, string firstRound)
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.unlockSeason = true);
        int year = Team.seasonYears;
        Shell.SetActiveMenu(Shell.newSeasonMenu, true);
        Settle();
        Assert.Equal("Welcome to " + (year + 1) + " Season!", ((NewSeasonMenu)Shell.newSeasonMenu!).labelWelcome!.text);

        Press(button);
        Settle();

        Assert.Same(Hub, Shell.activeMenu);
        Assert.Equal(type, Season.type);
        Assert.Contains("\"seasonData\":{", Prefs.GetString(MyTeamData.prefsKey), StringComparison.Ordinal);
        Assert.Equal(year + 1 + " Regular Season", Hub.labelType!.text);
        Assert.Equal("0-0", Hub.userRecord!.text);
        Assert.Equal("0-0", Hub.opponentRecord!.text);
        Assert.Equal("the 1st event", Hub.labelGameNum!.text);

        // The left arrow stops at day 1, the right one at the season's last day.
        Hub.OnLeftClick();
        Assert.Equal(1, Hub.scheduleNum);
        // Three presses more than there are games prove that the right arrow stops: the short
        // season gets 11 presses and stays at day 8.
        for (int i = 0; i < games + 3; i++)
        {
            Hub.OnRightClick();
        }

        Assert.Equal(games, Hub.scheduleNum);
        // Team number 0 is the user, so the other teams start at 1 and sit one place lower in
        // rosterData.
        Assert.Equal(Season.rosterData[Season.GetTeamNum(games) - 1].Name, Hub.opponentName!.text);
        Assert.Equal(firstRound, SeasonMenu.RoundTitle(1, type));

        // Entering again keeps the season.
        MySeasonData kept = Season;
        // Leaving for the chooser and coming back must show the same season object, not a newly
        // created one.
        Shell.SetKick();
        Shell.SetSeason();
        Assert.Same(kept, Season);
    }

    /// <summary>
    /// Wins everything, so the expected records can be worked out: 8-0 in the regular season, then
    /// one win for each of three playoff rounds.
    /// </summary>
    [Fact]
    public void AShortSeasonIsFollowedGameByGameWithItsStandingsThroughThePlayoffsToAChampion()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.unlockSeason = true;
            team.seasonData = app.StorageManager.GetMySeasonData(team.seasonDiffNum, SeasonType.SHORT);
        });
        Shell.SetSeason();
        Settle();
        var standings = OpenStandings();
        Assert.All(standings.Items, row => Assert.Equal("0 - 0", row!.labelNum!.text));
        Assert.All(standings.Items, row => Assert.Equal("0.000", row!.labelPct!.text));
        standings.CloseImmediate();

        for (int game = 1; game <= SeasonMenu.ShortGames; game++)
        {
            Win();
            Hub.UpdateItem();
            // finalNum is 0 during the regular season. Its last win starts the playoffs, where the
            // game-by-game records no longer apply.
            if (Season.finalNum == 0)
            {
                Assert.Equal(game + "-0", Hub.userRecord!.text);
                // The hub already shows the opponent of the next game. Every team has played as
                // many games as the user, so losses are games minus victories: after game 3, a
                // team with 1 victory reads 1-2.
                Assert.Equal(Num(Season.victory[Season.GetTeamNum(game + 1)]) + "-" + Num(game - Season.victory[Season.GetTeamNum(game + 1)]), Hub.opponentRecord!.text);
            }
        }

        // The standings read as the season code ranks them, both leagues, and a league switch refills nine rows.
        standings = OpenStandings();
        AssertLeague(standings, 0);
        standings.USClick();
        AssertLeague(standings, 1);
        Assert.Equal(9, standings.Items.Count);
        Assert.Equal(3, standings.Titles.Count);
        standings.CloseImmediate();

        // The regular season's ending: 8 - 0, on to the playoffs through the reward menu.
        MatchResultData regular = Assert.IsType<MatchResultData>(Team.matchResult);
        Assert.Equal((0, 8, true), (regular.type, regular.winNum, regular.isFinal));
        ContinueFromResultAndRewards();
        Assert.Same(Hub, Shell.activeMenu);
        Assert.Equal("First Round(BO1)", Hub.playoffsRound!.text);
        Assert.Equal("8-0", Hub.userRecord!.text);
        Assert.False(Hub.buttonRank!.activeSelf);

        int rounds = 0;
        // The reward menu must have cleared the regular season's result, or this loop would not
        // run at all. The final win sets the next result and ends it.
        while (Team.matchResult == null)
        {
            Win();
            rounds++;
        }

        Assert.Equal(3, rounds);
        // Type 1 is a playoff result, where type 0 was the regular season. Rank 4 is the title; a
        // loss in the first round gives rank 1.
        Assert.Equal((1, 4), (Team.matchResult.type, Team.matchResult.rank));
        Shell.ResultPressed();
        Settle();
        ResultMenu result = (ResultMenu)Shell.resultMenu!;
        Assert.Equal("World Champion!", result.chaResult!.text);
        Assert.False(result.button!.activeSelf);
    }

    /// <summary>
    /// Of the 10 chips, the retry takes 2 and leaves 8. It must also undo the lost game, so that
    /// the same game number is played again.
    /// </summary>
    [Fact]
    public void APlayoffExitIsRetriedOnceForTwoChipsAndThenPaysTwoRewardsAndEndsTheSeason()
    {
        StartFrontEnd(app =>
        {
            MyTeamData team = app.StoreManager.myTeamData;
            team.unlockSeason = true;
            team.gem = 10;
            team.seasonData = app.StorageManager.GetMySeasonData(team.seasonDiffNum, SeasonType.SHORT);
        });
        Shell.SetSeason();
        Settle();
        for (int game = 0; game < SeasonMenu.ShortGames; game++)
        {
            Win();
        }

        ContinueFromResultAndRewards();
        // Noted before the loss, as the retry has to return to this very game.
        int decidingGame = Season.gameNum;
        Lose();
        Assert.Equal((1, 1), (Team.matchResult!.type, Team.matchResult.rank));
        Shell.ResultPressed();
        Settle();
        ResultMenu result = (ResultMenu)Shell.resultMenu!;
        Assert.Equal("First Round", result.resResult!.text);
        Assert.Equal("The end of " + Team.seasonYears + " playoffs", result.labelTitle!.text);
        Assert.Equal(2, result.costNum);

        Press("Menus/ResultMenu/TryAgain");
        Settle();

        Assert.Equal(8, Team.gem);
        Assert.Same(Hub, Shell.activeMenu);
        Assert.Equal(decidingGame, Season.gameNum);
        Assert.Equal(0, Season.finalLose[1]);
        // The reset is remembered with the game's number plus one and a count of 1, and the next
        // retry is then offered at 5 chips.
        Assert.Equal((decidingGame + 1, 1), (Season.resetGameNum, Season.resetTime));

        Lose();
        Shell.ResultPressed();
        Settle();
        Assert.Equal(5, result.costNum);
        Press("Menus/ResultMenu/Continue");
        Settle();
        RewardMenu rewards = (RewardMenu)Shell.rewardMenu!;
        Assert.Equal("Playoffs Reward", rewards.labelName!.text);
        Assert.Equal(2, rewards.rewardData.Count);
        Press("Menus/RewardMenu/Continue");
        Settle();
        // Leaving the rewards clears both the season and its result, so the way leads to the
        // chooser and not back to the hub.
        Assert.Null(Team.seasonData);
        Assert.Null(Team.matchResult);
        Assert.Same(Shell.kickMenu, Shell.activeMenu);
    }

    /// <summary>
    /// Needs a match result waiting on the team. Each press uses the menu that the step before it
    /// opened, so the order is fixed.
    /// </summary>
    private void ContinueFromResultAndRewards()
    {
        Shell.ResultPressed();
        Settle();
        Press("Menus/ResultMenu/Continue");
        Settle();
        Assert.Same(Shell.rewardMenu, Shell.activeMenu);
        Press("Menus/RewardMenu/Continue");
        Settle();
    }

    /// <summary>
    /// The outcome flag and the score are turned round together: 1 to 5 here, 5 to 1 in Win.
    /// </summary>
    private void Lose() => App.StoreMatchupGameResult(EMatchType.LeagueGame, false, true, 1, 5, 0);

    private void Win() => App.StoreMatchupGameResult(EMatchType.LeagueGame, true, true, 5, 1, 0);

    /// <summary>
    /// An earlier standings dialog must be closed first, because exactly one is expected.
    /// </summary>
    private DialogSeasonRank OpenStandings()
    {
        Shell.ShowDialogSeasonRank();
        Host.RunFrames(2);
        return Assert.Single(Dialogs<DialogSeasonRank>());
    }

    /// <summary>
    /// Each league has three divisions of three teams. League 1 with d = 2 is division 5, and its
    /// second team stands in row 3 * 2 + 1 = 7.
    /// </summary>
    private void AssertLeague(DialogSeasonRank standings, int league)
    {
        for (int d = 0; d < 3; d++)
        {
            int division = 3 * league + d;
            Assert.Equal(DialogSeasonRank.DivisionTitles[division], standings.Titles[d]!.name!.text);
            int[] order = Season.GetRankByDistrict(division);
            for (int i = 0; i < 3; i++)
            {
                RankItem row = standings.Items[3 * d + i]!;
                int id = order[i];
                string name = id == 0 ? GlobeData.UserName : Season.rosterData[id - 1].Name;
                Assert.Equal(name, row.labelName!.text);
                int wins = Season.victory[id];
                // Holds only after the full regular season, as losses are taken from all 8 games:
                // 5 wins read 5 - 3.
                Assert.Equal(wins + " - " + (SeasonMenu.ShortGames - wins), row.labelNum!.text);
                Assert.Equal(Season.GetGb(id) + ".000", row.labelGb!.text);
                Assert.Equal(id == 0, row.spriteYellow!.activeSelf);
            }
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
