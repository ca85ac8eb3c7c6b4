/*
 * Checks that LevelDataList and DailyTaskDataList turn the same task kind and cells into equal
 * TaskStats and equal totals. The Kinds rows feed one theory that calls both tables with the cells
 * as arguments. The facts instead build rows in memory, through Levels or an inline list, and read
 * them back by level or by index. No table is loaded from disk, so the expected numbers can all be
 * traced to the cells written here.
 */
using Pralix.Data;

namespace Pralix.Game.Tests.Data;

/// <summary>How the level and daily-task tables turn a kind and three parameter cells into targets and shown totals.</summary>
public sealed class TaskTableTests
{
    /// <summary>
    /// Every row gets the same cells except reward1Count, which is 100 times the row index, so a
    /// reward read back tells which row it came from.
    /// </summary>
    private static LevelDataList Levels(int count, Action<LevelDataListLevelData>? edit = null) => new()
    {
        LevelData = Enumerable.Range(0, count).Select(i =>
        {
            // The condition cells "1", "2" and "13" read back as Behavior, BehaviorGame and
            // Shutout, which covers a threshold in the first cell, one in the second, and a kind
            // that reads no cell.
            var row = new LevelDataListLevelData
            {
                upgradeCon1Des = "first", upgradeCon1 = "1", con1Para1 = "20", con1Para2 = "7",
                upgradeCon2Des = "second", upgradeCon2 = "2", con2Para1 = "3", con2Para2 = "1",
                upgradeCon3Des = "third", upgradeCon3 = "13", con3Para1 = "9", con3Para2 = "9", con3Para3 = "9",
                reward1Type = "3", reward1ID = "0", reward1Count = (100 * i).ToString(System.Globalization.CultureInfo.InvariantCulture),
            };
            // The edit runs after the defaults are set, so a test can blank or replace a cell of
            // each row.
            edit?.Invoke(row);
            return row;
        }).ToList(),
    };

    /// <summary>
    /// The threshold is the last TaskStats argument: Behavior with "20", "7" and no third cell
    /// gives 7, -1, 20. The final column is the shown total, which repeats the threshold for kinds
    /// that add up and is 1 for the rest, so ScoresPerGame with "5" still shows 1. The " 8 " row
    /// holds that spaces around a number are accepted.
    /// </summary>
    public static TheoryData<ETask, string?, string?, string?, TaskStats, int> Kinds => new()
    {
        // Counting and comparing kinds: threshold p1, then p2 and p3 (absent reads -1).
        { ETask.Behavior, "20", "7", null, new TaskStats(ETask.Behavior, 7, -1, 20), 20 },
        { ETask.Scores, " 8 ", null, null, new TaskStats(ETask.Scores, -1, -1, 8), 8 },
        { ETask.WinGame, "2", "1", null, new TaskStats(ETask.WinGame, 1, -1, 2), 2 },
        { ETask.Draft, "1", "0", null, new TaskStats(ETask.Draft, 0, -1, 1), 1 },
        { ETask.ScoresPerGame, "5", null, null, new TaskStats(ETask.ScoresPerGame, -1, -1, 5), 1 },
        { ETask.SeasonRank, "0", null, null, new TaskStats(ETask.SeasonRank, -1, -1, 0), 1 },
        { ETask.CupRound, "5", "1", "2", new TaskStats(ETask.CupRound, 1, 2, 5), 1 },
        // Per-game and runs-by-behaviour kinds: threshold p2, then p1 and p3.
        { ETask.BehaviorGame, "3", "1", null, new TaskStats(ETask.BehaviorGame, 3, -1, 1), 1 },
        { ETask.ScoresByBehavior, "3", "4", null, new TaskStats(ETask.ScoresByBehavior, 3, -1, 4), 4 },
        // Single-event kinds and unknown kinds read nothing.
        { ETask.Shutout, "x", "y", "z", new TaskStats(ETask.Shutout, 0, 0, 0), 1 },
        { ETask.Start, "4", "4", "4", new TaskStats(ETask.Start, 0, 0, 0), 1 },
        { (ETask)42, "4", "4", "4", new TaskStats((ETask)42, 0, 0, 0), 1 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Kinds_map_their_parameters_the_same_way_in_both_tables(ETask task, string? p1, string? p2, string? p3, TaskStats expected, int total)
    {
        var levels = Levels(1);
        // The daily list can stay empty because these overloads work from the cells passed in and
        // need no row.
        var daily = new DailyTaskDataList();

        Assert.Equal(expected, levels.GetArry(task, p1, p2, p3));
        Assert.Equal(expected, daily.GetTaskStats(task, p1, p2, p3));
        Assert.Equal(total, LevelDataList.GetTotalNumofLevelUp(task, p1, p2, p3));
        Assert.Equal(total, daily.GetTotalNumofTask(task, p1, p2, p3));
    }

    [Fact]
    public void Level_targets_come_from_the_row_of_the_level_and_stop_at_the_top_level()
    {
        LevelDataList levels = Levels(50);

        // Fifty rows serve levels 0 to 49, so 49 is the last level with targets, and 50 and beyond
        // return null.
        TaskStats[] targets = levels.GetLevelUp(49)!;

        // The second condition has cells "3" and "1", so its threshold is 1 and 3 comes first. The
        // nines of the third are ignored, as Shutout reads nothing.
        Assert.Equal(new[] { new TaskStats(ETask.Behavior, 7, -1, 20), new TaskStats(ETask.BehaviorGame, 3, -1, 1), new TaskStats(ETask.Shutout, 0, 0, 0) }, targets);
        Assert.Null(levels.GetLevelUp(50));
        Assert.Null(levels.GetLevelUp(60));
        // Here the condition index starts at 0, and an index past the end, such as 7, still gives
        // a total.
        Assert.Equal((20, 1, 1), (levels.GetTotalNumofLevelUp(4, 0), levels.GetTotalNumofLevelUp(4, 1), levels.GetTotalNumofLevelUp(4, 7)));
        // GetInfo counts conditions from 1 instead, and 0 falls through to the third text.
        Assert.Equal(("first", "second", "third", "third"), (levels.GetInfo(4, 1), levels.GetInfo(4, 2), levels.GetInfo(4, 3), levels.GetInfo(4, 0)));
        Assert.Equal((3, 0, 1200), (levels.GetType(12), levels.GetId(12), levels.GetNum(12)));
    }

    [Fact]
    public void An_absent_reward_id_or_count_reads_zero()
    {
        LevelDataList levels = Levels(2, row => { row.reward1ID = null; row.reward1Count = null; });

        Assert.Equal((3, 0, 0), (levels.GetType(1), levels.GetId(1), levels.GetNum(1)));
    }

    [Fact]
    public void Daily_tasks_are_addressed_by_row_index()
    {
        var daily = new DailyTaskDataList
        {
            DailyTaskData = new()
            {
                new() { TaskName = "A", TaskDes = "Play", TaskType = "1", TaskPara1 = "2", TaskPara2 = "2" },
                new() { TaskName = "B", TaskDes = "Hits in a game", TaskType = "2", TaskPara1 = "0", TaskPara2 = "3", TaskPara3 = "7" },
            },
        };

        // Kind 2 takes its threshold from the second cell: "0", "3", "7" become 0, 7, 3. Its total
        // is 1, while row 0, of kind 1, shows its first cell, 2.
        Assert.Equal(new TaskStats(ETask.BehaviorGame, 0, 7, 3), daily.GetDailyTask(1));
        Assert.Equal(("B", "Hits in a game", 1), (daily.GetName(1), daily.GetInfo(1), daily.GetTotalNumofTask(1)));
        Assert.Equal(2, daily.GetTotalNumofTask(0));
    }
}
