namespace Pralix.Field;

/// <summary>The family a pitch type belongs to; the computer pitcher chooses by it and the speed rule uses it.</summary>
public enum EPitchStyle
{
    Fastball = 0,
    FastMovement = 1,
    SlowMovement = 2,
    Change = 3,
    Special = 4,
}
