/*
 * Checks the match's state machine and the GameControl that drives it. One test compares the
 * machine made by MakeFSM with the wiring list; the others put a StateProbe machine into the
 * controller, ask for transitions at once or after a delay, and let the host run frames. Delays
 * are counted in game time, 60 frames to the second, so frame counts decide when something is due.
 * The controller keeps one pending delay, with delayTransition back at NullTransition once it is
 * spent or cancelled.
 */
using Pralix.Engine;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public sealed class GameControlTests : IDisposable
{
    // The wiring as the match's design lays it out, row by row, in wiring order.
    private static readonly string[] Wiring =
    [
        "ReadyState BatterInfo ShowBatterInfo", "ReadyState ThrowBall ThrowBallState", "ReadyState PitherInfo ShowPitcherInfo",
        "ShowPitcherInfo ThrowBall ThrowBallState", "ShowBatterInfo ThrowBall ThrowBallState",
        "ShowPitcherInfo ShowChange ShowChange", "ShowBatterInfo ShowChange ShowChange", "ShowChange ThrowBall ThrowBallState",
        "ShowChange Restart ReadyState", "ShowPitcherInfo BallInAir BallInTheAirState", "ThrowBallState BallInAir BallInTheAirState",
        "BallInTheAirState HitBall HitInAirState", "BallInTheAirState HitLose PostPitch", "BallInTheAirState HitByPitch HitByPitch",
        "HitByPitch ProcessFinish FinishState", "PostPitch ProcessFinish FinishState", "PostPitch Stealing Stealing",
        "PostPitch WildPitch WildPitch", "PostPitch PickOff PickOff", "WildPitch ProcessFinish FinishState",
        "Stealing ProcessFinish FinishState", "PickOff ProcessFinish FinishState", "HitInAirState CaughtOnFly CaughtOnFlyState",
        "HitInAirState ErrorBall ErrorBall", "HitInAirState HitLand HitLand", "ErrorBall ProcessFinish FinishState",
        "CaughtOnFlyState ProcessFinish FinishState", "HitLand ProcessFinish FinishState", "HitLand HitInfield FieldedInfield",
        "HitLand HitOutfield FieldedOutfield", "HitLand ErrorBall ErrorBall", "FieldedInfield ProcessFinish FinishState",
        "FieldedInfield HitInfield BaseWithBall", "BaseWithBall WatingInfield WatingField", "BaseWithBall ProcessFinish FinishState",
        "WatingField HitInfield BaseWithBall", "WatingField ProcessFinish FinishState", "FieldedOutfield ProcessFinish FinishState",
        "GoExtraBase ProcessFinish FinishState", "GoExtraBase Restart ReadyState", "FinishState GoExtraBase GoExtraBase",
        "FinishState Restart ReadyState", "FinishState EndOfInning ShowEndOfInning", "FinishState EndOfGame ShowEndOfGame",
        "FinishState EndOfTutorials ShowEndOfTutorials", "ShowEndOfInning Restart ReadyState",
    ];

    private readonly HeadlessHost host;
    private readonly GameControl control;

    public GameControlTests()
    {
        // The reset comes before the host and controller are made, so that nothing left by an
        // earlier test runs along in their frames.
        World.Reset();
        host = new HeadlessHost();
        control = new GameObject("GameControl").AddComponent<GameControl>();
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// The wiring strings are compared with the enum names letter by letter, so their spelling has
    /// to follow the enums. States are compared by type name, which can differ from the ID:
    /// HitLandState has the ID HitLand.
    /// </summary>
    [Fact]
    public void The_built_machine_holds_the_24_states_in_order_and_exactly_the_46_wired_transitions()
    {
        control.MakeFSM();
        FSMSystem fsm = control.fsm!;

        Assert.Equal(
            "ReadyState ThrowBallState HitInAirState FinishState BallInTheAirState CaughtOnFlyState HitLandState "
            + "FieldedInfieldState FieldedOutfieldState BaseWithBallState WatingFieldState PostPitchState "
            + "ShowEndOfInningState ShowBatterInfoState ShowPitcherInfoState StealingState GoExtraBaseState WildPitchState "
            + "ErrorBallState HitByPitchState ShowEndOfGameState ShowChangeState PickOffState ShowEndOfTutorialsState",
            string.Join(" ", fsm.States.Select(s => s.GetType().Name)));
        Assert.Equal(StateID.ReadyState, fsm.CurrentStateID);

        var wired = new List<string>();
        foreach (FSMState state in fsm.States)
        {
            // Each state is asked about each transition, not just the listed ones, so an extra
            // wire is found as well as a missing one. NullStateID means the state has no such
            // transition.
            foreach (Transition t in Enum.GetValues<Transition>())
            {
                StateID to = state.GetOutputState(t);
                if (to != StateID.NullStateID)
                {
                    wired.Add(state.ID + " " + t + " " + to);
                }
            }
        }

        // This walk goes by state and enum order, so both sides are sorted first. The table's own
        // rows are then compared unsorted, which fixes their order too.
        Assert.Equal(Wiring.Order(StringComparer.Ordinal), wired.Order(StringComparer.Ordinal));
        Assert.Equal(Wiring, MatchTransitionTable.Rows.Select(r => r.From + " " + r.Transition + " " + r.To));
    }

    [Fact]
    public void A_three_second_delay_fires_on_frame_180_and_only_once()
    {
        control.fsm = StateProbe.MachineFrom(StateID.FinishState);
        var fired = new List<int>();
        control.SetTransition(3f, () => fired.Add(Time.FrameCount));
        int first = Time.FrameCount;

        // 3 seconds at 60 frames a second are 180 frames: nothing may fire through frame 179, and
        // the 300 frames after the firing would show a repeat.
        host.RunFrames(179);
        Assert.Empty(fired);
        host.RunFrames(1);
        Assert.Equal(new[] { first + 180 }, fired);
        host.RunFrames(300);
        Assert.Single(fired);
    }

    [Fact]
    public void A_pending_transition_wins_over_a_later_callback_and_an_immediate_one_cancels_the_delay()
    {
        control.fsm = StateProbe.MachineFrom(StateID.FinishState);
        bool called = false;
        control.SetTransition(1f, Transition.Restart);
        control.SetTransition(2f, () => called = true);

        // 121 frames is one more than the callback's 2 seconds, so it has had its chance to run.
        // The test does not settle whether the transition fires after one second or two, only that
        // it replaces the callback.
        host.RunFrames(121);
        Assert.False(called);
        Assert.Equal(StateID.ReadyState, control.fsm.CurrentStateID);

        control.fsm = StateProbe.MachineFrom(StateID.FinishState);
        control.SetTransition(0.5f, Transition.Restart);
        // The immediate request has to drop the Restart due after 30 frames. In the wiring
        // ShowEndOfInning accepts Restart, so a delay left pending could carry the machine on to
        // ReadyState within the 60 frames.
        control.SetTransition(Transition.EndOfInning);
        host.RunFrames(60);
        Assert.Equal(StateID.ShowEndOfInning, control.fsm.CurrentStateID);
        Assert.Equal(Transition.NullTransition, control.delayTransition);
    }

    [Fact]
    public void A_transition_asked_in_reason_is_followed_by_the_new_states_act_in_the_same_frame()
    {
        FSMSystem fsm = StateProbe.MachineFrom(StateID.FinishState);
        control.fsm = fsm;
        var finish = (StateProbe)fsm.CurrentState!;
        finish.OnReason = () => control.SetTransition(Transition.Restart);
        var ready = (StateProbe)fsm.States.First(s => s.ID == StateID.ReadyState);

        host.RunFrames(1);

        // The old state must not act after leaving, and the new one acts without a reason call of
        // its own. The frame therefore runs reason, leave, enter, act.
        Assert.Equal(new[] { "reason", "leave" }, finish.Calls);
        Assert.Equal(new[] { "enter", "act" }, ready.Calls);
    }

    [Fact]
    public void A_delay_that_fires_a_transition_the_state_lacks_is_refused_with_the_kit_line_and_spent()
    {
        control.fsm = StateProbe.MachineFrom(StateID.FinishState);
        using LogCapture log = Log.Capture();
        // Only BallInTheAirState is wired for HitBall. The delay is due after about 6 of the 20
        // frames, so a request that was refused but kept would log the error again.
        control.SetTransition(0.1f, Transition.HitBall);

        host.RunFrames(20);

        Assert.Equal(StateID.FinishState, control.fsm.CurrentStateID);
        // The two spaces before "for" belong to the message and are compared as they stand.
        Assert.Equal(new[] { "FSM ERROR: State FinishState does not have a target state  for transition HitBall" }, log.Errors);
        Assert.Equal(Transition.NullTransition, control.delayTransition);
    }
}
