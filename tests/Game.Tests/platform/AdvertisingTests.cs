/*
 * Runs OmbrelSdk against a recording service and compares the log of calls it makes. A device test
 * assigns the static AdvertisingSdk first, then calls StartSdk, which adds the component and runs
 * a frame. Tests that look at later behaviour clear the log after that, and play the service's
 * part themselves by setting Loaded or calling Reward and Close. The desktop test assigns no
 * service and expects the advertisement fields to stay null.
 */
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

/// <summary>The SDK behaviour over a device's advertising service, and its answers on the desktop, which has none.</summary>
public sealed class AdvertisingTests : AppCoreTestBase
{
    private readonly RecordingAdvertisingSdk ads = new();

    /// <summary>
    /// Three distinct unit names, so a mix-up between the kinds of advertisement shows in the log.
    /// </summary>
    public AdvertisingTests() => AdSettings.Current = new AdSettings
    {
        adBannerId = "banner-unit",
        adUnitId = "interstitial-unit",
        admobVideoId = "video-unit",
    };

    private OmbrelSdk StartSdk()
    {
        OmbrelSdk sdk = new GameObject("sdk").AddComponent<OmbrelSdk>();
        // The frame lets the component start up before a test reads or clears the log.
        Host.RunFrames(1);
        return sdk;
    }

    [Fact]
    public void AtStartTheVideoClientAsksForAVideoAndTheInterstitialClientWaits()
    {
        // Must come before StartSdk, because the start-up requests already go to this service.
        OmbrelSdk.AdvertisingSdk = ads;
        OmbrelSdk sdk = StartSdk();

        Assert.Equal(["load video video-unit", "interstitial interstitial-unit"], ads.Calls);
    }

    [Fact]
    public void ALoadedVideoShowsAndItsActionRunsOnceWhenTheRewardIsReported()
    {
        OmbrelSdk.AdvertisingSdk = ads;
        StartSdk();
        ads.LastVideo!.Loaded = true;
        ads.Calls.Clear();
        int rewarded = 0;

        OmbrelSdk.ShowVideoAd(() => rewarded++);
        // Showing the video earns nothing yet; the action waits for the service to report the
        // reward.
        Assert.Equal(0, rewarded);
        ads.LastVideo.Reward();

        Assert.Equal(1, rewarded);
        Assert.Equal(["show video"], ads.Calls);
        Assert.False(Toasts.IsShowing);
    }

    [Fact]
    public void WithNoVideoLoadedOneIsAskedForTheToastShowsAndTheActionNeverRuns()
    {
        OmbrelSdk.AdvertisingSdk = ads;
        StartSdk();
        ads.Calls.Clear();
        int rewarded = 0;

        OmbrelSdk.ShowVideoAd(() => rewarded++);
        // A reward reported now must find no action waiting: the refused request was dropped, not
        // kept for a later video.
        ads.LastVideo!.Reward();

        Assert.Equal(0, rewarded);
        Assert.Equal(["load video video-unit"], ads.Calls);
        Assert.Equal(OmbrelSdk.VideoNotReady, Toasts.Current);
    }

    [Fact]
    public void TheInterstitialShowsWhenLoadedIsAskedForOtherwiseAndTheNextIsAskedForWhenOneCloses()
    {
        OmbrelSdk.AdvertisingSdk = ads;
        OmbrelSdk sdk = StartSdk();
        ads.Calls.Clear();

        // Nothing is loaded yet, so this call asks for an interstitial instead of showing one. The
        // second call shows it, and closing it asks for the next.
        sdk.ShowInterstitial();
        ads.LastInterstitial!.Loaded = true;
        sdk.ShowInterstitial();
        ads.LastInterstitial.Close();

        Assert.Equal(["load interstitial", "show interstitial", "load interstitial"], ads.Calls);
    }

    [Fact]
    public void TheBannerIsMadeForTheBannerUnitThenShownHiddenAndClosed()
    {
        OmbrelSdk.AdvertisingSdk = ads;
        OmbrelSdk sdk = StartSdk();
        ads.Calls.Clear();

        sdk.CreateBannerAd();
        sdk.ShowBannerAd();
        sdk.HideBannerAd();
        sdk.CloseBanner();
        // Showing after the close must add no call, so the expected log ends with the destroy.
        sdk.ShowBannerAd();

        Assert.Equal(["banner banner-unit", "load banner", "show banner", "hide banner", "destroy banner"], ads.Calls);
        Assert.Null(OmbrelSdk.bannerView);
    }

    [Fact]
    public void OnTheDesktopNoAdvertisementIsEverShownAndNoVideoIsReady()
    {
        OmbrelSdk sdk = StartSdk();

        sdk.ShowInterstitial();
        sdk.CreateBannerAd();
        sdk.ShowBannerAd();

        Assert.Null(OmbrelSdk.interstitialAd);
        Assert.Null(OmbrelSdk.videoAd);
        Assert.Null(OmbrelSdk.bannerView);
        Assert.False(OmbrelSdk.IsVideoReady());
    }
}
