/*
 * Checks how task events move the counts and met flags of a record. Each test builds tables from a
 * few goals, takes a fresh record, sends events through TaskEvents and reads the record's arrays.
 * A level target's slot is its place among the three goals of level 1; a daily slot is the place
 * of its row in the record's dailyTaskID. One call to SendBehavior can serve several kinds of
 * goal: the plain count, the count within a game, and the forms that depend on the two-strike and
 * full-count flags.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using static Pralix.Game.Tests.Career.Progress.TaskTablesFixture;

namespace Pralix.Game.Tests.Career.Progress;

public sealed class TaskEventsTests
{
    /// <summary>
    /// Fills the slots a test has no use for; no test here sends a Start event, so these slots stay
    /// unmet.
    /// </summary>
    private static readonly (ETask, int?, int?, int?) Never = Goal(ETask.Start);

    [Fact]
    public void A_behaviour_target_is_met_on_the_third_home_run_and_reported_once()
    {
        StorageManager tables = TaskTables(new[] { Goal(ETask.Behavior, 3, (int)EBehavior.HomeRun), Never, Never });
        MyLevelDataAndDailyTask record = Record();
        using LogCapture log = Log.Capture();

        for (int i = 0; i < 4; i++)
        {
            TaskEvents.SendBehavior(record, tables, 1, EBehavior.HomeRun, EMatchType.QuickGame);
        }

        // A hit does not match the home run target, so the count stays at the 4 home runs sent
        // above. It runs on past the target of 3, but the message is logged only when the target
        // is first met.
        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Hit, EMatchType.QuickGame);

        Assert.Equal(4, record.numLevelTask[0]);
        Assert.True(record.flagLevelTask[0]);
        Assert.Equal(new[] { "Level LevelLevel 10" }, log.Messages);
    }

    [Fact]
    public void A_per_game_task_needs_its_count_within_one_game()
    {
        // The parameters of BehaviorGame are mode, count and behaviour. Mode 0 accepts the hits of
        // all three match types used below.
        StorageManager tables = TaskTables(new[] { Never, Never, Never }, new[] { Goal(ETask.BehaviorGame, 0, 2, (int)EBehavior.Hit) });
        MyLevelDataAndDailyTask record = Record();

        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Hit, EMatchType.CupGame);
        // Drops the first hit. Without the restart the second hit would make 2 and meet the goal.
        TaskEvents.RestartPerGame(record, tables);
        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Hit, EMatchType.LeagueGame);
        Assert.False(record.flagDailyTask[0]);
        // The shown count is 0 although one hit has come since the restart; that hit does count,
        // as the next one completes the goal.
        Assert.Equal(0, DailyTasks.ShownCount(record, tables.DailyTaskDataList, 0));

        using LogCapture log = Log.Capture();
        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Hit, EMatchType.QuickGame);
        Assert.True(record.flagDailyTask[0]);
        Assert.Equal(new[] { "Task TaskComplete 0" }, log.Messages);
    }

    /// <summary>
    /// Modes 1, 2 and 3 match league, cup and quick games. With no game a mode goal gets nothing,
    /// while mode 0 is still counted.
    /// </summary>
    [Theory]
    [InlineData(1, EMatchType.LeagueGame, true)]
    [InlineData(1, EMatchType.CupGame, false)]
    [InlineData(2, EMatchType.CupGame, true)]
    [InlineData(3, EMatchType.QuickGame, true)]
    [InlineData(3, null, false)]
    [InlineData(0, null, true)]
    public void The_mode_event_counts_for_its_own_mode_and_is_skipped_without_a_game(int mode, EMatchType? game, bool met)
    {
        StorageManager tables = TaskTables(new[] { Goal(ETask.BehaviorGame, mode, 1, (int)EBehavior.Walk), Never, Never });
        MyLevelDataAndDailyTask record = Record();

        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Walk, game);

        Assert.Equal(met, record.flagLevelTask[0]);
    }

    [Fact]
    public void Two_strike_and_full_count_forms_are_sent_only_while_their_flags_are_set()
    {
        StorageManager tables = TaskTables(new[]
        {
            Goal(ETask.BehaviorIn2Strike, 2, (int)EBehavior.Hit),
            Goal(ETask.BehaviorInFallOut, 1, (int)EBehavior.Hit),
            Never,
        });
        MyLevelDataAndDailyTask record = Record();

        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Hit, null);
        record.isTwoStrike = true;
        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Hit, null);
        record.isFallOut = true;
        TaskEvents.SendBehavior(record, tables, 1, EBehavior.Hit, null);

        // The first hit counts for neither goal, the second for the two-strike goal, and the third
        // for both because isTwoStrike is still set: 2 and 1.
        Assert.Equal(new[] { 2, 1, 0 }, record.numLevelTask);
        Assert.Equal(new[] { true, true, false }, record.flagLevelTask);
    }

    /// <summary>
    /// Columns are the goal's kind and two parameters, then the event's first two numbers, then
    /// whether it is met. Strikeout pitch types must be equal, a season rank may be at most the
    /// parameter, and scores and cup rounds must be at least it. WinGame also needs its second
    /// parameter to equal the event's second number: 0 against 2 fails. Goals without parameters
    /// are met by the event alone.
    /// </summary>
    public static TheoryData<ETask, int?, int?, int, int, bool> KindRules => new()
    {
        { ETask.PitchesStrikeOut, 3, null, 3, -1, true },
        { ETask.PitchesStrikeOut, 3, null, 2, -1, false },
        { ETask.PitchesStrikeOut, 3, null, 4, -1, false },
        { ETask.SeasonRank, 1, null, 0, -1, true },
        { ETask.SeasonRank, 1, null, 1, -1, true },
        { ETask.SeasonRank, 0, null, 1, -1, false },
        { ETask.ScoresPerGame, 5, null, 5, -1, true },
        { ETask.ScoresPerGame, 5, null, 4, -1, false },
        { ETask.CupRound, 4, null, 5, -1, true },
        { ETask.ShutoutAndScores, 3, null, 2, -1, false },
        { ETask.Shutout, null, null, -1, -1, true },
        { ETask.RegluarSeason, null, null, -1, -1, true },
        { ETask.SeasonFianl, null, null, -1, -1, true },
        { ETask.Scores, 10, null, 10, -1, true },
        { ETask.Scores, 10, null, 9, -1, false },
        { ETask.WinGame, 1, 0, 1, 0, true },
        { ETask.WinGame, 1, 0, 1, 2, false },
    };

    [Theory]
    [MemberData(nameof(KindRules))]
    public void Each_kind_is_met_by_its_own_rule(ETask task, int? p1, int? p2, int n, int e1, bool met)
    {
        // The second daily goal lands on row 7, which is the second entry of the record's
        // dailyTaskID, hence flagDailyTask[1] below.
        StorageManager tables = TaskTables(new[] { Never, Never, Never }, new[] { Never, Goal(task, p1, p2) });
        MyLevelDataAndDailyTask record = Record();

        TaskEvents.Send(record, tables, task, n, e1, -1);

        Assert.Equal(met, record.flagDailyTask[1]);
    }

    [Fact]
    public void An_event_no_goal_has_changes_nothing_and_a_met_goal_stays_met()
    {
        StorageManager tables = TaskTables(new[] { Goal(ETask.ScoresPerGame, 4), Never, Never });
        MyLevelDataAndDailyTask record = Record();

        TaskEvents.Send(record, tables, ETask.Draft, 1, 0, -1);
        Assert.Equal(new[] { 0, 0, 0 }, record.numLevelTask);
        Assert.DoesNotContain(true, record.flagLevelTask);

        TaskEvents.Send(record, tables, ETask.ScoresPerGame, 6, -1, -1);
        // A later game with 0 runs falls short of the 4 needed, but must not take back the flag
        // that 6 runs have set.
        TaskEvents.Send(record, tables, ETask.ScoresPerGame, 0, -1, -1);
        Assert.True(record.flagLevelTask[0]);
    }

    [Fact]
    public void At_the_top_level_nothing_counts_and_no_level_up_is_offered()
    {
        // With the same goal in all three slots, one event meets them all and makes the record
        // ready to level up.
        StorageManager tables = TaskTables(new[] { Goal(ETask.Shutout), Goal(ETask.Shutout), Goal(ETask.Shutout) });
        MyLevelDataAndDailyTask record = Record();
        TaskEvents.Send(record, tables, ETask.Shutout, -1, -1, -1);
        Assert.True(LevelTargets.ShouldLevelUp(record));
        Assert.Equal(3, LevelTargets.MetCount(record));

        LevelTargets.LevelUp(record);
        Assert.Equal((2, 0), (record.levelNum, LevelTargets.MetCount(record)));

        // The fixture's level rows end at MaxLevel - 1, so the top level has no row of targets to
        // count against.
        record.levelNum = GlobeData.MaxLevel;
        record.flagLevelTask = new[] { true, true, true };
        Assert.False(LevelTargets.ShouldLevelUp(record));
        // Cleared by hand, so that a true flag after the next event could only come from that
        // event.
        record.flagLevelTask = new bool[3];
        TaskEvents.Send(record, tables, ETask.Shutout, -1, -1, -1);
        Assert.DoesNotContain(true, record.flagLevelTask);
    }
}
