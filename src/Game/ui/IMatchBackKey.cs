namespace Pralix.UI;

/// <summary>What the back key needs of the match scene: its pause dialog and the HUD's click debounce.</summary>
public interface IMatchBackKey
{
    /// <summary>Opens the pause dialog (the back key with no popup open).</summary>
    void ShowPause();

    /// <summary>Whether the HUD's click debounce accepts a click that comes from no hit target.</summary>
    bool ProposeClick();
}
