using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One cup difficulty level: the opponent range of each round, the fee and the prize pack. Every cell is text.</summary>
public sealed class TournamentDataListTournamentData
{
    /// <summary>Row number; not read.</summary>
    public string? ID;

    /// <summary>Not read.</summary>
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

    /// <summary>Not read.</summary>
    public string? WinRewardType;

    /// <summary>Not read.</summary>
    public string? WinReward;

    /// <summary>Not read.</summary>
    public string? LostRewardType;

    /// <summary>Not read.</summary>
    public string? LostReward;

    /// <summary>Reward pack the cup's prize is drawn from.</summary>
    public string? LimitedTimeReward;

    /// <summary>Not read.</summary>
    public string? RefreshTime;

    /// <summary>Not read; the fee is always coins.</summary>
    public string? EntryFeeType;

    /// <summary>Entry fee in coins.</summary>
    public string? EntryFee;
}
