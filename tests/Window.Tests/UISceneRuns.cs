namespace Pralix.Window.Tests;

/// <summary>The UI test scene run once at 1280 × 720 and once at 800 × 480, shared by the tests that look at them.</summary>
public sealed class UISceneRuns : IDisposable
{
    private readonly Dictionary<(int, int), ScreenshotRun> runs = new();

    /// <summary>The run at the given window size (started on first use).</summary>
    public ScreenshotRun At(int width, int height)
    {
        lock (runs)
        {
            if (!runs.TryGetValue((width, height), out ScreenshotRun? run))
            {
                string size = FormattableString.Invariant($"{width}x{height}");
                run = new ScreenshotRun(new[] { "--scene", "uitest", "--size", size });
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
