namespace Pralix.TableGen;

/// <summary>
/// Probability lists in steps of 1/256. Such fractions are exact in binary, so the running sum the game
/// adds up in single precision reaches exactly 1: a random draw of exactly 1 (the draws include both ends)
/// still lands inside the list instead of falling off its end, where the grade draw would give the worst
/// (draft) or the best (team difficulty) grade.
/// </summary>
internal static class Dyadic
{
    public const int Steps = 256;

    /// <summary>Turns weights into counts of 1/256 that add up to 256 (largest remainders get the rounding).</summary>
    public static int[] Quantize(IReadOnlyList<double> weights)
    {
        double total = weights.Sum();
        var counts = new int[weights.Count];
        var remainders = new List<(double Remainder, int Index)>();
        int used = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            double exact = weights[i] / total * Steps;
            counts[i] = (int)Math.Floor(exact);
            used += counts[i];
            remainders.Add((exact - counts[i], i));
        }

        foreach ((double _, int index) in remainders.OrderByDescending(r => r.Remainder).ThenBy(r => r.Index).Take(Steps - used))
        {
            counts[index]++;
        }

        return counts;
    }

    public static float ToFloat(int count) => count / (float)Steps;

    /// <summary>The list as the cell text the draft table uses: comma-separated, no spaces.</summary>
    public static string ToCell(IEnumerable<int> counts) => string.Join(",", counts.Select(c => XmlTable.Format(ToFloat(c))));
}
