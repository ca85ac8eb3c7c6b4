/*
 * Checks how the simulator turns a decided hit result into a batted ball, and the fielder, timing
 * and foul-line sums around it. Each test writes its inputs onto world.Sim, such as hitResult,
 * fFinalHitAngleUsed or a fielder's start, scripts the random draws where the path uses them, and
 * calls the simulator. Launches end in SimWorld's ScriptedField, which records start, target,
 * speed and curve instead of flying the ball. xUnit builds a new instance for each case, so each
 * has its own SimWorld.
 */
using System.Numerics;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class LaunchTests
{
    private static readonly Vector3 Start = new(0f, 1f, 0f);
    private readonly SimWorld world = new();

    /// <summary>
    /// The initializer of world runs before this body, so the camera is added after the match is
    /// built. The flag test needs it, because it reads the result through CameraManager.instance.
    /// </summary>
    public LaunchTests() => new Pralix.Engine.GameObject("Main Camera").AddComponent<CameraManager>();

    /// <summary>
    /// The first scripted draw picks the angle. Ordinarily it shifts the input by −8 to +8, so 98
    /// with a draw of 1 gives 106. Just outside the fair quarter it picks from a fixed band
    /// instead: −3 lands in −5 to 3, and 93 in 87 to 95.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f, -5f)]
    [InlineData(-3f, 1f, 3f)]
    [InlineData(93f, 0f, 87f)]
    [InlineData(93f, 1f, 95f)]
    [InlineData(-8f, 0f, -16f)] // −8 and 98 exactly take the ordinary offset
    [InlineData(98f, 1f, 106f)]
    [InlineData(40f, 0.5f, 40f)]
    public void Every_launch_angle_is_redrawn(float angle, float draw, float expected)
    {
        world.Sim.hitResult = EHitResult.HomeRun; // its recipe keeps the angle
        world.Script(draw, 0.5f, 0.5f);
        world.Sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(Start, Vector3.UnitX, angle, out _, out _);
        Assert.Equal(expected, world.Sim.fFinalHitAngleUsed, 3);
        Assert.Single(world.Field.Launches);
    }

    /// <summary>
    /// The offset from 45 sets both sign and size of the bend, so 350, read as −10, bends the other
    /// way. The factor 1.1 hangs on distance / time: 100 / 1 earns it, 100 / 2 = 50 does not.
    /// </summary>
    [Theory]
    [InlineData(45f, 100f, 1f, 0f, 25f)] // straight away: no bend
    [InlineData(90f, 40f, 1f, 0f, 10f)] // shorter than 50 units: no bend
    [InlineData(90f, 100f, 1f, 2.357143f, 25f)] // (45 / 70) × (100 / 30), × 1.1 at a speed of 100 > 80
    [InlineData(90f, 100f, 2f, 2.142857f, 12.5f)] // (45 / 70) × (100 / 30)
    [InlineData(350f, 60f, 1f, -1.571429f, 15f)] // an angle past 180 counts from −180: (−55 / 70) × 2
    public void Launch_curve_by_angle_distance_and_speed(float angle, float distance, float time, float curve, float speed)
    {
        var launch = new BaseballSim.LaunchBallParams { fDistance = distance, fTime = time, v3BallStartPos = Start };
        world.Sim.fFinalHitAngleUsed = angle;
        world.Sim.DoLaunchBall(launch, out Vector3 axis, out float spin);

        var (_, target, launchSpeed, bend) = Assert.Single(world.Field.Launches);
        Assert.Equal(curve, bend, 4);
        Assert.Equal(speed, launchSpeed, 3); // a quarter of distance / time
        Assert.Equal(distance, Vector2.Distance(new Vector2(target.X, target.Z), new Vector2(Start.X, Start.Z)), 2);
        // ScriptedField itself hands back the zero axis, so this only shows that DoLaunchBall
        // passes the field's value on.
        Assert.Equal(Vector3.Zero, axis);
        Assert.Equal(0f, spin);
    }

    /// <summary>
    /// The quarter matters because Δz / Δx is the same for 30 and 210. The result must also stay
    /// 210 and not wrap to −150, as Atan2 would give it.
    /// </summary>
    [Theory]
    [InlineData(90f, 90f)] // along +z: Δx is 0 (the cosine of 90° in single precision is not, so check the range)
    [InlineData(30f, 30f)]
    [InlineData(-30f, -30f)]
    [InlineData(150f, 150f)]
    [InlineData(210f, 210f)]
    public void Camera_angle_follows_the_quarter_of_the_target(float angle, float expected)
    {
        var launch = new BaseballSim.LaunchBallParams { fDistance = 10f, fTime = 1f, v3BallStartPos = Start };
        world.Sim.fFinalHitAngleUsed = angle;
        world.Sim.DoLaunchBall(launch, out _, out _);
        Assert.Equal(expected, world.Sim.fCameraRelativeHitAngle, 2);
    }

    [Fact]
    public void Fielder_start_positions_become_angles_and_distances()
    {
        Assert.Equal(45f, world.Sim.afAngleFromHomeToFielders[(int)FieldingManager.DefensePosition.CenterField], 3);
        world.Sim.InitAngleAndDistanceFromHomeToFielder(7, new Vector3(0f, 0f, 30f));
        Assert.Equal(90f, world.Sim.afAngleFromHomeToFielders[7]);
        world.Sim.InitAngleAndDistanceFromHomeToFielder(8, new Vector3(-10f, 0f, -10f));
        Assert.Equal(135f, world.Sim.afAngleFromHomeToFielders[8], 3);
        Assert.Equal(14.142f, world.Sim.afDistanceFromHomeToFielders[8], 3);
    }

    [Fact]
    public void Nearest_fielder_keeps_the_first_of_equals_and_the_catcher_beats_the_pitcher()
    {
        // Positions 0 and 1 share one spot, so distance cannot part them. With the first flag on,
        // 1 wins; with it off, 0 does; with all four off there is no candidate and the answer is
        // −1.
        world.Sim.InitAngleAndDistanceFromHomeToFielder(0, new Vector3(10f, 0f, 0f));
        world.Sim.InitAngleAndDistanceFromHomeToFielder(1, new Vector3(10f, 0f, 0f));
        Assert.Equal(1, world.Sim.FindNearestLegalFielderForHitTarget(new Vector3(10f, 5f, 1f), true, true, true, true));
        Assert.Equal(0, world.Sim.FindNearestLegalFielderForHitTarget(new Vector3(10f, 5f, 1f), false, true, true, true));
        Assert.Equal(-1, world.Sim.FindNearestLegalFielderForHitTarget(Vector3.Zero, false, false, false, false));

        // Second baseman and shortstop at 30 and 60 degrees: 45 is as near to both; the second baseman keeps it.
        world.Sim.InitAngleAndDistanceFromHomeToFielder(3, new Vector3(MathF.Cos(MathF.PI / 6f), 0f, MathF.Sin(MathF.PI / 6f)) * 30f);
        world.Sim.InitAngleAndDistanceFromHomeToFielder(5, new Vector3(MathF.Cos(MathF.PI / 3f), 0f, MathF.Sin(MathF.PI / 3f)) * 30f);
        // Positions 2 and 4 are moved behind home plate to keep them out of the contest between 3
        // and 5, which both miss the 45-degree line by 15.
        world.Sim.InitAngleAndDistanceFromHomeToFielder(2, new Vector3(0f, 0f, -30f));
        world.Sim.InitAngleAndDistanceFromHomeToFielder(4, new Vector3(0f, 0f, -30f));
        Assert.Equal(3, world.Sim.FindNearestLegalFielderForHitAngle(45f, false, true, false));
        Assert.Equal(-1, world.Sim.FindNearestLegalFielderForHitAngle(45f, false, false, false));
    }

    /// <summary>
    /// An ordinary run speeds up at 13.5 to a top speed of 35, which takes 35 / 13.5 = 2.592592 s
    /// and 45.37036 units; the fast start takes 0.8 s and 14 units. The whole time is then scaled
    /// by 0.7. The target's height of 7 must not count as distance.
    /// </summary>
    [Theory]
    [InlineData(10f, false, 0.852013f)] // √(20 / 13.5) × 0.7
    [InlineData(100f, false, 2.907407f)] // (2.592592 + (100 − 45.37036) / 35) × 0.7
    [InlineData(5f, true, 0.334664f)] // √(2 × 5 × 0.8 / 35) × 0.7: top speed after 0.8 s
    [InlineData(14f, true, 0.56f)] // exactly the end of the fast start: 0.8 × 0.7
    [InlineData(50f, true, 1.28f)] // (0.8 + 36 / 35) × 0.7
    public void Reach_time_accelerates_then_runs_at_top_speed(float distance, bool fast, float expected)
    {
        world.Sim.InitAngleAndDistanceFromHomeToFielder(2, Vector3.Zero);
        float actual = world.Sim.GetRoughMinimumTimeNeededForFielderToGetToSpot(2, new Vector3(distance, 7f, 0f), fast);
        Assert.Equal(expected, actual, 4);
    }

    [Fact]
    public void Fast_reach_time_runs_on_without_a_jump_at_the_end_of_the_start()
    {
        // The two formulas must meet at 14 units, half of 35 × 0.8. Changing the start's duration
        // without its length would open a gap here.
        world.Sim.InitAngleAndDistanceFromHomeToFielder(2, Vector3.Zero);
        float before = world.Sim.GetRoughMinimumTimeNeededForFielderToGetToSpot(2, new Vector3(13.999f, 0f, 0f), true);
        float after = world.Sim.GetRoughMinimumTimeNeededForFielderToGetToSpot(2, new Vector3(14.001f, 0f, 0f), true);
        Assert.Equal(0.56f, before, 3);
        Assert.Equal(before, after, 3);
    }

    /// <summary>
    /// The foul lines are the x and z axes. In the second row the ball moves from (5, 1) by (1, −1)
    /// and meets z = 0 at x = 6, so its fair landing is overruled as foul.
    /// </summary>
    [Theory]
    [InlineData(30f, 5f, 1f, 0f, -1f, false)] // toward −z but tested against the third-base line: x stays positive
    [InlineData(10f, 5f, 1f, 1f, -1f, true)] // crosses the first-base line before the bag
    [InlineData(50f, 1f, 5f, -1f, 1f, true)] // crosses the third-base line before the bag
    [InlineData(10f, 20f, 20f, 1f, 1f, false)] // not next to home plate
    public void Fair_grounders_next_to_home_plate(float angle, float x, float z, float vx, float vz, bool foul)
    {
        var ball = new VelocityBall(new Vector3(vx, 0f, vz)) { currentPosition = new Vector3(x, 0f, z), landingSpotX = x, landingSpotZ = z };
        world.Sim.fFinalHitAngleUsed = angle;
        Assert.Equal(foul, world.Sim.ShouldWeOverrideAFairLandingSpotOnAGrounder(ball));
    }

    /// <summary>
    /// True now overrules the other way, from foul to fair. In the first row x climbs from −1 to 0
    /// while z only reaches 2.1.
    /// </summary>
    [Theory]
    [InlineData(30f, -1f, 2f, 1f, 0.1f, true)] // rolls back fair before first base
    [InlineData(30f, 2f, -1f, 1f, -0.1f, false)]
    [InlineData(60f, 2f, -1f, -0.1f, 1f, false)]
    public void Foul_grounders_next_to_home_plate(float angle, float x, float z, float vx, float vz, bool fair)
    {
        var ball = new VelocityBall(new Vector3(vx, 0f, vz)) { currentPosition = new Vector3(x, 0f, z), landingSpotX = x, landingSpotZ = z };
        world.Sim.fFinalHitAngleUsed = angle;
        Assert.Equal(fair, world.Sim.ShouldWeOverrideAFoulLandingSpotOnAGrounder(ball));
    }

    [Fact]
    public void Nothing_decided_is_never_launched()
    {
        world.Sim.hitResult = EHitResult.None;
        world.Script(0.5f);
        world.Sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(Start, Vector3.UnitX, 40f, out _, out _);
        Assert.Empty(world.Field.Launches);
    }

    [Theory]
    [InlineData(EHitResult.Popout, true, false)]
    [InlineData(EHitResult.FoulBunt, false, true)]
    [InlineData(EHitResult.InfieldSingle, true, false)]
    [InlineData(EHitResult.HomeRun, false, false)]
    public void Camera_follow_flag_by_result(EHitResult result, bool bunt, bool freeze)
    {
        world.Sim.hitResult = result;
        // A seed replaces the script because the results need not use the same number of draws,
        // and the expected flags depend on the result alone.
        world.Seed(3);
        world.Sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(Start, Vector3.UnitX, 40f, out _, out _);
        Assert.Equal(bunt, CameraManager.instance!.bBunt);
        Assert.Equal(freeze, CameraManager.instance.bFreeze);
    }

    /// <summary>
    /// Here the third draw shifts the angle, not the first as in the ordinary launch, so the order
    /// of draws is part of what is tested. The bands are the same.
    /// </summary>
    [Theory]
    [InlineData(-4f, 0f, -5f)]
    [InlineData(-4f, 1f, 3f)]
    [InlineData(94f, 0f, 87f)]
    [InlineData(40f, 1f, 48f)]
    public void Batting_challenge_drive_stays_near_the_fair_lines(float angle, float jitterDraw, float expected)
    {
        world.Script(0.5f, 0.5f, jitterDraw);
        world.Sim.DetermineChallenge(Start, Vector3.UnitX, angle, out _, out _);
        var (_, target, speed, _) = Assert.Single(world.Field.Launches);
        Assert.Equal(expected, world.Sim.fFinalHitAngleUsed, 3);
        Assert.Equal(2f, target.Y);
        Assert.Equal(21.25f, speed, 3); // a quarter of the middle speed, 85
    }

    /// <summary>
    /// Gives the ball a fixed velocity, so the foul-line tests can choose its path without
    /// launching it.
    /// </summary>
    private sealed class VelocityBall(Vector3 velocity) : Ball
    {
        public override Vector3 CurrentVelocity() => velocity;
    }
}
