using Xunit.Abstractions;
using static Pralix.Window.Tests.FieldPixels;

namespace Pralix.Window.Tests;

/// <summary>
/// The match on screen: the field views through the match cameras show the field, the players in their team's
/// uniforms, the ball and the wall where the cameras put them, with first base on the right from behind home.
/// </summary>
public class FieldViewTests : IClassFixture<FieldViewRuns>
{
    private readonly FieldViewRuns runs;
    private readonly ITestOutputHelper output;

    public FieldViewTests(FieldViewRuns runs, ITestOutputHelper output)
    {
        this.runs = runs;
        this.output = output;
    }

    [DisplayTheory]
    [InlineData("batting")]
    [InlineData("batting-small")]
    [InlineData("pitching")]
    [InlineData("outfield")]
    [InlineData("grounder")]
    public void Every_view_is_a_full_coloured_frame_of_grass_and_sky(string shot)
    {
        if (Image(shot) is not PngImage image)
        {
            return;
        }

        double grass = Share(image, 0, image.Height / 2, image.Width, image.Height, IsGrass);
        double magenta = Share(image, 0, 0, image.Width, image.Height, p => p.R > 200 && p.B > 200 && p.G < 80);
        int colours = Colours(image);
        output.WriteLine($"{shot}: grass {grass:P1} of the lower half, magenta {magenta:P2}, {colours} colours");
        Assert.True(grass > 0.3, "the lower half should be mostly grass");
        Assert.True(magenta < 0.001, "placeholder magenta on screen");
        Assert.True(colours > 200, "the frame is nearly flat");
    }

    [DisplayTheory]
    [InlineData("batting")]
    [InlineData("batting-small")]
    public void The_batting_view_shows_sky_stands_and_wall_above_the_field_and_the_fielders_in_blue(string shot)
    {
        if (Image(shot) is not PngImage image)
        {
            return;
        }

        int w = image.Width, h = image.Height;
        Assert.True(Share(image, 0, 0, w, h / 5, IsSky) > 0.8, "sky at the top");
        Assert.True(BestRow(image, (int)(h * 0.35), (int)(h * 0.55), IsWall) > 0.5, "the dark green wall at the horizon");

        // The fielding side wears uniform 10 (royal blue): the catcher, the pitcher, infielders and outfielders.
        int players = Clusters(image, (int)(h * 0.47), h, IsUniformBlue);
        output.WriteLine($"{shot}: {players} blue figures");
        Assert.True(players >= 6, $"expected the fielders in blue, found {players} figures");
    }

    [DisplayFact]
    public void The_batters_shadow_darkens_the_dirt_beside_his_feet_and_not_further_off()
    {
        if (Image("batting") is not PngImage image)
        {
            return;
        }

        // The sun stands behind home plate on the third-base side, so the batter's shadow falls on the dirt to
        // the right of his feet; the dirt further left and right of it is in the sun.
        int w = image.Width, h = image.Height;
        int top = (int)(h * 0.622), bottom = (int)(h * 0.642);
        double shadow = MeanRed(image, (int)(w * 0.449), top, (int)(w * 0.471), bottom);
        double left = MeanRed(image, (int)(w * 0.367), top, (int)(w * 0.389), bottom);
        double right = MeanRed(image, (int)(w * 0.539), top, (int)(w * 0.561), bottom);
        output.WriteLine($"red of the dirt in the batter's shadow {shadow:F1}, either side {left:F1} and {right:F1}");
        Assert.True(shadow < 0.85 * left && shadow < 0.85 * right, "the batter's shadow should darken the dirt by his feet");
        Assert.True(Math.Abs(left - right) < 0.1 * Math.Max(left, right), "the sunlit dirt either side should be alike");
    }

    [DisplayFact]
    public void From_behind_home_plate_first_base_is_on_the_right()
    {
        if (Image("batting") is not PngImage image)
        {
            return;
        }

        // The runner on first, in the visitors' white, stands right of the mound; nobody in white stands at third.
        int w = image.Width, h = image.Height;
        int right = Count(image, (int)(w * 0.64), (int)(h * 0.45), (int)(w * 0.76), (int)(h * 0.52), IsUniformWhite);
        int left = Count(image, (int)(w * 0.24), (int)(h * 0.45), (int)(w * 0.36), (int)(h * 0.52), IsUniformWhite);
        output.WriteLine($"white at first {right}, at third {left}");
        Assert.True(right > 20 && left < right / 4, $"white pixels at first {right}, at third {left}");
    }

    [DisplayFact]
    public void The_pitching_view_looks_over_the_pitchers_shoulder_at_the_plate()
    {
        if (Image("pitching") is not PngImage image)
        {
            return;
        }

        // The pitcher's blue back fills the lower middle; the batter's white and the dirt round home above it.
        int w = image.Width, h = image.Height;
        double pitcher = Share(image, (int)(w * 0.45), (int)(h * 0.7), (int)(w * 0.65), (int)(h * 0.85), IsUniformBlue);
        double dirt = Share(image, (int)(w * 0.3), (int)(h * 0.55), (int)(w * 0.7), (int)(h * 0.65), IsDirt);
        output.WriteLine($"pitcher {pitcher:P1}, dirt {dirt:P1}");
        Assert.True(pitcher > 0.1, "the pitcher's back in the lower middle");
        Assert.True(dirt > 0.2, "the dirt round home plate");
    }

    [DisplayFact]
    public void The_ball_camera_shows_the_fly_ball_coming_down_to_the_fielder_in_front_of_the_wall()
    {
        if (Image("outfield") is not PngImage image)
        {
            return;
        }

        int w = image.Width, h = image.Height;
        int ball = Count(image, w / 3, 0, 2 * w / 3, h / 2, p => p.R >= 250 && p.G >= 250 && p.B is >= 238 and <= 252);
        int fielder = Clusters(image, h / 2, h, IsUniformBlue);
        double wall = BestRow(image, (int)(h * 0.4), (int)(h * 0.7), IsWall);
        output.WriteLine($"ball {ball} px, fielders {fielder}, wall {wall:P1}");
        Assert.True(ball >= 2, "the ball (or its white trail) above the fielder");
        Assert.True(fielder >= 1, "the centre fielder");
        Assert.True(wall > 0.5, "the fence across the view");
    }

    private PngImage? Image(string shot)
    {
        ScreenshotRun run = runs[shot];
        if (!run.HasDisplay(output))
        {
            return null;
        }

        run.AssertEndedCleanly();
        PngImage image = PngImage.Read(run.ScreenshotPath);
        (string _, string _, int _, int width, int height) = FieldViewRuns.Shots.Single(s => s.Name == shot);
        Assert.Equal((width, height), (image.Width, image.Height));
        return image;
    }
}
