namespace Pralix.Data;

/// <summary>
/// The conversions of typed cells for <see cref="ITableRow.Store"/>. Each gives the value, or the default with
/// what is wrong in <c>problem</c>.
/// </summary>
internal static class TableCell
{
    /// <summary>An optional sign and decimal digits, white space around allowed.</summary>
    public static int Int(ReadOnlySpan<char> text, ref string? problem)
    {
        if (CellParser.TryInt(text, true, out int value))
        {
            return value;
        }

        problem = TableLookup.Describe(text.ToString(), "an integer");
        return 0;
    }

    /// <summary>A decimal number (see <see cref="CellParser.TryFloat(string, bool, out float)"/>).</summary>
    public static float Float(ReadOnlySpan<char> text, ref string? problem)
    {
        if (CellParser.TryFloat(text, true, out float value))
        {
            return value;
        }

        problem = TableLookup.Describe(text.ToString(), "a number");
        return 0;
    }

    /// <summary>"true", "false", "1" or "0".</summary>
    public static bool Bool(ReadOnlySpan<char> text, ref string? problem)
    {
        if (CellParser.TryBool(text, out bool value))
        {
            return value;
        }

        problem = TableLookup.Describe(text.ToString(), "a boolean (true, false, 1 or 0)");
        return false;
    }

    /// <summary>An enumeration member by its XML name; for a flags enumeration a set of names separated by white space.</summary>
    public static int Enum(ReadOnlySpan<char> text, EnumCellNames names, ref string? problem)
    {
        if (names.TryParse(text, out int value, out string? detail))
        {
            return value;
        }

        problem = detail;
        return 0;
    }
}
