/*
 * Builds the hub page and the rules dialog in code and stores the created widgets in the fields of
 * CupMenu and DialogRules. Hub makes one bracket column per cup round, then the trophy and the
 * bottom bar, and returns the page inactive. Names, difficulty text and prize are left blank here,
 * since CupMenu.UpdateItem fills them and picks the visible parts from the saved cup. The widget
 * order within the menu's arrays must therefore match what CupMenu expects.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The cup's screens: the hub with its bracket of four rounds climbing left to right to the trophy, the
/// difficulty marks, the champion's reward and the play and rules buttons; and the rules dialog with its two tabs.
/// </summary>
public static class CupLayouts
{
    /// <summary>The distance between two rounds' columns of the bracket.</summary>
    public const float RoundStep = 150f;

    /// <summary>The first round's column centre.</summary>
    public const float FirstRoundX = -300f;

    /// <summary>The bracket's centre height.</summary>
    public const float BracketY = 20f;

    /// <summary>
    /// Indexed by round, so it needs an entry for every round up to TournamentDataList.CupRounds; a
    /// missing one would throw while the hub is built.
    /// </summary>
    private static readonly string[] RoundTitles = { "ROUND 1", "ROUND 2", "ROUND 3", "FINAL" };

    /// <summary>Builds the cup hub.</summary>
    public static CupMenu Hub(Transform root)
    {
        CupMenu menu = MenuLayout.Page<CupMenu>(root, "CupMenu");
        Transform t = menu.transform;
        MenuLayout.Title(t, "CUP", 150f, 300);
        for (int i = 0; i < TournamentDataList.CupRounds; i++)
        {
            Round(t, menu, i);
        }

        // Stands where a further column would come, moved 20 left: with four rounds x = -300 + 4 *
        // 150 - 20 = 280.
        UILayout.Icon(t, "Trophy", ShellSprites.Trophy, FirstRoundX + TournamentDataList.CupRounds * RoundStep - 20f, BracketY + 10f, 84, 3);
        Bottom(t, menu);
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds column i around its own centre, so the positions below are relative to it. Round 2,
    /// counted from 0, is centred at x = -300 + 2 * 150 = 0.
    /// </summary>
    private static void Round(Transform t, CupMenu menu, int i)
    {
        float x = FirstRoundX + i * RoundStep;
        Transform round = UILayout.Child(t, "Round" + (i + 1), x, BracketY).transform;
        // The grey and yellow cards share place, size and depth. CupMenu.UpdateItem shows yellow
        // for the round to play and grey for the others, so they don't overlap on screen.
        menu.bgGray[i] = UILayout.Sprite(round, "BgGray", "panel_dark", 0f, 0f, 136, 170, 1).gameObject;
        menu.bgYellow[i] = UILayout.Sprite(round, "BgYellow", "panel", 0f, 0f, 136, 170, 1, UIPalette.Hex(0xFFE2A6)).gameObject;
        menu.labelRound[i] = UILayout.Label(round, "Title", RoundTitles[i], 0f, 68f, 120, 24, 19, UIPalette.White, 3);
        // LinesOf returns the menu's own array, not a copy, so the assignments below fill line1 to
        // line4 directly. NamesOf works the same way for the names.
        UISprite?[] lines = menu.LinesOf(i);

        // Two slots joined by a bracket to the winner's slot.
        lines[0] = Line(round, "Line0", 44f, 32f, 24, 4);
        lines[1] = Line(round, "Line1", 44f, -32f, 24, 4);
        // Each upright is 36 high and centred 16 from the middle, so it runs from the outer edge
        // of its stub at 34 to just past the centre at -2, where the two overlap and leave no gap.
        lines[2] = Line(round, "Line2", 56f, 16f, 4, 36);
        lines[3] = Line(round, "Line3", 56f, -16f, 4, 36);
        // Reaches x = 77, past the card's edge at 68 but short of the next card, which begins at
        // 150 - 68 = 82.
        lines[4] = Line(round, "Line4", 66f, 0f, 22, 4);
        UILabel?[] names = menu.NamesOf(i);
        names[0] = Slot(round, "User", 32f);
        names[1] = Slot(round, "Opponent", -32f);
        // Hangs below the card, whose lower edge is at -85; CupMenu shows it once the round is
        // won.
        names[2] = UILayout.Label(round, "Winner", string.Empty, 0f, -96f, 130, 20, 15, UIPalette.White, 3);
        menu.labelWin[i] = Won(round);
        menu.spriteArrow[i] = UILayout.Icon(round, "Arrow", ShellSprites.PointerLeft, 44f, -64f, 26, 3);
        // A negative X scale mirrors the left-pointing icon so that it points right, towards the
        // next round.
        menu.spriteArrow[i]!.transform.localScale = new Vector3(-1f, 1f, 1f);
    }

    private static UISprite Line(Transform round, string name, float x, float y, int w, int h)
    {
        UISprite line = UILayout.Sprite(round, name, "white", x, y, w, h, 2);
        line.type = UISprite.Type.Simple;
        return line;
    }

    /// <summary>
    /// The backing is a sibling of the returned label, so when CupMenu hides the name of a round
    /// still to come, the empty slot stays visible.
    /// </summary>
    private static UILabel Slot(Transform round, string name, float y)
    {
        UILayout.Sprite(round, name + "Bg", "panel_dark", -6f, y, 104, 34, 2);
        UILabel label = UILayout.Label(round, name, string.Empty, -6f, y, 96, 28, 16, UIPalette.White, 3);
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        return label;
    }

    /// <summary>
    /// The caption is a child of the mark, so switching the returned object shows or hides both.
    /// </summary>
    private static GameObject Won(Transform round)
    {
        UISprite mark = UILayout.Sprite(round, "Won", "button_green", -20f, -64f, 70, 26, 4);
        UILayout.Label(mark.transform, "Label", "WON", 0f, 1f, 60, 20, 16, UIPalette.Cream, 5);
        return mark.gameObject;
    }

    private static void Bottom(Transform t, CupMenu menu)
    {
        Transform bar = UILayout.Child(t, "Bottom", 0f, -150f).transform;
        MenuLayout.Card(bar, "Frame", -150f, 0f, 460, 72, 1);
        menu.difficultNum = UILayout.Label(bar, "Difficulty", string.Empty, -270f, 14f, 190, 22, 17, UIPalette.Cream, 3, UIPivot.Left);
        for (int i = 0; i < menu.difficultY.Length; i++)
        {
            // Marks stand 22 apart from -262; the eighth is at -262 + 7 * 22 = -108. The dark step
            // beneath stays visible, while CupMenu.UpdateDiffcult shows the red mark for i below
            // the level: level 3 lights marks 0 to 2.
            float x = -262f + i * 22f;
            UILayout.Sprite(bar, "Step " + i, "panel_dark", x, -12f, 18, 18, 2);
            menu.difficultY[i] = UILayout.Sprite(bar, "Mark " + i, "button_red", x, -12f, 16, 16, 3).gameObject;
        }

        UILayout.Label(bar, "PrizeCaption", "CHAMPION'S PRIZE", -10f, 18f, 180, 20, 15, MenuLayout.Muted, 3);
        GameObject prize = UILayout.Child(bar, "Prize", -40f, -10f);
        menu.reward = RewardItemLayout.Build(prize, 0f, 0f, 34, 22f, 0f, 22, 3);
        MenuLayout.Button(bar, "Rules", "button_grey", "Rules", 140f, 0f, 120, 48, 3, menu.RulesAction);
        // Parented to the page rather than the bar, hence the -150 height of its own, which lines
        // it up with the bar.
        UIButton play = MenuLayout.Button(t, "Play", "button_gold", "PLAY", 290f, -150f, 170, 60, 3, menu.PlayAction);
        play.GetComponentInChildren<UILabel>()!.fontSize = 30;
    }

    /// <summary>The rules dialog's template.</summary>
    public static GameObject Rules()
    {
        GameObject root = DialogLayouts.Framed("DialogRules", new Vector2(560f, 380f));
        Transform t = root.transform;
        DialogRules dialog = root.AddComponent<DialogRules>();
        UILayout.Label(t, "Title", "CUP RULES", 0f, 162f, 400, 34, 26, UIPalette.Night, 3);
        (dialog.buttonRulesYellow, dialog.buttonRulesBlack) = SeasonLayouts.Tab(t, "Rules", "RULES", -100f, 110f, 180, dialog.RulesAction);
        (dialog.buttonRewardsYellow, dialog.buttonRewardsBlack) = SeasonLayouts.Tab(t, "Rewards", "REWARDS", 100f, 110f, 180, dialog.RewardsAction);
        // Both pages occupy the same spot, so they are readable only one at a time; the dialog
        // receives both objects for its tabs.
        dialog.rules = Page(t, "RulesPage",
            "Four rounds, one game each, against four teams drawn when the cup starts.\n"
            + "Win a round to go on; a loss ends the cup, unless you try the game again for chips.\n"
            + "Two cups won in a row make the next one harder; two lost in a row, easier.");
        dialog.rewards = Page(t, "RewardsPage",
            "Win the final to take the champion's prize shown on the cup screen.\n"
            + "The harder the cup, the bigger the prize.\n"
            + "A lost cup pays nothing, but every game still counts for your level and daily tasks.");
        MenuLayout.Button(t, "Ok", "button_green", "OK", 0f, -145f, 180, 52, 3, dialog.OkAction);
        return root;
    }

    private static GameObject Page(Transform t, string name, string text)
    {
        UILabel label = UILayout.Label(t, name, text, 0f, -10f, 480, 200, 19, UIPalette.Cream, 3);
        label.alignment = UILabel.Alignment.Center;
        return label.gameObject;
    }

}
