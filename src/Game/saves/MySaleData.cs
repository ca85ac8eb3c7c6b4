using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The weekly and monthly limited offers: purchases left in the current period and the period count.</summary>
public sealed class MySaleData
{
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

    // ----- Offer periods (the logic lives in SaleProgress) -----

}
