using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// The running season: the seventeen opponents, the schedule, the standings and the playoff bracket.
/// A new record is empty; a season is set up when it is created.
/// </summary>
public sealed class MySeasonData
{
    /// <summary>The clubs of a season, the user's included.</summary>
    internal const int ClubCount = 18;

    /// <summary>The districts of a season, three clubs each.</summary>
    internal const int DistrictCount = 6;

    /// <summary>Playoff arrays are indexed by round 1 to 3, index 0 unused.</summary>
    internal const int RoundSlots = 4;

    /// <summary>Opponent rosters, club 1 first.</summary>
    public RosterData[] rosterData = null!;

    /// <summary>The user's next game, from 1; counts on through the playoffs.</summary>
    public int gameNum;

    /// <summary>Regular-season game g (1-based) is entry g − 1: an opponent's place, plus 18 when the user plays away.</summary>
    public int[] schedule = null!;

    /// <summary>Place of each club, by club number.</summary>
    public int[] districtNum = null!;

    /// <summary>Club number at each place.</summary>
    public int[] hashNum = null!;

    /// <summary>Regular-season wins of each club, by club number.</summary>
    public int[] victory = null!;

    /// <summary>Playoff round in progress: 0 none, 1 to 3.</summary>
    public int finalNum;

    /// <summary>The eight clubs of round 1, in bracket order.</summary>
    public int[] finalFirstOrder = null!;

    /// <summary>The four clubs of round 2.</summary>
    public int[] finalSecondOrder = null!;

    /// <summary>The two clubs of the final.</summary>
    public int[] finalThirdOrder = null!;

    /// <summary>For each district, its three club numbers by wins, best first.</summary>
    public int[][] regularRank = null!;

    /// <summary>The user's wins in playoff round r (index r).</summary>
    public int[] finalVictory = null!;

    /// <summary>The user's losses in playoff round r (index r).</summary>
    public int[] finalLose = null!;

    /// <summary>The user's bracket index in round r, at index r − 1.</summary>
    public int[] finalOrder = null!;

    public int resetGameNum;

    public int resetTime;

    public SeasonType type;

    internal static readonly JsonRecordSchema<MySeasonData> Json = new JsonRecordSchema<MySeasonData>()
        .Member("rosterData", s => s.rosterData, (s, v) => s.rosterData = v!, JsonCodecs.ArrayOf(RosterData.Json))
        .Int("gameNum", s => s.gameNum, (s, v) => s.gameNum = v)
        .Member("schedule", s => s.schedule, (s, v) => s.schedule = v!, JsonCodecs.IntArray)
        .Member("districtNum", s => s.districtNum, (s, v) => s.districtNum = v!, JsonCodecs.IntArray)
        .Member("hashNum", s => s.hashNum, (s, v) => s.hashNum = v!, JsonCodecs.IntArray)
        .Member("victory", s => s.victory, (s, v) => s.victory = v!, JsonCodecs.IntArray)
        .Int("finalNum", s => s.finalNum, (s, v) => s.finalNum = v)
        .Member("finalFirstOrder", s => s.finalFirstOrder, (s, v) => s.finalFirstOrder = v!, JsonCodecs.IntArray)
        .Member("finalSecondOrder", s => s.finalSecondOrder, (s, v) => s.finalSecondOrder = v!, JsonCodecs.IntArray)
        .Member("finalThirdOrder", s => s.finalThirdOrder, (s, v) => s.finalThirdOrder = v!, JsonCodecs.IntArray)
        .Member("regularRank", s => s.regularRank, (s, v) => s.regularRank = v!, JsonCodecs.ArrayOf(JsonCodecs.IntArray)!)
        .Member("finalVictory", s => s.finalVictory, (s, v) => s.finalVictory = v!, JsonCodecs.IntArray)
        .Member("finalLose", s => s.finalLose, (s, v) => s.finalLose = v!, JsonCodecs.IntArray)
        .Member("finalOrder", s => s.finalOrder, (s, v) => s.finalOrder = v!, JsonCodecs.IntArray)
        .Int("resetGameNum", s => s.resetGameNum, (s, v) => s.resetGameNum = v)
        .Int("resetTime", s => s.resetTime, (s, v) => s.resetTime = v)
        .Member("type", s => s.type, (s, v) => s.type = v, JsonCodecs.Enum<SeasonType>());

    /// <summary>Pads the tables that a season starts with zeros; the rosters and the schedule have no neutral value and stay as read.</summary>
    internal void Normalize()
    {
        districtNum = SavedArrays.Padded(districtNum, ClubCount);
        hashNum = SavedArrays.Padded(hashNum, ClubCount);
        victory = SavedArrays.Padded(victory, ClubCount);
        finalFirstOrder = SavedArrays.Padded(finalFirstOrder, 8);
        finalSecondOrder = SavedArrays.Padded(finalSecondOrder, 4);
        finalThirdOrder = SavedArrays.Padded(finalThirdOrder, 2);
        finalVictory = SavedArrays.Padded(finalVictory, RoundSlots);
        finalLose = SavedArrays.Padded(finalLose, RoundSlots);
        finalOrder = SavedArrays.Padded(finalOrder, RoundSlots);
        regularRank = SavedArrays.Padded(regularRank, DistrictCount);
        for (int d = 0; d < regularRank.Length; d++)
            regularRank[d] = SavedArrays.Padded(regularRank[d], 3);
    }

    // The season's rules over this record live in MySeasonDataRules.

    /// <summary>District <paramref name="num"/>'s three club numbers, best first.</summary>
    public int[] GetRankByDistrict(int num) => regularRank[num];
}
