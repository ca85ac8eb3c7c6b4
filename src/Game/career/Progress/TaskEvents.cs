using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The one stream of task events that feeds both the level targets and the daily tasks: every event goes to
/// the goals of its kind. Nothing here saves; the senders save.
/// </summary>
public static class TaskEvents
{
    /// <summary>Mode numbers of the per-game behaviour events: 0 any game, 1 season, 2 cup, 3 quick game.</summary>
    public const int AnyMode = 0;

    /// <summary>Sends one event (kind <paramref name="task"/>, count or value <paramref name="n"/>, parameters <paramref name="e1"/>, <paramref name="e2"/>).</summary>
    public static void Send(MyLevelDataAndDailyTask record, StorageManager tables, ETask task, int n, int e1, int e2)
    {
        LevelTargets.Take(record, tables.LevelDataList, task, n, e1, e2);
        DailyTasks.Take(record, tables.DailyTaskDataList, task, n, e1, e2);
    }

    /// <summary>
    /// Sends the behaviour events of one happening: the count itself, the per-game count for any game and for
    /// the game's mode (skipped without a game), and the two-strike and full-count forms while those flags are set.
    /// </summary>
    public static void SendBehavior(MyLevelDataAndDailyTask record, StorageManager tables, int n, EBehavior behavior, EMatchType? mode)
    {
        int b = (int)behavior;
        Send(record, tables, ETask.Behavior, n, b, -1);
        Send(record, tables, ETask.BehaviorGame, n, AnyMode, b);
        if (mode is { } matchType)
        {
            Send(record, tables, ETask.BehaviorGame, n, ModeNumber(matchType), b);
        }

        if (record.isTwoStrike)
        {
            Send(record, tables, ETask.BehaviorIn2Strike, n, b, -1);
        }

        if (record.isFallOut)
        {
            Send(record, tables, ETask.BehaviorInFallOut, n, b, -1);
        }
    }

    /// <summary>The per-game counters of the level targets and daily tasks start again (after every game's result).</summary>
    public static void RestartPerGame(MyLevelDataAndDailyTask record, StorageManager tables)
    {
        LevelTargets.RestartPerGame(record, tables.LevelDataList);
        DailyTasks.RestartPerGame(record, tables.DailyTaskDataList);
    }

    /// <summary>The mode number of a match kind in the per-game and win events: 1 season, 2 cup, 3 quick game.</summary>
    public static int ModeNumber(EMatchType type) => type switch
    {
        EMatchType.LeagueGame => 1,
        EMatchType.CupGame => 2,
        _ => 3,
    };
}
