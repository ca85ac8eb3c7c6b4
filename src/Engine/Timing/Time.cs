namespace Pralix.Engine;

/// <summary>
/// The current world's clocks. Frame time comes from the host (a fixed step under test), so nothing here reads
/// the machine's clock. Inside a fixed step <see cref="DeltaTime"/> and <see cref="TimeSinceStart"/> read the
/// physics clock; during per-frame code FixedTime ≤ TimeSinceStart &lt; FixedTime + FixedDeltaTime. The clocks
/// since start are doubles: a float one could no longer tell two fixed steps of 0.02 s apart after about 18 hours.
/// </summary>
public static class Time
{
    /// <summary>The length of a fixed step in seconds of scaled time.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>The default cap on fixed steps in one frame.</summary>
    public const int DefaultMaxFixedStepsPerFrame = 10;

    private static FrameClock Clock => World.Current.Clock;

    /// <summary>Scaled seconds of this frame (the fixed step inside a fixed step).</summary>
    public static float DeltaTime
    {
        get
        {
            // The world is a thread's own, so each look-up costs; game code reads this many times a frame.
            FrameClock clock = Clock;
            return clock.InFixedStep ? clock.FixedDeltaTime : clock.DeltaTime;
        }
    }

    /// <summary>Real seconds of this frame, ignoring the time scale.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Seconds of scaled time per fixed step (0.02 by default).</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    /// <summary>Scaled seconds since the world started (the physics clock inside a fixed step).</summary>
    public static double TimeSinceStart
    {
        get
        {
            FrameClock clock = Clock;
            return clock.InFixedStep ? clock.FixedTime : clock.ScaledTime;
        }
    }

    /// <summary>The physics clock: scaled seconds covered by the fixed steps run so far.</summary>
    public static double FixedTime => Clock.FixedTime;

    /// <summary>Unscaled seconds since the world started, as of this frame.</summary>
    public static double UnscaledTimeSinceStart => Clock.UnscaledTime;

    /// <summary>
    /// Real seconds since start-up, unaffected by the time scale (the host's frame times added up), as the float
    /// the loading screen keeps; code that measures long spans subtracts <see cref="UnscaledTimeSinceStart"/>.
    /// </summary>
    public static float RealtimeSinceStartup => (float)Clock.UnscaledTime;

    /// <summary>How fast scaled time runs; 0 stops scaled time and fixed steps. Negative values are ignored.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>The number of frames started so far (1 during the first frame).</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>True while fixed-step code (and the fixed-step systems, such as physics) runs.</summary>
    public static bool InFixedStep => Clock.InFixedStep;

    /// <summary>The most fixed steps one frame may run; see the host's catch-up policy.</summary>
    public static int MaxFixedStepsPerFrame
    {
        get => Clock.MaxFixedStepsPerFrame;
        set => Clock.MaxFixedStepsPerFrame = value;
    }
}
