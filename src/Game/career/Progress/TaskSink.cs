using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The task events of a game in progress, sent to the user's record over the level and daily-task tables.</summary>
public sealed class TaskSink : ITaskEventSink
{
    private readonly MyLevelDataAndDailyTask record;
    private StorageManager tables;
    private EMatchType? mode;

    /// <summary>Events for <paramref name="record"/>; <paramref name="mode"/> is the kind of the game being played, null without one.</summary>
    public TaskSink(MyLevelDataAndDailyTask record, StorageManager tables, EMatchType? mode)
    {
        this.record = record;
        this.tables = tables;
        this.mode = mode;
    }

    /// <summary>A sink for <paramref name="record"/> whose tables and mode are set by <see cref="Retarget"/>.</summary>
    internal TaskSink(MyLevelDataAndDailyTask record)
        : this(record, null!, null)
    {
    }

    /// <summary>Points the sink at the tables and the kind of game of the play about to be sent.</summary>
    internal void Retarget(StorageManager tables, EMatchType? mode)
    {
        this.tables = tables;
        this.mode = mode;
    }

    /// <inheritdoc />
    public void Send(ETask task, int n, int e1, int e2) => TaskEvents.Send(record, tables, task, n, e1, e2);

    /// <inheritdoc />
    public void SendBehavior(int n, EBehavior behavior) => TaskEvents.SendBehavior(record, tables, n, behavior, mode);

    /// <inheritdoc />
    public void RestartPerGame() => TaskEvents.RestartPerGame(record, tables);

    /// <inheritdoc />
    public void SetCount(bool twoStrike, bool fallOut)
    {
        record.isTwoStrike = twoStrike;
        record.isFallOut = fallOut;
    }
}
