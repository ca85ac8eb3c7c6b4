namespace Pralix.Field;

/// <summary>Named rows of the strike-zone grid, from the bottom of the box up.</summary>
public enum EVerticalTarget
{
    VeryLow = 0,
    Low = 1,
    Medium = 2,
    High = 3,
    VeryHigh = 4,
}
