/*
 * Lets a test play the advertising service: the code under test creates clients and calls them,
 * while the test reads the calls and decides when an advert is loaded, rewarded or closed. The
 * factory hands its own list to each client, so the order of calls across different clients can be
 * checked.
 */
using Pralix.Platform;

namespace Pralix.Game.Tests.Platform;

/// <summary>An advertising service whose clients record every call into one list and load when told to.</summary>
internal sealed class RecordingAdvertisingSdk : IAdvertisingSdk
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Null until a video client is created, then replaced by each newer one.
    /// </summary>
    public Video? LastVideo { get; private set; }

    public Interstitial? LastInterstitial { get; private set; }

    /// <summary>
    /// Creation leaves no entry here, unlike the other two kinds; the unit id is recorded by Load
    /// instead.
    /// </summary>
    public IRewardedVideoAd CreateRewardedVideo() => LastVideo = new Video(Calls);

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        Calls.Add("interstitial " + adUnitId);
        return LastInterstitial = new Interstitial(Calls);
    }

    public IBannerView CreateBanner(string adUnitId)
    {
        Calls.Add("banner " + adUnitId);
        return new Banner(Calls);
    }

    internal sealed class Video(List<string> calls) : IRewardedVideoAd
    {
        public event Action? Rewarded;

        /// <summary>
        /// Load and Show do not touch this flag, so a test has to set it, and reset it, by hand.
        /// </summary>
        public bool Loaded { get; set; }

        public bool IsLoaded() => Loaded;

        public void Load(string adUnitId) => calls.Add("load video " + adUnitId);

        public void Show() => calls.Add("show video");

        /// <summary>
        /// Raises the event whether or not the video was loaded or shown; with no subscriber
        /// nothing happens.
        /// </summary>
        public void Reward() => Rewarded?.Invoke();
    }

    internal sealed class Interstitial(List<string> calls) : IInterstitialAd
    {
        public event Action? Closed;

        public bool Loaded { get; set; }

        public bool IsLoaded() => Loaded;

        public void Load() => calls.Add("load interstitial");

        public void Show() => calls.Add("show interstitial");

        public void Close() => Closed?.Invoke();
    }

    private sealed class Banner(List<string> calls) : IBannerView
    {
        public void Load() => calls.Add("load banner");

        public void Show() => calls.Add("show banner");

        public void Hide() => calls.Add("hide banner");

        public void Destroy() => calls.Add("destroy banner");
    }
}
