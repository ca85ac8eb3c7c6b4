using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Game.Tests.Field;

namespace Pralix.Game.Tests.Sim;

/// <summary>
/// The contact search against the match's own content: a pitch built from the pitcher's release point through the
/// strike-zone box, played by the ball, and the batter's bat of either side swinging at it.
/// </summary>
public sealed class BatBallCollisionTests : IDisposable
{
    private readonly SimWorld world = new();
    private readonly HeadlessHost host = new();
    private readonly TargetBox box = TargetBoxRig.Build();
    private readonly FieldingManager field = FieldBuilder.Build();
    private readonly Batter batter;
    private readonly Ball ball;
    private readonly Pitcher pitcher;
    private readonly List<Vector3> path = new(40);
    private float arrival;

    public BatBallCollisionTests()
    {
        batter = field.Batter!;
        ball = field.Ball!;
        pitcher = field.Pitcher!;
        pitcher.Init(new PlayerData { ID = 9, Handedness = EHandedness.Right, ArmRating = 55 });
    }

    public void Dispose() => World.Reset();

    [Theory]
    [InlineData(EHandedness.Right, EPitchType.Fastball, 2f, 2f)]
    [InlineData(EHandedness.Left, EPitchType.Fastball, 2f, 2f)]
    [InlineData(EHandedness.Right, EPitchType.Curve, 2.5f, 1.6f)]
    [InlineData(EHandedness.Left, EPitchType.Slider, 1.5f, 2.4f)]
    [InlineData(EHandedness.Both, EPitchType.Changeup, 2f, 2.5f)]
    public void A_swing_square_over_the_plate_as_the_pitch_arrives_meets_it_and_the_same_swing_early_misses(
        EHandedness side, EPitchType type, float h, float v)
    {
        batter.SetHandedness(side);
        Pitch(type, h, v);

        Assert.True(SwingAt(arrival - BatterRig.SquareTime, out float time, out float angle, out Vector3 point, out Vector3 direction));
        Assert.InRange(time, arrival - 0.05f, arrival + 0.05f);
        Assert.InRange(angle, 25f, 65f); // up the middle
        FieldAssert.Close(TrajectoryManager.CalculateTrajectoryPosition(path, ball.Duration, time), point, 0.01f);
        // The direction is the bat's at the start of the search step that met the ball, the angle the bat's at the
        // moment of contact: a thousandth of a second apart.
        Assert.InRange(MathF.Atan2(direction.Z, direction.X) * MathfEx.Rad2Deg - angle, -1f, 1f);
        float readH = box.GetHorizontalPos(point);
        float readV = box.GetVerticalPos(point);
        Assert.True(world.Sim.DetrmineContactType(readH, readV, angle, world.Pitcher, world.Batter),
            $"contact at ({readH}, {readV}) reads as {world.Sim.contactType}");

        Pitch(type, h, v);
        Assert.False(SwingAt(arrival - BatterRig.SquareTime - 0.3f, out _, out _, out _, out _));
    }

    [Theory]
    [InlineData(EHandedness.Right, -0.05f, true)] // early: pulled towards third
    [InlineData(EHandedness.Right, 0.05f, false)]
    [InlineData(EHandedness.Left, -0.05f, false)] // a left-hander pulls towards first
    [InlineData(EHandedness.Left, 0.05f, true)]
    public void An_early_swing_pulls_the_ball_and_a_late_one_sends_it_the_other_way(EHandedness side, float offset,
        bool towardsThird)
    {
        batter.SetHandedness(side);
        Pitch(EPitchType.Fastball, 2f, 2f);
        Assert.True(SwingAt(arrival - BatterRig.SquareTime, out _, out float square, out _, out _));
        Pitch(EPitchType.Fastball, 2f, 2f);
        Assert.True(SwingAt(arrival - BatterRig.SquareTime + offset, out _, out float angle, out _, out _));
        Assert.Equal(towardsThird, angle > square + 10f);
        Assert.Equal(!towardsThird, angle < square - 10f);
    }

    [Fact]
    public void A_bunt_meets_the_pitch_whenever_it_was_squared_and_a_caught_or_passed_ball_is_never_met()
    {
        batter.SetHandedness(EHandedness.Right);
        Pitch(EPitchType.Changeup, 2f, 2f);
        batter.StartBunt();
        Assert.True(world.Sim.CalculateBatBallCollision(ball, batter.Bat!, out float time, out float angle, out _, out _));
        Assert.InRange(time, arrival - 0.05f, arrival + 0.05f);
        Assert.Equal(90f - batter.Bat!.buntAngle, angle, 3);

        ball.currentTime = ball.Duration;
        Assert.False(world.Sim.CalculateBatBallCollision(ball, batter.Bat, out _, out _, out _, out _));

        Pitch(EPitchType.Changeup, 2f, 2f);
        ball.state = Ball.State.Caught;
        Assert.False(world.Sim.CalculateBatBallCollision(ball, batter.Bat, out _, out _, out _, out _));
    }

    [Fact]
    public void A_bunting_bat_waits_over_ten_seconds_of_a_slow_path()
    {
        // A lob of 1.6 units a second takes about 9.6 s to reach the plate.
        batter.SetHandedness(EHandedness.Left);
        TrajectoryManager.CalculateTrajectory(path, out float duration, pitcher.GetReleasePosition(),
            box.CalculateTargetWorldPoint(2f, 2f), EPitchType.Fastball, pitcher.GetCurveMultiplier(), 1.6f);
        ball.Launch(path, duration, 0f);
        batter.StartBunt();
        QualityManager.QualityOverride = Quality.Low;

        Assert.True(world.Sim.CalculateBatBallCollision(ball, batter.Bat!, out float time, out _, out _, out _));
        Assert.InRange(time, 9f, 10f);

        batter.StartSwing();
        Assert.False(world.Sim.CalculateBatBallCollision(ball, batter.Bat!, out _, out _, out _, out _));
    }

    // Builds and launches the pitch as the release does: from the pitcher's release point to the box's grid point,
    // at the arm's pitch speed, and notes when the ball reaches the box.
    private void Pitch(EPitchType type, float h, float v)
    {
        int arm = pitcher.Data!.ArmRating / 10;
        float feetPerSecond = world.Sim.CalculatePitchSpeedForPitchTypeAndArmRating(type, arm) * 1.466667f;
        float speed = ((arm - 5) * 0.035f + 0.79f) * feetPerSecond * 0.25f;
        Vector3 start = pitcher.GetReleasePosition();
        Vector3 end = box.CalculateTargetWorldPoint(h, v);
        TrajectoryManager.CalculateTrajectory(path, out float duration, start, end, type, pitcher.GetCurveMultiplier(), speed);
        arrival = TrajectoryManager.CalculateTotalTime(start, end, speed);
        ball.Launch(path, duration, 0f);
    }

    // Plays the pitch frame by frame until its time reaches the swing's start, then swings and searches.
    private bool SwingAt(float startTime, out float time, out float angle, out Vector3 point, out Vector3 direction)
    {
        Assert.True(startTime > 0f, "the swing starts before the pitch");
        host.RunUntil(() => ball.CurrentTime() >= startTime - 0.5f / 60f, 3f, "the swing's moment");
        batter.StartSwing();
        return world.Sim.CalculateBatBallCollision(ball, batter.Bat!, out time, out angle, out point, out direction);
    }
}
