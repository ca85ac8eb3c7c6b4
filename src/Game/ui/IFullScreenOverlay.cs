namespace Pralix.UI;

/// <summary>A full-screen overlay over the game (the small full-screen ad) that the back key closes first.</summary>
public interface IFullScreenOverlay
{
    /// <summary>Whether the overlay is up.</summary>
    bool IsFullScreenSmallShowing();

    /// <summary>Takes the overlay down.</summary>
    void HideFullScreenSmall();
}
