namespace Pralix.TableGen;

/// <summary>
/// A small seeded generator (SplitMix64). The platform's Random does not promise the same sequence on every
/// runtime, and the tables must come out byte for byte the same from the same seed.
/// </summary>
internal sealed class SplitMix
{
    private ulong state;

    public SplitMix(ulong seed) => state = seed;

    /// <summary>A generator for one table, so a change to one table's content leaves the others as they are.</summary>
    public static SplitMix ForTable(ulong seed, string table)
    {
        ulong hash = 14695981039346656037UL;
        foreach (char c in table)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return new SplitMix(seed ^ hash);
    }

    public ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => min + (int)(Next() % (ulong)(max - min));

    /// <summary>A number in [0, 1).</summary>
    public double Unit() => (Next() >> 11) * (1.0 / (1UL << 53));

    public bool Chance(double p) => Unit() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
