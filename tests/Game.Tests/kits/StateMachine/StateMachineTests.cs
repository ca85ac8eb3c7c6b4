/*
 * Pins how StateMachine drives a current, a previous and a global state for its owner: which hooks
 * it calls, in what order, and which state is offered a message first. States write through the
 * entity they are passed, so all lines land in that entity's trace. TraceEntity's constructor
 * already calls Init without states, so a test that needs some calls Init again, with owner,
 * current, previous and global state.
 */
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.StateMachine;

public sealed class StateMachineTests
{
    private readonly List<string> trace = new();
    private readonly TraceState first = new("first");
    private readonly TraceState second = new("second");
    private readonly TraceState global = new("global");

    [Fact]
    public void InitEntersNothingAndUpdateRunsTheGlobalStateFirst()
    {
        var entity = new TraceEntity(3, trace);
        entity.Machine.Init(entity, first, null, global);

        entity.Machine.Update();

        // There is no enter line, because Init puts the states in place without calling their
        // hooks.
        Assert.Equal(new[] { "execute global", "execute first" }, trace);
        Assert.Same(entity, entity.Machine.owner);
    }

    [Fact]
    public void ChangeAndRevertExitTheOldStateAndEnterTheNewOne()
    {
        var entity = new TraceEntity(3, trace);
        StateMachine<TraceEntity> machine = entity.Machine;
        machine.Init(entity, first, null, null);

        machine.ChangeState(second);
        Assert.Same(first, machine.PreState);
        machine.RevertToPreState();

        // Reverting is a full change of state: it exits second, enters first and leaves second as
        // the new previous state.
        Assert.Equal(new[] { "exit first", "enter second", "exit second", "enter first" }, trace);
        Assert.Same(first, machine.CurState);
        Assert.Same(second, machine.PreState);
    }

    [Fact]
    public void ChangingToNoStateLeavesTheMachineWithoutACurrentState()
    {
        var entity = new TraceEntity(3, trace);
        entity.Machine.Init(entity, first, null, null);

        entity.Machine.ChangeState(null);
        // With no current state and no global state, Update has to pass without a call.
        entity.Machine.Update();

        Assert.Equal(new[] { "exit first" }, trace);
        Assert.Null(entity.Machine.CurState);
        Assert.Same(first, entity.Machine.PreState);
    }

    [Theory]
    [InlineData(MessageType.MSG_WORK, true, "current handled MSG_WORK")]
    [InlineData(MessageType.MSG_SLEEP, true, "current declined MSG_SLEEP|global handled MSG_SLEEP")]
    [InlineData(MessageType.MSG_GOOUT, false, "current declined MSG_GOOUT|global declined MSG_GOOUT")]
    public void MessagesGoToTheCurrentStateThenToTheGlobalState(MessageType msg, bool handled, string offers)
    {
        var entity = new TraceEntity(3, trace);
        entity.Machine.Init(
            entity, new TraceState("current", MessageType.MSG_WORK), null, new TraceState("global", MessageType.MSG_SLEEP));

        // A message the current state handles, such as MSG_WORK, is not offered to the global
        // state, and the result is false only when both decline.
        Assert.Equal(handled, entity.Machine.HandleMessage(new Message(1, 3, msg, 0, null)));
        Assert.Equal(offers.Split('|'), trace);
    }

    [Fact]
    public void AMachineWithoutStatesHandlesNothing()
    {
        var entity = new TraceEntity(3, trace);

        Assert.False(entity.Machine.HandleMessage(new Message(1, 3, MessageType.MSG_WORK, 0, null)));
        entity.Machine.Update();
        Assert.Empty(trace);
    }
}
