using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The playoffs of a season: eight clubs seeded from the standings (in each league the best district leader
/// against the best runner-up, and the two other leaders against each other), then two more rounds whose
/// pairs are the winners of neighbouring pairs. Games between two computer clubs are simulated.
/// </summary>
public static class SeasonPlayoffs
{
    /// <summary>Clubs in round 1.</summary>
    public const int FirstRoundClubs = 8;

    /// <summary>
    /// Seeds round 1 into <see cref="MySeasonData.finalFirstOrder"/> and starts it. True when the user is among
    /// the eight, his bracket index then in <see cref="MySeasonData.finalOrder"/>[0].
    /// </summary>
    public static bool SeedFirstRound(MySeasonData season)
    {
        season.finalNum = 1;
        SeedLeague(season, 0, 0);
        SeedLeague(season, SeasonPlaces.DistrictsPerLeague, FirstRoundClubs / 2);
        int index = Array.IndexOf(season.finalFirstOrder, SeasonPlaces.UserClub);
        if (index < 0)
        {
            return false;
        }

        season.finalOrder[0] = index;
        return true;
    }

    /// <summary>
    /// Among districts <paramref name="x"/> to <paramref name="y"/>, the club at standings position
    /// <paramref name="num"/> (0 leader, 1 runner-up) with the most wins; on equal wins the earliest district's.
    /// </summary>
    public static int BestAt(MySeasonData season, int x, int y, int num)
    {
        int best = -1;
        int bestWins = int.MinValue;
        for (int district = x; district <= y; district++)
        {
            int club = season.regularRank[district][num];
            if (season.victory[club] > bestWins)
            {
                best = club;
                bestWins = season.victory[club];
            }
        }
        return best;
    }

    /// <summary>Starts round 2 after the user has taken round 1; the other pairs are decided by <paramref name="firstWins"/>.</summary>
    public static void StartSecondRound(MySeasonData season, Func<RosterData, RosterData, bool> firstWins)
    {
        season.finalNum = 2;
        Advance(season, season.finalFirstOrder, season.finalSecondOrder, 1, firstWins);
    }

    /// <summary>Starts the final after the user has taken round 2; the other pair is decided by <paramref name="firstWins"/>.</summary>
    public static void StartFinal(MySeasonData season, Func<RosterData, RosterData, bool> firstWins)
    {
        season.finalNum = 3;
        Advance(season, season.finalSecondOrder, season.finalThirdOrder, 2, firstWins);
    }

    /// <summary>The user's opponent in the current playoff round (the other member of his pair); −1 outside the playoffs.</summary>
    public static int Opponent(MySeasonData season) => season.finalNum switch
    {
        1 => season.finalFirstOrder[season.finalOrder[0] ^ 1],
        2 => season.finalSecondOrder[season.finalOrder[1] ^ 1],
        3 => season.finalThirdOrder[season.finalOrder[2] ^ 1],
        _ => -1,
    };

    /// <summary>
    /// Whether the user is at home in his next playoff game: games 1 and 3 of a round when his regular-season
    /// wins are at least the opponent's, game 2 otherwise.
    /// </summary>
    public static bool IsUserHome(MySeasonData season)
    {
        int opponent = Opponent(season);
        if (opponent < 0)
        {
            Log.Error("IsHomeTeamInFinal: the playoffs have not begun");
            return false;
        }

        int played = season.finalVictory[season.finalNum] + season.finalLose[season.finalNum];
        bool evenGame = played % 2 == 0;
        return season.victory[SeasonPlaces.UserClub] >= season.victory[opponent] ? evenGame : !evenGame;
    }

    /// <summary>One league's four seeds from its three districts, written from <paramref name="at"/> on.</summary>
    private static void SeedLeague(MySeasonData season, int firstDistrict, int at)
    {
        int lastDistrict = firstDistrict + SeasonPlaces.DistrictsPerLeague - 1;
        int bestLeader = BestAt(season, firstDistrict, lastDistrict, 0);
        season.finalFirstOrder[at] = bestLeader;
        season.finalFirstOrder[at + 1] = BestAt(season, firstDistrict, lastDistrict, 1);
        int next = at + 2;
        for (int district = firstDistrict; district <= lastDistrict; district++)
        {
            int leader = season.regularRank[district][0];
            if (leader != bestLeader)
            {
                season.finalFirstOrder[next++] = leader;
            }
        }
    }

    /// <summary>
    /// Moves the winner of each pair of <paramref name="from"/> into <paramref name="to"/>, and the user's new
    /// bracket index into <see cref="MySeasonData.finalOrder"/> at <paramref name="orderSlot"/>.
    /// </summary>
    private static void Advance(MySeasonData season, int[] from, int[] to, int orderSlot, Func<RosterData, RosterData, bool> firstWins)
    {
        for (int i = 0; i + 1 < from.Length; i += 2)
        {
            int a = from[i];
            int b = from[i + 1];
            if (a == SeasonPlaces.UserClub || b == SeasonPlaces.UserClub)
            {
                to[i / 2] = SeasonPlaces.UserClub;
                season.finalOrder[orderSlot] = i / 2;
                continue;
            }

            RosterData? first = SeasonRosters.RosterOf(season, a);
            RosterData? second = SeasonRosters.RosterOf(season, b);
            to[i / 2] = first is null || second is null || firstWins(first, second) ? a : b;
        }
    }
}
