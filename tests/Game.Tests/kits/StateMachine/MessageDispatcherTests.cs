/*
 * Pins when MessageDispatcher hands a message to its receiver: at once for a delay of zero or
 * less, otherwise from Update, once the clock has gone past the dispatch time. The tests use the
 * dispatcher and registry that BaseWorld holds in static members, with entities 0 and 1 registered
 * up front. They set now by hand, call Update and read trace, where each entity writes the
 * messages and updates it gets.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.StateMachine;

public sealed class MessageDispatcherTests
{
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that the agent world below is made in a fresh game.")]
    private readonly World game = World.Reset();
    private readonly List<string> trace = new();
    private readonly BaseWorld world = new();
    /// <summary>
    /// Field initializers run in textual order, so these statics are read only after the reset and
    /// the new world above.
    /// </summary>
    private readonly MessageDispatcher dispatcher = BaseWorld.messageDispatcher!;
    private readonly EntityManager registry = BaseWorld.entityManager!;
    private double now;

    public MessageDispatcherTests()
    {
        // The lambda reads the field at each call, so assigning now in a test moves the
        // dispatcher's time.
        dispatcher.Clock = () => now;
        registry.registerEntity(new TraceEntity(0, trace));
        registry.registerEntity(new TraceEntity(1, trace));
    }

    [Fact]
    public void AMessageWithoutDelayIsHandledInsideTheDispatch()
    {
        dispatcher.DispatchMessage(0, 0, 1, MessageType.MSG_GOHOME, null);
        Assert.Equal(new[] { "1 got MSG_GOHOME from 0" }, trace);

        dispatcher.DispatchMessage(-1, 1, 0, MessageType.MSG_GOHOMEOK, null);
        Assert.Equal("0 got MSG_GOHOMEOK from 1", trace[^1]);
        Assert.Empty(dispatcher.priorityQ);
    }

    [Fact]
    public void ADelayedMessageWaitsUntilItsTimeHasPassed()
    {
        now = 3.0;
        dispatcher.DispatchMessage(0.5, 0, 1, MessageType.MSG_WORK, "extra");
        // The dispatch time is the clock plus the delay: 3.0 + 0.5.
        Assert.Equal(3.5, dispatcher.priorityQ.Peek().dispatchTime);
        Assert.Equal("extra", dispatcher.priorityQ.Peek().extraInfo);

        foreach (double t in new[] { 3.0, 3.25, 3.5 })
        {
            now = t;
            dispatcher.Update();
        }

        // The last step was exactly 3.5, so a message whose time is reached but not passed still
        // waits.
        Assert.Empty(trace);
        now = 3.52;
        dispatcher.Update();
        Assert.Equal(new[] { "1 got MSG_WORK from 0" }, trace);
    }

    [Fact]
    public void AHeadNotYetDueHoldsBackLaterMessagesEvenThoseAlreadyDue()
    {
        // The queue keeps the order of sending, not of due times. At 1.5 the head, due at 2,
        // blocks the message due at 1; at 2.1 both go out, the head first.
        dispatcher.DispatchMessage(2, 0, 1, MessageType.MSG_GOHOME, null);
        dispatcher.DispatchMessage(1, 0, 1, MessageType.MSG_GOOUT, null);

        now = 1.5;
        dispatcher.Update();
        Assert.Empty(trace);

        now = 2.1;
        dispatcher.Update();
        Assert.Equal(new[] { "1 got MSG_GOHOME from 0", "1 got MSG_GOOUT from 0" }, trace);
    }

    [Fact]
    public void WorldUpdateDeliversDueMessagesBeforeEntitiesUpdate()
    {
        dispatcher.DispatchMessage(1, 1, 0, MessageType.MSG_SLEEP, null);
        now = 1.1;

        world.Update();

        Assert.Equal(new[] { "0 got MSG_SLEEP from 1", "update 0", "update 1" }, trace);
        Assert.Same(registry.getEntityFromId(1), world.GetEnity(1));
    }

    [Fact]
    public void AMessageForAnUnregisteredReceiverIsLoggedAndDropped()
    {
        using LogCapture log = Log.Capture();
        // The message without delay is dropped here, the one for entity 8 only in Update, where
        // the drop does not stop the message queued behind it.
        dispatcher.DispatchMessage(0, 0, 7, MessageType.MSG_GOHOME, null);
        dispatcher.DispatchMessage(1, 0, 8, MessageType.MSG_GOOUT, null);
        dispatcher.DispatchMessage(1, 0, 1, MessageType.MSG_WORK, null);

        now = 2;
        dispatcher.Update();

        Assert.Equal(
            new[]
            {
                "Message MSG_GOHOME to entity 7 dropped: no such entity",
                "Message MSG_GOOUT to entity 8 dropped: no such entity",
            },
            log.Errors);
        Assert.Equal(new[] { "1 got MSG_WORK from 0" }, trace);
        Assert.Empty(dispatcher.priorityQ);
    }

    [Fact]
    public void ADelayedMessageLooksItsReceiverUpWhenItIsDelivered()
    {
        // Entity 5 is registered after its message is queued and still gets it. Entity 1 is gone
        // before its message is queued, yet the log line comes from Update, as capture starts just
        // before that call.
        dispatcher.DispatchMessage(1, 0, 5, MessageType.MSG_WORK, null);
        registry.registerEntity(new TraceEntity(5, trace));
        registry.removeEntity(registry.getEntityFromId(1)!);
        dispatcher.DispatchMessage(1, 0, 1, MessageType.MSG_WORK, null);

        now = 2;
        using LogCapture log = Log.Capture();
        dispatcher.Update();

        Assert.Equal(new[] { "5 got MSG_WORK from 0" }, trace);
        Assert.Equal(new[] { "Message MSG_WORK to entity 1 dropped: no such entity" }, log.Errors);
    }

    [Fact]
    public void WithoutAWorldNothingIsDeliveredAndDueMessagesAreDropped()
    {
        dispatcher.DispatchMessage(1, 0, 1, MessageType.MSG_WORK, null);
        // Only the static member is cleared. The registry field still holds both entities, so the
        // empty trace shows that the dispatcher goes through the static.
        BaseWorld.entityManager = null;

        dispatcher.DispatchMessage(0, 0, 1, MessageType.MSG_GOHOME, null);
        dispatcher.DispatchMessage(1, 0, 1, MessageType.MSG_GOOUT, null);
        now = 2;
        dispatcher.Update();

        Assert.Empty(trace);
        Assert.Empty(dispatcher.priorityQ);
    }

    [Fact]
    public void ClearForgetsQueuedMessages()
    {
        dispatcher.DispatchMessage(1, 0, 1, MessageType.MSG_WORK, null);

        dispatcher.Clear();
        // Past the due time of 1, so only the clearing can explain an empty trace.
        now = 2;
        dispatcher.Update();

        Assert.Empty(trace);
    }

    [Fact]
    public void TheDefaultClockIsTheEngineGameTime()
    {
        // Its Clock is left alone, unlike that of the shared dispatcher, but receivers still come
        // from the static registry, so entity 1 can answer.
        var fresh = new MessageDispatcher();
        var host = new HeadlessHost();
        fresh.DispatchMessage(0.5, 0, 1, MessageType.MSG_WORK, null);

        // 29 frames do not get past the delay of 0.5; the two more below do.
        host.RunFrames(29);
        fresh.Update();
        Assert.Empty(trace);

        host.RunFrames(2);
        fresh.Update();
        Assert.Equal(new[] { "1 got MSG_WORK from 0" }, trace);
    }
}
