using System.Globalization;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The regular-season standings: each district's three clubs by wins, and places and games behind read from them.</summary>
public static class SeasonStandings
{
    /// <summary>
    /// Recomputes <see cref="MySeasonData.regularRank"/> from the wins: clubs sorted by wins, most first, each
    /// taking the next free position of its district's row. Clubs with equal wins keep club-number order.
    /// </summary>
    public static void Rank(MySeasonData season)
    {
        var nodes = new List<MyNode>(MySeasonData.ClubCount);
        for (int club = 0; club < MySeasonData.ClubCount; club++)
        {
            nodes.Add(new MyNode(club, season.victory[club]));
        }
        // A stable sort: ties stay in club-number order, so the same wins always seed the same way.
        List<MyNode> sorted = nodes.OrderByDescending(n => n.num).ToList();

        var filled = new int[MySeasonData.DistrictCount];
        foreach (MyNode node in sorted)
        {
            int district = SeasonPlaces.DistrictOf(season.districtNum[node.id]);
            if (district < 0 || district >= MySeasonData.DistrictCount || filled[district] >= SeasonPlaces.PerDistrict)
            {
                Log.Error("SetRegularRank: club " + node.id.ToString(CultureInfo.InvariantCulture) + " has no free place in district "
                    + district.ToString(CultureInfo.InvariantCulture));
                continue;
            }

            season.regularRank[district][filled[district]++] = node.id;
        }
    }

    /// <summary>The club's place in its district, 1 to 3; −1 when the standings do not hold it.</summary>
    public static int RankOf(MySeasonData season, int teamNum)
    {
        int[] row = season.regularRank[SeasonPlaces.DistrictOf(season.districtNum[teamNum])];
        int index = Array.IndexOf(row, teamNum);
        return index < 0 ? -1 : index + 1;
    }

    /// <summary>Games behind: the wins of the club's district leader minus the club's own wins.</summary>
    public static int GamesBehind(MySeasonData season, int teamNum)
    {
        int leader = season.regularRank[SeasonPlaces.DistrictOf(season.districtNum[teamNum])][0];
        return season.victory[leader] - season.victory[teamNum];
    }
}
