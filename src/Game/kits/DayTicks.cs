using Pralix.App;

namespace Pralix.Kits;

/// <summary>Calendar arithmetic on the saved tick timestamps (days of <see cref="GlobeData.dayTime"/> ticks).</summary>
public static class DayTicks
{
    /// <summary>The first tick of the day after the one <paramref name="ticks"/> falls in (local midnight).</summary>
    public static long StartOfNextDay(long ticks) => (ticks + GlobeData.dayTime) / GlobeData.dayTime * GlobeData.dayTime;
}
