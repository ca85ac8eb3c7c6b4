using System.Globalization;
using Pralix.Engine;

namespace Pralix.Saves;

/// <summary>Brings an index of a loaded record that a player could edit by hand back into its range.</summary>
public static class SavedRange
{
    /// <summary>The value when it lies in [min, max]; otherwise the fallback, with a log line naming the member.</summary>
    public static int Clamped(string record, string member, int value, int min, int max, int fallback)
    {
        if (value >= min && value <= max)
            return value;
        Log.Warning("Saved " + record + "." + member + " was " + value.ToString(CultureInfo.InvariantCulture)
            + ", outside " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture)
            + "; using " + fallback.ToString(CultureInfo.InvariantCulture) + ".");
        return fallback;
    }
}
