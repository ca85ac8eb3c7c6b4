/*
 * Builds the team section's pages, the swap dialog and their rows as object trees, and wires them
 * into the menu, dialog and item components. Batters and Pitchers go through Roster, while
 * Upgrades repeats the same steps for its own menu type; all return the page inactive. Rows are
 * not built here up front: the menus receive builder delegates, and TeamMenu calls them through
 * ListRows and then fills the item component found on the new row. StoreLayouts reuses Frame,
 * TitleRow, ListClip and the row sizes, so changing these moves the store pages as well.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The layouts of the team section: the batters and pitchers pages with their player rows, the swap dialog, and
/// the coach upgrades page. Each page is a titled frame around a clipped list.
/// </summary>
public static class TeamLayouts
{
    /// <summary>The width of a list row.</summary>
    public const int RowWidth = 720;

    /// <summary>The height of a player row.</summary>
    public const int PlayerRowHeight = 76;

    /// <summary>The clip rectangle of a page's list, in UI units from the screen centre.</summary>
    public static readonly UIRect ListClip = UIRect.FromCenter(0f, -52f, RowWidth + 20, 300f);

    /// <summary>The batters page, the team section's first.</summary>
    public static TeamBattersMenu Batters(Transform pages, ShellManager shell) =>
        Roster<TeamBattersMenu>(pages, "TeamBatterMenu", SectionLayout.Team(shell), 0, new[] { "STARTING LINEUP", "BENCH", "INACTIVE BATTERS" });

    /// <summary>The pitchers page, the team section's second.</summary>
    public static TeamPitchersMenu Pitchers(Transform pages, ShellManager shell) =>
        Roster<TeamPitchersMenu>(pages, "TeamPitcherMenu", SectionLayout.Team(shell), 1, new[] { "STARTING ROTATION", "BULLPEN", "INACTIVE PITCHERS" });

    /// <summary>
    /// A coach upgrades page (the team section and the store each have one): <paramref name="heading"/> names
    /// the section, whose tabs are <paramref name="section"/>, the page's own at <paramref name="tab"/>.
    /// </summary>
    public static TeamUpgradesMenu Upgrades(Transform pages, string name, string heading, (string Caption, Action Open)[] section, int tab)
    {
        // The name is a parameter because the page is built more than once, each time with its own
        // strip.
        TeamUpgradesMenu menu = MenuLayout.Page<TeamUpgradesMenu>(pages, name);
        Transform t = menu.transform;
        Frame(t, heading, section, tab);
        menu.table = StatsLayouts.ClippedList(t, "List", ListClip, MenuLayout.PageDepth + 1);
        menu.titlePrefab = () => TitleRow("Title");
        menu.rowPrefab = UpgradeRow;
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>The swap dialog's template.</summary>
    public static GameObject SwapDialog()
    {
        // Gives 760 by 430. Positions are measured from the dialog's centre, so its top edge is at
        // y 215 and the title, 28 lower, at 187.
        var size = new Vector2(RowWidth + 40, 430f);
        GameObject root = DialogLayouts.Framed("DialogSwapPlayer", size);
        Transform t = root.transform;
        DialogSwapPlayer dialog = root.AddComponent<DialogSwapPlayer>();
        UILayout.Label(t, "Title", "SWAP PLAYER", 0f, size.Y / 2f - 28f, 400, 34, 26, UIPalette.Night, 3);
        TeamLayouts.CloseButton(t, size, dialog.Close);

        // Everything in this card is placed relative to y 120. It shows the player being replaced,
        // using the same component as the candidate rows but without a choose button.
        GameObject header = UILayout.Child(t, "Replaced", 0f, 120f);
        UILayout.Sprite(header.transform, "Bg", "row_alt", 0f, 0f, RowWidth, PlayerRowHeight - 6, 2);
        PlayerSwapItem card = header.AddComponent<PlayerSwapItem>();
        PlayerCardLayout.Build(header.transform, card, -250f, 40f, 3);
        card.labelRosterPosition = UILayout.Label(header.transform, "Slot", string.Empty, -322f, 0f, 50, 30, 22, UIPalette.Gold, 3);
        dialog.player = card;

        // Centred on -60 and 270 high, the list spans -195 to 75. The card above spans 85 to 155,
        // so 10 units stay free between them; growing either one needs the other moved.
        dialog.table = StatsLayouts.ClippedList(t, "Candidates", UIRect.FromCenter(0f, -60f, RowWidth + 10, 270f), DialogLayouts.DialogDepth + 1);
        // The dialog's caption is fixed here, unlike the pages' titles, which start empty and are
        // written by the menu.
        dialog.titlePrefab = () => TitleRow("Title", "CAN TAKE HIS PLACE");
        dialog.rowPrefab = SwapRow;
        return root;
    }

    /// <summary>The red close button in the top-right corner of a framed dialog of <paramref name="size"/>.</summary>
    public static void CloseButton(Transform t, Vector2 size, Action close)
    {
        // Placed from the dialog's size, so it follows the corner: for 760 by 430 it is centred on
        // 344, 185.
        UIButton button = UILayout.Button(t, "Close", "button_red", string.Empty, size.X / 2f - 36f, size.Y / 2f - 30f, 40, 40, 4);
        UILayout.Sprite(button.transform, "Icon", "icon_close", 0f, 2f, 20, 20, 6).type = UISprite.Type.Simple;
        // This button is created without a handler, so the close action is attached separately.
        button.onClick.Add(close);
    }

    /// <summary>A section title row showing <paramref name="text"/>.</summary>
    public static GameObject TitleRow(string name, string text = "")
    {
        var row = new GameObject(name);
        // Tells the table how much room the row takes: 40, leaving 4 units above and below the
        // 32-high bar.
        row.AddComponent<UIVTableItem>().Height = 40;
        UILayout.Sprite(row.transform, "Bar", "header", 0f, 0f, RowWidth - 40, 32, 0);
        TeamRosterSectionTitleItem item = row.AddComponent<TeamRosterSectionTitleItem>();
        // TeamMenu.AddRosterTitle writes the section's text into this label, so it must be
        // assigned even when the text is empty.
        item.label = UILayout.Label(row.transform, "Label", text, 0f, 1f, RowWidth - 80, 26, 20, UIPalette.Night, 1);
        // Covers the full 720 by 40 row, not just the 680 by 32 bar.
        StatsLayouts.AddDragTarget(row, new Vector2(RowWidth, 40));
        return row;
    }

    /// <summary>
    /// Shared body of the two roster pages. The constraint to TeamMenu is what gives access to
    /// sectionTitles.
    /// </summary>
    private static T Roster<T>(Transform pages, string name, (string Caption, Action Open)[] section, int tab, string[] sections)
        where T : TeamMenu, new()
    {
        T menu = MenuLayout.Page<T>(pages, name);
        Transform t = menu.transform;
        Frame(t, "TEAM", section, tab);
        // Order matters: TeamMenu.Build uses entry 0 for the first slot group, 1 for the second
        // and 2 for the inactive players. A missing entry gives an empty title.
        menu.sectionTitles = sections;
        menu.table = StatsLayouts.ClippedList(t, "List", ListClip, MenuLayout.PageDepth + 1);
        menu.titlePrefab = () => TitleRow("Title");
        menu.rowPrefab = RosterRow;
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>A section page's strip and the frame of its list.</summary>
    internal static GameObject[] Frame(Transform t, string heading, (string Caption, Action Open)[] section, int tab)
    {
        GameObject[] tabs = SectionLayout.Strip(t, heading, section, tab);
        // The card is placed by its centre, so the clip's corner plus half its size is used,
        // giving 0, -52. The 740 by 300 clip becomes a 764 by 320 card, a border of 12 at the
        // sides and 10 above and below.
        MenuLayout.Card(t, "Frame", ListClip.XMin + ListClip.Width / 2f, ListClip.YMin + ListClip.Height / 2f, (int)ListClip.Width + 24, (int)ListClip.Height + 20, 0);
        return tabs;
    }

    private static GameObject RosterRow()
    {
        GameObject row = PlayerCardLayout.Row("Player", RowWidth, PlayerRowHeight);
        TeamRosterItem item = row.AddComponent<TeamRosterItem>();
        // The card and buttons sit under their own child, apart from the two flash overlays, which
        // hang directly on the row.
        GameObject content = UILayout.Child(row.transform, "Content");
        Transform c = content.transform;
        // The rating cells end clear of the INFO button.
        PlayerCardLayout.Build(c, item, -262f, 4f, 2);
        item.labelRosterPosition = UILayout.Label(c, "Slot", string.Empty, -326f, 0f, 50, 30, 22, UIPalette.Gold, 2);
        // INFO spans 224 to 288 and SWAP 292 to 352, so there is little room to widen either.
        PlayerCardLayout.Button(c, "Info", "button", "INFO", 256f, 0f, 64, 44, 2, item.InfoAction, 15);
        PlayerCardLayout.Button(c, "Swap", "button_gold", "SWAP", 322f, 0f, 60, 44, 2, item.SwapAction, 15);
        // After a swap, TeamMenu.Replay plays this green flash on the row that held the original
        // player and now shows the new one; the other row plays the gold one.
        item.SwapInAnimationController = Flash(row.transform, "InFlash", UIPalette.Hex(0x43A85B, 0.5f));
        item.SwapOutAnimationController = Flash(row.transform, "OutFlash", UIPalette.Hex(0xF4B63F, 0.5f));
        return row;
    }

    // A highlight over the row that a swap flashes and lets fade: the animator's bring-in replays the fade.
    private static ControlStateController Flash(Transform row, string name, Color color)
    {
        // Depth 4 puts the highlight over the content at depth 2, and the size leaves 4 units of
        // the row free at the sides and 5 above and below.
        UISprite flash = UILayout.Sprite(row, name, "white", 0f, 0f, RowWidth - 8, PlayerRowHeight - 10, 4, color);
        flash.type = UISprite.Type.Simple;
        // Starts transparent, so a newly built row shows no highlight until a swap plays it.
        flash.alpha = 0f;
        GameObject go = flash.gameObject;
        DialogLayouts.AddTween<TweenAlpha>(go, 2, 0.6f, t => (t.from, t.to) = (1f, 0f));
        // Runs from 0 to 0 in a hundredth of a second, which simply clears the highlight.
        // TeamMenu.Replay dismisses before bringing in, so a second swap restarts the fade from
        // full.
        DialogLayouts.AddTween<TweenAlpha>(go, 1, 0.01f, t => (t.from, t.to) = (0f, 0f));
        ControlStateController animator = go.AddComponent<ControlStateController>();
        // Both tweens were added to this same object, so there is no need to search its children.
        animator.findTweenersInChildren = false;
        return animator;
    }

    private static GameObject SwapRow()
    {
        GameObject row = PlayerCardLayout.Row("Candidate", RowWidth, PlayerRowHeight);
        PlayerSwapItem item = row.AddComponent<PlayerSwapItem>();
        Transform t = row.transform;
        // The card starts its cells further right than in a roster row (40 instead of 4), since
        // one button from 252 to 348 takes the place of two.
        PlayerCardLayout.Build(t, item, -262f, 40f, 2);
        item.labelRosterPosition = UILayout.Label(t, "Slot", string.Empty, -326f, 0f, 50, 30, 22, UIPalette.Gold, 2);
        // Kept on the item, unlike the roster row's buttons, so the item can reach it later.
        item.buttonChange = PlayerCardLayout.Button(t, "Change", "button_green", "CHOOSE", 300f, 0f, 96, 44, 2, item.SwapAction, 16);
        return row;
    }

    private static GameObject UpgradeRow()
    {
        const int height = 84;
        GameObject row = PlayerCardLayout.Row("Upgrade", RowWidth, height);
        UpgradeItem item = row.AddComponent<UpgradeItem>();
        Transform t = row.transform;
        UILayout.Sprite(t, "LogoBg", "panel_dark", -318f, 0f, 64, 64, 1);
        // Entry 0 is a starting sprite only; item.logo is kept so it can be changed for the
        // upgrade shown.
        item.logo = UILayout.Icon(t, "Logo", GlobeData.spriteNameUpgradeLogo[0], -318f, 0f, 48, 2);
        item.name = UILayout.Label(t, "Name", string.Empty, -276f, 20f, 220, 26, 20, UIPalette.Cream, 2, UIPivot.Left);
        item.shortInfo = UILayout.Label(t, "Info", string.Empty, -276f, -4f, 250, 22, 14, PlayerCardLayout.Caption, 2, UIPivot.Left);
        item.shortInfo.overflowMethod = UILabel.Overflow.ShrinkContent;
        UISprite track = UILayout.Sprite(t, "Track", "bar_bg", -166f, -26f, 220, 12, 2);
        track.type = UISprite.Type.Simple;
        item.scroll = UILayout.Sprite(t, "Fill", "bar_fill", -276f, -26f, 220, 12, 3);
        item.scroll.type = UISprite.Type.Simple;
        // The left pivot makes x -276 the bar's left edge, matching the track, which is centred on
        // -166 and spans -276 to -56. A narrower fill then shrinks towards the left end instead of
        // the middle.
        item.scroll.pivot = UIPivot.Left;
        item.level = UILayout.Label(t, "Level", string.Empty, 0f, 12f, 90, 28, 24, UIPalette.Gold, 2);
        UILayout.Label(t, "LevelCaption", "LEVEL", 0f, -14f, 90, 18, 13, PlayerCardLayout.Caption, 2);
        item.nowNum = UILayout.Label(t, "Now", string.Empty, 90f, 12f, 90, 26, 20, UIPalette.Cream, 2);
        UILayout.Label(t, "NowCaption", "NOW", 90f, -14f, 90, 18, 13, PlayerCardLayout.Caption, 2);
        item.addNum = UILayout.Label(t, "Next", string.Empty, 170f, 12f, 80, 26, 20, UIPalette.Green, 2);
        // A child of the value label, so it is hidden with it. Its y is relative: 12 - 26 = -14,
        // level with the other two captions.
        UILayout.Label(item.addNum.transform, "NextCaption", "NEXT", 0f, -26f, 80, 18, 13, PlayerCardLayout.Caption, 2);
        UIButton coins = PlayerCardLayout.Button(t, "BuyCoins", StoreSprites.CoinButton, string.Empty, 258f, 16f, 100, 34, 2, item.BuyWithSoftCurrency);
        item.money = PlayerCardLayout.Price(coins.transform, StoreSprites.Coin, 3, out _);
        // money is the price text, while money1 is the whole button, so the button can be hidden
        // along with its price; gem and money2 pair up the same way.
        item.money1 = coins.gameObject;
        UIButton chips = PlayerCardLayout.Button(t, "BuyChips", StoreSprites.ChipButton, string.Empty, 258f, -20f, 100, 34, 2, item.BuyWithHardCurrency);
        item.gem = PlayerCardLayout.Price(chips.transform, StoreSprites.Chip, 3, out _);
        item.money2 = chips.gameObject;
        // One parent at the buttons' place holds the panel, icon and text, so switching lockObj
        // shows or hides all three together.
        GameObject locked = UILayout.Child(t, "Lock", 258f, 0f);
        UILayout.Sprite(locked.transform, "Bg", "panel_dark", 0f, 0f, 110, 66, 2);
        UILayout.Icon(locked.transform, "Icon", ShellSprites.Lock, -38f, 0f, 26, 3);
        item.labelLock = UILayout.Label(locked.transform, "Label", string.Empty, 12f, 0f, 80, 50, 15, UIPalette.Cream, 3);
        item.lockObj = locked;
        return row;
    }
}
