using System.Globalization;
using Pralix.Engine;

namespace Pralix.Foundation;

/// <summary>Sets up a new season record: empty tables, the clubs' places in their districts, standings and schedule.</summary>
public static class SeasonSetup
{
    /// <summary>Empties the record for a new season of <paramref name="type"/>, starting at game 1.</summary>
    public static void Reset(MySeasonData season, SeasonType type)
    {
        season.gameNum = 1;
        season.districtNum = new int[MySeasonData.ClubCount];
        season.hashNum = new int[MySeasonData.ClubCount];
        season.victory = new int[MySeasonData.ClubCount];
        season.finalFirstOrder = new int[SeasonPlayoffs.FirstRoundClubs];
        season.finalSecondOrder = new int[SeasonPlayoffs.FirstRoundClubs / 2];
        season.finalThirdOrder = new int[SeasonPlayoffs.FirstRoundClubs / 4];
        season.regularRank = new int[MySeasonData.DistrictCount][];
        for (int d = 0; d < MySeasonData.DistrictCount; d++)
            season.regularRank[d] = new int[SeasonPlaces.PerDistrict];
        season.finalNum = 0;
        season.finalVictory = new int[MySeasonData.RoundSlots];
        season.finalLose = new int[MySeasonData.RoundSlots];
        season.finalOrder = new int[MySeasonData.RoundSlots];
        season.type = type;
    }

    /// <summary>
    /// Places the seventeen opponents by their districts (<paramref name="districts"/>[t] for club t + 1), each
    /// district filling in table order, and the user in the district left with a free place. Both directions
    /// are written: the club's place in <see cref="MySeasonData.districtNum"/> and the club at the place in
    /// <see cref="MySeasonData.hashNum"/>. A club whose district is already full is left out with an error.
    /// </summary>
    public static void PlaceClubs(MySeasonData season, IReadOnlyList<int> districts)
    {
        var count = new int[MySeasonData.DistrictCount];
        for (int t = 0; t < districts.Count; t++)
        {
            int d = districts[t];
            if (d < 0 || d >= MySeasonData.DistrictCount || count[d] >= SeasonPlaces.PerDistrict)
            {
                Log.Error("GetMySeasonData: no place for club " + (t + 1).ToString(CultureInfo.InvariantCulture)
                    + " in district " + d.ToString(CultureInfo.InvariantCulture));
                continue;
            }

            int place = d * SeasonPlaces.PerDistrict + count[d]++;
            season.districtNum[t + 1] = place;
            season.hashNum[place] = t + 1;
        }

        for (int d = 0; d < MySeasonData.DistrictCount; d++)
        {
            if (count[d] != SeasonPlaces.PerDistrict)
            {
                int place = d * SeasonPlaces.PerDistrict + SeasonPlaces.PerDistrict - 1;
                season.districtNum[SeasonPlaces.UserClub] = place;
                season.hashNum[place] = SeasonPlaces.UserClub;
            }
        }
    }
}
