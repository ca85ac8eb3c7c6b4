/*
 * Gives the state machine tests a state whose hooks each write one line through the entity passed
 * in, which puts the lines of several states into one ordered trace. Only OnMessage makes a
 * decision, and its result is what the machine acts on.
 */
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.StateMachine;

/// <summary>A state that traces its hooks and handles the message types it is given.</summary>
internal sealed class TraceState : State<TraceEntity>
{
    private readonly string name;
    private readonly MessageType[] handles;

    public TraceState(string name, params MessageType[] handles)
    {
        this.name = name;
        // Empty when no types are given, and then OnMessage declines every message.
        this.handles = handles;
    }

    public override void Enter(TraceEntity entity) => entity.Write("enter " + name);

    public override void Execute(TraceEntity entity) => entity.Write("execute " + name);

    public override void Exit(TraceEntity entity) => entity.Write("exit " + name);

    public override bool OnMessage(TraceEntity entity, Message message)
    {
        bool handled = handles.Contains(message.msg);
        entity.Write(name + (handled ? " handled " : " declined ") + message.msg);
        return handled;
    }
}
