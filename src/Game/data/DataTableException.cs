namespace Pralix.Data;

/// <summary>
/// A shipped data table is missing or broken. Start-up stops with this error: the game never runs on
/// half-loaded data. The message lists every problem found, one per line, each naming the table, the row
/// and the attribute.
/// </summary>
public sealed class DataTableException : Exception
{
    /// <summary>Creates the error from the problems found, in the order they were found.</summary>
    public DataTableException(IReadOnlyList<string> problems)
        : base(string.Join("\n", problems))
    {
        Problems = problems;
    }

    /// <summary>Every problem found, one line each.</summary>
    public IReadOnlyList<string> Problems { get; }
}
