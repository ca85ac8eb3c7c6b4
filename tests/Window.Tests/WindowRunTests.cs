/*
 * Starts the game as a separate run and examines what it leaves behind: exit state, printed
 * output, log, preferences and screenshot. The tests of a default run share the fixture's single
 * run and only read it, so their order does not matter. Tests that need other arguments start a
 * run of their own and dispose it at the end. Each asserts a clean end first, so a crash is
 * reported as such and not as a missing file or colour.
 */
namespace Pralix.Window.Tests;

public class WindowRunTests : IClassFixture<ScreenshotRun>
{
    private readonly ScreenshotRun run;

    public WindowRunTests(ScreenshotRun run)
    {
        this.run = run;
    }

    [DisplayFact]
    public void ThirtyFramesEndCleanlyWithAScreenshotThatIsNotBlank()
    {
        run.AssertEndedCleanly();
        Assert.True(File.Exists(run.ScreenshotPath), "no screenshot was written");
        PngImage image = PngImage.Read(run.ScreenshotPath);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(CountColours(image) >= 4, $"only {CountColours(image)} colours cover a visible part of the frame");
    }

    [DisplayFact]
    public void PreferencesAreFlushedIntoTheDataFolderOnClose()
    {
        run.AssertEndedCleanly();
        Assert.True(File.Exists(Path.Combine(run.DataDir, Pralix.Engine.FilePreferenceStore.FileName)), "no preferences file in the data folder");
    }

    [DisplayFact]
    public void ADefaultRunPrintsNothingAndItsLogFileHoldsEveryLine()
    {
        run.AssertEndedCleanly();
        // Both streams are joined so that text on either one fails the test and appears in its
        // message.
        Assert.Equal("", run.Result.StdErr + run.Result.StdOut);
        string log = File.ReadAllText(Path.Combine(run.DataDir, Pralix.Engine.FileLogSink.FileName));
        Assert.Contains(" init>>><><>  True\n", log, StringComparison.Ordinal);
        Assert.Contains(" Quality :High", log, StringComparison.Ordinal);
    }

    [DisplayFact]
    public void AVerboseRunPrintsTheWholeLog()
    {
        // The shared run has no --verbose, hence a separate one; the awaited line must be logged
        // within its five frames.
        using var verbose = new ScreenshotRun(new[] { "--verbose" }, frames: 5);
        verbose.AssertEndedCleanly();
        Assert.Contains("init>>><><>  True\n", verbose.Result.StdErr, StringComparison.Ordinal);
    }

    // The frame-check scene puts a red marker at first base (+x) and a blue one at third base (+z); seen from
    // behind home plate, first base must be on the right.
    [DisplayFact]
    public void FieldIsSeenFromBehindHomePlateWithFirstBaseOnTheRight()
    {
        using var frame = new ScreenshotRun(new[] { "--scene", "frame" });
        frame.AssertEndedCleanly();
        PngImage image = PngImage.Read(frame.ScreenshotPath);
        // The other channels are limited relative to the main one, so a shaded marker still
        // matches: at R = 200, G and B must be below 66. Blue tolerates more green, below 100 at B
        // = 200.
        double red = MeanX(image, p => p.R > 120 && p.G < p.R / 3 && p.B < p.R / 3);
        double blue = MeanX(image, p => p.B > 120 && p.R < p.B / 3 && p.G < p.B / 2);
        Assert.True(red > image.Width / 2.0, $"first-base marker at x = {red:0}");
        Assert.True(blue < image.Width / 2.0, $"third-base marker at x = {blue:0}");
    }

    // Colours are bucketed coarsely so shading does not count; a bucket counts when it covers 0.2 % of the frame.
    private static int CountColours(PngImage image)
    {
        var counts = new Dictionary<int, int>();
        for (int y = 0; y < image.Height; y += 2)
        {
            for (int x = 0; x < image.Width; x += 2)
            {
                (byte r, byte g, byte b) = image.Pixel(x, y);
                // Keeps the top three bits of each channel, giving keys 0 to 511: (200, 100, 40)
                // becomes 6, 3, 1 and so 409.
                int key = (r >> 5) << 6 | (g >> 5) << 3 | (b >> 5);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        }

        // Dividing by 4 matches the sampling of every second pixel both ways; at 1280 × 720 a
        // bucket needs 460 samples.
        int threshold = image.Width * image.Height / 4 / 500;
        return counts.Values.Count(c => c >= threshold);
    }

    /// <summary>
    /// Returns the average column of the matching pixels, so the marker's shape hardly matters,
    /// only its side.
    /// </summary>
    private static double MeanX(PngImage image, Func<(byte R, byte G, byte B), bool> match)
    {
        long sum = 0, count = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (match(image.Pixel(x, y)))
                {
                    sum += x;
                    count++;
                }
            }
        }

        // Needs at least 21 matches, which keeps a few stray pixels from passing as a marker and
        // rules out dividing by zero.
        Assert.True(count > 20, "marker not found in the screenshot");
        return (double)sum / count;
    }
}
