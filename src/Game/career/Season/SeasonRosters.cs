using System.Globalization;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The opponents' rosters of a season: club n (1 to 17) plays with entry n − 1 of <see cref="MySeasonData.rosterData"/>.</summary>
public static class SeasonRosters
{
    /// <summary>The roster of a computer club; null with an error for the user or an unknown club.</summary>
    public static RosterData? RosterOf(MySeasonData season, int club)
    {
        if (club < 1 || season.rosterData is null || club > season.rosterData.Length)
        {
            Log.Error("GetRosterData: no opponent roster for club " + club.ToString(CultureInfo.InvariantCulture));
            return null;
        }

        return season.rosterData[club - 1];
    }

    /// <summary>The club the user plays next: the playoff opponent once the playoffs have begun, else game <see cref="MySeasonData.gameNum"/>'s.</summary>
    public static int CurrentOpponent(MySeasonData season) =>
        season.finalNum != 0 ? SeasonPlayoffs.Opponent(season) : SeasonSchedule.OpponentOf(season, season.gameNum);

    /// <summary>The roster of the club the user plays next.</summary>
    public static RosterData? CurrentOpponentRoster(MySeasonData season) => RosterOf(season, CurrentOpponent(season));
}
