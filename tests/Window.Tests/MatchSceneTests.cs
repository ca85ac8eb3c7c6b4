/*
 * Checks the match scene's screenshot by two sample pixels, and its repeatability by comparing two
 * runs. The fixture makes both runs with identical arguments before the first test starts. Without
 * a display the tests return with nothing checked.
 */
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

public sealed class MatchSceneTests(MatchSceneRuns runs, ITestOutputHelper output) : IClassFixture<MatchSceneRuns>
{
    [DisplayFact]
    public void The_match_scene_opens_on_a_quick_game_and_shows_the_field_under_the_sky()
    {
        if (!runs.First.HasDisplay(output))
        {
            return;
        }

        runs.First.AssertEndedCleanly();
        PngImage image = PngImage.Read(runs.First.ScreenshotPath);
        (byte r, byte g, byte b) sky = image.Pixel(image.Width / 2, 20);
        // A new game opens with the camera sweeping over the park: grass fills the middle of the lower half.
        (byte r, byte g, byte b) grass = image.Pixel(image.Width / 2, image.Height * 7 / 10);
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
        // Compares the whole PNG files byte for byte, so a single pixel of another colour fails
        // the test.
        Assert.Equal(File.ReadAllBytes(runs.First.ScreenshotPath), File.ReadAllBytes(runs.Second.ScreenshotPath));
    }
}
