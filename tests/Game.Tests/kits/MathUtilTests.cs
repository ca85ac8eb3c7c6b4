/*
 * Pins down the results of the geometry, probability and shuffle helpers in MathUtil. The
 * constructor resets the game world before each test. Tests of random helpers then replace
 * Rand.Source with scripted draws, so a result can be worked out by hand, or use a fixed seed when
 * only a general property is checked. The order of the scripted values matters, because each
 * helper takes them one after another. Computed coordinates and angles are compared with a
 * tolerance.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits;

public sealed class MathUtilTests
{
    public MathUtilTests() => World.Reset();

    [Theory]
    [InlineData(540f, 180f)]
    [InlineData(-190f, 170f)]
    [InlineData(-540f, -180f)]
    [InlineData(180f, 180f)]
    [InlineData(-180f, -180f)]
    [InlineData(190f, -170f)]
    [InlineData(725f, 5f)]
    [InlineData(-30f, -30f)]
    public void ClampAngleInPIWrapsIntoTheHalfTurns(float angle, float expected)
    {
        // Whole turns are taken off or added until the angle fits: 725 loses 720 and gives 5. Both
        // ends of the range are kept, so 540 becomes 180 but -540 becomes -180.
        Assert.Equal(expected, MathUtil.ClampAngleInPI(angle), 4);
    }

    [Theory]
    [InlineData(0f, 0f, 2f, 2f, 0f, 2f, 2f, 0f, true)] // crossing diagonals
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f, 1f, 1f, false)] // parallel
    [InlineData(0f, 0f, 2f, 0f, 1f, 0f, 3f, 0f, false)] // collinear and overlapping: the parallel test fires first
    [InlineData(0f, 0f, 1f, 1f, 1f, 1f, 2f, 0f, true)] // sharing only an end point
    [InlineData(0f, 0f, 1f, 0f, 2f, -1f, 2f, 1f, false)] // the second segment lies beyond the first's end
    [InlineData(0f, 0f, 2f, 0f, 1f, 0f, 1f, 3f, true)] // an end point touching the other segment's middle
    public void LineIntersect2DTellsWhetherSegmentsMeet(
        float x0, float y0, float x1, float y1, float x2, float y2, float x3, float y3, bool expected)
    {
        var p0 = new Vector2(x0, y0);
        var p1 = new Vector2(x1, y1);
        var p2 = new Vector2(x2, y2);
        var p3 = new Vector2(x3, y3);

        // The plain test and the one that also yields the point must agree on each row, including
        // parallel lines and shared end points.
        Assert.Equal(expected, MathUtil.LineIntersect2D(p0, p1, p2, p3));
        Assert.Equal(expected, MathUtil.LineIntersection2D(p0, p1, p2, p3, out _));
    }

    [Fact]
    public void LineIntersection2DGivesTheMeetingPoint()
    {
        // The first segment runs along y = 0 from x = 0 to 4 and the second along x = 1 from y =
        // -1 to 3, so they cross at (1, 0).
        bool met = MathUtil.LineIntersection2D(
            new Vector2(0f, 0f), new Vector2(4f, 0f), new Vector2(1f, -1f), new Vector2(1f, 3f), out Vector2 point);

        Assert.True(met);
        Assert.Equal(1f, point.X, 5);
        Assert.Equal(0f, point.Y, 5);
    }

    [Theory]
    [InlineData(1f, 0f, true)] // on the bottom edge
    [InlineData(2f, 1f, true)] // on the right edge
    [InlineData(0f, 0f, true)] // a corner
    [InlineData(1f, 1f, true)] // the middle
    [InlineData(2.01f, 1f, false)] // a little outside
    [InlineData(1f, -0.5f, false)]
    public void PInQuadrangleCountsItsEdgesAsInside(float x, float y, bool expected)
    {
        // The corners go around the square in order, each joined to the next. Both overloads are
        // asked, as the array form has to give the same answer as the four separate points.
        var corners = new[] { new Vector2(0f, 0f), new Vector2(2f, 0f), new Vector2(2f, 2f), new Vector2(0f, 2f) };

        Assert.Equal(expected, MathUtil.pInQuadrangle(corners[0], corners[1], corners[2], corners[3], new Vector2(x, y)));
        Assert.Equal(expected, MathUtil.pInQuadrangle(corners, new Vector2(x, y)));
    }

    [Fact]
    public void PInQuadrangleWithTooFewCornersLogsAndAnswersFalse()
    {
        using LogCapture log = Log.Capture();

        // Three corners make no quadrangle. The array overload logs a line and answers false
        // instead of throwing.
        Assert.False(MathUtil.pInQuadrangle(new[] { Vector2.Zero, Vector2.UnitX, Vector2.One }, new Vector2(0.5f, 0.2f)));
        Assert.Equal(new[] { "pInQuadrangle needs four corners" }, log.Messages);
    }

    [Theory]
    [InlineData(0.1f, 0, 0)]
    [InlineData(0.4f, 1, 0)]
    [InlineData(0.6f, -1, 1)]
    [InlineData(1f, -1, 1)]
    public void GetRandomByProbabilityWalksTheRunningSum(float draw, int pickOfShortList, int pickOfFullList)
    {
        // Two calls follow and each takes one draw, so the value is given twice. With 0.4 the
        // short list sums to 0.2 and then 0.5, which gives index 1. With 0.6 its total of 0.5 is
        // passed and the answer is -1, while the full list gives index 1.
        Rand.Source = new ScriptedRandomSource(draw, draw);

        Assert.Equal(pickOfShortList, MathUtil.getRandomByProbability(new[] { 0.2f, 0.3f }));
        Assert.Equal(pickOfFullList, MathUtil.getRandomByProbability(new[] { 0.5f, 0.5f }));
    }

    [Fact]
    public void GetRandomByProbabilityOfAnEmptyListIsMinusOne()
    {
        Rand.Source = new ScriptedRandomSource(0f);

        // Even the lowest draw finds no entry to stop at, so the answer is the same -1 as for a
        // draw beyond the sum.
        Assert.Equal(-1, MathUtil.getRandomByProbability(Array.Empty<float>()));
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 90f, 0f, 0f, 1f)]
    [InlineData(2f, 0f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 90f, -1f, 0f, 0f)]
    [InlineData(3f, 4f, 0f, 180f, -0.6f, 0.8f, 0f)]
    public void RotateOnUpTurnsXTowardsZAndNormalises(float x, float y, float z, float angle, float ex, float ey, float ez)
    {
        // The vector is scaled to length 1 and its height keeps its share: (3, 4, 0) has length 5,
        // and half a turn about the up axis gives (-0.6, 0.8, 0).
        Vector3 turned = MathUtil.RotateOnUp(new Vector3(x, y, z), angle);

        Assert.Equal(ex, turned.X, 5);
        Assert.Equal(ey, turned.Y, 5);
        Assert.Equal(ez, turned.Z, 5);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 90f)] // forward to right about up, as a yaw turns
    [InlineData(1f, 0f, 0f, 0f, 0f, 1f, -90f)]
    [InlineData(0f, 5f, 1f, 0f, -2f, -1f, 180f)] // the vertical parts do not count
    [InlineData(1f, 0f, 1f, 1f, 3f, 1f, 0f)]
    public void AngleAroundAxisIsSignedByTheAxis(float ax, float ay, float az, float bx, float by, float bz, float expected)
    {
        // Only the parts across the axis count. Against the up axis (0, 5, 1) and (0, -2, -1)
        // reduce to (0, 0, 1) and (0, 0, -1), which are 180 degrees apart.
        float angle = MathUtil.AngleAroundAxis(new Vector3(ax, ay, az), new Vector3(bx, by, bz), Vector3.UnitY);

        // A half turn may come out as 180 or -180, both the same direction, so the sign is dropped
        // for that case only.
        Assert.Equal(expected, MathF.Abs(expected) == 180f ? MathF.Abs(angle) : angle, 3);
    }

    [Fact]
    public void GetRandomDirInConeWithZeroRadiusPointsAtTheEnd()
    {
        // The draws are arbitrary: with a radius of 0 they must not move the direction away from
        // the axis.
        Rand.Source = new ScriptedRandomSource(0.3f, 0.7f, 0.9f, 0.1f);
        var start = new Vector3(1f, 2f, 3f);
        var end = new Vector3(-4f, 6f, 11f);

        Vector3 towardsEnd = Vector3.Normalize(end - start);
        AssertClose(towardsEnd, MathUtil.GetRandomDirInCone(start, end, 0f));
        // This overload takes a direction where the other takes an end point, hence the difference
        // of the two.
        AssertClose(towardsEnd, MathUtil.GetRandomDirInCone(start, end - start, 2f, 0f));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f)] // the plane point lies away from endPot
    [InlineData(0.25f, 0f, 0f, 0f, 0f, 0f, 10f)]
    [InlineData(0.6f, 3f, -1f, 2f, 7f, 4f, -6f)]
    [InlineData(0f, 1f, 1f, 0f, 1f, 1f, 5f)] // the plane point is endPot itself: the cone must still spread
    [InlineData(0.5f, 1f, 1f, 0f, 1f, 1f, 5f)]
    [InlineData(0.75f, 0f, 0f, 0f, 0f, 1f, 0f)]
    public void GetRandomDirInConeAtFullRadiusLandsOnTheDiscsRim(
        float angleDraw, float sx, float sy, float sz, float ex, float ey, float ez)
    {
        const float radius = 2f;
        // The first draw sets the angle around the axis and the second the distance from the
        // centre, where 1 means the rim.
        Rand.Source = new ScriptedRandomSource(angleDraw, 1f);
        var start = new Vector3(sx, sy, sz);
        var end = new Vector3(ex, ey, ez);

        Vector3 dir = MathUtil.GetRandomDirInCone(start, end, radius);

        // Follow the direction to the plane across the axis at endPot and measure how far from endPot it lands.
        Vector3 axis = Vector3.Normalize(end - start);
        // Stretches dir until it has covered the full length of the axis. For a start at the
        // origin, an end at (0, 0, 10) and radius 2, dir · axis is 10/√104, so along is √104,
        // about 10.2, and the hit lies 2 from the end.
        float along = Vector3.Dot(end - start, axis) / Vector3.Dot(dir, axis);
        Vector3 hit = start + dir * along;
        Assert.Equal(1f, dir.Length(), 5);
        Assert.Equal(radius, Vector3.Distance(hit, end), 4);
    }

    [Fact]
    public void GetRandomDirInConeFromAPointToItselfFacesTheOrigin()
    {
        var start = new Vector3(0f, 3f, 4f);

        // With start equal to end there is no axis, and the result is the direction from start to
        // the origin: (0, 3, 4) has length 5, which gives (0, -0.6, -0.8) whatever the radius.
        AssertClose(new Vector3(0f, -0.6f, -0.8f), MathUtil.GetRandomDirInCone(start, start, 1f));
    }

    [Fact]
    public void IndependentProbabilitySucceedsBelowTheChance()
    {
        // The four calls below use one draw each. The comparison is strict: 0.29 is below 0.3 and
        // succeeds, but 0.3 against 0.3 fails, as do 0 against 0 and 1 against 1.
        Rand.Source = new ScriptedRandomSource(0.29f, 0.3f, 0f, 1f);

        Assert.True(MathUtil.IndependentProbability(0.3f));
        Assert.False(MathUtil.IndependentProbability(0.3f));
        Assert.False(MathUtil.IndependentProbability(0f));
        Assert.False(MathUtil.IndependentProbability(1f));
    }

    [Fact]
    public void ShuffleDrawsFromTheGameRandomSource()
    {
        // n = 4: k = 0 swaps slots 0 and 3; n = 3: k = 2 stays; n = 2: k = 0 swaps slots 0 and 1.
        Rand.Source = new ScriptedRandomSource(0f, 0.9f, 0.1f) { Strict = true };
        var list = new List<char> { 'a', 'b', 'c', 'd' };

        list.Shuffle();

        // The list goes from a b c d to d b c a, stays so for the second draw, and ends as b d c
        // a. Four elements need three draws.
        Assert.Equal(new[] { 'b', 'd', 'c', 'a' }, list);
    }

    [Fact]
    public void ShuffleKeepsTheElementsOfAnyList()
    {
        Rand.Seed(7);
        var list = Enumerable.Range(0, 50).ToList();
        var single = new List<int> { 9 };

        list.Shuffle();
        single.Shuffle();

        // Sorting undoes the shuffle, so this proves that no element was lost or doubled without
        // fixing their order. A list of one element must come through unchanged.
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
        Assert.Equal(new[] { 9 }, single);
    }

    /// <summary>
    /// Compares by the distance between the two points, so a small rounding error in any component
    /// is accepted.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
    }
}
