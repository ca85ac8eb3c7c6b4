/*
 * Runs the purchases of ShopPurchases through the same stages: the identifier is checked, the
 * price is compared with the purse, and then the item is charged, reported, applied, called back
 * and saved. One table of purchases feeds two opposite tests, with a purse that holds exactly the
 * price and with one unit less. Further tables list identifiers and coach upgrades that must be
 * refused before the purse is touched. The remaining tests cover draft tickets, which stand in for
 * payment, and the pricing of coach levels.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Store;

public sealed class ShopPurchasesTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so a row starts with its own team, shell log and
    /// save count.
    /// </summary>
    private readonly StoreFixture fixture = new();

    /// <summary>One purchase: how to make it, its price and currency, its analytics lines and how to see it applied.</summary>
    public sealed record Purchase(string Name, Action<ShopPurchases, Action<bool>> Buy, bool Chips, int Price, string[] Analytics, Func<MyTeamData, bool> Applied)
    {
        /// <summary>
        /// The generated text of a record would list all its members, delegates included; the name
        /// alone keeps the test output readable.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The reported ids follow a pattern per kind of item: 100 + bat, the bare uniform number, 200
    /// + boost, the grade for a free agent and kind - 1 for a draft. PurchaseBoosts takes the boost
    /// first and then a pack size, where sizes 1, 2 and 3 hold 1, 3 and 10 pieces. Free agent 110
    /// is grade 10. The agent rows check nothing on the team beyond the payment, hence t =&gt;
    /// true. The draft row logs two lines because it is also the first pick.
    /// </summary>
    public static TheoryData<Purchase> Purchases => new()
    {
        new("chip bat", (s, cb) => s.PurchaseBat(3, cb), true, 40, new[] { "Item ItemPurchase 103" }, t => t.bat == 3 && t.batItem[3]),
        new("coin bat", (s, cb) => s.PurchaseBat(2, cb), false, 500, new[] { "Item ItemPurchase 102" }, t => t.bat == 2 && t.batItem[2]),
        new("uniform", (s, cb) => s.PurchaseUniform(4, cb), false, 800, new[] { "Item ItemPurchase 4" }, t => t.uniform == 4 && t.uniformItem[4]),
        new("ten drinks", (s, cb) => s.PurchaseBoosts(3, 3, cb), true, 30, new[] { "Item ItemPurchase 203" }, t => t.energyNum == 10),
        new("three wraps", (s, cb) => s.PurchaseBoosts(2, 2, cb), true, 12, new[] { "Item ItemPurchase 202" }, t => t.iceWrapNum == 3),
        new("one ticket", (s, cb) => s.PurchaseBoosts(1, 1, cb), true, 5, new[] { "Item ItemPurchase 201" }, t => t.autoPlayNum == 1),
        new("grade 10 agent, chips", (s, cb) => s.PurchaseFreePlayer(110, ECurrencyType.HARD, cb), true, 2000, new[] { "Draft DraftFreeAgent 10" }, t => true),
        new("grade 10 agent, coins", (s, cb) => s.PurchaseFreePlayer(110, ECurrencyType.SOFT, cb), false, 400000, new[] { "Draft DraftFreeAgent 10" }, t => true),
        new("grade 2 agent, chips", (s, cb) => s.PurchaseFreePlayer(102, ECurrencyType.HARD, cb), true, 2, new[] { "Draft DraftFreeAgent 2" }, t => true),
        new("grade 2 agent, coins", (s, cb) => s.PurchaseFreePlayer(102, ECurrencyType.SOFT, cb), false, 400, new[] { "Draft DraftFreeAgent 2" }, t => true),
        new("pitching coach, coins", (s, cb) => s.PurchaseUpgrade(4, ECurrencyType.SOFT, cb), false, 100, new[] { "TeamCoach TeamUpgradeId 400" },
            t => t.rosterData.PitchingCoach == 1),
        new("outfield arms, chips", (s, cb) => s.PurchaseUpgrade(9, ECurrencyType.HARD, cb), true, 1, new[] { "TeamCoach TeamUpgradeId 900" },
            t => t.rosterData.OutfieldArms == 1),
        new("paid draft", (s, cb) => s.PurchaseDraft(3, cb), false, 2000, new[] { "First FirstDraftPick 0", "Draft DraftPurchase 2" }, t => t.draftNum[2] == 0),
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purse_holding_the_price_pays_reports_applies_calls_back_and_saves_once(Purchase purchase)
    {
        // The purse holds the price and nothing more, so a comparison that demanded more than the
        // price would fail here.
        SetPurse(purchase.Chips, purchase.Price);
        var callbacks = new List<bool>();
        using LogCapture log = Log.Capture();

        purchase.Buy(fixture.Shop, callbacks.Add);

        // The tuple puts the paying currency first: it must be empty, and the other must still
        // hold the 777 set by SetPurse.
        Assert.Equal((0, 777), purchase.Chips ? (fixture.Team.gem, fixture.Team.money) : (fixture.Team.money, fixture.Team.gem));
        Assert.Equal(purchase.Analytics, log.Messages);
        Assert.True(purchase.Applied(fixture.Team));
        Assert.Equal(new[] { true }, callbacks);
        // A single save covers the whole purchase, so charge and goods are stored together.
        Assert.Equal(1, fixture.Preferences.SaveCount);
        Assert.DoesNotContain("NotEnough", fixture.Shell.Calls);
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_short_purse_shows_the_popup_and_changes_nothing(Purchase purchase)
    {
        // One unit short is the closest failing amount; together with the test above it fixes the
        // price exactly.
        SetPurse(purchase.Chips, purchase.Price - 1);
        // Taken after the purse is set, so only the purchase itself can make a difference.
        string before = fixture.Team.ToJsonString();
        var callbacks = new List<bool>();
        using LogCapture log = Log.Capture();

        purchase.Buy(fixture.Shop, callbacks.Add);

        Assert.Equal(before, fixture.Team.ToJsonString());
        Assert.Equal(new[] { "NotEnough" }, fixture.Shell.Calls);
        Assert.Empty(log.Messages);
        Assert.Empty(callbacks);
        Assert.Equal(0, fixture.Preferences.SaveCount);
        // For the draft row this shows that a refused purchase does not count as the first pick.
        Assert.False(fixture.Store.settingData.FirstDraftPick);
    }

    [Fact]
    public void A_held_ticket_is_used_even_when_the_purse_could_pay()
    {
        fixture.Team.draftNum[0] = 1;
        // The chips would cover the price of 30, so an unchanged 500 proves that the ticket was
        // preferred.
        fixture.Team.gem = 500;
        // With the first pick already marked as reported, an empty log shows that a ticket draft
        // sends no purchase event.
        fixture.Store.settingData.FirstDraftPick = true;
        using LogCapture log = Log.Capture();

        fixture.Shop.PurchaseDraft(1, null);

        Assert.Equal((0, 500), (fixture.Team.draftNum[0], fixture.Team.gem));
        Assert.Empty(log.Messages);
        Assert.Equal(new[] { "DraftSpin 1" }, fixture.Shell.Calls);
        Assert.Equal(1, fixture.Preferences.SaveCount);
    }

    [Fact]
    public void The_first_draft_pick_ever_is_reported_once_even_from_a_ticket()
    {
        // Slot 3 belongs to kind 4. Two tickets allow two picks without a charge.
        fixture.Team.draftNum[3] = 2;
        using LogCapture log = Log.Capture();

        fixture.Shop.PurchaseDraft(4, null);
        fixture.Shop.PurchaseDraft(4, null);

        // The first pick sends the event and sets the flag, which keeps the second one silent.
        Assert.Equal(new[] { "First FirstDraftPick 0" }, log.Messages);
        Assert.True(fixture.Store.settingData.FirstDraftPick);
        Assert.Equal(new[] { "DraftSpin 4", "DraftSpin 4" }, fixture.Shell.Calls);
    }

    /// <summary>
    /// Most rows sit just past an end of the range, where an off-by-one check would let them
    /// through. The boost rows spoil one argument at a time, so the message shows which of the two
    /// was refused. Free agent 101 is refused although 102 has a price.
    /// </summary>
    public static TheoryData<string, Action<ShopPurchases>> BadIdentifiers => new()
    {
        { "PurchaseBat: no bat 12; nothing charged or granted", s => s.PurchaseBat(12, _ => { }) },
        { "PurchaseBat: no bat 0; nothing charged or granted", s => s.PurchaseBat(0, _ => { }) },
        { "PurchaseUniform: no uniform 5; nothing charged or granted", s => s.PurchaseUniform(5, _ => { }) },
        { "PurchaseBoosts: no boost 4; nothing charged or granted", s => s.PurchaseBoosts(4, 1, _ => { }) },
        { "PurchaseBoosts: no pack size 4; nothing charged or granted", s => s.PurchaseBoosts(1, 4, _ => { }) },
        { "PurchaseBoosts: no pack size 0; nothing charged or granted", s => s.PurchaseBoosts(3, 0, _ => { }) },
        { "PurchaseDraft: no draft kind 5; nothing charged or granted", s => s.PurchaseDraft(5, _ => { }) },
        { "PurchaseDraft: no draft kind 0; nothing charged or granted", s => s.PurchaseDraft(0, _ => { }) },
        { "PurchaseUpgrade: no coach upgrade 10; nothing charged or granted", s => s.PurchaseUpgrade(10, ECurrencyType.SOFT, _ => { }) },
        { "PurchaseUpgrade: no coach upgrade 0; nothing charged or granted", s => s.PurchaseUpgrade(0, ECurrencyType.HARD, _ => { }) },
        { "PurchaseFreePlayer: no priced free agent 101; nothing charged or granted", s => s.PurchaseFreePlayer(101, ECurrencyType.HARD, _ => { }) },
        { "PurchaseFreePlayer: no priced free agent 999; nothing charged or granted", s => s.PurchaseFreePlayer(999, ECurrencyType.SOFT, _ => { }) },
    };

    [Theory]
    [MemberData(nameof(BadIdentifiers))]
    public void An_identifier_outside_its_range_is_refused_before_anything_is_charged(string error, Action<ShopPurchases> buy) =>
        AssertRefused(error, buy);

    /// <summary>
    /// Coach upgrades the shop refuses: the top level of the 21-row cost table (0 to 20) has no next level to
    /// price, and before the first start there is no roster to raise.
    /// </summary>
    public static TheoryData<string, Action<MyTeamData>, Action<ShopPurchases>> RefusedUpgrades => new()
    {
        { "PurchaseUpgrade: no price for coach level 21; nothing charged or granted", t => t.rosterData.HittingCoach = 20,
            s => s.PurchaseUpgrade(1, ECurrencyType.SOFT, _ => Assert.Fail("called back")) },
        { "PurchaseUpgrade: no price for coach level 21; nothing charged or granted", t => t.rosterData.OutfieldArms = 20,
            s => s.PurchaseUpgrade(9, ECurrencyType.HARD, _ => Assert.Fail("called back")) },
        { "PurchaseUpgrade: the team has no roster yet; nothing charged or granted", t => t.rosterData = null!,
            s => s.PurchaseUpgrade(2, ECurrencyType.SOFT, _ => Assert.Fail("called back")) },
        { "UpdateUpgrade: the team has no roster yet; nothing charged or granted", t => t.rosterData = null!, s => s.UpdateUpgrade(3) },
    };

    /// <summary>
    /// The arranging step may set a level or remove the roster. It runs before AssertRefused takes
    /// its snapshot, so its own change is not mistaken for one made by the shop.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedUpgrades))]
    public void An_upgrade_without_a_price_or_a_roster_is_refused(string error, Action<MyTeamData> arrange, Action<ShopPurchases> buy)
    {
        arrange(fixture.Team);

        AssertRefused(error, buy);
    }

    [Fact]
    public void Upgrades_are_priced_at_the_next_level_and_raise_one_level()
    {
        // From level 6 the price is that of level 7, 700 coins, which empties the purse. The
        // upgrade from level 0 in the table above costs 100.
        fixture.Team.rosterData.HittingCoach = 6;
        fixture.Team.money = 700;
        using LogCapture log = Log.Capture();

        fixture.Shop.PurchaseUpgrade(1, ECurrencyType.SOFT, null);
        // Unlike PurchaseUpgrade, this call logs nothing for number 10; the single log line and
        // the level of 7 show that it had no effect.
        fixture.Shop.UpdateUpgrade(10);

        Assert.Equal((7, 0), (fixture.Team.rosterData.HittingCoach, fixture.Team.money));
        // The id is the upgrade number times 100 plus the level before the raise: 1 * 100 + 6 =
        // 106.
        Assert.Equal(new[] { "TeamCoach TeamUpgradeId 106" }, log.Messages);
    }

    /// <summary>With a full purse, <paramref name="buy"/> logs exactly <paramref name="error"/> and changes, shows and saves nothing.</summary>
    private void AssertRefused(string error, Action<ShopPurchases> buy)
    {
        // With a million of both currencies a lack of funds cannot be the cause of the refusal.
        fixture.Team.money = 1_000_000;
        fixture.Team.gem = 1_000_000;
        string before = fixture.Team.ToJsonString();
        using LogCapture log = Log.Capture();

        buy(fixture.Shop);

        // The error is the only line: no analytics event was sent.
        Assert.Equal(new[] { error }, log.Messages);
        // The same line must appear among the errors, which shows that it was logged as one and
        // not as a plain message.
        Assert.Equal(new[] { error }, log.Errors);
        Assert.Equal(before, fixture.Team.ToJsonString());
        Assert.Empty(fixture.Shell.Calls);
        Assert.Equal(0, fixture.Preferences.SaveCount);
    }

    /// <summary>
    /// The currency not used for payment gets 777, a marker that reveals a charge taken from the
    /// wrong one.
    /// </summary>
    private void SetPurse(bool chips, int amount)
    {
        if (chips)
        {
            (fixture.Team.gem, fixture.Team.money) = (amount, 777);
        }
        else
        {
            (fixture.Team.money, fixture.Team.gem) = (amount, 777);
        }
    }
}
