/*
 * Builds one large, fixed progress and times writing it out. Setup runs for each value of ToFile:
 * it points the static Prefs.Store at memory or at a temporary folder, makes the store manager,
 * then fills its team data and stores an unfinished game. The benchmark saves that same state
 * again and again, so filling costs nothing in the measurement. The helpers derive ids and values
 * from loop counters, which keeps the saved content equal between runs.
 */
using BenchmarkDotNet.Attributes;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Testing;

namespace Pralix.Bench;

/// <summary>
/// One save of the whole progress of a player deep into a long season: 17 opponent rosters, full career
/// statistics of 45 players, a running cup, and an unfinished game whose teams carry their own statistics.
/// Goal: under 5 ms and under 1 MB allocated per save.
/// </summary>
[MemoryDiagnoser]
public class SaveBench
{
    private StoreManager store = null!;
    /// <summary>
    /// Stays null in the memory case, which is how Cleanup knows there is nothing to delete.
    /// </summary>
    private string? folder;

    /// <summary>Where the flush goes: memory (the records' text alone) or the preferences file (text, file write and sync).</summary>
    [Params(false, true)]
    public bool ToFile { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        if (ToFile)
        {
            // The GUID gives each set-up a directory of its own, so no earlier run's records are
            // found there.
            folder = Path.Combine(Path.GetTempPath(), "pralix-savebench-" + Guid.NewGuid().ToString("N"));
            Prefs.Store = new FilePreferenceStore(folder);
        }
        else
        {
            Prefs.Store = new MemoryPreferenceStore();
        }
        store = new StoreManager(UnreadableRecordKeeper.PreferencesOnly);
        FillProgress(store.myTeamData);
        store.gameDataList.Store(GameInProgress());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Directory.Delete throws on a missing directory, hence the existence check.
        if (folder is not null && Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    [Benchmark]
    public void SaveWholeProgress() => store.Save();

    private static void FillProgress(MyTeamData team)
    {
        team.isFirst = true;
        team.firstTime = 638000000000000123;
        team.rosterData = Roster("Universe", 0, 100);
        // Even steps go to the batters and odd ones to the pitchers: 5000, 5002 to 5038 and 5001,
        // 5003 to 5039, 20 each.
        for (int i = 0; i < 40; i++)
        {
            (i % 2 == 0 ? team.inactiveBatter : team.inactivePitcher).Add(5000 + i);
        }

        team.seasonData = Season();
        team.cupData = new MyCupData { rosterData = Enumerable.Range(0, 4).Select(i => Roster("Cup" + i, 30 + i, 3000 + i * 40)).ToArray() };
        team.cupReward = new RewardData { type = 3, id = 0, num = 500 };
        team.freeAgentData = new FreeAgentData { nextUpdated = 638000000000000000, PlayerIds = Enumerable.Range(7000, 12).ToList() };
        team.stadiumData = new StadiumData { level = 4, getTime = 638000000000000000 };
        // Ids 100 to 144: the 22 on the user's roster (100 to 121) and 23 beyond it.
        for (int p = 0; p < 45; p++)
        {
            FillStats(team.statsData.playerStats, 100 + p, 26);
        }

        foreach (EStats stat in Enum.GetValues<EStats>())
        {
            team.statsData.team.Set(stat, 1234);
        }

        for (int i = 0; i < 10; i++)
        {
            team.rotationData.leagueGame[(200 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)] = 20 + i;
            team.rotationData.quickGame[(200 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)] = 5 + i;
        }
        for (int i = 0; i < 3; i++)
        {
            team.levelDataAndDailyTask.rewardDailyTask[i] = new RewardData { type = 2, id = i, num = 10 };
        }
    }

    /// <summary>
    /// Team numbers run from 0 to 17, the rosters taking 1 to 17. First player ids lie 40 apart,
    /// more than a roster's 22, so clubs share no player: Club1 has 1040 to 1061, Club2 starts at
    /// 1080. The rank rows split the 18 numbers into threes, {0, 1, 2} to {15, 16, 17}.
    /// </summary>
    private static MySeasonData Season() => new()
    {
        rosterData = Enumerable.Range(1, 17).Select(i => Roster("Club" + i, i, 1000 + i * 40)).ToArray(),
        gameNum = 24,
        schedule = Enumerable.Range(0, 30).Select(i => i % 18).ToArray(),
        districtNum = Enumerable.Range(0, 18).ToArray(),
        hashNum = Enumerable.Range(0, 18).ToArray(),
        victory = Enumerable.Range(0, 18).Select(i => i % 13).ToArray(),
        finalFirstOrder = new int[8],
        finalSecondOrder = new int[4],
        finalThirdOrder = new int[2],
        regularRank = Enumerable.Range(0, 6).Select(d => new[] { d * 3, d * 3 + 1, d * 3 + 2 }).ToArray(),
        finalVictory = new int[4],
        finalLose = new int[4],
        finalOrder = new int[4],
    };

    /// <summary>
    /// Both sides reuse ids from the progress: Club5 starts at 1200, as 1000 + 5 * 40 does in the
    /// season.
    /// </summary>
    private static GameData GameInProgress()
    {
        TeamData home = MatchBuilder.Side("Universe", Roster("Universe", 0, 100), battingOrder: Enumerable.Range(100, 9).ToArray());
        TeamData visitors = MatchBuilder.Side("Club5", Roster("Club5", 5, 1200), battingOrder: Enumerable.Range(1200, 9).ToArray());
        foreach (TeamData side in new[] { home, visitors })
        {
            // Fourteen consecutive ids from the leadoff batter: the nine in the order and five
            // more from the roster.
            for (int p = 0; p < 14; p++)
            {
                FillStats(side.PlayerStats, side.BattingOrder[0] + p, 18);
            }

            side.TeamStats.Set(EStats.Runs, 4);
        }
        GameData game = new MatchBuilder().Of(EMatchType.LeagueGame).At(6, EInningHalf.Bottom).Sides(home, visitors).Record();
        // Player 104 is fifth in the home order, the side that bats in the bottom half.
        game.Scoreboard.PlayerOnFirst = 104;
        return game;
    }

    private static RosterData Roster(string name, int id, int firstPlayer)
    {
        var roster = new RosterData { Name = name, ID = id, ArtId = id };
        for (int slot = 0; slot < 22; slot++)
        {
            roster.SetRosterPositionPlayer(firstPlayer + slot, slot);
        }

        return roster;
    }

    /// <summary>
    /// Casts 0 to columns - 1 to EStats, so the count must stay within the enum's values. Column s
    /// gets 10 + 7s: 10 for the first, 185 for the last of 26.
    /// </summary>
    private static void FillStats(DictionaryOfStats stats, int playerId, int columns)
    {
        for (int s = 0; s < columns; s++)
        {
            stats.Set(playerId, (EStats)s, 10 + s * 7);
        }
    }
}
