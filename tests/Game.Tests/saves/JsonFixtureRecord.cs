/*
 * Gives the JSON tests a record whose fields, schema and parse helper sit together. The schema
 * maps each name to a getter, a setter and a codec; SavedJson uses it to write a record or to fill
 * one that already exists.
 */
using Pralix.Kits;

namespace Pralix.Game.Tests.Saves;

/// <summary>A small record with one member of every saved kind, for the writer and reader tests.</summary>
public sealed class JsonFixtureRecord
{
    public const string prefsKey = "Fixture";

    public int Count = 7;
    public long Ticks;
    public bool Flag = true;
    public string? Name = "start";
    public int[]? Slots = { 1, 2 };
    public List<int>? Ids = new();
    public Dictionary<string, int>? Table = new(StringComparer.Ordinal);
    public DayOfWeek Day = DayOfWeek.Monday;
    public JsonFixtureRecord? Child;

    /// <summary>
    /// Has no setter, so it shows how the format treats a computed value: it is written, 14 for a
    /// Count of 7, and dropped on reading.
    /// </summary>
    public int Derived => Count * 2;

    // A record type's own schema cannot name itself while it is being built, so the child goes through a
    // forwarding codec.
    private static readonly JsonCodec<JsonFixtureRecord?> ChildSchema = new Forward();

    /// <summary>
    /// Members are written in the order of these calls. ChildSchema must stay declared above this
    /// field: static fields are set in textual order, and it would still be null here otherwise.
    /// </summary>
    public static readonly JsonRecordSchema<JsonFixtureRecord> Json = new JsonRecordSchema<JsonFixtureRecord>()
        .Member("Derived", r => r.Derived, null, JsonCodecs.Int)
        .Constant("prefsKey", prefsKey)
        .Int("Count", r => r.Count, (r, v) => r.Count = v)
        .Long("Ticks", r => r.Ticks, (r, v) => r.Ticks = v)
        .Bool("Flag", r => r.Flag, (r, v) => r.Flag = v)
        .Text("Name", r => r.Name, (r, v) => r.Name = v)
        .Member("Slots", r => r.Slots, (r, v) => r.Slots = v, JsonCodecs.IntArray)
        .Member("Ids", r => r.Ids, (r, v) => r.Ids = v, JsonCodecs.IntList)
        .Member("Table", r => r.Table, (r, v) => r.Table = v, JsonCodecs.IntTable)
        .Member("Day", r => r.Day, (r, v) => r.Day = v, JsonCodecs.Enum<DayOfWeek>())
        .Member("Child", r => r.Child, (r, v) => r.Child = v, ChildSchema);

    private sealed class Forward : JsonCodec<JsonFixtureRecord?>
    {
        public override void Write(JsonTextWriter writer, JsonFixtureRecord? value) => Json.Write(writer, value!);

        public override JsonFixtureRecord? Read(JsonTextReader reader) => Json.Read(reader);
    }

    /// <summary>
    /// Fills a new record, so members the text leaves out keep their initial values. The error is
    /// null when the text was accepted.
    /// </summary>
    public static JsonFixtureRecord Parse(string text, out string? error)
    {
        var record = new JsonFixtureRecord();
        SavedJson.TryReadInto(text, record, Json, out error);
        return record;
    }
}
