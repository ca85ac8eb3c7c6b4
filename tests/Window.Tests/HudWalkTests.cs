using Pralix.DevTools;
using Pralix.Engine.UI;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The match HUD in a real window at 1280 × 720: each scripted walk ends cleanly at its moment, and its
/// screenshot shows the moment's key widget where the layout puts it, in that widget's colours.
/// </summary>
public sealed class HudWalkTests(HudWalkRuns runs, ITestOutputHelper output) : IClassFixture<HudWalkRuns>
{
    private const int Tolerance = 40;

    // Screen regions as fractions of the window (left, top, right, bottom), the colour looked for, and how
    // many pixels of it make the widget present.
    [DisplayTheory]
    [InlineData(MatchWalks.Pitch, 0.78, 0.25, 0.98, 0.45, "green", 2000)]
    [InlineData(MatchWalks.Aim, 0.38, 0.25, 0.62, 0.5, "cream", 300)]
    [InlineData(MatchWalks.Meter, 0.4, 0.85, 0.6, 0.95, "green", 800)]
    [InlineData(MatchWalks.Meter, 0.55, 0.85, 0.72, 0.95, "red", 800)]
    [InlineData(MatchWalks.Card, 0.2, 0.15, 0.8, 0.28, "gold", 20000)]
    [InlineData(MatchWalks.Card, 0.65, 0.65, 0.85, 0.8, "green", 3000)]
    public void Each_moment_shows_its_widget(string walk, double left, double top, double right, double bottom,
        string colour, int atLeast)
    {
        ScreenshotRun run = runs.Of(walk);
        if (!run.HasDisplay(output))
        {
            return;
        }

        run.AssertEndedCleanly();
        Assert.Contains("match walk: " + walk, run.Log, StringComparison.Ordinal);
        PngImage image = PngImage.Read(run.ScreenshotPath);
        (byte, byte, byte) wanted = PixelSearch.Rgb(colour switch
        {
            "green" => UIPalette.Green,
            "red" => UIPalette.RedDark,
            "gold" => UIPalette.Gold,
            _ => UIPalette.Cream,
        });
        int found = PixelSearch.Count(image, (int)(left * image.Width), (int)(top * image.Height),
            (int)(right * image.Width), (int)(bottom * image.Height), p => PixelSearch.Near(p, wanted, Tolerance));
        Assert.True(found >= atLeast, $"{walk}: {found} {colour} pixels in the region, wanted {atLeast}");
    }
}
