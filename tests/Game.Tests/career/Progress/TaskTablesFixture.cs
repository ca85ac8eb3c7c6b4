using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Progress;

/// <summary>
/// Hand-built level, daily-task and reward-pack tables. A goal is written as its kind and up to three
/// parameters (null for an absent one), as the table cells hold them.
/// </summary>
internal static class TaskTablesFixture
{
    public static (ETask task, int? p1, int? p2, int? p3) Goal(ETask task, int? p1 = null, int? p2 = null, int? p3 = null) => (task, p1, p2, p3);

    /// <summary>Tables where level 1 has the three given targets and daily rows 0, 7 and 13 the given tasks; other rows never count.</summary>
    public static StorageManager TaskTables(
        (ETask, int?, int?, int?)[] levelOne,
        (ETask, int?, int?, int?)[]? daily = null)
    {
        var tables = new StorageManager();
        tables.LevelDataList = new LevelDataList { LevelData = new List<LevelDataListLevelData> { LevelRow(Start3()), LevelRow(levelOne) } };
        for (int level = 2; level < GlobeData.MaxLevel; level++)
        {
            tables.LevelDataList.LevelData.Add(LevelRow(Start3()));
        }

        var rows = new List<DailyTaskDataListDailyTaskData>();
        for (int i = 0; i < 20; i++)
        {
            rows.Add(DailyRow(GoalAtRow(daily, i)));
        }

        tables.DailyTaskDataList = new DailyTaskDataList { DailyTaskData = rows };
        tables.RewardsPackDataList = RewardPacks();
        return tables;
    }

    /// <summary>A record whose daily tasks are rows 0, 7 and 13 (as though drawn), none collected.</summary>
    public static MyLevelDataAndDailyTask Record() => new() { dailyTaskID = new[] { 0, 7, 13 } };

    /// <summary>
    /// Ten reward packs: pack n pays n coins below a draw of 0.5, except pack 10, which pays 10 chips; above 0.5
    /// every pack pays two heat wraps. Items 2 to 8 are filled in, as in the shipped table, with no chance.
    /// </summary>
    public static RewardsPackDataList RewardPacks()
    {
        var list = new RewardsPackDataList();
        for (int n = 1; n <= 10; n++)
        {
            var row = new RewardsPackDataListRewardsPackData
            {
                ID = Text(n),
                Item1Type = n == 10 ? "2" : "3", Item1Id = "0", Item1No = Text(n), Item1Prob = "0.5",
                Item9Type = "0", Item9Id = "40010002", Item9No = "2", Item9Prob = "0",
            };
            for (int column = 5; column <= 32; column++)
            {
                row.Store(column, "0");
            }

            row.Init();
            list.RewardsPackData.Add(row);
        }
        return list;
    }

    private static (ETask, int?, int?, int?) GoalAtRow((ETask, int?, int?, int?)[]? daily, int row)
    {
        int slot = row switch { 0 => 0, 7 => 1, 13 => 2, _ => -1 };
        return daily is not null && slot >= 0 && slot < daily.Length ? daily[slot] : (ETask.Start, null, null, null);
    }

    private static (ETask, int?, int?, int?)[] Start3() => new[] { Goal(ETask.Start), Goal(ETask.Start), Goal(ETask.Start) };

    private static LevelDataListLevelData LevelRow((ETask task, int? p1, int? p2, int? p3)[] goals) => new()
    {
        upgradeCon1 = Text((int)goals[0].task), con1Para1 = Text(goals[0].p1), con1Para2 = Text(goals[0].p2), con1Para3 = Text(goals[0].p3),
        upgradeCon2 = Text((int)goals[1].task), con2Para1 = Text(goals[1].p1), con2Para2 = Text(goals[1].p2), con2Para3 = Text(goals[1].p3),
        upgradeCon3 = Text((int)goals[2].task), con3Para1 = Text(goals[2].p1), con3Para2 = Text(goals[2].p2), con3Para3 = Text(goals[2].p3),
        reward1Type = "3", reward1Count = "100",
    };

    private static DailyTaskDataListDailyTaskData DailyRow((ETask task, int? p1, int? p2, int? p3) goal) => new()
    {
        TaskType = Text((int)goal.task), TaskPara1 = Text(goal.p1), TaskPara2 = Text(goal.p2), TaskPara3 = Text(goal.p3), RewardPackId = "1",
    };

    private static string? Text(int? value) => value?.ToString(CultureInfo.InvariantCulture);
}
