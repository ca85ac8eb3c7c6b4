/*
 * Builds three store pages and their list rows in code, and wires labels, sprites and buttons into
 * the fields of the menu and item components. Each page method creates the menu, draws the strip
 * and frame through TeamLayouts, adds a clipped list one depth above the page and returns the menu
 * inactive. Row builders are stored on the menu as delegates, so rows are made later, one per
 * call. A builder must put its item component on the object it returns: StoreFreeAgentsMenu, for
 * one, fills a new row by fetching FreePlayerItem from it.
 */
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The layouts of the store's draft, free-agent and boosts pages: a titled frame around a clipped list, and the
/// draft and free-agent tabs above it.
/// </summary>
public static class StoreLayouts
{
    /// <summary>
    /// Taken from the team pages because the list clip is shared too: the clip is this width plus
    /// 20, so a 720 row keeps 10 units free on each side.
    /// </summary>
    private const int RowWidth = TeamLayouts.RowWidth;

    /// <summary>The draft store page.</summary>
    public static StoreDraftMenu Draft(Transform pages, ShellManager shell)
    {
        StoreDraftMenu menu = MenuLayout.Page<StoreDraftMenu>(pages, "StoreDraftMenu");
        Transform t = menu.transform;
        (menu.buttonDraft, menu.buttonFree) = Tabs(t, shell, 0);
        menu.table = StatsLayouts.ClippedList(t, "List", TeamLayouts.ListClip, MenuLayout.PageDepth + 1);
        // The two builders are assigned, not called; each later call yields a fresh row with its
        // own DraftItem or TradeItem.
        menu.draftPrefab = DraftRow;
        menu.tradePrefab = TradeRow;
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>The free agents page.</summary>
    public static StoreFreeAgentsMenu FreeAgents(Transform pages, ShellManager shell)
    {
        StoreFreeAgentsMenu menu = MenuLayout.Page<StoreFreeAgentsMenu>(pages, "StoreFreeAgentsMenu");
        Transform t = menu.transform;
        (menu.buttonDraft, menu.buttonFree) = Tabs(t, shell, 1);
        menu.table = StatsLayouts.ClippedList(t, "List", TeamLayouts.ListClip, MenuLayout.PageDepth + 1);
        menu.rowPrefab = FreeAgentRow;
        // TitleRow needs a name argument, so it is wrapped in a lambda to fit a delegate that
        // takes none.
        menu.titlePrefab = () => TeamLayouts.TitleRow("Title");
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>The boosts page, the store's first.</summary>
    public static StoreBoostsMenu Boosts(Transform pages, ShellManager shell)
    {
        StoreBoostsMenu menu = MenuLayout.Page<StoreBoostsMenu>(pages, "StoreBoostsMenu");
        Transform t = menu.transform;
        // The boosts page is tab 0 of the store strip. The returned tabs are ignored here, whereas
        // the draft and free-agent pages keep theirs to toggle them.
        TeamLayouts.Frame(t, "STORE", SectionLayout.Store(shell), 0);
        menu.table = StatsLayouts.ClippedList(t, "List", TeamLayouts.ListClip, MenuLayout.PageDepth + 1);
        menu.rowPrefab = BoostRow;
        menu.titlePrefab = () => TeamLayouts.TitleRow("Title");
        menu.gameObject.SetActive(false);
        return menu;
    }

    // The draft section's strip and the list's frame: the picks and free-agent tabs, which the pages show themselves.
    private static (GameObject Draft, GameObject Free) Tabs(Transform t, ShellManager shell, int lit)
    {
        // Needs a section of at least two entries, draft first and free agents second, since the
        // tabs are picked by index. Both start hidden; StoreFreeAgentsMenu shows them in OnEnter
        // and hides them in OnExit.
        GameObject[] tabs = TeamLayouts.Frame(t, "DRAFT", SectionLayout.Draft(shell), lit);
        tabs[0].SetActive(false);
        tabs[1].SetActive(false);
        return (tabs[0], tabs[1]);
    }

    private static GameObject DraftRow()
    {
        GameObject row = PlayerCardLayout.Row("Pick", RowWidth, 86);
        DraftItem item = row.AddComponent<DraftItem>();
        Transform t = row.transform;
        // One tint per logo, paired by index, so this array, item.logo and the loop bound must
        // keep the same length of 4.
        Color[] tints = { UIPalette.Hex(0xF4B63F), UIPalette.Hex(0x9FB3D9), UIPalette.Hex(0x43A85B), UIPalette.Hex(0xE07B39) };
        item.logo = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            // The four icons share one sprite, position and depth and differ only in tint, so they
            // cover each other unless just one is shown.
            item.logo[i] = UILayout.Icon(t, "Logo " + i, ShellSprites.DraftCard, -318f, 0f, 64, 2, tints[i]).gameObject;
        }

        // With a left pivot, x is the left edge: the 64-wide icon centred on -318 ends at -286,
        // and the text starts 16 units further right.
        item.labelName = UILayout.Label(t, "Name", string.Empty, -270f, 22f, 320, 26, 21, UIPalette.Cream, 2, UIPivot.Left);
        item.labelInfo = UILayout.Label(t, "Info", string.Empty, -270f, 0f, 380, 22, 14, PlayerCardLayout.Caption, 2, UIPivot.Left);
        item.labelInfo.overflowMethod = UILabel.Overflow.ShrinkContent;
        item.labelYellow = UILayout.Label(t, "Range", string.Empty, -270f, -22f, 380, 22, 16, UIPalette.Gold, 2, UIPivot.Left);
        // The handler is bound to this row's own item, which is why the component is added before
        // the button is built.
        UIButton buy = PlayerCardLayout.Button(t, "Buy", StoreSprites.CoinButton, string.Empty, 270f, 0f, 150, 52, 2, item.BuyAction);
        item.labelNum = PlayerCardLayout.Price(buy.transform, StoreSprites.Coin, 3, out UISprite icon);
        item.spriteMoney = icon;
        // Shares the button with the price label, one depth above it, and starts empty.
        item.labelButton = UILayout.Label(buy.transform, "Owned", string.Empty, 0f, 2f, 130, 28, 20, UIPalette.Night, 4);
        return row;
    }

    private static GameObject TradeRow()
    {
        GameObject row = PlayerCardLayout.Row("Trade", RowWidth, 70, "row_alt");
        TradeItem item = row.AddComponent<TradeItem>();
        Transform t = row.transform;
        UILayout.Icon(t, "Icon", ShellSprites.Team, -318f, 0f, 44, 2);
        item.labelInfo = UILayout.Label(t, "Info", string.Empty, -280f, 0f, 430, 28, 18, UIPalette.Cream, 2, UIPivot.Left);
        PlayerCardLayout.Button(t, "Trade", "button_green", "TRADE", 270f, 0f, 150, 48, 2, item.TradeAction, 18);
        return row;
    }

    private static GameObject FreeAgentRow()
    {
        GameObject row = PlayerCardLayout.Row("FreeAgent", RowWidth, TeamLayouts.PlayerRowHeight);
        FreePlayerItem item = row.AddComponent<FreePlayerItem>();
        Transform t = row.transform;
        PlayerCardLayout.Build(t, item, -318f, -86f, 2);
        // The 106-wide buttons centred on 192 and 302 span 139 to 245 and 249 to 355, leaving a
        // gap of 4 and staying inside the row's right edge at 360.
        UIButton chips = PlayerCardLayout.Button(t, "BuyChips", StoreSprites.ChipButton, string.Empty, 192f, 0f, 106, 44, 2, item.BuyWithHardCurrency);
        item.price1 = PlayerCardLayout.Price(chips.transform, StoreSprites.Chip, 3, out _);
        UIButton coins = PlayerCardLayout.Button(t, "BuyCoins", StoreSprites.CoinButton, string.Empty, 302f, 0f, 106, 44, 2, item.BuyWithSoftCurrency);
        item.price2 = PlayerCardLayout.Price(coins.transform, StoreSprites.Coin, 3, out _);
        return row;
    }

    private static GameObject BoostRow()
    {
        GameObject row = PlayerCardLayout.Row("Boost", RowWidth, 96);
        StoreBoostsItem item = row.AddComponent<StoreBoostsItem>();
        Transform t = row.transform;
        UILayout.Sprite(t, "LogoBg", "panel_dark", -318f, 0f, 72, 72, 1);
        // Entry 0 is just a starting sprite, so the table must not be empty.
        item.logo = UILayout.Icon(t, "Logo", GlobeData.spriteNameBoosts[0], -318f, 0f, 56, 2);
        item.labelName = UILayout.Label(t, "Name", string.Empty, -272f, 26f, 260, 26, 21, UIPalette.Cream, 2, UIPivot.Left);
        item.info = UILayout.Label(t, "Info", string.Empty, -272f, 2f, 270, 22, 14, PlayerCardLayout.Caption, 2, UIPivot.Left);
        item.info.overflowMethod = UILabel.Overflow.ShrinkContent;
        item.ownNum = UILayout.Label(t, "Own", string.Empty, -272f, -24f, 200, 22, 17, UIPalette.Gold, 2, UIPivot.Left);
        (string Caption, Action Buy)[] packs = { ("x1", item.BuySingle), ("x3", item.BuyTriple), ("x10", item.BuyTen) };
        // Holds one label for each of price1 to price3; a fourth pack would run past its end in
        // the loop below.
        var prices = new UILabel[3];
        for (int i = 0; i < packs.Length; i++)
        {
            // Gives columns at 60, 160 and 260. The buttons are 92 wide, so neighbours are 8 apart
            // and the first starts at 14, clear of the info text that ends at -2.
            float x = 60f + i * 100f;
            UILayout.Label(t, "Pack " + i, packs[i].Caption, x, 26f, 90, 22, 18, UIPalette.Cream, 2);
            UIButton buy = PlayerCardLayout.Button(t, "Buy " + i, StoreSprites.ChipButton, string.Empty, x, -10f, 92, 40, 2, packs[i].Buy);
            prices[i] = PlayerCardLayout.Price(buy.transform, StoreSprites.Chip, 3, out _);
        }

        (item.price1, item.price2, item.price3) = (prices[0], prices[1], prices[2]);
        return row;
    }
}
