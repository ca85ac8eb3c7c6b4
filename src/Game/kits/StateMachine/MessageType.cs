
namespace Pralix.Kits;

/// <summary>What a message between entities asks for or reports.</summary>
public enum MessageType
{
    /// <summary>Go to sleep.</summary>
    MSG_SLEEP = 0,

    /// <summary>Go to work.</summary>
    MSG_WORK = 1,

    /// <summary>The sender is coming home.</summary>
    MSG_GOHOME = 2,

    /// <summary>Home is ready for the sender.</summary>
    MSG_GOHOMEOK = 3,

    /// <summary>The sender is going out.</summary>
    MSG_GOOUT = 4,

    /// <summary>Everything is ready for going out.</summary>
    MSG_GOOUTOK = 5,
}
