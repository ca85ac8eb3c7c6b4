using Pralix.Engine;

namespace Pralix.Match;

/// <summary>The current world's tutorial hand, once the tutorials have put one up; none before.</summary>
public static class TutorialHand
{
    /// <summary>The hand of the running tutorials, or none.</summary>
    public static ITutorialHand? Current
    {
        get => World.Current.GetState<Holder>().Hand;
        set => World.Current.GetState<Holder>().Hand = value;
    }

    /// <summary>Hides the hand when there is one.</summary>
    public static void SetHandFalse() => Current?.SetHandFalse();

    private sealed class Holder
    {
        public ITutorialHand? Hand;
    }
}
