/*
 * Builds the object trees of the level screens in code and returns each with its script's fields
 * filled in. LevelUp and LevelPanel attach to a parent they are given and come back hidden, while
 * Targets and Notice return the root of a dialog. The level-up sequence runs on tween callbacks
 * wired here: the end of the level label's fade calls LineShow, the end of the first line's slide
 * calls CompeteShow, and the end of the first mark's scaling calls RewardShow. RewardShow then
 * starts the wait that ContinueAction depends on, so removing a tween or its callback stops the
 * sequence at that beat.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The level screens: the level-up sequence (glow, new level, the three targets struck through, the reward and
/// continue), the level targets dialog with a skip button on each unmet target, and the level-up notice.
/// </summary>
public static class LevelLayouts
{
    /// <summary>The distance between two target rows.</summary>
    public const float TaskStep = 44f;

    /// <summary>The length of each of the level-up's beats after the level has come up.</summary>
    public const float BeatSeconds = 0.25f;

    /// <summary>Builds the level-up menu.</summary>
    public static LevelUpMenu LevelUp(Transform root)
    {
        LevelUpMenu menu = MenuLayout.Page<LevelUpMenu>(root, "LevelUpMenu");
        Transform t = menu.transform;
        menu.bg = MenuLayout.Card(t, "Card", 0f, -10f, 620, 320, 1).gameObject;
        UISprite glow = UILayout.Sprite(t, "Glow", "header", 0f, 110f, 520, 64, 2);
        DialogLayouts.AddTween<TweenAlpha>(glow.gameObject, 0, 0.6f, a => (a.from, a.to) = (0f, 1f));
        menu.yellowLight = glow.gameObject;
        menu.levelUpParticle = UILayout.Icon(t, "Stars", "star", -220f, 112f, 40, 3).gameObject;
        menu.level = UILayout.Label(t, "Level", string.Empty, 0f, 112f, 480, 44, 36, UIPalette.Night, 3);
        DialogLayouts.AddTween<TweenAlpha>(menu.level.gameObject, 0, 0.6f, a => (a.from, a.to) = (0f, 1f));
        // The first link of the chain. The tween must already be on the label, since GetComponent
        // finds the one added just above. StartOfLevel later replays this fade, and its end brings
        // in the lines.
        menu.level.GetComponent<TweenAlpha>()!.onFinished.Add(menu.LineShow);
        menu.level.gameObject.SetActive(false);
        for (int k = 0; k < 3; k++)
        {
            // Rows step down from 50 by TaskStep: 50, 6 and -38 for k = 0, 1 and 2. The
            // background, text, line and mark of a row share this y.
            float y = 50f - k * TaskStep;
            UILayout.Sprite(t, "TaskBg " + k, "panel_dark", -110f, y, 360, 38, 2);
            menu.task[k] = UILayout.Label(t, "Task " + k, string.Empty, -276f, y, 320, 28, 18, UIPalette.Cream, 3, UIPivot.Left);
            menu.task[k]!.overflowMethod = UILabel.Overflow.ShrinkContent;
            menu.lineObj[k] = UILayout.Sprite(t, "Line " + k, "white", -110f, y, 340, 3, 4, UIPalette.Gold).gameObject;
            // The resting place is read back from the built object, so the slide ends exactly
            // where the layout put the line, whatever its coordinates are.
            Vector3 rest = menu.lineObj[k]!.transform.localPosition;
            // The line slides in from 60 units to the left of its resting place, so it starts at x
            // -170 and settles at -110.
            DialogLayouts.AddTween<TweenPosition>(menu.lineObj[k]!, 0, BeatSeconds, p => (p.from, p.to) = (rest - new Vector3(60f, 0f, 0f), rest));
            menu.lineObj[k]!.SetActive(false);
            menu.competeObj[k] = UILayout.Icon(t, "Met " + k, "star", 90f, y, 32, 4).gameObject;
            // The mark lands by shrinking from 1.8 times its size to normal. All three marks have
            // the same duration, so the first one's end stands for the whole row set.
            DialogLayouts.AddTween<TweenScale>(menu.competeObj[k]!, 0, BeatSeconds, sc => (sc.from, sc.to) = (new Vector3(1.8f, 1.8f, 1f), Vector3.One));
            menu.competeObj[k]!.SetActive(false);
        }

        UILayout.Sprite(t, "RewardBg", "panel_dark", 200f, 6f, 170, 130, 2);
        UILayout.Label(t, "RewardCaption", "REWARD", 200f, 58f, 150, 20, 15, MenuLayout.Muted, 3);
        // LevelSlot receives a builder for the item group, so the same kind of slot can hold a
        // stacked group here and a differently arranged one in Targets.
        menu.reward = ResultLayouts.LevelSlot(t, 200f, 0f, h => RewardItemLayout.Stacked(h, "Item", 0f, 0f, 56, 4));
        Vector3 slot = menu.reward.transform.localPosition;
        // The reward rises 80 units into its place. The target is the position read before any
        // tween has moved it.
        DialogLayouts.AddTween<TweenPosition>(menu.reward.gameObject, 0, BeatSeconds, p => (p.from, p.to) = (slot + new Vector3(0f, -80f, 0f), slot));
        menu.reward.gameObject.SetActive(false);
        // The next beat hangs on entry 0 alone. The three lines run together, so a callback on
        // each would call CompeteShow three times and restart the marks each time.
        menu.lineObj[0]!.GetComponent<TweenPosition>()!.onFinished.Add(menu.CompeteShow);
        // Again one callback for three marks: every call of RewardShow redraws the reward and
        // restarts the count-down to isOver.
        menu.competeObj[0]!.GetComponent<TweenScale>()!.onFinished.Add(menu.RewardShow);
        // The button is on the page from the start, but ContinueAction returns early until isOver
        // is set, one second after RewardShow.
        MenuLayout.Button(t, "Continue", "button_green", "Continue", 0f, -130f, 220, 56, 3, menu.ContinueAction);
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds the home menu's level panel under <paramref name="menu"/> at (<paramref name="x"/>, <paramref name="y"/>),
    /// hidden, and makes holding <paramref name="badge"/> show it.
    /// </summary>
    public static DialogLevelUp LevelPanel(Transform menu, GameObject badge, float x, float y)
    {
        GameObject root = UILayout.Child(menu, "LevelPanel", x, y);
        Transform t = root.transform;
        DialogLevelUp panel = root.AddComponent<DialogLevelUp>();
        MenuLayout.Card(t, "Card", 0f, 0f, 360, 170, 8);
        panel.level = UILayout.Label(t, "Level", string.Empty, 0f, 60f, 300, 30, 24, UIPalette.Gold, 9);
        for (int k = 0; k < 3; k++)
        {
            // Rows sit 38 apart, closer than TaskStep because the card is smaller: 20, -18 and
            // -56.
            float y0 = 20f - k * 38f;
            // The empty star lies at the same spot one depth below the met star, so toggling the
            // met star alone switches a row between the two looks.
            UILayout.Icon(t, "Empty " + k, "star_empty", -150f, y0, 26, 9);
            panel.yellow[k] = UILayout.Icon(t, "Met " + k, "star", -150f, y0, 26, 10).gameObject;
            panel.labelTask[k] = UILayout.Label(t, "Task " + k, string.Empty, -126f, y0, 290, 26, 17, UIPalette.Cream, 9, UIPivot.Left);
            panel.labelTask[k]!.overflowMethod = UILabel.Overflow.ShrinkContent;
        }

        // The panel starts hidden, and the badge keeps a reference to it, so it can be shown
        // without a search by name.
        root.SetActive(false);
        // The badge needs a collider of its own to receive presses; OnPressLevel is then given
        // both the object to show and the script on it.
        badge.AddComponent<UICollider>();
        OnPressLevel press = badge.AddComponent<OnPressLevel>();
        press.level = root;
        press.script = panel;
        return panel;
    }

    /// <summary>The level targets dialog's template.</summary>
    public static GameObject Targets()
    {
        GameObject root = DialogLayouts.Framed("DialogTeamManager", new Vector2(600f, 380f));
        Transform t = root.transform;
        DialogTeamManager dialog = root.AddComponent<DialogTeamManager>();
        UILayout.Label(t, "Title", "LEVEL TARGETS", 0f, 162f, 400, 34, 26, UIPalette.Night, 3);
        dialog.labelName = UILayout.Label(t, "Name", string.Empty, -150f, 112f, 240, 26, 20, MenuLayout.Muted, 3);
        dialog.labelLevel = UILayout.Label(t, "Level", string.Empty, 150f, 112f, 200, 34, 30, UIPalette.Gold, 3);
        // One handler per row, in row order. Indexing this array inside the loop ties each button
        // to its own method, without a lambda capturing the loop variable k.
        Action[] skips = { dialog.Skip1Action, dialog.Skip2Action, dialog.Skip3Action };
        for (int k = 0; k < 3; k++)
        {
            float y = 62f - k * 52f;
            UILayout.Sprite(t, "TaskBg " + k, "panel_dark", -60f, y, 440, 44, 2);
            dialog.labelTask[k] = UILayout.Label(t, "Task " + k, string.Empty, -270f, y, 300, 28, 17, UIPalette.Cream, 3, UIPivot.Left);
            dialog.labelTask[k]!.overflowMethod = UILabel.Overflow.ShrinkContent;
            dialog.labelTaskNum[k] = UILayout.Label(t, "TaskNum " + k, string.Empty, 80f, y, 90, 26, 18, UIPalette.Gold, 3);
            GameObject met = UILayout.Icon(t, "Met " + k, "star", 80f, y, 30, 3).gameObject;
            UIButton skip = MenuLayout.Button(t, "Skip " + k, "button_gold", string.Empty, 210f, y, 110, 40, 3, skips[k]);
            UILayout.Label(skip.transform, "Caption", "Skip", -16f, 2f, 60, 24, 18, UIPalette.Night, 5);
            UILayout.Icon(skip.transform, "Gem", "gem", 18f, 2f, 20, 5);
            // The price is literal text, so a change to what a skip costs has to be made here as
            // well.
            UILayout.Label(skip.transform, "Price", "5", 32f, 2f, 30, 22, 18, UIPalette.Night, 5, UIPivot.Left);
            GameObject done = UILayout.Label(t, "Done " + k, "DONE", 210f, y, 110, 26, 20, UIPalette.Green, 3).gameObject;
            // The two groups overlap: the star shares x 80 with the progress count, and DONE
            // shares x 210 with the skip button. Both are built active, so a row reads properly
            // once one group is hidden.
            GameObject?[] comp = { met, done };
            GameObject?[] uncomp = { dialog.labelTaskNum[k]!.gameObject, skip.gameObject };
            // The dialog has separately named fields per row instead of an array, so the row index
            // picks the pair. The default case is the third row, k = 2; a longer loop would
            // overwrite it.
            switch (k)
            {
                case 0: (dialog.comp1, dialog.uncomp1) = (comp, uncomp); break;
                case 1: (dialog.comp2, dialog.uncomp2) = (comp, uncomp); break;
                default: (dialog.comp3, dialog.uncomp3) = (comp, uncomp); break;
            }
        }

        UILayout.Label(t, "RewardCaption", "LEVEL REWARD", -150f, -108f, 200, 22, 16, MenuLayout.Muted, 3);
        dialog.reward = ResultLayouts.LevelSlot(t, -10f, -112f, h => RewardItemLayout.Build(UILayout.Child(h, "Reward"), -20f, 0f, 40, 6f, 0f, 22, 3));
        MenuLayout.Button(t, "Ok", "button_green", "OK", 200f, -150f, 140, 46, 3, dialog.OkAction);
        return root;
    }

    /// <summary>The level-up notice's template.</summary>
    public static GameObject Notice()
    {
        // The notice has fixed text and no labels to fill, so the OK handler is the one connection
        // to its script.
        GameObject root = DialogLayouts.Framed("DialogGetLevelUp", new Vector2(420f, 220f));
        Transform t = root.transform;
        DialogGetLevelUp dialog = root.AddComponent<DialogGetLevelUp>();
        UILayout.Label(t, "Title", "LEVEL UP", 0f, 82f, 360, 34, 26, UIPalette.Night, 3);
        UILayout.Icon(t, "Star", "star", 0f, 14f, 60, 3);
        MenuLayout.Button(t, "Ok", "button_green", "OK", 0f, -68f, 180, 52, 3, dialog.OkAction);
        return root;
    }
}
