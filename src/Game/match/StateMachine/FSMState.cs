using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// A play state of the match machine: what it does each frame, when it asks to move on, and where each of its
/// transitions leads. Misuse is logged and changes nothing; the kit never throws.
/// </summary>
public abstract class FSMState
{
    protected Dictionary<Transition, StateID> map = new();
    protected StateID stateID;

    // Built with the state, so that a match's first play of a kind writes it without building it.
    protected FSMState() => EnteredLine = "Now state is: " + GetType().Name;

    public StateID ID => stateID;

    /// <summary>The information line the machine writes when it makes this state current.</summary>
    internal string EnteredLine { get; }

    public void AddTransition(Transition trans, StateID id)
    {
        if (trans == Transition.NullTransition)
        {
            Log.Error("FSMState ERROR: NullTransition is not allowed for a real transition");
            return;
        }

        if (id == StateID.NullStateID)
        {
            Log.Error("FSMState ERROR: NullStateID is not allowed for a real ID");
            return;
        }

        if (map.ContainsKey(trans))
        {
            Log.Error("FSMState ERROR: State " + stateID + " already has transition " + trans
                + "Impossible to assign to another state");
            return;
        }

        map.Add(trans, id);
    }

    public void DeleteTransition(Transition trans)
    {
        if (trans == Transition.NullTransition)
        {
            Log.Error("FSMState ERROR: NullTransition is not allowed");
            return;
        }

        if (!map.Remove(trans))
        {
            Log.Error("FSMState ERROR: Transition " + trans + " passed to " + stateID
                + " was not on the state's transition list");
        }
    }

    /// <summary>The state <paramref name="trans"/> leads to, or <see cref="StateID.NullStateID"/>.</summary>
    public StateID GetOutputState(Transition trans) =>
        map.TryGetValue(trans, out StateID id) ? id : StateID.NullStateID;

    /// <summary>Called just after the machine has made this state current (not for the initial state).</summary>
    public virtual void DoBeforeEntering()
    {
    }

    /// <summary>Called just before the machine leaves this state.</summary>
    public virtual void DoBeforeLeaving()
    {
    }

    /// <summary>Each frame while current: decides whether to ask for a transition.</summary>
    public abstract void Reason();

    /// <summary>Each frame while current: what the state does.</summary>
    public abstract void Act();
}
