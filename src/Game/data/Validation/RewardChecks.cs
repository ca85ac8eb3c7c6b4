namespace Pralix.Data;

/// <summary>Whether a reward names something that exists.</summary>
internal static class RewardChecks
{
    /// <summary>
    /// A reward of the reward-record codes: 0 a boost (id mod 100 is 1 to 3), 1 a draft ticket (pack 1 to 4),
    /// 2 chips, 3 coins. Returns null when it is sound, else what is wrong and in which of its cells: "Type",
    /// "Id" or "No". A bat (any other kind) is refused: every screen that shows a drawn reward (the cup, the
    /// game's end, the daily tasks) picks one of the boost, draft, chip and coin icons, and a bat would show
    /// as one coin.
    /// </summary>
    public static (string Cell, string Detail)? Describe(StorageManager tables, int type, int id, int num) => type switch
    {
        0 when id % 100 is < 1 or > 3 => ("Id", "boost " + TableProblems.Text(id) + " does not exist (1 to 3)"),
        1 when !Exists(id % 100, tables.DraftDataList.Drafts.Count) => ("Id", "draft pack " + TableProblems.Text(id) + " does not exist"),
        0 or 1 or 2 or 3 => num >= 1 ? null : ("No", "the amount " + TableProblems.Text(num) + " gives nothing"),
        _ => ("Type", "reward kind " + TableProblems.Text(type)
            + " is not a boost, draft ticket, chips or coins (0 to 3); the reward icon would show it as coins"),
    };

    /// <summary>Whether a 1-based number names one of <paramref name="count"/> rows.</summary>
    public static bool Exists(int number, int count) => number >= 1 && number <= count;
}
