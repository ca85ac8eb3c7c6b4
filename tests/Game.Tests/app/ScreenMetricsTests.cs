/*
 * Checks the values derived from the window size and the device model: the small-phone flag, the
 * scales, the screen ratios and the phone flags. Each test sets the window or the activity first
 * and only then reads the static values, because the first read fixes them. The constructor resets
 * the world before each case, so that nothing kept from one size answers for the next.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Game.Tests.Platform;

namespace Pralix.Game.Tests.App;

public sealed class ScreenMetricsTests
{
    private readonly HeadlessHost host;

    public ScreenMetricsTests()
    {
        World.Reset();
        host = new HeadlessHost();
    }

    [Theory]
    [InlineData(320, 480, true)] // narrower than 500
    [InlineData(800, 329, true)] // lower than 330
    [InlineData(1280, 720, false)]
    public void SmallPhoneComesFromTheWindowSize(int width, int height, bool small)
    {
        host.SetScreenSize(width, height);
        Assert.Equal(small, GlobalDefine.IsSmallPhone());
        // This scale is taken against 480 × 800, so a 1280 × 720 window gives 2.6667 across and
        // 0.9 down.
        Assert.Equal(width / 480f, GlobalDefine.screenScale.X, 5);
        Assert.Equal(height / 800f, GlobalDefine.screenScale.Y, 5);
    }

    [Theory]
    [InlineData("", true, false)]
    [InlineData("MT25i", false, false)]
    [InlineData("SCH-I535", false, false)]
    [InlineData("Galaxy Nexus", true, true)]
    [InlineData("GT-P3110", true, true)]
    public void PhoneFlagsComeFromTheModel(string model, bool good, bool deleTree)
    {
        Pralix.Platform.Platform.currentActivity = model.Length == 0 ? null : new FakeActivity(model);
        using LogCapture log = Log.Capture();

        Assert.Equal(good, GlobalDefine.IsGoodPhone());
        Assert.Equal(deleTree, GlobalDefine.IsDeleTree());
        // Two flags were read, yet the model is logged only once.
        Assert.Equal(new[] { "============ model" + model }, log.Messages);
    }

    [Fact]
    public void ValuesAreComputedOnceAndKeptWhenTheWindowChanges()
    {
        host.SetScreenSize(1280, 720);
        MyScreen.init();
        Assert.False(GlobalDefine.IsSmallPhone());

        host.SetScreenSize(320, 240);
        MyScreen.init();
        // A width of 320 would count as small if the flag were worked out again.
        Assert.False(GlobalDefine.IsSmallPhone());
        Assert.Equal(1.6f, MyScreen.screenScale.X, 5); // 1280 against the 800 × 480 layout
        Assert.Equal(1.5f, MyScreen.screenScale.Y, 5);
        Assert.Equal(0.00078125f, MyScreen.inverseWidth, 7);
        Assert.Equal(0.0013889f, MyScreen.inverseHeight, 7);
    }

    [Fact]
    public void ScrInfoOfAWideScreen()
    {
        host.SetScreenSize(1280, 720);
        GlobalScrInfo.Compute();

        // The figures fit 480 / 720 = 0.6667, 1280 / 720 = 1.7778, 480 × 1.7778 = 853.33 and
        // 853.33 / 800 = 1.0667.
        Assert.Equal(0.6667f, GlobalScrInfo.pixelAdjust, 4);
        Assert.Equal(1.7778f, GlobalScrInfo.screenWHRatio, 4);
        Assert.Equal(853.33f, GlobalScrInfo.screenRatioWidth, 2);
        Assert.Equal(1.0667f, GlobalScrInfo.screenWidthFit, 4);
        Assert.Equal(200f, MyScreen.getDpi());
    }
}
