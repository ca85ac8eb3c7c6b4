using Pralix.UI;

namespace Pralix.Platform;

/// <summary>The bridge's small full-screen ad as the back key sees it.</summary>
public sealed class FullScreenSmallAd : IFullScreenOverlay
{
    /// <summary>The one instance.</summary>
    public static readonly FullScreenSmallAd Instance = new();

    private FullScreenSmallAd()
    {
    }

    /// <inheritdoc />
    public bool IsFullScreenSmallShowing() => Platform.IsFullScreenSmallShowing();

    /// <inheritdoc />
    public void HideFullScreenSmall() => Platform.HideFullScreenSmall();
}
