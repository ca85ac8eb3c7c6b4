/*
 * Pins the at-bat formulas to tables of worked values. The functions are static and take plain
 * ratings, handedness or a lead, so each row is one call and needs no simulated game. Many rows
 * sit on either side of a band's edge, which is where a changed comparison shows first.
 */
using Pralix.Data;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class AtBatFormulasTests
{
    /// <summary>
    /// D is the hitting b less the stuff c, and a negative lead means trailing. The order of the
    /// rules matters: 2 against 10 gives 10 + 2 × (−8) = −6 by the last row, where the weak-hitter
    /// rule would give 2 − 10 = −8. The result is not held at zero.
    /// </summary>
    [Theory]
    [InlineData(70, 50, -2, 95)] // close game, better hitter: D + D/4 on top
    [InlineData(70, 50, 2, 80)] // leading by 2: stuff + 2D, capped at 30
    [InlineData(70, 50, 5, 70)] // a blow-out: no adjustment
    [InlineData(90, 50, 2, 100)] // D > 30: +10
    [InlineData(10, 50, 2, 0)] // D < −30: −10
    [InlineData(25, 40, 2, 15)] // weak hitter behind: −10
    [InlineData(40, 60, 2, 40)] // D < 0, hitting 31 or more: unchanged
    [InlineData(50, 50, -3, 50)] // D = 0: stuff + 0
    [InlineData(2, 10, 2, -6)] // D < 0 with hitting 3 or less: stuff + 2D
    public void Effective_hitting_rating_takes_the_first_matching_row(int b, int c, int lead, int expected)
    {
        Assert.Equal(expected, AtBatFormulas.EffectiveHittingRating(b, c, lead));
    }

    /// <summary>
    /// The batter comes first here and the pitcher first in the next test; both have the same type,
    /// so the compiler won't notice a swap.
    /// </summary>
    [Theory]
    [InlineData(EHandedness.Right, EHandedness.Left, 0.02f)]
    [InlineData(EHandedness.Right, EHandedness.Both, -0.01f)]
    [InlineData(EHandedness.Left, EHandedness.Right, 0.01f)]
    [InlineData(EHandedness.Left, EHandedness.Left, -0.02f)]
    [InlineData(EHandedness.Both, EHandedness.Left, 0f)]
    public void Batter_handedness_term(EHandedness batter, EHandedness pitcher, float expected)
    {
        Assert.Equal(expected, AtBatFormulas.BatterHandednessTerm(batter, pitcher));
    }

    /// <summary>
    /// This term also adds to the hit chance, so a negative value favours the pitcher. A batter of
    /// Both counts as facing from the other side: +0.015 against a right-hander.
    /// </summary>
    [Theory]
    [InlineData(EHandedness.Right, EHandedness.Right, -0.015f)]
    [InlineData(EHandedness.Right, EHandedness.Both, 0.015f)]
    [InlineData(EHandedness.Left, EHandedness.Left, -0.021f)]
    [InlineData(EHandedness.Left, EHandedness.Right, 0.009f)]
    [InlineData(EHandedness.Both, EHandedness.Right, 0f)]
    public void Pitcher_handedness_term(EHandedness pitcher, EHandedness batter, float expected)
    {
        Assert.Equal(expected, AtBatFormulas.PitcherHandednessTerm(pitcher, batter));
    }

    /// <summary>
    /// Control is adjusted first, then hitting: 95 becomes 90 + 2 × 5 = 100, and 50 against hitting
    /// 60 loses 20. Weak hitters add 10, 20 or 30.
    /// </summary>
    [Theory]
    [InlineData(95, 50, 100)] // above 90 counts double past 90
    [InlineData(20, 50, 10)] // weak control loses 10 before the hitting adjustment
    [InlineData(50, 60, 30)]
    [InlineData(50, 39, 60)]
    [InlineData(50, 20, 70)]
    [InlineData(50, 10, 80)]
    public void Effective_walk_control(int control, int hitting, int expected)
    {
        Assert.Equal(expected, AtBatFormulas.EffectiveWalkControl(control, hitting));
    }

    /// <summary>
    /// The bound is the walk chance of 0.1 times a factor that grows as control falls, from a
    /// quarter above 70 to three times at 29. Control 0 drops back to twice.
    /// </summary>
    [Theory]
    [InlineData(71, 0.025f)]
    [InlineData(70, 0.05f)]
    [InlineData(51, 0.05f)]
    [InlineData(50, 0.1f)]
    [InlineData(49, 0.2f)]
    [InlineData(29, 0.3f)]
    [InlineData(1, 0.3f)]
    [InlineData(0, 0.2f)]
    public void Near_walk_bound_by_effective_control(int c, float expected)
    {
        Assert.Equal(expected, AtBatFormulas.NearWalkBound(c, 0.1f), 5);
    }

    /// <summary>
    /// The offset jumps between bands, so one point of power can matter much: 60 stays 60, but 61
    /// becomes 81.
    /// </summary>
    [Theory]
    [InlineData(10, -20)]
    [InlineData(11, -9)]
    [InlineData(30, 20)]
    [InlineData(60, 60)]
    [InlineData(61, 81)]
    [InlineData(80, 110)]
    [InlineData(90, 130)]
    [InlineData(91, 141)]
    public void Power_in_hit_result(int power, int expected)
    {
        Assert.Equal(expected, AtBatFormulas.PowerInHitResult(power));
    }

    /// <summary>
    /// Power counts against a bunter and speed for him: 0 and 80 give 90, while 100 and 5 give 10.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50)]
    [InlineData(90, 20, 20)]
    [InlineData(100, 5, 10)]
    [InlineData(0, 80, 90)]
    public void Bunt_rating(int power, int speed, int expected)
    {
        Assert.Equal(expected, AtBatFormulas.BuntRating(power, speed));
    }
}
