/*
 * Checks the daily task draw: when it is due, what it picks and what it clears. IsDue compares the
 * time with the renewal stored in the record, and Draw fills the record with three tasks and their
 * rewards and moves that renewal on. Both take the time as an argument, so no clock is set here.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using static Pralix.Game.Tests.Career.Progress.TaskTablesFixture;

namespace Pralix.Game.Tests.Career.Progress;

public sealed class DailyTasksTests
{
    public DailyTasksTests() => World.Reset();

    /// <summary>
    /// The renewal is at four on the next calendar day whatever the hour: a draw at 01:30 lasts
    /// past four o'clock that same morning, until the day after.
    /// </summary>
    [Theory]
    [InlineData(10, 15, 2026, 6, 2)]
    [InlineData(1, 30, 2026, 6, 2)]
    [InlineData(23, 59, 2026, 6, 2)]
    public void The_draw_renews_at_four_the_next_day_and_takes_one_task_per_group(int hour, int minute, int year, int month, int day)
    {
        StorageManager tables = TaskTables(new[] { Goal(ETask.Start), Goal(ETask.Start), Goal(ETask.Start) });
        MyLevelDataAndDailyTask record = Record();
        long now = new DateTime(2026, 6, 1, hour, minute, 0).Ticks;
        // Three task draws (first, last and middle of each group), then three reward draws.
        Rand.Source = new ScriptedRandomSource(0f, 0.999f, 0.5f, 0.1f, 0.9f, 0.1f);

        Assert.True(DailyTasks.IsDue(record, now));
        DailyTasks.Draw(record, tables, now);

        Assert.Equal(new DateTime(year, month, day, 4, 0, 0).Ticks, record.updateTime);
        Assert.Equal(new[] { 0, 12, 16 }, record.dailyTaskID);
        Assert.Equal(new[] { (2, 10), (0, 2), (2, 10) }, record.rewardDailyTask.Select(r => (r!.type, r.num)));
        Assert.False(DailyTasks.IsDue(record, now));
        // The renewal moment itself is not yet due; one tick later is.
        Assert.False(DailyTasks.IsDue(record, record.updateTime));
        Assert.True(DailyTasks.IsDue(record, record.updateTime + 1));
    }

    [Fact]
    public void Drawing_again_forgets_counters_flags_and_uncollected_rewards()
    {
        StorageManager tables = TaskTables(new[] { Goal(ETask.Start), Goal(ETask.Start), Goal(ETask.Start) });
        MyLevelDataAndDailyTask record = Record();
        // The first task is done and collected, the second done but not collected, the third not
        // done, so just one reward can be collected.
        record.numDailyTask = new[] { 4, 1, 2 };
        record.flagDailyTask = new[] { true, true, false };
        record.flagCollect = new[] { true, false, false };
        Assert.Equal(1, DailyTasks.CollectableCount(record));
        // Any seed will do, since the checks below do not depend on which tasks are drawn.
        Rand.Seed(11);

        DailyTasks.Draw(record, tables, new DateTime(2026, 6, 1, 12, 0, 0).Ticks);

        Assert.Equal(new[] { 0, 0, 0 }, record.numDailyTask);
        Assert.Equal(new[] { false, false, false }, record.flagDailyTask);
        Assert.Equal(new[] { false, false, false }, record.flagCollect);
        // The second task's reward is lost with the new draw, not carried over.
        Assert.Equal(0, DailyTasks.CollectableCount(record));
    }
}
