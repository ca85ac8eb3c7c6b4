/*
 * Judges finished screenshot runs instead of driving a window. The shared fixture plays the walks
 * in its constructor, before the first test here, and each test looks its run up by walk name,
 * then reads the log or the PNG that run left. Without a display a test returns early and passes
 * with nothing checked, so HasDisplay has to come before anything that reads a run's output.
 */
using Pralix.DevTools;
using Pralix.Engine.UI;
using Pralix.Shell;
using Xunit.Abstractions;
using static Pralix.Window.Tests.PixelSearch;

namespace Pralix.Window.Tests;

/// <summary>
/// The team and store screens in a real window: every walk opens its screen and closes cleanly with every sprite and
/// picture found, the pages show their list rows, and the draft reel is caught rolling (two moments differ).
/// </summary>
public class TeamWalkTests : IClassFixture<TeamWalkRuns>
{
    private readonly TeamWalkRuns runs;
    private readonly ITestOutputHelper output;

    public TeamWalkTests(TeamWalkRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    /// <summary>
    /// Hands out names, not runs: xunit reads this static member without the fixture. The fixture
    /// keys its runs by the same TeamWalks.Names, so each name given here has a run.
    /// </summary>
    public static TheoryData<string> Walks()
    {
        var data = new TheoryData<string>();
        foreach (string walk in TeamWalks.Names)
        {
            data.Add(walk);
        }

        return data;
    }

    [DisplayTheory]
    [MemberData(nameof(Walks))]
    public void EachScreenOpensAndClosesCleanlyWithEveryPictureFound(string walk)
    {
        ScreenshotRun run = runs.Of(walk);
        if (!run.HasDisplay(output))
        {
            return;
        }

        run.AssertEndedCleanly();
        string log = run.Log;
        Assert.Contains("shell walk: done", log, StringComparison.Ordinal);
        // One log line per step is required, so a walk that skips or repeats a step fails even if
        // it reached its end.
        Assert.Equal(TeamWalks.Steps(walk).Length, run.CountInLog("shell walk: opened step "));
        Assert.DoesNotContain("not found", log, StringComparison.Ordinal);
        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    [DisplayTheory]
    [InlineData(TeamWalks.Batters)]
    [InlineData(TeamWalks.Pitchers)]
    [InlineData(TeamWalks.Coaches)]
    [InlineData(TeamWalks.Draft)]
    [InlineData(TeamWalks.FreeAgents)]
    [InlineData(TeamWalks.Boosts)]
    public void ThePageFillsItsListWithRows(string walk)
    {
        ScreenshotRun run = runs.Of(walk);
        if (!run.HasDisplay(output))
        {
            return;
        }

        PngImage image = PngImage.Read(run.ScreenshotPath);
        (int left, int top, int right, int bottom) = Pixels(TeamLayouts.ListClip, image.Width, image.Height);
        int rowPixels = PixelSearch.Count(image, left, top, right, bottom, p => Near(p, Rgb(UIPalette.NavyLight), 3));
        output.WriteLine($"row-coloured pixels in the list: {rowPixels}");
        // More than a fifth of the clip area must have the row colour: a 100 × 50 rectangle needs
        // over 1000 such pixels.
        Assert.True(rowPixels > (right - left) * (bottom - top) / 5, "the list shows too few rows");
    }

    [DisplayFact]
    public void TheReelIsStillRollingBetweenTwoMomentsOfTheSameDraft()
    {
        ScreenshotRun early = runs.Of(TeamWalks.Reel);
        ScreenshotRun later = runs.Of(TeamWalks.ReelLater);
        if (!early.HasDisplay(output) || !later.HasDisplay(output))
        {
            return;
        }

        PngImage a = PngImage.Read(early.ScreenshotPath);
        PngImage b = PngImage.Read(later.ScreenshotPath);
        (int left, int top, int right, int bottom) = Pixels(UIRect.FromCenter(0f, 10f, 700f, 180f), a.Width, a.Height);
        int differing = 0;
        // Every second pixel each way is compared, exactly. At 1.5 pixels per UI unit the window
        // is about 1050 × 270 pixels, giving some 70,000 samples, so the 500 demanded below is
        // under one percent.
        for (int y = top; y < bottom; y += 2)
        {
            for (int x = left; x < right; x += 2)
            {
                differing += a.Pixel(x, y) == b.Pixel(x, y) ? 0 : 1;
            }
        }

        output.WriteLine($"differing sampled pixels in the reel window: {differing}");
        Assert.True(differing > 500, "the reel looks the same a moment later");
    }
}
