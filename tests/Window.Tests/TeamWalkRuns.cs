using Pralix.DevTools;

namespace Pralix.Window.Tests;

/// <summary>Every walk to a team or store screen at 1280 × 720, each from a fresh data folder, run side by side once.</summary>
public sealed class TeamWalkRuns : IDisposable
{
    /// <summary>An upper bound of frames: each walk closes the game itself once its last screen has settled.</summary>
    public const int Frames = 1200;

    private readonly Dictionary<string, ScreenshotRun> runs;

    public TeamWalkRuns()
    {
        // A few at a time: fifteen windows opening at once beside the other fixtures' can exhaust the X server.
        ScreenshotRun[] done = TeamWalks.Names.AsParallel().AsOrdered().WithDegreeOfParallelism(3).Select(Walk).ToArray();
        runs = TeamWalks.Names.Zip(done).ToDictionary(p => p.First, p => p.Second);
    }

    /// <summary>The run of <paramref name="walk"/>.</summary>
    public ScreenshotRun Of(string walk) => runs[walk];

    public void Dispose()
    {
        foreach (ScreenshotRun run in runs.Values)
        {
            run.Dispose();
        }
    }

    private static ScreenshotRun Walk(string walk) =>
        new(new[] { "--scene", walk, "--size", "1280x720" }, Frames);
}
