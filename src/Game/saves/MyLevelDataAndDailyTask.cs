using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Kits;
using Pralix.Match;
using Pralix.Sim;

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

    // One sink serves every play of the run, so a play's events allocate nothing.
    private TaskSink? playSink;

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

    // ----- Level targets and daily tasks (the logic lives in the progress classes) -----

    /// <summary>The event sink: one event of kind <paramref name="task"/> for the level targets and daily tasks.</summary>
    public void UpdateLevelUpAndDailyTask(ETask task, int num, int num1, int num2)
    {
        if (ProgressServices.Tables(nameof(UpdateLevelUpAndDailyTask)) is { } tables)
            TaskEvents.Send(this, tables, task, num, num1, num2);
    }

    /// <summary>The behaviour events of one happening, <paramref name="num"/> times <paramref name="num1"/>.</summary>
    public void UpdateBehavior(int num, EBehavior num1)
    {
        if (ProgressServices.Tables(nameof(UpdateBehavior)) is { } tables)
            TaskEvents.SendBehavior(this, tables, num, num1, ProgressServices.ActiveMode);
    }

    /// <summary>
    /// The events of one play's end: <paramref name="TwoStrike"/> and <paramref name="isFallOut"/> describe the count,
    /// <paramref name="allBase"/> the bases loaded, <paramref name="isDoublePlay"/> a double play. The side the user
    /// plays and the pitch come from the match scene's controller; without one the user is taken to pitch.
    /// </summary>
    public void UpdateByHitResult(EHitResult hitResult, int iRuns, bool TwoStrike, bool isFallOut, bool allBase, bool isDoublePlay)
    {
        if (ProgressServices.Tables(nameof(UpdateByHitResult)) is not { } tables)
            return;
        GameplayManager? gameplay = GameplayManager.Instance;
        var play = new PlayContext(
            gameplay?.gameStyle ?? EGameStyle.ThrowBall,
            gameplay is null ? 0 : CountSet(gameplay.pitchFlag),
            gameplay?.WasPitchAStrike() ?? false);
        playSink ??= new TaskSink(this);
        playSink.Retarget(tables, ProgressServices.ActiveMode);
        PlayTasks.Send(playSink, hitResult, iRuns, TwoStrike, isFallOut, allBase, isDoublePlay, play);
    }

    /// <summary>The per-game counters start again (after every game's result).</summary>
    public void InitBehaviorGame()
    {
        if (ProgressServices.Tables(nameof(InitBehaviorGame)) is { } tables)
            TaskEvents.RestartPerGame(this, tables);
    }

    /// <summary>Whether all three level targets are met (never at the top level).</summary>
    public bool ShouldLevlUp() => LevelTargets.ShouldLevelUp(this);

    /// <summary>How many level targets are met, 0 to 3.</summary>
    public int GetTaskNum() => LevelTargets.MetCount(this);

    /// <summary>Moves to the next level with its targets unmet.</summary>
    public void SetLevelUp() => LevelTargets.LevelUp(this);

    /// <summary>The level's counters and met flags back to 0 and false.</summary>
    public void InitLevel() => LevelTargets.Reset(this);

    /// <summary>Whether the daily tasks are due to be drawn anew.</summary>
    public bool ShouldUpdateDailyTask() => DailyTasks.IsDue(this, DeviceClock.LocalTicks);

    /// <summary>Draws the day's three tasks and their rewards.</summary>
    public void UpdateDailyTask()
    {
        if (ProgressServices.Tables(nameof(UpdateDailyTask)) is { } tables)
            DailyTasks.Draw(this, tables, DeviceClock.LocalTicks);
    }

    /// <summary>The daily counters and met flags back to 0 and false.</summary>
    public void InitDaily() => DailyTasks.Reset(this);

    /// <summary>How many daily tasks are met and not yet collected.</summary>
    public int GetDailyCollectNum() => DailyTasks.CollectableCount(this);

    /// <summary>The counter shown for daily task <paramref name="num"/>.</summary>
    public int GetNumDailyTask(int num) =>
        ProgressServices.Tables(nameof(GetNumDailyTask)) is { } tables ? DailyTasks.ShownCount(this, tables.DailyTaskDataList, num) : numDailyTask[num];

    /// <summary>The counter shown for level target <paramref name="num"/>.</summary>
    public int GetNumLevelTask(int num) =>
        ProgressServices.Tables(nameof(GetNumLevelTask)) is { } tables ? LevelTargets.ShownCount(this, tables.LevelDataList, num) : numLevelTask[num];

    private static int CountSet(bool[] flags)
    {
        int count = 0;
        foreach (bool flag in flags)
        {
            if (flag)
                count++;
        }

        return count;
    }
}
