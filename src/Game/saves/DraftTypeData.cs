using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// Which star odds the next draft draw uses: the first draw ever, the three days after the first start,
/// the first draw of each later day, or the normal odds. Its three members are saved with the progress,
/// so a restart keeps the window and the day.
/// </summary>
public sealed class DraftTypeData
{
    /// <summary>A draft has been made.</summary>
    public bool isFirst;

    /// <summary>Device ticks at which the three-day window after the first start ends.</summary>
    public long threeDay;

    /// <summary>Device ticks at which the day of the last first-of-the-day draw ends.</summary>
    public long dayFisrt;

    internal static readonly JsonRecordSchema<DraftTypeData> Json = new JsonRecordSchema<DraftTypeData>()
        .Bool("isFirst", d => d.isFirst, (d, v) => d.isFirst = v)
        .Long("threeDay", d => d.threeDay, (d, v) => d.threeDay = v)
        .Long("dayFisrt", d => d.dayFisrt, (d, v) => d.dayFisrt = v);

    /// <summary>The style of this draw, by the device clock; moves the state on (first draw, end of today).</summary>
    public EDraftStyle GetDraftStyle()
    {
        if (!isFirst)
        {
            isFirst = true;
            return EDraftStyle.first;
        }
        long now = DeviceClock.LocalTicks;
        if (now < threeDay)
            return EDraftStyle.threeDay;
        if (now <= dayFisrt)
            return EDraftStyle.normal;
        dayFisrt = DayTicks.StartOfNextDay(now);
        return EDraftStyle.dayFirst;
    }

    /// <summary>Sets the end of the three-day window.</summary>
    public void SetThreeDay(long num) => threeDay = num;

    /// <summary>Sets the end of the day of the last first-of-the-day draw.</summary>
    public void SetDayFirst(long num) => dayFisrt = num;
}
