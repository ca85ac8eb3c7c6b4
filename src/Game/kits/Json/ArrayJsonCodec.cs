namespace Pralix.Kits;

/// <summary>An array, written as a JSON array of its elements in order; null for none.</summary>
public sealed class ArrayJsonCodec<TElement> : JsonCodec<TElement[]?>
{
    private readonly JsonCodec<TElement> element;

    public ArrayJsonCodec(JsonCodec<TElement> element)
    {
        this.element = element;
    }

    public override void Write(JsonTextWriter writer, TElement[]? value)
    {
        if (value is null)
        {
            writer.Null();
            return;
        }
        JsonElementLoop.WriteElements(writer, value, element);
    }

    public override TElement[]? Read(JsonTextReader reader)
    {
        if (reader.ReadNull())
            return null;
        List<TElement>? items = JsonElementLoop.ReadElements(reader, element);
        return items?.ToArray();
    }
}
