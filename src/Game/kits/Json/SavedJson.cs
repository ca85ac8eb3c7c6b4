namespace Pralix.Kits;

/// <summary>Turns a whole record into its saved JSON text and back.</summary>
public static class SavedJson
{
    // Saves run on the main thread and rewrite the same records again and again; one buffer, kept at
    // the size of the largest text, spares the garbage of growing a new one each time.
    [ThreadStatic]
    private static JsonTextWriter? spareWriter;

    /// <summary>The JSON text of a record.</summary>
    public static string Write<T>(T record, JsonCodec<T> codec)
    {
        JsonTextWriter writer = spareWriter ?? new JsonTextWriter(4096);
        spareWriter = null;
        try
        {
            writer.Clear();
            codec.Write(writer, record);
            return writer.ToString();
        }
        finally
        {
            spareWriter = writer;
        }
    }

    /// <summary>
    /// Reads a whole text into an existing record (built by its constructor); false, with the reason,
    /// when the text is not JSON, is not an object, or holds a value its member cannot take.
    /// </summary>
    public static bool TryReadInto<T>(string text, T record, JsonRecordSchema<T> schema, out string? error) where T : class, new()
    {
        var reader = new JsonTextReader(text);
        schema.ReadInto(reader, record);
        reader.EndOfText();
        error = reader.Error;
        return !reader.Failed;
    }
}
