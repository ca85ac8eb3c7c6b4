namespace Pralix.Data;

/// <summary>
/// The XML names of an enumeration's members as table cells spell them. A flags enumeration takes a set of names
/// separated by white space (empty text is no flag); any other takes exactly one name.
/// </summary>
internal sealed class EnumCellNames
{
    private readonly string typeName;
    private readonly bool isFlags;
    private readonly string[] names;
    private readonly int[] values;

    /// <summary>The names and their values, in the same order; <paramref name="typeName"/> is used in problems.</summary>
    public EnumCellNames(string typeName, bool isFlags, string[] names, int[] values)
    {
        this.typeName = typeName;
        this.isFlags = isFlags;
        this.names = names;
        this.values = values;
    }

    /// <summary>Converts the text; on failure returns false with the problem in <paramref name="detail"/>.</summary>
    public bool TryParse(ReadOnlySpan<char> text, out int value, out string? detail)
    {
        detail = null;
        if (!isFlags)
        {
            if (TryFind(text, out value))
            {
                return true;
            }

            detail = "\"" + text.ToString() + "\" is not a " + typeName + " name";
            return false;
        }

        value = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (IsXmlWhiteSpace(text[i]))
            {
                i++;
                continue;
            }

            int start = i;
            while (i < text.Length && !IsXmlWhiteSpace(text[i]))
            {
                i++;
            }

            ReadOnlySpan<char> name = text.Slice(start, i - start);
            if (!TryFind(name, out int flag))
            {
                value = 0;
                detail = "\"" + name.ToString() + "\" in \"" + text.ToString() + "\" is not a " + typeName + " name";
                return false;
            }

            value |= flag;
        }

        return true;
    }

    private bool TryFind(ReadOnlySpan<char> name, out int value)
    {
        for (int i = 0; i < names.Length; i++)
        {
            if (CellParser.Is(name, names[i]))
            {
                value = values[i];
                return true;
            }
        }

        value = 0;
        return false;
    }

    private static bool IsXmlWhiteSpace(char c) => c is ' ' or '\t' or '\r' or '\n';
}
