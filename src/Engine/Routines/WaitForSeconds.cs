namespace Pralix.Engine;

/// <summary>Yielded from a routine: resume once this many seconds of scaled time have passed.</summary>
/// <remarks>The wait counts from the moment it is yielded, so one instance can be cached and yielded again.</remarks>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    /// <summary>Seconds of scaled time to wait; at time scale 0 the wait never ends.</summary>
    public float Seconds { get; }
}
