namespace Pralix.Engine;

/// <summary>
/// Gives each type its own small index into a world's slot array, fixed for the life of the process, so that
/// <see cref="World.GetState{T}"/> and <see cref="World.GetSystem{T}"/> are an array read, not a dictionary look-up.
/// </summary>
internal static class WorldSlot
{
    private static int count;

    /// <summary>How many indices have been handed out so far.</summary>
    public static int Count => Volatile.Read(ref count);

    public static int Next() => Interlocked.Increment(ref count) - 1;
}

/// <summary>The slot index of <typeparamref name="T"/>.</summary>
internal static class WorldSlot<T>
{
    public static readonly int Index = WorldSlot.Next();
}
