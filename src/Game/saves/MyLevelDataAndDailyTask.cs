using Pralix.Data;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The user's level with its three level targets, and the three daily tasks with their rewards.</summary>
public sealed class MyLevelDataAndDailyTask
{
    /// <summary>Level targets and daily tasks come in threes.</summary>
    internal const int TaskCount = 3;

    /// <summary>The user's level.</summary>
    public int levelNum = 1;

    /// <summary>Level target i met.</summary>
    public bool[] flagLevelTask = new bool[TaskCount];

    /// <summary>Level target i's counter.</summary>
    public int[] numLevelTask = new int[TaskCount];

    /// <summary>Daily task i met.</summary>
    public bool[] flagDailyTask = new bool[TaskCount];

    /// <summary>Daily task i's reward collected.</summary>
    public bool[] flagCollect = new bool[TaskCount];

    /// <summary>Daily task i's counter.</summary>
    public int[] numDailyTask = new int[TaskCount];

    /// <summary>Daily task i: its row index in the daily-task table.</summary>
    public int[] dailyTaskID = new int[TaskCount];

    /// <summary>Daily task i's reward; none until the tasks are drawn.</summary>
    public RewardData?[] rewardDailyTask = new RewardData?[TaskCount];

    /// <summary>Device ticks at which the daily tasks are drawn anew.</summary>
    public long updateTime;

    /// <summary>The count of the play being booked had two strikes (not saved).</summary>
    internal bool isTwoStrike;

    /// <summary>The count of the play being booked had three balls (not saved).</summary>
    internal bool isFallOut;

    /// <summary>The current level's parsed targets (not saved).</summary>
    internal readonly LevelTargetsCache levelTargets = new();

    internal static readonly JsonRecordSchema<MyLevelDataAndDailyTask> Json = new JsonRecordSchema<MyLevelDataAndDailyTask>()
        .Int("levelNum", l => l.levelNum, (l, v) => l.levelNum = v)
        .Member("flagLevelTask", l => l.flagLevelTask, (l, v) => l.flagLevelTask = v!, JsonCodecs.BoolArray)
        .Member("numLevelTask", l => l.numLevelTask, (l, v) => l.numLevelTask = v!, JsonCodecs.IntArray)
        .Member("flagDailyTask", l => l.flagDailyTask, (l, v) => l.flagDailyTask = v!, JsonCodecs.BoolArray)
        .Member("flagCollect", l => l.flagCollect, (l, v) => l.flagCollect = v!, JsonCodecs.BoolArray)
        .Member("numDailyTask", l => l.numDailyTask, (l, v) => l.numDailyTask = v!, JsonCodecs.IntArray)
        .Member("dailyTaskID", l => l.dailyTaskID, (l, v) => l.dailyTaskID = v!, JsonCodecs.IntArray)
        .Member("rewardDailyTask", l => l.rewardDailyTask, (l, v) => l.rewardDailyTask = v!, JsonCodecs.ArrayOf(RewardData.Json)!)
        .Long("updateTime", l => l.updateTime, (l, v) => l.updateTime = v);

    internal void Normalize()
    {
        flagLevelTask = SavedArrays.Padded(flagLevelTask, TaskCount);
        numLevelTask = SavedArrays.Padded(numLevelTask, TaskCount);
        flagDailyTask = SavedArrays.Padded(flagDailyTask, TaskCount);
        flagCollect = SavedArrays.Padded(flagCollect, TaskCount);
        numDailyTask = SavedArrays.Padded(numDailyTask, TaskCount);
        dailyTaskID = SavedArrays.Padded(dailyTaskID, TaskCount);
        rewardDailyTask = SavedArrays.Padded(rewardDailyTask, TaskCount);
    }

    // The level targets' and daily tasks' rules over this record live in MyLevelDataAndDailyTaskRules.
}
