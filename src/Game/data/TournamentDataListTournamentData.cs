using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One cup difficulty level: the opponent range of each round, the fee and the prize pack. Every cell is text.</summary>
public sealed class TournamentDataListTournamentData : ITableRow<TournamentDataListTournamentData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<TournamentDataListTournamentData> Columns { get; } = new TableColumns<TournamentDataListTournamentData>()
        .Text("ID", static (r, v) => r.ID = v)
        .Text("TournamentDifficulty", static (r, v) => r.TournamentDifficulty = v)
        .Text("FirstDifficultyBottom", static (r, v) => r.FirstDifficultyBottom = v)
        .Text("FirstDifficultyTop", static (r, v) => r.FirstDifficultyTop = v)
        .Text("SecondDifficultyBottom", static (r, v) => r.SecondDifficultyBottom = v)
        .Text("SecondDifficultyTop", static (r, v) => r.SecondDifficultyTop = v)
        .Text("SemiDifficultyBottom", static (r, v) => r.SemiDifficultyBottom = v)
        .Text("SemiDifficultyTop", static (r, v) => r.SemiDifficultyTop = v)
        .Text("FinalDifficultyBottom", static (r, v) => r.FinalDifficultyBottom = v)
        .Text("FinalDifficultyTop", static (r, v) => r.FinalDifficultyTop = v)
        .Text("WinRewardType", static (r, v) => r.WinRewardType = v)
        .Text("WinReward", static (r, v) => r.WinReward = v)
        .Text("LostRewardType", static (r, v) => r.LostRewardType = v)
        .Text("LostReward", static (r, v) => r.LostReward = v)
        .Text("LimitedTimeReward", static (r, v) => r.LimitedTimeReward = v)
        .Text("RefreshTime", static (r, v) => r.RefreshTime = v)
        .Text("EntryFeeType", static (r, v) => r.EntryFeeType = v)
        .Text("EntryFee", static (r, v) => r.EntryFee = v);

    /// <summary>Row number, kept for the table's format.</summary>
    public string? ID;

    /// <summary>The row's cup level, the same as its position; kept for the table's format.</summary>
    public string? TournamentDifficulty;

    /// <summary>Lowest team difficulty level of the first round opponent.</summary>
    public string? FirstDifficultyBottom;

    /// <summary>Highest team difficulty level of the first round opponent.</summary>
    public string? FirstDifficultyTop;

    /// <summary>Lowest team difficulty level of the second round opponent.</summary>
    public string? SecondDifficultyBottom;

    /// <summary>Highest team difficulty level of the second round opponent.</summary>
    public string? SecondDifficultyTop;

    /// <summary>Lowest team difficulty level of the semi-final opponent.</summary>
    public string? SemiDifficultyBottom;

    /// <summary>Highest team difficulty level of the semi-final opponent.</summary>
    public string? SemiDifficultyTop;

    /// <summary>Lowest team difficulty level of the final opponent.</summary>
    public string? FinalDifficultyBottom;

    /// <summary>Highest team difficulty level of the final opponent.</summary>
    public string? FinalDifficultyTop;

    /// <summary>Currency code of a fixed prize for winning the cup, kept for the table's format: the cup pays from <see cref="LimitedTimeReward"/>.</summary>
    public string? WinRewardType;

    /// <summary>A fixed prize for winning the cup, kept for the table's format: the cup pays from <see cref="LimitedTimeReward"/>.</summary>
    public string? WinReward;

    /// <summary>Currency code of a fixed prize for losing, kept for the table's format.</summary>
    public string? LostRewardType;

    /// <summary>A fixed prize for losing, kept for the table's format.</summary>
    public string? LostReward;

    /// <summary>Reward pack the cup's prize is drawn from.</summary>
    public string? LimitedTimeReward;

    /// <summary>A refresh period in hours, kept for the table's format.</summary>
    public string? RefreshTime;

    /// <summary>Currency code of the entry fee, kept for the table's format: the fee is always paid in coins.</summary>
    public string? EntryFeeType;

    /// <summary>Entry fee in coins.</summary>
    public string? EntryFee;
}
