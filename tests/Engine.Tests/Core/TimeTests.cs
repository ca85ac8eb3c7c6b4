namespace Pralix.Engine.Tests.Core;

public class TimeTests : EngineTestBase
{
    /// <summary>Records the clocks as fixed-step code and per-frame code see them.</summary>
    private sealed class ClockWatcher : Behaviour, IFixedUpdatable, IUpdatable
    {
        public List<(float Time, float Delta)> FixedSeen { get; } = new();

        public List<(float Time, float Fixed)> FrameSeen { get; } = new();

        public void FixedUpdate() => FixedSeen.Add((Time.TimeSinceStart, Time.DeltaTime));

        public void Update() => FrameSeen.Add((Time.TimeSinceStart, Time.FixedTime));
    }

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
        Assert.All(watcher.FrameSeen, s => Assert.InRange(s.Time - s.Fixed, -1e-5f, 0.02f - 1e-5f));
        Assert.Equal(frame * frames, Time.UnscaledTimeSinceStart, 4);
        Assert.Equal(frame * frames, Time.RealtimeSinceStartup, 4);
    }

    [Fact]
    public void FixedStepsReadThePhysicsClockAndFramesReadTheFrameClock()
    {
        var watcher = new GameObject("w").AddComponent<ClockWatcher>();
        Host.FrameTime = 0.05f;

        Host.RunFrames(2);

        Assert.Equal(new[] { 0.02f, 0.04f, 0.06f, 0.08f, 0.1f }, watcher.FixedSeen.Select(s => MathF.Round(s.Time, 4)));
        Assert.Equal(new[] { 0.05f, 0.1f }, watcher.FrameSeen.Select(s => MathF.Round(s.Time, 4)));
        Assert.Equal(0.05f, Time.DeltaTime, 5);
        Assert.Equal(2, Time.FrameCount);
    }

    [Fact]
    public void ANegativeTimeScaleIsRefused()
    {
        using LogCapture log = Log.Capture();
        Time.TimeScale = 0.5f;
        Time.TimeScale = -1f;

        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Single(log.Messages);
    }
}
