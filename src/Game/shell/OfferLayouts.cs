/*
 * Builds object trees for offer dialogs and menu tiles in code, attaching a behaviour to each tree
 * and handing it the labels, sprites and objects it later updates. The four dialog builders start
 * from FramedRoot, add their dialog component, wire its methods to buttons and return the root.
 * Many labels start with empty text, so their wording has to come from the behaviour that receives
 * them. Purchase and AdsTile share VideoTile, while SaleBanner nests two banner panels in a
 * clipping one. Positions are offsets from the parent's centre, with y growing upwards, and a
 * higher depth draws over a lower one.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The templates of the dialogs and tiles that sell currency and offers: the weekly and monthly offers, the
/// currency shop, the video reward, the main menu's offer banner and its video tile. Each dialog dims the
/// screen behind it and scales and fades in and out through its panel animator.
/// </summary>
public static class OfferLayouts
{
    /// <summary>The panel depth of a dialog built here, the same as the other popups'.</summary>
    public const int DialogDepth = DialogLayouts.DialogDepth;

    /// <summary>
    /// Passed to both FramedRoot and CloseButton, which work out the header and corner positions
    /// from it; the contents use fixed offsets, so a change here does not move them.
    /// </summary>
    public static readonly Vector2 WeekSaleSize = new(500f, 340f);

    public static readonly Vector2 MonthSaleSize = new(580f, 370f);

    /// <summary>
    /// The balance row and video tile are placed from this size, but the pack grid is not, so a
    /// smaller height would push the row into the packs.
    /// </summary>
    public static readonly Vector2 PurchaseSize = new(560f, 450f);

    /// <summary>
    /// Sets the clipping rectangle, the touch area and, less 8 units each way, both banners.
    /// </summary>
    public static readonly Vector2 BannerSize = new(360f, 96f);

    public static readonly Vector2 VideoRewardSize = new(380f, 280f);

    /// <summary>The reward view's nine icons: the three boosts, the four kinds of draft pick, coins, chips.</summary>
    private static readonly string[] RewardIcons =
    {
        GlobeData.spriteNameBoosts[0], GlobeData.spriteNameBoosts[1], GlobeData.spriteNameBoosts[2],
        "badge", "badge", "badge", "badge", "coin", "gem",
    };

    /// <summary>The weekly offer's contents, as its artwork lists them.</summary>
    private static readonly string[] WeekContents =
    {
        "150 Chips", "10,000 Coins", "3 Heat Wraps", "3 Energy Drinks", "3 Draft Tickets",
    };

    /// <summary>
    /// Returns the root with DialogWeekSale already holding its time label, remaining label and buy
    /// sprite.
    /// </summary>
    public static GameObject WeekSale()
    {
        GameObject root = FramedRoot("DialogWeekSale", WeekSaleSize, "WEEKLY OFFER");
        DialogWeekSale dialog = root.AddComponent<DialogWeekSale>();
        Transform t = root.transform;
        CloseButton(t, WeekSaleSize, dialog.CloseAction);
        UILayout.Sprite(t, "Contents", "panel_dark", -110f, -10f, 230, 220, 2);
        // Rows step down 38 units from 70, so the five lines sit at 70, 32, -6, -44 and -82. The
        // dark panel spans 100 to -120, so a sixth line at -120 would straddle its lower edge.
        for (int i = 0; i < WeekContents.Length; i++)
        {
            float y = 70f - i * 38f;
            UILayout.Sprite(t, "Tick " + i, "icon_check", -200f, y, 22, 22, 3, UIPalette.Green);
            UILayout.Label(t, "Item " + i, WeekContents[i], -180f, y, 180, 30, 20, UIPalette.Cream, 3, UIPivot.Left);
        }

        dialog.labelTime = UILayout.Label(t, "Time", string.Empty, 125f, 70f, 210, 30, 22, UIPalette.Gold, 3);
        dialog.labelRemain = UILayout.Label(t, "Remain", string.Empty, 125f, 15f, 210, 56, 18, UIPalette.Cream, 3);
        // Shrinks a longer text to stay inside the 210 by 56 box instead of running over the
        // neighbouring contents panel.
        dialog.labelRemain.overflowMethod = UILabel.Overflow.ShrinkContent;
        UIButton buy = UILayout.Button(t, "Buy", SaleOffers.BuySprite, "BUY", 125f, -70f, 190, 60, 3);
        buy.onClick.Add(dialog.BuyAction);
        // The dialog gets the button's sprite, not the UIButton, so it can change how the button
        // looks.
        dialog.button = buy.GetComponent<UISprite>();
        return root;
    }

    /// <summary>
    /// Builds one shared contents area under four tabs; the labels handed to DialogMonthSale are
    /// reused for whichever pack is selected.
    /// </summary>
    public static GameObject MonthSale()
    {
        GameObject root = FramedRoot("DialogMonthSale", MonthSaleSize, "MONTHLY OFFER");
        DialogMonthSale dialog = root.AddComponent<DialogMonthSale>();
        Transform t = root.transform;
        CloseButton(t, MonthSaleSize, dialog.CloseAction);
        // Order matters: index i ties together the tab's handler, its slots in objYellow and
        // objBlack, and its entry in SaleOffers.MonthPrices, which therefore needs at least four
        // entries.
        Action[] tabs = { dialog.Tab1Action, dialog.Tab2Action, dialog.Tab3Action, dialog.Tab4Action };
        for (int i = 0; i < tabs.Length; i++)
        {
            // Centres fall at -204, -68, 68 and 204; with tabs 126 wide, a step of 136 leaves 10
            // units between neighbours.
            float x = -204f + i * 136f;
            // The tab itself is transparent and only carries the collider and button, so it stays
            // clickable whichever of its two backgrounds is showing.
            UISprite tab = UILayout.Sprite(t, "Tab " + (i + 1), "white", x, 100f, 126, 46, 2, Color.clear);
            tab.gameObject.AddComponent<UICollider>();
            tab.gameObject.AddComponent<UIButton>().onClick.Add(tabs[i]);
            dialog.objYellow[i] = UILayout.Sprite(tab.transform, "Selected", "button_gold", 0f, 0f, 126, 46, 3).gameObject;
            // Shares the position, size and depth of the selected background, so the two are told
            // apart by switching one off rather than by draw order.
            dialog.objBlack[i] = UILayout.Sprite(tab.transform, "Plain", "button_grey", 0f, 0f, 126, 46, 3).gameObject;
            // Drops the word ONLY from the offer's price text so that it fits the narrow tab; the
            // match is case-sensitive and leaves any other characters in place.
            string price = SaleOffers.MonthPrices[i].Replace("ONLY", string.Empty, StringComparison.Ordinal);
            UILayout.Label(tab.transform, "Label", price, 0f, 3f, 110, 30, 22, UIPalette.Cream, 4);
        }

        UILayout.Sprite(t, "Contents", "panel_dark", 0f, 10f, 520, 110, 2);
        dialog.labelName1 = Amount(t, "Tickets", "DRAFT TICKETS", null, -170f);
        dialog.labelName2 = Amount(t, "Chips", "CHIPS", "gem", 0f);
        dialog.labelName3 = Amount(t, "Coins", "COINS", "coin", 170f);
        dialog.labelPrice = UILayout.Label(t, "Price", string.Empty, -120f, -60f, 260, 40, 32, UIPalette.Gold, 3);
        dialog.labelRemain = UILayout.Label(t, "Remain", string.Empty, -120f, -100f, 300, 28, 18, UIPalette.Cream, 3);
        dialog.labelRemain.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.labelTime = UILayout.Label(t, "Time", string.Empty, -120f, -135f, 300, 28, 18, UIPalette.Cream, 3);
        UIButton buy = UILayout.Button(t, "Buy", SaleOffers.BuySprite, "BUY", 165f, -110f, 190, 60, 3);
        buy.onClick.Add(dialog.BuyAction);
        dialog.button = buy.GetComponent<UISprite>();
        return root;
    }

    public static GameObject Purchase()
    {
        GameObject root = FramedRoot("DialogPurchase", PurchaseSize, string.Empty);
        DialogPurchase dialog = root.AddComponent<DialogPurchase>();
        Transform t = root.transform;
        // Takes over the title label that FramedRoot created with empty text. The lookup is by
        // name, so renaming that child would make Find miss it and break this line.
        dialog.labelName = t.Find("Title")!.GetComponent<UILabel>();
        CloseButton(t, PurchaseSize, dialog.CloseAction);
        // Gives 225 - 87 = 138, below the header at 197 and above the first row of packs, whose
        // top edge is at 100.
        float row = PurchaseSize.Y / 2f - 87f;
        UILayout.Sprite(t, "Gem", "gem", -PurchaseSize.X / 2f + 44f, row, 32, 32, 3);
        dialog.labelGem = UILayout.Label(t, "Chips", string.Empty, -PurchaseSize.X / 2f + 68f, row, 160, 30, 24, UIPalette.Cream, 3, UIPivot.Left);
        dialog.adItem = VideoTile<AdsPurchaseItem>(t, "Video", PurchaseSize.X / 2f - 116f, row, 190, 54, 34);
        // VideoTile adds a button without a handler, so the caller wires ShowAds on the tile it
        // gets back.
        dialog.adItem.GetComponent<UIButton>()!.onClick.Add(dialog.adItem.ShowAds);
        for (int i = 0; i < DialogPurchase.PackCount; i++)
        {
            // Three columns at -165, 0 and 165, filled left to right.
            float x = -165f + i % 3 * 165f;
            // Integer division picks the row: packs 0 to 2 sit at 30 and packs 3 to 5 at -135. A
            // third row would land at -300, below the frame's edge at -225.
            float y = 30f - i / 3 * 165f;
            Pack(t, dialog, i, x, y);
        }

        return root;
    }

    /// <summary>
    /// OK is the only button added here, so dismissing the reward from this layout goes through
    /// dialog.Close.
    /// </summary>
    public static GameObject VideoReward()
    {
        GameObject root = FramedRoot("DialogVideoReward", VideoRewardSize, "REWARD");
        DialogVideoReward dialog = root.AddComponent<DialogVideoReward>();
        Transform t = root.transform;
        UILayout.Sprite(t, "Well", "panel_dark", 0f, 10f, 200, 120, 2);
        GameObject view = UILayout.Child(t, "Reward", 0f, 10f);
        RewardItem reward = view.AddComponent<RewardItem>();
        for (int i = 0; i < RewardIcons.Length; i++)
        {
            // All nine icons are stacked on one spot, so only the one for the current reward
            // should be active. The index is the link to RewardItem, so RewardIcons must keep its
            // order.
            reward.obj[i] = UILayout.Sprite(view.transform, "Icon " + i, RewardIcons[i], -40f, 0f, 64, 64, 3).gameObject;
        }

        reward.labelNum = UILayout.Label(view.transform, "Count", string.Empty, 30f, 0f, 110, 44, 36, UIPalette.Cream, 3, UIPivot.Left);
        dialog.rewardItem = reward;
        UILayout.Button(t, "Ok", "button_green", "OK", 0f, -90f, 170, 56, 3).onClick.Add(dialog.Close);
        return root;
    }

    /// <summary>The main menu's video tile under <paramref name="parent"/>.</summary>
    public static AdsItem AdsTile(Transform parent, float x, float y)
    {
        AdsItem tile = VideoTile<AdsItem>(parent, "AdItem", x, y, 150, 76, 40);
        tile.GetComponent<UIButton>()!.onClick.Add(tile.ShowAds);
        return tile;
    }

    /// <summary>
    /// The main menu's offer banner under <paramref name="parent"/>: the weekly offer, then the monthly one, each a
    /// panel of its own (at <paramref name="depth"/> + 1 and + 2) inside the clipping panel at <paramref name="depth"/>.
    /// </summary>
    public static SaleItem SaleBanner(Transform parent, float x, float y, int depth)
    {
        // The main menu passes a depth of 6, one above its page, which puts the banners at 7 and
        // 8.
        UIPanel panel = UILayout.Child(parent, "Sale", x, y).AddComponent<UIPanel>();
        panel.depth = depth;
        panel.clipping = true;
        panel.SetRect(0f, 0f, BannerSize.X, BannerSize.Y);
        // A transparent sprite covers the whole banner area, so touches land on one fixed collider
        // while the banners move.
        UISprite hit = UILayout.Sprite(panel.transform, "Hit", "white", 0f, 0f, (int)BannerSize.X, (int)BannerSize.Y, 0, Color.clear);
        hit.gameObject.AddComponent<UICollider>();
        SaleItem sale = hit.gameObject.AddComponent<SaleItem>();
        sale.panel = panel;
        // The week banner is index 0 and the month banner index 1, matching their rising panel
        // depths.
        sale.item = new GameObject?[]
        {
            Banner(panel.transform, "Week", "button_gold", "WEEKLY OFFER", "3 a week: chips, coins and boosts", depth + 1),
            Banner(panel.transform, "Month", "button_green", "MONTHLY OFFER", "4 packs, 10 in 30 days", depth + 2),
        };
        return sale;
    }

    // A dialog's root (panel, dimmed screen, tweens and panel animator) with the frame, its gold header and title.
    private static GameObject FramedRoot(string name, Vector2 size, string title)
    {
        GameObject root = DialogLayouts.Framed(name, size);
        // The width leaves 70 units free at each side; the close button reaches 58 units in from
        // the right edge, so a long title stays clear of it.
        UILayout.Label(root.transform, "Title", title, 0f, size.Y / 2f - 28f, (int)size.X - 140, 34, 26, UIPalette.Night, 3);
        return root;
    }

    private static void CloseButton(Transform t, Vector2 size, Action close)
    {
        // Sits at the same height as the title; for the weekly offer's 500 by 340 frame that is
        // (214, 142).
        UISprite button = UILayout.Sprite(t, "Close", "button_red", size.X / 2f - 36f, size.Y / 2f - 28f, 44, 44, 3);
        button.gameObject.AddComponent<UICollider>();
        button.gameObject.AddComponent<UIButton>().onClick.Add(close);
        UILayout.Sprite(button.transform, "Icon", "icon_close", 0f, 2f, 22, 22, 4, UIPalette.Cream);
    }

    /// <summary>
    /// Returns only the number label, whose text starts empty; the caption and icon stay fixed.
    /// </summary>
    private static UILabel Amount(Transform t, string name, string caption, string? icon, float x)
    {
        UILayout.Label(t, name + " Caption", caption, x, 40f, 160, 26, 18, UIPalette.Steel, 3);
        if (icon != null)
        {
            UILayout.Sprite(t, name + " Icon", icon, x - 50f, 0f, 34, 34, 3);
        }

        // With an icon, the number moves 14 right to balance the icon 50 left of the column's
        // centre; without one it is centred on x.
        return UILayout.Label(t, name, string.Empty, icon != null ? x + 14f : x, 0f, 120, 36, 30, UIPalette.Cream, 3);
    }

    /// <summary>
    /// Fills slot i of the dialog's arrays, which must hold at least DialogPurchase.PackCount
    /// entries.
    /// </summary>
    private static void Pack(Transform t, DialogPurchase dialog, int i, float x, float y)
    {
        UISprite tile = UILayout.Sprite(t, "Pack " + i, "panel_dark", x, y, 140, 140, 2);
        tile.gameObject.AddComponent<UICollider>();
        // Neither id nor callBack is set here; both must be in place before a click, because
        // BuyAction passes them to billing.
        MoneyItem pack = tile.gameObject.AddComponent<MoneyItem>();
        tile.gameObject.AddComponent<UIButton>().onClick.Add(pack.BuyAction);
        dialog.buttonBuy[i] = tile.gameObject;
        dialog.spriteGem[i] = UILayout.Sprite(tile.transform, "Gem", "gem", 0f, 36f, 48, 48, 3).gameObject;
        // Overlaps the gem icon exactly, so a pack should show one or the other according to its
        // currency.
        dialog.spriteMoney[i] = UILayout.Sprite(tile.transform, "Coin", "coin", 0f, 36f, 48, 48, 3).gameObject;
        dialog.labelNum[i] = UILayout.Label(tile.transform, "Amount", string.Empty, 0f, -8f, 124, 32, 26, UIPalette.Cream, 3);
        UILayout.Sprite(tile.transform, "Price Strip", "button_green", 0f, -46f, 116, 38, 3);
        dialog.labelPrice[i] = UILayout.Label(tile.transform, "Price", string.Empty, 0f, -44f, 104, 28, 22, UIPalette.Cream, 4);
    }

    /// <summary>
    /// Lays out the tile and fills the fields of VideoRewardTile, leaving the click handler to the
    /// caller.
    /// </summary>
    private static T VideoTile<T>(Transform parent, string name, float x, float y, int width, int height, int iconSize)
        where T : VideoRewardTile, new()
    {
        UISprite hit = UILayout.Sprite(parent, name, "white", x, y, width, height, 2, Color.clear);
        hit.gameObject.AddComponent<UICollider>();
        hit.gameObject.AddComponent<UIButton>();
        T tile = hit.gameObject.AddComponent<T>();
        Transform t = hit.transform;
        tile.bgBlue = UILayout.Sprite(t, "Ready", "button", 0f, 0f, width, height, 3).gameObject;
        tile.bgGray = UILayout.Sprite(t, "NotReady", "button_grey", 0f, 0f, width, height, 3).gameObject;
        bool tall = height > width;
        // Wide tiles put the icon 12 units in from the left edge: at 150 wide with a 40 icon, -75
        // + 20 + 12 = -43. The label then centres at 17 and the play mark at 61.
        float iconX = tall ? 0f : -width / 2f + iconSize / 2f + 12f;
        float iconY = tall ? height / 2f - iconSize - 20f : 2f;
        tile.gem = UILayout.Sprite(t, "Gem", "gem", iconX, iconY, iconSize, iconSize, 4);
        tile.money = UILayout.Sprite(t, "Coin", "coin", iconX, iconY, iconSize, iconSize, 4);
        float labelX = tall ? 0f : iconX + iconSize / 2f + 40f;
        tile.free = UILayout.Label(t, "Free", "FREE", labelX, tall ? -10f : 4f, 90, 34, 28, Color.white, 4);
        UILayout.Sprite(t, "Play", "icon_play", labelX + (tall ? 0f : 44f), tall ? -70f : 4f, tall ? 44 : 22, tall ? 44 : 22, 4, Color.white);
        return tile;
    }

    // A banner is a panel of its own inside the clipping one, so that a whole banner (its texts included) draws
    // over or under the other while they slide.
    private static GameObject Banner(Transform parent, string name, string sprite, string title, string line, int depth)
    {
        // Being 8 units smaller than the clipping area leaves a 4 unit margin on every side.
        UISprite banner = UILayout.Sprite(parent, name, sprite, 0f, 0f, (int)BannerSize.X - 8, (int)BannerSize.Y - 8, 1);
        banner.gameObject.AddComponent<UIPanel>().depth = depth;
        // Picks the text colour from the banner's sprite, so the gold and green banners can each
        // have a suitable one.
        Color text = UILayout.CaptionColour(sprite);
        UILayout.Label(banner.transform, "Title", title, 0f, 14f, 320, 34, 28, text, 2);
        UILayout.Label(banner.transform, "Line", line, 0f, -20f, 320, 24, 16, text, 2);
        return banner.gameObject;
    }
}
