namespace Pralix.UI;

/// <summary>What the back key needs of the front end when no popup is open: its own back step.</summary>
public interface IMenuBackKey
{
    /// <summary>The front end's back step (close the side menu, leave the menu, or ask to quit).</summary>
    void BackPressed();
}
