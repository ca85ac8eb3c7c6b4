namespace Pralix.Kits;

/// <summary>true or false; null cannot be read into it.</summary>
public sealed class BoolJsonCodec : JsonCodec<bool>
{
    public override void Write(JsonTextWriter writer, bool value) => writer.Bool(value);

    public override bool Read(JsonTextReader reader) => reader.ReadBool();
}
