/*
 * Checks how QualityManager picks a device tier from system memory, video memory and model name,
 * and the ways round that detection. Tests replace the memory reader, the video memory size and
 * the platform activity, then read CurrentQuality, which detects on first use and keeps the
 * result. The constructor resets the static state, since a tier kept from one test would decide
 * the next.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Game.Tests.Platform;

namespace Pralix.Game.Tests.App;

public sealed class QualityManagerTests
{
    private int memoryReads;

    public QualityManagerTests() => World.Reset();

    /// <summary>
    /// The rows sit on the edges of the tiers: 300, 500 and 900 for memory, and 128, 130 and 300
    /// for video memory. Video memory below the memory tier costs one step: 500 with 129 is Medium
    /// lowered to Low, while 500 with 130 stays Medium. More video memory never raises the tier, as
    /// 299 with 4096 shows. The listed models give Worst although 1024 with 512 would be High.
    /// </summary>
    [Theory]
    [InlineData(2048, 256, "", Quality.Medium)] // memory High, video Medium: one below High
    [InlineData(400, 64, "", Quality.Worst)] // memory Low, video Worst: one below Low
    [InlineData(1024, 512, "Galaxy Nexus", Quality.Worst)]
    [InlineData(1024, 512, "GT-P5110", Quality.Worst)]
    [InlineData(1024, 512, "XT910", Quality.Worst)]
    [InlineData(1024, 512, "GT-P3110", Quality.Worst)]
    [InlineData(1024, 512, "SCH-I535", Quality.High)]
    [InlineData(1024, 512, "galaxy nexus", Quality.High)] // model names match exactly
    [InlineData(299, 4096, "", Quality.Worst)]
    [InlineData(300, 128, "", Quality.Low)]
    [InlineData(300, 127, "", Quality.Worst)]
    [InlineData(499, 4096, "", Quality.Low)]
    [InlineData(500, 129, "", Quality.Low)]
    [InlineData(500, 130, "", Quality.Medium)]
    [InlineData(899, 4096, "", Quality.Medium)]
    [InlineData(900, 300, "", Quality.High)]
    [InlineData(900, 299, "", Quality.Medium)]
    [InlineData(900, 0, "", Quality.Medium)] // never more than one tier below the memory tier
    public void TierFollowsMemoryVideoMemoryAndModel(int memory, int videoMemory, string model, Quality expected)
    {
        QualityManager.SystemMemoryReader = () => memory;
        QualityManager.GraphicsMemorySize = videoMemory;
        Pralix.Platform.Platform.currentActivity = new FakeActivity(model);

        Assert.Equal(expected, QualityManager.CurrentQuality);
    }

    [Fact]
    public void DetectionRunsOnceOnFirstReadAndLogsTheTier()
    {
        QualityManager.SystemMemoryReader = () => { memoryReads++; return 2048; };
        QualityManager.GraphicsMemorySize = 256;
        // Reading the currentQuality field does not detect anything; it still holds its starting
        // value. Only the CurrentQuality property starts detection.
        Assert.Equal(Quality.Low, QualityManager.currentQuality);

        using LogCapture log = Log.Capture();
        Assert.Equal(Quality.Medium, QualityManager.CurrentQuality);
        // A second detection would read 100 and give Worst, so an unchanged Medium and a single
        // read prove that the result is kept.
        QualityManager.SystemMemoryReader = () => { memoryReads++; return 100; };
        Assert.Equal(Quality.Medium, QualityManager.CurrentQuality);

        Assert.Equal(1, memoryReads);
        Assert.True(QualityManager.hasInit);
        Assert.Equal(new[] { "Medium", "Quality :MediumMem: 2048Graphic Mem :256" }, log.Messages);
    }

    [Theory]
    [InlineData("worst", Quality.Worst)]
    [InlineData("low", Quality.Low)]
    [InlineData("medium", Quality.Medium)]
    [InlineData("high", Quality.High)]
    public void CommandLineOverrideWinsOverDetection(string option, Quality expected)
    {
        Assert.True(QualityManager.TryParseQuality(option, out Quality forced));
        QualityManager.QualityOverride = forced;
        // These readings alone would give Worst, so a higher tier can only come from the override.
        QualityManager.SystemMemoryReader = () => 400;
        QualityManager.GraphicsMemorySize = 64;

        Assert.Equal(expected, QualityManager.CurrentQuality);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ultra")]
    [InlineData(null)]
    public void UnknownQualityOptionIsRefused(string? option)
    {
        // An unknown, empty or null option returns false rather than throwing.
        Assert.False(QualityManager.TryParseQuality(option, out _));
    }

    [Theory]
    [InlineData(799, Quality.Low)]
    [InlineData(800, Quality.Medium)]
    [InlineData(999, Quality.Medium)]
    [InlineData(1000, Quality.High)]
    public void ScreenWidthTierLeavesDetectionPending(int width, Quality expected)
    {
        new HeadlessHost().SetScreenSize(width, 480);
        QualityManager.P();
        Assert.Equal(expected, QualityManager.currentQuality);
        // With hasInit still false, the next read of CurrentQuality would run the full detection.
        Assert.False(QualityManager.hasInit);
    }

    [Fact]
    public void MemTotalIsReadFromMemInfoText()
    {
        const string memInfo = "MemFree:         1000 kB\nMemTotal:       16318412 kB\nBuffers: 5 kB\n";
        // The entry is found by its label, not its position, and a text without it gives null.
        Assert.Equal(16318412L, SystemMemory.ParseMemTotalKilobytes(memInfo));
        Assert.Null(SystemMemory.ParseMemTotalKilobytes("MemFree: 1 kB\n"));
        // Reads the real machine, so only a positive amount can be expected.
        Assert.True(SystemMemory.ReadMegabytes() > 0);
    }
}
