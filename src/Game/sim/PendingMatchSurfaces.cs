using Pralix.Field;
using Pralix.Foundation;
using Pralix.Match;

namespace Pralix.Sim;

/// <summary>
/// Stand-ins for two members the simulator calls that their owners have not added yet: the in-game
/// controller's strike question and the level and daily-task events of a play. Instance members of the same
/// name take precedence over these, so this class can be deleted as soon as they exist.
/// </summary>
internal static class PendingMatchSurfaces
{
    /// <summary>
    /// Whether the pitch counted as a strike. Until the match flow reports a swing and a miss, only the
    /// pitcher's target in the strike zone can tell.
    /// </summary>
    public static bool WasPitchAStrike(this GameplayManager gameplay) => FieldingManager.instance?.Pitcher?.IsStrike() ?? false;

    /// <summary>The events of one play's end; the level targets and daily tasks do not count them yet.</summary>
    public static void UpdateByHitResult(this MyLevelDataAndDailyTask level, EHitResult hitResult, int iRuns, bool TwoStrike,
        bool isFallOut, bool allBase, bool isDoublePlay)
    {
    }
}
