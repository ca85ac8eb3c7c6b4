/*
 * Checks how AnimationCurve turns keys into values, from outside through its constructor, indexer
 * and Evaluate. Most cases sample one shared uneven key set, at the keys, just beside them and
 * beyond both ends. The others build small curves whose values can be worked out by hand. Each
 * test makes its own curve, so none depends on another having run.
 */
using Pralix.Engine.Animation;

namespace Pralix.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    // Uneven spacing and a turn in direction, so automatic tangents differ from key to key.
    private static readonly Keyframe[] Bumpy = { new(0f, 0f), new(0.3f, 2f), new(1f, -1f), new(1.2f, 5f), new(3f, 4f) };

    public static TheoryData<float, float> BumpyKeys()
    {
        var data = new TheoryData<float, float>();
        foreach (Keyframe key in Bumpy)
        {
            data.Add(key.time, key.value);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BumpyKeys))]
    public void Passes_exactly_through_every_key(float time, float value)
    {
        var curve = new AnimationCurve(Bumpy);
        Assert.Equal(value, curve.Evaluate(time));
    }

    [Theory]
    [InlineData(-10f, 0f)]
    [InlineData(-0.001f, 0f)]
    [InlineData(3.001f, 4f)]
    [InlineData(1000f, 4f)]
    public void Holds_the_end_values_outside_the_keys(float time, float expected)
    {
        var curve = new AnimationCurve(Bumpy);
        Assert.Equal(expected, curve.Evaluate(time));
    }

    [Fact]
    public void Is_continuous_across_inner_keys()
    {
        var curve = new AnimationCurve(Bumpy);
        // The range drops the first and last keys, leaving those at 0.3, 1 and 1.2, which have a
        // segment on both sides.
        foreach (Keyframe key in Bumpy[1..^1])
        {
            // Two decimals leave room for real slope: the steepest chord, from (1, -1) to (1.2,
            // 5), rises 30 per second, about 0.003 over this offset.
            Assert.Equal(key.value, curve.Evaluate(key.time - 1e-4f), 2);
            Assert.Equal(key.value, curve.Evaluate(key.time + 1e-4f), 2);
        }
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 3f)]
    public void Two_keys_make_a_straight_line(float time, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(2f, 4f));
        Assert.Equal(expected, curve.Evaluate(time), 5);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_by_time()
    {
        var curve = new AnimationCurve(new Keyframe(1f, 10f), new Keyframe(0f, 0f), new Keyframe(0.5f, 3f));
        Assert.Equal(new[] { 0f, 0.5f, 1f }, Enumerable.Range(0, curve.length).Select(i => curve[i].time));
        Assert.Equal(3f, curve.Evaluate(0.5f));
        // Time 2 lies past the last key only after sorting, so the value held must be 10.
        Assert.Equal(10f, curve.Evaluate(2f));
    }

    [Fact]
    public void Degenerate_curves_have_a_constant_value()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(1f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(2f, 7f)).Evaluate(-5f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(2f, 7f)).Evaluate(5f));
    }
}
