using Pralix.Foundation;

namespace Pralix.Sim;

/// <summary>
/// Stand-in for a member the simulator calls that its owner has not added yet: the level and daily-task
/// events of a play. Instance members of the same
/// name take precedence over these, so this class can be deleted as soon as it exists.
/// </summary>
internal static class PendingMatchSurfaces
{
    /// <summary>The events of one play's end; the level targets and daily tasks do not count them yet.</summary>
    public static void UpdateByHitResult(this MyLevelDataAndDailyTask level, EHitResult hitResult, int iRuns, bool TwoStrike,
        bool isFallOut, bool allBase, bool isDoublePlay)
    {
    }
}
