/*
 * Checks by pixel colour that the loading scene is laid out as LoadingSceneBuilder says, at two
 * window sizes. The fixture runs the game once per size, when a test first asks for it, and the
 * tests of that size read the same screenshot. Layout values are in UI units, 480 to the window's
 * height with y upwards from the centre, so they are scaled by height / 480 before comparing.
 * Without a display each test returns early and checks nothing.
 */
using Pralix.Engine.UI;
using Pralix.Scenes;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The loading screen in a real window at two sizes: the tip card is centred and keeps its size in UI units, its
/// title is printed on the gold header and its text on the card, and the dots show as baseballs from the first.
/// </summary>
public class LoadingScreenTests : IClassFixture<LoadingScreenRuns>
{
    private static readonly (byte, byte, byte) CardBorder = PixelSearch.Rgb(UIPalette.Steel);
    private static readonly (byte, byte, byte) HeaderGold = PixelSearch.Rgb(UIPalette.Gold);
    private static readonly (byte, byte, byte) BallRim = (0xB9, 0xB2, 0xA3);

    private readonly LoadingScreenRuns runs;
    private readonly ITestOutputHelper output;

    public LoadingScreenTests(LoadingScreenRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheTipCardIsCentredAndKeepsItsSizeInUIUnits(int width, int height)
    {
        if (Screenshot(width, height) is not PngImage image)
        {
            return;
        }

        (int left, int top, int right, int bottom) = PixelSearch.Bounds(image, p => PixelSearch.Near(p, CardBorder, 6));
        float unitsPerPixel = 480f / height;
        UIRect card = LoadingSceneBuilder.TipCard;
        output.WriteLine($"card border from ({left}, {top}) to ({right}, {bottom})");

        Assert.Equal(width / 2f, (left + right) / 2f, 3f);
        // Bounds gives the outermost matching columns, both included, hence the + 1. At 720 rows a
        // pixel is 480 / 720 = 0.667 units, so a border 900 pixels wide would measure 600 units.
        Assert.Equal(card.Width, (right - left + 1) * unitsPerPixel, card.Width * 0.015f);
        Assert.Equal(card.Height, (bottom - top + 1) * unitsPerPixel, card.Height * 0.015f);
        // UI heights grow upwards and rows downwards, so the card's centre is turned into pixels
        // and taken from the middle row: a centre 20 units up would land on 360 - 30 = 330 at 720
        // rows.
        Assert.Equal(height / 2f - (card.YMin + card.YMax) / 2f / unitsPerPixel, (top + bottom) / 2f, 3f);
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheTitleIsPrintedOnTheHeaderAndTheTipOnTheCard(int width, int height)
    {
        if (Screenshot(width, height) is not PngImage image)
        {
            return;
        }

        (int left, int top, int right, int bottom) = PixelSearch.Bounds(image, p => PixelSearch.Near(p, HeaderGold, 8));
        int dark = PixelSearch.Count(image, left, top, right, bottom, p => p.R < 90 && p.G < 90 && p.B < 110);
        (int cardLeft, _, int cardRight, int cardBottom) = PixelSearch.Bounds(image, p => PixelSearch.Near(p, CardBorder, 6));
        // The search starts one row under the header so that nothing on the gold counts as tip
        // text.
        int cream = PixelSearch.Count(image, cardLeft, bottom + 1, cardRight, cardBottom, p => p.R > 200 && p.G > 200 && p.B > 170);
        output.WriteLine($"header ({left}, {top}) to ({right}, {bottom}): {dark} dark pixels; {cream} light pixels below it");

        float pixelsPerUnit = height / 480f;
        // Text covers an area, so the minimum grows with the square of the scale: 400 pixels at
        // 480 rows, 400 × 1.5 × 1.5 = 900 at 720.
        Assert.True(dark > 400 * pixelsPerUnit * pixelsPerUnit, "no title on the header");
        Assert.True(cream > 1500 * pixelsPerUnit * pixelsPerUnit, "no tip text on the card");
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheDotsShowAsBaseballsFromTheFirstOneOnTheGrass(int width, int height)
    {
        ScreenshotRun run = runs.At(width, height);
        if (!run.HasDisplay(output))
        {
            return;
        }

        run.AssertEndedCleanly();
        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((width, height), (image.Width, image.Height));
        float pixelsPerUnit = height / 480f;
        int y = (int)MathF.Round(height / 2f - LoadingSceneBuilder.DotsY * pixelsPerUnit);
        // The box reaches 0.6 of a dot's size each way, 1.2 sizes across, to take in a margin of
        // grass as well as the ball's rim.
        int reach = (int)(LoadingSceneBuilder.DotSize * 0.6f * pixelsPerUnit);
        var shown = new bool[3];
        for (int i = 0; i < shown.Length; i++)
        {
            int x = (int)MathF.Round(width / 2f + (LoadingSceneBuilder.FirstDotX + i * LoadingSceneBuilder.DotSpacing) * pixelsPerUnit);
            int rim = PixelSearch.Count(image, x - reach, y - reach, x + reach, y + reach, p => PixelSearch.Near(p, BallRim, 10));
            int grass = PixelSearch.Count(image, x - reach, y - reach, x + reach, y + reach, IsGrass);
            shown[i] = rim > 6;
            output.WriteLine($"dot {i} at ({x}, {y}): {rim} rim pixels, {grass} grass pixels");
            Assert.True(grass > 0, $"dot {i} is not on the grass");
        }

        Assert.True(shown[0], "the first dot step (0.5 s) shows the first dot");
        // Fails only for a third dot without a second; one, two or three dots in order pass, since
        // a slow machine may be further into the animation.
        Assert.False(!shown[1] && shown[2], "the third dot shows without the second");
    }

    /// <summary>The screenshot of the run at that size, or null (and a note) without a display.</summary>
    private PngImage? Screenshot(int width, int height)
    {
        ScreenshotRun run = runs.At(width, height);
        return run.HasDisplay(output) ? PngImage.Read(run.ScreenshotPath) : null;
    }

    // The grass and its mowing stripe: green well above red and blue.
    private static bool IsGrass((byte R, byte G, byte B) p) => p.G > p.R + 40 && p.G > p.B + 20;
}
