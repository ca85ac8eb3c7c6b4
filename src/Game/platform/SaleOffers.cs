using System.Globalization;
using Pralix.App;
using Pralix.Saves;

namespace Pralix.Platform;

/// <summary>What the weekly and monthly offer dialogs share: their products, texts, buy-button sprites and closing.</summary>
public static class SaleOffers
{
    /// <summary>The product index of the weekly offer.</summary>
    public const int WeekSaleProduct = 13;

    /// <summary>The product index of monthly tier 0; tiers 1 to 3 follow it.</summary>
    public const int FirstMonthSaleProduct = 14;

    /// <summary>The buy button while purchases are left in the period.</summary>
    public const string BuySprite = "goumaianniu1";

    /// <summary>The buy button once the period's purchases are used up.</summary>
    public const string SoldOutSprite = "goumaianniu2";

    /// <summary>The price texts of the four monthly tiers.</summary>
    public static readonly string[] MonthPrices = { "ONLY$4.99", "ONLY$9.99", "ONLY$19.99", "ONLY$29.99" };

    /// <summary>The saved offer record of the current game, or null before the game has loaded.</summary>
    public static MySaleData? Sale => AppManager.instance?.StoreManager?.myTeamData.saleData;

    /// <summary>The line that says how many purchases are left, the number in green.</summary>
    public static string RemainingText(int times) =>
        "Purchase Remaining [00f89d]" + times.ToString(CultureInfo.InvariantCulture) + "[-] times.";

    /// <summary>The buy button's sprite for <paramref name="times"/> purchases left.</summary>
    public static string ButtonSprite(int times) => times != 0 ? BuySprite : SoldOutSprite;
}
