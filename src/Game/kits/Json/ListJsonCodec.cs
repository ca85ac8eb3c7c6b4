/*
 * Handles null itself and passes any other list or array to JsonElementLoop, together with the
 * element codec given at construction.
 */
using System.Runtime.InteropServices;

namespace Pralix.Kits;

/// <summary>A list, written as a JSON array of its elements in order; null for none.</summary>
public sealed class ListJsonCodec<TElement> : JsonCodec<List<TElement>?>
{
    private readonly JsonCodec<TElement> element;

    public ListJsonCodec(JsonCodec<TElement> element)
    {
        this.element = element;
    }

    public override void Write(JsonTextWriter writer, List<TElement>? value)
    {
        if (value is null)
        {
            writer.Null();
            return;
        }
        // The span views the list's own storage without copying it, so no element may be added or
        // removed until writing ends.
        JsonElementLoop.WriteElements(writer, CollectionsMarshal.AsSpan(value), element);
    }

    public override List<TElement>? Read(JsonTextReader reader)
    {
        if (reader.ReadNull())
            return null;
        return JsonElementLoop.ReadElements(reader, element);
    }
}
