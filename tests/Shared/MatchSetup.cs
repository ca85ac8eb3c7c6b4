using Pralix.App;
using Pralix.Saves;

namespace Pralix.Testing;

/// <summary>What a headless match is: its seed, length, the user's side, the device tier and where it saves.</summary>
internal sealed record MatchSetup
{
    public int Seed { get; init; } = 1;

    public EMatchInnings Innings { get; init; } = EMatchInnings.nine;

    /// <summary>The user's team plays at home (it pitches in the top halves).</summary>
    public bool UserAtHome { get; init; } = true;

    public Quality Quality { get; init; } = Quality.High;

    /// <summary>The preference store the match saves into (a fresh in-memory one unless given).</summary>
    public Pralix.Engine.IPreferenceStore? Preferences { get; init; }

    /// <summary>Changes the new game before the scene starts (for instance to resume it part-way).</summary>
    public Action<GameData>? Prepare { get; init; }

    /// <summary>Writes a line per HUD call and per transition.</summary>
    public bool Trace { get; init; }

    /// <summary>Plays through the real HUD, by touches on its buttons, instead of the recording stand-in.</summary>
    public bool ThroughHud { get; init; }
}
