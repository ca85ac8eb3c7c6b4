using Pralix.Engine;

namespace Pralix.Data;

/// <summary>Loads a table's rows from its text resource and runs per-row steps, collecting problems.</summary>
internal static class TableLoader
{
    /// <summary>
    /// The rows of the table's resource; an empty list when the resource is missing or broken. Every row must
    /// carry each column its type declares, except those the table lists as optional: each one a row lacks is
    /// added to <paramref name="missing"/> (to <paramref name="problems"/> when none is given).
    /// </summary>
    public static List<TRow> Load<TRow>(TableInfo info, List<string> problems, List<string>? missing = null)
        where TRow : class, ITableRow, new()
    {
        string? text = Resources.LoadText(info.Path);
        if (text == null)
        {
            problems.Add(info.TableProblem("the resource is missing"));
            return new List<TRow>();
        }

        return TableReader.Read<TRow>(info, text, problems, missing ?? problems);
    }

    /// <summary>Runs a parsing step on every row in order and turns its cell errors into problems.</summary>
    public static void InitRows<TRow>(TableInfo info, List<TRow> rows, Action<TRow, List<CellError>> init, List<string> problems)
    {
        var errors = new List<CellError>();
        for (int i = 0; i < rows.Count; i++)
        {
            errors.Clear();
            init(rows[i], errors);
            foreach (CellError error in errors)
            {
                problems.Add(info.CellProblem(i + 1, error.Attribute, error.Detail));
            }
        }
    }

    /// <summary>Logs the cell errors of a parsing step run outside loading (the rows' public Init).</summary>
    public static void LogErrors(string owner, List<CellError> errors)
    {
        foreach (CellError error in errors)
        {
            Log.Error(owner + ", attribute \"" + error.Attribute + "\": " + error.Detail);
        }
    }
}
