using Pralix.App;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Career;

/// <summary>
/// The seven-day daily bonus as the preferences keep it: one marker per day ("days" and 0 to 6: 0 not
/// collected, -1 collected), the day of this visit, the day collected last and the date of the last collection.
/// Once the seventh day is collected and a whole day has passed, a new cycle begins with every marker cleared.
/// </summary>
public static class DailyBonus
{
    public const string NowDaysKey = "NowDays";

    /// <summary>Days of a cycle.</summary>
    public const int Days = 7;

    /// <summary>The marker of a collected day.</summary>
    public const int Collected = -1;

    /// <summary>The key of bonus day <paramref name="day"/>'s marker (0 to 6).</summary>
    public static string DayKey(int day) => "days" + day.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether bonus day <paramref name="day"/> is collected.</summary>
    public static bool IsCollected(int day) => Prefs.GetInt(DayKey(day), 0) == Collected;

    /// <summary>Writes every day's marker back, 0 when it is absent.</summary>
    public static void EnsureMarkers()
    {
        for (int d = 0; d < Days; d++)
        {
            Prefs.SetInt(DayKey(d), Prefs.GetInt(DayKey(d), 0));
        }
    }

    /// <summary>
    /// Clears the markers when the last day of the cycle was collected and at least one whole day has passed
    /// since; true when a new cycle began.
    /// </summary>
    public static bool StartNewCycleIfDue(DateTime utcNow, DateTime lastCollection)
    {
        bool cycleDone = Prefs.GetInt(Platform.Platform.CanreceiveDaysKey, 0) == Days - 1 && IsCollected(Days - 1);
        if (!cycleDone || (utcNow - lastCollection.ToUniversalTime()).TotalDays < 1)
        {
            return false;
        }

        for (int d = 0; d < Days; d++)
        {
            Prefs.SetInt(DayKey(d), 0);
        }

        return true;
    }

    /// <summary>The reward table's row for the week: whole weeks since the first start, modulo 4.</summary>
    public static int WeekRow(long nowTicks, long firstTimeTicks)
    {
        long weeks = (nowTicks / GlobeData.dayTime - firstTimeTicks / GlobeData.dayTime) / 7;
        int row = (int)(weeks % 4);
        return row < 0 ? row + 4 : row;
    }

    /// <summary>The reward of bonus day <paramref name="day"/> in table row <paramref name="row"/>.</summary>
    public static RewardData RewardOf(int row, int day) => new()
    {
        type = GlobeData.dailyBonusType[row][day],
        id = GlobeData.dailyBonusID[row][day],
        num = GlobeData.dailyBonusNum[row][day],
    };

    /// <summary>Marks bonus day <paramref name="day"/> collected today.</summary>
    public static void Collect(int day, DateTime today)
    {
        Prefs.SetString(Platform.Platform.LastReceiveTimeKey, Platform.Platform.FormatStoredDate(today));
        Prefs.SetInt(DayKey(day), Collected);
        Prefs.SetInt(Platform.Platform.CanreceiveDaysKey, day);
    }
}
