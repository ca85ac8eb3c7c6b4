using Pralix.DevTools;
using Pralix.Engine.UI;
using Pralix.Shell;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The career's screens in a real window, reached by pressing the real buttons with a seeded career: the season
/// hub, its standings, the cup bracket, a lost cup's result and the daily bonus, each showing its key buttons
/// where the layout puts them at both window sizes.
/// </summary>
public class CareerWalkTests : IClassFixture<CareerWalkRuns>
{
    private const int Tolerance = 14;

    private readonly CareerWalkRuns runs;
    private readonly ITestOutputHelper output;

    public CareerWalkTests(CareerWalkRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    public static TheoryData<string, int, int> Walks()
    {
        var data = new TheoryData<string, int, int>();
        foreach (string walk in CareerWalks.Names)
        {
            foreach ((int w, int h) in CareerWalkRuns.Sizes)
            {
                data.Add(walk, w, h);
            }
        }

        return data;
    }

    [DisplayTheory]
    [MemberData(nameof(Walks))]
    public void EachWalkEndsCleanlyOnItsScreenWithItsButtonsInPlace(string walk, int width, int height)
    {
        ScreenshotRun run = runs.Of(walk, width, height);
        if (!run.HasDisplay(output))
        {
            return;
        }

        run.AssertEndedCleanly();
        string log = run.Log;
        Assert.DoesNotContain("shell walk: no button", log, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", log, StringComparison.Ordinal);
        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((width, height), (image.Width, image.Height));
        foreach ((float x, float y, Engine.Color colour, string what) in Marks(walk))
        {
            PixelSearch.AssertColourAt(image, x, y, colour, walk + ": " + what, Tolerance);
        }
    }

    // Points in UI units from the screen centre inside each screen's key widgets.
    private static IEnumerable<(float X, float Y, Engine.Color Colour, string What)> Marks(string walk)
    {
        float matchX = SeasonLayouts.MatchCard.XMin + SeasonLayouts.MatchCard.Width / 2f;
        return walk switch
        {
            CareerWalks.Season => new[] { (matchX + 80f, -215f, UIPalette.Green, "the PLAY button") },
            CareerWalks.Standings => new[] { (-200f, 170f, UIPalette.Gold, "the dialog's header"), (-250f, SeasonLayouts.RankClip.YMax - 20f, UIPalette.Gold, "the first division's title row") },
            CareerWalks.Cup => new[] { (350f, -165f, UIPalette.Gold, "the PLAY button") },
            CareerWalks.Result => new[] { (-190f, -140f, UIPalette.Gold, "the try-again button"), (190f, -140f, UIPalette.Green, "the continue button") },
            CareerWalks.LevelUp => new[] { (0f, -130f, UIPalette.Green, "the continue button") },
            _ => new[] { (165f, -142f, UIPalette.Green, "the collect button") },
        };
    }
}
