/*
 * Plays complete situations through simulated time, from the hit to the catch, throw, error or
 * score. Each test readies a FieldRig, launches the ball at a chosen point, gives the fielders and
 * runners their commands by hand, and then lets PlayUntil advance the play until a condition holds
 * or the time limit runs out. Results are read from the players, the ball, static play flags and
 * the driver's event log, where "base 1 by 2" means base 1 touched by the fielder with index 2.
 * The log is also written to the test output to help explain a failure.
 */
using System.Numerics;
using Pralix.Field;
using Pralix.Saves;
using Xunit.Abstractions;
using D = Pralix.Field.FieldingManager.DefensePosition;

namespace Pralix.Game.Tests.Field.Play;

public sealed class WholePlayTests(ITestOutputHelper output)
{
    [Fact]
    public void Fly_out_is_caught_while_the_ball_is_still_in_the_air()
    {
        using var rig = new FieldRig();
        rig.Ready("1", 0, EHitResult.FlyOut);
        rig.Hit(new Vector3(48f, 0f, 52f), 17f);
        int catcher = rig.Field.DeterminePositionWhoShouldCatchFlyBallOrPopup();
        // The shot goes out at about 47 degrees from the X axis, close to the middle of the field,
        // so the centre fielder is expected.
        Assert.Equal((int)D.CenterField, catcher);
        rig.Field.defendingPlayers[catcher].CatchBall(rig.Ball);
        rig.Field.defendingPlayers[rig.Field.DetermineSecondaryOutfieldPositionWhoShouldCatchFlyBall(catcher)].SetUpRelayMan(rig.Ball, false, false);
        rig.Field.Batter!.AddQueueBatterFlyOut();
        rig.Field.FirstBaseRunner!.AddQueueRunnerGoHalf(2);

        rig.PlayUntil(() => Runner.bBallCaught, 10f, "the catch");
        output.WriteLine(string.Join(", ", rig.Driver.Events));
        // The driver records the status at the moment of the catch, which shows that the ball had
        // not touched the ground first.
        Assert.Equal(BallStatus.InAir, rig.Driver.StatusWhenCaught);
        Assert.Same(rig.Fielder(D.CenterField), rig.Ball.Owner);

        rig.PlayUntil(rig.EveryoneAtRest, 30f, "everyone at rest");
        // The runner only goes halfway to second and has to come back, so first stays the last
        // base he touched.
        Assert.Equal(1, rig.Field.FirstBaseRunner.lastBaseTouched);
    }

    [Fact]
    public void Grounder_to_short_is_fielded_and_thrown_to_first()
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.GroundOutRunnersAdvance);
        Grounder(rig, D.Shortstop, 60f, 12f, 24f);
        rig.Field.CoverAllBases((int)D.Shortstop, true);
        rig.Field.Batter!.QueueDelayUntilSwingEnd();
        rig.Field.Batter.QueueBatterRunToBaseALittleSlowerThanNormal();

        rig.PlayUntil(() => rig.Fielder(D.FirstBase).HasBall(), 12f, "the throw taken at first");
        output.WriteLine(string.Join(", ", rig.Driver.Events));
        // 5 is the shortstop's index in DefensePosition. This shows that he picked the ball up
        // before it reached first.
        Assert.Contains("fielded 5", rig.Driver.Events);
        // Holding the ball and touching the base are separate events, so the touch gets up to two
        // more seconds.
        rig.PlayUntil(() => rig.Driver.Events.Contains("base 1 by 2"), 2f, "the touch of first");
        rig.PlayUntil(rig.EveryoneAtRest, 20f, "everyone at rest");
    }

    [Fact]
    public void Double_play_with_a_carry_to_second_then_a_relay_to_first()
    {
        using var rig = new FieldRig();
        rig.Ready("1", 0, EHitResult.GroundOutPossibleDP);
        Grounder(rig, D.SecondBase, 40f, 12f, 22f);
        rig.Field.CoverAllBases((int)D.SecondBase, true);
        rig.Field.FirstBaseRunner!.QueueRunToBase(2, false, true, true, false);

        rig.PlayUntil(() => rig.Driver.Events.Contains("base 1 by 2"), 15f, "the relay taken at first");
        output.WriteLine(string.Join(", ", rig.Driver.Events));
        // Play stops once the touch of first is logged, so finding this entry shows that second
        // was touched by then. Fielder 3 is the second baseman, who carries the ball to the base
        // himself.
        Assert.Contains("base 2 by 3", rig.Driver.Events);
        Assert.True(rig.Ball.IsVisible);
    }

    [Fact]
    public void Error_on_a_grounder_is_chased_down_and_the_ball_retrieved()
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.ErrorOneBaseOnGrounderField);
        float a = 60f * MathF.PI / 180f;
        rig.Hit(new Vector3(MathF.Cos(a) * 12f, 0f, MathF.Sin(a) * 12f), 24f);
        Player g = rig.Fielder(D.Shortstop);
        // The direction is worked out from where the shortstop stands now, so it is set before he
        // gets his command. The Grounder helper can't be used here, as it orders a clean pickup.
        FieldingManager.SetFielderDirectionForHardGrounder(g.GetCurrentLocation());
        g.ErrorHardGrounder(rig.Ball);
        rig.Field.CoverAllBases((int)D.Shortstop, true);

        rig.PlayUntil(() => g.HasBall(), 20f, "the loose ball picked up");
        output.WriteLine(string.Join(", ", rig.Driver.Events));
        // Find returns the earliest entry starting with "error", so the first misplay must be the
        // shortstop's.
        Assert.Equal("error 5", rig.Driver.Events.Find(e => e.StartsWith("error", StringComparison.Ordinal)));
        Assert.True(Runner.bBallDroppedIn);
    }

    [Fact]
    public void Error_on_a_fly_ball_is_chased_down_and_the_ball_retrieved()
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.ErrorOneBaseOnFlyBall);
        // The same shot as in the fly out test; only the command differs, so the centre fielder
        // drops the ball and has to retrieve it.
        rig.Hit(new Vector3(48f, 0f, 52f), 17f);
        Player c = rig.Fielder(D.CenterField);
        c.ErrorFlyBall(rig.Ball);

        rig.PlayUntil(() => c.HasBall(), 20f, "the dropped fly ball picked up");
        output.WriteLine(string.Join(", ", rig.Driver.Events));
        Assert.Contains("error 7", rig.Driver.Events);
    }

    [Fact]
    public void Double_off_the_wall_comes_back_and_the_outfielder_retrieves_it()
    {
        using var rig = new FieldRig();
        rig.Ready("", 0, EHitResult.Double);
        rig.Hit(new Vector3(66f, 1f, 38f), 30f);
        Player h = rig.Fielder(D.RightField);
        h.PursueExtraBaseHit(rig.Ball);
        rig.Fielder(D.CenterField).SecondaryPursueExtraBaseHit(rig.Ball);
        rig.Field.Batter!.AddQueueBatterBase(2);

        // Waits through both the flight and a fair landing, so a bounce in front of the wall
        // doesn't end the wait. The first other status must be the fair wall hit.
        rig.PlayUntil(() => rig.Ball.Status != BallStatus.InAir && rig.Ball.Status != BallStatus.LandedFair, 10f, "the wall");
        Assert.Equal(BallStatus.WallFair, rig.Ball.Status);
        rig.PlayUntil(() => h.HasBall(), 25f, "the ball picked up off the wall");
        output.WriteLine(string.Join(", ", rig.Driver.Events));
        rig.PlayUntil(rig.EveryoneAtRest, 30f, "everyone at rest");
        Assert.Equal(2, rig.Field.Batter.lastBaseTouched);
    }

    [Fact]
    public void Home_run_clears_the_fence_and_every_runner_scores()
    {
        using var rig = new FieldRig();
        rig.Ready("123", 1, EHitResult.HomeRun);
        rig.Hit(new Vector3(78f, 8f, 78f), 27f);
        rig.Fielder(D.CenterField).PursueHomeRun(rig.Ball, true);
        rig.Field.Batter!.AddQueueBatterHomeRun();
        // The argument is the first base the runner still has to reach: 2 from first, 3 from
        // second, 4 (home) from third.
        rig.Field.FirstBaseRunner!.AddQueueRunnerHomeRun(2);
        rig.Field.SecondBaseRunner!.AddQueueRunnerHomeRun(3);
        rig.Field.ThirdBaseRunner!.AddQueueRunnerHomeRun(4);

        rig.PlayUntil(rig.Ball.HasLanded, 10f, "the ball out of the park");
        Assert.Equal(BallStatus.HomeRun, rig.Ball.Status);
        rig.PlayUntil(rig.PlayersAtRest, 60f, "every runner at the bench");
        foreach (Runner r in (Runner[])[rig.Field.Batter, rig.Field.FirstBaseRunner, rig.Field.SecondBaseRunner, rig.Field.ThirdBaseRunner])
        {
            Assert.Equal(4, r.lastBaseTouched);
            Assert.True(r.IsRunningOver());
            // The location must equal the bench position exactly, so a runner still on his way off
            // the field fails.
            Assert.Equal(Runner.BenchPosition, r.GetCurrentLocation());
        }

        // Index 4 stands for home, next to the entries for the bases.
        Assert.True(FieldingManager.currentManOnBase[4]);
    }

    /// <summary>
    /// Sends a ground ball to a point given by angle and distance from the origin, with the angle
    /// measured from the X axis toward Z: 60 degrees and 12 give about (6, 0, 10.4). The static
    /// fielder and direction settings come before FieldHardGrounder, so that they are in place when
    /// the fielder gets his command.
    /// </summary>
    private static void Grounder(FieldRig rig, D fielder, float angle, float distance, float speed)
    {
        float a = angle * MathF.PI / 180f;
        rig.Hit(new Vector3(MathF.Cos(a) * distance, 0f, MathF.Sin(a) * distance), speed);
        Player g = rig.Fielder(fielder);
        FieldingManager.SetFielderForGroundBall((int)fielder);
        FieldingManager.SetFielderDirectionForHardGrounder(g.GetCurrentLocation());
        g.FieldHardGrounder(rig.Ball);
    }
}
