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

    /// <summary>
    /// Writes the file. The bytes pass through one pooled buffer on their way to <paramref name="stream"/>, so a
    /// save of long record texts allocates little beyond the sorted key list.
    /// </summary>
    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new PooledStreamWriter(stream);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            string[] keys = new string[values.Count];
            int k = 0;
            foreach (string key in values.Keys)
            {
                keys[k++] = key;
            }

            Array.Sort(keys, StringComparer.Ordinal);
            writer.WriteStartObject();
            writer.WriteNumber("format", Version);
            WriteMap<int>(writer, "ints", keys, values, static (w, v) => w.WriteNumberValue(v));
            WriteMap<float>(writer, "floats", keys, values, WriteFloat);
            WriteMap<string>(writer, "strings", keys, values, static (w, v) => w.WriteStringValue(v));
            writer.WriteEndObject();
        }

        buffer.Flush();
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

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (JsonProperty section in root.EnumerateObject())
        {
            switch (section.Name)
            {
                case "format": ReadFormat(section.Value); break;
                case "ints": ReadMap(section, values, static e => e.GetInt32()); break;
                case "floats": ReadMap(section, values, ReadFloat); break;
                case "strings": ReadMap(section, values, ReadText); break;
                default: throw new FormatException("unknown section \"" + section.Name + "\"");
            }
        }

        return values;
    }

    private static void WriteMap<T>(Utf8JsonWriter writer, string name, string[] keys, IReadOnlyDictionary<string, object> values,
        Action<Utf8JsonWriter, T> writeValue)
    {
        writer.WriteStartObject(name);
        foreach (string key in keys)
        {
            if (values[key] is T typed)
            {
                writer.WritePropertyName(key);
                writeValue(writer, typed);
            }
        }

        writer.WriteEndObject();
    }

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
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

        return element.GetSingle();
    }

    // A null, a number, an object or an array where a text belongs is damage, not an absent value.
    private static object ReadText(JsonElement element) => element.ValueKind == JsonValueKind.String
        ? element.GetString()!
        : throw new InvalidOperationException("a text is expected, not " + element.ValueKind.ToString().ToLowerInvariant());

    private static void ReadFormat(JsonElement element)
    {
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
                values[entry.Name] = read(entry.Value);
            }
            catch (InvalidOperationException e)
            {
                throw new FormatException("bad value for \"" + entry.Name + "\" in \"" + section.Name + "\": " + e.Message, e);
            }
        }
    }
}
