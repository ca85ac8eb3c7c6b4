using Pralix.DevTools;

namespace Pralix.Window.Tests;

/// <summary>
/// The walks to the career's screens, each from a fresh data folder with its seeded career, at 1280 × 720 and
/// 800 × 480, started side by side and shared by the tests that look at them.
/// </summary>
public sealed class CareerWalkRuns : IDisposable
{
    /// <summary>Frames each walk runs: up to three presses and time for the last slide.</summary>
    public const int Frames = 330;

    /// <summary>The window sizes every walk runs at.</summary>
    public static readonly (int Width, int Height)[] Sizes = { (1280, 720), (800, 480) };

    private readonly Dictionary<(string, int, int), ScreenshotRun> runs;

    public CareerWalkRuns()
    {
        var wanted = CareerWalks.Names.SelectMany(name => Sizes.Select(s => (name, s.Width, s.Height))).ToArray();
        ScreenshotRun[] done = wanted.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(w => Walk(w.name, w.Width, w.Height)).ToArray();
        runs = wanted.Zip(done).ToDictionary(p => p.First, p => p.Second);
    }

    /// <summary>The run of <paramref name="walk"/> at that window size.</summary>
    public ScreenshotRun Of(string walk, int width, int height) => runs[(walk, width, height)];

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
