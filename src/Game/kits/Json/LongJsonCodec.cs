namespace Pralix.Kits;

/// <summary>A 64-bit integer, read and written digit for digit (never through a floating-point number).</summary>
public sealed class LongJsonCodec : JsonCodec<long>
{
    public override void Write(JsonTextWriter writer, long value) => writer.Long(value);

    public override long Read(JsonTextReader reader) => reader.ReadInteger(long.MinValue, long.MaxValue);
}
