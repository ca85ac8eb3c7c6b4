using System.Globalization;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The user's career statistics: win-loss records per mode, every player's and the team's counters.</summary>
public sealed class MyStatsData
{
    /// <summary>Length of each win-loss array, indexed by <see cref="ETeamStats"/>.</summary>
    internal const int RecordLength = 5;

    /// <summary>Win-loss record over all games (0 games played, 1 wins, 4 titles; 2 and 3 stay 0).</summary>
    public int[] allGame = new int[RecordLength];

    /// <summary>The same for season games.</summary>
    public int[] season = new int[RecordLength];

    /// <summary>The same for cup games.</summary>
    public int[] cup = new int[RecordLength];

    /// <summary>The same for quick games.</summary>
    public int[] quickGame = new int[RecordLength];

    /// <summary>Career statistics of every player who has played for the user.</summary>
    public DictionaryOfStats playerStats = new();

    /// <summary>Career statistics of the user's team.</summary>
    public Stats team = new();

    internal static readonly JsonRecordSchema<MyStatsData> Json = new JsonRecordSchema<MyStatsData>()
        .Member("allGame", s => s.allGame, (s, v) => s.allGame = v!, JsonCodecs.IntArray)
        .Member("season", s => s.season, (s, v) => s.season = v!, JsonCodecs.IntArray)
        .Member("cup", s => s.cup, (s, v) => s.cup = v!, JsonCodecs.IntArray)
        .Member("quickGame", s => s.quickGame, (s, v) => s.quickGame = v!, JsonCodecs.IntArray)
        .Member("playerStats", s => s.playerStats, (s, v) => s.playerStats = v, DictionaryOfStats.Json)
        .Member("team", s => s.team, (s, v) => s.team = v, Stats.Json);

    /// <summary>
    /// One column of a win-loss array as shown: the winning percentage as ".667" (1.000 with no games),
    /// the losses as games minus wins, any other column as its entry.
    /// </summary>
    public string GetStatsByArry(int[] arry, ETeamStats stats)
    {
        switch (stats)
        {
            case ETeamStats.PCT:
                float pct = arry[0] == 0 ? 1f : (float)arry[1] / arry[0];
                return string.Format(CultureInfo.InvariantCulture, "{0:#.000}", pct);
            case ETeamStats.Losses:
                return (arry[0] - arry[1]).ToString(CultureInfo.InvariantCulture);
            default:
                return arry[(int)stats].ToString(CultureInfo.InvariantCulture);
        }
    }

    internal void Normalize()
    {
        allGame = SavedArrays.Padded(allGame, RecordLength);
        season = SavedArrays.Padded(season, RecordLength);
        cup = SavedArrays.Padded(cup, RecordLength);
        quickGame = SavedArrays.Padded(quickGame, RecordLength);
        playerStats ??= new DictionaryOfStats();
        playerStats.Normalize();
        team ??= new Stats();
        team.Normalize();
    }
}
