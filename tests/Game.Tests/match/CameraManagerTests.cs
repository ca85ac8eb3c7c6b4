/*
 * Checks the match camera by building a small scene, putting CameraManager into one of its modes,
 * stepping the headless host and comparing the resulting state, angles and position. Build must
 * run first in each test, because it fills the match, host and camera fields that the rest of the
 * test reads. The host advances 0.02 s a frame, so frame counts stand for exact times: 25 frames
 * are half a second. The world is shared static state, which is why Dispose resets it after each
 * test.
 */
using System.Numerics;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public sealed class CameraManagerTests : IDisposable
{
    /// <summary>
    /// Distinct positions for the two sides, so a test can tell from the camera's place alone which
    /// anchor was used.
    /// </summary>
    private static readonly Vector3 HitAnchor = new(-4f, 2f, -4f);
    private static readonly Vector3 ThrowAnchor = new(40f, 7f, 38f);

    /// <summary>
    /// Stays null when Build is told to leave the application out; tests that read it must build
    /// with the application.
    /// </summary>
    private BuiltMatch? match;
    private HeadlessHost host = null!;
    private CameraManager cameras = null!;
    private Camera near = null!;

    public void Dispose() => World.Reset();

    /// <summary>
    /// Rows with a null position expect Reset to leave place and state alone, with a field of view
    /// of 60. The stale-game row shows that without an in-game controller the batting view is taken
    /// even though the game has not begun.
    /// </summary>
    public static TheoryData<string, EGameStyle?, bool, bool, Vector3?, float> Resets => new()
    {
        // setting, side the user plays (null: no in-game controller), game begun, application present,
        // where the camera ends (null: where it was), field of view
        { "batting", EGameStyle.HitBall, true, true, HitAnchor, 75f },
        { "pitching", EGameStyle.ThrowBall, true, true, ThrowAnchor, 10f },
        { "opening show", EGameStyle.HitBall, false, true, null, 60f },
        { "batting challenge with a stale game", null, false, true, HitAnchor, 75f },
        { "scene on its own", EGameStyle.HitBall, true, false, null, 60f },
    };

    [Theory]
    [MemberData(nameof(Resets))]
    public void Reset_puts_the_camera_at_the_view_of_the_side_the_user_plays(string setting, EGameStyle? style, bool begun,
        bool application, Vector3? expected, float fieldOfView)
    {
        // A null style still needs some side to build the match with; HitBall fills in, and the
        // controller is then removed.
        Build(style ?? EGameStyle.HitBall, begun, application, controller: style != null);
        // A position that matches neither anchor, together with the Freeze state, makes an
        // untouched camera distinguishable from one that was moved.
        cameras.transform.position = new Vector3(1f, 2f, 3f);
        cameras.state = CameraManager.State.Freeze;
        cameras.bBunt = cameras.bFreeze = true;

        cameras.Reset();

        Assert.False(cameras.bBunt, setting);
        Assert.False(cameras.bFreeze, setting);
        Assert.Equal(expected ?? new Vector3(1f, 2f, 3f), cameras.transform.position);
        Assert.Equal(fieldOfView, cameras.cachedCamera!.fieldOfView);
        // The state turns to Batting for the pitching side as well; it stays at Freeze only where
        // the camera was not placed.
        Assert.Equal(expected == null ? CameraManager.State.Freeze : CameraManager.State.Batting, cameras.state);
    }

    [Theory]
    [InlineData(75f, 0.3f)]
    [InlineData(10f, 5f)]
    [InlineData(60f, 5f)]
    public void The_near_camera_clips_close_only_in_the_batting_view(float fov, float nearPlane)
    {
        // Of the three angles tested, only 75, the batting view's, brings the near plane down to
        // 0.3; 10 and 60 both give 5.
        Build(EGameStyle.HitBall, true, true);
        cameras.SetFov(fov);
        Assert.Equal(fov, near.fieldOfView);
        Assert.Equal(fov, cameras.cachedCamera!.fieldOfView);
        Assert.Equal(nearPlane, near.nearClipPlane);
    }

    /// <summary>
    /// The rows sit on either side of each step in the mapping. Facing runs from −30 for large
    /// angles up to 120 for small ones, with a wide flat stretch at 45 between 70 and 20. The fast
    /// turn applies at 120 and −10 but not yet at 98 or −8.
    /// </summary>
    [Theory]
    [InlineData(120f, -30f, true)]
    [InlineData(98f, -30f, false)]
    [InlineData(90f, -30f, false)]
    [InlineData(85f, 0f, false)]
    [InlineData(80f, 0f, false)]
    [InlineData(75f, 25f, false)]
    [InlineData(70f, 45f, false)]
    [InlineData(45f, 45f, false)]
    [InlineData(20f, 45f, false)]
    [InlineData(15f, 65f, false)]
    [InlineData(10f, 90f, false)]
    [InlineData(5f, 90f, false)]
    [InlineData(0f, 120f, false)]
    [InlineData(-8f, 120f, false)]
    [InlineData(-10f, 120f, true)]
    public void The_hit_angle_picks_the_facing_and_the_fast_turn(float hitAngle, float facing, bool fast)
    {
        Build(EGameStyle.HitBall, true, true);
        Ball ball = NewBall(Vector3.Zero);

        cameras.FollowBallWithCameraRotating(ball, new Vector3(60f, 3f, 60f), hitAngle, true);

        Assert.Equal(CameraManager.State.FollowingBall, cameras.state);
        // The call sets only the desired angle; the current one starts at 45 and moves as frames
        // run.
        Assert.Equal(45f, cameras.fFollowBallCameraCurrentFacingAngle);
        Assert.Equal(facing, cameras.fFollowBallCameraFacingAngleDesired);
        Assert.Equal(fast, cameras.bFollowBallCameraAllowFastRotation);
        // A fast turn also pulls the offset goal far back, from 6 to 105 on both ground axes, at
        // the same height of 5.
        Assert.Equal(fast ? new Vector3(-105f, 5f, -105f) : new Vector3(-6f, 5f, -6f), cameras.BallFollowingOffsetGoal);
        // The wall point is flattened to the ground: the height of 3 passed in becomes 0.
        Assert.Equal(new Vector3(60f, 0f, 60f), cameras.followBallWallPoint);
    }

    [Theory]
    [InlineData(5f, 90f, 25f)]
    [InlineData(-10f, 120f, 45f)]
    public void The_ball_camera_turns_at_its_rate_and_follows_the_ball_with_the_turned_offset(float hitAngle, float facing, float rate)
    {
        Build(EGameStyle.HitBall, true, true);
        Ball ball = NewBall(new Vector3(10f, 1f, 2f));
        cameras.FollowBallWithCameraRotating(ball, new Vector3(80f, 3f, 10f), hitAngle, false);

        host.RunFrames(25); // half a second

        // For the first row 45 + 25 × 0.5 = 57.5, for the second 45 + 45 × 0.5 = 67.5; both are
        // still short of the desired facing, so the cap does not bite.
        float turned = Math.Min(45f + rate * 0.5f, facing);
        Assert.Equal(turned, cameras.fFollowBallCameraCurrentFacingAngle, 3);
        Assert.Equal(turned, Yaw(cameras.transform), 1);

        // While turning the camera may move 1000 m/s, so it is at the goal: the ball's ground point plus the
        // (−6, 5, −6) offset turned by the facing's distance from 45.
        float d = (turned - 45f) * MathF.PI / 180f;
        // With the first row d is 12.5°, which turns (−6, −6) into about (−7.16, −4.56), so the
        // camera stands near (2.84, 5, −2.56).
        var offset = new Vector3(MathF.Cos(d) * -6f + MathF.Sin(d) * -6f, 5f, MathF.Cos(d) * -6f - MathF.Sin(d) * -6f);
        AssertNear(new Vector3(10f, 0f, 2f) + offset, cameras.transform.position);
    }

    /// <summary>
    /// The weight is linear between the two distances and clamped outside them: at 49 m it is (90 −
    /// 49) / (90 − 8) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(90f, 0f)]
    [InlineData(49f, 0.5f)]
    [InlineData(8f, 1f)]
    [InlineData(3f, 1f)]
    public void The_wall_weight_rises_from_ninety_metres_to_eight(float distance, float weight)
    {
        Build(EGameStyle.HitBall, true, true);
        var wall = new Vector3(60f, 0f, 60f);
        Vector3 towardsHome = -Vector3.Normalize(wall);
        // The ball is raised by 7 to show that only the ground distance to the wall counts.
        Assert.Equal(weight, cameras.GetWallWeightForFollowingBallCamera(wall + towardsHome * distance + new Vector3(0f, 7f, 0f), wall), 4);
    }

    [Fact]
    public void A_ball_followed_to_the_wall_holds_the_camera_still()
    {
        Build(EGameStyle.HitBall, true, true);
        var wall = new Vector3(60f, 3f, 60f);
        Ball ball = NewBall(new Vector3(20f, 5f, 20f));
        cameras.FollowBall(ball, wall);
        host.RunFrames(60);
        Vector3 following = cameras.transform.position;
        // The ball's ground point (20, 0, 20) plus the offset (−6, 5, −6); the ball's own height
        // of 5 plays no part.
        AssertNear(new Vector3(14f, 5f, 14f), following);

        // About 5.7 m from the wall on the ground, inside the 8 m where the wall weight is 1, so
        // the camera should no longer follow.
        ball.transform.position = new Vector3(56f, 2f, 56f);
        host.RunFrames(30);

        AssertNear(following, cameras.transform.position);
    }

    [Fact]
    public void A_fielder_who_catches_the_ball_is_followed_within_a_twentieth_of_a_second()
    {
        Build(EGameStyle.HitBall, true, true);
        Ball ball = NewBall(new Vector3(30f, 1f, 30f));
        cameras.FollowBall(ball, new Vector3(70f, 3f, 70f));
        Player fielder = new GameObject("CenterField").AddComponent<Player>();
        fielder.transform.position = new Vector3(40f, 0f, 36f);
        ball.owner = fielder;

        // Two frames are 0.04 s, which at 20 per second gives 0.8; the third would give 1.2 and is
        // held at 1.
        host.RunFrames(2);
        Assert.Equal(0.8f, cameras.fFollowBallCameraPlayerWeight, 4);
        host.RunFrames(1);
        Assert.Equal(1f, cameras.fFollowBallCameraPlayerWeight);
        Assert.Same(fielder, cameras.playerWhoHasOrHadBallInFollowBallCamera);
        host.RunFrames(100);
        // The offset now hangs on the fielder: (40, 0, 36) plus (−6, 5, −6).
        AssertNear(new Vector3(34f, 5f, 30f), cameras.transform.position);

        // Releasing the ball runs the weight back to 0 at the same pace, again clamped after three
        // frames.
        ball.owner = null;
        host.RunFrames(3);
        Assert.Equal(0f, cameras.fFollowBallCameraPlayerWeight);
    }

    /// <summary>
    /// The yaw is the ball's bearing from the origin, kept between 5 and 75: (10, 17.3205) gives
    /// 30, (10, 0) would give 90 and is held at 75, and (−5, 20) would be negative and is held at
    /// 5. For the ball close to home at (1, 1) the expected 50 is 90 minus the hit angle of 40, not
    /// the bearing of 45.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 30f, 75f)]
    [InlineData(10f, 17.3205f, 80f, 30f)]
    [InlineData(1f, 1f, 40f, 50f)]
    [InlineData(-5f, 20f, 100f, 5f)]
    public void The_in_field_view_eases_towards_its_spot_and_the_ball_bearing(float ballX, float ballZ, float hitAngle, float yaw)
    {
        Build(EGameStyle.HitBall, true, true);
        Ball ball = NewBall(new Vector3(ballX, 0.1f, ballZ));
        cameras.transform.SetPositionAndRotation(new Vector3(-4f, 2f, -4f), QuaternionEx.Euler(5f, 45f, 0f));
        cameras.SwitchToInField(ball, hitAngle);

        host.RunFrames(1); // one step of 0.02 s: the factor is 0.02 × 5 = 0.1
        Vector3 euler = cameras.transform.eulerAngles;
        // One step covers a tenth of the way, to (−3.9, 2.3, −3.9); the pitch likewise goes from 5
        // to 6.
        AssertNear(Vector3.Lerp(new Vector3(-4f, 2f, -4f), new Vector3(-3f, 5f, -3f), 0.1f), cameras.transform.position);
        Assert.Equal(5f + (15f - 5f) * 0.1f, euler.X, 2);
        Assert.Equal(45f + (yaw - 45f) * 0.1f, euler.Y, 2);

        host.RunFrames(400);
        Assert.Equal(yaw, cameras.transform.eulerAngles.Y, 1);
        Assert.Equal(15f, cameras.transform.eulerAngles.X, 1);
    }

    [Fact]
    public void The_extra_base_view_moves_to_its_spot_and_turns_to_the_ball_while_frozen_stays()
    {
        Build(EGameStyle.HitBall, true, true);
        Ball ball = NewBall(new Vector3(25f, 1f, 0f));
        cameras.SwitchToGoExtraBase(ball);
        // Twelve seconds, long enough for the easing to settle within the tolerances below.
        host.RunFrames(600);
        AssertNear(new Vector3(-7f, 8f, -7f), cameras.transform.position);
        Vector3 look = Vector3.Normalize(ball.transform.position - cameras.transform.position);
        Assert.True(Vector3.Dot(look, cameras.transform.forward) > 0.999f);

        cameras.SwitchToFreeze();
        // The ball jumps to another bearing, so a camera that still tracked it would fail the
        // check against the old look direction.
        ball.transform.position = new Vector3(0f, 1f, 25f);
        host.RunFrames(25);
        AssertNear(new Vector3(-7f, 8f, -7f), cameras.transform.position);
        Assert.True(Vector3.Dot(look, cameras.transform.forward) > 0.999f);
    }

    [Theory]
    [InlineData(true, false, CameraManager.State.InField)]
    [InlineData(false, true, CameraManager.State.Freeze)]
    [InlineData(false, false, CameraManager.State.FollowingBall)]
    public void A_batted_ball_picks_the_mode_from_the_simulator_flags(bool bunt, bool freeze, CameraManager.State state)
    {
        Build(EGameStyle.HitBall, true, true);
        match!.Field.Ball = NewBall(Vector3.Zero);
        // The two angles differ so the result shows which was used: a bunt keeps 40 as its hit
        // angle, while a followed ball turns towards 90, the facing for 5; 40 would have given 45.
        match.Sim.fFinalHitAngleUsed = 40f;
        match.Sim.fCameraRelativeHitAngle = 5f;
        cameras.bBunt = bunt;
        cameras.bFreeze = freeze;

        cameras.StartHitBall();

        Assert.Equal(state, cameras.state);
        if (bunt)
        {
            Assert.Equal(40f, cameras.fHitAngle);
            Assert.Equal(5f, cameras.fCameraSpeed);
        }
        else if (!freeze)
        {
            Assert.Equal(90f, cameras.fFollowBallCameraFacingAngleDesired);
        }
    }

    private void Build(EGameStyle style, bool begun, bool application, bool controller = true)
    {
        if (application)
        {
            match = new MatchBuilder().UserPlays(style).Build();
            match.Game.beginOfGame = begun;
        }
        else
        {
            World.Reset();
        }

        host = new HeadlessHost { FrameTime = Time.DefaultFixedDeltaTime };
        if (match != null && !controller)
        {
            // Without this object there is no in-game controller. The frame that follows lets the
            // destruction go through before the cameras are built.
            EngineObject.Destroy(match.Gameplay);
            host.RunFrames(1);
        }

        var hit = new GameObject("CameraHit");
        // The yaws of 45 and 225 make the two anchors look in opposite directions along the field.
        hit.transform.SetPositionAndRotation(HitAnchor, QuaternionEx.Euler(4f, 45f, 0f));
        var pitch = new GameObject("CameraThrow");
        pitch.transform.SetPositionAndRotation(ThrowAnchor, QuaternionEx.Euler(7f, 225f, 0f));
        var main = new GameObject("Main Camera");
        main.AddComponent<Camera>();
        cameras = main.AddComponent<CameraManager>();
        cameras.cameraHit = hit.transform;
        cameras.cameraThrow = pitch.transform;
        near = new GameObject("Near Camera", main.transform).AddComponent<Camera>();
        cameras.nearCamera = near;
    }

    private static Ball NewBall(Vector3 at)
    {
        var go = new GameObject("Ball");
        go.transform.position = at;
        return go.AddComponent<Ball>();
    }

    private static float Yaw(Transform t) => t.eulerAngles.Y;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
