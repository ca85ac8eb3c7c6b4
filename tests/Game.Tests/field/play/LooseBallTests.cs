using System.Numerics;
using Pralix.Field;
using Pralix.Saves;
using Xunit.Abstractions;
using D = Pralix.Field.FieldingManager.DefensePosition;

namespace Pralix.Game.Tests.Field.Play;

/// <summary>
/// A loose ball (off a glove or a wall) is left to slow down, so a retrieving chase at 3 m/s always reaches it.
/// Each case is played over several seeds (the glance direction is drawn) and must end with the ball in a hand.
/// </summary>
public sealed class LooseBallTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("grounder", 1)]
    [InlineData("grounder", 2)]
    [InlineData("grounder", 3)]
    [InlineData("grounder", 4)]
    [InlineData("fly", 1)]
    [InlineData("fly", 2)]
    [InlineData("fly", 3)]
    [InlineData("fly", 4)]
    [InlineData("wall", 1)]
    [InlineData("wall", 2)]
    public void A_loose_ball_slows_down_and_the_chase_picks_it_up(string kind, int seed)
    {
        using var rig = new FieldRig(seed);
        Player chaser;
        switch (kind)
        {
            case "grounder":
                rig.Ready("", 0, EHitResult.ErrorOneBaseOnGrounderField);
                float a = 60f * MathF.PI / 180f;
                rig.Hit(new Vector3(MathF.Cos(a) * 12f, 0f, MathF.Sin(a) * 12f), 24f);
                chaser = rig.Fielder(D.Shortstop);
                FieldingManager.SetFielderDirectionForHardGrounder(chaser.GetCurrentLocation());
                chaser.ErrorHardGrounder(rig.Ball);
                break;
            case "fly":
                rig.Ready("", 0, EHitResult.ErrorOneBaseOnFlyBall);
                rig.Hit(new Vector3(48f, 0f, 52f), 17f);
                chaser = rig.Fielder(D.CenterField);
                chaser.ErrorFlyBall(rig.Ball);
                break;
            default:
                rig.Ready("", 0, EHitResult.Double);
                rig.Hit(new Vector3(66f, 1f, 38f), 30f);
                chaser = rig.Fielder(D.RightField);
                chaser.PursueExtraBaseHit(rig.Ball);
                break;
        }

        rig.PlayUntil(() => rig.Ball.Status is BallStatus.WallFair or BallStatus.WallFoul
            || rig.Driver.Events.Exists(e => e.StartsWith("error", StringComparison.Ordinal)), 10f, "the ball loose");
        rig.Host.RunFrames(1);
        Assert.True(rig.Ball.IsSpeedUpStopped, "a loose ball is not kept rolling");
        double loose = Engine.Time.TimeSinceStart;
        rig.PlayUntil(chaser.HasBall, 25f, "the loose ball picked up");
        output.WriteLine($"{kind} seed {seed}: picked up {Engine.Time.TimeSinceStart - loose:0.00} s after it came loose");
    }

    // A ball lying still beyond arm's length gives no time to contact, so the tracking step alone never takes it:
    // the retrieving fielder has to go to it, whether he stands with his hands down or has raised them for a
    // contact that will no longer come (a ball that stopped short of him).
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(3f, false)]
    [InlineData(3f, true)]
    [InlineData(8f, true)]
    public void A_retrieving_fielder_who_stands_short_of_a_ball_at_rest_goes_and_takes_it(float distance, bool handsUp)
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.Double);
        Player fielder = rig.Fielder(D.CenterField);
        Vector3 at = fielder.GetCurrentLocation();
        rig.Field.Pitcher!.ReleaseBall();
        rig.Ball.InitPosition(at + Vector3.Normalize(new Vector3(1f, 0f, -2f)) * distance + new Vector3(0f, 0.04f, 0f));
        fielder.ChaseAndRetrieveBallAfterErrorDelay(rig.Ball);
        rig.PlayUntil(() => fielder.State == Player.PlayerState.ChaseAndRetrieveBall, 2f, "the chase after its delay");

        fielder.StopRunning(urgent: true);
        if (handsUp)
        {
            fielder.catchingStarted = true;
            fielder.TrackGroundBall();
            fielder.RaiseHands();
        }

        Assert.False(float.IsFinite(fielder.TimeToBallContact()), "the ball lies out of reach");
        rig.PlayUntil(fielder.HasBall, 10f, "the ball picked up");
        rig.PlayFor(0.2f);
        Assert.Equal(Player.PlayerState.HasBallIdle, fielder.State);
        Assert.Equal((int)D.CenterField, rig.Gameplay.iFieldingPlayerWithBall);
    }
}
