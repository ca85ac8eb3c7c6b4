using Xunit.Abstractions;

namespace Pralix.Window.Tests;

public sealed class MatchSceneTests(MatchSceneRuns runs, ITestOutputHelper output) : IClassFixture<MatchSceneRuns>
{
    [DisplayFact]
    public void The_match_scene_opens_on_a_quick_game_and_shows_the_field_from_behind_home_plate()
    {
        if (!runs.First.HasDisplay(output))
        {
            return;
        }

        runs.First.AssertEndedCleanly();
        PngImage image = PngImage.Read(runs.First.ScreenshotPath);
        (byte r, byte g, byte b) sky = image.Pixel(image.Width / 2, 20);
        (byte r, byte g, byte b) grass = image.Pixel(20, image.Height - 20);
        Assert.True(sky.b > sky.r && sky.b > sky.g, $"sky pixel {sky}");
        Assert.True(grass.g > grass.r && grass.g > grass.b, $"grass pixel {grass}");
    }

    [DisplayFact]
    public void Two_runs_with_the_same_seed_at_fixed_steps_draw_the_same_frame()
    {
        if (!runs.First.HasDisplay(output))
        {
            return;
        }

        runs.First.AssertEndedCleanly();
        runs.Second.AssertEndedCleanly();
        Assert.Equal(File.ReadAllBytes(runs.First.ScreenshotPath), File.ReadAllBytes(runs.Second.ScreenshotPath));
    }
}
