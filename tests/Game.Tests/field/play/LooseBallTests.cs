using System.Numerics;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;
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
}
