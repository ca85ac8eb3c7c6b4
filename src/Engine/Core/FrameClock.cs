namespace Pralix.Engine;

/// <summary>
/// The clocks of one world: scaled and unscaled frame time and the physics clock. Only the host moves it, by the
/// frame time it is given, so tests drive time exactly; real time is that unscaled time.
/// </summary>
internal sealed class FrameClock
{
    private float timeScale = 1f;
    private float fixedDeltaTime = Time.DefaultFixedDeltaTime;
    private int maxFixedStepsPerFrame = Time.DefaultMaxFixedStepsPerFrame;

    public double ScaledTime { get; private set; }

    public double UnscaledTime { get; private set; }

    public double FixedTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                Log.Warning("Time scale must be zero or positive; ignored " + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            }

            timeScale = value;
        }
    }

    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 0f ? value : fixedDeltaTime;
    }

    public int MaxFixedStepsPerFrame
    {
        get => maxFixedStepsPerFrame;
        set => maxFixedStepsPerFrame = Math.Max(1, value);
    }

    /// <summary>
    /// Starts a frame of <paramref name="realSeconds"/> and returns how many fixed steps it holds.
    /// When a frame would need more than the cap, scaled time is held back to what the capped steps cover: the
    /// game runs slower for that frame instead of spiralling into ever longer catch-up frames, and the physics
    /// clock never falls behind the frame clock by a step or more.
    /// </summary>
    public int BeginFrame(double realSeconds)
    {
        double dt = realSeconds > 0 && !double.IsInfinity(realSeconds) ? realSeconds : 0;
        FrameCount++;
        UnscaledDeltaTime = (float)dt;
        UnscaledTime += dt;

        double target = ScaledTime + dt * timeScale;
        int steps = Math.Max(0, (int)Math.Floor((target - FixedTime) / fixedDeltaTime + 1e-6));
        if (steps > maxFixedStepsPerFrame)
        {
            steps = maxFixedStepsPerFrame;
            target = FixedTime + steps * (double)fixedDeltaTime;
        }

        // The small tolerance above may count a step that ends a hair after the target; snap to it.
        target = Math.Max(target, FixedTime + steps * (double)fixedDeltaTime);
        DeltaTime = (float)(target - ScaledTime);
        ScaledTime = target;
        return steps;
    }

    public void EnterFixedStep()
    {
        FixedTime += fixedDeltaTime;
        InFixedStep = true;
    }

    public void ExitFixedStep() => InFixedStep = false;

    /// <summary>Moves every clock <paramref name="seconds"/> ahead at once, as if a long run had gone by.</summary>
    public void SkipAhead(double seconds)
    {
        ScaledTime += seconds;
        FixedTime += seconds;
        UnscaledTime += seconds;
    }
}
