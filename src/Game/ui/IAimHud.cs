namespace Pralix.UI;

/// <summary>What the aim handle tells the in-game HUD.</summary>
public interface IAimHud
{
    /// <summary>Hides the hint hand that shows where to place the pitch.</summary>
    void HidePlaceHand();

    /// <summary>Moves the pitch from aiming to timing.</summary>
    void ShowChoiceTiming();
}
