namespace Pralix.Window.Tests;

/// <summary>
/// The held loading screen run once at 1280 × 720 and once at 800 × 480 for <see cref="Frames"/> frames, shared
/// by the tests that look at them.
/// </summary>
public sealed class LoadingScreenRuns : IDisposable
{
    /// <summary>
    /// At 60 frames a second this is 0.8 s: past the first dot step at 0.5 s and short of the dots going out at
    /// 2 s even on a slow machine.
    /// </summary>
    public const int Frames = 48;

    private readonly Dictionary<(int, int), ScreenshotRun> runs = new();

    /// <summary>The run at the given window size (started on first use).</summary>
    public ScreenshotRun At(int width, int height)
    {
        lock (runs)
        {
            if (!runs.TryGetValue((width, height), out ScreenshotRun? run))
            {
                string size = FormattableString.Invariant($"{width}x{height}");
                run = new ScreenshotRun(new[] { "--scene", "loading", "--size", size }, Frames);
                runs[(width, height)] = run;
            }

            return run;
        }
    }

    public void Dispose()
    {
        foreach (ScreenshotRun run in runs.Values)
        {
            run.Dispose();
        }
    }
}
