using Pralix.Foundation;
using Pralix.Platform;

namespace Pralix.Sim;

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
