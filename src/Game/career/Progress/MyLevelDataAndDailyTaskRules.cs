using System.Runtime.CompilerServices;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The level targets' and daily tasks' rules over the user's saved level record.</summary>
public static class MyLevelDataAndDailyTaskRules
{
    extension(MyLevelDataAndDailyTask record)
    {
        /// <summary>The event sink: one event of kind <paramref name="task"/> for the level targets and daily tasks.</summary>
        public void UpdateLevelUpAndDailyTask(ETask task, int num, int num1, int num2)
        {
            if (ProgressServices.Tables(nameof(UpdateLevelUpAndDailyTask)) is { } tables)
            {
                TaskEvents.Send(record, tables, task, num, num1, num2);
            }
        }

        /// <summary>The behaviour events of one happening, <paramref name="num"/> times <paramref name="num1"/>.</summary>
        public void UpdateBehavior(int num, EBehavior num1)
        {
            if (ProgressServices.Tables(nameof(UpdateBehavior)) is { } tables)
            {
                TaskEvents.SendBehavior(record, tables, num, num1, ProgressServices.ActiveMode);
            }
        }

        /// <summary>
        /// The events of one play's end: <paramref name="TwoStrike"/> and <paramref name="isFallOut"/> describe the count,
        /// <paramref name="allBase"/> the bases loaded, <paramref name="isDoublePlay"/> a double play. The side the user
        /// plays and the pitch come from the match scene's controller; without one the user is taken to pitch.
        /// </summary>
        public void UpdateByHitResult(EHitResult hitResult, int iRuns, bool TwoStrike, bool isFallOut, bool allBase, bool isDoublePlay)
        {
            if (ProgressServices.Tables(nameof(UpdateByHitResult)) is not { } tables)
            {
                return;
            }

            ICurrentPlay? gameplay = CurrentPlay.Current;
            var play = new PlayContext(
                gameplay?.gameStyle ?? EGameStyle.ThrowBall,
                gameplay is null ? 0 : CountSet(gameplay.pitchFlag),
                gameplay?.WasPitchAStrike() ?? false);
            TaskSink sink = World.Current.GetState<PlaySinks>().For(record);
            sink.Retarget(tables, ProgressServices.ActiveMode);
            PlayTasks.Send(sink, hitResult, iRuns, TwoStrike, isFallOut, allBase, isDoublePlay, play);
        }

        /// <summary>The per-game counters start again (after every game's result).</summary>
        public void InitBehaviorGame()
        {
            if (ProgressServices.Tables(nameof(InitBehaviorGame)) is { } tables)
            {
                TaskEvents.RestartPerGame(record, tables);
            }
        }

        /// <summary>Whether all three level targets are met (never at the top level).</summary>
        public bool ShouldLevlUp() => LevelTargets.ShouldLevelUp(record);

        /// <summary>How many level targets are met, 0 to 3.</summary>
        public int GetTaskNum() => LevelTargets.MetCount(record);

        /// <summary>Moves to the next level with its targets unmet.</summary>
        public void SetLevelUp() => LevelTargets.LevelUp(record);

        /// <summary>The level's counters and met flags back to 0 and false.</summary>
        public void InitLevel() => LevelTargets.Reset(record);

        /// <summary>Whether the daily tasks are due to be drawn anew.</summary>
        public bool ShouldUpdateDailyTask() => DailyTasks.IsDue(record, DeviceClock.LocalTicks);

        /// <summary>Draws the day's three tasks and their rewards.</summary>
        public void UpdateDailyTask()
        {
            if (ProgressServices.Tables(nameof(UpdateDailyTask)) is { } tables)
            {
                DailyTasks.Draw(record, tables, DeviceClock.LocalTicks);
            }
        }

        /// <summary>The daily counters and met flags back to 0 and false.</summary>
        public void InitDaily() => DailyTasks.Reset(record);

        /// <summary>How many daily tasks are met and not yet collected.</summary>
        public int GetDailyCollectNum() => DailyTasks.CollectableCount(record);

        /// <summary>The counter shown for daily task <paramref name="num"/>.</summary>
        public int GetNumDailyTask(int num) =>
            ProgressServices.Tables(nameof(GetNumDailyTask)) is { } tables ? DailyTasks.ShownCount(record, tables.DailyTaskDataList, num) : record.numDailyTask[num];

        /// <summary>The counter shown for level target <paramref name="num"/>.</summary>
        public int GetNumLevelTask(int num) =>
            ProgressServices.Tables(nameof(GetNumLevelTask)) is { } tables ? LevelTargets.ShownCount(record, tables.LevelDataList, num) : record.numLevelTask[num];
    }

    private static int CountSet(bool[] flags)
    {
        int count = 0;
        foreach (bool flag in flags)
        {
            if (flag)
            {
                count++;
            }
        }

        return count;
    }

    // One sink per record serves every play of the run, so a play's events allocate nothing.
    private sealed class PlaySinks
    {
        private readonly ConditionalWeakTable<MyLevelDataAndDailyTask, TaskSink> sinks = new();

        public TaskSink For(MyLevelDataAndDailyTask record) => sinks.GetValue(record, r => new TaskSink(r));
    }
}
