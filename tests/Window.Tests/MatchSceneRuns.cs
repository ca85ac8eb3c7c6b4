namespace Pralix.Window.Tests;

/// <summary>The match scene on a quick game, run twice with the same seed at fixed steps.</summary>
public sealed class MatchSceneRuns : IDisposable
{
    public MatchSceneRuns()
    {
        First = new ScreenshotRun(new[] { "--scene", "main", "--fixed-step" });
        Second = new ScreenshotRun(new[] { "--scene", "main", "--fixed-step" });
    }

    public ScreenshotRun First { get; }

    public ScreenshotRun Second { get; }

    public void Dispose()
    {
        First.Dispose();
        Second.Dispose();
    }
}
