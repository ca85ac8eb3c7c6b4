namespace Pralix.Field;

/// <summary>Named columns of the strike-zone grid, from the right-handed batter's side across the plate.</summary>
public enum EHorizontalTarget
{
    PitchoutLeft = -1,
    FarLeft = 0,
    NearLeft = 1,
    Center = 2,
    NearRight = 3,
    FarRight = 4,
    PitchoutRight = 5,
}
