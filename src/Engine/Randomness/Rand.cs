namespace Pralix.Engine;

/// <summary>
/// The random source the game draws from: one per world, seeded from the tick count unless the game or a test
/// seeds or replaces <see cref="Source"/>.
/// </summary>
public static class Rand
{
    public static IRandomSource Source
    {
        get => World.Current.GetState<RandState>().Source;
        set => World.Current.GetState<RandState>().Source = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The source of <paramref name="world"/> (for code that knows its world, in place of the current one's).</summary>
    public static IRandomSource SourceOf(World world) => world.GetState<RandState>().Source;

    /// <summary>Reseeds the current world's source with an ordinary seeded generator.</summary>
    public static void Seed(int seed) => Source = new SeededRandomSource(seed);

    /// <summary>A float in [0, 1], both ends reachable.</summary>
    public static float Value => Source.Value();

    /// <summary>A float between min and max, both ends included.</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>An integer in [min, max); min when max &lt;= min.</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    private sealed class RandState
    {
#pragma warning disable RS0030 // An unseeded run starts from the tick count, the one time-based seed.
        public IRandomSource Source = new SeededRandomSource(Environment.TickCount);
#pragma warning restore RS0030
    }
}
