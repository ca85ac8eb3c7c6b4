namespace Pralix.Kits;

/// <summary>A 32-bit integer; a larger number or null cannot be read into it.</summary>
public sealed class IntJsonCodec : JsonCodec<int>
{
    public override void Write(JsonTextWriter writer, int value) => writer.Int(value);

    public override int Read(JsonTextReader reader) => (int)reader.ReadInteger(int.MinValue, int.MaxValue);
}
