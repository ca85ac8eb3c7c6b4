/*
 * Checks the bat's yaw over a swing, its bunt, its batting side, and the frame in which
 * TrajectoryManager looks for a ball crossing the bat. The constructor gives every test the same
 * bat: a swing from 10 to 190 degrees in 0.2 s and a bunt at 77. Some tests ask for an angle or
 * matrix directly and need no frames. Others call InitPosition, start a swing or bunt and let the
 * host run. The world is static, so it is reset before and after each test.
 */
using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

public sealed class BatTests : IDisposable
{
    private static readonly Vector3 Pivot = new(1f, 1f, 0f);

    private readonly HeadlessHost host;
    private readonly Bat bat;

    public BatTests()
    {
        World.Reset();
        host = new HeadlessHost();

        // The bat object hangs tilted in the hands; only its position and the swing's yaw make its frame.
        var go = new GameObject("Bat");
        go.transform.position = Pivot;
        go.transform.localEulerAngles = new Vector3(25f, 0f, -10f);
        bat = go.AddComponent<Bat>();
        bat.startAngle = 10f;
        bat.endAngle = 190f;
        bat.swingTime = 0.2f;
        // 77 differs from the swing angle at each time tried in the bunt test (10, 100 and 190),
        // so a bat that kept swinging would be noticed.
        bat.buntAngle = 77f;
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// The angle is 10 + 180 * time / 0.2, so 0.05 s gives 10 + 45 = 55. Times below 0 or above 0.2
    /// are held at the two ends.
    /// </summary>
    [Theory]
    [InlineData(-1f, 10f)]
    [InlineData(0f, 10f)]
    [InlineData(0.1f, 100f)]
    [InlineData(0.05f, 55f)]
    [InlineData(0.2f, 190f)]
    [InlineData(5f, 190f)]
    public void Swing_angle_runs_from_start_to_end_along_a_straight_line_without_a_curve(float time, float expected)
    {
        Assert.Equal(expected, bat.GetAngleForTime(time), 3);
    }

    [Theory]
    [InlineData(0.1f, 55f)] // a quarter of the way at half time
    [InlineData(0.05f, 21.25f)]
    [InlineData(0.2f, 190f)] // the ends hold whatever the curve
    [InlineData(0f, 10f)]
    public void Swing_angle_follows_the_curve_over_normalised_time(float time, float expected)
    {
        // The keys lie on y = x * x, and the tested times fall exactly on keys, so interpolation
        // between them does not matter. At 0.05 s, a quarter of the swing, the curve gives 0.0625
        // and the angle is 10 + 180 * 0.0625 = 21.25.
        bat.angleCurve = new AnimationCurve(new(0f, 0f), new(0.25f, 0.0625f), new(0.5f, 0.25f), new(1f, 1f));
        Assert.Equal(expected, bat.GetAngleForTime(time), 3);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(7f)]
    public void A_bunting_bat_holds_its_bunt_angle_and_waits_ten_seconds(float time)
    {
        Assert.Equal(0.2f, bat.Duration);
        bat.StartBunt();
        // The time passed in has no effect during a bunt, whether negative or long past the swing.
        Assert.Equal(77f, bat.GetAngleForTime(time));
        Assert.Equal(10f, bat.Duration);
    }

    [Theory]
    [InlineData(EHandedness.Right, 1f, 60f)]
    [InlineData(EHandedness.Both, 1f, 60f)]
    [InlineData(EHandedness.Left, -1f, 240f)]
    public void Batting_side_sets_the_mirror_and_the_normal_angle(EHandedness hand, float multiplier, float normalOf30)
    {
        // Starting from the left side makes the right-hand and Both cases prove a real change
        // instead of passing on the initial value.
        bat.SetHandedness(EHandedness.Left);
        bat.SetHandedness(hand);
        Assert.Equal(multiplier, bat.handednessMultiplier);
        // The normal lies 30 degrees on from the yaw at the right side's 60 only because 90 is
        // added to it with the yaw halved nowhere: 30 + 30.
        Assert.Equal(normalOf30, bat.GetNormalAngle(30f));
    }

    [Theory]
    [InlineData(0f, 1.5f, 0f, 0f, 1.5f, 0f, 0f)] // along the bat at yaw 0
    [InlineData(90f, 0f, 0f, -1.5f, 1.5f, 0f, 0f)] // turned a quarter, the bat points along world -z
    [InlineData(90f, 0f, 0.7f, 0f, 0f, 0.7f, 0f)] // up stays up whatever the object's tilt
    [InlineData(90f, 1f, 0f, 0f, 0f, 0f, 1f)] // across the bat
    public void Bat_frame_sits_at_the_pivot_turned_by_the_yaw_only(float yaw, float dx, float dy, float dz, float x, float y,
        float z)
    {
        // The object's 25 and -10 degree tilt must not show in the result. At yaw 90 a point 1.5
        // along world -z comes out at x = 1.5, which is along the bat.
        Vector3 inBat = Vector3.Transform(Pivot + new Vector3(dx, dy, dz), bat.GetMatrixForAngle(yaw));
        FieldAssert.Close(new Vector3(x, y, z), inBat);

        bat.SetHandedness(EHandedness.Left);
        inBat = Vector3.Transform(Pivot + new Vector3(dx, dy, dz), bat.GetMatrixForAngle(yaw));
        // The left side mirrors only z, so just the last case changes, from 1 to -1.
        FieldAssert.Close(new Vector3(x, y, -z), inBat);
    }

    [Theory]
    [InlineData(EHandedness.Right, 0.5f, 1f, true)]
    [InlineData(EHandedness.Right, 1.9f, 1f, true)]
    [InlineData(EHandedness.Right, 2.5f, 1f, false)] // beyond the 2-unit bat
    [InlineData(EHandedness.Right, -0.5f, 1f, false)] // behind the pivot
    [InlineData(EHandedness.Right, 0.5f, -1f, false)] // from behind the bat's plane
    [InlineData(EHandedness.Left, 0.5f, 1f, false)] // the left-hander's plane faces the other way
    [InlineData(EHandedness.Left, 0.5f, -1f, true)]
    public void Ball_meets_the_bat_crossing_its_plane_from_the_front_between_pivot_and_tip(EHandedness hand,
        float alongBat, float side, bool hit)
    {
        // At yaw 0 the bat lies along +x from the pivot; the ball flies straight across it through x = alongBat.
        bat.SetHandedness(hand);
        // The two points lie 5 either side of the bat, so the ball crosses its plane halfway, at
        // time 0.5, and side chooses which face it comes from.
        var path = new List<Vector3>
        {
            Pivot + new Vector3(alongBat, 0f, 5f * side),
            Pivot + new Vector3(alongBat, 0f, -5f * side),
        };

        bool crossed = TrajectoryManager.CalculateCollision(path, 1f, bat.GetMatrixForAngle(0f), 0.5f, 0.01f,
            out Vector3 point, out float time);

        Assert.Equal(hit, crossed);
        // Point and time are checked only for a crossing; after a miss their values are not relied
        // on.
        if (hit)
        {
            FieldAssert.Close(Pivot + new Vector3(alongBat, 0f, 0f), point);
            Assert.Equal(0.5f, time, 4);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void No_crossing_is_tested_at_or_outside_the_ends_of_the_path(float batTime)
    {
        // The path is that of the first right-handed hit above, now tried with bat times at its
        // start, at its end and past it. A bat time has to lie strictly between the ends to be
        // tested at all.
        var path = new List<Vector3> { Pivot + new Vector3(0.5f, 0f, 5f), Pivot + new Vector3(0.5f, 0f, -5f) };
        Assert.False(TrajectoryManager.CalculateCollision(path, 1f, bat.GetMatrixForTime(0f), batTime, 0.6f, out _, out _));
    }

    [Fact]
    public void A_swing_turns_the_bat_over_the_frames_and_stops_at_the_end_angle()
    {
        bat.InitPosition();
        host.RunFrames(3);
        // Frames alone do not turn the bat; it keeps the start angle until StartSwing.
        Assert.Equal(10f, bat.CurrentAngle());

        bat.StartSwing();
        float previous = bat.CurrentAngle();
        Assert.Equal(10f, previous);
        // The strict increase holds only while these six frames fit inside the 0.2 s swing; a
        // longer frame time would reach 190 early and stop growing.
        for (int frame = 0; frame < 6; frame++)
        {
            host.RunFrames(1);
            Assert.True(bat.CurrentAngle() > previous, $"frame {frame}: {bat.CurrentAngle()} after {previous}");
            previous = bat.CurrentAngle();
        }

        host.RunFrames(10);
        Assert.Equal(190f, bat.CurrentAngle());
        // The swing time is held exactly at its limit, not left at the overshoot of the last
        // frame.
        Assert.Equal(bat.swingTime, bat.currentSwingTime);
        Vector3 euler = bat.transform.localEulerAngles;
        Assert.Equal(190f, euler.Y, 2);
        Assert.Equal(25f, euler.X, 2);
        // The swing rewrites only the yaw, so the tilt set in the constructor survives, with -10
        // read back as 350.
        Assert.Equal(350f, euler.Z, 2);
    }

    [Fact]
    public void A_bunt_holds_the_bat_still_until_the_next_swing()
    {
        bat.InitPosition();
        bat.StartBunt();
        host.RunFrames(30);
        Assert.Equal(77f, bat.CurrentAngle());
        Assert.Equal(77f, bat.transform.localEulerAngles.Y, 2);

        bat.StartSwing();
        // StartSwing has to end the bunt, or the angle would stay at 77 and never reach 190.
        Assert.False(bat.isBunting);
        host.RunFrames(30);
        Assert.Equal(190f, bat.CurrentAngle());
    }
}
