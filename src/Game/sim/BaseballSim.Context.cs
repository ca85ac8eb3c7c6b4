using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Sim;

// What the rolls read of the active game: the two sides, their coach levels, the count, the outs and the
// runners, and the players' records.
public partial class BaseballSim
{
    /// <summary>The team at bat in the current half-inning.</summary>
    private static TeamData? BattingTeam => Game?.Scoreboard == null ? null : Game.HittingTeam;

    /// <summary>The team in the field in the current half-inning.</summary>
    private static TeamData? FieldingTeam => Game?.Scoreboard == null ? null : Game.PitchingTeam;

    private static int Outs => Board?.Outs ?? 0;

    private static int Balls => Board?.Balls ?? 0;

    private static int Strikes => Board?.Strikes ?? 0;

    private static bool OnFirst => Game?.ManOnBase(1) ?? false;

    private static bool OnSecond => Game?.ManOnBase(2) ?? false;

    private static bool OnThird => Game?.ManOnBase(3) ?? false;

    private static bool BasesEmpty => !OnFirst && !OnSecond && !OnThird;

    /// <summary>The level of a coach upgrade of a team's roster; only levels of 1 or more add.</summary>
    private static int Level(TeamData? team, EUpgradeCategory upgrade) =>
        team?.RosterData is { } roster ? Math.Max(0, roster.GetUpgradeLevel(upgrade)) : 0;

    /// <summary>The batting team's score minus the fielding team's.</summary>
    private static int BattingScoreLead()
    {
        ScoreboardData? board = Board;
        if (board == null)
        {
            return 0;
        }

        int lead = board.VisitingTeamScore - board.HomeTeamScore;
        return IsBottomHalf(board) ? -lead : lead;
    }

    private static bool IsBottomHalf(ScoreboardData board) => board.InningHalf == EInningHalf.Bottom;

    /// <summary>A player's record by identifier, from either player table.</summary>
    private static PlayerData? Player(int id) => Storage?.GetPlayerByID(id);

    /// <summary>A runner's or batter's record from the batter table.</summary>
    private static PlayerData? BatterRecord(int id) => Storage?.BatterDataList.getByID(id);

    /// <summary>The identifier of the batter at the plate, from the batting order.</summary>
    private static int BatterAtPlateID()
    {
        TeamData? team = BattingTeam;
        if (team?.BattingOrder is not { Length: > 0 } order)
        {
            return 0;
        }

        int slot = team.NextBatterSlot;
        return slot >= 0 && slot < order.Length ? order[slot] : 0;
    }

    /// <summary>A pitcher's full vitality, the value he enters a game with.</summary>
    private static int FullVitality(int pitcherId) => AppManager.instance?.GetVitality(pitcherId) ?? 0;

    /// <summary>Logs a warning for a missing record or object; the caller goes on with a neutral answer.</summary>
    private static void LogMissing(string what) => Log.Warning("BaseballSim: no " + what);
}
