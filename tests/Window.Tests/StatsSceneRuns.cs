namespace Pralix.Window.Tests;

/// <summary>Each statistics scene run once per window size, shared by the tests that look at them.</summary>
public sealed class StatsSceneRuns : IDisposable
{
    private readonly Dictionary<(string, int, int), ScreenshotRun> runs = new();

    /// <summary>The run of <paramref name="scene"/> at the given window size (started on first use).</summary>
    public ScreenshotRun At(string scene, int width, int height)
    {
        lock (runs)
        {
            if (!runs.TryGetValue((scene, width, height), out ScreenshotRun? run))
            {
                string size = FormattableString.Invariant($"{width}x{height}");
                run = new ScreenshotRun(new[] { "--scene", scene, "--size", size });
                runs[(scene, width, height)] = run;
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
