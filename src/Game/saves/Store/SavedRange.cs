using System.Globalization;
using Pralix.Engine;

namespace Pralix.Saves;

/// <summary>Brings a value of a loaded record that a player could edit by hand back into its range.</summary>
public static class SavedRange
{
    /// <summary>How many values of the current world were brought back into range so far.</summary>
    public static int Repairs => World.Current.GetState<RepairCount>().Count;

    /// <summary>The value when it lies in [min, max]; otherwise the fallback, with a log line naming the member.</summary>
    public static int Clamped(string record, string member, int value, int min, int max, int fallback)
    {
        if (value >= min && value <= max)
            return value;
        World.Current.GetState<RepairCount>().Count++;
        Log.Warning("Saved " + record + "." + member + " was " + value.ToString(CultureInfo.InvariantCulture)
            + ", outside " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture)
            + "; using " + fallback.ToString(CultureInfo.InvariantCulture) + ".");
        return fallback;
    }

    /// <summary>A count that cannot be below zero (currency, items, games played): a negative one becomes 0.</summary>
    public static int NonNegative(string record, string member, int value) => Clamped(record, member, value, 0, int.MaxValue, 0);

    private sealed class RepairCount
    {
        public int Count;
    }
}
