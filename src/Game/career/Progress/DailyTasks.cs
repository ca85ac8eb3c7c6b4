using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Kits;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The three daily tasks: drawn from rows 0–6, 7–12 and 13–19 of the daily-task table, each with a reward
/// from reward pack <see cref="RewardPack"/>, renewed at the first look after 04:00 of the next day.
/// </summary>
public static class DailyTasks
{
    /// <summary>The reward pack every daily task pays from.</summary>
    public const int RewardPack = 10;

    /// <summary>The hour of the day at which the daily tasks are renewed.</summary>
    public const int RenewHour = 4;

    /// <summary>The first row of each task's group, then the end of the last group.</summary>
    private static readonly int[] GroupStarts = { 0, 7, 13, 20 };

    /// <summary>Whether the daily tasks are due to be drawn anew at <paramref name="now"/>.</summary>
    public static bool IsDue(MyLevelDataAndDailyTask record, long now) => record.updateTime < now;

    /// <summary>
    /// Draws the day's tasks at <paramref name="now"/>: counters and flags restart, the next renewal is 04:00 of
    /// the next day, and each task gets a new reward, not yet collected.
    /// </summary>
    public static void Draw(MyLevelDataAndDailyTask record, StorageManager tables, long now)
    {
        Reset(record);
        record.updateTime = DayTicks.StartOfNextDay(now) + RenewHour * GlobeData.hourTime;
        // Two loops, not one: the three tasks take the first random draws and their rewards the next ones,
        // so the same seed always deals the same day.
        for (int i = 0; i < MyLevelDataAndDailyTask.TaskCount; i++)
        {
            record.dailyTaskID[i] = Rand.Range(GroupStarts[i], GroupStarts[i + 1]);
        }

        for (int i = 0; i < MyLevelDataAndDailyTask.TaskCount; i++)
        {
            record.rewardDailyTask[i] = tables.RewardsPackDataList.GetReward(RewardPack);
            record.flagCollect[i] = false;
        }
    }

    /// <summary>The three daily counters and met flags back to 0 and false.</summary>
    public static void Reset(MyLevelDataAndDailyTask record)
    {
        Array.Clear(record.numDailyTask);
        Array.Clear(record.flagDailyTask);
    }

    /// <summary>Judges an event against the daily tasks of its kind; a newly met task is reported to analytics.</summary>
    public static void Take(MyLevelDataAndDailyTask record, DailyTaskDataList table, ETask task, int n, int e1, int e2)
    {
        for (int i = 0; i < MyLevelDataAndDailyTask.TaskCount; i++)
        {
            TaskStats goal = table.GetDailyTask(record.dailyTaskID[i]);
            if (goal.task != task)
            {
                continue;
            }

            if (TaskGoal.Judge(goal, ref record.numDailyTask[i], ref record.flagDailyTask[i], n, e1, e2))
            {
                Platform.Platform.FlurryLogEvent(Flurry.Task, FlurryType.TaskComplete, record.dailyTaskID[i]);
            }
        }
    }

    /// <summary>How many daily tasks are met and not yet collected.</summary>
    public static int CollectableCount(MyLevelDataAndDailyTask record)
    {
        int count = 0;
        for (int i = 0; i < MyLevelDataAndDailyTask.TaskCount; i++)
        {
            if (record.flagDailyTask[i] && !record.flagCollect[i])
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The counter shown for daily task <paramref name="num"/>: 0 for a per-game task, else its counter.</summary>
    public static int ShownCount(MyLevelDataAndDailyTask record, DailyTaskDataList table, int num) =>
        TaskGoal.IsPerGame(table.GetDailyTask(record.dailyTaskID[num])) ? 0 : record.numDailyTask[num];

    /// <summary>The per-game tasks' counters start again.</summary>
    public static void RestartPerGame(MyLevelDataAndDailyTask record, DailyTaskDataList table)
    {
        for (int i = 0; i < MyLevelDataAndDailyTask.TaskCount; i++)
        {
            if (TaskGoal.IsPerGame(table.GetDailyTask(record.dailyTaskID[i])))
            {
                record.numDailyTask[i] = 0;
            }
        }
    }
}
