namespace Pralix.Engine;

/// <summary>Yielded from a routine: resume once this many seconds of real (unscaled) time have passed.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    /// <summary>Seconds of real time to wait, whatever the time scale.</summary>
    public float Seconds { get; }
}
