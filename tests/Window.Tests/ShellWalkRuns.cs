using Pralix.DevTools;

namespace Pralix.Window.Tests;

/// <summary>
/// The scripted walks through the front end, each from a fresh data folder: every walk at 1280 × 720 and the
/// home menu at 800 × 480 (the walk into a match has its own, longer run; the start-up timing's walk shows nothing of its own), shared by the tests that look at them. Two run at a time: more windows opening at once
/// on one virtual X screen now and then fail to reach the display.
/// </summary>
public sealed class ShellWalkRuns : IDisposable
{
    /// <summary>The frames a walk may take at the most; it closes the game itself once its last screen has settled.</summary>
    public const int Frames = 20_000;

    private readonly Dictionary<(string, int, int), ScreenshotRun> runs;

    public ShellWalkRuns()
    {
        var wanted = ShellWalks.Names.Except(new[] { ShellWalks.Match, ShellWalks.FirstFrame, ShellWalks.Free }).Select(name => (name, 1280, 720)).Append((ShellWalks.Main, 800, 480)).ToArray();
        ScreenshotRun[] done = wanted.AsParallel().AsOrdered().WithDegreeOfParallelism(2).Select(w => Walk(w.Item1, w.Item2, w.Item3)).ToArray();
        runs = wanted.Zip(done).ToDictionary(p => p.First, p => p.Second);
    }

    /// <summary>The run of <paramref name="walk"/> at that window size.</summary>
    public ScreenshotRun Of(string walk, int width = 1280, int height = 720) => runs[(walk, width, height)];

    public void Dispose()
    {
        foreach (ScreenshotRun run in runs.Values)
        {
            run.Dispose();
        }
    }

    private static ScreenshotRun Walk(string walk, int width, int height) =>
        new(new[] { "--scene", walk, "--size", FormattableString.Invariant($"{width}x{height}") }, Frames);
}
