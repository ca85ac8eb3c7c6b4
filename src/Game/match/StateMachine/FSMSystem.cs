using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// The container of the play states: the first state added is current; transitions run the leave and enter
/// hooks inside the call, so a hook may itself ask for the next transition. Misuse is logged and changes nothing.
/// </summary>
public sealed class FSMSystem
{
    private readonly List<FSMState> states = new();
    private FSMState? currentState;
    private StateID currentStateID;

    public FSMState? CurrentState => currentState;

    public StateID CurrentStateID => currentStateID;

    /// <summary>Every state added, in the order of adding.</summary>
    public IReadOnlyList<FSMState> States => states;

    public void AddState(FSMState? s)
    {
        if (s is null)
        {
            Log.Error("FSM ERROR: Null reference is not allowed");
            return;
        }

        if (states.Count == 0)
        {
            states.Add(s);
            currentState = s;
            currentStateID = s.ID;
            return;
        }

        if (Find(s.ID) is not null)
        {
            Log.Error("FSM ERROR: Impossible to add state " + s.ID + " because state has already been added");
            return;
        }

        states.Add(s);
    }

    /// <summary>Removes the state with this id from the list; the current state stays current even if removed.</summary>
    public void DeleteState(StateID id)
    {
        if (id == StateID.NullStateID)
        {
            Log.Error("FSM ERROR: NullStateID is not allowed for a real state");
            return;
        }

        FSMState? found = Find(id);
        if (found is null)
        {
            Log.Error("FSM ERROR: Impossible to delete state " + id + ". It was not on the list of states");
            return;
        }

        states.Remove(found);
    }

    public void PerformTransition(Transition trans)
    {
        if (trans == Transition.NullTransition)
        {
            Log.Error("FSM ERROR: NullTransition is not allowed for a real transition");
            return;
        }

        if (currentState is null)
        {
            Log.Error("FSM ERROR: No state has been added");
            return;
        }

        StateID id = currentState.GetOutputState(trans);
        if (id == StateID.NullStateID)
        {
            Log.Error("FSM ERROR: State " + currentStateID + " does not have a target state  for transition " + trans);
            return;
        }

        // The target is looked up before anything changes: a transition wired to a state that was never added
        // must not leave the id and the current state disagreeing.
        FSMState? target = Find(id);
        if (target is null)
        {
            Log.Error("FSM ERROR: Impossible to enter state " + id + ". It was not on the list of states");
            return;
        }

        currentStateID = id;
        currentState.DoBeforeLeaving();
        Log.Info(target.EnteredLine);
        currentState = target;
        target.DoBeforeEntering();
    }

    private FSMState? Find(StateID id)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].ID == id)
            {
                return states[i];
            }
        }

        return null;
    }
}
