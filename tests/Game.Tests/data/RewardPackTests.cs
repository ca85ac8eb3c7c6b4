/*
 * Builds reward packs in code, replaces the random source with scripted values and checks which
 * item GetReward picks. Packs fills the text cells and runs Init on each row, and Draw scripts one
 * number and returns the count of the item won, which equals the item's number. The random source
 * is shared state, so each test sets it before drawing.
 */
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>The reward pack draw with scripted random numbers.</summary>
public sealed class RewardPackTests
{
    public RewardPackTests() => World.Reset();

    /// <summary>A table of ten packs; pack 9 has the given chances for items 1 to 8 (item n is n coins).</summary>
    private static RewardsPackDataList Packs(params string[] chances)
    {
        var packs = new RewardsPackDataList();
        for (int p = 1; p <= 10; p++)
        {
            var row = new RewardsPackDataListRewardsPackData { ID = p.ToString(System.Globalization.CultureInfo.InvariantCulture) };
            for (int n = 1; n <= 9; n++)
            {
                string item = "Item" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Only pack 9 gets the chances passed in; items beyond the given ones, and items 1
                // to 8 of the other packs, get zero.
                string chance = p == 9 && n <= chances.Length ? chances[n - 1] : "0";
                typeof(RewardsPackDataListRewardsPackData).GetField(item + "Type")!.SetValue(row, "3");
                // The id carries the pack number, 900 for pack 9, so a result shows which pack it
                // came from.
                typeof(RewardsPackDataListRewardsPackData).GetField(item + "Id")!.SetValue(row, (100 * p).ToString(System.Globalization.CultureInfo.InvariantCulture));
                typeof(RewardsPackDataListRewardsPackData).GetField(item + "No")!.SetValue(row, n.ToString(System.Globalization.CultureInfo.InvariantCulture));
                // Item nine has a chance of 0.99 on paper, yet the tests expect it to win only
                // what the first eight leave over.
                typeof(RewardsPackDataListRewardsPackData).GetField(item + "Prob")!.SetValue(row, n == 9 ? "0.99" : chance);
            }

            // Init runs after the cells are set, since it reads them and reports those it can't
            // convert in the list.
            var errors = new List<CellError>();
            row.Init(errors);
            Assert.Empty(errors);
            packs.RewardsPackData.Add(row);
        }

        return packs;
    }

    private static int Draw(RewardsPackDataList packs, int pack, float r)
    {
        Rand.Source = new ScriptedRandomSource(r) { Strict = true };
        return packs.GetReward(pack).num;
    }

    /// <summary>
    /// With chances 0.5 and 0.3 the running sums are 0.5 and 0.8. A draw equal to a sum is no
    /// longer below it, so 0.5 goes to item 2 and 0.8 to item 9.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.4999f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.7999f, 2)]
    [InlineData(0.8f, 9)]
    [InlineData(1f, 9)]
    public void Items_win_while_the_draw_is_below_the_running_sum_and_item_nine_takes_the_rest(float r, int item)
    {
        Assert.Equal(item, Draw(Packs("0.5", "0.3"), 9, r));
    }

    [Fact]
    public void A_draw_of_one_still_gives_item_nine_when_the_first_eight_fill_the_pack()
    {
        // 0.125 is exact in binary, so eight of them add up to exactly 1: 0.99 is below that sum
        // and 1 is not.
        RewardsPackDataList packs = Packs("0.125", "0.125", "0.125", "0.125", "0.125", "0.125", "0.125", "0.125");

        Assert.Equal((8, 9), (Draw(packs, 9, 0.99f), Draw(packs, 9, 1f)));
    }

    [Fact]
    public void A_zero_chance_never_wins_even_for_a_draw_of_zero()
    {
        // The comparison is strict, and 0 is not below a sum of 0, so item 1 is passed over for
        // item 2.
        Assert.Equal(2, Draw(Packs("0", "0.4"), 9, 0f));
    }

    [Fact]
    public void Pack_numbers_are_taken_modulo_one_hundred_and_the_item_is_copied_whole()
    {
        RewardsPackDataList packs = Packs("0.5", "0.3");
        // One number for each of the two calls below; 0.6 lies between 0.5 and 0.8 and picks item
        // 2.
        Rand.Source = new ScriptedRandomSource(0.6f, 0.6f);

        RewardData a = packs.GetReward(9);
        RewardData b = packs.GetReward(10009);

        Assert.Equal((3, 900, 2), (a.type, a.id, a.num));
        Assert.Equal((a.type, a.id, a.num), (b.type, b.id, b.num));
        Assert.Equal(2, Draw(packs, 109, 0.6f));
    }

    /// <summary>
    /// 100 leaves remainder 0, -9 stays -9 because the C# remainder keeps the sign, and 11 is past
    /// the ten packs. The message shows the number as it was passed, not the remainder.
    /// </summary>
    [Theory]
    [InlineData(100, "Data/RewardsPackDataList: no reward pack 100")]
    [InlineData(-9, "Data/RewardsPackDataList: no reward pack -9")]
    [InlineData(11, "Data/RewardsPackDataList: no reward pack 11")]
    public void A_pack_number_naming_no_row_logs_and_grants_nothing(int pack, string error)
    {
        RewardsPackDataList packs = Packs("0.5");
        Rand.Source = new ScriptedRandomSource(0.1f);
        using LogCapture log = Log.Capture();

        RewardData reward = packs.GetReward(pack);

        Assert.Equal((0, 0, 0), (reward.type, reward.id, reward.num));
        Assert.Equal(new[] { error }, log.Errors);
    }
}
