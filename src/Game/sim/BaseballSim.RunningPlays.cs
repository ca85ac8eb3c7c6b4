using System.Diagnostics.CodeAnalysis;
using Pralix.Data;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Sim;

// Stolen bases, pick-off throws and a runner's dash for an extra base, each decided by one roll.
public partial class BaseballSim
{
    /// <summary>Rolls the steal on this pitch: of second from first when second is empty, else of third.</summary>
    public void DetermineIfRunnerStealsSafely()
    {
        bool ofSecond = OnFirst && !OnSecond;
        int runnerId = Board == null ? 0 : ofSecond ? Board.PlayerOnFirst : Board.PlayerOnSecond;
        int v = BatterRecord(runnerId)?.SpeedRating ?? 0;
        float p = ofSecond ? 0.9f - 0.008f * (90 - v) : 0.55f - 0.0075f * (90 - v);
        p -= Math.Min(p / 10f, 0.04f) * Level(FieldingTeam, EUpgradeCategory.CatcherArm);
        p += Math.Min((1f - p) / 10f, 0.03f) * Level(BattingTeam, EUpgradeCategory.BaseCoach);
        hitResult = Random.Value() < p ? EHitResult.SafeOnSteal : EHitResult.OutOnSteal;
    }

    /// <summary>
    /// Rolls the user's pick-off throw to first: out three times in twenty when the pitcher's arm, control and
    /// stuff outweigh three times the runner's speed by 61 or more, else once in twenty.
    /// </summary>
    public void DetermineIfRunnerPickOffSafely()
    {
        PlayerData? pitcher = Player(FieldingTeam?.Pitcher ?? 0);
        int v = BatterRecord(Board?.PlayerOnFirst ?? 0)?.SpeedRating ?? 0;
        int sum = pitcher == null ? 0 : pitcher.ArmRating + pitcher.ControlRating + pitcher.StuffRating;
        float outChance = sum - 3 * v >= 61 ? 0.15f : 0.05f;
        hitResult = Random.Value() < outChance ? EHitResult.OutOnPickoff : EHitResult.SafeOnPickoff;
    }

    /// <summary>
    /// Rolls the lead runner's dash for one more base, from his speed <paramref name="iRating"/> and how far
    /// the ball lies from the base he runs to. Keeps the play's result before the try.
    /// </summary>
    public void DetermineIfRunnerMakesExtraBaseSafely(int iRating, Ball? ball)
    {
        float p = 0.95f - 0.009f * (90 - iRating);
        if (ball != null)
        {
            System.Numerics.Vector3 position = ball.CurrentPosition();
            float dx = position.X;
            float dz = OnThird ? position.Z : position.Z - 24f;
            float d = MathF.Sqrt(dx * dx + dz * dz);
            p += d < 40f ? (1f - p) * 0.75f
                : d < 50f ? (1f - p) * 0.5f
                : d < 60f ? (1f - p) * 0.33f
                : d > 80f ? -(1f - p) * 0.25f
                : 0f;
        }

        p -= Math.Min(p / 10f, 0.05f) * Level(FieldingTeam, EUpgradeCategory.OutfieldArms);
        p += Math.Min((1f - p) / 10f, 0.035f) * Level(BattingTeam, EUpgradeCategory.BaseCoach);
        hitResultBeforeRunnerMostRecentlyTriedForExtraBase = hitResult;
        hitResult = Random.Value() < p ? EHitResult.SafeGoingForExtraBase : EHitResult.OutGoingForExtraBase;
    }

    /// <summary>Whether the batting user is offered an extra-base dash after a hit or a fly out.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The offer does not depend on whether runs scored; callers pass it with the play.")]
    public bool ShouldUserGetChoiceForExtraBase(bool bDidRunsScore)
    {
        if (!UserBats)
        {
            return false;
        }

        return hitResult switch
        {
            EHitResult.Double => OnThird,
            EHitResult.Single => OnThird || (OnSecond && fFinalHitAngleUsed < 60f),
            EHitResult.FlyOut => Outs < 3 && OnThird,
            _ => false,
        };
    }
}
