using Pralix.DevTools;
using Pralix.Engine.UI;
using Pralix.Shell;
using Xunit.Abstractions;
using static Pralix.Window.Tests.PixelSearch;

namespace Pralix.Window.Tests;

/// <summary>
/// The statistics pages and the player card in a real window at two sizes, over the seeded career of their
/// development scenes: each runs and leaves the save folder alone, and the rows of the clipped lists and grid
/// reach the edges of their clip rectangles without spilling past them.
/// </summary>
public class StatsSceneTests : IClassFixture<StatsSceneRuns>
{
    // The fill of a "row" sprite: the grid's name cells and the lists' rows.
    private static readonly (byte, byte, byte) RowFill = Rgb(UIPalette.NavyLight);

    private readonly StatsSceneRuns runs;
    private readonly ITestOutputHelper output;

    public StatsSceneTests(StatsSceneRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    public static TheoryData<string, int, int> Scenes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (string scene in StatsDevScene.Names)
        {
            data.Add(scene, 1280, 720);
            data.Add(scene, 800, 480);
        }

        return data;
    }

    [DisplayTheory]
    [MemberData(nameof(Scenes))]
    public void ThePageRunsAtItsSizeAndWritesNothingIntoTheSaveFolder(string scene, int width, int height)
    {
        ScreenshotRun run = runs.At(scene, width, height);
        if (!run.HasDisplay(output))
        {
            return;
        }

        Assert.True(run.Result.ExitCode == 0, $"exit code {run.Result.ExitCode}; stderr:\n{run.Result.StdErr}");
        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.False(run.SavedFiles.Any(), "the scene wrote into the save folder");
    }

    [DisplayTheory]
    [InlineData(StatsDevScene.AchievementsPage, 1280, 720)]
    [InlineData(StatsDevScene.AchievementsPage, 800, 480)]
    [InlineData(StatsDevScene.Batting, 1280, 720)]
    [InlineData(StatsDevScene.Batting, 800, 480)]
    public void TheRowsReachTheClipsBottomAndDoNotSpillPastIt(string scene, int width, int height)
    {
        if (Screenshot(scene, width, height) is not PngImage image)
        {
            return;
        }

        UIRect clip = scene == StatsDevScene.Batting ? StatsLayouts.GridClip : AchievementLayouts.ListClip;
        if (scene == StatsDevScene.Batting)
        {
            // The name column lies left of the value grid, inside the same rows.
            clip = UIRect.FromCenter(clip.XMin - 150f + (clip.Width + 150f) / 2f, clip.YMin + clip.Height / 2f, clip.Width + 150f, clip.Height);
        }

        (int clipLeft, int clipTop, int clipRight, int clipBottom) = Pixels(clip, width, height);
        (int left, int top, int right, int bottom) = Bounds(image, p => Near(p, RowFill, 3));
        output.WriteLine($"rows from ({left}, {top}) to ({right}, {bottom}); clip ({clipLeft}, {clipTop}) to ({clipRight}, {clipBottom})");

        Assert.InRange(top, clipTop - 1, clipBottom);
        Assert.InRange(bottom, clipBottom - 8 * height / 480, clipBottom + 1);
        Assert.InRange(left, clipLeft - 1, clipRight);
        Assert.InRange(right, clipLeft, clipRight + 1);
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheTeamListIsCutAtTheBottomOfItsClip(int width, int height)
    {
        if (Screenshot(StatsDevScene.Team, width, height) is not PngImage image)
        {
            return;
        }

        (int clipLeft, _, int clipRight, int clipBottom) = Pixels(StatsLayouts.TeamClip, width, height);
        (int left, _, int right, int bottom) = Bounds(image, p => Near(p, RowFill, 3));

        Assert.InRange(bottom, clipBottom - 8 * height / 480, clipBottom + 1);
        Assert.InRange(left, clipLeft, clipRight);
        Assert.InRange(right, clipLeft, clipRight);
    }

    /// <summary>The card's twelve cells (142 × 44 "row" sprites) end where three columns and four rows from the grid's origin end.</summary>
    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void ThePlayerCardsStatisticCellsFormTheirGrid(int width, int height)
    {
        if (Screenshot(StatsDevScene.PlayerCard, width, height) is not PngImage image)
        {
            return;
        }

        float x0 = PlayerInfoLayout.GridOrigin.X - 71f;
        float x1 = PlayerInfoLayout.GridOrigin.X + 2f * DialogPlayerInfo.CellSpacing.X + 71f;
        float y1 = PlayerInfoLayout.GridOrigin.Y + 22f;
        float y0 = PlayerInfoLayout.GridOrigin.Y - 3f * DialogPlayerInfo.CellSpacing.Y - 22f;
        (int gridLeft, int gridTop, int gridRight, int gridBottom) = Pixels(UIRect.FromCenter((x0 + x1) / 2f, (y0 + y1) / 2f, x1 - x0, y1 - y0), width, height);
        (int left, int top, int right, int bottom) = Bounds(image, p => Near(p, RowFill, 3));
        output.WriteLine($"cells from ({left}, {top}) to ({right}, {bottom}); grid ({gridLeft}, {gridTop}) to ({gridRight}, {gridBottom})");

        int slack = 3 * height / 480;
        Assert.InRange(bottom, gridBottom - slack, gridBottom + slack);
        Assert.InRange(right, gridRight - slack, gridRight + slack);

        // The rating boxes above and the portrait's frame to the left have borders of the same colour.
        Assert.True(left <= gridLeft + slack && top <= gridTop + slack);
    }

    private PngImage? Screenshot(string scene, int width, int height)
    {
        ScreenshotRun run = runs.At(scene, width, height);
        return run.HasDisplay(output) ? PngImage.Read(run.ScreenshotPath) : null;
    }

}
