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
    private static readonly (byte, byte, byte) FrameBorder = Rgb(UIPalette.Steel);
    private static readonly (byte, byte, byte) RowFill = Rgb(UIPalette.NavyLight);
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
        Assert.Contains("uitest: Collect clicked", run.Result.StdErr + run.Result.StdOut, StringComparison.Ordinal);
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

        (int left, int top, int right, int bottom) = Bounds(image, p => Near(p, FrameBorder, 6));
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
        (int left, int top, int right, int bottom) = Bounds(image, IsRow);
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

    private static bool IsRow((byte R, byte G, byte B) p) => Near(p, RowFill, 3) || Near(p, RowAltFill, 3);

    private static (int Left, int Top, int Right, int Bottom) Bounds(PngImage image, Func<(byte R, byte G, byte B), bool> match)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1, count = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (match(image.Pixel(x, y)))
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                    count++;
                }
            }
        }

        Assert.True(count > 100, "the colour was not found in the screenshot");
        return (left, top, right, bottom);
    }

    private static bool Near((byte R, byte G, byte B) p, (byte R, byte G, byte B) c, int tolerance) =>
        Math.Abs(p.R - c.R) <= tolerance && Math.Abs(p.G - c.G) <= tolerance && Math.Abs(p.B - c.B) <= tolerance;

    private static (byte, byte, byte) Rgb(Pralix.Engine.Color c) =>
        ((byte)MathF.Round(c.r * 255f), (byte)MathF.Round(c.g * 255f), (byte)MathF.Round(c.b * 255f));
}
