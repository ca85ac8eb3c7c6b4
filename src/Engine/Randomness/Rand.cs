namespace Pralix.Engine;

/// <summary>The one global random source the game draws from. Tests replace <see cref="Source"/>.</summary>
public static class Rand
{
#pragma warning disable RS0030 // An unseeded run starts from the tick count, the one time-based seed.
    private static IRandomSource source = new SeededRandomSource(Environment.TickCount);
#pragma warning restore RS0030

    public static IRandomSource Source
    {
        get => source;
        set => source = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Reseeds the global source with an ordinary seeded generator.</summary>
    public static void Seed(int seed) => source = new SeededRandomSource(seed);

    /// <summary>A float in [0, 1], both ends reachable.</summary>
    public static float Value => source.Value();

    /// <summary>A float between min and max, both ends included.</summary>
    public static float Range(float min, float max) => source.Range(min, max);

    /// <summary>An integer in [min, max); min when max &lt;= min.</summary>
    public static int Range(int min, int max) => source.Range(min, max);
}
