using Pralix.App;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// Owns the match's play-by-play machine: builds it on the first update, then each frame lets the current state
/// reason and act, and counts down the one pending delay (a transition, or else a callback). The states and the
/// in-game controller move the machine only through here.
/// </summary>
public class GameControl : MonoInstance<GameControl>, IUpdatable
{
    // Frame times summed in floats fall a hair short of a whole delay (180 frames of 1/60 s leave about 1e-6 s
    // of a 3 s delay); a delay within this of its end has run out.
    private const float DelayTolerance = 1e-4f;

    /// <summary>The match machine; none until built.</summary>
    public FSMSystem? fsm;

    /// <summary>Seconds left on the pending delay; 0 or below means none is running.</summary>
    public float fTime;

    /// <summary>The transition to perform when the delay runs out, or none.</summary>
    public Transition delayTransition = Transition.NullTransition;

    /// <summary>The callback to run when the delay runs out and no transition is pending.</summary>
    public Action? delayAction;

    /// <summary>Called with each transition performed through here, before it runs (for watchers such as tests).</summary>
    public Action<StateID, Transition>? TransitionRequested;

    /// <summary>Performs <paramref name="t"/> now, cancelling any pending delay first.</summary>
    public void SetTransition(Transition t)
    {
        Reset();
        if (fsm == null)
        {
            return;
        }

        TransitionRequested?.Invoke(fsm.CurrentStateID, t);
        fsm.PerformTransition(t);
    }

    /// <summary>Performs <paramref name="tran"/> after <paramref name="time"/> seconds of game time.</summary>
    public void SetTransition(float time, Transition tran)
    {
        fTime = time;
        delayTransition = tran;
    }

    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="time"/> seconds of game time, unless a delayed
    /// transition is still pending then.
    /// </summary>
    public void SetTransition(float time, Action action)
    {
        fTime = time;
        delayAction = action;
    }

    /// <summary>Cancels the pending delay.</summary>
    public void Reset()
    {
        fTime = -1f;
        delayTransition = Transition.NullTransition;
        delayAction = null;
    }

    /// <summary>Builds the machine: every play state, the ready state first, and the wired transitions.</summary>
    public void MakeFSM()
    {
        var machine = new FSMSystem();
        FSMState[] states =
        [
            new ReadyState(), new ThrowBallState(), new HitInAirState(), new FinishState(), new BallInTheAirState(),
            new CaughtOnFlyState(), new HitLandState(), new FieldedInfieldState(), new FieldedOutfieldState(),
            new BaseWithBallState(), new WatingFieldState(), new PostPitchState(), new ShowEndOfInningState(),
            new ShowBatterInfoState(), new ShowPitcherInfoState(), new StealingState(), new GoExtraBaseState(),
            new WildPitchState(), new ErrorBallState(), new HitByPitchState(), new ShowEndOfGameState(),
            new ShowChangeState(), new PickOffState(), new ShowEndOfTutorialsState(),
        ];
        foreach (FSMState state in states)
        {
            machine.AddState(state);
        }

        foreach (MatchTransitionRow row in MatchTransitionTable.Rows)
        {
            for (int i = 0; i < states.Length; i++)
            {
                if (states[i].ID == row.From)
                {
                    states[i].AddTransition(row.Transition, row.To);
                    break;
                }
            }
        }

        fsm = machine;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (fsm == null)
        {
            MakeFSM();
        }
    }

    /// <summary>The frame's tick: reason, act (the state current by then), then the delay.</summary>
    public void Update()
    {
        if (fsm?.CurrentState == null)
        {
            return;
        }

        fsm.CurrentState.Reason();
        fsm.CurrentState!.Act();
        if (fTime <= 0f)
        {
            return;
        }

        fTime -= Time.DeltaTime;
        if (fTime > DelayTolerance)
        {
            return;
        }

        fTime = 0f;

        if (delayTransition != Transition.NullTransition)
        {
            SetTransition(delayTransition);
        }
        else
        {
            delayAction?.Invoke();
        }
    }
}
