/*
 * Checks how a fielder classifies a ball, estimates the time until it reaches him, and decides
 * whether he can catch it. Each test builds its own FieldRig and disposes of it at the end. Ball
 * and fielder are placed by hand, and ballToCatch is assigned before the tracking or catch methods
 * are asked. Some answers are read at once; others need the rig to play on until a condition
 * holds.
 */
using System.Numerics;
using Pralix.Field;
using Pralix.Game.Tests.Field.Play;
using D = Pralix.Field.FieldingManager.DefensePosition;

namespace Pralix.Game.Tests.Field;

public sealed class BallTrackingTests
{
    /// <summary>
    /// The bands are pinned at their edges: 1.5 still counts as StretchMedium, 1.51 and 3 are High,
    /// and 3.2 is StretchMedium again.
    /// </summary>
    [Theory]
    [InlineData(0.4f, Player.BallTrackingType.Ground)]
    [InlineData(1.5f, Player.BallTrackingType.StretchMedium)]
    [InlineData(1.51f, Player.BallTrackingType.High)]
    [InlineData(3f, Player.BallTrackingType.High)]
    [InlineData(3.2f, Player.BallTrackingType.StretchMedium)]
    public void The_tracking_type_comes_from_the_height_at_contact(float height, Player.BallTrackingType expected)
    {
        using var rig = new FieldRig();
        Player p = rig.Fielder(D.Shortstop);
        rig.Ball.InitPosition(new Vector3(10f, height, 10f));
        p.ballToCatch = rig.Ball;
        Assert.Equal(expected, p.DetermineCurrentBallTrackingType(0f));
    }

    [Theory]
    [InlineData(3.9f, true)]
    [InlineData(4.1f, false)]
    public void A_ball_whose_track_passes_more_than_4_m_away_never_gets_a_time_to_contact(float offset, bool meets)
    {
        using var rig = new FieldRig();
        rig.Ready();
        Player p = rig.Fielder(D.Shortstop);
        p.InitPosition(new Vector3(20f, 0f, offset));
        rig.Field.Pitcher!.ReleaseBall();
        // The ball runs along z = 0 and passes the fielder's x of 20, so his z offset is the
        // closest distance: 3.9 is inside the limit of 4, 4.1 outside.
        rig.Field.LaunchBall([new Vector3(0f, 0.5f, 0f), new Vector3(20f, 0.5f, 0f), new Vector3(40f, 0.5f, 0f)], 2f);
        p.ballToCatch = rig.Ball;
        p.TrackGroundBall();
        bool everFinite = false;
        bool handsUp = false;
        rig.PlayUntil(() =>
        {
            p.TrackGroundBall();
            // The results are gathered over the whole run, because one reading could fall before
            // or after the moment the ball is in reach.
            everFinite |= float.IsFinite(p.TimeToBallContact());
            handsUp |= p.handsRaised;
            return rig.Ball.CurrentPosition().X > 30f;
        }, 3f, "the ball past the fielder");
        Assert.Equal(meets, everFinite);
        // Raised hands are ruled out only for the ball that passes too far away; for the near one
        // either outcome is accepted.
        Assert.False(handsUp && !meets);
    }

    [Fact]
    public void A_rising_pop_up_reports_1000_seconds_until_it_starts_to_fall()
    {
        using var rig = new FieldRig();
        rig.Ready();
        // The pop-out flag is set before the hit so that it is in place when the ball is launched.
        rig.Simulator.bBallPopOut = true;
        rig.Hit(new Vector3(5f, 0f, 5f), 3f);
        Player p = rig.Fielder(D.Catcher);
        p.ballToCatch = rig.Ball;
        p.TrackHighBall();
        rig.Host.RunFrames(3);
        Assert.True(rig.Ball.CurrentVelocity().Y > 0f);
        Assert.Equal(Player.NotYet, p.TimeToBallContact());
        rig.Host.RunUntil(() => rig.Ball.CurrentVelocity().Y < 0f, 5f, "the top of the pop-up");
        // Once the ball falls, only the end of the NotYet value is checked, not the exact time.
        Assert.NotEqual(Player.NotYet, p.TimeToBallContact());
    }

    [Theory]
    [InlineData(3.4f, false, true)]
    [InlineData(3.6f, false, false)]
    [InlineData(3.6f, true, true)]
    public void The_catch_test_refuses_a_ball_above_3_5_m_unless_told_to_ignore_the_height(float height, bool ignoreHeight, bool catches)
    {
        using var rig = new FieldRig();
        Player p = rig.Fielder(D.Shortstop);
        // The ball is just 1 m to the side, so height decides: 3.4 passes, 3.6 fails, and the same
        // 3.6 passes when height is ignored.
        rig.Ball.InitPosition(p.GetCurrentLocation() + new Vector3(1f, height, 0f));
        p.ballToCatch = rig.Ball;
        p.TrackHighBall();
        Assert.Equal(catches, p.ShouldCatchBall(ignoreHeight));
    }

    /// <summary>A fielder who gets set under a fly ball with less than a second left still takes it before it lands.</summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    public void A_fly_ball_is_caught_on_the_fly_even_when_the_fielder_is_set_late(float secondsLeft)
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, Pralix.Saves.EHitResult.FlyOut);
        rig.Hit(new Vector3(48f, 0f, 52f), 17f);
        Player c = rig.Fielder(D.CenterField);
        Vector3 landing = rig.Ball.CurrentLandingPoint(2f);
        // The fielder stands on the ground 0.3 m beyond the landing point, on the line from the
        // origin through it, so he hardly has to run and the time left is what is tested.
        c.InitPosition(new Vector3(landing.X, 0f, landing.Z) + Vector3.Normalize(new Vector3(landing.X, 0f, landing.Z)) * 0.3f);
        rig.PlayUntil(() => rig.Ball.GetRemainingTimeToLanding() < secondsLeft, 10f, "the ball coming down");
        c.CatchBall(rig.Ball);
        // The wait ends on a catch or on a landing, so the status check below is what separates a
        // fly catch from a ball picked up off the ground.
        rig.PlayUntil(() => Runner.bBallCaught || rig.Ball.HasLanded(), 5f, "the catch or the landing");
        Assert.Equal(BallStatus.InAir, rig.Driver.StatusWhenCaught);
        Assert.Same(c, rig.Ball.Owner);
    }

    [Fact]
    public void A_ball_someone_else_holds_fails_every_catch_test()
    {
        using var rig = new FieldRig();
        Player p = rig.Fielder(D.Shortstop);
        rig.Fielder(D.SecondBase).ForceBallToPlayer(rig.Ball);
        p.ballToCatch = rig.Ball;
        p.TrackHighBall();
        // Passing true takes height out of the decision, so the refusal cannot come from the 3.5 m
        // limit.
        Assert.False(p.ShouldCatchBall(true));
    }
}
