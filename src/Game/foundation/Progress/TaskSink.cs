using Pralix.Sim;

namespace Pralix.Foundation;

/// <summary>The task events of a game in progress, sent to the user's record over the level and daily-task tables.</summary>
public sealed class TaskSink : ITaskEventSink
{
    private readonly MyLevelDataAndDailyTask record;
    private readonly StorageManager tables;
    private readonly EMatchType? mode;

    /// <summary>Events for <paramref name="record"/>; <paramref name="mode"/> is the kind of the game being played, null without one.</summary>
    public TaskSink(MyLevelDataAndDailyTask record, StorageManager tables, EMatchType? mode)
    {
        this.record = record;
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
