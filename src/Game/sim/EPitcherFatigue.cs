namespace Pralix.Sim;

/// <summary>The fatigue grade of a pitcher, from the share of his vitality left.</summary>
public enum EPitcherFatigue
{
    /// <summary>More than 60 % left.</summary>
    Strong = 0,
    /// <summary>More than 40 % left.</summary>
    Tiring = 1,
    /// <summary>More than 20 % left.</summary>
    Fading = 2,
    /// <summary>More than 10 % left.</summary>
    Exhausted = 3,
    /// <summary>10 % or less left.</summary>
    Dying = 4,
}
