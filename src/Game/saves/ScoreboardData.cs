using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// The live scoreboard of a game: count, outs, inning, both scores, the runners (player IDs, −1 for an
/// empty base) and the error-free reconstruction of outs and runners that decides earned runs.
/// A new scoreboard has every property 0; the game set-up gives the playable start state.
/// </summary>
public sealed class ScoreboardData
{
    public int Balls { get; set; }

    /// <summary>Outs of the half-inning as they would stand without errors.</summary>
    public int EarnedRunOuts { get; set; }

    public int EarnedRunPlayerOnFirst { get; set; }

    public int EarnedRunPlayerOnSecond { get; set; }

    public int EarnedRunPlayerOnThird { get; set; }

    public int HomeTeamScore { get; set; }

    /// <summary>Inning number from 1; it keeps counting in extra innings.</summary>
    public int Inning { get; set; }

    public EInningHalf InningHalf { get; set; }

    public int Outs { get; set; }

    public int PlayerOnFirst { get; set; }

    public int PlayerOnSecond { get; set; }

    public int PlayerOnThird { get; set; }

    public int Strikes { get; set; }

    public int VisitingTeamScore { get; set; }

    internal static readonly JsonRecordSchema<ScoreboardData> Json = new JsonRecordSchema<ScoreboardData>()
        .Int("Balls", s => s.Balls, (s, v) => s.Balls = v)
        .Int("EarnedRunOuts", s => s.EarnedRunOuts, (s, v) => s.EarnedRunOuts = v)
        .Int("EarnedRunPlayerOnFirst", s => s.EarnedRunPlayerOnFirst, (s, v) => s.EarnedRunPlayerOnFirst = v)
        .Int("EarnedRunPlayerOnSecond", s => s.EarnedRunPlayerOnSecond, (s, v) => s.EarnedRunPlayerOnSecond = v)
        .Int("EarnedRunPlayerOnThird", s => s.EarnedRunPlayerOnThird, (s, v) => s.EarnedRunPlayerOnThird = v)
        .Int("HomeTeamScore", s => s.HomeTeamScore, (s, v) => s.HomeTeamScore = v)
        .Int("Inning", s => s.Inning, (s, v) => s.Inning = v)
        .Member("InningHalf", s => s.InningHalf, (s, v) => s.InningHalf = v, JsonCodecs.Enum<EInningHalf>())
        .Int("Outs", s => s.Outs, (s, v) => s.Outs = v)
        .Int("PlayerOnFirst", s => s.PlayerOnFirst, (s, v) => s.PlayerOnFirst = v)
        .Int("PlayerOnSecond", s => s.PlayerOnSecond, (s, v) => s.PlayerOnSecond = v)
        .Int("PlayerOnThird", s => s.PlayerOnThird, (s, v) => s.PlayerOnThird = v)
        .Int("Strikes", s => s.Strikes, (s, v) => s.Strikes = v)
        .Int("VisitingTeamScore", s => s.VisitingTeamScore, (s, v) => s.VisitingTeamScore = v);
}
