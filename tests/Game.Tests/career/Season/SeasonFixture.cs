using Pralix.Career;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Season;

/// <summary>A season record built without the tables: seventeen opponents placed by a district list, wins set by hand.</summary>
internal static class SeasonFixture
{
    /// <summary>Three clubs in every district but district 4, which keeps two and takes the user.</summary>
    public static readonly int[] DistrictFourShort = { 0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 5, 5, 5 };

    /// <summary>District 0 has two clubs, so the user completes it at place 2.</summary>
    public static readonly int[] DistrictZeroShort = { 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5 };

    public static MySeasonData New(SeasonType type, int[]? districts = null)
    {
        var season = new MySeasonData();
        SeasonSetup.Reset(season, type);
        SeasonSetup.PlaceClubs(season, districts ?? DistrictFourShort);
        season.rosterData = new RosterData[17];
        for (int t = 0; t < 17; t++)
        {
            season.rosterData[t] = new RosterData { ID = t + 1, Name = "Club" + (t + 1) };
        }

        season.SetRegularRank();
        return season;
    }

    /// <summary>Sets each club's wins (index = club number) and recomputes the standings.</summary>
    public static void SetWins(MySeasonData season, params int[] wins)
    {
        Array.Copy(wins, season.victory, wins.Length);
        season.SetRegularRank();
    }

    /// <summary>Wins by club number, given as a function of each club's place.</summary>
    public static int[] WinsByPlace(MySeasonData season, Func<int, int> winsOfPlace)
    {
        var wins = new int[18];
        for (int place = 0; place < 18; place++)
        {
            wins[season.hashNum[place]] = winsOfPlace(place);
        }

        return wins;
    }
}
