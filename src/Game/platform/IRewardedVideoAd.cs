namespace Pralix.Platform;

/// <summary>The advertising service's rewarded-video client.</summary>
public interface IRewardedVideoAd
{
    /// <summary>Raised when a video was watched to its reward.</summary>
    event Action? Rewarded;

    /// <summary>Whether a video is loaded and can be shown now.</summary>
    bool IsLoaded();

    /// <summary>Asks for a video of the ad unit <paramref name="adUnitId"/>.</summary>
    void Load(string adUnitId);

    /// <summary>Shows the loaded video.</summary>
    void Show();
}
