using System.Globalization;
using Pralix.App;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The calendar date of each game of a season. The long season's 39 game numbers (30 regular, then up to
/// nine playoff games) each have a date; a short season's game numbers map onto them.
/// </summary>
public static class SeasonCalendar
{
    /// <summary>The month of game <paramref name="gameNum"/> (from 1); 0 for a game number the calendar lacks.</summary>
    public static int MonthOf(SeasonType type, int gameNum) => Lookup(GlobeData.SeasonMonth, type, gameNum);

    /// <summary>The day of month of game <paramref name="gameNum"/> (from 1); 0 for a game number the calendar lacks.</summary>
    public static int DayOf(SeasonType type, int gameNum) => Lookup(GlobeData.SeasonDay, type, gameNum);

    private static int Lookup(int[] dates, SeasonType type, int gameNum)
    {
        int calendarNum = gameNum;
        if (type == SeasonType.SHORT)
        {
            calendarNum = InRange(GlobeData.ShortDateNum, gameNum) ? GlobeData.ShortDateNum[gameNum - 1] : 0;
        }

        if (InRange(dates, calendarNum))
        {
            return dates[calendarNum - 1];
        }

        Log.Error("Season calendar: no date for game " + gameNum.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    private static bool InRange(int[] table, int oneBased) => oneBased >= 1 && oneBased <= table.Length;
}
