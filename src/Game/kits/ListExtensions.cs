using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>Helpers on lists of any element type.</summary>
public static class ListExtensions
{
    /// <summary>
    /// Shuffles the list in place (Fisher–Yates), drawing from the game's random source so a seeded run
    /// shuffles the same way every time. Every order is reachable; lists of 0 or 1 elements stay unchanged.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = Rand.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
