using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Sim;

// Whether and where the bat meets the ball, the quality of that contact, and the bunt's result.
public partial class BaseballSim
{
    /// <summary>
    /// Whether the swing that starts now meets the ball on its path: steps through the swing (10 s of path
    /// while bunting) and tests each slice of the path against the bat. Gives the crossing time and point,
    /// the bat's angle as a hit angle and the bat's forward direction in the world.
    /// </summary>
    public bool CalculateBatBallCollision(Ball ball, Bat bat, out float collisionTime, out float batAngle,
        out Vector3 collisionWorldPos, out Vector3 hitDirection)
    {
        collisionTime = 0f;
        batAngle = 0f;
        collisionWorldPos = Vector3.Zero;
        hitDirection = Vector3.Zero;
        float t0 = ball.CurrentTime();
        if (ball.HasBeenCaught())
        {
            return false;
        }

        float end = Math.Min(t0 + bat.Duration, ball.Duration);
        float step = QualityManager.CurrentQuality == Quality.Low ? 0.01f : 0.001f;
        for (int i = 0; t0 + i * step < end; i++)
        {
            float t = t0 + i * step;
            Matrix4x4 worldToBat = bat.GetMatrixForTime(t - t0);
            if (TrajectoryManager.CalculateCollision(ball.Trajectory, ball.Duration, worldToBat, t + step * 0.5f,
                    step * 0.5f, out collisionWorldPos, out collisionTime))
            {
                batAngle = bat.GetNormalAngle(bat.GetAngleForTime(collisionTime - t0));
                Matrix4x4.Invert(worldToBat, out Matrix4x4 batToWorld);
                hitDirection = Vector3.TransformNormal(Vector3.UnitZ, batToWorld);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Sets the contact quality from where in the strike-zone grid the bat met the ball and the hit angle;
    /// true when the ball is in play.
    /// </summary>
    public bool DetrmineContactType(float horizontalTarget, float verticalTarget, float fHitAngle,
        PlayerData pitcherData, PlayerData batterData)
    {
        contactType = EContactType.None;
        bool batsRight = SetPullFlags(fHitAngle, pitcherData, batterData);

        bool pullColumn = batsRight ? IsLeft(horizontalTarget) : IsRight(horizontalTarget);
        bool oppositeColumn = batsRight ? IsRight(horizontalTarget) : IsLeft(horizontalTarget);
        bool center = IsCenter(horizontalTarget);

        // The column bands serve vertically too: left is the low band, centre the middle, right the high.
        if (IsCenter(verticalTarget))
        {
            if (center)
            {
                contactType = EContactType.GoodContact;
            }
            else if (pullColumn)
            {
                contactType = bBallPulled ? EContactType.GoodContact : EContactType.WeakContact;
            }
            else if (oppositeColumn)
            {
                contactType = bBallPulled ? EContactType.WeakContact : EContactType.GoodContact;
            }
        }
        else if (IsRight(verticalTarget) || IsLeft(verticalTarget))
        {
            EContactType square = IsRight(verticalTarget) ? EContactType.WeakPopFly : EContactType.WeakGrounder;
            contactType = center ? square : pullColumn || oppositeColumn ? EContactType.FoulTip : EContactType.None;
        }

        return contactType is not (EContactType.None or EContactType.FoulTip);
    }

    /// <summary>The power rating a hit result reads.</summary>
    public int GetPowerRatingInHitResult(int powerRating) => AtBatFormulas.PowerInHitResult(powerRating);

    /// <summary>The bunt rating: half of (101 − power + speed), at least the speed and at least 10.</summary>
    public int GetBuntRatingFromPowerAndSpeed(int iPowerRating, int iSpeedRating) =>
        AtBatFormulas.BuntRating(iPowerRating, iSpeedRating);

    /// <summary>Sets the result of a bunt; the pitcher is not consulted.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "A bunt's result depends on the batter alone; the pitcher is passed with him.")]
    public void DetermineBuntResult(PlayerData pitcherData, PlayerData batterData, bool bFoulsAllowed)
    {
        if (contactType == EContactType.WeakPopFly)
        {
            hitResult = EHitResult.BuntPopout;
            return;
        }

        int b = GetBuntRatingFromPowerAndSpeed(batterData.PowerRating, batterData.SpeedRating);
        float foul = !bFoulsAllowed ? 0f : b >= 51 ? 0.3f - 0.007f * (b - 50) : 0.3f + 0.01f * (50 - b);
        if (Random.Value() < foul)
        {
            hitResult = EHitResult.FoulBunt;
            return;
        }

        float success = InfieldIn() ? 0f : b >= 51 ? 0.7f + 0.006f * (b - 50) : 0.7f - 0.015f * (50 - b);
        if (!(Random.Value() < success))
        {
            hitResult = EHitResult.BuntPopout;
            return;
        }

        hitResult = Random.Value() < (batterData.SpeedRating - 50) * 0.005f
            ? EHitResult.SingleOnBunt
            : EHitResult.SacrificeBuntRunnersAdvance;
    }

    /// <summary>Whether a ball at this angle lets this batter beat it out in the infield.</summary>
    public bool IsCurrentHitAngleAndBatterEligibleForAnInfieldHit(PlayerData pitcherData, PlayerData batterData,
        float fHitAngle)
    {
        if (InfieldIn() || OnSecond || OnThird || !(fHitAngle > 60f && fHitAngle < 89f))
        {
            return false;
        }

        int speed = batterData.SpeedRating;
        return speed > 70 || (speed >= 51
            && (batterData.Handedness == EHandedness.Left || pitcherData.Handedness == EHandedness.Right));
    }

    /// <summary>Whether a ball at this angle can find the hole between third base and shortstop.</summary>
    public bool IsCurrentHitAngleAndBatterEligibleForAnInfieldHitInHole(PlayerData batterData, float fHitAngle)
    {
        if ((Field?.defenseTypeInfield ?? FieldingManager.DefenseType.Straightaway) != FieldingManager.DefenseType.Straightaway
            || !BasesEmpty)
        {
            return false;
        }

        int speed = batterData.SpeedRating;
        if (speed <= 30)
        {
            return false;
        }

        return (fHitAngle > 62f && fHitAngle < 82f) || (speed >= 61 && fHitAngle > 57f && fHitAngle < 87f);
    }

    /// <summary>Whether the batter at the plate runs below 60 speed.</summary>
    public bool DoesCurrentBatterHaveAverageOrWorseSpeed()
    {
        PlayerData? batter = BatterRecord(BatterAtPlateID());
        if (batter == null)
        {
            LogMissing("record for the batter at the plate");
            return false;
        }

        return batter.SpeedRating < 60;
    }

    /// <summary>
    /// Sets whether the ball went to the batter's pull side and to the right side from the hit angle; a
    /// switch hitter bats right-handed against a left-handed pitcher. Returns whether he bats right-handed.
    /// </summary>
    private bool SetPullFlags(float fHitAngle, PlayerData pitcherData, PlayerData batterData)
    {
        bool batsRight = batterData.Handedness == EHandedness.Right
            || (batterData.Handedness == EHandedness.Both && pitcherData.Handedness == EHandedness.Left);
        bBallPulled = batsRight ? fHitAngle > 45f : fHitAngle < 45f;
        bBallHitToRightSide = fHitAngle < 40f;
        return batsRight;
    }

    private static bool IsLeft(float x) => x > 0.5f && x < 1.1f;

    private static bool IsCenter(float x) => x > 1.1f && x < 2.9f;

    private static bool IsRight(float x) => x > 2.9f && x < 3.5f;

    private bool InfieldIn() => Field?.defenseTypeInfield == FieldingManager.DefenseType.InfieldIn;

    private bool OutfieldIn() => Field?.defenseTypeOutfield == FieldingManager.DefenseType.InfieldIn;
}
