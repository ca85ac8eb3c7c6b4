using System.Globalization;

namespace Pralix.Foundation;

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

    /// <summary>
    /// Renews the weekly count when a later week has begun. Only a rising week number renews, so setting the
    /// clock back and forth refills nothing. True when renewed (the caller saves).
    /// </summary>
    public static bool RenewWeek(MySaleData sale, long now)
    {
        long week = PeriodIndex(sale, now, GlobeData.weekTime);
        if (week <= sale.weekNum)
            return false;
        sale.weekNum = (int)week;
        sale.weekTimes = WeeklyOffers;
        return true;
    }

    /// <summary>Renews the monthly count when a later 30-day period has begun; true when renewed (the caller saves).</summary>
    public static bool RenewMonth(MySaleData sale, long now)
    {
        long month = PeriodIndex(sale, now, GlobeData.monthTime);
        if (month <= sale.monthNum)
            return false;
        sale.monthNum = (int)month;
        sale.monthTimes = MonthlyOffers;
        return true;
    }

    /// <summary>The time left in the current week: whole days and "d", or under a day whole hours and "h".</summary>
    public static string RemainingWeek(MySaleData sale, long now) => Remaining(sale, now, GlobeData.weekTime);

    /// <summary>The time left in the current 30-day period, as <see cref="RemainingWeek"/>.</summary>
    public static string RemainingMonth(MySaleData sale, long now) => Remaining(sale, now, GlobeData.monthTime);

    /// <summary>Takes one purchase of a count, never going below 0.</summary>
    public static int TakeOne(int count) => Math.Max(0, count - 1);

    private static long PeriodIndex(MySaleData sale, long now, long period) => (now - sale.firstTime) / period;

    private static string Remaining(MySaleData sale, long now, long period)
    {
        long into = (now - sale.firstTime) % period;
        if (into < 0)
            into += period;
        long left = period - into;
        long days = left / GlobeData.dayTime;
        if (days >= 1)
            return days.ToString(CultureInfo.InvariantCulture) + "d";
        return (left % GlobeData.dayTime / GlobeData.hourTime).ToString(CultureInfo.InvariantCulture) + "h";
    }
}
