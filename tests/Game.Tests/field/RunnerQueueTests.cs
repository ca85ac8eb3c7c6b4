/*
 * Checks how a base runner works through his queue of tasks: rounding a base, stealing, sliding,
 * going idle and waiting for a catch. Ready puts runners on the bases named in its string, a Queue
 * call adds tasks to statesQueue, and the frames that follow move them into currentState. Some
 * tests read the queue before any frame has run, others play on until the runner arrives.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Game.Tests.Field.Play;

namespace Pralix.Game.Tests.Field;

public sealed class RunnerQueueTests
{
    [Fact]
    public void A_runner_rounding_towards_second_runs_at_the_rounding_point()
    {
        using var rig = new FieldRig();
        rig.Ready("1");
        Runner r = rig.Field.FirstBaseRunner!;
        r.QueueRunToBaseWithRounding(2, true, false, false);
        // A queued task becomes currentState only as frames run, so the goal is read after a few
        // of them.
        rig.Host.RunFrames(3);
        Assert.Equal(Runner.RunnerState.RunToBaseWithRounding, r.currentState.state);
        FieldAssert.Close(new Vector3(27.78f, 0f, 19.44f), r.goalPos, 0.01f);
    }

    /// <summary>
    /// Without the steal the fast flag chooses 8.75 or 5; with it both rows give 7.25.
    /// </summary>
    [Theory]
    [InlineData(true, true, 7.25f)]
    [InlineData(false, true, 7.25f)]
    [InlineData(true, false, 8.75f)]
    [InlineData(false, false, 5f)]
    public void The_steal_of_third_runs_at_7_25_whatever_the_fast_flag_says(bool fast, bool stealThird, float speed)
    {
        using var rig = new FieldRig();
        rig.Ready("2");
        Runner r = rig.Field.SecondBaseRunner!;
        r.QueueRunToBase(3, fast, true, true, stealThird);
        // The run is the last entry and RunReady stands just before it, so the queue is read from
        // its end.
        Runner.StateInfo task = r.statesQueue[^1];
        Assert.Equal(Runner.RunnerState.RunReady, r.statesQueue[^2].state);
        Assert.Equal(speed, task.speed);
        Assert.True(task.slide && task.stopOnTarget);
    }

    [Fact]
    public void Only_the_first_slide_after_a_placement_plays_the_slide()
    {
        using var rig = new FieldRig();
        rig.Ready("1");
        Runner r = rig.Field.FirstBaseRunner!;
        r.SetBodyType(EngineObject.Instantiate(PlayerBody.BuildModel).GetComponent<PlayerModelInfo>()!);
        Animation anim = new(r);
        r.QueueRunToBase(2, true, true, true, false);
        rig.PlayUntil(() => anim.Clip == AnimationName.slide, 10f, "the first slide");
        rig.PlayUntil(() => r.lastBaseTouched == 2 && r.IsRunningOver(), 10f, "the runner on second");

        r.QueueRunToBase(3, true, true, true, false);
        bool slidAgain = false;
        string? previous = anim.Clip;
        rig.PlayUntil(() =>
        {
            // Only a change into the slide clip counts. The clip of the first slide may still be
            // current when the second run begins, and that must not pass for a new slide.
            slidAgain |= anim.Clip == AnimationName.slide && previous != AnimationName.slide;
            previous = anim.Clip;
            return r.lastBaseTouched == 3;
        }, 10f, "the runner on third");
        Assert.False(slidAgain);
        // The flag is still set from the first slide.
        Assert.True(r.slideStarted);
    }

    [Fact]
    public void An_idle_runner_brakes_rather_than_stopping_dead()
    {
        using var rig = new FieldRig();
        rig.Ready("1");
        Runner r = rig.Field.FirstBaseRunner!;
        r.QueueRunToBase(2, true, false, false, false);
        rig.PlayUntil(() => r.currentSpeed >= 8.75f, 5f, "full speed");
        // Idle clears the queue and sets the goal speed to 0 but leaves the current speed, so the
        // next step only takes off 30 * 0.02 = 0.6, from 8.75 to 8.15.
        r.SetIdle();
        Assert.Empty(r.statesQueue);
        Assert.Equal(0f, r.goalSpeed);
        r.UpdateRunning(0.02f);
        Assert.Equal(8.75f - 30f * 0.02f, r.currentSpeed, 3);
        rig.PlayUntil(() => r.currentSpeed == 0f, 2f, "the runner at rest");
        Assert.True(r.IsRunningOver());
    }

    [Fact]
    public void A_runner_waiting_for_the_catch_holds_until_the_flag_and_then_goes_on()
    {
        using var rig = new FieldRig();
        rig.Ready("3");
        Runner r = rig.Field.ThirdBaseRunner!;
        r.AddQueueRunnerGetReadyToTagUpFromBase(3);
        // 90 frames are far more than the 3 that suffice after the flag, so he is held by the
        // missing catch and not by slowness.
        rig.Host.RunFrames(90);
        Assert.Equal(Runner.RunnerState.DelayUntilBallCaught, r.currentState.state);
        // The flag is static, shared by all runners rather than belonging to r; setting it is
        // enough to release him without any ball in play.
        Runner.bBallCaught = true;
        rig.Host.RunFrames(3);
        Assert.Equal(Runner.RunnerState.Idle, r.currentState.state);
    }

    /// <summary>
    /// Looks the clip up afresh on each read, and gives null while the player has no model,
    /// animation or current clip.
    /// </summary>
    private sealed class Animation(Player player)
    {
        public string? Clip => player.ModelInfo?.anim?.GetCurrentClip(0)?.name;
    }
}
