
namespace Pralix.Kits;

/// <summary>
/// A finite state machine for one owner: a current state, the previous one, and a global state that runs
/// and hears messages alongside whatever the current state is.
/// </summary>
public class StateMachine<T>
{
    /// <summary>The entity the states act on; set by <see cref="Init"/>.</summary>
    public T owner = default!;

    /// <summary>The current state, or null.</summary>
    public State<T>? curState;

    /// <summary>The state before the latest change, or null.</summary>
    public State<T>? preState;

    /// <summary>The state that runs on every update besides the current one, or null.</summary>
    public State<T>? globalState;

    /// <summary>The current state (set directly, without enter or exit).</summary>
    public State<T>? CurState
    {
        get => curState;
        set => curState = value;
    }

    /// <summary>The previous state (set directly).</summary>
    public State<T>? PreState
    {
        get => preState;
        set => preState = value;
    }

    /// <summary>The global state (set directly).</summary>
    public State<T>? GlobalState
    {
        get => globalState;
        set => globalState = value;
    }

    /// <summary>Stores the owner and the three states. No state is entered: the first update executes directly.</summary>
    public void Init(T entity, State<T>? curState, State<T>? preState, State<T>? globelState)
    {
        owner = entity;
        this.curState = curState;
        this.preState = preState;
        globalState = globelState;
    }

    /// <summary>
    /// Leaves the current state and enters <paramref name="state"/>; the state left becomes the previous one.
    /// Changing to null leaves the machine without a current state.
    /// </summary>
    public void ChangeState(State<T>? state)
    {
        preState = curState;
        curState?.Exit(owner);
        curState = state;
        state?.Enter(owner);
    }

    /// <summary>Changes back to the previous state.</summary>
    public void RevertToPreState() => ChangeState(preState);

    /// <summary>Executes the global state, then the current state.</summary>
    public void Update()
    {
        globalState?.Execute(owner);
        curState?.Execute(owner);
    }

    /// <summary>Offers a message to the current state, then to the global state; true when one handled it.</summary>
    public bool HandleMessage(Message message)
    {
        if (curState != null && curState.OnMessage(owner, message))
        {
            return true;
        }

        return globalState != null && globalState.OnMessage(owner, message);
    }
}
