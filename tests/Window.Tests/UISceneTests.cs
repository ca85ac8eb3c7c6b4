using Pralix.DevTools;
using Pralix.Engine.UI;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The UI test scene in a real window at two sizes: the dialog sits at the centre with the same size in UI
/// units, the standings list is cut at both edges of its clip rectangle and shows nothing outside it, and the
/// injected touch pressed the Collect button.
/// </summary>
public class UISceneTests : IClassFixture<UISceneRuns>
{
    // The dialog frame's border and the list rows' two fills, as the atlas draws them.
    private static readonly (byte, byte, byte) FrameBorder = PixelSearch.Rgb(UIPalette.Steel);
    private static readonly (byte, byte, byte) RowFill = PixelSearch.Rgb(UIPalette.NavyLight);
    private static readonly (byte, byte, byte) RowAltFill = (0x23, 0x39, 0x6A);

    private readonly UISceneRuns runs;
    private readonly ITestOutputHelper output;

    public UISceneTests(UISceneRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheSceneRunsAndTheInjectedTouchPressesTheButton(int width, int height)
    {
        ScreenshotRun run = runs.At(width, height);
        if (!run.HasDisplay(output))
        {
            return;
        }

        Assert.True(run.Result.ExitCode == 0, $"exit code {run.Result.ExitCode}; stderr:\n{run.Result.StdErr}");
        Assert.Contains("uitest: Collect clicked", run.Log, StringComparison.Ordinal);
        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((width, height), (image.Width, image.Height));
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheDialogIsCentredAndKeepsItsSizeInUIUnits(int width, int height)
    {
        if (Screenshot(width, height) is not PngImage image)
        {
            return;
        }

        (int left, int top, int right, int bottom) = PixelSearch.Bounds(image, p => PixelSearch.Near(p, FrameBorder, 6));
        float unitsPerPixel = 480f / height;
        output.WriteLine($"frame border from ({left}, {top}) to ({right}, {bottom})");

        Assert.Equal(width / 2f, (left + right) / 2f, 3f);
        Assert.Equal(height / 2f, (top + bottom) / 2f, 3f);
        Assert.Equal(UITestScene.DialogSize.X, (right - left + 1) * unitsPerPixel, UITestScene.DialogSize.X * 0.015f);
        Assert.Equal(UITestScene.DialogSize.Y, (bottom - top + 1) * unitsPerPixel, UITestScene.DialogSize.Y * 0.015f);
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheClippedRowsReachBothEdgesOfTheListAndDoNotSpillPastThem(int width, int height)
    {
        if (Screenshot(width, height) is not PngImage image)
        {
            return;
        }

        float pixelsPerUnit = height / 480f;
        UIRect clip = UITestScene.ListClip;
        int clipTop = (int)MathF.Round(height / 2f - clip.YMax * pixelsPerUnit);
        int clipBottom = (int)MathF.Round(height / 2f - clip.YMin * pixelsPerUnit) - 1;
        int clipLeft = (int)MathF.Round(width / 2f + clip.XMin * pixelsPerUnit);
        int clipRight = (int)MathF.Round(width / 2f + clip.XMax * pixelsPerUnit) - 1;
        (int left, int top, int right, int bottom) = PixelSearch.Bounds(image, IsRow);
        output.WriteLine($"rows from ({left}, {top}) to ({right}, {bottom}); clip ({clipLeft}, {clipTop}) to ({clipRight}, {clipBottom})");

        Assert.InRange(top, clipTop - 1, clipTop + 2);
        Assert.InRange(bottom, clipBottom - 2, clipBottom + 1);
        Assert.InRange(left, clipLeft - 1, clipRight);
        Assert.InRange(right, clipLeft, clipRight + 1);
    }

    /// <summary>The screenshot of the run at that size, or null (and a note) without a display.</summary>
    private PngImage? Screenshot(int width, int height)
    {
        ScreenshotRun run = runs.At(width, height);
        return run.HasDisplay(output) ? PngImage.Read(run.ScreenshotPath) : null;
    }

    private static bool IsRow((byte R, byte G, byte B) p) => PixelSearch.Near(p, RowFill, 3) || PixelSearch.Near(p, RowAltFill, 3);
}
