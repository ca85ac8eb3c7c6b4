namespace Pralix.Kits;

/// <summary>One saved member of a record: its name and how its value is written and read.</summary>
public abstract class JsonMember<TRecord>
{
    protected JsonMember(string name)
    {
        Name = name;
        EncodedName = JsonTextWriter.Quote(name) + ":";
    }

    public string Name { get; }

    /// <summary>The quoted name and colon, encoded once rather than on every save.</summary>
    public string EncodedName { get; }

    public abstract void Write(JsonTextWriter writer, TRecord record);

    /// <summary>Reads the member's value from the text into the record.</summary>
    public abstract void Read(JsonTextReader reader, TRecord record);
}
