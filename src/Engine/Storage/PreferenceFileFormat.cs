/*
 * Turns a dictionary of boxed int, float and string values into JSON and back. Write makes one
 * pass over the dictionary per type, so a value's runtime type decides its section. Read goes
 * through the sections in whatever order they come and gathers them in one dictionary, where each
 * value is boxed again as its section's type. Input that does not fit throws, and the caller gets
 * no partial result.
 */
using System.Globalization;
using System.Text.Json;

namespace Pralix.Engine;

/// <summary>Reads and writes the preferences file's JSON (see <see cref="FilePreferenceStore"/> for the layout).</summary>
internal static class PreferenceFileFormat
{
    /// <summary>The layout version written in "format".</summary>
    public const int Version = 1;

    // Relaxed escaping keeps quotes and accented letters readable; the file is never embedded in a web page.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        // Disposal at the end of the method pushes the writer's remaining bytes to the stream,
        // which stays open. The caller can therefore sync the file only after this method returns.
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        writer.WriteNumber("format", Version);
        WriteMap<int>(writer, "ints", values, static (w, v) => w.WriteNumberValue(v));
        WriteMap<float>(writer, "floats", values, WriteFloat);
        WriteMap<string>(writer, "strings", values, static (w, v) => w.WriteStringValue(v));
        writer.WriteEndObject();
    }

    /// <summary>Every value of the file; throws when it does not fit (mostly <see cref="JsonException"/> or <see cref="FormatException"/>).</summary>
    public static Dictionary<string, object> Read(Stream stream)
    {
        using JsonDocument document = JsonDocument.Parse(stream);
        JsonElement root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("not a JSON object");
        }

        // One dictionary serves the three maps, so a key has a single value whatever its type, as
        // in the memory store.
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (JsonProperty section in root.EnumerateObject())
        {
            switch (section.Name)
            {
                case "format": ReadFormat(section.Value); break;
                case "ints": ReadMap(section, values, static e => e.GetInt32()); break;
                case "floats": ReadMap(section, values, ReadFloat); break;
                case "strings": ReadMap(section, values, ReadText); break;
                // An unknown section is refused, not skipped, since the next save would write the
                // file without it.
                default: throw new FormatException("unknown section \"" + section.Name + "\"");
            }
        }

        return values;
    }

    /// <summary>
    /// Values of other types are passed over: a boxed 12 is written by the int pass only. A type
    /// with no values still gets an empty object. Ordinal sorting makes the output independent of
    /// dictionary order and culture.
    /// </summary>
    private static void WriteMap<T>(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, object> values,
        Action<Utf8JsonWriter, T> writeValue)
    {
        writer.WriteStartObject(name);
        foreach (KeyValuePair<string, object> pair in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (pair.Value is T typed)
            {
                writer.WritePropertyName(pair.Key);
                writeValue(writer, typed);
            }
        }

        writer.WriteEndObject();
    }

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        // JSON has no number for NaN or the infinities, and the writer throws on them. The
        // invariant culture gives exactly the three texts that ReadFloat accepts.
        if (float.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static object ReadFloat(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.String)
        {
            string text = element.GetString()!;
            return text switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                _ => throw new FormatException("bad float \"" + text + "\""),
            };
        }

        // An element that is not a number throws InvalidOperationException here, which ReadMap
        // turns into a message naming the key.
        return element.GetSingle();
    }

    // A null, a number, an object or an array where a text belongs is damage, not an absent value.
    private static object ReadText(JsonElement element) => element.ValueKind == JsonValueKind.String
        ? element.GetString()!
        : throw new InvalidOperationException("a text is expected, not " + element.ValueKind.ToString().ToLowerInvariant());

    private static void ReadFormat(JsonElement element)
    {
        // The kind is tested first because GetInt32 throws InvalidOperationException on anything
        // but a number, and ReadMap's catch does not cover this call. So "1" in quotes is reported
        // as an unknown format.
        if (element.ValueKind != JsonValueKind.Number || element.GetInt32() != Version)
        {
            throw new FormatException("unknown format " + element.GetRawText());
        }
    }

    private static void ReadMap(JsonProperty section, Dictionary<string, object> values, Func<JsonElement, object> read)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("\"" + section.Name + "\" is not an object");
        }

        foreach (JsonProperty entry in section.Value.EnumerateObject())
        {
            try
            {
                // A repeated key keeps the value read last, even across sections: "volume" in
                // "ints" and then in "floats" ends as the float.
                values[entry.Name] = read(entry.Value);
            }
            catch (InvalidOperationException e)
            {
                // Only a wrong kind of value is rewrapped with its key and section. A
                // FormatException, such as GetInt32 throws for 1.5, passes through as it is.
                throw new FormatException("bad value for \"" + entry.Name + "\" in \"" + section.Name + "\": " + e.Message, e);
            }
        }
    }
}
