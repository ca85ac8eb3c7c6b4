/*
 * Supplies ready-made codecs for simple values and builds composite ones that hand each item to
 * the codec they wrap, so calls nest: ArrayOf(TableOf(Int)) handles an array of int tables.
 */
namespace Pralix.Kits;

/// <summary>The shared codecs of the saved-progress JSON values.</summary>
public static class JsonCodecs
{
    public static readonly IntJsonCodec Int = new();
    public static readonly LongJsonCodec Long = new();
    public static readonly BoolJsonCodec Bool = new();
    public static readonly TextJsonCodec Text = new();
    /// <summary>
    /// Must stay below Int and Bool: static initializers run in textual order, so an earlier line
    /// would capture null.
    /// </summary>
    public static readonly ArrayJsonCodec<int> IntArray = new(Int);
    public static readonly ArrayJsonCodec<bool> BoolArray = new(Bool);
    public static readonly ListJsonCodec<int> IntList = new(Int);
    public static readonly DictionaryJsonCodec<int> IntTable = new(Int);

    public static ArrayJsonCodec<T> ArrayOf<T>(JsonCodec<T> element) => new(element);

    public static ListJsonCodec<T> ListOf<T>(JsonCodec<T> element) => new(element);

    public static DictionaryJsonCodec<T> TableOf<T>(JsonCodec<T> value) => new(value);

    /// <summary>
    /// Throws InvalidOperationException when T is not 32 bits wide, such as a byte-backed enum.
    /// </summary>
    public static EnumJsonCodec<T> Enum<T>() where T : struct, System.Enum => new();
}
