/*
 * Drives a game scene through the shared fixture and judges its screenshot by the colours found at
 * fixed pixel positions. Each test calls Shot, which fetches the cached run, checks it and decodes
 * the image; a null image means there is no display, and the test returns without asserting. The
 * colour predicates at the end decide which pixels count.
 */
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The batting-challenge scene in a real window at three moments: at the start (the park under a blue sky, the
/// clock, score and record boxes and the start banner), just after the automatic batter's first fair hit (the hit
/// popup), and at the end panel of a short game (the panel over a dimmed field, the score saved).
/// </summary>
public class ChallengeSceneTests : IClassFixture<ChallengeSceneRuns>
{
    private readonly ChallengeSceneRuns runs;
    private readonly ITestOutputHelper output;

    public ChallengeSceneTests(ChallengeSceneRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    [DisplayFact]
    public void At_the_start_the_field_the_top_boxes_and_the_start_banner_show()
    {
        if (Shot("challenge") is not PngImage image)
        {
            return;
        }

        Assert.True(PixelSearch.Count(image, 250, 120, 1030, 220, IsSky) > 5000, "sky above the park");
        Assert.True(IsGrass(image.Pixel(80, 650)), "grass at the bottom left");
        Assert.True(IsDark(image.Pixel(60, 75)), "the clock's box at the top left");
        Assert.True(IsDark(image.Pixel(1000, 75)), "the record's box at the top right");
        Assert.True(PixelSearch.Count(image, 300, 570, 980, 615, IsGold) > 300, "the banner's gold title");
    }

    [DisplayFact]
    public void After_the_first_fair_hit_its_popup_shows()
    {
        if (Shot("challenge-hit", "challenge: FirstHit") is not PngImage image)
        {
            return;
        }

        Assert.True(PixelSearch.Count(image, 440, 110, 840, 170, IsGold) > 300, "the popup's gold heading");
        Assert.True(PixelSearch.Count(image, 440, 200, 840, 340, IsGreen) > 200, "the popup's green points");
        Assert.True(IsGrass(image.Pixel(80, 650)), "the field still shows below it");
    }

    [DisplayFact]
    public void At_the_end_the_panel_shows_over_the_dimmed_field_and_the_score_is_saved()
    {
        if (Shot("challenge-end", "challenge: EndPanel") is not PngImage image)
        {
            return;
        }

        Assert.True(PixelSearch.Count(image, 340, 125, 940, 190, IsGold) > 15000, "the panel's gold header");
        // Tests blue alone, so white pixels count as bright too, though IsSky would reject them;
        // up to 49 are tolerated.
        Assert.True(PixelSearch.Count(image, 0, 120, 300, 240, p => p.B > 200) < 50, "the park is dimmed behind the panel");
        // Of returns the run Shot already used, so no second game starts. Only the key's presence
        // is checked, not its value.
        string prefs = File.ReadAllText(Path.Combine(runs.Of("challenge-end").DataDir, "prefs.json"));
        Assert.Contains("\"hitScore\"", prefs, StringComparison.Ordinal);
    }

    /// <summary>
    /// A clean end is asserted before the log and screenshot are examined, so a failed run is
    /// reported as such. The log line shows that the scene reached its moment instead of just using
    /// up its frame limit.
    /// </summary>
    private PngImage? Shot(string scene, string? logLine = null)
    {
        ScreenshotRun run = runs.Of(scene);
        if (!run.HasDisplay(output))
        {
            return null;
        }

        run.AssertEndedCleanly();
        if (logLine != null)
        {
            Assert.Contains(logLine, run.Log, StringComparison.Ordinal);
        }

        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        return image;
    }

    /// <summary>
    /// The sum is an int and cannot wrap: white fails because 255 &gt; 280 is false.
    /// </summary>
    private static bool IsSky((byte R, byte G, byte B) p) => p.B > 180 && p.B > p.R + 25;

    private static bool IsGrass((byte R, byte G, byte B) p) => p.G > p.R + 40 && p.G > p.B + 40;

    private static bool IsDark((byte R, byte G, byte B) p) => p.R < 70 && p.G < 70 && p.B < 90;

    /// <summary>
    /// The green band keeps out both white (G 255) and a red such as (220, 60, 40).
    /// </summary>
    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 200 && p.G > 140 && p.G < 215 && p.B < 120;

    /// <summary>
    /// Allows more blue than IsGrass: (40, 180, 140) passes here but fails there.
    /// </summary>
    private static bool IsGreen((byte R, byte G, byte B) p) => p.G > 130 && p.G > p.R + 50 && p.G > p.B + 30;
}
