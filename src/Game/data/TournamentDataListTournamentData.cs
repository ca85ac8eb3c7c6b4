namespace Pralix.Data;

/// <summary>One cup difficulty level: the opponent range of each round, the fee and the prize pack. Every cell is text.</summary>
public sealed class TournamentDataListTournamentData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "EntryFee", "EntryFeeType", "FinalDifficultyBottom", "FinalDifficultyTop", "FirstDifficultyBottom",
        "FirstDifficultyTop", "ID", "LimitedTimeReward", "LostReward", "LostRewardType", "RefreshTime",
        "SecondDifficultyBottom", "SecondDifficultyTop", "SemiDifficultyBottom", "SemiDifficultyTop",
        "TournamentDifficulty", "WinReward", "WinRewardType",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                EntryFee = text.ToString();
                break;
            case 1:
                EntryFeeType = text.ToString();
                break;
            case 2:
                FinalDifficultyBottom = text.ToString();
                break;
            case 3:
                FinalDifficultyTop = text.ToString();
                break;
            case 4:
                FirstDifficultyBottom = text.ToString();
                break;
            case 5:
                FirstDifficultyTop = text.ToString();
                break;
            case 6:
                ID = text.ToString();
                break;
            case 7:
                LimitedTimeReward = text.ToString();
                break;
            case 8:
                LostReward = text.ToString();
                break;
            case 9:
                LostRewardType = text.ToString();
                break;
            case 10:
                RefreshTime = text.ToString();
                break;
            case 11:
                SecondDifficultyBottom = text.ToString();
                break;
            case 12:
                SecondDifficultyTop = text.ToString();
                break;
            case 13:
                SemiDifficultyBottom = text.ToString();
                break;
            case 14:
                SemiDifficultyTop = text.ToString();
                break;
            case 15:
                TournamentDifficulty = text.ToString();
                break;
            case 16:
                WinReward = text.ToString();
                break;
            case 17:
                WinRewardType = text.ToString();
                break;
        }

        return null;
    }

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
