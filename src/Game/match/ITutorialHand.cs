namespace Pralix.Match;

/// <summary>The tutorials' pointing hand, which some dialogs hide when they open.</summary>
public interface ITutorialHand
{
    /// <summary>Hides the hand.</summary>
    void SetHandFalse();
}
