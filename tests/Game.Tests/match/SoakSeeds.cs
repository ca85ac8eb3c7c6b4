using System.Globalization;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// The seeds a soak asks for: "N" is seeds 1 to N, "A-B" is seeds A to B (so a long soak can be split over
/// several processes).
/// </summary>
internal static class SoakSeeds
{
    public static bool TryParse(string? asked, out int first, out int last)
    {
        first = 1;
        last = 0;
        if (string.IsNullOrWhiteSpace(asked))
        {
            return false;
        }

        string[] parts = asked.Trim().Split('-');
        if (parts.Length == 1)
        {
            return int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out last) && last > 0;
        }

        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out first)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out last)
            && first > 0 && last >= first;
    }
}
