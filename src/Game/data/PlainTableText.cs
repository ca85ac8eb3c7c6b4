namespace Pralix.Data;

/// <summary>
/// A scanner for table documents in the plain form the tables are written in: an optional XML declaration
/// (version 1.0, UTF-8), comments and white space around one root element whose children are empty elements
/// with ASCII names, and attribute values of printable characters and the five named entities. Every step
/// returns false at the first thing outside that form, well-formed or not (a DTD, a namespace prefix, nested
/// elements, text, a line break inside a value, a character reference...): the reader then reads the document
/// again with the full XML reader, which gives the same rows for a plain document and the exact fault for a
/// broken one. Only a document that is well-formed XML gets past every step.
/// </summary>
internal sealed class PlainTableText
{
    private readonly string text;
    private int position;

    // The name read last (element or attribute), and the other attributes of the open tag that the caller
    // could not tell apart by itself (see AddOtherName).
    private int nameStart;
    private int nameLength;
    private readonly int[] otherStarts = new int[64];
    private readonly int[] otherLengths = new int[64];
    private int otherCount;

    /// <summary>Starts at the beginning of <paramref name="text"/>.</summary>
    public PlainTableText(string text)
    {
        this.text = text;
    }

    /// <summary>True once only the end of the text is left.</summary>
    public bool AtEnd => position == text.Length;

    /// <summary>The declaration, if any, and the comments and white space before the root element.</summary>
    public bool ReadProlog()
    {
        if (Follows("<?"))
        {
            if (!ReadDeclaration())
            {
                return false;
            }
        }

        return SkipMisc();
    }

    /// <summary>Comments and white space.</summary>
    public bool SkipMisc()
    {
        while (true)
        {
            SkipWhiteSpace();
            if (!Follows("<!--"))
            {
                return true;
            }

            if (!SkipComment())
            {
                return false;
            }
        }
    }

    /// <summary>True when an end tag follows.</summary>
    public bool AtEndTag => Follows("</");

    /// <summary>"&lt;" and an element name (see <see cref="NameIs"/>); its attributes follow.</summary>
    public bool ReadStartTag()
    {
        if (position >= text.Length || text[position] != '<')
        {
            return false;
        }

        position++;
        otherCount = 0;
        return ReadName();
    }

    /// <summary>
    /// The next attribute of the open tag, its value with entities replaced; false with
    /// <paramref name="value"/> null where the tag ends, false with <paramref name="failed"/> on anything else.
    /// </summary>
    public bool ReadAttribute(out ReadOnlySpan<char> value, out bool failed)
    {
        value = default;
        int before = position;
        SkipWhiteSpace();
        failed = true;
        if (position >= text.Length)
        {
            return false;
        }

        char c = text[position];
        if (c == '/' || c == '>')
        {
            failed = false;
            return false;
        }

        // Attributes are separated by white space.
        if (position == before || !ReadName())
        {
            return false;
        }

        SkipWhiteSpace();
        if (position >= text.Length || text[position] != '=')
        {
            return false;
        }

        position++;
        SkipWhiteSpace();
        failed = !ReadValue(out value);
        return !failed;
    }

    /// <summary>The end of an open tag: "/&gt;" (true in <paramref name="empty"/>) or "&gt;".</summary>
    public bool ReadTagEnd(out bool empty)
    {
        empty = Follows("/>");
        if (empty)
        {
            position += 2;
            return true;
        }

        if (position < text.Length && text[position] == '>')
        {
            position++;
            return true;
        }

        return false;
    }

    /// <summary>"&lt;/", a name, optional white space and "&gt;".</summary>
    public bool ReadEndTag()
    {
        position += 2;
        if (!ReadName())
        {
            return false;
        }

        SkipWhiteSpace();
        if (position >= text.Length || text[position] != '>')
        {
            return false;
        }

        position++;
        return true;
    }

    /// <summary>True when the last name read is <paramref name="expected"/>.</summary>
    public bool NameIs(string expected) =>
        nameLength == expected.Length && string.CompareOrdinal(text, nameStart, expected, 0, nameLength) == 0;

    /// <summary>
    /// Notes the attribute just read as one of the tag's attributes the caller keeps no count of; false when the
    /// tag already has an attribute of that name (or too many such attributes to track).
    /// </summary>
    public bool AddOtherName()
    {
        for (int i = 0; i < otherCount; i++)
        {
            if (otherLengths[i] == nameLength && string.CompareOrdinal(text, otherStarts[i], text, nameStart, nameLength) == 0)
            {
                return false;
            }
        }

        if (otherCount == otherStarts.Length)
        {
            return false;
        }

        otherStarts[otherCount] = nameStart;
        otherLengths[otherCount] = nameLength;
        otherCount++;
        return true;
    }

    private bool ReadDeclaration()
    {
        // Only at the very start, and only "version" 1.0 with an optional UTF-8 "encoding" and "standalone".
        if (position != 0 || !Follows("<?xml") || position + 5 >= text.Length || !IsWhiteSpace(text[position + 5]))
        {
            return false;
        }

        position += 5;
        if (!ReadPseudoAttribute("version", out ReadOnlySpan<char> version) || !CellParser.Is(version, "1.0"))
        {
            return false;
        }

        int mark = position;
        if (ReadPseudoAttribute("encoding", out ReadOnlySpan<char> encoding))
        {
            if (!encoding.Equals("utf-8", StringComparison.OrdinalIgnoreCase))
            {
                return false;
            }
        }
        else
        {
            position = mark;
        }

        mark = position;
        if (ReadPseudoAttribute("standalone", out ReadOnlySpan<char> standalone))
        {
            if (!CellParser.Is(standalone, "yes") && !CellParser.Is(standalone, "no"))
            {
                return false;
            }
        }
        else
        {
            position = mark;
        }

        SkipWhiteSpace();
        if (!Follows("?>"))
        {
            return false;
        }

        position += 2;
        return true;
    }

    private bool ReadPseudoAttribute(string name, out ReadOnlySpan<char> value)
    {
        value = default;
        int before = position;
        SkipWhiteSpace();
        if (position == before || !Follows(name))
        {
            return false;
        }

        position += name.Length;
        SkipWhiteSpace();
        if (position >= text.Length || text[position] != '=')
        {
            return false;
        }

        position++;
        SkipWhiteSpace();
        return ReadValue(out value);
    }

    private bool SkipComment()
    {
        position += 4;
        while (position < text.Length)
        {
            char c = text[position];
            if (c == '-' && position + 1 < text.Length && text[position + 1] == '-')
            {
                // "--" may only close the comment.
                if (position + 2 < text.Length && text[position + 2] == '>')
                {
                    position += 3;
                    return true;
                }

                return false;
            }

            if (!IsPlainCharacter(c) && !IsWhiteSpace(c))
            {
                return false;
            }

            position++;
        }

        return false;
    }

    /// <summary>ASCII letters, digits, "_", "-" and "."; no namespace prefix and nothing starting with "xml".</summary>
    private bool ReadName()
    {
        int start = position;
        if (position >= text.Length || !IsNameStart(text[position]))
        {
            return false;
        }

        position++;
        while (position < text.Length && IsNameCharacter(text[position]))
        {
            position++;
        }

        nameStart = start;
        nameLength = position - start;
        return !(nameLength >= 3 && (text[start] | 0x20) == 'x' && (text[start + 1] | 0x20) == 'm' && (text[start + 2] | 0x20) == 'l');
    }

    private bool ReadValue(out ReadOnlySpan<char> value)
    {
        value = default;
        if (position >= text.Length || (text[position] != '"' && text[position] != '\''))
        {
            return false;
        }

        char quote = text[position];
        int start = ++position;
        bool entities = false;
        while (position < text.Length && text[position] != quote)
        {
            char c = text[position];
            if (c == '&')
            {
                entities = true;
            }
            else if (c == '<' || !IsPlainCharacter(c))
            {
                // Line breaks and tabs in a value are normalised by XML; the full reader does that.
                return false;
            }

            position++;
        }

        if (position >= text.Length)
        {
            return false;
        }

        value = text.AsSpan(start, position - start);
        position++;
        if (entities)
        {
            string? replaced = ReplaceEntities(value);
            value = replaced;
            return replaced != null;
        }

        return true;
    }

    private static string? ReplaceEntities(ReadOnlySpan<char> value)
    {
        var result = new System.Text.StringBuilder(value.Length);
        int i = 0;
        while (i < value.Length)
        {
            char c = value[i];
            if (c != '&')
            {
                result.Append(c);
                i++;
                continue;
            }

            int end = value.Slice(i).IndexOf(';');
            if (end < 0)
            {
                return null;
            }

            end += i;
            switch (value.Slice(i + 1, end - i - 1).ToString())
            {
                case "lt":
                    result.Append('<');
                    break;
                case "gt":
                    result.Append('>');
                    break;
                case "amp":
                    result.Append('&');
                    break;
                case "quot":
                    result.Append('"');
                    break;
                case "apos":
                    result.Append('\'');
                    break;
                default:
                    return null;
            }

            i = end + 1;
        }

        return result.ToString();
    }

    private void SkipWhiteSpace()
    {
        while (position < text.Length && IsWhiteSpace(text[position]))
        {
            position++;
        }
    }

    private bool Follows(string literal) => string.CompareOrdinal(text, position, literal, 0, literal.Length) == 0;

    private static bool IsWhiteSpace(char c) => c is ' ' or '\t' or '\n' or '\r';

    /// <summary>Printable characters of the Basic Multilingual Plane other than surrogates; no control characters.</summary>
    private static bool IsPlainCharacter(char c) => c is (>= ' ' and < '\uD800') or (>= '\uE000' and <= '\uFFFD');

    private static bool IsNameStart(char c) => c is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or '_';

    private static bool IsNameCharacter(char c) => IsNameStart(c) || c is (>= '0' and <= '9') or '-' or '.';
}
