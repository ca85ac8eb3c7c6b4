using Pralix.DevTools;
using Pralix.Shell;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The way round in a real window from a fresh data folder: the home menu, the chooser and the ready menu pressed
/// through into a one-inning quick game at fixed steps, the match played out by the match scene, its end left for
/// the menu, and the menu back. The match takes several minutes of real time, so the run is made only when
/// PRALIX_LONG_WINDOW_RUNS is 1, and is reported as skipped otherwise.
/// </summary>
public sealed class MatchWalkTests(ITestOutputHelper output)
{
    // A one-inning game runs to some tens of thousands of frames; extra innings take more.
    private const int Frames = 120_000;

    [LongRunFact]
    public void AQuickGameStartedFromTheMenuIsPlayedToItsEndAndTheMenuComesBack()
    {
        using var run = new ScreenshotRun(new[] { "--scene", ShellWalks.Match, "--fixed-step" }, Frames);
        if (!run.HasDisplay(output))
        {
            return;
        }

        run.AssertEndedCleanly();
        string log = run.Log;
        Assert.DoesNotContain("shell walk: no button", log, StringComparison.Ordinal);
        foreach (string press in ShellWalks.Presses(ShellWalks.Match))
        {
            Assert.Contains("shell walk: pressed " + press, log, StringComparison.Ordinal);
        }

        int ended = log.IndexOf("shell walk: the match ended", StringComparison.Ordinal);
        int left = log.IndexOf("shell walk: left the match", StringComparison.Ordinal);
        int done = log.IndexOf("shell walk: done", StringComparison.Ordinal);
        Assert.True(ended >= 0 && ended < left && left < done, log);

        // The last frame is the front end again: the top bar's gold edge across the screen.
        PngImage image = PngImage.Read(run.ScreenshotPath);
        int edge = (int)MathF.Round((TopBarLayout.BarHeight + 1f) * image.Height / 480f);
        (byte r, byte g, byte b) = image.Pixel(4, edge);
        Assert.True(r > 200 && g > 140 && b < 110, $"the top bar's gold edge at row {edge}: ({r}, {g}, {b})");
    }
}
