/*
 * Builds the two daily dialogs in code and connects their widgets to DialogDailyBonus and
 * DialogDailyTask. The repeated parts, Tile and TaskRow, are handed over as methods, so a dialog
 * can make as many fresh items as it needs under its parent transform. Texts that depend on the
 * day or task start empty. Where an item has several states, their widgets are built on the same
 * spot and exposed as separate fields, to be switched by whoever fills the item.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The daily dialogs: the bonus with its seven day tiles three a row and the collect button beside the last
/// tile, and the daily tasks with one row per task.
/// </summary>
public static class DailyLayouts
{
    /// <summary>The bonus dialog's size.</summary>
    public static readonly Vector2 BonusSize = new(520f, 460f);

    /// <summary>Where the first tile sits in the bonus dialog.</summary>
    public static readonly Vector2 FirstTile = new(-150f, 95f);

    /// <summary>The daily bonus dialog's template.</summary>
    public static GameObject Bonus()
    {
        // Runs before any tile can be made, so the atlas already knows the tile's sprite name when
        // one is needed. Opening the dialog again is harmless, because the registration checks for
        // the name first.
        RegisterTileSprite();
        GameObject root = DialogLayouts.Framed("DialogDailyBonus", BonusSize);
        Transform t = root.transform;
        DialogDailyBonus dialog = root.AddComponent<DialogDailyBonus>();
        UILayout.Label(t, "Title", "DAILY BONUS", 0f, BonusSize.Y / 2f - 28f, 400, 34, 26, UIPalette.Night, 3);
        dialog.parent = UILayout.Child(t, "Days", FirstTile.X, FirstTile.Y).transform;
        // Passes the method itself, not a built tile; each call yields a new, independent object.
        dialog.dailyItem = Tile;
        // Seven tiles at three a row leave the last one alone in the third row. One and a half
        // steps from the first column is midway between the second and third, and two steps down
        // is that third row, so the button fills the free space.
        float x = FirstTile.X + DialogDailyBonus.TileStepX * 1.5f;
        float y = FirstTile.Y + DialogDailyBonus.TileStepY * 2f;
        dialog.buttonCollcet = MenuLayout.Button(t, "Collect", "button_green", "Collect", x, y + 18f, 240, 56, 3, dialog.ClaimAction).gameObject;
        // Has the same place and size as the collect button, so the two are alternatives. Pressing
        // this one runs OkAction and claims nothing.
        UIButton collected = MenuLayout.Button(t, "Collected", "button_grey", "Come back tomorrow", x, y + 18f, 240, 56, 3, dialog.OkAction);
        collected.GetComponentInChildren<UILabel>()!.fontSize = 18;
        dialog.buttonCollected = collected.gameObject;
        MenuLayout.Button(t, "Close", "button_red", "X", BonusSize.X / 2f - 34f, BonusSize.Y / 2f - 30f, 44, 44, 4, dialog.OkAction);
        UILayout.Label(t, "Note", "A new reward every day", x, y - 34f, 240, 22, 16, MenuLayout.Muted, 3);
        return root;
    }

    // The day tile's background is the dark panel under the tile's own sprite name.
    private static void RegisterTileSprite()
    {
        UIAtlas atlas = World.Current.GetSystem<UISystem>().atlas;
        // Does nothing when the name is already registered or the atlas has no dark panel to take
        // the shape from. The alias keeps that panel's native size and gets its own array of
        // primitives.
        if (!atlas.Contains(DailyRewardItem.TileSprite) && atlas.Get("panel_dark") is { } panel)
        {
            atlas.Register(new SpriteShape(DailyRewardItem.TileSprite, panel.NativeWidth, panel.NativeHeight, panel.Primitives.ToArray()));
        }
    }

    /// <summary>
    /// Builds one day tile in layers: background 2, day bar 3, day text and reward from 4, cover 6,
    /// and the GOT mark at 7 and 8. The cover thus dims the tile's contents while the mark stays
    /// bright above it.
    /// </summary>
    private static GameObject Tile()
    {
        var tile = new GameObject("DailyRewardItem");
        Transform t = tile.transform;
        DailyRewardItem item = tile.AddComponent<DailyRewardItem>();
        item.spriteBg = UILayout.Sprite(t, "Bg", "panel_dark", 0f, 0f, 136, 108, 2);
        UILayout.Sprite(t, "DayBar", "header", 0f, 38f, 120, 26, 3);
        item.labelDay = UILayout.Label(t, "Day", string.Empty, 0f, 39f, 110, 22, 18, UIPalette.Night, 4);
        GameObject holder = UILayout.Child(t, "Reward", 0f, -4f);
        item.reward = RewardItemLayout.Build(holder, -22f, 0f, 40, 4f, 0f, 20, 4);
        // A white sprite tinted nearly black at 55 percent opacity, so the reward remains visible
        // through it.
        item.bg = UILayout.Sprite(t, "Cover", "white", 0f, 0f, 136, 108, 6, new Color(0.02f, 0.03f, 0.08f, 0.55f)).gameObject;
        item.bg.GetComponent<UISprite>()!.type = UISprite.Type.Simple;
        UISprite tick = UILayout.Sprite(t, "Got", "button_green", 38f, -34f, 50, 24, 7);
        UILayout.Label(tick.transform, "Label", "GOT", 0f, 1f, 44, 18, 14, UIPalette.Cream, 8);
        // The GOT caption is a child of this sprite, so one switch covers both.
        item.spriteGet = tick.gameObject;
        return tile;
    }

    /// <summary>The daily tasks dialog's template.</summary>
    public static GameObject Tasks()
    {
        GameObject root = DialogLayouts.Framed("DialogDailyTask", new Vector2(600f, 440f));
        Transform t = root.transform;
        DialogDailyTask dialog = root.AddComponent<DialogDailyTask>();
        UILayout.Label(t, "Title", "DAILY TASKS", 0f, 192f, 400, 34, 26, UIPalette.Night, 3);
        dialog.parent = UILayout.Child(t, "Tasks", 0f, 110f).transform;
        dialog.taskItemPrefab = TaskRow;
        MenuLayout.Button(t, "Close", "button_red", "X", 266f, 190f, 44, 44, 4, dialog.OkAction);
        return root;
    }

    /// <summary>
    /// Builds one task row, 540 wide around its centre. The left-pivoted texts start at -250, which
    /// is 20 inside the row's edge at -270.
    /// </summary>
    private static GameObject TaskRow()
    {
        var row = new GameObject("TaskItem");
        Transform t = row.transform;
        TaskItem item = row.AddComponent<TaskItem>();
        UILayout.Sprite(t, "Bg", "panel_dark", 0f, 0f, 540, 140, 2);
        item.labelName = UILayout.Label(t, "Name", string.Empty, -250f, 40f, 330, 28, 22, UIPalette.Gold, 3, UIPivot.Left);
        item.labelInfo = UILayout.Label(t, "Info", string.Empty, -250f, 0f, 330, 44, 17, UIPalette.Cream, 3, UIPivot.Left);
        item.labelNum = UILayout.Label(t, "Num", string.Empty, -250f, -44f, 160, 24, 18, MenuLayout.Muted, 3, UIPivot.Left);
        GameObject holder = UILayout.Child(t, "Reward", 130f, 20f);
        item.reward = RewardItemLayout.Build(holder, -20f, 0f, 40, 6f, 0f, 22, 3);
        // Takes the very place of the progress number, so the two are meant to replace each other.
        item.completed = UILayout.Label(t, "Completed", "COMPLETE", -250f, -44f, 160, 24, 18, UIPalette.Green, 3, UIPivot.Left).gameObject;
        UIButton collect = UILayout.Button(t, "Collect", "button_green", "Collect", 170f, -36f, 150, 44, 3);
        // Bound to this row's own TaskItem, so a click collects for that task alone.
        collect.onClick.Add(item.CollectAction);
        item.collcet = collect.gameObject;
        item.collectd = UILayout.Label(t, "Collected", "COLLECTED", 170f, -36f, 150, 26, 20, MenuLayout.Muted, 3).gameObject;
        // Third widget at (170, -36), after the collect button and the collected text; a row
        // should show one of the three at a time.
        UISprite pending = UILayout.Sprite(t, "Uncollect", "button_grey", 170f, -36f, 150, 44, 3);
        UILayout.Label(pending.transform, "Label", "In progress", 0f, 2f, 140, 24, 18, UIPalette.Cream, 4);
        item.uncollect = pending.gameObject;
        return row;
    }
}
