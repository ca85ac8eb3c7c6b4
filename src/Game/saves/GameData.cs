using Pralix.App;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// One game in progress: its kind and length, the two sides, the scoreboard and two presentation flags.
/// A new game has every field zero, false or null; the game set-up fills it.
/// </summary>
public sealed class GameData
{
    /// <summary>The side at bat: the home team in a bottom half, else the visiting team.</summary>
    public TeamData HittingTeam => Scoreboard?.InningHalf == EInningHalf.Bottom ? HomeTeam : VisitingTeam;

    /// <summary>The side in the field: the other team.</summary>
    public TeamData PitchingTeam => Scoreboard?.InningHalf == EInningHalf.Bottom ? VisitingTeam : HomeTeam;

    /// <summary>The name of the match kind ("QuickGame", "LeagueGame", "CupGame"); one unfinished game per ID is kept.</summary>
    public string ID = null!;

    public EMatchType Matchup;

    public EMatchInnings MatchInnings;

    /// <summary>The live scoreboard; null until the game is set up.</summary>
    public ScoreboardData Scoreboard = null!;

    /// <summary>Bats in the top halves.</summary>
    public TeamData VisitingTeam = null!;

    /// <summary>Bats in the bottom halves.</summary>
    public TeamData HomeTeam = null!;

    /// <summary>How the next ready phase begins.</summary>
    public EPlayStyle PlayStyle;

    /// <summary>Whether the home and visiting outfits are currently swapped on the field.</summary>
    public bool isChange;

    /// <summary>Set once the beginning-of-game presentation has been shown.</summary>
    public bool beginOfGame;

    /// <summary>Whether the team at bat is the home team (by team name).</summary>
    public bool IsCurrentHomeTeamHitting() => string.Equals(HittingTeam?.UserName, HomeTeam?.UserName, StringComparison.Ordinal);

    /// <summary>Whether the user's team is the visiting team (the user's team carries the user's name).</summary>
    public bool IsCurrentUserVisitingTeam() => string.Equals(GlobeData.UserName, VisitingTeam?.UserName, StringComparison.Ordinal);

    /// <summary>Whether base 1, 2 or 3 holds a runner; false for any other number.</summary>
    public bool ManOnBase(int ibase) => Scoreboard != null && ibase switch
    {
        1 => Scoreboard.PlayerOnFirst != -1,
        2 => Scoreboard.PlayerOnSecond != -1,
        3 => Scoreboard.PlayerOnThird != -1,
        _ => false,
    };

    /// <summary>
    /// Whether the game is over, asked when a half-inning has reached three outs: from the last regulation
    /// inning on, a home lead ends it after the top half (the home team does not bat) or in any bottom half,
    /// and a visiting lead ends it after the bottom half. A tie goes on without limit.
    /// </summary>
    public bool IsGameNowOver()
    {
        if (Scoreboard == null || Scoreboard.Inning < RegulationInnings(MatchInnings))
        {
            return false;
        }

        bool bottom = Scoreboard.InningHalf == EInningHalf.Bottom;
        if (Scoreboard.HomeTeamScore > Scoreboard.VisitingTeamScore)
        {
            return bottom || Scoreboard.Outs > 2;
        }

        return Scoreboard.VisitingTeamScore > Scoreboard.HomeTeamScore && bottom && Scoreboard.Outs > 2;
    }

    /// <summary>Whether the user won: a home user by leading, a visiting user also on a tie.</summary>
    public bool IsPlayerWin()
    {
        if (Scoreboard == null)
        {
            return false;
        }

        bool userAtHome = string.Equals(HomeTeam?.UserName, GlobeData.UserName, StringComparison.Ordinal);
        return userAtHome
            ? Scoreboard.HomeTeamScore > Scoreboard.VisitingTeamScore
            : Scoreboard.HomeTeamScore <= Scoreboard.VisitingTeamScore;
    }

    /// <summary>The end-of-game pitcher decisions, complete games and shutouts of both teams.</summary>
    public void UpdateEndOfGamePlayerStatsForGivenGame()
    {
        AwardDecisions(VisitingTeam, false);
        AwardDecisions(HomeTeam, true);
    }

    /// <summary>
    /// A complete game for the club's starter (the first player of the game table who started) when he made
    /// all of at least 24 outs, and shutouts when the opponents did not score.
    /// </summary>
    public void AwardCompleteGameQualityStartAndShutoutsStatsToTeamAndPlayer(TeamData teamData,
        DictionaryOfStats playerStats, bool bHomeTeam)
    {
        string? starter = null;
        foreach (KeyValuePair<string, Stats> player in playerStats.Items)
        {
            if (player.Value.Get(EStats.GamesStarted) > 0)
            {
                starter = player.Key;
                break;
            }
        }

        int teamOuts = teamData.TeamStats.Get(EStats.OutsPitched);
        if (starter != null && playerStats.Get(starter, EStats.OutsPitched) >= teamOuts && teamOuts >= 24)
        {
            playerStats.AddTo(starter, EStats.CompleteGames, 1);
            teamData.TeamStats.AddTo(EStats.CompleteGames, 1);
        }

        int opponentRuns = Scoreboard == null ? -1 : bHomeTeam ? Scoreboard.VisitingTeamScore : Scoreboard.HomeTeamScore;
        if (opponentRuns != 0)
        {
            return;
        }

        if (starter != null && playerStats.Get(starter, EStats.CompleteGames) == 1)
        {
            playerStats.AddTo(starter, EStats.Shutouts, 1);
        }

        if (teamOuts >= 24)
        {
            teamData.TeamStats.AddTo(EStats.Shutouts, 1);
        }
    }

    private void AwardDecisions(TeamData? team, bool home)
    {
        if (team == null)
        {
            return;
        }

        // A candidate of 0 is no player either: no row of the player tables has the identifier 0.
        if (team.PotentialWinningPitcher > 0)
        {
            team.PlayerStats.AddTo(team.PotentialWinningPitcher, EStats.Wins, 1);
        }

        if (team.PotentialLosingPitcher > 0)
        {
            team.PlayerStats.AddTo(team.PotentialLosingPitcher, EStats.Losses, 1);
        }

        if (team.PotentialSavePitcher > 0)
        {
            team.PlayerStats.AddTo(team.PotentialSavePitcher, EStats.Saves, 1);
            team.TeamStats.AddTo(EStats.Saves, 1);
        }

        AwardCompleteGameQualityStartAndShutoutsStatsToTeamAndPlayer(team, team.PlayerStats, home);
    }

    private static int RegulationInnings(EMatchInnings innings) => innings switch
    {
        EMatchInnings.one => 1,
        EMatchInnings.three => 3,
        EMatchInnings.six => 6,
        _ => 9,
    };

    // Both sides are written twice, as the hitting and pitching teams and as the visiting and home
    // teams; only the second pair is read back.
    internal static readonly JsonRecordSchema<GameData> Json = new JsonRecordSchema<GameData>()
        .Member("HittingTeam", g => g.HittingTeam, null, TeamData.Json)
        .Member("PitchingTeam", g => g.PitchingTeam, null, TeamData.Json)
        .Text("ID", g => g.ID, (g, v) => g.ID = v!)
        .Member("Matchup", g => g.Matchup, (g, v) => g.Matchup = v, JsonCodecs.Enum<EMatchType>())
        .Member("MatchInnings", g => g.MatchInnings, (g, v) => g.MatchInnings = v, JsonCodecs.Enum<EMatchInnings>())
        .Member("Scoreboard", g => g.Scoreboard, (g, v) => g.Scoreboard = v, ScoreboardData.Json)
        .Member("VisitingTeam", g => g.VisitingTeam, (g, v) => g.VisitingTeam = v, TeamData.Json)
        .Member("HomeTeam", g => g.HomeTeam, (g, v) => g.HomeTeam = v, TeamData.Json)
        .Member("PlayStyle", g => g.PlayStyle, (g, v) => g.PlayStyle = v, JsonCodecs.Enum<EPlayStyle>())
        .Bool("isChange", g => g.isChange, (g, v) => g.isChange = v)
        .Bool("beginOfGame", g => g.beginOfGame, (g, v) => g.beginOfGame = v);

    internal void Normalize()
    {
        HomeTeam?.Normalize();
        VisitingTeam?.Normalize();
    }
}
