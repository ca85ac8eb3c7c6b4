namespace Pralix.Data;

/// <summary>
/// The cups: one row per cup difficulty level (1 to 8, row level − 1). Rounds are 0 first round, 1 second
/// round, 2 semi-final and 3 (or any other value) the final. Cells are parsed at every call.
/// </summary>
public sealed class TournamentDataList
{
    /// <summary>The number of rounds of a cup, one game each, numbered 0 (the first round) to <see cref="FinalRound"/>.</summary>
    public const int CupRounds = 4;

    /// <summary>The number of the cup's last round, the final.</summary>
    public const int FinalRound = CupRounds - 1;

    /// <summary>
    /// A finished cup counts the round it was lost in from 1 (1 to <see cref="CupRounds"/>); this one past the
    /// last round is a cup won. Results and the cup-round task count the same way.
    /// </summary>
    public const int CupWon = CupRounds + 1;

    /// <summary>Resource "Data/TournamentDataList", root "TournamentDataList", rows "TournamentData".</summary>
    public static readonly TableInfo Table = new("Data/TournamentDataList", "TournamentDataList", "TournamentData")
    {
        Columns = TournamentDataListTournamentData.ColumnNames,
    };

    /// <summary>The rows in table order.</summary>
    public List<TournamentDataListTournamentData> TournamentData { get; set; } = new();

    /// <summary>The entry fee in coins.</summary>
    public int GetEntryFeeNum(int level) => TableLookup.IntAt(Table, TournamentData, level - 1, "EntryFee", r => r.EntryFee);

    /// <summary>The reward pack number the cup's prize is drawn from.</summary>
    public int GetRewardPack(int level) =>
        TableLookup.IntAt(Table, TournamentData, level - 1, "LimitedTimeReward", r => r.LimitedTimeReward);

    /// <summary>The lowest team difficulty level of round <paramref name="num"/>'s opponent.</summary>
    public int GetMinDifficulty(int level, int num) => num switch
    {
        0 => TableLookup.IntAt(Table, TournamentData, level - 1, "FirstDifficultyBottom", r => r.FirstDifficultyBottom),
        1 => TableLookup.IntAt(Table, TournamentData, level - 1, "SecondDifficultyBottom", r => r.SecondDifficultyBottom),
        2 => TableLookup.IntAt(Table, TournamentData, level - 1, "SemiDifficultyBottom", r => r.SemiDifficultyBottom),
        _ => TableLookup.IntAt(Table, TournamentData, level - 1, "FinalDifficultyBottom", r => r.FinalDifficultyBottom),
    };

    /// <summary>The highest team difficulty level of round <paramref name="num"/>'s opponent.</summary>
    public int GetMaxDifficulty(int level, int num) => num switch
    {
        0 => TableLookup.IntAt(Table, TournamentData, level - 1, "FirstDifficultyTop", r => r.FirstDifficultyTop),
        1 => TableLookup.IntAt(Table, TournamentData, level - 1, "SecondDifficultyTop", r => r.SecondDifficultyTop),
        2 => TableLookup.IntAt(Table, TournamentData, level - 1, "SemiDifficultyTop", r => r.SemiDifficultyTop),
        _ => TableLookup.IntAt(Table, TournamentData, level - 1, "FinalDifficultyTop", r => r.FinalDifficultyTop),
    };
}
