using System.Globalization;
using Pralix.App;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The regular-season schedule: drawn once per season from three pools of opponents (the user's district
/// rivals, the other clubs of his league, the clubs of the paired district), each entry an opponent's place
/// plus 18 when the user plays away.
/// </summary>
public static class SeasonSchedule
{
    /// <summary>Schedule kind 0: a rival of the user's own district.</summary>
    public const int OwnDistrict = 0;

    /// <summary>Schedule kind 1: a club of another district of the user's league.</summary>
    public const int OwnLeague = 1;

    /// <summary>Schedule kind 2: a club of the paired district of the other league.</summary>
    public const int PairedDistrict = 2;

    /// <summary>Times the user meets each district rival at home (and as often away) in the pool.</summary>
    private const int RivalMeetings = 3;

    /// <summary>The schedule kind of every game of a season of this type, in game order.</summary>
    public static int[] KindsOf(SeasonType type) => type == SeasonType.SHORT ? GlobeData.SeasonShortSchedule : GlobeData.SeasonSchedule;

    /// <summary>
    /// Draws the schedule for the user at place <paramref name="userPlace"/>: each game takes a random entry of
    /// the pool its kind names, and that entry leaves the pool.
    /// </summary>
    public static void Draw(MySeasonData season, int userPlace)
    {
        int[] kinds = KindsOf(season.type);
        List<int>[] pools = BuildPools(userPlace);
        season.schedule = new int[kinds.Length];
        for (int g = 0; g < kinds.Length; g++)
        {
            List<int> pool = pools[kinds[g]];
            if (pool.Count == 0)
            {
                Log.Error("SetSchedule: no opponent left for game " + (g + 1).ToString(CultureInfo.InvariantCulture));
                return;
            }

            int entry = pool[Rand.Range(0, pool.Count)];
            season.schedule[g] = entry;
            pool.Remove(entry);
        }
    }

    /// <summary>
    /// The club number of the opponent of game <paramref name="num"/> (from 1). Once the playoffs have begun,
    /// a game past the regular season is a playoff game and its opponent is the current playoff opponent.
    /// </summary>
    public static int OpponentOf(MySeasonData season, int num)
    {
        if (IsPlayoffGame(season, num))
        {
            return SeasonPlayoffs.Opponent(season);
        }

        if (!HasEntry(season, num))
        {
            Log.Error("GetTeamNum: no regular-season game " + num.ToString(CultureInfo.InvariantCulture));
            return -1;
        }

        int place = season.schedule[num - 1];
        if (place >= SeasonPlaces.AwayOffset)
        {
            place -= SeasonPlaces.AwayOffset;
        }

        return season.hashNum[place];
    }

    /// <summary>Whether the user is at home in his next game (<see cref="MySeasonData.gameNum"/>); in the playoffs by the playoff rule.</summary>
    public static bool IsUserHome(MySeasonData season)
    {
        if (IsPlayoffGame(season, season.gameNum))
        {
            return SeasonPlayoffs.IsUserHome(season);
        }

        if (!HasEntry(season, season.gameNum))
        {
            Log.Error("IsHomeTeam: no regular-season game " + season.gameNum.ToString(CultureInfo.InvariantCulture));
            return false;
        }

        return season.schedule[season.gameNum - 1] < SeasonPlaces.AwayOffset;
    }

    private static bool IsPlayoffGame(MySeasonData season, int num) =>
        season.finalNum != 0 && (season.schedule is null || num > season.schedule.Length);

    private static bool HasEntry(MySeasonData season, int num) => season.schedule is not null && num >= 1 && num <= season.schedule.Length;

    /// <summary>The three pools of schedule entries for the user at <paramref name="userPlace"/>.</summary>
    private static List<int>[] BuildPools(int userPlace)
    {
        var pools = new[] { new List<int>(), new List<int>(), new List<int>() };
        int userDistrict = SeasonPlaces.DistrictOf(userPlace);
        for (int place = 0; place < MySeasonData.ClubCount; place++)
        {
            if (place == userPlace)
            {
                continue;
            }

            int district = SeasonPlaces.DistrictOf(place);
            if (district == userDistrict)
            {
                for (int i = 0; i < RivalMeetings; i++)
                {
                    AddHomeAndAway(pools[OwnDistrict], place);
                }
            }
            else if (SeasonPlaces.LeagueOf(district) == SeasonPlaces.LeagueOf(userDistrict))
            {
                AddHomeAndAway(pools[OwnLeague], place);
            }
            else if (SeasonPlaces.ArePaired(district, userDistrict))
            {
                AddHomeAndAway(pools[PairedDistrict], place);
            }
        }
        return pools;
    }

    private static void AddHomeAndAway(List<int> pool, int place)
    {
        pool.Add(place);
        pool.Add(place + SeasonPlaces.AwayOffset);
    }
}
