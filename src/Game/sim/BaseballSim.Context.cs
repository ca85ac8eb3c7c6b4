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
    private TeamData? BattingTeam => Game?.Scoreboard == null ? null : Game.HittingTeam;

    /// <summary>The team in the field in the current half-inning.</summary>
    private TeamData? FieldingTeam => Game?.Scoreboard == null ? null : Game.PitchingTeam;

    private int Outs => Board?.Outs ?? 0;

    private int Balls => Board?.Balls ?? 0;

    private int Strikes => Board?.Strikes ?? 0;

    private bool OnFirst => Game?.ManOnBase(1) ?? false;

    private bool OnSecond => Game?.ManOnBase(2) ?? false;

    private bool OnThird => Game?.ManOnBase(3) ?? false;

    private bool BasesEmpty => !OnFirst && !OnSecond && !OnThird;

    /// <summary>The level of a coach upgrade of a team's roster; only levels of 1 or more add.</summary>
    private static int Level(TeamData? team, EUpgradeCategory upgrade) =>
        team?.RosterData is { } roster ? Math.Max(0, roster.GetUpgradeLevel(upgrade)) : 0;

    /// <summary>The batting team's score minus the fielding team's.</summary>
    private int BattingScoreLead()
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
    private PlayerData? Player(int id) => Storage?.GetPlayerByID(id);

    /// <summary>A runner's or batter's record from the batter table.</summary>
    private PlayerData? BatterRecord(int id) => Storage?.BatterDataList.getByID(id);

    /// <summary>The identifier of the batter at the plate, from the batting order.</summary>
    private int BatterAtPlateID()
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
    private int FullVitality(int pitcherId) => AppManager.In(World)?.GetVitality(pitcherId) ?? 0;

    /// <summary>Logs a warning for a missing record or object; the caller goes on with a neutral answer.</summary>
    private static void LogMissing(string what) => Log.Warning("BaseballSim: no " + what);
}
