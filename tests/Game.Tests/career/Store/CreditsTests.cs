/*
 * Checks what PurchaseCredits adds to the team once a pack, the field, an offer or a video has
 * been paid for. The tests call it directly and then read three records of the fixture: the team's
 * holdings, the hooks noted by the recording shell and the preference save count. The expected
 * totals equal the amounts credited, so they depend on a team that starts with no coins or chips.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Store;

public sealed class CreditsTests
{
    private readonly StoreFixture fixture = new();

    /// <summary>
    /// Columns are a label, the credit to run, coins, chips, log lines and shell hooks. Packs 0 to
    /// 5 give coins and 6 to 11 give chips. The charge event counts within its own group, so pack
    /// 11 is reported as diamond_buy 5, that is 11 - 6.
    /// </summary>
    public static TheoryData<string, Action<PurchaseCredits, Action>, int, int, string[], string[]> Credits => new()
    {
        { "smallest coin pack", (c, cb) => c.GetPurchase(0, cb), 5000, 0, new[] { "Charge coin_buy 0" }, Array.Empty<string>() },
        { "largest coin pack", (c, cb) => c.GetPurchase(5, cb), 350000, 0, new[] { "Charge coin_buy 5" }, Array.Empty<string>() },
        { "smallest chip pack", (c, cb) => c.GetPurchase(6, cb), 0, 50, new[] { "Charge diamond_buy 0" }, Array.Empty<string>() },
        { "largest chip pack", (c, cb) => c.GetPurchase(11, cb), 0, 3500, new[] { "Charge diamond_buy 5" }, Array.Empty<string>() },
        { "field", (c, cb) => c.GetField(cb), 0, 125, Array.Empty<string>(), new[] { "TopMenu" } },
        { "weekly offer", (c, cb) => c.GetWeekSale(cb), 10000, 150, Array.Empty<string>(), new[] { "TopMenu" } },
        { "monthly tier 0", (c, cb) => c.GetMonthSale(0, cb), 10000, 100, Array.Empty<string>(), new[] { "TopMenu" } },
        { "monthly tier 3", (c, cb) => c.GetMonthSale(3, cb), 65000, 500, Array.Empty<string>(), new[] { "TopMenu" } },
    };

    [Theory]
    [MemberData(nameof(Credits))]
    public void Each_credit_adds_its_amounts_saves_once_and_calls_back(
        string name, Action<PurchaseCredits, Action> credit, int coins, int chips, string[] analytics, string[] hooks)
    {
        // The label only tells the rows apart in the test output; the discard marks it as
        // deliberately unused.
        _ = name;
        int calledBack = 0;
        using LogCapture log = Log.Capture();

        credit(fixture.Credits, () => calledBack++);

        Assert.Equal((coins, chips), (fixture.Team.money, fixture.Team.gem));
        Assert.Equal(analytics, log.Messages);
        Assert.Equal(hooks, fixture.Shell.Calls);
        Assert.Equal(1, calledBack);
        Assert.Equal(1, fixture.Preferences.SaveCount);
    }

    [Fact]
    public void The_offers_hand_out_their_goods_and_their_counts_stop_at_zero()
    {
        // One weekly offer is left and no monthly one, so the second weekly call and the monthly
        // call both start from zero. They still hand out goods, and the counts must not drop to
        // -1.
        fixture.Team.saleData.weekTimes = 1;
        fixture.Team.saleData.monthTimes = 0;

        fixture.Credits.GetWeekSale(null);
        fixture.Credits.GetWeekSale(null);
        fixture.Credits.GetMonthSale(2, null);

        MyTeamData t = fixture.Team;
        Assert.Equal((6, 6, 0), (t.iceWrapNum, t.energyNum, t.saleData.weekTimes));
        Assert.Equal(new[] { 6, 5, 0, 0 }, t.draftNum);
        Assert.Equal(0, t.saleData.monthTimes);
    }

    [Fact]
    public void Buying_the_field_again_keeps_a_field_raised_with_chips()
    {
        fixture.Credits.GetField(null);
        Assert.Equal((1, 0L), (fixture.Team.stadiumData!.level, fixture.Team.stadiumData.getTime));
        // A raised field replaces the bought one, so a second purchase that rebuilt the record
        // would show up as level 1 and time 0.
        fixture.Team.stadiumData = new StadiumData { level = 4, getTime = 123 };

        fixture.Credits.GetField(null);

        Assert.Equal((4, 123L), (fixture.Team.stadiumData.level, fixture.Team.stadiumData.getTime));
        // The chips are paid again although the field is kept: 2 * 125 = 250.
        Assert.Equal(250, fixture.Team.gem);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void A_pack_index_outside_the_products_is_refused(int id)
    {
        using LogCapture log = Log.Capture();

        fixture.Credits.GetPurchase(id, null);
        // Each row also tries a bad monthly tier: 4 is one past the last tier, 3, and -1 is one
        // below the first.
        fixture.Credits.GetMonthSale(id == 12 ? 4 : -1, null);

        string tier = id == 12 ? "4" : "-1";
        Assert.Equal(
            new[] { "GetPurchase: no pack " + id + "; nothing charged or granted", "GetMonthSale: no monthly tier " + tier + "; nothing charged or granted" },
            log.Errors);
        Assert.Equal((0, 0), (fixture.Team.money, fixture.Team.gem));
        Assert.Equal(0, fixture.Preferences.SaveCount);
    }

    /// <summary>
    /// Only the chip reward raises adsData.getNum; the coin row expects it to stay at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 1)]
    [InlineData(false, 100, 0, 0)]
    public void A_watched_video_pays_a_chip_counted_against_the_day_or_a_hundred_coins(bool isChips, int coins, int chips, int counted)
    {
        fixture.Credits.GetAdsPurchase(isChips);

        Assert.Equal((coins, chips, counted), (fixture.Team.money, fixture.Team.gem, fixture.Team.adsData.getNum));
        // The order matters here: the top menu is refreshed before the reward dialog opens.
        Assert.Equal(new[] { "TopMenu", "VideoReward " + isChips }, fixture.Shell.Calls);
        Assert.Equal(1, fixture.Preferences.SaveCount);
    }
}
