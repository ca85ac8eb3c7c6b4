/*
 * Pins the order of steps in a draft purchase: the purse is checked, the reel is opened through
 * the shell, and only a successful draw leads to the charge or the use of a ticket, the save and
 * the callback. The recording shell plays the reel, with DraftDraws as its answer and OnDraftSpin
 * as a look at the team while it opens. The last test covers a related rule, that an owned bat or
 * uniform is not charged for again.
 */
using Pralix.Career;
using Pralix.Engine;

namespace Pralix.Game.Tests.Career.Store;

/// <summary>A draft pick is charged, or its ticket used, only after the reel has drawn its player.</summary>
public sealed class DraftChargeTests
{
    private readonly StoreFixture fixture = new();

    /// <summary>
    /// The rows cover the three ways to pay: chips for kind 1, coins for kind 3 and a held ticket
    /// for kind 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100, 100, 100)]
    [InlineData(3, 0, 0, 5000, 5000)]
    [InlineData(2, 1, 100, 0, 0)]
    public void ADrawThatFindsNobodyChargesNothingKeepsTheTicketAndSaysSo(int kind, int tickets, int gem, int money, int expectedMoney)
    {
        fixture.Shell.DraftDraws = false;
        // Draft kinds count from 1, their ticket slots from 0.
        fixture.Team.draftNum[kind - 1] = tickets;
        (fixture.Team.gem, fixture.Team.money) = (gem, money);
        var callbacks = new List<bool>();
        using LogCapture log = Log.Capture();

        fixture.Shop.PurchaseDraft(kind, callbacks.Add);

        Assert.Equal((gem, expectedMoney, tickets), (fixture.Team.gem, fixture.Team.money, fixture.Team.draftNum[kind - 1]));
        Assert.Empty(callbacks);
        Assert.Equal(0, fixture.Preferences.SaveCount);
        // A failed draw must not use up the one-time first pick report either.
        Assert.False(fixture.Store.settingData.FirstDraftPick);
        Assert.Contains("Toast: " + ShopPurchases.NoPlayerDrawn, log.Messages);
        Assert.Equal(new[] { "DraftSpin " + kind }, fixture.Shell.Calls);
    }

    [Fact]
    public void APaidPickIsChargedOnlyOnceTheReelHasDrawn()
    {
        fixture.Team.gem = 50;
        // No purse can hold -1, so that value would mean the reel was not opened.
        int gemWhenTheReelOpened = -1;
        fixture.Shell.OnDraftSpin = () => gemWhenTheReelOpened = fixture.Team.gem;

        fixture.Shop.PurchaseDraft(1, null);

        // All 50 chips are still there when the reel opens, and 20 remain afterwards, so the price
        // of 30 is taken in between.
        Assert.Equal(50, gemWhenTheReelOpened);
        Assert.Equal(20, fixture.Team.gem);
        Assert.Equal(1, fixture.Preferences.SaveCount);
    }

    [Fact]
    public void AShortPurseOpensNoReelAndChargesNothing()
    {
        // One chip below the price of 30.
        fixture.Team.gem = 29;

        fixture.Shop.PurchaseDraft(1, null);

        Assert.Equal(new[] { "NotEnough" }, fixture.Shell.Calls);
        Assert.Equal(29, fixture.Team.gem);
    }

    [Theory]
    [InlineData("bat")]
    [InlineData("uniform")]
    public void AnItemAlreadyOwnedIsNotBoughtTwice(string item)
    {
        // 5000 coins would pay for either item several times, so the second refusal can only come
        // from ownership.
        fixture.Team.money = 5000;
        var callbacks = new List<bool>();
        Action<int, Action<bool>> buy = item == "bat" ? fixture.Shop.PurchaseBat : fixture.Shop.PurchaseUniform;

        buy(2, callbacks.Add);
        using (TestLog.Expect("Purchase" + (item == "bat" ? "Bat: the team already has bat 2" : "Uniform: the team already has uniform 2") + "; nothing charged"))
        {
            buy(2, callbacks.Add);
        }

        Assert.Equal(new[] { true }, callbacks);
        // One charge only: 5000 - 500 for the bat, 5000 - 800 for the uniform.
        Assert.Equal(item == "bat" ? 4500 : 4200, fixture.Team.money);
        Assert.Equal(1, fixture.Preferences.SaveCount);
    }
}
