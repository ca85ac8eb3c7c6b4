using System.Globalization;
using Pralix.App;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The periods of the limited offers, counted in whole weeks and whole 30-day months from the first start.
/// Each period starts with <see cref="WeeklyOffers"/> weekly and <see cref="MonthlyOffers"/> monthly purchases;
/// a period's unused purchases do not carry over.
/// </summary>
public static class SaleProgress
{
    /// <summary>Weekly offers that may be bought in each week.</summary>
    public const int WeeklyOffers = 3;

    /// <summary>Monthly offers that may be bought in each 30-day period.</summary>
    public const int MonthlyOffers = 10;

    /// <summary>Starts the offers at <paramref name="now"/>: period 0 of both kinds, with full counts.</summary>
    public static void Start(MySaleData sale, long now)
    {
        sale.firstTime = now;
        sale.weekNum = 0;
        sale.weekTimes = WeeklyOffers;
        sale.monthNum = 0;
        sale.monthTimes = MonthlyOffers;
    }

    /// <summary>Renews the weekly count when a later week has begun; true when renewed (the caller saves).</summary>
    public static bool RenewWeek(MySaleData sale, long now) =>
        Renew(PeriodIndex(sale, now, GlobeData.weekTime), ref sale.weekNum, ref sale.weekTimes, WeeklyOffers);

    /// <summary>Renews the monthly count when a later 30-day period has begun; true when renewed (the caller saves).</summary>
    public static bool RenewMonth(MySaleData sale, long now) =>
        Renew(PeriodIndex(sale, now, GlobeData.monthTime), ref sale.monthNum, ref sale.monthTimes, MonthlyOffers);

    /// <summary>The time left in the current week: whole days and "d", or under a day whole hours and "h".</summary>
    public static string RemainingWeek(MySaleData sale, long now) => Remaining(sale, now, GlobeData.weekTime);

    /// <summary>The time left in the current 30-day period, as <see cref="RemainingWeek"/>.</summary>
    public static string RemainingMonth(MySaleData sale, long now) => Remaining(sale, now, GlobeData.monthTime);

    /// <summary>Takes one purchase of a count, never going below 0.</summary>
    public static int TakeOne(int count) => Math.Max(0, count - 1);

    private static long PeriodIndex(MySaleData sale, long now, long period) => (now - sale.firstTime) / period;

    /// <summary>
    /// Moves to period <paramref name="index"/> with a full count when it is later than the stored one. Only a
    /// rising index renews, so setting the clock back and forth refills nothing.
    /// </summary>
    private static bool Renew(long index, ref int periodNum, ref int left, int full)
    {
        if (index <= periodNum)
        {
            return false;
        }

        periodNum = (int)index;
        left = full;
        return true;
    }

    private static string Remaining(MySaleData sale, long now, long period)
    {
        long into = (now - sale.firstTime) % period;
        if (into < 0)
        {
            into += period;
        }

        long left = period - into;
        long days = left / GlobeData.dayTime;
        if (days >= 1)
        {
            return days.ToString(CultureInfo.InvariantCulture) + "d";
        }

        return (left % GlobeData.dayTime / GlobeData.hourTime).ToString(CultureInfo.InvariantCulture) + "h";
    }
}
