/*
 * Checks the float helpers of MathfEx against values worked out by hand. Helpers with a single
 * result share a table of labelled cases; the tolerance of Approximately and the motion of
 * SmoothDamp have tests of their own.
 */
namespace Pralix.Engine.Tests.Maths;

public class MathfExTests
{
    /// <summary>
    /// Cases worth knowing: Repeat(-1, 360) is 359, where the % operator would give -1; Repeat(725,
    /// 360) is 725 - 720 = 5; PingPong(3, 2) climbs to 2 and comes back 1, giving 1. A half turn
    /// counts as +180, and the sign of zero as 1.
    /// </summary>
    public static TheoryData<string, Func<float>, float> Cases => new()
    {
        { "Lerp clamps t", () => MathfEx.Lerp(2f, 4f, 1.5f), 4f },
        { "LerpUnclamped extrapolates", () => MathfEx.LerpUnclamped(2f, 4f, 1.5f), 5f },
        { "InverseLerp clamps", () => MathfEx.InverseLerp(2f, 4f, 5f), 1f },
        { "InverseLerp of equal ends", () => MathfEx.InverseLerp(3f, 3f, 5f), 0f },
        { "MoveTowards stops at the target", () => MathfEx.MoveTowards(1f, 1.5f, 2f), 1.5f },
        { "MoveTowards steps down", () => MathfEx.MoveTowards(1f, -5f, 2f), -1f },
        { "Repeat wraps negatives", () => MathfEx.Repeat(-1f, 360f), 359f },
        { "Repeat wraps past the length", () => MathfEx.Repeat(725f, 360f), 5f },
        { "PingPong comes back", () => MathfEx.PingPong(3f, 2f), 1f },
        { "DeltaAngle across zero", () => MathfEx.DeltaAngle(350f, 10f), 20f },
        { "DeltaAngle the other way", () => MathfEx.DeltaAngle(10f, 350f), -20f },
        { "DeltaAngle of a half turn", () => MathfEx.DeltaAngle(0f, 180f), 180f },
        { "Clamp", () => MathfEx.Clamp(-2f, -1f, 1f), -1f },
        { "Clamp01", () => MathfEx.Clamp01(0.25f), 0.25f },
        { "Sign of zero", () => MathfEx.Sign(0f), 1f },
        { "Sign of a negative", () => MathfEx.Sign(-0.1f), -1f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HelpersFollowTheEngineSemantics(string label, Func<float> compute, float expected)
    {
        // The label goes into the message because a delegate says nothing about which case failed.
        Assert.True(MathF.Abs(compute() - expected) < 1e-4f, label + ": got " + compute());
    }

    /// <summary>
    /// The tolerance grows with the values: a gap of about 0.0001 passes at 1000, while 0.001 fails
    /// at 1. Near zero it shrinks as well, so even 1e-30 differs from 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1000f, 1000.0001f, true)]
    [InlineData(1f, 1.001f, false)]
    [InlineData(0f, 1e-30f, false)]
    public void ApproximatelyUsesARelativeTolerance(float a, float b, bool expected)
    {
        Assert.Equal(expected, MathfEx.Approximately(a, b));
    }

    [Fact]
    public void SmoothDampSettlesOnTheTargetWithoutOvershoot()
    {
        float value = 0f;
        float velocity = 0f;
        float highest = 0f;
        // 300 frames of 1/60 s are 5 s, many times the smoothing time of 0.3 s, so the value has
        // room to settle.
        for (int i = 0; i < 300; i++)
        {
            // The velocity is carried from call to call through the ref argument; resetting it
            // would restart the motion each frame.
            value = MathfEx.SmoothDamp(value, 10f, ref velocity, 0.3f, float.PositiveInfinity, 1f / 60f);
            // Keeps the peak, since an overshoot on the way would no longer show in the final
            // value.
            highest = MathF.Max(highest, value);
        }

        Assert.Equal(10f, value, 3);
        Assert.True(highest <= 10f);
        float capped = 0f;
        float cappedVelocity = 0f;
        // With a top speed of 1 and a single step of 1 s, the value may move about 1 unit of the
        // 10; the upper bound leaves a little room for rounding.
        capped = MathfEx.SmoothDamp(capped, 10f, ref cappedVelocity, 0.3f, 1f, 1f);
        Assert.InRange(capped, 0f, 1.0001f);
    }
}
