namespace Pralix.Platform;

/// <summary>The advertising service's interstitial client.</summary>
public interface IInterstitialAd
{
    /// <summary>Raised when a shown interstitial is closed.</summary>
    event Action? Closed;

    /// <summary>Whether an interstitial is loaded and can be shown now.</summary>
    bool IsLoaded();

    /// <summary>Asks for an interstitial with an empty ad request.</summary>
    void Load();

    /// <summary>Shows the loaded interstitial.</summary>
    void Show();
}
