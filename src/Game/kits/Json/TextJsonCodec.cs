namespace Pralix.Kits;

/// <summary>A text, or null for none.</summary>
public sealed class TextJsonCodec : JsonCodec<string?>
{
    public override void Write(JsonTextWriter writer, string? value) => writer.String(value);

    public override string? Read(JsonTextReader reader) => reader.ReadStringOrNull();
}
