using Pralix.App;
using Pralix.Data;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The user's level and its three targets from the level table. From the top level (<see cref="GlobeData.MaxLevel"/>)
/// on there are no targets: nothing counts and no level-up is offered.
/// </summary>
public static class LevelTargets
{
    /// <summary>The three targets of the record's level; null at the top level or when the table lacks the row.</summary>
    public static TaskStats[]? TargetsOf(MyLevelDataAndDailyTask record, LevelDataList levels) =>
        record.levelNum >= GlobeData.MaxLevel ? null : record.levelTargets.Get(levels, record.levelNum);

    /// <summary>Judges an event against the level's targets of its kind; a newly met target is reported to analytics.</summary>
    public static void Take(MyLevelDataAndDailyTask record, LevelDataList levels, ETask task, int n, int e1, int e2)
    {
        TaskStats[]? targets = TargetsOf(record, levels);
        if (targets is null)
        {
            return;
        }

        for (int i = 0; i < targets.Length && i < MyLevelDataAndDailyTask.TaskCount; i++)
        {
            if (targets[i].task != task)
            {
                continue;
            }

            if (TaskGoal.Judge(targets[i], ref record.numLevelTask[i], ref record.flagLevelTask[i], n, e1, e2))
            {
                Platform.Platform.FlurryLogEvent(Flurry.Level, FlurryType.LevelLevel, i + 10 * record.levelNum);
            }
        }
    }

    /// <summary>Whether all three targets are met (never at the top level).</summary>
    public static bool ShouldLevelUp(MyLevelDataAndDailyTask record) =>
        record.levelNum < GlobeData.MaxLevel && MetCount(record) == MyLevelDataAndDailyTask.TaskCount;

    /// <summary>How many of the three targets are met.</summary>
    public static int MetCount(MyLevelDataAndDailyTask record) => record.flagLevelTask.Count(met => met);

    /// <summary>Moves to the next level with its targets unmet.</summary>
    public static void LevelUp(MyLevelDataAndDailyTask record)
    {
        record.levelNum++;
        Reset(record);
    }

    /// <summary>The level's three counters and met flags back to 0 and false.</summary>
    public static void Reset(MyLevelDataAndDailyTask record)
    {
        Array.Clear(record.numLevelTask);
        Array.Clear(record.flagLevelTask);
    }

    /// <summary>The counter shown for target <paramref name="num"/>: 0 for a per-game target, else its counter.</summary>
    public static int ShownCount(MyLevelDataAndDailyTask record, LevelDataList levels, int num)
    {
        TaskStats[]? targets = TargetsOf(record, levels);
        if (targets is not null && num >= 0 && num < targets.Length && TaskGoal.IsPerGame(targets[num]))
        {
            return 0;
        }

        return record.numLevelTask[num];
    }

    /// <summary>The per-game targets' counters start again.</summary>
    public static void RestartPerGame(MyLevelDataAndDailyTask record, LevelDataList levels)
    {
        TaskStats[]? targets = TargetsOf(record, levels);
        if (targets is null)
        {
            return;
        }

        for (int i = 0; i < targets.Length && i < MyLevelDataAndDailyTask.TaskCount; i++)
        {
            if (TaskGoal.IsPerGame(targets[i]))
            {
                record.numLevelTask[i] = 0;
            }
        }
    }
}
