using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>
/// Delivers messages between the entities of the current <see cref="BaseWorld"/>: at once, or after a delay
/// of game time. Delayed messages wait in a first-in, first-out queue, so a head that is not yet due holds
/// back every message behind it.
/// </summary>
public class MessageDispatcher
{
    /// <summary>The delayed messages in the order they were sent (not ordered by time).</summary>
    public Queue<Message> priorityQ = new();

    /// <summary>The game time in seconds; the engine's scaled time unless a test drives it.</summary>
    public Func<double> Clock { get; set; } = static () => Time.TimeSinceStart;

    /// <summary>Builds a message (its dispatch time set to the delay) and dispatches it.</summary>
    public void DispatchMessage(double delay, int sender, int receiver, MessageType msg, object? extraInfo)
    {
        DispatchMessage(delay, new Message(sender, receiver, msg, delay, extraInfo));
    }

    /// <summary>
    /// With no delay (≤ 0) the receiver handles the message inside this call; otherwise it is queued until
    /// the game time has passed now + delay. Without a world registry nothing happens.
    /// </summary>
    public void DispatchMessage(double delay, Message message)
    {
        if (BaseWorld.entityManager == null)
        {
            return;
        }

        if (delay <= 0)
        {
            Deliver(BaseWorld.entityManager, message);
            return;
        }

        message.dispatchTime = Clock() + delay;
        priorityQ.Enqueue(message);
    }

    /// <summary>
    /// Delivers, in queue order, the messages whose time has passed, stopping at the first that is not yet
    /// due. Without a world registry the due messages are dropped.
    /// </summary>
    public void DispatchDelayMessage()
    {
        double now = Clock();
        while (priorityQ.Count > 0)
        {
            Message head = priorityQ.Peek();
            if (!(now > head.dispatchTime) || !(head.dispatchTime > 0))
            {
                return;
            }

            priorityQ.Dequeue();
            if (BaseWorld.entityManager != null)
            {
                Deliver(BaseWorld.entityManager, head);
            }
        }
    }

    /// <summary>Runs once per world update: delivers the delayed messages that are due.</summary>
    public virtual void Update() => DispatchDelayMessage();

    /// <summary>Forgets every queued message.</summary>
    public void Clear() => priorityQ.Clear();

    /// <summary>Kept for callers of the kit; a queued message cannot be taken back.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "A queued message cannot be taken back; the call stays for users of the kit.")]
    public void removeMessage(Message message)
    {
    }

    // A receiver that is not registered (never, or no longer) cannot take the message: it is dropped.
    private static void Deliver(EntityManager registry, Message message)
    {
        BaseGameEntity? receiver = registry.getEntityFromId(message.receiver);
        if (receiver == null)
        {
            Log.Error("Message " + message.msg + " to entity " + message.receiver.ToString(CultureInfo.InvariantCulture)
                + " dropped: no such entity");
            return;
        }

        receiver.handleMessage(message);
    }
}
