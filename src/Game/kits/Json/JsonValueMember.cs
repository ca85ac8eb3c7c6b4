namespace Pralix.Kits;

/// <summary>
/// A member read and written through accessors. Without a setter the value is written and, on reading,
/// passed over (the record derives it from other members).
/// </summary>
public sealed class JsonValueMember<TRecord, TValue> : JsonMember<TRecord>
{
    private readonly Func<TRecord, TValue> get;
    private readonly Action<TRecord, TValue>? set;
    private readonly JsonCodec<TValue> codec;

    public JsonValueMember(string name, Func<TRecord, TValue> get, Action<TRecord, TValue>? set, JsonCodec<TValue> codec)
        : base(name)
    {
        this.get = get;
        this.set = set;
        this.codec = codec;
    }

    public override void Write(JsonTextWriter writer, TRecord record) => codec.Write(writer, get(record));

    public override void Read(JsonTextReader reader, TRecord record)
    {
        if (set is null)
        {
            reader.SkipValue();
            return;
        }
        TValue value = codec.Read(reader);
        if (!reader.Failed)
            set(record, value);
    }
}
