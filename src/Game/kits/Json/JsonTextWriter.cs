using System.Globalization;
using System.Text;

namespace Pralix.Kits;

/// <summary>
/// Writes the saved-progress JSON text: no white space, integers in invariant decimal form, and every
/// character outside the printable ASCII range escaped, so the text survives any storage encoding.
/// </summary>
/// <remarks>
/// Written by hand, beside the System.Text.Json writer of the preferences file that holds these texts, because
/// the saved text format is fixed to the character: members in record order, no white space, the short
/// escapes for quote, backslash and the five control characters, and upper-case \uXXXX for everything else
/// outside printable ASCII. Saves already on players' machines are in exactly this form, and a general
/// serializer's escaping and layout choices are its own, not this format's.
/// </remarks>
public sealed class JsonTextWriter
{
    private readonly StringBuilder text;
    private bool needsComma;

    public JsonTextWriter(int capacity = 256)
    {
        text = new StringBuilder(capacity);
    }

    /// <summary>The text written so far.</summary>
    public override string ToString() => text.ToString();

    /// <summary>Forgets what was written, keeping the buffer for the next text.</summary>
    public void Clear()
    {
        text.Clear();
        needsComma = false;
    }

    public void BeginObject()
    {
        Separate();
        text.Append('{');
        needsComma = false;
    }

    public void EndObject()
    {
        text.Append('}');
        needsComma = true;
    }

    public void BeginArray()
    {
        Separate();
        text.Append('[');
        needsComma = false;
    }

    public void EndArray()
    {
        text.Append(']');
        needsComma = true;
    }

    /// <summary>Writes a member name (escaped) and its colon; the member's value follows.</summary>
    public void Name(string name)
    {
        Separate();
        AppendQuoted(name);
        text.Append(':');
        needsComma = false;
    }

    /// <summary>Writes a member name already encoded as a quoted JSON string followed by a colon.</summary>
    public void EncodedName(string quotedNameAndColon)
    {
        Separate();
        text.Append(quotedNameAndColon);
        needsComma = false;
    }

    public void Null() => Raw("null");

    public void Bool(bool value) => Raw(value ? "true" : "false");

    public void Int(int value) => Long(value);

    public void Long(long value)
    {
        Separate();
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture);
        text.Append(digits[..length]);
        needsComma = true;
    }

    /// <summary>Writes a text value, or null when there is none.</summary>
    public void String(string? value)
    {
        if (value is null)
        {
            Null();
            return;
        }
        Separate();
        AppendQuoted(value);
        needsComma = true;
    }

    /// <summary>The quoted, escaped JSON form of a text, e.g. for a pre-encoded member name.</summary>
    public static string Quote(string value)
    {
        var writer = new JsonTextWriter(value.Length + 2);
        writer.AppendQuoted(value);
        return writer.ToString();
    }

    private void Raw(string token)
    {
        Separate();
        text.Append(token);
        needsComma = true;
    }

    private void Separate()
    {
        if (needsComma)
            text.Append(',');
    }

    private void AppendQuoted(string value)
    {
        text.Append('"');
        int runStart = 0;
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            if (c >= ' ' && c <= '~' && c != '"' && c != '\\')
                continue;
            text.Append(value, runStart, i - runStart);
            AppendEscape(c);
            runStart = i + 1;
        }
        text.Append(value, runStart, value.Length - runStart);
        text.Append('"');
    }

    private void AppendEscape(char c)
    {
        switch (c)
        {
            case '"': text.Append("\\\""); break;
            case '\\': text.Append("\\\\"); break;
            case '\n': text.Append("\\n"); break;
            case '\r': text.Append("\\r"); break;
            case '\t': text.Append("\\t"); break;
            case '\f': text.Append("\\f"); break;
            case '\b': text.Append("\\b"); break;
            default:
                text.Append("\\u");
                text.Append(HexDigit(c >> 12)).Append(HexDigit(c >> 8)).Append(HexDigit(c >> 4)).Append(HexDigit(c));
                break;
        }
    }

    private static char HexDigit(int value) => "0123456789ABCDEF"[value & 0xF];
}
