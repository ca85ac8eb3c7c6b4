namespace Pralix.Platform;

/// <summary>The element loop shared by the array and list codecs.</summary>
internal static class JsonListReading
{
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
