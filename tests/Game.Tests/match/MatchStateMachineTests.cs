/*
 * Checks the rules of the match's finite state machine: which calls it refuses, in what order it
 * leaves and enters states, and what stays current when states are missing or deleted. Each test
 * builds its own machine from probe states that record their enter and leave hooks, so the call
 * lists reveal the order of events. Where logging matters, a capture is opened before the calls
 * under test and its messages are compared with exact text. The first state added becomes the
 * current one without being entered.
 */
using Pralix.Engine;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

public class MatchStateMachineTests
{
    [Fact]
    public void MisuseIsLoggedOnceAndChangesNothing()
    {
        var ready = new ProbeState(StateID.ReadyState);
        var extra = new ProbeState(StateID.GoExtraBase);
        var land = new ProbeState(StateID.HitLand);
        var fsm = new FSMSystem();
        using LogCapture log = Log.Capture();

        fsm.AddState(null);
        // Added first among the valid states, this one becomes current, so the transitions
        // performed further down are looked up in its list.
        fsm.AddState(extra);
        fsm.AddState(ready);
        fsm.AddState(land);
        fsm.AddState(new ProbeState(StateID.HitLand));
        extra.AddTransition(Transition.NullTransition, StateID.ReadyState);
        extra.AddTransition(Transition.Restart, StateID.NullStateID);
        extra.AddTransition(Transition.Restart, StateID.ReadyState);
        // Restart already leads to ReadyState, so this second target is refused and the first one
        // kept, as the lookup at the end confirms.
        extra.AddTransition(Transition.Restart, StateID.HitLand);
        extra.DeleteTransition(Transition.NullTransition);
        extra.DeleteTransition(Transition.HitBall);
        fsm.PerformTransition(Transition.NullTransition);
        fsm.PerformTransition(Transition.EndOfInning);
        fsm.DeleteState(StateID.NullStateID);
        fsm.DeleteState(StateID.WildPitch);

        // Eleven of the calls above are refused and each logs one error, in call order. The three
        // valid additions and the first Restart log none. Texts are compared literally, spacing
        // included.
        Assert.Equal(
            new[]
            {
                "FSM ERROR: Null reference is not allowed",
                "FSM ERROR: Impossible to add state HitLand because state has already been added",
                "FSMState ERROR: NullTransition is not allowed for a real transition",
                "FSMState ERROR: NullStateID is not allowed for a real ID",
                "FSMState ERROR: State GoExtraBase already has transition RestartImpossible to assign to another state",
                "FSMState ERROR: NullTransition is not allowed",
                "FSMState ERROR: Transition HitBall passed to GoExtraBase was not on the state's transition list",
                "FSM ERROR: NullTransition is not allowed for a real transition",
                "FSM ERROR: State GoExtraBase does not have a target state  for transition EndOfInning",
                "FSM ERROR: NullStateID is not allowed for a real state",
                "FSM ERROR: Impossible to delete state WildPitch. It was not on the list of states",
            },
            log.Errors);
        Assert.Equal(new FSMState[] { extra, ready, land }, fsm.States);
        Assert.Same(extra, fsm.CurrentState);
        Assert.Equal(StateID.ReadyState, extra.GetOutputState(Transition.Restart));
        // Looking up a transition the state lacks returns the null id as its answer; the error
        // list was compared before this call.
        Assert.Equal(StateID.NullStateID, extra.GetOutputState(Transition.HitBall));
        Assert.Empty(extra.Calls);
    }

    [Fact]
    public void TheInitialStateIsNotEnteredButEveryLaterEntryIsIncludingReentry()
    {
        var ready = new ProbeState(StateID.ReadyState);
        var thrown = new ProbeState(StateID.ThrowBallState);
        ready.AddTransition(Transition.ThrowBall, StateID.ThrowBallState);
        thrown.AddTransition(Transition.Restart, StateID.ReadyState);
        // A state may lead to itself, and such a transition still runs both hooks, leave before
        // enter.
        ready.AddTransition(Transition.Restart, StateID.ReadyState);
        var fsm = new FSMSystem();
        fsm.AddState(ready);
        fsm.AddState(thrown);
        using LogCapture log = Log.Capture();

        fsm.PerformTransition(Transition.ThrowBall);
        fsm.PerformTransition(Transition.Restart);
        fsm.PerformTransition(Transition.Restart);

        // The first "leave" has no "enter" before it because the starting state was never entered.
        // The remaining three come from the return from ThrowBallState and then the
        // self-transition.
        Assert.Equal(new[] { "leave", "enter", "leave", "enter" }, ready.Calls);
        Assert.Equal(new[] { "enter", "leave" }, thrown.Calls);
        Assert.Equal(StateID.ReadyState, fsm.CurrentStateID);
        // One message is logged per transition, and it names the state's class rather than its id,
        // so all three read the same.
        Assert.Equal(
            new[] { "Now state is: ProbeState", "Now state is: ProbeState", "Now state is: ProbeState" },
            log.Messages);
    }

    [Fact]
    public void ATransitionAskedFromAnEnterHookStartsFromTheStateJustEntered()
    {
        var ready = new ProbeState(StateID.ReadyState);
        var thrown = new ProbeState(StateID.ThrowBallState);
        var post = new ProbeState(StateID.PostPitch);
        ready.AddTransition(Transition.ThrowBall, StateID.ThrowBallState);
        thrown.AddTransition(Transition.ProcessFinish, StateID.PostPitch);
        var fsm = new FSMSystem();
        fsm.AddState(ready);
        fsm.AddState(thrown);
        fsm.AddState(post);
        // The nested request works only if the machine has already made this state current when
        // the hook runs: ReadyState has no ProcessFinish transition. The outer call must also not
        // overwrite the result when it resumes, or PostPitch would not remain current.
        thrown.OnEnter = () => fsm.PerformTransition(Transition.ProcessFinish);

        fsm.PerformTransition(Transition.ThrowBall);

        Assert.Same(post, fsm.CurrentState);
        Assert.Equal(StateID.PostPitch, fsm.CurrentStateID);
        Assert.Equal(new[] { "enter", "leave" }, thrown.Calls);
        Assert.Equal(new[] { "enter" }, post.Calls);
    }

    [Fact]
    public void ATargetThatWasNeverAddedLeavesTheMachineWhereItWas()
    {
        var ready = new ProbeState(StateID.ReadyState);
        // The state accepts a target id without knowing whether a machine holds it; the absence
        // shows only when the transition is performed.
        ready.AddTransition(Transition.ThrowBall, StateID.ThrowBallState);
        var fsm = new FSMSystem();
        fsm.AddState(ready);
        using LogCapture log = Log.Capture();

        fsm.PerformTransition(Transition.ThrowBall);

        Assert.Same(ready, fsm.CurrentState);
        Assert.Equal(StateID.ReadyState, fsm.CurrentStateID);
        // The empty list shows that the target is searched for before the leave hook runs, so a
        // failed transition has no side effects on the current state.
        Assert.Empty(ready.Calls);
        Assert.Single(log.Errors, e => e.StartsWith("FSM ERROR: ", StringComparison.Ordinal));
    }

    [Fact]
    public void DeletingTheCurrentStateKeepsItCurrentUntilTheNextTransition()
    {
        var ready = new ProbeState(StateID.ReadyState);
        var thrown = new ProbeState(StateID.ThrowBallState);
        ready.AddTransition(Transition.ThrowBall, StateID.ThrowBallState);
        var fsm = new FSMSystem();
        fsm.AddState(ready);
        fsm.AddState(thrown);

        // Deletion takes the state off the list but leaves the current reference alone. Its own
        // transitions still work, so the machine can move on to ThrowBallState.
        fsm.DeleteState(StateID.ReadyState);
        Assert.Same(ready, fsm.CurrentState);
        Assert.Equal(new FSMState[] { thrown }, fsm.States);

        fsm.PerformTransition(Transition.ThrowBall);
        Assert.Same(thrown, fsm.CurrentState);
    }

    /// <summary>
    /// A minimal state that records its hooks and can run an action on entry, which lets a test ask
    /// for a transition from inside the machine's own call.
    /// </summary>
    private sealed class ProbeState : FSMState
    {
        public ProbeState(StateID id) => stateID = id;

        public List<string> Calls { get; } = new();

        public Action? OnEnter { get; set; }

        public override void DoBeforeEntering()
        {
            // Recorded before the action runs, so that a transition started by the action adds its
            // "leave" after this "enter".
            Calls.Add("enter");
            OnEnter?.Invoke();
        }

        public override void DoBeforeLeaving() => Calls.Add("leave");

        public override void Reason()
        {
        }

        public override void Act()
        {
        }
    }
}
