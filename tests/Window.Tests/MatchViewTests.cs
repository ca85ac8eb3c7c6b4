/*
 * Judges four moments of a match by the colours in their screenshots. The fixture plays all four
 * before the first test; each test fetches its shot by name through Image, which gives null
 * without a display, and then returns with nothing checked. Boxes are given as left, top, right,
 * bottom, cut from the frame's width and height, and colour predicates here and in FieldPixels
 * pick the pixels. The boxes suit the seeds and frame counts in MatchViewRuns.Shots: change those
 * and the figures may stand elsewhere.
 */
using Xunit.Abstractions;
using static Pralix.Window.Tests.FieldPixels;

namespace Pralix.Window.Tests;

/// <summary>
/// A real match on screen, through the match cameras: the field, the players in their team's uniforms (the home
/// fielders in white, the visiting batter in blue), the ball and the wall where the cameras put them.
/// </summary>
public class MatchViewTests : IClassFixture<MatchViewRuns>
{
    private readonly MatchViewRuns runs;
    private readonly ITestOutputHelper output;

    public MatchViewTests(MatchViewRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    [DisplayTheory]
    [InlineData("batting")]
    [InlineData("pitching")]
    [InlineData("outfield")]
    [InlineData("first")]
    public void Every_moment_is_a_full_coloured_frame_of_the_field(string shot)
    {
        if (Image(shot) is not PngImage image)
        {
            return;
        }

        double field = Share(image, 0, image.Height / 2, image.Width, image.Height, p => IsGrass(p) || IsDirt(p));
        // Looked for over the whole frame, with just under a thousandth let through: at 1280 × 720
        // that is 921 of 921,600 pixels.
        double magenta = Share(image, 0, 0, image.Width, image.Height, p => p.R > 200 && p.B > 200 && p.G < 80);
        int colours = Colours(image);
        output.WriteLine($"{shot}: field {field:P1} of the lower half, magenta {magenta:P2}, {colours} colours");
        Assert.True(field > 0.6, "the lower half should be grass and dirt");
        Assert.True(magenta < 0.001, "placeholder magenta on screen");
        Assert.True(colours > 200, "the frame is nearly flat");
    }

    [DisplayFact]
    public void The_batting_view_shows_the_wall_the_fielders_in_white_and_the_batter_in_blue_left_of_the_plate()
    {
        if (Image("batting") is not PngImage image)
        {
            return;
        }

        int w = image.Width, h = image.Height;
        Assert.True(Share(image, 0, 0, w, h / 5, IsSky) > 0.8, "sky at the top");
        Assert.True(BestRow(image, (int)(h * 0.4), (int)(h * 0.55), IsWall) > 0.5, "the dark green wall at the horizon");

        int fielders = Clusters(image, (int)(h * 0.45), h, IsUniformWhite);
        int batters = Clusters(image, (int)(h * 0.45), h, IsUniformBlue);
        output.WriteLine($"{fielders} white figures, {batters} blue");
        Assert.True(fielders >= 5, $"expected the home fielders in white, found {fielders} figures");
        Assert.True(batters >= 1, "the visiting batter in blue");

        // A right-handed batter stands in the box on the third-base side: left of the plate when first base is
        // on the right, as it is from behind home plate.
        int left = Count(image, (int)(w * 0.4), (int)(h * 0.45), w / 2, (int)(h * 0.65), IsUniformBlue);
        int right = Count(image, w / 2, (int)(h * 0.45), (int)(w * 0.6), (int)(h * 0.65), IsUniformBlue);
        output.WriteLine($"batter's blue left of the plate {left}, right {right}");
        // The division is in whole numbers: with 250 blue pixels on the left, 250 / 4 is 62 and
        // the right may hold at most 61. The left minimum keeps two nearly empty boxes from
        // passing.
        Assert.True(left > 200 && right < left / 4, $"batter's blue left {left}, right {right}");
    }

    [DisplayFact]
    public void The_pitching_view_looks_over_the_pitchers_white_back_at_the_batter_in_blue()
    {
        if (Image("pitching") is not PngImage image)
        {
            return;
        }

        int w = image.Width, h = image.Height;
        // The back turned to this camera is the shaded side, so even greys with red above 100
        // count here, not IsUniformWhite.
        double pitcher = Share(image, (int)(w * 0.5), (int)(h * 0.7), (int)(w * 0.6), (int)(h * 0.85), IsWhiteInShade);
        double dirt = Share(image, (int)(w * 0.3), (int)(h * 0.55), (int)(w * 0.7), (int)(h * 0.65), IsDirt);
        // The same columns as the pitcher's box but higher in the frame, where a figure farther
        // from the camera appears.
        int batter = Count(image, (int)(w * 0.5), (int)(h * 0.4), (int)(w * 0.6), (int)(h * 0.6), IsUniformBlue);
        output.WriteLine($"pitcher {pitcher:P1}, dirt {dirt:P1}, batter {batter} px");
        Assert.True(pitcher > 0.15, "the pitcher's back in the lower middle");
        Assert.True(dirt > 0.2, "the dirt round home plate");
        Assert.True(batter > 200, "the batter at the plate beyond the pitcher");
    }

    [DisplayTheory]
    [InlineData("outfield")]
    [InlineData("first")]
    public void The_ball_camera_shows_the_ball_and_a_home_fielder_before_the_wall(string shot)
    {
        if (Image(shot) is not PngImage image)
        {
            return;
        }

        int w = image.Width, h = image.Height;
        // Blue is held between 238 and 252 to single out a slightly warm white: (255, 253, 245)
        // counts, pure white (255, 255, 255) does not.
        int ball = Count(image, w / 3, h / 2, 2 * w / 3, h, p => p.R >= 250 && p.G >= 250 && p.B is >= 238 and <= 252);
        int fielder = Count(image, w / 4, h / 2, 3 * w / 4, h, IsNavy);
        double wall = BestRow(image, (int)(h * 0.45), (int)(h * 0.6), IsWall);
        output.WriteLine($"{shot}: ball {ball} px, fielder's navy {fielder} px, wall {wall:P1}");
        Assert.True(ball >= 2, "the ball (or its white trail) near the fielder");
        Assert.True(fielder >= 50, "the fielder going for the ball, in the home side's navy cap and trousers");
        Assert.True(wall > 0.4, "the fence across the view");
    }

    /// <summary>
    /// Blue must lead red by more than 25 while red and green stay dark: (20, 30, 60) passes, (20,
    /// 30, 45) does not, as 45 is not above 45.
    /// </summary>
    private static bool IsNavy((byte R, byte G, byte B) p) => p.B > 40 && p.B > p.R + 25 && p.R < 40 && p.G < 50;

    // The white uniform on the side turned from the sun: an even grey.
    private static bool IsWhiteInShade((byte R, byte G, byte B) p) => p.R > 100 && Math.Abs(p.R - p.G) < 8 && Math.Abs(p.R - p.B) < 15;

    /// <summary>
    /// A name the fixture did not run throws from its dictionary, so the InlineData names must
    /// match MatchViewRuns.Shots. The run's end is checked before its file is read, so a failed run
    /// shows as such and not as wrong colours.
    /// </summary>
    private PngImage? Image(string shot)
    {
        ScreenshotRun run = runs[shot];
        if (!run.HasDisplay(output))
        {
            return null;
        }

        run.AssertEndedCleanly();
        return PngImage.Read(run.ScreenshotPath);
    }
}
