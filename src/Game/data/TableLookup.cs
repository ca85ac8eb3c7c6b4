using System.Globalization;
using Pralix.Engine;

namespace Pralix.Data;

/// <summary>
/// Row and cell access for the lookups. Rows are addressed by position. A position outside the table is
/// a caller's mistake: it logs an error and the lookup answers with a neutral value (0, or no text) instead
/// of stopping the game. Text-table cells are parsed at every use; a cell that is absent or holds no number
/// logs an error and reads 0.
/// </summary>
internal static class TableLookup
{
    /// <summary>The row at <paramref name="index"/> (from 0), or null with an error logged.</summary>
    public static TRow? RowAt<TRow>(TableInfo info, List<TRow> rows, int index)
        where TRow : class
    {
        if (index >= 0 && index < rows.Count)
        {
            return rows[index];
        }

        Log.Error(info.TableProblem("no row at index " + index.ToString(CultureInfo.InvariantCulture)
            + " (the table has " + rows.Count.ToString(CultureInfo.InvariantCulture) + " rows)"));
        return null;
    }

    /// <summary>The text of a cell, or null when the row is missing or the cell is absent.</summary>
    public static string? TextAt<TRow>(TableInfo info, List<TRow> rows, int index, Func<TRow, string?> cell)
        where TRow : class
    {
        TRow? row = RowAt(info, rows, index);
        return row == null ? null : cell(row);
    }

    /// <summary>A text cell parsed as an integer.</summary>
    public static int IntAt<TRow>(TableInfo info, List<TRow> rows, int index, string attribute, Func<TRow, string?> cell)
        where TRow : class
    {
        TRow? row = RowAt(info, rows, index);
        if (row == null)
        {
            return 0;
        }

        string? text = cell(row);
        if (CellParser.TryInt(text, true, out int value))
        {
            return value;
        }

        Log.Error(info.CellProblem(index + 1, attribute, Describe(text, "an integer")));
        return 0;
    }

    /// <summary>A text cell parsed as a decimal number.</summary>
    public static float FloatAt<TRow>(TableInfo info, List<TRow> rows, int index, string attribute, Func<TRow, string?> cell)
        where TRow : class
    {
        TRow? row = RowAt(info, rows, index);
        if (row == null)
        {
            return 0;
        }

        string? text = cell(row);
        if (CellParser.TryFloat(text, true, out float value))
        {
            return value;
        }

        Log.Error(info.CellProblem(index + 1, attribute, Describe(text, "a number")));
        return 0;
    }

    /// <summary>What is wrong with a cell that should hold a number of the given kind.</summary>
    public static string Describe(string? text, string kind) =>
        text == null ? "the cell is absent" : "\"" + text + "\" is not " + kind;
}
