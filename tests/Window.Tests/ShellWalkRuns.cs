using Pralix.DevTools;

namespace Pralix.Window.Tests;

/// <summary>
/// The scripted walks through the front end, each from a fresh data folder: every walk at 1280 × 720 and the
/// home menu at 800 × 480, started side by side and shared by the tests that look at them.
/// </summary>
public sealed class ShellWalkRuns : IDisposable
{
    /// <summary>Frames each walk runs: two presses a little over a second apart, and time for the last slide.</summary>
    public const int Frames = 240;

    private readonly Dictionary<(string, int, int), ScreenshotRun> runs;

    public ShellWalkRuns()
    {
        var wanted = ShellWalks.Names.Select(name => (name, 1280, 720)).Append((ShellWalks.Main, 800, 480)).ToArray();
        ScreenshotRun[] done = wanted.AsParallel().AsOrdered().Select(w => Walk(w.Item1, w.Item2, w.Item3)).ToArray();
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

    private static ScreenshotRun Walk(string walk, int width, int height) => new(new[]
    {
        "--scene", walk, "--size", FormattableString.Invariant($"{width}x{height}"), "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
    });
}
