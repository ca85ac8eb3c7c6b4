namespace Pralix.Kits;

/// <summary>
/// How one kind of value is written to and read from the saved-progress JSON text. A read that meets a
/// fault records it on the reader and returns a neutral value.
/// </summary>
public abstract class JsonCodec<TValue>
{
    public abstract void Write(JsonTextWriter writer, TValue value);

    public abstract TValue Read(JsonTextReader reader);
}
