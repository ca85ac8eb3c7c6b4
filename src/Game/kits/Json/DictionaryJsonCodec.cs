namespace Pralix.Kits;

/// <summary>
/// A table keyed by text, written as a JSON object whose member names are the keys, in the table's own
/// order; null for none. A key repeated in the text keeps its last value.
/// </summary>
public sealed class DictionaryJsonCodec<TValue> : JsonCodec<Dictionary<string, TValue>?>
{
    private readonly JsonCodec<TValue> value;

    public DictionaryJsonCodec(JsonCodec<TValue> value)
    {
        this.value = value;
    }

    public override void Write(JsonTextWriter writer, Dictionary<string, TValue>? table)
    {
        if (table is null)
        {
            writer.Null();
            return;
        }
        writer.BeginObject();
        foreach (KeyValuePair<string, TValue> entry in table)
        {
            writer.Name(entry.Key);
            value.Write(writer, entry.Value);
        }
        writer.EndObject();
    }

    public override Dictionary<string, TValue>? Read(JsonTextReader reader)
    {
        if (reader.ReadNull() || !reader.BeginObject())
            return null;
        var table = new Dictionary<string, TValue>(StringComparer.Ordinal);
        bool first = true;
        while (reader.NextMember(ref first, out string key))
            table[key] = value.Read(reader);
        return reader.Failed ? null : table;
    }
}
