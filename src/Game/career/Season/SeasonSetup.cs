using System.Globalization;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>Sets up a new season record: empty tables, the clubs' places in their districts, standings and schedule.</summary>
public static class SeasonSetup
{
    /// <summary>Opponents in a season.</summary>
    public const int Opponents = MySeasonData.ClubCount - 1;

    /// <summary>
    /// A new season at season difficulty <paramref name="level"/> (1 to 8): the seventeen opponents of the
    /// season table's level with generated rosters, their coach levels, names, logos and districts, the user in
    /// the district left one short, the standings and the schedule. The caller stores and saves it.
    /// </summary>
    public static MySeasonData Create(StorageManager tables, MyTeamData team, int level, SeasonType type)
    {
        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Season, FlurryType.SeasonStart, level);
        var season = new MySeasonData();
        Init(season, team, type);
        var generator = new RosterGenerator(tables, team);
        SeasonDataList clubs = tables.SeasonDataList;
        season.rosterData = new RosterData[Opponents];
        var districts = new int[Opponents];
        for (int t = 0; t < Opponents; t++)
        {
            RosterData roster = generator.GetRosterData(clubs.GetDifficulty(level, t));
            for (var upgrade = EUpgradeCategory.HittingCoach; upgrade <= EUpgradeCategory.OutfieldArms; upgrade++)
            {
                roster.SetUpgradeLevel(upgrade, clubs.GetUpgradeLevel(level, t, upgrade));
            }

            roster.Name = clubs.GetSeasonTeamName(level, t) ?? "";
            roster.ID = t + 1;
            roster.ArtId = clubs.GetArtId(level, t);
            season.rosterData[t] = roster;
            districts[t] = clubs.GetDistrict(level, t);
        }

        PlaceClubs(season, districts);
        season.SetRegularRank();
        season.SetSchedule(season.districtNum[SeasonPlaces.UserClub]);
        return season;
    }

    /// <summary>Resets the record for a new season and counts the season year on (<paramref name="team"/> may be absent).</summary>
    public static void Init(MySeasonData season, MyTeamData? team, SeasonType type)
    {
        if (team is not null)
        {
            team.seasonYears++;
        }

        Reset(season, type);
    }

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
        {
            season.regularRank[d] = new int[SeasonPlaces.PerDistrict];
        }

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
