/*
 * Numbers statistics of three scopes, user totals, single-game team totals and player career
 * totals, which interleave, so a value range cannot tell the scope.
 */
namespace Pralix.Data;

/// <summary>The statistic an achievement counts. The achievement table stores the value + 1.</summary>
public enum EAchievements
{
    /// <summary>
    /// Stored as 1; a stored 0 would give −1, which no member has.
    /// </summary>
    TotalUserWins = 0,
    TotalUserGamesPlayed = 1,
    TotalUserTeamRunsScored = 2,
    TotalTeamHitsInAGame = 3,
    TotalTeamHRsInAGame = 4,
    TotalTeamRunsInAGame = 5,
    TotalTeamSBsInAGame = 6,
    TotalUserTeamSacrifices = 7,
    TotalUserTeamHitByPitches = 8,
    TotalUserTeamPitchingShutouts = 9,
    TotalTeamDoublesInAGame = 10,
    CareerHitsByAPlayer = 11,
    CareerHRsByAPlayer = 12,
    CareerRBIsByAPlayer = 13,
    CareerPitchingStrikeoutsByAPlayer = 14,
    CareerStolenBasesByAPlayer = 15,
    TotalUserTeamHits = 16,
    TotalUserTeamHomeRuns = 17,
    /// <summary>
    /// A career count outside the 11 to 15 run.
    /// </summary>
    CareerDoublesByAPlayer = 18,
    TotalUserTeamStolenBases = 19,
    TotalUserTeamPitchingStrikeouts = 20,
}
