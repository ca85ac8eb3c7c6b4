namespace Pralix.Kits;

/// <summary>The element loops shared by the array and list codecs.</summary>
internal static class JsonElementLoop
{
    /// <summary>Writes the elements as a JSON array, in order.</summary>
    public static void WriteElements<TElement>(JsonTextWriter writer, ReadOnlySpan<TElement> items, JsonCodec<TElement> element)
    {
        writer.BeginArray();
        foreach (TElement item in items)
            element.Write(writer, item);
        writer.EndArray();
    }

    /// <summary>Reads a JSON array's elements; null after a fault.</summary>
    public static List<TElement>? ReadElements<TElement>(JsonTextReader reader, JsonCodec<TElement> element)
    {
        if (!reader.BeginArray())
            return null;
        var items = new List<TElement>();
        bool first = true;
        while (reader.NextElement(ref first))
            items.Add(element.Read(reader));
        return reader.Failed ? null : items;
    }
}
