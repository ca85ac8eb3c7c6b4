namespace Pralix.Foundation;

/// <summary>One cup difficulty level: the opponent range of each round, the fee and the prize pack. Every cell is text.</summary>
public sealed class TournamentDataListTournamentData
{
    /// <summary>Row number; not read.</summary>
    public string? ID { get; set; }

    /// <summary>Not read.</summary>
    public string? TournamentDifficulty { get; set; }

    /// <summary>Lowest team difficulty level of the first round opponent.</summary>
    public string? FirstDifficultyBottom { get; set; }

    /// <summary>Highest team difficulty level of the first round opponent.</summary>
    public string? FirstDifficultyTop { get; set; }

    /// <summary>Lowest team difficulty level of the second round opponent.</summary>
    public string? SecondDifficultyBottom { get; set; }

    /// <summary>Highest team difficulty level of the second round opponent.</summary>
    public string? SecondDifficultyTop { get; set; }

    /// <summary>Lowest team difficulty level of the semi-final opponent.</summary>
    public string? SemiDifficultyBottom { get; set; }

    /// <summary>Highest team difficulty level of the semi-final opponent.</summary>
    public string? SemiDifficultyTop { get; set; }

    /// <summary>Lowest team difficulty level of the final opponent.</summary>
    public string? FinalDifficultyBottom { get; set; }

    /// <summary>Highest team difficulty level of the final opponent.</summary>
    public string? FinalDifficultyTop { get; set; }

    /// <summary>Not read.</summary>
    public string? WinRewardType { get; set; }

    /// <summary>Not read.</summary>
    public string? WinReward { get; set; }

    /// <summary>Not read.</summary>
    public string? LostRewardType { get; set; }

    /// <summary>Not read.</summary>
    public string? LostReward { get; set; }

    /// <summary>Reward pack the cup's prize is drawn from.</summary>
    public string? LimitedTimeReward { get; set; }

    /// <summary>Not read.</summary>
    public string? RefreshTime { get; set; }

    /// <summary>Not read; the fee is always coins.</summary>
    public string? EntryFeeType { get; set; }

    /// <summary>Entry fee in coins.</summary>
    public string? EntryFee { get; set; }
}
