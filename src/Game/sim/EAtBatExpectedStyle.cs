namespace Pralix.Sim;

/// <summary>What the current at-bat is meant to end in; steers the computer pitcher and the hit result.</summary>
public enum EAtBatExpectedStyle
{
    Walk = 0,
    Strikeout = 1,
    AlmostWalk = 2,
    AlmostStrikeout = 3,
    Normal = 4,
}
