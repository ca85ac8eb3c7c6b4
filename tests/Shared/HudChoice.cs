namespace Pralix.Testing;

/// <summary>Which choice of the match the recording HUD holds open.</summary>
internal enum HudChoice
{
    None,
    PitchType,
    Aim,
    BatterCard,
    PitcherCard,
    Change,
    EndOfInning,
    EndOfGame,
    ExtraBase,
    Pause,
}
