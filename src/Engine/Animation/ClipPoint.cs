namespace Pralix.Engine.Animation;

/// <summary>
/// Where a time falls in a clip: on one key (before the first, past the last, or a clip of one key), or between a
/// key and the next with the blend between them. Found once per time, then read for as many bones as needed.
/// </summary>
internal readonly struct ClipPoint
{
    private ClipPoint(int key, bool between, Hermite basis)
    {
        Key = key;
        IsBetween = between;
        Basis = basis;
    }

    /// <summary>The key the time stands on, or the first of the two it lies between.</summary>
    public int Key { get; }

    /// <summary>True when the time lies between <see cref="Key"/> and the next key.</summary>
    public bool IsBetween { get; }

    /// <summary>The blend between the two keys, when <see cref="IsBetween"/>.</summary>
    public Hermite Basis { get; }

    public static ClipPoint AtKey(int key) => new(key, false, default);

    public static ClipPoint Between(int key, Hermite basis) => new(key, true, basis);
}
