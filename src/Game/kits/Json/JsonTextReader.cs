using System.Globalization;
using System.Text;

namespace Pralix.Kits;

/// <summary>
/// Reads standard JSON text token by token for the saved-progress records. A fault never throws: the
/// first one is kept in <see cref="Error"/>, and from then on every read returns a neutral value and
/// every loop ends, so callers only check <see cref="Failed"/> once at the end.
/// </summary>
public sealed class JsonTextReader
{
    /// <summary>Deeper nesting is refused, so a hostile text cannot exhaust the stack.</summary>
    public const int MaxDepth = 100;

    private readonly string text;
    private int pos;
    private int depth;

    public JsonTextReader(string text)
    {
        this.text = text ?? "";
    }

    /// <summary>The first fault met, with its character position; null while the text reads well.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    /// <summary>Records a fault (the first one wins).</summary>
    public void Fail(string message)
    {
        Error ??= message + " at character " + pos.ToString(CultureInfo.InvariantCulture);
        pos = text.Length;
    }

    /// <summary>Consumes a null literal when one comes next and says whether it did.</summary>
    public bool ReadNull()
    {
        if (Failed || Peek() != 'n')
            return false;
        ExpectLiteral("null");
        return !Failed;
    }

    public bool ReadBool()
    {
        char c = Peek();
        if (c == 't')
            return ExpectLiteral("true");
        if (c == 'f')
        {
            ExpectLiteral("false");
            return false;
        }
        Fail("Expected true or false");
        return false;
    }

    /// <summary>Reads an integer (no fraction, no exponent) that lies in [min, max].</summary>
    public long ReadInteger(long min, long max)
    {
        if (Peek() is not ('-' or (>= '0' and <= '9')))
        {
            Fail("Expected an integer");
            return 0;
        }
        int start = pos;
        if (!ScanNumber(out bool isInteger))
            return 0;
        if (!isInteger
            || !long.TryParse(text.AsSpan(start, pos - start), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)
            || value < min || value > max)
        {
            pos = start;
            Fail("Expected an integer from " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture));
            return 0;
        }
        return value;
    }

    /// <summary>Reads a string value; null only when the text has null there.</summary>
    public string? ReadStringOrNull()
    {
        if (ReadNull())
            return null;
        return ReadString();
    }

    public string ReadString()
    {
        if (Peek() != '"')
        {
            Fail("Expected a string");
            return "";
        }
        pos++;
        int runStart = pos;
        StringBuilder? built = null;
        while (pos < text.Length)
        {
            char c = text[pos];
            if (c == '"')
            {
                string result = built is null ? text.Substring(runStart, pos - runStart) : built.Append(text, runStart, pos - runStart).ToString();
                pos++;
                return result;
            }
            if (c < ' ')
                break;
            if (c == '\\')
            {
                built ??= new StringBuilder();
                built.Append(text, runStart, pos - runStart);
                if (!ReadEscape(built))
                    return "";
                runStart = pos;
                continue;
            }
            pos++;
        }
        Fail("Unterminated string");
        return "";
    }

    /// <summary>Consumes the '{' of an object.</summary>
    public bool BeginObject() => Begin('{', "Expected an object");

    /// <summary>
    /// Moves to the next member of the current object and reads its name; false at the closing brace
    /// (consumed) or after a fault. <paramref name="first"/> starts true for each object.
    /// </summary>
    public bool NextMember(ref bool first, out string name)
    {
        name = "";
        if (!NextItem(ref first, '}'))
            return false;
        name = ReadString();
        if (Peek() != ':')
        {
            Fail("Expected ':'");
            return false;
        }
        pos++;
        return !Failed;
    }

    /// <summary>Consumes the '[' of an array.</summary>
    public bool BeginArray() => Begin('[', "Expected an array");

    /// <summary>Moves to the next element of the current array; false at the closing bracket or after a fault.</summary>
    public bool NextElement(ref bool first) => NextItem(ref first, ']');

    /// <summary>Reads over one value of any kind, checking that it is well formed.</summary>
    public void SkipValue()
    {
        bool first = true;
        switch (Peek())
        {
            case '{':
                BeginObject();
                while (NextMember(ref first, out _))
                    SkipValue();
                break;
            case '[':
                BeginArray();
                while (NextElement(ref first))
                    SkipValue();
                break;
            case '"': ReadString(); break;
            case 't': ExpectLiteral("true"); break;
            case 'f': ExpectLiteral("false"); break;
            case 'n': ExpectLiteral("null"); break;
            default: ScanNumber(out _); break;
        }
    }

    /// <summary>Checks that nothing but white space follows the value just read.</summary>
    public void EndOfText()
    {
        if (Peek() != '\0' || pos < text.Length)
            Fail("Unexpected text after the value");
    }

    private bool Begin(char open, string error)
    {
        if (Peek() != open)
        {
            Fail(error);
            return false;
        }
        if (++depth > MaxDepth)
        {
            Fail("Nesting deeper than " + MaxDepth.ToString(CultureInfo.InvariantCulture) + " levels");
            return false;
        }
        pos++;
        return true;
    }

    private bool NextItem(ref bool first, char close)
    {
        if (Failed)
            return false;
        char c = Peek();
        if (c == close)
        {
            pos++;
            depth--;
            return false;
        }
        if (!first)
        {
            if (c != ',')
            {
                Fail("Expected ',' or '" + close + "'");
                return false;
            }
            pos++;
            SkipWhiteSpace();
        }
        first = false;
        return true;
    }

    private bool ReadEscape(StringBuilder built)
    {
        pos++;
        char e = pos < text.Length ? text[pos] : '\0';
        pos++;
        switch (e)
        {
            case '"': built.Append('"'); return true;
            case '\\': built.Append('\\'); return true;
            case '/': built.Append('/'); return true;
            case 'b': built.Append('\b'); return true;
            case 'f': built.Append('\f'); return true;
            case 'n': built.Append('\n'); return true;
            case 'r': built.Append('\r'); return true;
            case 't': built.Append('\t'); return true;
            case 'u':
                if (pos + 4 <= text.Length
                    && ushort.TryParse(text.AsSpan(pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
                {
                    pos += 4;
                    built.Append((char)code);
                    return true;
                }
                break;
        }
        pos -= 2;
        Fail("Bad escape in string");
        return false;
    }

    /// <summary>Scans a JSON number by its grammar; says whether it had neither fraction nor exponent.</summary>
    private bool ScanNumber(out bool isInteger)
    {
        isInteger = true;
        int start = pos;
        if (At('-'))
            pos++;
        if (At('0'))
            pos++;
        else if (!ScanDigits())
            return FailNumber(start);
        if (At('.'))
        {
            isInteger = false;
            pos++;
            if (!ScanDigits())
                return FailNumber(start);
        }
        if (At('e') || At('E'))
        {
            isInteger = false;
            pos++;
            if (At('+') || At('-'))
                pos++;
            if (!ScanDigits())
                return FailNumber(start);
        }
        return true;
    }

    private bool FailNumber(int start)
    {
        pos = start;
        Fail("Expected a value");
        return false;
    }

    private bool ScanDigits()
    {
        int start = pos;
        while (pos < text.Length && text[pos] >= '0' && text[pos] <= '9')
            pos++;
        return pos > start;
    }

    private bool ExpectLiteral(string literal)
    {
        if (string.CompareOrdinal(text, pos, literal, 0, literal.Length) != 0)
        {
            Fail("Expected a value");
            return false;
        }
        pos += literal.Length;
        return true;
    }

    private bool At(char c) => pos < text.Length && text[pos] == c;

    /// <summary>The next significant character after white space, or '\0' at the end.</summary>
    private char Peek()
    {
        SkipWhiteSpace();
        return pos < text.Length ? text[pos] : '\0';
    }

    private void SkipWhiteSpace()
    {
        while (pos < text.Length && text[pos] is ' ' or '\t' or '\n' or '\r')
            pos++;
    }
}
