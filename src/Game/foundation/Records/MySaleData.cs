using Pralix.Engine;
using Pralix.Platform;

namespace Pralix.Foundation;

/// <summary>The weekly and monthly limited offers: purchases left in the current period and the period count.</summary>
public sealed class MySaleData
{
    /// <summary>Weekly offers that may be bought in each week.</summary>
    public const int WeeklyPurchases = 3;

    /// <summary>Monthly offers that may be bought in each 30-day period.</summary>
    public const int MonthlyPurchases = 10;

    /// <summary>Device ticks when the offers started (the first start).</summary>
    public long firstTime;

    /// <summary>Whole weeks from <see cref="firstTime"/> to the last check.</summary>
    public int weekNum;

    /// <summary>Weekly offers that may still be bought this week.</summary>
    public int weekTimes;

    /// <summary>Whole 30-day periods from <see cref="firstTime"/> to the last check.</summary>
    public int monthNum;

    /// <summary>Monthly offers that may still be bought this period.</summary>
    public int monthTimes;

    internal static readonly JsonRecordSchema<MySaleData> Json = new JsonRecordSchema<MySaleData>()
        .Long("firstTime", s => s.firstTime, (s, v) => s.firstTime = v)
        .Int("weekNum", s => s.weekNum, (s, v) => s.weekNum = v)
        .Int("weekTimes", s => s.weekTimes, (s, v) => s.weekTimes = v)
        .Int("monthNum", s => s.monthNum, (s, v) => s.monthNum = v)
        .Int("monthTimes", s => s.monthTimes, (s, v) => s.monthTimes = v);

    /// <summary>Starts the offers now: the first week and the first 30-day period, with all their purchases left.</summary>
    public void Init()
    {
        firstTime = DeviceClock.LocalTicks;
        weekNum = 0;
        weekTimes = WeeklyPurchases;
        monthNum = 0;
        monthTimes = MonthlyPurchases;
    }
}
