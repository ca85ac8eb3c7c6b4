/*
 * Exercises the ad, purchase, cool-down and link entry points of the SDK layer without a device or
 * an ad service. Outcomes that a device would report are handed in by calling HandleShowResult or
 * PaySuccessInTouch directly. What leaves the code is caught by replaceable parts: a fake
 * activity, a manual clock, the link opener and the captured log.
 */
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

public sealed class SdkVideoTests : AppCoreTestBase
{
    [Fact]
    public void WithNoVideoServiceTheNotReadyToastShowsAndTheRewardNeverRuns()
    {
        int rewarded = 0;

        OmbrelSdk.ShowVideoAd(() => rewarded++);

        Assert.Equal(0, rewarded);
        Assert.Equal(OmbrelSdk.VideoNotReady, Toasts.Current);
        Assert.True(Toasts.IsShowing);
        // The extra tenth of a second steps clearly past the end, so rounding at the exact
        // duration cannot decide the result.
        Host.Step((float)Toasts.Duration + 0.1f);
        Assert.False(Toasts.IsShowing);
    }

    [Theory]
    [InlineData(ShowResult.Finished, "finished,continue", null)]
    [InlineData(ShowResult.Skipped, "skipped,continue", null)]
    [InlineData(ShowResult.Failed, "failed,continue", "The ad failed to be shown.")]
    public void AVideoOutcomeRunsOnlyItsOwnActionThenTheContinueAction(ShowResult result, string expected, string? error)
    {
        var ran = new List<string>();
        // The four callbacks add to one list, so the joined text shows both which ran and in what
        // order. ShowAd has to keep them until HandleShowResult picks one, and a callback run too
        // early would show up as an extra entry.
        OmbrelSdk.ShowAd("zone", () => ran.Add("finished"), () => ran.Add("skipped"), () => ran.Add("failed"), () => ran.Add("continue"));
        using ExpectedErrors log = TestLog.Expect(error is null ? [] : [error]);

        OmbrelSdk.HandleShowResult(result);

        Assert.Equal(expected, string.Join(",", ran));
    }

    [Fact]
    public void ShowingAnAdWithNoServiceReadyOnlyWarns()
    {
        using LogCapture log = Log.Capture();

        OmbrelSdk.ShowAd();
        OmbrelSdk.ShowAd("bonus");

        Assert.Equal(
            new[]
            {
                "Unable to show ad. The ad placement zone default is not ready.",
                "Unable to show ad. The ad placement zone bonus is not ready.",
            },
            log.Messages);
    }

    /// <summary>
    /// A report is the product id, a semicolon and the order id. Without the semicolon no event is
    /// raised and no order is deleted, so product and call are both null.
    /// </summary>
    [Theory]
    [InlineData("gem_2;GPA.1234", "gem_2", "deleteOrderId(GPA.1234)")]
    [InlineData("gem_2", null, null)]
    public void APurchaseReportedWithItsOrderRaisesTheProductAndDeletesTheOrder(string report, string? product, string? call)
    {
        OmbrelSdk sdk = new GameObject("sdk").AddComponent<OmbrelSdk>();
        var activity = new FakeActivity();
        // Has to be set before the report arrives, since the order is deleted through this
        // activity.
        sdk.currentActivity = activity;
        string? raised = null;
        OmbrelSdk.PaySuccess += id => raised = id;

        sdk.PaySuccessInTouch(report);

        Assert.Equal(product, raised);
        Assert.Equal(call == null ? Array.Empty<string>() : new[] { call }, activity.Calls);
    }

    [Fact]
    public void TheCoolDownShowsMinutesAndSecondsOnly()
    {
        var clock = new ManualDeviceClock(new DateTime(2026, 3, 10, 12, 0, 0));
        DeviceClock.Source = clock;
        // The wait is one hour and five seconds, but the text drops the hour and reads 00:05. The
        // text alone therefore does not tell how long is left; IsCoolingDownOver decides whether
        // the wait is over.
        OmbrelSdk.nextWatchDateTime = DeviceClock.LocalNow.AddHours(1).AddSeconds(5);

        Assert.Equal("00:05", OmbrelSdk.GetCoolingDownTime());
        Assert.False(OmbrelSdk.IsCoolingDownOver());
    }

    /// <summary>
    /// An unescaped ampersand would end the id parameter and start another, so it becomes %26, and
    /// the space becomes %20. An empty name still opens the page, with an empty id.
    /// </summary>
    [Theory]
    [InlineData("", "https://play.google.com/store/apps/developer?id=")]
    [InlineData("A&B Games", "https://play.google.com/store/apps/developer?id=A%26B%20Games")]
    public void TheMoreGamesPageEscapesTheDeveloperName(string developer, string address)
    {
        OmbrelSdk sdk = new GameObject("sdk").AddComponent<OmbrelSdk>();
        sdk.dev_name = developer;
        Uri? opened = null;
        ExternalLinks.Opener = uri => opened = uri;

        sdk.OpenMoreGame();

        Assert.Equal(address, opened?.AbsoluteUri);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        bool opened = false;
        ExternalLinks.Opener = _ => opened = true;
        using LogCapture log = Log.Capture();

        ExternalLinks.Open("file:///etc/passwd");

        // The flag shows that the opener was not reached at all, and the log line shows that the
        // refusal is reported.
        Assert.False(opened);
        Assert.Equal(new[] { "Refusing to open \"file:///etc/passwd\": not a web address" }, log.Errors);
    }
}
