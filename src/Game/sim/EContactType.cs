namespace Pralix.Sim;

/// <summary>Quality of the bat's contact on the current swing.</summary>
public enum EContactType
{
    /// <summary>Solid contact.</summary>
    GoodContact = 0,
    /// <summary>Off the end or the handle.</summary>
    WeakContact = 1,
    /// <summary>Under the ball.</summary>
    WeakPopFly = 2,
    /// <summary>On top of the ball.</summary>
    WeakGrounder = 3,
    /// <summary>Ticked, not in play.</summary>
    FoulTip = 4,
    /// <summary>Missed.</summary>
    None = 5,
}
