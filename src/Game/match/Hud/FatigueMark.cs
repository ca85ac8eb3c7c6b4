using System.Globalization;

namespace Pralix.Match;

/// <summary>A pitcher's rating as the in-game cards show it: plain when rested, else the tired value in colour with the drop.</summary>
public static class FatigueMark
{
    /// <summary>
    /// <paramref name="rating"/> as text when <paramref name="tired"/> equals it; otherwise red (below half the
    /// rating) or green, the tired value, then the drop in brackets: "[00FF00]45[-](-15)".
    /// </summary>
    public static string Text(int rating, int tired)
    {
        if (tired == rating)
        {
            return Number(rating);
        }

        string colour = (float)tired / rating < 0.5f ? "[FF0000]" : "[00FF00]";
        return colour + Number(tired) + "[-](-" + Number(rating - tired) + ")";
    }

    /// <summary>A whole number in the invariant culture.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
