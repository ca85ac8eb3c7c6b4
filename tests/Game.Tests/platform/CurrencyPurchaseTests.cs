/*
 * Drives the currency shop through its buttons and checks the packs shown, the product asked for
 * and the effect of a purchase report. With UseActivity the buy requests are recorded as
 * internalBuy calls; without it a tap ends in a toast and no credit. A purchase takes two steps,
 * the tap that sends the request and the report passed to the bridge, and only the second changes
 * the balance.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Shell;

namespace Pralix.Game.Tests.Platform;

public class CurrencyPurchaseTests : StoreDialogTestBase
{
    /// <summary>
    /// Each row holds the currency, the title, the six amounts and the product number of the last
    /// pack: the sixth button asks for 5 in the coin shop and 11 in the chip shop.
    /// </summary>
    public static TheoryData<ECurrencyType, string, string[], int> Shops => new()
    {
        { ECurrencyType.SOFT, "COINS", new[] { "5000", "13000", "30000", "65000", "170000", "350000" }, 5 },
        { ECurrencyType.HARD, "CHIPS", new[] { "50", "130", "300", "650", "1700", "3500" }, 11 },
    };

    [Theory]
    [MemberData(nameof(Shops))]
    public void TheShopShowsTheSixPacksOfItsCurrencyAndTheLastAsksForItsProduct(
        ECurrencyType currency, string title, string[] amounts, int lastProduct)
    {
        DeviceActivity activity = UseActivity(canShowVideos: false);
        DialogPurchase dialog = Open<DialogPurchase>(OfferLayouts.Purchase, d => d.Setup(currency));
        Host.RunFrames(30);

        Click(dialog.buttonBuy[5]!);

        Assert.Equal(title, dialog.labelName!.text);
        Assert.Equal(amounts, dialog.labelNum.Select(l => l!.text));
        Assert.Equal(new[] { "$1.99", "$4.99", "$9.99", "$19.99", "$49.99", "$99.99" }, dialog.labelPrice.Select(l => l!.text));
        // Together these two checks demand one icon per pack, the gem for HARD and the money for
        // SOFT.
        Assert.All(dialog.spriteGem, g => Assert.Equal(currency == ECurrencyType.HARD, g!.activeSelf));
        Assert.All(dialog.spriteMoney, m => Assert.Equal(currency == ECurrencyType.SOFT, m!.activeSelf));
        // The activity records other calls too, so the list is narrowed to purchases before it is
        // compared.
        Assert.Equal(new[] { "internalBuy(" + lastProduct + ")" }, activity.Calls.Where(c => c.StartsWith("internalBuy", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheShellOpensTheShopForTheCurrencyAsked()
    {
        Shell.ShowDialogPurchase(ECurrencyType.SOFT);

        DialogPurchase dialog = Assert.Single(World.FindObjectsOfType<DialogPurchase>());
        Assert.Equal((ECurrencyType.SOFT, "COINS"), (dialog.CurrencyType, dialog.labelName!.text));
    }

    /// <summary>
    /// No activity is set, so the video tile is hidden and the tap neither credits anything nor
    /// closes the shop.
    /// </summary>
    [Fact]
    public void OnTheDesktopThereIsNoVideoTileAndAPackSaysPurchasesAreNotAvailable()
    {
        DialogPurchase dialog = Open<DialogPurchase>(OfferLayouts.Purchase, d => d.Setup(ECurrencyType.HARD));
        Host.RunFrames(30);
        (int gem, int money) before = (Team.gem, Team.money);

        Click(dialog.buttonBuy[0]!);
        Host.RunFrames(30);

        Assert.False(dialog.adItem!.gameObject.activeSelf);
        Assert.Equal(Pralix.Platform.Platform.PurchaseNotAvailable, Toasts.Current);
        Assert.Equal(before, (Team.gem, Team.money));
        Assert.False(dialog.IsDestroyed);
    }

    [Fact]
    public void TwoTapsWithinASecondMakeOneRequestAndTheCreditedPackLeavesTheShopOpen()
    {
        DeviceActivity activity = UseActivity(canShowVideos: false);
        DialogPurchase dialog = Open<DialogPurchase>(OfferLayouts.Purchase, d => d.Setup(ECurrencyType.HARD));
        // The gate must be open before the first tap, or that tap would be swallowed and no
        // request made.
        WaitPastClickGate();
        int gem = Team.gem;

        Click(dialog.buttonBuy[2]!);
        // No frame runs between the two taps, so this one falls within the same second and must be
        // ignored.
        Click(dialog.buttonBuy[2]!);
        // The report names pack 2, the third chip pack, which is worth 300. The label has to show
        // the new total while the dialog is still open.
        Bridge.OnPurchaseSuccess("gem_2");
        Host.RunFrames(30);

        Assert.Single(activity.Calls, c => c.StartsWith("internalBuy", StringComparison.Ordinal));
        Assert.Equal(gem + 300, Team.gem);
        Assert.Equal((gem + 300).ToString(System.Globalization.CultureInfo.InvariantCulture), dialog.labelGem!.text);
        Assert.False(dialog.IsDestroyed);
    }
}
