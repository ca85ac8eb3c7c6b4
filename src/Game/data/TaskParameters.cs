using Pralix.Engine;

namespace Pralix.Data;

/// <summary>
/// How the level and the daily-task tables turn a task kind and its three parameter cells (p1, p2, p3) into
/// a <see cref="TaskStats"/> and into the total shown to the user. An absent parameter reads −1.
/// </summary>
internal static class TaskParameters
{
    /// <summary>
    /// Counting and comparing kinds take p1 as the threshold and p2, p3 as further parameters; the per-game
    /// behaviour and runs-by-behaviour kinds take p2 as the threshold and p1, p3; the single-event kinds and
    /// unknown kinds are all zeros.
    /// </summary>
    public static TaskStats Build(ETask task, string? p1, string? p2, string? p3, string owner)
    {
        switch (task)
        {
            case ETask.Behavior:
            case ETask.ScoresPerGame:
            case ETask.Scores:
            case ETask.ScoreInChallenge:
            case ETask.BehaviorIn2Strike:
            case ETask.PitchesStrikeOut:
            case ETask.HitStreakInChallenge:
            case ETask.BehaviorInFallOut:
            case ETask.StrikeOutInBasesLoaded:
            case ETask.WinGame:
            case ETask.ShutoutAndScores:
            case ETask.SeasonRank:
            case ETask.Draft:
            case ETask.CupRound:
                return new TaskStats(task, Read(p2, owner), Read(p3, owner), Read(p1, owner));
            case ETask.BehaviorGame:
            case ETask.ScoresByBehavior:
                return new TaskStats(task, Read(p1, owner), Read(p3, owner), Read(p2, owner));
            default:
                return new TaskStats(task, 0, 0, 0);
        }
    }

    /// <summary>Counting kinds show their threshold (runs by behaviour its second parameter); every other kind shows 1.</summary>
    public static int Total(ETask task, string? p1, string? p2, string owner) => task switch
    {
        ETask.Behavior or ETask.Scores or ETask.BehaviorIn2Strike or ETask.BehaviorInFallOut
            or ETask.StrikeOutInBasesLoaded or ETask.WinGame or ETask.Draft => Read(p1, owner),
        ETask.ScoresByBehavior => Read(p2, owner),
        _ => 1,
    };

    private static int Read(string? cell, string owner)
    {
        if (cell == null)
        {
            return -1;
        }

        if (CellParser.TryInt(cell, true, out int value))
        {
            return value;
        }

        Log.Error(owner + ": task parameter \"" + cell + "\" is not an integer");
        return 0;
    }
}
