
namespace Pralix.Kits;

/// <summary>A message from one entity to another; a value, copied on every pass.</summary>
public struct Message
{
    /// <summary>The sending entity's id.</summary>
    public int sender;

    /// <summary>The receiving entity's id.</summary>
    public int receiver;

    /// <summary>What the message is about.</summary>
    public MessageType msg;

    /// <summary>For a delayed message, the game time (seconds) at which it becomes due.</summary>
    public double dispatchTime;

    /// <summary>Anything else the sender passes along, or null.</summary>
    public object? extraInfo;

    /// <summary>A message with all its parts.</summary>
    public Message(int sender, int receiver, MessageType msg, double dispatchTime, object? extraInfo)
    {
        this.sender = sender;
        this.receiver = receiver;
        this.msg = msg;
        this.dispatchTime = dispatchTime;
        this.extraInfo = extraInfo;
    }
}
