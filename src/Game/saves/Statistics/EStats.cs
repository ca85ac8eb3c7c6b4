namespace Pralix.Saves;

/// <summary>
/// The statistics of a player or a team. A statistic is stored under its name ("Runs"); the derived
/// ones are never stored but computed from the counters when shown.
/// </summary>
public enum EStats
{
    GamesPlayed = 0,
    AtBats = 1,
    Runs = 2,
    Hits = 3,
    HomeRuns = 4,
    RBIs = 5,
    StolenBases = 6,
    TotalBases = 7,
    BattingAverage = 8,
    OnBasePercentage = 9,
    SluggingPercentage = 10,
    OnBasePlusSlugging = 11,
    InningsPitched = 12,
    Wins = 13,
    Losses = 14,
    CompleteGames = 15,
    Shutouts = 16,
    Saves = 17,
    PitchingHitsAllowed = 18,
    EarnedRuns = 19,
    PitchingStrikeoutsPer9Innings = 20,
    EarnedRunAverage = 21,
    Whip = 22,
    SacrificeFlies = 23,
    SacrificeBunts = 24,
    HitByPitches = 25,
    Doubles = 26,
    PitchingStrikeouts = 27,
    Walks = 28,
    OutsPitched = 29,
    GamesStarted = 30,
    PitchingWalks = 31,
}
