using System.Runtime.CompilerServices;

namespace Pralix.Kits;

/// <summary>A 32-bit enumeration, stored as its number; any 32-bit number reads back as that value.</summary>
public sealed class EnumJsonCodec<TEnum> : JsonCodec<TEnum> where TEnum : struct, Enum
{
    public EnumJsonCodec()
    {
        if (Unsafe.SizeOf<TEnum>() != sizeof(int))
            throw new InvalidOperationException(typeof(TEnum).Name + " is not a 32-bit enumeration");
    }

    public override void Write(JsonTextWriter writer, TEnum value) => writer.Int(Unsafe.As<TEnum, int>(ref value));

    public override TEnum Read(JsonTextReader reader)
    {
        int number = (int)reader.ReadInteger(int.MinValue, int.MaxValue);
        return Unsafe.As<int, TEnum>(ref number);
    }
}
