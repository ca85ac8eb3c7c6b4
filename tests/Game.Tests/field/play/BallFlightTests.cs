/*
 * Checks how a hit or loose ball gets its status and speed, with a fresh FieldRig for each case.
 * Some tests call HandleCollisionWithLayer or AdjustBallSpd directly, so the result comes from
 * that call alone. Others launch with Hit and run headless frames against the stadium's colliders.
 * FreeBall prepares a loose ball with a known velocity, and Launcher starts a path from inside a
 * frame's Update. Where a test counts physics steps, it first sets the host's frame time to the
 * fixed step, so that one frame is one step.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Game.Tests.Field.Play;

public sealed class BallFlightTests
{
    /// <summary>
    /// What the ball touches, in order, and the verdict. "G" is a ground contact at the named spot (fair (30, 30),
    /// foul (30, −5), on the lines (20, 0) and (0, 20)); the others are the stadium layers: H fence, P pole, W in-field
    /// wall, S foul stands, F foul wall.
    /// </summary>
    [Theory]
    [InlineData("H", BallStatus.HomeRun)]
    [InlineData("P", BallStatus.HomeRun)]
    [InlineData("G:fair H", BallStatus.HomeRunDouble)]
    [InlineData("G:foul H", BallStatus.HomeRunDouble)]
    [InlineData("G:fair", BallStatus.LandedFair)]
    [InlineData("G:foul", BallStatus.LandedFoul)]
    [InlineData("G:firstline", BallStatus.LandedFoul)]
    [InlineData("G:thirdline", BallStatus.LandedFoul)]
    [InlineData("W", BallStatus.WallFair)]
    [InlineData("W W", BallStatus.WallFair)]
    [InlineData("W G:foul", BallStatus.WallFair)]
    [InlineData("W H", BallStatus.HomeRunDouble)]
    [InlineData("W S", BallStatus.HomeRunDouble)]
    [InlineData("G:fair F", BallStatus.WallFair)]
    [InlineData("G:foul W", BallStatus.WallFoul)]
    [InlineData("F", BallStatus.WallFoul)]
    [InlineData("F H", BallStatus.OverWallFoul)]
    [InlineData("S", BallStatus.OverWallFoul)]
    [InlineData("G:fair S", BallStatus.HomeRunDouble)]
    [InlineData("H G:fair", BallStatus.HomeRun)]
    [InlineData("H W", BallStatus.HomeRun)]
    public void Touches_move_the_verdict_along_the_status_table(string touches, BallStatus expected)
    {
        // No frame runs in this test: after the launch the ball is moved by hand, so the verdict
        // depends on the listed touches and their order. For "W H" the wall gives WallFair and the
        // fence then turns it into HomeRunDouble.
        using var rig = new FieldRig();
        Ball ball = rig.Ball;
        rig.Hit(new Vector3(40f, 0f, 40f), 20f);
        foreach (string touch in touches.Split(' '))
        {
            if (touch.StartsWith("G:", StringComparison.Ordinal))
            {
                // The range drops the "G:" prefix, leaving the spot's name; a name not listed here
                // takes the third-line point.
                ball.transform.position = touch[2..] switch
                {
                    "fair" => new Vector3(30f, 0f, 30f),
                    "foul" => new Vector3(30f, 0f, -5f),
                    "firstline" => new Vector3(20f, 0f, 0f),
                    _ => new Vector3(0f, 0f, 20f),
                };
                // The position has to be set before this call, because a ground contact is judged
                // by where the ball is: "G:fair" and "G:foul" differ in nothing else.
                ball.HandleCollisionWithLayer(Ball.LAYER_GROUND);
                continue;
            }

            ball.HandleCollisionWithLayer(touch switch
            {
                "H" => Ball.LAYER_HOMERUN,
                "P" => Ball.LAYER_POLE,
                "W" => Ball.LAYER_FAIR_WALL,
                "S" => Ball.LAYER_FOUL_OVER,
                _ => Ball.LAYER_FOUL_WALL,
            });
        }

        Assert.Equal(expected, ball.Status);
    }

    /// <summary>Real flights against the stadium's colliders, at 1/60 s frames.</summary>
    [Theory]
    [InlineData(78f, 8f, 78f, 27f, BallStatus.HomeRun)]
    [InlineData(30f, 0f, 0f, 20f, BallStatus.LandedFoul)]
    [InlineData(0f, 0f, 30f, 20f, BallStatus.LandedFoul)]
    [InlineData(30f, 0f, 30f, 20f, BallStatus.LandedFair)]
    public void A_batted_ball_gets_its_verdict_from_what_it_meets_first(float x, float y, float z, float speed, BallStatus expected)
    {
        using var rig = new FieldRig();
        rig.Hit(new Vector3(x, y, z), speed);
        rig.PlayUntil(rig.Ball.HasLanded, 10f, "the first contact");
        Assert.Equal(expected, rig.Ball.Status);
    }

    /// <summary>
    /// A quarter of (8, 2, -4) is (2, 0.5, -1), vertical part included. The later hits include the
    /// foul wall, so the test also shows that the first wall decides the status. No frame runs in
    /// between, so gravity cannot disturb the figures.
    /// </summary>
    [Fact]
    public void A_wall_quarters_the_speed_once_and_a_second_wall_hit_changes_nothing()
    {
        using var rig = new FieldRig();
        Ball ball = FreeBall(rig, new Vector3(8f, 2f, -4f));
        ball.HandleCollisionWithLayer(Ball.LAYER_FAIR_WALL);
        FieldAssert.Close(new Vector3(2f, 0.5f, -1f), ball.CurrentVelocity());
        Assert.True(ball.IsSpeedUpStopped);
        ball.HandleCollisionWithLayer(Ball.LAYER_FAIR_WALL);
        ball.HandleCollisionWithLayer(Ball.LAYER_FOUL_WALL);
        Assert.Equal(BallStatus.WallFair, ball.Status);
        FieldAssert.Close(new Vector3(2f, 0.5f, -1f), ball.CurrentVelocity());
    }

    [Fact]
    public void A_double_comes_back_off_the_wall_turned_by_the_double_angle()
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.Double);
        // The angle is static state on the manager, so it must be in place before the ball reaches
        // the wall; 20 degrees is about 0.349 radians.
        FieldingManager.angleDouble = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 20f * MathF.PI / 180f);
        rig.Hit(new Vector3(66f, 1f, 38f), 30f);
        Vector3 before = Vector3.Zero;
        rig.PlayUntil(() =>
        {
            if (rig.Ball.Status is BallStatus.InAir or BallStatus.LandedFair)
            {
                // Each poll before the wall overwrites this sample. Once the status changes it is
                // no longer written, so it keeps the last incoming velocity.
                before = rig.Ball.CurrentVelocity();
                return false;
            }

            return true;
        }, 10f, "the wall");
        Assert.Equal(BallStatus.WallFair, rig.Ball.Status);

        Vector3 after = rig.Ball.CurrentVelocity();
        // The expected direction is the incoming roll reversed, without its vertical part, then
        // turned by the double angle.
        Vector3 expected = Vector3.Transform(new Vector3(-before.X, 0f, -before.Z), FieldingManager.angleDouble);
        // Atan2 of the cross and dot products gives the signed angle between the two ground
        // directions whatever their lengths, so the speed lost at the wall doesn't matter. The
        // tolerance of 0.1 radians is about 5.7 degrees.
        float turn = MathF.Atan2(after.X * expected.Z - after.Z * expected.X, after.X * expected.X + after.Z * expected.Z);
        Assert.True(MathF.Abs(turn) < 0.1f, $"came back along {after}, expected along {expected}");
        Assert.True(after.X < 0f && after.Z < 0f, $"the carom {after} should head back to the infield");
    }

    [Theory]
    [InlineData(4f, 6f)]
    [InlineData(0f, 0f)]
    [InlineData(6f, 6f)]
    public void A_slow_free_ball_is_sped_up_by_half_each_step(float speed, float expected)
    {
        using var rig = new FieldRig();
        // With the default 1/60 s frame a single frame might hold no 0.02 s step; matching the two
        // gives exactly one speed-up, 4 to 6. The ball starts 20 m up to keep it clear of the
        // ground, and only X is compared because gravity changes Y.
        rig.Host.FrameTime = Time.DefaultFixedDeltaTime;
        Ball ball = FreeBall(rig, new Vector3(speed, 0f, 0f), new Vector3(30f, 20f, 30f));
        rig.Host.RunFrames(1);
        Assert.Equal(expected, ball.CurrentVelocity().X, 3);
    }

    /// <summary>One speed-up of a free ball: below 5 m/s its roll goes half again as fast, its climb or fall is kept.</summary>
    [Theory]
    [InlineData(2f, 0f, 1f, 3f, 0f, 1.5f)]
    [InlineData(1f, 2f, -1f, 1.5f, 2f, -1.5f)] // bouncing: only the roll is quickened
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)] // at rest stays at rest
    [InlineData(4f, 0f, 3f, 4f, 0f, 3f)] // 5 m/s: fast enough
    [InlineData(0f, -6f, 1f, 0f, -6f, 1f)]
    public void A_slow_free_ball_is_sped_up_in_its_roll(float vx, float vy, float vz, float ex, float ey, float ez)
    {
        using var rig = new FieldRig();
        Ball ball = rig.Ball;
        ball.state = Ball.State.FlyingFree;
        ball.cachedRigidbody!.isKinematic = false;
        // The limit applies to the whole speed, not to the roll: (0, -6, 1) rolls at only 1 m/s
        // but moves at about 6.1, so it is left alone. (1, 2, -1) moves at about 2.4, so X and Z
        // grow by half and Y stays. At exactly 5 nothing changes.
        ball.cachedRigidbody.velocity = new Vector3(vx, vy, vz);

        ball.AdjustBallSpd();

        FieldAssert.Close(new Vector3(ex, ey, ez), ball.cachedRigidbody.velocity);
    }

    [Theory]
    [InlineData(Ball.State.FlyingTrajectory, false)]
    [InlineData(Ball.State.Caught, false)]
    [InlineData(Ball.State.FlyingFree, true)] // a loose ball that glanced off a glove
    public void Only_a_free_ball_still_to_be_chased_is_sped_up(Ball.State state, bool stopped)
    {
        using var rig = new FieldRig();
        Ball ball = rig.Ball;
        ball.state = state;
        if (stopped)
        {
            ball.StopSlowBallSpeedUp();
        }

        ball.cachedRigidbody!.isKinematic = false;
        // This speed is about 1.4 m/s, slow enough to become (1.5, 0, 1.5) if the state or the
        // stop flag did not prevent it.
        ball.cachedRigidbody.velocity = new Vector3(1f, 0f, 1f);
        ball.AdjustBallSpd();

        FieldAssert.Close(new Vector3(1f, 0f, 1f), ball.cachedRigidbody.velocity);
    }

    [Fact]
    public void A_slow_ball_bouncing_in_place_is_not_lifted()
    {
        using var rig = new FieldRig();
        rig.Host.FrameTime = Time.DefaultFixedDeltaTime;
        Ball ball = FreeBall(rig, new Vector3(0f, 3f, 0f), new Vector3(30f, 0.5f, 30f));
        float highest = 0f;
        // 300 steps of 0.02 s are 6 s of play. Under 9.81 m/s² a start at 3 m/s from 0.5 m peaks
        // near 0.96 m, so passing 1.5 m would mean the speed-up had fed the climb.
        for (int i = 0; i < 300; i++)
        {
            rig.Host.RunFrames(1);
            highest = MathF.Max(highest, ball.CurrentPosition().Y);
        }

        Assert.True(highest < 1.5f, $"rose to {highest}");
        Assert.True(ball.CurrentVelocity().Length() < 0.1f, $"still moving at {ball.CurrentVelocity()}");
    }

    [Fact]
    public void A_launched_ball_sits_at_the_first_point_during_the_first_step_then_runs_a_step_behind()
    {
        using var rig = new FieldRig();
        rig.Host.FrameTime = Time.DefaultFixedDeltaTime;
        rig.Hit(new Vector3(40f, 0f, 40f), 20f);
        Vector3 first = rig.Ball.Trajectory[0];
        rig.Host.RunFrames(1);
        FieldAssert.Close(first, rig.Ball.CurrentPosition());
        rig.Host.RunFrames(1);
        // Two steps have run, 0.04 s, yet the ball is at the path's point for 0.02 s, because the
        // first step only placed it at the start.
        FieldAssert.Close(rig.Ball.GetPositionForTime(Time.DefaultFixedDeltaTime), rig.Ball.CurrentPosition(), 1e-3f);
    }

    /// <summary>A path launched from per-frame code at every phase of the 1/60 s frame against the 0.02 s step.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_path_launched_in_a_frame_never_reads_a_time_before_its_start(int frameOfLaunch)
    {
        using var rig = new FieldRig();
        rig.Ready();
        // Six frames of 1/60 s last 0.1 s, the same as five steps of 0.02 s, so the phase repeats
        // after six and the cases 1 to 6 cover the full cycle.
        rig.Host.RunFrames(frameOfLaunch);
        Launcher launcher = new Engine.GameObject("Launcher").AddComponent<Launcher>();
        launcher.Rig = rig;
        for (int i = 0; i < 12; i++)
        {
            rig.Host.RunFrames(1);
            Assert.True(rig.Ball.CurrentTime() >= 0f, $"at {rig.Ball.CurrentTime()} s into the path");
        }

        // Twelve frames are 0.2 s, so this also catches a path clock that never goes negative
        // merely because it stands still.
        Assert.True(rig.Ball.CurrentTime() > 0.1f);
    }

    [Fact]
    public void Release_of_a_ball_nobody_holds_does_nothing_and_a_held_ball_drops_free()
    {
        using var rig = new FieldRig();
        rig.Hit(new Vector3(40f, 0f, 40f), 20f);
        rig.Ball.Release();
        Assert.Equal(Ball.State.FlyingTrajectory, rig.Ball.state);
        // Gives the ball an owner, so that the second Release has something to let go; the first
        // one had to leave the flight as it was.
        rig.Fielder(FieldingManager.DefensePosition.Shortstop).ForceBallToPlayer(rig.Ball);
        rig.Ball.Release();
        Assert.Equal(Ball.State.FlyingFree, rig.Ball.state);
        Assert.Null(rig.Ball.Owner);
    }

    /// <summary>
    /// Makes a loose ball by handing it to the pitcher and releasing it. The position is set on
    /// both sides of the release, and the velocity last, so that the release cannot leave either at
    /// another value.
    /// </summary>
    private static Ball FreeBall(FieldRig rig, Vector3 velocity, Vector3? at = null)
    {
        Ball ball = rig.Ball;
        rig.Field.Pitcher!.ForceBallToPlayer(ball);
        ball.transform.position = at ?? new Vector3(40f, 5f, 40f);
        rig.Field.Pitcher.ReleaseBall();
        ball.transform.position = at ?? new Vector3(40f, 5f, 40f);
        ball.cachedRigidbody!.velocity = velocity;
        return ball;
    }

    /// <summary>
    /// Launches once from Update, so the path starts in per-frame code rather than between frames.
    /// Rig is assigned after AddComponent, hence the null check.
    /// </summary>
    private sealed class Launcher : Behaviour, IUpdatable
    {
        public FieldRig? Rig { get; set; }

        private bool launched;

        public void Update()
        {
            if (!launched && Rig != null)
            {
                launched = true;
                Rig.Hit(new Vector3(40f, 0f, 40f), 20f);
            }
        }
    }
}
