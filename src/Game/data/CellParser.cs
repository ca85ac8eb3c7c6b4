using System.Globalization;

namespace Pralix.Data;

/// <summary>
/// The number rules of the data tables, the same on every machine. Whole cells allow white space around
/// the value; the pieces of a list cell do not (a list is split at every comma with no trimming).
/// </summary>
internal static class CellParser
{
    /// <summary>An optional sign and decimal digits.</summary>
    public static bool TryInt(string? text, bool allowWhiteSpace, out int value)
    {
        value = 0;
        return text != null && TryInt(text.AsSpan(), allowWhiteSpace, out value);
    }

    /// <summary>An optional sign and decimal digits.</summary>
    public static bool TryInt(ReadOnlySpan<char> text, bool allowWhiteSpace, out int value)
    {
        ReadOnlySpan<char> s = allowWhiteSpace ? TrimXmlWhiteSpace(text) : text;
        return int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Decimal notation with a point and an optional exponent, or one of "INF", "-INF" and "NaN".</summary>
    public static bool TryFloat(string? text, bool allowWhiteSpace, out float value)
    {
        value = 0;
        return text != null && TryFloat(text.AsSpan(), allowWhiteSpace, out value);
    }

    /// <summary>Decimal notation with a point and an optional exponent, or one of "INF", "-INF" and "NaN".</summary>
    public static bool TryFloat(ReadOnlySpan<char> text, bool allowWhiteSpace, out float value)
    {
        value = 0;
        ReadOnlySpan<char> s = allowWhiteSpace ? TrimXmlWhiteSpace(text) : text;
        if (Is(s, "INF"))
        {
            value = float.PositiveInfinity;
            return true;
        }

        if (Is(s, "-INF"))
        {
            value = float.NegativeInfinity;
            return true;
        }

        if (Is(s, "NaN"))
        {
            value = float.NaN;
            return true;
        }

        // The platform parser also takes words such as "Infinity"; the tables allow digits only.
        if (s.Length == 0 || !IsDecimalNotation(s))
        {
            return false;
        }

        const NumberStyles style = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
        return float.TryParse(s, style, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>"true", "false", "1" or "0", with white space around allowed.</summary>
    public static bool TryBool(string? text, out bool value)
    {
        value = false;
        return text != null && TryBool(text.AsSpan(), out value);
    }

    /// <summary>"true", "false", "1" or "0", with white space around allowed.</summary>
    public static bool TryBool(ReadOnlySpan<char> text, out bool value)
    {
        ReadOnlySpan<char> s = TrimXmlWhiteSpace(text);
        value = Is(s, "true") || Is(s, "1");
        return value || Is(s, "false") || Is(s, "0");
    }

    /// <summary>True when the characters are those of <paramref name="expected"/>.</summary>
    public static bool Is(ReadOnlySpan<char> text, string expected)
    {
        if (text.Length != expected.Length)
        {
            return false;
        }

        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != expected[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Splits a list cell at every comma and parses each piece as an integer. On the first piece that does
    /// not parse, returns false with the problem in <paramref name="detail"/>.
    /// </summary>
    public static bool TryIntList(string text, out int[] values, out string? detail)
    {
        string[] pieces = text.Split(',');
        values = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!TryInt(pieces[i], false, out values[i]))
            {
                detail = "piece \"" + pieces[i] + "\" of \"" + text + "\" is not an integer";
                return false;
            }
        }

        detail = null;
        return true;
    }

    /// <summary>Splits a list cell at every comma and parses each piece as a decimal number.</summary>
    public static bool TryFloatList(string text, out List<float> values, out string? detail)
    {
        string[] pieces = text.Split(',');
        values = new List<float>(pieces.Length);
        foreach (string piece in pieces)
        {
            if (!TryFloat(piece, false, out float value))
            {
                detail = "piece \"" + piece + "\" of \"" + text + "\" is not a number";
                return false;
            }

            values.Add(value);
        }

        detail = null;
        return true;
    }

    private static bool IsDecimalNotation(ReadOnlySpan<char> s)
    {
        foreach (char c in s)
        {
            if (!char.IsAsciiDigit(c) && c != '.' && c != '+' && c != '-' && c != 'e' && c != 'E')
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The text without the XML white space (space, tab, carriage return, line feed) around it.</summary>
    private static ReadOnlySpan<char> TrimXmlWhiteSpace(ReadOnlySpan<char> text)
    {
        int start = 0;
        int end = text.Length;
        while (start < end && IsXmlWhiteSpace(text[start]))
        {
            start++;
        }

        while (end > start && IsXmlWhiteSpace(text[end - 1]))
        {
            end--;
        }

        return text.Slice(start, end - start);
    }

    private static bool IsXmlWhiteSpace(char c) => c is ' ' or '\t' or '\r' or '\n';
}
