namespace Pralix.Kits;

/// <summary>
/// The saved member list of one record type, in written order, and the codec built from it. Each record
/// keeps its list beside its fields, so a member added to the record is added to its saved form in the
/// same place. Reading builds the record with its constructor, then sets each member the text names;
/// names the record does not have are passed over, and members the text lacks keep their defaults.
/// </summary>
/// <remarks>A record read from a JSON null comes back as null although the type says otherwise.</remarks>
public sealed class JsonRecordSchema<TRecord> : JsonCodec<TRecord> where TRecord : class, new()
{
    private readonly List<JsonMember<TRecord>> members = new();
    private readonly Dictionary<string, JsonMember<TRecord>> byName = new(StringComparer.Ordinal);

    /// <summary>The member names in written order.</summary>
    public IEnumerable<string> MemberNames => members.Select(m => m.Name);

    /// <summary>Adds a member with the codec of its value; a null setter makes it write-only.</summary>
    public JsonRecordSchema<TRecord> Member<TValue>(string name, Func<TRecord, TValue> get, Action<TRecord, TValue>? set, JsonCodec<TValue> codec)
    {
        var member = new JsonValueMember<TRecord, TValue>(name, get, set, codec);
        members.Add(member);
        byName.Add(name, member);
        return this;
    }

    public JsonRecordSchema<TRecord> Int(string name, Func<TRecord, int> get, Action<TRecord, int> set) =>
        Member(name, get, set, JsonCodecs.Int);

    public JsonRecordSchema<TRecord> Long(string name, Func<TRecord, long> get, Action<TRecord, long> set) =>
        Member(name, get, set, JsonCodecs.Long);

    public JsonRecordSchema<TRecord> Bool(string name, Func<TRecord, bool> get, Action<TRecord, bool> set) =>
        Member(name, get, set, JsonCodecs.Bool);

    public JsonRecordSchema<TRecord> Text(string name, Func<TRecord, string?> get, Action<TRecord, string?> set) =>
        Member(name, get, set, JsonCodecs.Text);

    /// <summary>A fixed text written under the name and passed over on reading (the record's own key).</summary>
    public JsonRecordSchema<TRecord> Constant(string name, string value) =>
        Member<string?>(name, _ => value, null, JsonCodecs.Text);

    public override void Write(JsonTextWriter writer, TRecord record)
    {
        if (record is null)
        {
            writer.Null();
            return;
        }
        writer.BeginObject();
        foreach (JsonMember<TRecord> member in members)
        {
            writer.EncodedName(member.EncodedName);
            member.Write(writer, record);
        }
        writer.EndObject();
    }

    public override TRecord Read(JsonTextReader reader)
    {
        if (reader.ReadNull())
            return null!;
        var record = new TRecord();
        ReadInto(reader, record);
        return reader.Failed ? null! : record;
    }

    /// <summary>Reads a JSON object's members into an existing record.</summary>
    public void ReadInto(JsonTextReader reader, TRecord record)
    {
        if (!reader.BeginObject())
            return;
        bool first = true;
        while (reader.NextMember(ref first, out string name))
        {
            if (byName.TryGetValue(name, out JsonMember<TRecord>? member))
                member.Read(reader, record);
            else
                reader.SkipValue();
        }
    }
}
