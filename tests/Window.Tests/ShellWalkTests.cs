/*
 * Checks the outcome of scripted menu walks by their exit code, their log and a few sample points
 * in their final screenshots. The walks themselves run in the ShellWalkRuns fixture, which xUnit
 * creates once for the class, so the tests only read finished runs. Shot fetches a screenshot, or
 * null without a display, and AssertColour compares one point with a palette colour. Points are
 * given in layout units: the origin is the middle of the window, y grows upwards and the height is
 * 480 units.
 */
using Pralix.DevTools;
using Pralix.Engine.UI;
using Pralix.Shell;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The front end in a real window, walked from a fresh data folder: the home menu, the play-mode chooser, the
/// ready menu, the settings and the first-run walk-through each reached by pressing the real buttons, and each
/// screenshot showing its key widgets where the layout puts them.
/// </summary>
public class ShellWalkTests : IClassFixture<ShellWalkRuns>
{
    private const int Tolerance = 14;

    private readonly ShellWalkRuns runs;
    private readonly ITestOutputHelper output;

    public ShellWalkTests(ShellWalkRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    /// <summary>
    /// Each row here needs a run that ShellWalkRuns has made: at 800 × 480 that is the home menu
    /// alone, and a pair it lacks throws KeyNotFoundException.
    /// </summary>
    [DisplayTheory]
    [InlineData(ShellWalks.Main, 1280, 720)]
    [InlineData(ShellWalks.Kick, 1280, 720)]
    [InlineData(ShellWalks.Ready, 1280, 720)]
    [InlineData(ShellWalks.Settings, 1280, 720)]
    [InlineData(ShellWalks.Tutorial, 1280, 720)]
    [InlineData(ShellWalks.Main, 800, 480)]
    public void EachWalkEndsCleanlyWithEveryButtonFound(string walk, int width, int height)
    {
        ScreenshotRun run = runs.Of(walk, width, height);
        if (!run.HasDisplay(output))
        {
            return;
        }

        // With no expected errors given, a single logged error line fails the test even when the
        // exit code is 0.
        run.AssertEndedCleanly();
        string log = run.Log;
        Assert.DoesNotContain("shell walk: no button", log, StringComparison.Ordinal);
        // One log line is expected for each scripted press, so a walk that stopped halfway is
        // caught by the count.
        Assert.Equal(ShellWalks.Presses(walk).Length, run.CountInLog("shell walk: pressed "));
        Assert.Contains("shell walk: done", log, StringComparison.Ordinal);
        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((width, height), (image.Width, image.Height));
    }

    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    public void TheHomeMenuShowsThePlayBallCardAndTheGoldEdgeOfTheTopBar(int width, int height)
    {
        if (Shot(ShellWalks.Main, width, height) is not PngImage image)
        {
            return;
        }

        UIRect play = MainMenuLayout.PlayCard;
        // Both samples lie 30 units above the card's lower edge and 40 in from its sides, so the
        // card must span its full width.
        AssertColour(image, play.XMin + 40f, play.YMin + 30f, UIPalette.Green, "the PLAY BALL card");
        AssertColour(image, play.XMax - 40f, play.YMin + 30f, UIPalette.Green, "the PLAY BALL card");
        // The window's top is y = 240, so this is one unit below the bar's lower edge.
        AssertColour(image, 0f, 240f - TopBarLayout.BarHeight - 1f, UIPalette.Gold, "the top bar's edge");
    }

    [DisplayFact]
    public void TheChooserShowsItsFourModeCardsInTheirColours()
    {
        if (Shot(ShellWalks.Kick) is not PngImage image)
        {
            return;
        }

        Engine.Color[] headers = { UIPalette.Green, UIPalette.Blue, UIPalette.Gold, UIPalette.Red };
        for (int i = 0; i < headers.Length; i++)
        {
            // The four cards are centred on x = 0, at -1.5, -0.5, 0.5 and 1.5 steps; the sample is
            // 60 units left of each centre.
            float x = (i - 1.5f) * KickMenuLayout.CardStep - 60f;
            // CardY is the card's middle, so half its height leads to the top edge and 48 units
            // down from there into the header.
            float headerBody = KickMenuLayout.CardY + KickMenuLayout.CardSize.Y / 2f - 48f;
            AssertColour(image, x, headerBody, headers[i], "mode card " + i);
        }
    }

    [DisplayFact]
    public void TheReadyMenuShowsBothTeamsAndThePlayButton()
    {
        if (Shot(ShellWalks.Ready) is not PngImage image)
        {
            return;
        }

        AssertColour(image, ReadyMenuLayout.PlayX + 80f, ReadyMenuLayout.BottomY - 15f, UIPalette.Green, "the PLAY button");
        // The panels are centred at y = -8; two units above their lower edge lies the frame. The
        // visitors are on the left, hence the negative x.
        AssertColour(image, -ReadyMenuLayout.TeamX, -8f - ReadyMenuLayout.TeamPanel.Height / 2f + 2f, UIPalette.Steel, "the visitors' panel frame");
        AssertColour(image, ReadyMenuLayout.TeamX, -8f - ReadyMenuLayout.TeamPanel.Height / 2f + 2f, UIPalette.Steel, "the home panel frame");
    }

    [DisplayFact]
    public void TheSettingsShowFullVolumeBarsOverTheDimmedHomeMenu()
    {
        if (Shot(ShellWalks.Settings) is not PngImage image)
        {
            return;
        }

        // The layout height is fixed at 480, so a 1280 × 720 window is about 853.3 units wide.
        float width = 1280f * 480f / 720f;
        // BarStart and BarSpan are fractions of the window width counted from its left edge, which
        // lies at -width / 2.
        float barMiddle = -width / 2f + (SettingsLayout.BarStart + SettingsLayout.BarSpan / 2f) * width;
        AssertColour(image, barMiddle, 92f, UIPalette.Gold, "the music bar");
        AssertColour(image, barMiddle, 32f, UIPalette.Gold, "the sound bar");
        AssertColour(image, 0f, SettingsLayout.SettingSize.Y / 2f - 40f, UIPalette.Gold, "the dialog's header");
    }

    [DisplayFact]
    public void TheWalkThroughReachesTheReadyMenuWithItsPlayButtonLitOverTheBackdrop()
    {
        if (Shot(ShellWalks.Tutorial) is not PngImage image)
        {
            return;
        }

        AssertColour(image, ReadyMenuLayout.PlayX + 80f, ReadyMenuLayout.BottomY - 15f, UIPalette.Green, "the highlighted PLAY button");
        (byte r, byte g, byte b) = image.Pixel(PixelSearch.PixelX(image, -ReadyMenuLayout.TeamX), PixelSearch.PixelY(image, -100f));
        // The limit is on the sum of the channels, an average below 60: (50, 60, 69) adds up to
        // 179 and passes, while 180 fails.
        Assert.True(r + g + b < 3 * 60, $"the backdrop dims the team panels ({r}, {g}, {b})");
    }

    private PngImage? Shot(string walk, int width = 1280, int height = 720)
    {
        // The display is checked before the file is read; under CI a missing display fails the
        // test here instead of giving null.
        ScreenshotRun run = runs.Of(walk, width, height);
        return run.HasDisplay(output) ? PngImage.Read(run.ScreenshotPath) : null;
    }

    private static void AssertColour(PngImage image, float x, float y, Engine.Color colour, string what) =>
        PixelSearch.AssertColourAt(image, x, y, colour, what, Tolerance);
}
