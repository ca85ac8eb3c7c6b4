using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The value each kind of achievement measures: career counts of the user's team, the team's counts in the
/// finished game, or the best career count of one of the user's players.
/// </summary>
public static class AchievementValues
{
    /// <summary>
    /// The value of <paramref name="type"/> from the career statistics and, when there is one, the user's side of
    /// the game. With <paramref name="gameInProgress"/> the game's own counts are added to the career ones.
    /// </summary>
    public static int ValueOf(EAchievements type, MyStatsData career, TeamData? gameTeam, bool gameInProgress)
    {
        TeamData? addGame = gameInProgress ? gameTeam : null;
        return type switch
        {
            EAchievements.TotalUserWins => career.allGame[1],
            EAchievements.TotalUserGamesPlayed => career.allGame[0],
            EAchievements.TotalUserTeamRunsScored => Career(career, addGame, EStats.Runs),
            EAchievements.TotalTeamHitsInAGame => Game(gameTeam, EStats.Hits),
            EAchievements.TotalTeamHRsInAGame => Game(gameTeam, EStats.HomeRuns),
            EAchievements.TotalTeamRunsInAGame => Game(gameTeam, EStats.Runs),
            EAchievements.TotalTeamSBsInAGame => Game(gameTeam, EStats.StolenBases),
            EAchievements.TotalUserTeamSacrifices => Career(career, addGame, EStats.SacrificeFlies) + Career(career, addGame, EStats.SacrificeBunts),
            EAchievements.TotalUserTeamHitByPitches => Career(career, addGame, EStats.HitByPitches),
            EAchievements.TotalUserTeamPitchingShutouts => career.team.Get(EStats.Shutouts),
            EAchievements.TotalTeamDoublesInAGame => Game(gameTeam, EStats.Doubles),
            EAchievements.CareerHitsByAPlayer => BestPlayer(career, addGame, EStats.Hits),
            EAchievements.CareerHRsByAPlayer => BestPlayer(career, addGame, EStats.HomeRuns),
            EAchievements.CareerRBIsByAPlayer => BestPlayer(career, addGame, EStats.RBIs),
            EAchievements.CareerPitchingStrikeoutsByAPlayer => BestPlayer(career, addGame, EStats.PitchingStrikeouts),
            EAchievements.CareerStolenBasesByAPlayer => BestPlayer(career, addGame, EStats.StolenBases),
            EAchievements.TotalUserTeamHits => Career(career, addGame, EStats.Hits),
            EAchievements.TotalUserTeamHomeRuns => Career(career, addGame, EStats.HomeRuns),
            EAchievements.CareerDoublesByAPlayer => BestPlayer(career, addGame, EStats.Doubles),
            EAchievements.TotalUserTeamStolenBases => Career(career, addGame, EStats.StolenBases),
            EAchievements.TotalUserTeamPitchingStrikeouts => Career(career, addGame, EStats.PitchingStrikeouts),
            _ => 0,
        };
    }

    private static int Career(MyStatsData career, TeamData? addGame, EStats stat) => career.team.Get(stat) + Game(addGame, stat);

    private static int Game(TeamData? gameTeam, EStats stat) => gameTeam?.TeamStats?.Get(stat) ?? 0;

    private static int BestPlayer(MyStatsData career, TeamData? addGame, EStats stat) =>
        BaseballStatFormat.GetHighestCareerStatForAnyPlayer(stat, career.playerStats, addGame);
}
