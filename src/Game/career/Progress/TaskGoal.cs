using Pralix.Data;

namespace Pralix.Career;

/// <summary>
/// How one level target or daily task takes an event of its own kind. Counting kinds add the event's count
/// when both event parameters match and are met at the threshold; comparing kinds are met when the event's
/// number compares with the threshold; the milestone kinds are met by any such event. A met goal stays met.
/// </summary>
public static class TaskGoal
{
    /// <summary>Judges one event (count or value <paramref name="n"/>, parameters <paramref name="e1"/>, <paramref name="e2"/>); true when the goal has just been met.</summary>
    public static bool Judge(TaskStats goal, ref int counter, ref bool met, int n, int e1, int e2)
    {
        bool wasMet = met;
        switch (goal.task)
        {
            case ETask.Behavior:
            case ETask.BehaviorGame:
            case ETask.Scores:
            case ETask.ScoresByBehavior:
            case ETask.BehaviorIn2Strike:
            case ETask.BehaviorInFallOut:
            case ETask.StrikeOutInBasesLoaded:
            case ETask.WinGame:
            case ETask.Draft:
                if (e1 == goal.num1 && e2 == goal.num2)
                {
                    counter += n;
                    met |= counter >= goal.statsNum;
                }
                break;
            case ETask.ScoresPerGame:
            case ETask.ScoreInChallenge:
            case ETask.HitStreakInChallenge:
            case ETask.ShutoutAndScores:
            case ETask.CupRound:
                met |= n >= goal.statsNum;
                break;
            case ETask.PitchesStrikeOut:
                met |= n == goal.statsNum;
                break;
            case ETask.SeasonRank:
                met |= n <= goal.statsNum;
                break;
            case ETask.Shutout:
            case ETask.RegluarSeason:
            case ETask.SeasonFianl:
                met = true;
                break;
        }
        return met && !wasMet;
    }

    /// <summary>Whether a goal of this kind counts per game (its counter restarts after every game and shows 0).</summary>
    public static bool IsPerGame(TaskStats goal) => goal.task == ETask.BehaviorGame;
}
