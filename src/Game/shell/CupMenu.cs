using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// The cup hub: draws the cup's four-round bracket (won rounds, the round to play, the rounds to come), the
/// difficulty and the champion's reward. The chooser draws a new cup with its entry fee before the hub opens;
/// only a hub reached with no cup at all draws one itself.
/// </summary>
public class CupMenu : ShellMenu
{
    /// <summary>The highlight of the round to play and of won lines.</summary>
    public static readonly Color Orange = new(0.91f, 0.58f, 0.10f, 1f);

    /// <summary>The titles and arrows of won rounds.</summary>
    public static readonly Color Past = new(0.35f, 0.35f, 0.35f, 1f);

    // Per round, the bracket lines (0 and 1 the stubs of the two slots, 2 and 3 the uprights, 4 the line on to
    // the winner) and the names (0 the user, 1 the opponent, 2 the winner).
    public UISprite?[] line1 = new UISprite?[5];
    public UISprite?[] line2 = new UISprite?[5];
    public UISprite?[] line3 = new UISprite?[5];
    public UISprite?[] line4 = new UISprite?[5];
    public UILabel?[] name1 = new UILabel?[3];
    public UILabel?[] name2 = new UILabel?[3];
    public UILabel?[] name3 = new UILabel?[3];
    public UILabel?[] name4 = new UILabel?[3];
    public GameObject?[] labelWin = new GameObject?[TournamentDataList.CupRounds];
    public GameObject?[] bgGray = new GameObject?[TournamentDataList.CupRounds];
    public GameObject?[] bgYellow = new GameObject?[TournamentDataList.CupRounds];
    public UISprite?[] spriteArrow = new UISprite?[TournamentDataList.CupRounds];
    public UILabel?[] labelRound = new UILabel?[TournamentDataList.CupRounds];
    public GameObject?[] difficultY = new GameObject?[8];
    public UILabel? difficultNum;
    public RewardItem? reward;

    /// <summary>The bracket lines of round <paramref name="round"/> (0 to 3).</summary>
    public UISprite?[] LinesOf(int round) => OfRound(round, line1, line2, line3, line4);

    /// <summary>The name labels of round <paramref name="round"/> (0 to 3).</summary>
    public UILabel?[] NamesOf(int round) => OfRound(round, name1, name2, name3, name4);

    public override void OnEnter()
    {
        TutorialsManager.instance?.SetFirstCup();
        MyTeamData? team = Team;
        if (team != null && team.cupData == null && Storage != null)
        {
            team.cupData = Storage.GetMyCupData(team.cupDiffNum);
            Save();
        }

        UpdateItem();
    }

    public override void Refresh() => UpdateItem();

    /// <summary>Draws the bracket at the cup's current round.</summary>
    public void UpdateItem()
    {
        MyCupData? cup = Team?.cupData;
        if (cup == null)
        {
            return;
        }

        int r = cup.roundNum;
        for (int i = 0; i < TournamentDataList.CupRounds; i++)
        {
            bool won = i < r;
            bool current = i == r;
            foreach (int entry in new[] { 0, 1, 4 })
            {
                Tint(LinesOf(i).ElementAtOrDefault(entry), won ? Orange : UIPalette.White);
            }

            UILabel?[] roundNames = NamesOf(i);
            string opponent = i < cup.rosterData.Length ? cup.rosterData[i].Name : string.Empty;
            NameLabel(roundNames[0], GlobeData.UserName, Orange, won || current);
            NameLabel(roundNames[1], opponent, UIPalette.White, won || current);
            NameLabel(roundNames[2], GlobeData.UserName, Orange, won);
            if (won)
            {
                SetShown(bgYellow[i], false);
                SetShown(bgGray[i], true);
                SetShown(labelWin[i], true);
            }
            else
            {
                SetShown(labelWin[i], false);
                SetShown(bgYellow[i], current);
                SetShown(bgGray[i], !current);
            }

            Color title = won ? Past : current ? Orange : UIPalette.White;
            Tint(spriteArrow[i], title);
            if (labelRound[i] != null)
            {
                labelRound[i]!.color = title;
            }
        }

        UpdateReward();
        UpdateDiffcult();
    }

    /// <summary>One mark per difficulty step and its text.</summary>
    public void UpdateDiffcult()
    {
        int level = Team?.cupDiffNum ?? 1;
        for (int i = 0; i < difficultY.Length; i++)
        {
            SetShown(difficultY[i], i < level);
        }

        LabelText.Set(difficultNum, "DIFFICULTY:" + Num(level));
    }

    /// <summary>The champion's reward.</summary>
    public void UpdateReward()
    {
        if (reward != null && Team?.cupReward is { } prize)
        {
            reward.Set(prize);
        }
    }

    /// <summary>The round's game, through the ready menu.</summary>
    public void PlayAction() => PlayUnlessEndingWaits(shell => shell.CupGameReadyPressed());

    /// <summary>Opens the rules.</summary>
    public void RulesAction() => ShellManager.instance?.ShowDialogRules();

    private static T OfRound<T>(int round, T first, T second, T third, T fourth) => round switch
    {
        0 => first,
        1 => second,
        2 => third,
        3 => fourth,
        _ => throw new ArgumentOutOfRangeException(nameof(round), round, "A cup has rounds 0 to 3."),
    };

    private static void Tint(UISprite? sprite, Color color)
    {
        if (sprite != null)
        {
            sprite.color = color;
        }
    }

    private static void NameLabel(UILabel? label, string text, Color color, bool shown)
    {
        if (label == null)
        {
            return;
        }

        label.gameObject.SetActive(shown);
        label.text = text;
        label.color = color;
    }
}
