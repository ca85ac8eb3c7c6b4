/*
 * Tests the weekly and monthly offer dialogs: renewal of the period, the remaining purchases and
 * time, the monthly tiers, and buying with and without an activity. The sale data holds a period
 * number and a purchase count for each offer, and a test sets these and advances the clock before
 * opening the dialog, because opening it is what triggers a renewal. Purchases are completed by
 * passing a report to the bridge, as in the currency shop.
 */
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.Shell;

namespace Pralix.Game.Tests.Platform;

public class SaleOfferTests : StoreDialogTestBase
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>
    /// Each row holds a label, the time passed, the week number and purchases before and after, the
    /// time text and the button sprite. One second into a new week 6 days and 23:59:59 remain,
    /// shown as 6d, since only the largest unit is kept and rounded down; 50 minutes give 0h. In
    /// the last row the saved week 2 is ahead of the clock's week 1, so nothing is renewed and the
    /// sold-out button stays.
    /// </summary>
    public static TheoryData<string, TimeSpan, (int Num, int Times), (int Num, int Times), string, string> WeeklyCases => new()
    {
        { "a new week began a second ago", Week + TimeSpan.FromSeconds(1), (0, 1), (1, 3), "Time Left:6d", "goumaianniu1" },
        { "2 days and 5 hours left, sold out", Week - TimeSpan.FromHours(2 * 24 + 5), (0, 0), (0, 0), "Time Left:2d", "goumaianniu2" },
        { "50 minutes left", Week - TimeSpan.FromMinutes(50), (0, 2), (0, 2), "Time Left:0h", "goumaianniu1" },
        { "the clock set back into an earlier week", Week + TimeSpan.FromDays(1), (2, 0), (2, 0), "Time Left:6d", "goumaianniu2" },
    };

    [Theory]
    [MemberData(nameof(WeeklyCases))]
    public void TheWeeklyDialogRenewsTheWeekOnlyWhenALaterOneBeganAndShowsWhatIsLeft(
        string label, TimeSpan elapsed, (int Num, int Times) before, (int Num, int Times) after, string time, string sprite)
    {
        (Sale.weekNum, Sale.weekTimes) = before;
        Clock.Advance(elapsed);
        // Remembers the number of writes before opening, so that the check below can tell whether
        // the dialog saved anything.
        int writes = SavedPrefs.WriteLog.Count;

        DialogWeekSale dialog = Open<DialogWeekSale>(OfferLayouts.WeekSale, d => d.Setup());

        Assert.True(after == (Sale.weekNum, Sale.weekTimes), label);
        // Saving is tied to renewal: opening the dialog within the same week must not write at
        // all.
        Assert.Equal(after.Num != before.Num, SavedPrefs.WriteLog.Count > writes);
        Assert.Equal("Purchase Remaining [00f89d]" + after.Times + "[-] times.", dialog.labelRemain!.text);
        Assert.Equal(time, dialog.labelTime!.text);
        Assert.Equal(sprite, dialog.button!.spriteName);
    }

    /// <summary>
    /// The 4 unused purchases are replaced by 10, not added to them, and one second into the new
    /// period 29 whole days remain.
    /// </summary>
    [Fact]
    public void TheMonthlyDialogRenewsItsPeriodToTenAfterThirtyDays()
    {
        (Sale.monthNum, Sale.monthTimes) = (0, 4);
        Clock.Advance(TimeSpan.FromDays(30) + TimeSpan.FromSeconds(1));

        DialogMonthSale dialog = Open<DialogMonthSale>(OfferLayouts.MonthSale, d => d.Setup());

        Assert.Equal((1, 10), (Sale.monthNum, Sale.monthTimes));
        Assert.Equal("Purchase Remaining [00f89d]10[-] times.", dialog.labelRemain!.text);
        Assert.Equal("Time Left:29d", dialog.labelTime!.text);
    }

    /// <summary>
    /// Tabs count from 1, and the product asked for is 13 plus the tab, so tab 3 asks for 16.
    /// </summary>
    [Theory]
    [InlineData(1, "X1", "100", "10000", "ONLY$4.99", 14)]
    [InlineData(2, "X2", "200", "20000", "ONLY$9.99", 15)]
    [InlineData(3, "X5", "400", "35000", "ONLY$19.99", 16)]
    [InlineData(4, "X7", "500", "65000", "ONLY$29.99", 17)]
    public void EachMonthlyTabShowsItsTierAndBuyingAsksForItsProduct(
        int tab, string tickets, string chips, string coins, string price, int product)
    {
        DeviceActivity activity = UseActivity();
        DialogMonthSale dialog = Open<DialogMonthSale>(OfferLayouts.MonthSale, d => d.Setup());
        Host.RunFrames(30);

        Click(dialog.transform.Find("Tab " + tab)!.gameObject);
        Click(dialog.transform.Find("Buy")!.gameObject);

        Assert.Equal((tickets, chips, coins, price), (dialog.labelName1!.text, dialog.labelName2!.text, dialog.labelName3!.text, dialog.labelPrice!.text));
        // The arrays count from 0, so tab 3 lights objYellow[2]; the black versions must show the
        // exact opposite, leaving one tab highlighted.
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(i == tab - 1, dialog.objYellow[i]!.activeSelf);
            Assert.Equal(i != tab - 1, dialog.objBlack[i]!.activeSelf);
        }

        Assert.Contains("internalBuy(" + product + ")", activity.Calls);
    }

    /// <summary>
    /// The purchase counts are compared along with the balances, so a request that cannot be served
    /// must not use up one of the remaining purchases.
    /// </summary>
    [Theory]
    [InlineData("weekly")]
    [InlineData("monthly")]
    public void OnTheDesktopBuyingSaysPurchasesAreNotAvailableChargesNothingAndTheDialogStays(string offer)
    {
        GameObject dialog = OpenOffer(offer);
        Host.RunFrames(30);
        (int gem, int money, int week, int month) before = (Team.gem, Team.money, Sale.weekTimes, Sale.monthTimes);

        Click(dialog.transform.Find("Buy")!.gameObject);
        Host.RunFrames(30);

        Assert.Equal(Pralix.Platform.Platform.PurchaseNotAvailable, Toasts.Current);
        Assert.Equal(before, (Team.gem, Team.money, Sale.weekTimes, Sale.monthTimes));
        Assert.False(dialog.IsDestroyed);
    }

    [Theory]
    [InlineData("weekly")]
    [InlineData("monthly")]
    public void WithNoPurchasesLeftTheButtonIsGreyAndATapAsksForNothing(string offer)
    {
        // An activity is present on purpose: a missing internalBuy then comes from the empty
        // counts and not from the lack of a device.
        DeviceActivity activity = UseActivity();
        (Sale.weekTimes, Sale.monthTimes) = (0, 0);
        GameObject dialog = OpenOffer(offer);
        Host.RunFrames(30);

        Click(dialog.transform.Find("Buy")!.gameObject);

        Assert.Equal("goumaianniu2", dialog.transform.Find("Buy")!.GetComponent<UISprite>()!.spriteName);
        Assert.DoesNotContain(activity.Calls, c => c.StartsWith("internalBuy", StringComparison.Ordinal));
    }

    /// <summary>
    /// The report is sent twice, but the bundle of 150 chips, 10000 coins and three of each item is
    /// added once and the count drops to 2. Unlike the currency shop, this dialog closes after the
    /// credit.
    /// </summary>
    [Fact]
    public void ACompletedWeeklyPurchaseIsCreditedOnceAndClosesTheDialog()
    {
        UseActivity();
        DialogWeekSale dialog = Open<DialogWeekSale>(OfferLayouts.WeekSale, d => d.Setup());
        Host.RunFrames(30);
        (int gem, int money, int wraps, int drinks, int tickets) before =
            (Team.gem, Team.money, Team.iceWrapNum, Team.energyNum, Team.draftNum[0]);

        Click(dialog.transform.Find("Buy")!.gameObject);
        Bridge.OnPurchaseSuccess("weeksale");
        Bridge.OnPurchaseSuccess("weeksale");
        Host.RunFrames(30);

        Assert.Equal(
            (before.gem + 150, before.money + 10000, before.wraps + 3, before.drinks + 3, before.tickets + 3),
            (Team.gem, Team.money, Team.iceWrapNum, Team.energyNum, Team.draftNum[0]));
        Assert.Equal(2, Sale.weekTimes);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void ClosingAnOfferBringsTheFeatureViewBackAndTheBackKeyClosesItToo()
    {
        DeviceActivity activity = UseActivity();
        DialogWeekSale week = Open<DialogWeekSale>(OfferLayouts.WeekSale, d => d.Setup());
        DialogMonthSale month = Open<DialogMonthSale>(OfferLayouts.MonthSale, d => d.Setup());
        Host.RunFrames(30);
        // Drops the calls made while opening, so that the count below covers closing alone.
        activity.Calls.Clear();

        // The monthly dialog was opened last, so the back key closes that one and leaves the
        // weekly dialog to its Close button.
        PressBack();
        Host.RunFrames(30);
        Click(week.transform.Find("Close")!.gameObject);
        Host.RunFrames(30);

        Assert.True(week.IsDestroyed && month.IsDestroyed);
        Assert.Equal(2, activity.Calls.Count(c => c == "internalShowFeatureView()"));
        // Both dialogs must have given up their back key handlers, or a later press would reach a
        // closed dialog.
        Assert.Equal(0, Keys.Count);
    }

    /// <summary>
    /// Returns the plain game object, so that theories over both offers can find the button by the
    /// name "Buy"; a text other than "weekly" opens the monthly dialog.
    /// </summary>
    private GameObject OpenOffer(string offer) => offer == "weekly"
        ? Open<DialogWeekSale>(OfferLayouts.WeekSale, d => d.Setup()).gameObject
        : Open<DialogMonthSale>(OfferLayouts.MonthSale, d => d.Setup()).gameObject;
}
