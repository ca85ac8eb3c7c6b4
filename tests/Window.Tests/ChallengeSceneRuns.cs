namespace Pralix.Window.Tests;

/// <summary>The batting-challenge scene run to each of its three moments (started on first use), shared by the tests.</summary>
public sealed class ChallengeSceneRuns : IDisposable
{
    private readonly Dictionary<string, ScreenshotRun> runs = new();

    /// <summary>The run of the development scene <paramref name="scene"/>.</summary>
    public ScreenshotRun Of(string scene)
    {
        lock (runs)
        {
            if (!runs.TryGetValue(scene, out ScreenshotRun? run))
            {
                // The scenes that stop at a moment quit by themselves; the frame limit is only a backstop.
                string frames = scene == "challenge" ? "30" : "20000";
                run = new ScreenshotRun(new[] { "--scene", scene, "--frames", frames });
                runs[scene] = run;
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
