using System.Globalization;

namespace Pralix.Data;

/// <summary>The problems a table check finds, each line naming the table, and the row and attribute where there is one.</summary>
internal sealed class TableProblems
{
    private readonly List<string> lines = new();

    /// <summary>Every problem found, in the order found.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>A problem of one cell; <paramref name="index"/> is the row's position from 0 (reported as row index + 1).</summary>
    public void Cell(TableInfo table, int index, string attribute, string detail) =>
        lines.Add(table.CellProblem(index + 1, attribute, detail));

    /// <summary>A problem of a whole table.</summary>
    public void Table(TableInfo table, string detail) => lines.Add(table.TableProblem(detail));

    /// <summary>A text cell as an integer, or null with a problem added.</summary>
    public int? Int(TableInfo table, int index, string attribute, string? text)
    {
        if (CellParser.TryInt(text, true, out int value))
        {
            return value;
        }

        Cell(table, index, attribute, TableLookup.Describe(text, "an integer"));
        return null;
    }

    /// <summary>A text cell as a decimal number, or null with a problem added.</summary>
    public float? Float(TableInfo table, int index, string attribute, string? text)
    {
        if (CellParser.TryFloat(text, true, out float value))
        {
            return value;
        }

        Cell(table, index, attribute, TableLookup.Describe(text, "a number"));
        return null;
    }

    /// <summary>Adds a problem when a value lies outside [min, max].</summary>
    public void InRange(TableInfo table, int index, string attribute, int? value, int min, int max)
    {
        if (value is { } v && (v < min || v > max))
        {
            Cell(table, index, attribute, Text(v) + " is outside " + Text(min) + " to " + Text(max));
        }
    }

    /// <summary>
    /// Adds a problem when a row's number was already met in an earlier row of the table; <paramref name="seen"/>
    /// maps each number met so far to its row index.
    /// </summary>
    public void Unique(TableInfo table, int index, string attribute, int? value, Dictionary<int, int> seen)
    {
        if (value is not { } v)
        {
            return;
        }

        if (seen.TryGetValue(v, out int first))
        {
            Cell(table, index, attribute, Text(v) + " is already used by row " + Text(first + 1));
        }
        else
        {
            seen.Add(v, index);
        }
    }

    /// <summary>Adds a problem when a text cell is absent or empty.</summary>
    public void HasText(TableInfo table, int index, string attribute, string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Cell(table, index, attribute, "the text is missing");
        }
    }

    /// <summary>Adds a problem when the table has fewer or more rows than allowed.</summary>
    public void RowCount(TableInfo table, int count, int min, int max)
    {
        if (count < min || count > max)
        {
            string wanted = min == max ? Text(min) : max == int.MaxValue ? "at least " + Text(min) : Text(min) + " to " + Text(max);
            Table(table, "has " + Text(count) + " rows, expected " + wanted);
        }
    }

    /// <summary>An integer in the invariant culture.</summary>
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
