/*
 * Pins the shape and the basic arithmetic of the constant tables in GlobeData: array lengths, the
 * four-by-seven daily bonus tables, the playoff reward probabilities and the time spans. The
 * checks read static data only, so they need no set-up and can run in any order. A table edit that
 * drops or adds an entry fails here rather than as a bad index during play.
 */
using Pralix.App;

namespace Pralix.Game.Tests.App;

public class GlobeDataTests
{
    /// <summary>
    /// Each row holds the array's name, its actual length and the expected one. UnlockUpgradeLevel
    /// is tied to UpgradeLevel, so the two must change together.
    /// </summary>
    public static TheoryData<string, int, int> ArrayLengths => new()
    {
        { nameof(GlobeData.spriteNameBoosts), GlobeData.spriteNameBoosts.Length, 3 },
        { nameof(GlobeData.spriteNameUpgradeLogo), GlobeData.spriteNameUpgradeLogo.Length, 9 },
        { nameof(GlobeData.FreePlayerGemPrice), GlobeData.FreePlayerGemPrice.Length, 9 },
        { nameof(GlobeData.FreePlayerMoneyPrice), GlobeData.FreePlayerMoneyPrice.Length, 9 },
        { nameof(GlobeData.InactivePlayerStarNum), GlobeData.InactivePlayerStarNum.Length, 4 },
        { nameof(GlobeData.resetGem), GlobeData.resetGem.Length, 3 },
        { nameof(GlobeData.fieldGem), GlobeData.fieldGem.Length, 10 },
        { nameof(GlobeData.fieldGet), GlobeData.fieldGet.Length, 11 },
        { nameof(GlobeData.GameDiffcultRewradNum), GlobeData.GameDiffcultRewradNum.Length, 9 },
        { nameof(GlobeData.UnlockUpgradeLevel), GlobeData.UnlockUpgradeLevel.Length, GlobeData.UpgradeLevel + 1 },
        { nameof(GlobeData.PitchVitality), GlobeData.PitchVitality.Length, 6 },
        { nameof(GlobeData.saleNum1), GlobeData.saleNum1.Length, 4 },
        { nameof(GlobeData.saleNum2), GlobeData.saleNum2.Length, 4 },
        { nameof(GlobeData.saleNum3), GlobeData.saleNum3.Length, 4 },
        { nameof(GlobeData.RosterPositionNum), GlobeData.RosterPositionNum.Length, 22 },
        { nameof(GlobeData.PlayoffsRewardProb), GlobeData.PlayoffsRewardProb.Length, 40 },
        { nameof(GlobeData.SeasonDay), GlobeData.SeasonDay.Length, 39 },
        { nameof(GlobeData.SeasonMonth), GlobeData.SeasonMonth.Length, 39 },
        { nameof(GlobeData.ShortDateNum), GlobeData.ShortDateNum.Length, 11 },
        { nameof(GlobeData.SeasonSchedule), GlobeData.SeasonSchedule.Length, 30 },
        { nameof(GlobeData.SeasonShortSchedule), GlobeData.SeasonShortSchedule.Length, 8 },
        { nameof(GlobeData.FinalGameNum), GlobeData.FinalGameNum.Length, 4 },
        { nameof(GlobeData.FinalShortGameNum), GlobeData.FinalShortGameNum.Length, 4 },
        { nameof(GlobeData.tipsTitile), GlobeData.tipsTitile.Length, 31 },
        { nameof(GlobeData.tipsStr), GlobeData.tipsStr.Length, 31 },
    };

    [Theory]
    [MemberData(nameof(ArrayLengths))]
    public void ArraysHaveTheirStatedLengths(string name, int actual, int expected)
    {
        // Uses a condition with a message, because a plain comparison of two numbers would not say
        // which array is wrong.
        Assert.True(actual == expected, $"{name} has {actual} entries, expected {expected}");
    }

    [Fact]
    public void DailyBonusTablesAreFourWeeksOfSevenDays()
    {
        // The three tables must share one shape, so that the same week and day index is valid in
        // each of them.
        foreach (int[][] table in new[] { GlobeData.dailyBonusType, GlobeData.dailyBonusID, GlobeData.dailyBonusNum })
        {
            Assert.Equal(4, table.Length);
            Assert.All(table, row => Assert.Equal(7, row.Length));
        }
    }

    [Fact]
    public void EveryPlayoffRewardRowSumsToOne()
    {
        // The table is flat, with eight rows of five columns. Row 2, column 3 is index 13, and the
        // last index is 7 * 5 + 4 = 39, which matches the length of 40 checked above.
        for (int row = 0; row < 8; row++)
        {
            float sum = 0f;
            for (int column = 0; column < 5; column++)
            {
                sum += GlobeData.PlayoffsRewardProb[row * 5 + column];
            }

            // Adding floats rarely gives exactly 1, hence the small tolerance. The message counts
            // rows from one.
            Assert.True(Math.Abs(sum - 1f) < 1e-5f, $"row {row + 1} sums to {sum}");
        }
    }

    [Fact]
    public void TimeSpansAreWholeMultiplesOfAnHour()
    {
        // Anchors the unit: one hour is 36,000,000,000 ticks. The other spans build on it, so a
        // month is 30 * 24 = 720 hours.
        Assert.Equal(GlobeData.hourTime, TimeSpan.FromHours(1).Ticks);
        Assert.Equal(6 * GlobeData.hourTime, GlobeData.freeTime);
        Assert.Equal(24 * GlobeData.hourTime, GlobeData.dayTime);
        Assert.Equal(7 * GlobeData.dayTime, GlobeData.weekTime);
        Assert.Equal(30 * GlobeData.dayTime, GlobeData.monthTime);
    }
}
