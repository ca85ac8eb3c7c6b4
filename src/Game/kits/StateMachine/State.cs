
namespace Pralix.Kits;

/// <summary>
/// One state of a <see cref="StateMachine{T}"/> for owners of type T. States hold no data of their own, so
/// one shared instance per state class serves every owner.
/// </summary>
public class State<T>
{
    /// <summary>Runs when the machine changes to this state. The base does nothing.</summary>
    public virtual void Enter(T entity)
    {
    }

    /// <summary>Runs on every update while this is the current (or global) state. The base does nothing.</summary>
    public virtual void Execute(T entity)
    {
    }

    /// <summary>Runs when the machine leaves this state. The base does nothing.</summary>
    public virtual void Exit(T entity)
    {
    }

    /// <summary>Offers a message; true when this state handled it. The base handles nothing.</summary>
    public virtual bool OnMessage(T entity, Message message) => false;

    /// <summary>A description of the owner in this state. The base gives the empty string.</summary>
    public virtual string ToString(T entity) => string.Empty;
}
