namespace Pralix.Saves;

/// <summary>Which half of the inning is being played.</summary>
public enum EInningHalf
{
    /// <summary>The visiting team bats.</summary>
    Top = 0,
    /// <summary>The home team bats.</summary>
    Bottom = 1,
}
