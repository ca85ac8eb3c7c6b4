namespace Pralix.Data;

/// <summary>
/// Checks every invariant the game relies on over a set of loaded tables: row counts, coverage of grades
/// and positions, chances that add up, targets the game's events can meet, and references that name rows
/// that exist. Each problem names the table and, where there is one, the row and attribute.
/// </summary>
public static class TableValidator
{
    /// <summary>Every problem found; an empty list means the tables are sound.</summary>
    public static IReadOnlyList<string> Check(StorageManager tables)
    {
        var problems = new TableProblems();
        PlayerTableChecks.Check(problems, tables);
        ShopTableChecks.Check(problems, tables);
        OddsTableChecks.Check(problems, tables);
        LeagueTableChecks.Check(problems, tables);
        GoalTableChecks.Check(problems, tables);
        PitchTypeChecks.Check(problems, tables);
        return problems.Lines;
    }
}
