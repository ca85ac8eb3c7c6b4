/*
 * Drives a player's running, turning, facing and catching in small steps and checks the numbers
 * that come out. Most running tests go through the Runner helper, which puts the shortstop on a
 * spot already at full speed, and then call UpdateRunning by hand so that the step length is
 * exact. Tests of animation and of the catch hold let the rig's host run frames instead, because
 * those depend on the game clock. Facing tests only call SetFacing and read the resulting state.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Game.Tests.Field.Play;

namespace Pralix.Game.Tests.Field;

public sealed class PlayerRunningTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// A step of 0.0005 s moves him 4 mm at 8 m/s, fine enough for the 1 cm tolerance. The cap of
    /// 5000 steps is 2.5 s, twice the 1.25 s that 10 m takes at full speed.
    /// </summary>
    [Fact]
    public void A_runner_at_8_with_braking_30_starts_to_brake_0_8_m_from_the_goal_and_stops_on_it()
    {
        using var rig = new FieldRig();
        Player p = Runner(rig, Vector3.Zero, new Vector3(10f, 0f, 0f), 8f, decelToGoal: true, stopAtGoal: false);
        float brakeAt = -1f;
        for (int i = 0; i < 5000 && !p.currentRunningTaskFinished; i++)
        {
            p.UpdateRunning(0.0005f);
            // goalSpeed falling to 0 marks the start of braking. The -1 in brakeAt makes sure the
            // remaining distance is taken only at that first moment.
            if (brakeAt < 0f && p.goalSpeed == 0f)
            {
                brakeAt = 10f - p.GetCurrentLocation().X;
            }
        }

        Assert.InRange(brakeAt, 0.79f, 0.81f);
        Assert.Equal(new Vector3(10f, 0f, 0f), p.GetCurrentLocation());
        Assert.Equal(0f, p.currentSpeed);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Within_two_steps_of_the_goal_the_run_is_over_and_only_a_stop_flag_holds_the_runner_on_it(
        bool decelToGoal, bool stopAtGoal, bool overshoots)
    {
        using var rig = new FieldRig();
        // At 8 m/s a step of 0.02 s covers 0.16 m, so the second one reaches 0.32 m, past the goal
        // at 0.25 m, unless a flag holds him.
        Player p = Runner(rig, Vector3.Zero, new Vector3(0.25f, 0f, 0f), 8f, decelToGoal, stopAtGoal);
        // 1000 * 0.02 = 20 is more than the 8 m/s he has, so braking can end within a single step.
        p.currentDecel = 1000f;
        p.UpdateRunning(Step);
        p.UpdateRunning(Step);
        Assert.True(p.currentRunningTaskFinished);
        if (overshoots)
        {
            Assert.True(p.GetCurrentLocation().X > 0.25f, $"at {p.GetCurrentLocation()}");
            Assert.Equal(8f, p.currentSpeed);
        }
        else
        {
            Assert.Equal(new Vector3(0.25f, 0f, 0f), p.GetCurrentLocation());
            Assert.Equal(0f, p.currentSpeed);
        }
    }

    [Fact]
    public void A_goal_within_3_cm_puts_the_player_on_it_and_leaves_the_run_unfinished()
    {
        using var rig = new FieldRig();
        Player p = Runner(rig, Vector3.Zero, new Vector3(10f, 0f, 0f), 5f, true, false);
        Assert.False(p.currentRunningTaskFinished);
        Vector3 near = p.GetCurrentLocation() + new Vector3(0.03f, 0f, 0f);
        // With the goal only 3 cm away he is moved at once. The earlier goal at x = 10 stays
        // stored, and so does its unfinished run, as the checks below show.
        p.RunTo(near, 5f, 10f, 0f, true, false);
        Assert.Equal(near, p.GetCurrentLocation());
        Assert.False(p.currentRunningTaskFinished);
        Assert.Equal(new Vector3(10f, 0f, 0f), p.goalPos);
    }

    /// <summary>
    /// The expected rate fits speed / 12 times pi, with pi as the floor: 24 gives 2 pi, while 6 and
    /// 12 both give pi.
    /// </summary>
    [Theory]
    [InlineData(6f, 1f)]
    [InlineData(12f, 1f)]
    [InlineData(24f, 2f)]
    public void The_turning_rate_is_pi_per_second_and_grows_with_speed_above_12(float speed, float timesPi)
    {
        using var rig = new FieldRig();
        Player p = Runner(rig, Vector3.Zero, new Vector3(100f, 0f, 0f), speed, false, false);
        // One step along x gives him a direction to turn from.
        p.UpdateRunning(Step);

        // Asked to run at right angles while at speed: he turns, he does not snap.
        p.RunTo(p.GetCurrentLocation() + new Vector3(0f, 0f, 100f), speed, 100f, 0.5f, false, false);
        // The last RunTo passes 0.5 where other calls pass 0, yet a man already running gets no
        // start delay.
        Assert.Equal(0f, p.runningDelayTimer);
        p.UpdateRunning(Step);
        // He was running along +x, so the angle from that axis is the whole turn: pi * 0.02, about
        // 0.063 rad, at the basic rate.
        float turned = MathF.Atan2(p.currentDirection.Z, p.currentDirection.X);
        Assert.Equal(timesPi * MathF.PI * Step, turned, 4);
    }

    /// <summary>
    /// 10 degrees in 0.2 s would be 50 degrees per second and is raised to 180; 90 degrees in 0.2 s
    /// is 450, which is 2.5 pi.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.2f, 1f)]
    [InlineData(90f, 0.2f, 2.5f)]
    public void A_timed_turn_of_the_facing_is_never_slower_than_pi_per_second(float degrees, float seconds, float timesPi)
    {
        using var rig = new FieldRig();
        Player p = rig.Fielder(FieldingManager.DefensePosition.Shortstop);
        // A time of 0 fixes the starting direction at +z, from which the angle below is measured.
        p.SetFacing(p.GetCurrentLocation() + Vector3.UnitZ, 0f);
        float a = degrees * MathF.PI / 180f;
        p.SetFacing(p.GetCurrentLocation() + new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)), seconds);
        Assert.Equal(timesPi * MathF.PI, p.facingTransitionSpeed, 3);
    }

    /// <summary>
    /// Neither point has a horizontal direction from the player, so there is nothing to turn to and
    /// FaceHomePlate must survive.
    /// </summary>
    [Fact]
    public void Facing_a_point_at_the_feet_or_straight_above_keeps_the_facing_mode()
    {
        using var rig = new FieldRig();
        Player p = rig.Fielder(FieldingManager.DefensePosition.Shortstop);
        p.SetFacing(Player.FacingState.FaceHomePlate, 0f);
        p.SetFacing(p.GetCurrentLocation() + new Vector3(0f, 5f, 0f), 0.2f);
        p.SetFacing(p.GetCurrentLocation(), 0.2f);
        Assert.Equal(Player.FacingState.FaceHomePlate, p.Facing);
    }

    [Fact]
    public void Asking_again_for_the_clip_that_is_playing_does_not_restart_it()
    {
        using var rig = new FieldRig();
        Player p = rig.Fielder(FieldingManager.DefensePosition.Shortstop);
        p.SetBodyType(EngineObject.Instantiate(PlayerBody.BuildModel).GetComponent<PlayerModelInfo>()!);
        p.CrossfadeAnimation(AnimationName.run, 0.2f);
        rig.Host.RunFrames(20);
        // Time must have passed in the clip first; a restart would then show as a time below this
        // one.
        float before = p.ModelInfo!.anim!.GetCurrentTime(0);
        Assert.True(before > 0f);
        p.CrossfadeAnimation(AnimationName.run, 0.2f);
        p.RunTo(p.GetCurrentLocation() + new Vector3(5f, 0f, 0f), 5f, 10f, 0f, true, false);
        rig.Host.RunFrames(1);
        Assert.Equal(AnimationName.run, p.ModelInfo.anim.GetCurrentClip(0)!.name);
        Assert.True(p.ModelInfo.anim.GetCurrentTime(0) > before);
    }

    [Fact]
    public void The_catch_hold_lasts_a_tenth_of_a_second()
    {
        using var rig = new FieldRig();
        Player p = rig.Fielder(FieldingManager.DefensePosition.Shortstop);
        Assert.False(p.IsCatchingFinished());
        p.ForceBallToPlayer(rig.Ball);
        // At 60 frames a second, 5 frames are 0.083 s and 7 are 0.117 s, one on each side of the
        // tenth.
        rig.Host.RunFrames(5);
        Assert.False(p.IsCatchingFinished());
        rig.Host.RunFrames(2);
        Assert.True(p.IsCatchingFinished());
    }

    private static Player Runner(FieldRig rig, Vector3 from, Vector3 goal, float speed, bool decelToGoal, bool stopAtGoal)
    {
        Player p = rig.Fielder(FieldingManager.DefensePosition.Shortstop);
        p.InitPosition(from);
        p.RunTo(goal, speed, 1000f, 0f, decelToGoal, stopAtGoal);
        // Set after RunTo, so that he starts at full speed and the tests need not allow for
        // speeding up.
        p.currentSpeed = speed;
        return p;
    }
}
