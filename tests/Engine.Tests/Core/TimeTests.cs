/*
 * Checks how the clocks advance while the headless host runs frames. ClockWatcher records what the
 * Time properties say in FixedUpdate and in Update; a test sets the frame time or the time scale,
 * runs frames and then examines those records. The same property gives different answers in the
 * two callbacks: a fixed step reads the physics clock in steps of 0.02 s, per-frame code the frame
 * clock.
 */
namespace Pralix.Engine.Tests.Core;

public class TimeTests : EngineTestBase
{
    /// <summary>Records the clocks as fixed-step code and per-frame code see them.</summary>
    private sealed class ClockWatcher : Behaviour, IFixedUpdatable, IUpdatable
    {
        public List<(double Time, float Delta)> FixedSeen { get; } = new();

        public List<(double Time, double Fixed)> FrameSeen { get; } = new();

        public void FixedUpdate() => FixedSeen.Add((Time.TimeSinceStart, Time.DeltaTime));

        public void Update() => FrameSeen.Add((Time.TimeSinceStart, Time.FixedTime));
    }

    /// <summary>
    /// The expected count is frame time × scale × frames / 0.02: 60 frames of 1/60 s at scale 0.5
    /// are 0.5 s, hence 25 steps. In the last case the cap of 10 applies to both frames and leaves
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 60, 50)]
    [InlineData(0.05f, 1f, 20, 50)]
    [InlineData(1f / 60f, 0.5f, 60, 25)]
    [InlineData(1f / 60f, 0f, 60, 0)]
    [InlineData(0.5f, 1f, 2, 20)]  // 25 steps per frame wanted, capped at 10: scaled time is held back
    public void FixedStepsFollowScaledTimeWithACapPerFrame(float frame, float scale, int frames, int expectedSteps)
    {
        var watcher = new GameObject("w").AddComponent<ClockWatcher>();
        Time.TimeScale = scale;
        Host.FrameTime = frame;

        Host.RunFrames(frames);

        Assert.Equal(expectedSteps, watcher.FixedSeen.Count);
        Assert.All(watcher.FixedSeen, s => Assert.Equal(0.02f, s.Delta));
        // In Update, scaled time leads the fixed clock by less than one step. Both bounds are
        // shifted by 1e-5 so that rounding on a step boundary passes, while a step left undone, a
        // lead of 0.02, still fails.
        Assert.All(watcher.FrameSeen, s => Assert.InRange(s.Time - s.Fixed, -1e-5, 0.02 - 1e-5));
        // Unscaled time ignores both the scale and the cap: two frames of 0.5 s make 1 s even
        // where scaled time is held back.
        Assert.Equal(frame * frames, Time.UnscaledTimeSinceStart, 4);
        Assert.Equal(frame * frames, Time.RealtimeSinceStartup, 4);
    }

    [Fact]
    public void FixedStepsReadThePhysicsClockAndFramesReadTheFrameClock()
    {
        var watcher = new GameObject("w").AddComponent<ClockWatcher>();
        Host.FrameTime = 0.05f;

        // The first frame of 0.05 s has room for the steps at 0.02 and 0.04; the 0.01 s left over
        // lets the second frame run three.
        Host.RunFrames(2);

        Assert.Equal(new[] { 0.02, 0.04, 0.06, 0.08, 0.1 }, watcher.FixedSeen.Select(s => Math.Round(s.Time, 4)));
        Assert.Equal(new[] { 0.05, 0.1 }, watcher.FrameSeen.Select(s => Math.Round(s.Time, 4)));
        Assert.Equal(0.05f, Time.DeltaTime, 5);
        Assert.Equal(2, Time.FrameCount);
    }

    // 20 hours in, a float clock steps in 1/128 s: two fixed steps 0.02 s apart would read 0.0234 or 0.0156 apart.
    [Fact]
    public void AfterALongRunTheClocksStillResolveEveryFixedStep()
    {
        var watcher = new GameObject("w").AddComponent<ClockWatcher>();
        const double twentyHours = 20 * 3600;
        World.Clock.SkipAhead(twentyHours);
        var routineTimes = new List<double>();
        // Started after the skip, so its waits count from the twenty-hour mark.
        watcher.StartRoutine(NoteAfterHalfSeconds(routineTimes));
        // Read after the skip, so the check below covers just the 60 frames, whatever the skip did
        // to this clock.
        double realStart = Time.UnscaledTimeSinceStart;

        Host.RunFrames(60);

        Assert.Equal(50, watcher.FixedSeen.Count);
        for (int i = 1; i < watcher.FixedSeen.Count; i++)
        {
            Assert.Equal(0.02, watcher.FixedSeen[i].Time - watcher.FixedSeen[i - 1].Time, 6);
        }

        Assert.All(watcher.FrameSeen, s => Assert.InRange(s.Time - s.Fixed, -1e-6, 0.02 - 1e-6));
        Assert.Equal(1.0, Time.TimeSinceStart - twentyHours, 4);
        Assert.Equal(1.0, Time.UnscaledTimeSinceStart - realStart, 4);
        Assert.Equal(new[] { 0.5, 1.0 }, routineTimes.Select(t => Math.Round(t - twentyHours, 2)));
    }

    private static System.Collections.IEnumerator NoteAfterHalfSeconds(List<double> times)
    {
        // The loop has no end of its own; each yield suspends it until the host has run another
        // half second.
        while (true)
        {
            yield return new WaitForSeconds(0.5f);
            times.Add(Time.TimeSinceStart);
        }
    }

    [Fact]
    public void ANegativeTimeScaleIsRefused()
    {
        using LogCapture log = Log.Capture();
        // A valid value is set first, to show that a refused one leaves the last accepted scale in
        // place.
        Time.TimeScale = 0.5f;
        Time.TimeScale = -1f;

        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Single(log.Messages);
    }
}
