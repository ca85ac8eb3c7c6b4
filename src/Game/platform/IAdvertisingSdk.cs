namespace Pralix.Platform;

/// <summary>
/// A device's advertising service: it makes the interstitial, rewarded-video and banner clients. The desktop has
/// none (<see cref="OmbrelSdk.AdvertisingSdk"/> stays null), so no advertisement is ever shown there.
/// </summary>
public interface IAdvertisingSdk
{
    /// <summary>The rewarded-video client; one per process.</summary>
    IRewardedVideoAd CreateRewardedVideo();

    /// <summary>An interstitial client for the ad unit <paramref name="adUnitId"/>.</summary>
    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>A banner view of the screen's width at the bottom of the screen for the ad unit <paramref name="adUnitId"/>.</summary>
    IBannerView CreateBanner(string adUnitId);
}
