/*
 * Checks which task events one play produces and what they do to a record. The play context
 * decides the side: a batting play yields the events of the user's batter and the runs, a pitching
 * play those of his pitcher. The first three tests pass plays to a RecordingTaskSink and compare
 * its text events in order. The last two put a real TaskSink over hand-built tables in its place,
 * so that the counts and flags of the saved record are checked through the same PlayTasks.Send
 * call.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using static Pralix.Game.Tests.Career.Progress.TaskTablesFixture;

namespace Pralix.Game.Tests.Career.Progress;

public sealed class PlayTasksTests
{
    /// <summary>
    /// The 0 and false are the number of pitch types and the strike flag, which only the pitching
    /// tests vary.
    /// </summary>
    private static readonly PlayContext Batting = new(EGameStyle.HitBall, 0, false);

    /// <summary>
    /// A runsKind of -1 means that no ScoresByBehavior event may follow; from 0 up it is that
    /// event's second number. A double that brings in 2 runs gives HitBall, HitDoubleBase, Hit,
    /// "Scores 2 -1 -1" and "ScoresByBehavior 2 2 -1".
    /// </summary>
    [Theory]
    [InlineData(EHitResult.HomeRun, "HomeRun,Hit", 3)]
    [InlineData(EHitResult.Double, "HitDoubleBase,Hit", 2)]
    [InlineData(EHitResult.Single, "HitOneBase,Hit", 1)]
    [InlineData(EHitResult.InfieldSingle, "HitOneBase,Hit,InfieldSingle", 1)]
    [InlineData(EHitResult.InfieldSingleInHole, "HitOneBase,Hit,InfieldSingle", 1)]
    [InlineData(EHitResult.SingleOnBunt, "HitOneBase,Hit,BuntOneBase,Bunt", 1)]
    [InlineData(EHitResult.SacrificeBuntRunnersAdvance, "Bunt", 0)]
    [InlineData(EHitResult.ErrorOneBaseOnFlyBall, "OpError", 4)]
    [InlineData(EHitResult.ErrorOneBaseOnGrounderField, "OpError", 4)]
    [InlineData(EHitResult.BuntPopout, "Bunt", -1)]
    [InlineData(EHitResult.FoulBunt, "Foul,Bunt", -1)]
    [InlineData(EHitResult.Foul, "Foul", -1)]
    [InlineData(EHitResult.Walk, "Walk", -1)]
    [InlineData(EHitResult.HitByPitch, "HitByPitch", -1)]
    [InlineData(EHitResult.Lineout, "LineOut", -1)]
    [InlineData(EHitResult.SafeGoingForExtraBase, "ExtraBase", -1)]
    [InlineData(EHitResult.SafeOnSteal, "StealBase", -1)]
    [InlineData(EHitResult.FlyOut, "", -1)]
    [InlineData(EHitResult.Strikeout, "", -1)]
    [InlineData(EHitResult.None, "", -1)]
    public void The_users_batter_counts_the_behaviours_of_his_result_then_the_runs(EHitResult result, string behaviours, int runsKind)
    {
        var sink = new RecordingTaskSink();

        // Loaded bases and a double play are both passed as true, yet no row expects an event for
        // them: they matter to the pitching side only.
        PlayTasks.Send(sink, result, 2, false, false, true, true, Batting);

        var expected = new List<string> { "HitBall" };
        // Without RemoveEmptyEntries the rows with no behaviours, such as FlyOut, would add one
        // empty string to the expected events.
        expected.AddRange(behaviours.Split(',', StringSplitOptions.RemoveEmptyEntries));
        expected.Add("Scores 2 -1 -1");
        if (runsKind >= 0)
        {
            expected.Add("ScoresByBehavior 2 " + runsKind + " -1");
        }

        Assert.Equal(expected, sink.Events);
    }

    [Theory]
    [InlineData(EHitResult.Strikeout, true, false, false, "PitchesStrikeOut 2 -1 -1|ThrowBall|StrikeOut|StrikeOutInBasesLoaded 1 -1 -1")]
    [InlineData(EHitResult.Strikeout, false, false, false, "PitchesStrikeOut 2 -1 -1|ThrowBall|StrikeOut")]
    [InlineData(EHitResult.Walk, true, false, false, "ThrowBall|OpWalk")]
    [InlineData(EHitResult.OutOnPickoff, false, false, false, "ThrowBall|PickOff")]
    [InlineData(EHitResult.GroundOutPossibleDP, false, true, false, "ThrowBall|DoublePlay")]
    [InlineData(EHitResult.GroundOutPossibleDP, false, false, false, "ThrowBall")]
    [InlineData(EHitResult.None, false, false, true, "ThrowBall|Strike")]
    [InlineData(EHitResult.None, false, false, false, "ThrowBall")]
    [InlineData(EHitResult.HomeRun, true, false, true, "ThrowBall")]
    [InlineData(EHitResult.Single, false, false, false, "ThrowBall")]
    public void The_users_pitcher_counts_strikeouts_walks_pickoffs_double_plays_and_strikes(
        EHitResult result, bool basesLoaded, bool doublePlay, bool strike, string events)
    {
        var sink = new RecordingTaskSink();

        // One run is passed for each row and none expects a Scores event, so runs allowed are not
        // counted. The 2 comes back as the first number of PitchesStrikeOut.
        PlayTasks.Send(sink, result, 1, false, false, basesLoaded, doublePlay, new PlayContext(EGameStyle.ThrowBall, 2, strike));

        Assert.Equal(events.Split('|'), sink.Events);
    }

    [Fact]
    public void The_count_flags_hold_for_the_plays_events_and_are_cleared_after()
    {
        var sink = new RecordingTaskSink();

        PlayTasks.Send(sink, EHitResult.Single, 0, true, true, false, false, Batting);

        // The runs events carry no suffix because the recorder adds the flags to behaviours only.
        // Scores is sent even for 0 runs.
        Assert.Equal(new[] { "HitBall +2S +3B", "HitOneBase +2S +3B", "Hit +2S +3B", "Scores 0 -1 -1", "ScoresByBehavior 0 1 -1" }, sink.Events);
        // The recorder changes its flags only in SetCount, so false here means that Send called it
        // again after the events.
        Assert.False(sink.TwoStrike);
        Assert.False(sink.FallOut);
    }

    [Fact]
    public void A_home_run_target_counts_the_users_home_runs_not_those_his_pitcher_allows()
    {
        StorageManager tables = TaskTables(new[] { Goal(ETask.Behavior, 3, (int)EBehavior.HomeRun), Goal(ETask.Start), Goal(ETask.Start) });
        MyLevelDataAndDailyTask record = Record();
        var sink = new TaskSink(record, tables, EMatchType.QuickGame);
        var pitching = new PlayContext(EGameStyle.ThrowBall, 0, false);

        PlayTasks.Send(sink, EHitResult.HomeRun, 1, false, false, false, false, Batting);
        // This home run is allowed by the user's pitcher. If it counted, the next play would bring
        // the count to 3 and the flag would be set too early.
        PlayTasks.Send(sink, EHitResult.HomeRun, 1, false, false, false, false, pitching);
        PlayTasks.Send(sink, EHitResult.HomeRun, 1, false, false, false, false, Batting);
        Assert.False(record.flagLevelTask[0]);
        // The third counted home run is hit with two strikes, so that the last assertion can show
        // the record's own flag being cleared.
        PlayTasks.Send(sink, EHitResult.HomeRun, 4, true, false, false, false, Batting);

        Assert.True(record.flagLevelTask[0]);
        Assert.Equal(3, record.numLevelTask[0]);
        Assert.False(record.isTwoStrike);
    }

    [Fact]
    public void A_strikeout_target_needs_strikes_from_exactly_its_number_of_pitch_types()
    {
        StorageManager tables = TaskTables(new[] { Goal(ETask.PitchesStrikeOut, 3), Goal(ETask.Start), Goal(ETask.Start) });
        MyLevelDataAndDailyTask record = Record();
        var sink = new TaskSink(record, tables, null);
        using LogCapture log = Log.Capture();

        // 2 and 4 lie on either side of the target's 3, so a rule of "at least" or "at most" would
        // be met by one of them.
        foreach (int types in new[] { 2, 4 })
        {
            PlayTasks.Send(sink, EHitResult.Strikeout, 0, true, false, false, false, new PlayContext(EGameStyle.ThrowBall, types, true));
        }

        Assert.False(record.flagLevelTask[0]);
        PlayTasks.Send(sink, EHitResult.Strikeout, 0, true, false, false, false, new PlayContext(EGameStyle.ThrowBall, 3, true));

        Assert.True(record.flagLevelTask[0]);
        Assert.Equal(new[] { "Level LevelLevel 10" }, log.Messages);
    }
}
