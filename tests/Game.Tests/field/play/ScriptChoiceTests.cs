/*
 * Checks what a play hands out at its start: the states queued on the runners and the states given
 * to the fielders, read without playing any time. For a batted ball, Scripted prepares a rig,
 * launches the ball and starts both sides; for steals, pick-offs and wild pitches the tests ready
 * a FieldRig themselves and call the matching start method. Queues and Tasks turn the queued
 * states into text, so a whole script can be compared in order as one string. The rigs are
 * disposable and belong to the test or helper that receives them.
 */
using System.Numerics;
using Pralix.Field;
using Pralix.Saves;
using D = Pralix.Field.FieldingManager.DefensePosition;
using S = Pralix.Field.Runner.RunnerState;

namespace Pralix.Game.Tests.Field.Play;

/// <summary>What the scripts hand out at their event, before anything is played: the runners' queues and the fielders' commands.</summary>
public sealed class ScriptChoiceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_bunt_pop_up_gives_the_runners_the_pop_up_script(int outs)
    {
        // Two separate rigs are built with the same bases and outs, so the texts can differ only
        // through the hit result. All three bases are filled to bring every runner's script into
        // the comparison.
        Assert.Equal(Queues(EHitResult.Popout, "123", outs), Queues(EHitResult.BuntPopout, "123", outs));
    }

    [Theory]
    [InlineData(EHitResult.Foul)]
    [InlineData(EHitResult.FoulBunt)]
    public void A_foul_only_turns_the_runners_to_run(EHitResult foul)
    {
        // The two spaces after "Batter:" are deliberate: Queues writes the name and ": ", Tasks
        // gives an empty string for an empty queue, and the separator adds its own leading space.
        // The batter is thus expected to have nothing queued.
        Assert.Equal("Batter:  | FirstBaseRunner: FaceRunningDirection | SecondBaseRunner: FaceRunningDirection",
            Queues(foul, "12", 0));
    }

    /// <summary>The third out in the air: where each runner runs before leaving (fly balls send them one base farther).</summary>
    [Theory]
    [InlineData(EHitResult.FlyOut, 3, 4)]
    [InlineData(EHitResult.Popout, 2, 3)]
    [InlineData(EHitResult.Lineout, 2, 3)]
    public void With_two_outs_a_ball_in_the_air_sends_the_runners_around_before_they_leave(EHitResult result, int fromFirst, int fromSecond)
    {
        using var rig = Scripted(result, "12", 2);
        // Base 4 is home, so the fly ball row expects the runner from first to reach third and the
        // runner from second to score.
        Assert.Equal(fromFirst, LastRunTarget(rig.Field.FirstBaseRunner!));
        Assert.Equal(fromSecond, LastRunTarget(rig.Field.SecondBaseRunner!));
        Assert.Equal(S.ReturnToBench, rig.Field.FirstBaseRunner!.statesQueue[^1].state);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_double_play_grounder_sends_the_runner_from_third_home_and_to_the_bench_only_with_no_outs(int outs, bool leaves)
    {
        using var rig = Scripted(EHitResult.GroundOutPossibleDP, "13", outs);
        Runner third = rig.Field.ThirdBaseRunner!;
        Assert.Equal(4, LastRunTarget(third));
        // Comparing two booleans tests both directions: with no outs the last state must be
        // ReturnToBench, with one out it must be anything else.
        Assert.Equal(leaves, third.statesQueue[^1].state == S.ReturnToBench);
    }

    [Fact]
    public void A_fielders_choice_with_two_outs_leaves_the_runner_from_third_facing_home()
    {
        using var rig = Scripted(EHitResult.GroundOutPossibleFieldersChoice, "13", 2);
        // The last state and the last run are read separately, because the run home is followed by
        // other states. Together the two checks say he runs to base 4 and ends up facing the
        // plate.
        Assert.Equal(S.FaceHomePlate, rig.Field.ThirdBaseRunner!.statesQueue[^1].state);
        Assert.Equal(4, LastRunTarget(rig.Field.ThirdBaseRunner));
    }

    [Fact]
    public void On_a_fly_out_the_nearest_other_outfielder_backs_up_and_no_infielder_moves()
    {
        using var rig = Scripted(EHitResult.FlyOut, "1", 0, angle: 45f);
        // Both positions are asked of the field after the launch, so the test follows the field's
        // own choice instead of naming an outfielder. They are indexes into defendingPlayers.
        int catcher = rig.Field.DeterminePositionWhoShouldCatchFlyBallOrPopup();
        int backup = rig.Field.DetermineSecondaryOutfieldPositionWhoShouldCatchFlyBall(catcher);
        Assert.Equal(Player.PlayerState.CatchingBall, rig.Field.defendingPlayers[catcher].State);
        Assert.Equal(Player.PlayerState.GoToRelayLocation, rig.Field.defendingPlayers[backup].State);
        // DefensePosition values double as indexes into defendingPlayers. Since the catcher and
        // the backup were just found in other states, this loop also fails if either of them is an
        // infielder.
        for (int i = (int)D.Pitcher; i <= (int)D.Shortstop; i++)
        {
            Assert.Equal(Player.PlayerState.Idle, rig.Field.defendingPlayers[i].State);
        }
    }

    [Fact]
    public void A_dropped_fly_ball_with_two_outs_has_each_runner_run_through_lean_on_and_come_back()
    {
        using var rig = Scripted(EHitResult.ErrorOneBaseOnFlyBall, "12", 2, angle: 40f);
        // The number after a colon is the target base. He rounds toward 2, runs to it, edges
        // toward 3, waits for the ball to drop in, then goes back to 2 and faces home. A changed
        // order or an extra state breaks the match.
        Assert.Equal(
            "FaceRunningDirection RunReady RunToBaseWithRounding:2 RunReady RunToBaseStraight:2 GoALittleBitTowardBase:3 "
            + "DelayUntilBallDropsIn RunReady RunToBaseStraight:2 FaceHomePlate",
            Tasks(rig.Field.FirstBaseRunner!));
    }

    /// <summary>The third baseman with the ball, runners on first and second, 2 outs: from 20 m off third he plays second, nearer he plays third.</summary>
    [Theory]
    [InlineData(21f, 0f, 24f, Player.PlayerState.RunToSecondBaseWithBall)]
    [InlineData(5f, 0f, 20f, Player.PlayerState.RunToThirdBaseWithBall)]
    public void The_third_baseman_with_two_on_and_two_out_picks_his_base_by_his_distance_from_third(float x, float y, float z,
        Player.PlayerState expected)
    {
        using var rig = new FieldRig();
        rig.Ready("12", 2, EHitResult.GroundOutPossibleDP);
        Player third = rig.Fielder(D.ThirdBase);
        // The position has to be set before the fielders are started, since the choice of base
        // depends on it. No ball is hit: ForceBallToPlayer puts it in his hands directly.
        third.InitPosition(new Vector3(x, y, z));
        third.ForceBallToPlayer(rig.Ball);
        rig.Field.StartFieldersAfterGrounderFielded((int)D.ThirdBase);
        Assert.Equal(expected, third.State);
    }

    [Theory]
    [InlineData("2", true, 7.25f)]
    [InlineData("1", true, 5f)]
    public void A_safe_steal_of_third_runs_with_the_steal_flag_and_of_second_without_the_fast_one(string bases, bool safe, float speed)
    {
        using var rig = new FieldRig();
        rig.Ready(bases, 0, EHitResult.SafeOnSteal);
        rig.Field.StartBaserunnerOnSteal(safe);
        Runner r = bases == "2" ? rig.Field.SecondBaseRunner! : rig.Field.FirstBaseRunner!;
        // Find takes the first straight run in the queue, and its speed separates the two cases:
        // 7.25 for the steal of third, 5 for the steal of second.
        Assert.Equal(speed, r.statesQueue.Find(t => t.state == S.RunToBaseStraight)!.speed);
        Assert.Equal(S.Celebrate, r.statesQueue[^1].state);
    }

    [Theory]
    [InlineData(true, "FaceRunningDirection DiveIntoBase:1")]
    [InlineData(false, "FaceRunningDirection DelayTime DiveIntoBase:1 DelayTime ReturnToBench")]
    public void A_pick_off_ends_with_the_dive_back_and_an_out_adds_a_pause_and_the_walk_off(bool safe, string tasks)
    {
        using var rig = new FieldRig();
        // The hit result is kept in agreement with the flag passed to StartPickOff, so both
        // describe the same outcome.
        rig.Ready("1", 0, safe ? EHitResult.SafeOnPickoff : EHitResult.OutOnPickoff);
        rig.Field.StartPickOff(safe);
        Assert.Equal(tasks, Tasks(rig.Field.FirstBaseRunner!));
        // These states are read straight after the start call, so the first baseman and the
        // pitcher must get their commands together with the runner's queue.
        Assert.Equal(Player.PlayerState.CoverFirstAndCatchThrow, rig.Fielder(D.FirstBase).State);
        Assert.Equal(Player.PlayerState.AboutToThrowBallToBase, rig.Fielder(D.Pitcher).State);
    }

    [Fact]
    public void A_wild_pitch_sends_the_runner_from_third_home_then_after_a_second_to_the_bench()
    {
        using var rig = new FieldRig();
        rig.Ready("3", 0, EHitResult.WildPitch);
        rig.Field.StartBaserunnersOnWildPitchOrPassedBall();
        Assert.Equal("FaceRunningDirection RunToBaseStraightWithSuperAcceleration:4 DelayTime ReturnToBench", Tasks(rig.Field.ThirdBaseRunner!));
    }

    [Theory]
    [InlineData(true, D.Shortstop)]
    [InlineData(false, D.SecondBase)]
    public void A_steal_of_second_is_covered_by_the_shortstop_against_a_left_handed_batter(bool lefty, D coverer)
    {
        using var rig = new FieldRig();
        rig.Ready("1", 0, EHitResult.SafeOnSteal);
        // The batter's side must be set before the fielders start, as it decides who covers: the
        // shortstop for a left-hander, the second baseman for a right-hander.
        rig.Field.Batter!.SetHandedness(lefty ? Pralix.Data.EHandedness.Left : Pralix.Data.EHandedness.Right);
        rig.Field.StartFieldersAtBeginningOfSteal();
        Assert.Equal(Player.PlayerState.CoverSecondAndCatchThrow, rig.Fielder(coverer).State);
    }

    [Fact]
    public void Scripts_never_touch_the_body_of_an_empty_base()
    {
        foreach (EHitResult result in Enum.GetValues<EHitResult>())
        {
            using var rig = Scripted(result, "2", 1);
            // The extra starts are piled onto the same rig without readying it again. Only second
            // base is occupied, so whatever the earlier calls queued, the runners of first and
            // third must stay inactive with empty queues.
            rig.Field.StartBaserunnersAfterWalk(false, 0.6f);
            rig.Field.StartBaserunnersOnWildPitchOrPassedBall();
            rig.Field.StartBaserunnerOnSteal(true);
            rig.Field.StartPickOff(false);
            rig.Field.StartBaserunnerGoingForExtraBase(0, true);
            foreach (Runner empty in (Runner[])[rig.Field.FirstBaseRunner!, rig.Field.ThirdBaseRunner!])
            {
                Assert.Empty(empty.statesQueue);
                Assert.False(empty.gameObject.activeSelf);
            }
        }
    }

    /// <summary>
    /// Follows the order of a real pitch: ready the field, release the ball, launch it, then start
    /// the fielders and the runners. Starting them before the launch would leave them without a
    /// ball in flight to react to. The ball leaves along the X axis at the given angle, and the
    /// caller must dispose the returned rig.
    /// </summary>
    private static FieldRig Scripted(EHitResult result, string bases, int outs, float angle = 30f)
    {
        var rig = new FieldRig();
        rig.Ready(bases, outs, result);
        rig.Field.Pitcher!.ReleaseBall();
        rig.Simulator.DetermineHitBallPhysicsFromHitResultThenLaunchBall(new Vector3(0.3f, 1f, 0.3f), Vector3.UnitX, angle, out _, out _);
        rig.Field.StartFieldersAfterBallHit();
        rig.Field.StartBaserunnersAfterBallHit();
        return rig;
    }

    /// <summary>
    /// The text is complete before the rig is disposed, because string.Join runs through the lazy
    /// query before the method returns. Runners appear in the order of ActiveRunners.
    /// </summary>
    private static string Queues(EHitResult result, string bases, int outs)
    {
        using FieldRig rig = Scripted(result, bases, outs);
        return string.Join(" | ", rig.ActiveRunners().Select(r => r.gameObject.Name + ": " + Tasks(r)));
    }

    /// <summary>
    /// States that head for a base get its number, as in "DiveIntoBase:1"; the others are written
    /// by name alone. Speeds and delay lengths are left out, so a test that depends on them must
    /// read the queue itself.
    /// </summary>
    private static string Tasks(Runner r) => string.Join(" ", r.statesQueue.Select(t => t.state switch
    {
        S.RunToBaseStraight or S.RunToBaseWithRounding or S.RunToBaseStraightWithSuperAcceleration or S.GoALittleBitTowardBase
            or S.GoHalfwayToBase or S.DiveIntoBase or S.ReadyToTagUpFromBase => t.state + ":" + t.targetBase,
        _ => t.state.ToString(),
    }));

    /// <summary>
    /// Searches from the end and skips later states such as facing a base or leaving.
    /// Super-accelerated runs and dives don't count, so the queue must hold a straight or rounding
    /// run.
    /// </summary>
    private static int LastRunTarget(Runner r) => r.statesQueue.FindLast(t => t.state is S.RunToBaseStraight or S.RunToBaseWithRounding)!.targetBase;
}
