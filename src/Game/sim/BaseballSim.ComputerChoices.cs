using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;

namespace Pralix.Sim;

// The computer's side of a pitch: its batter's swing, bunt and contact and its runner's steal while the user
// pitches; its pitcher's wild pitches and hit batters and its catcher's passed balls while the user bats;
// and the offers of a bunt or a steal to the batting user.
public partial class BaseballSim
{
    /// <summary>Whether the computer's runner on first steals on this pitch (only on a 0–0 count).</summary>
    public bool ShouldStealInThrow()
    {
        if (Outs > 1 || Balls != 0 || Strikes != 0 || !OnFirst || OnSecond)
        {
            return false;
        }

        PlayerData? runner = BatterRecord(Board!.PlayerOnFirst);
        if (runner == null)
        {
            LogMissing("record for the runner on first");
            return false;
        }

        return Random.Value() < (runner.SpeedRating >= 61 ? 0.4f : 0.2f);
    }

    /// <summary>Whether the computer batter swings at the pitch now reaching him.</summary>
    public bool ShouldSwingInThrow(PlayerData pitcher, PlayerData batter)
    {
        if (Field?.Pitcher is not { } onMound)
        {
            LogMissing("pitcher on the field");
            return false;
        }

        int type = (int)onMound.currentPitch;
        float extra = HitBallOffset() + onMound.RepeatRate() + (onMound.bStrikeError ? 0.1f : 0f);
        if (onMound.IsStrike())
        {
            float c = CountFactor(1.05f, 1.2f, 0.9f);
            int sum = batter.HittingRating + batter.SpeedRating + batter.ArmRating
                - pitcher.ControlRating - pitcher.StuffRating - pitcher.PowerRating;
            float r = sum / 3 / 100f;
            float swing = Math.Min(0.95f, c + r + (PitchTypes()?.GetStrikeSwing(type) ?? 0f) + extra);
            return Random.Value() < swing;
        }

        float cb = CountFactor(0.9f, 0.8f, 1.1f);
        float take = Math.Min(0.95f, cb + (PitchTypes()?.GetBllNotSwing(type) ?? 0f)
            + (batter.HittingRating - pitcher.StuffRating) / 100f + extra);
        return Random.Value() >= take;
    }

    /// <summary>Whether the computer batter turns his swing into a bunt.</summary>
    public bool ShouldBuntingInThorw(PlayerData pitcher, PlayerData batter)
    {
        if (Field?.Pitcher is not { } onMound || !onMound.IsStrike() || Outs > 1 || Strikes > 1
            || BasesEmpty || (OnFirst && OnSecond))
        {
            return false;
        }

        bool outmatched = batter.HittingRating <= GetModifiedStuffRatingDueToCurrentPitcherFatigue(pitcher.StuffRating);
        return Random.Value() < (outmatched ? 0.6f : 0.2f);
    }

    /// <summary>Whether the computer batter's swing or bunt meets the ball.</summary>
    public bool ShouldDidHitInThrow(PlayerData pitcher, PlayerData batter)
    {
        if (AppManager.In(World) is { isTutorials: true })
        {
            return (FieldingTeam?.pitchesNum ?? 0) >= 3;
        }

        if (Field?.Pitcher is not { } onMound)
        {
            LogMissing("pitcher on the field");
            return false;
        }

        float c = CountFactor(0.9f, 1.1f, 0.9f);
        float chance = Math.Min(0.95f, c + (PitchTypes()?.GetStrikeContact((int)onMound.currentPitch) ?? 0f)
            + (batter.HittingRating - GetModifiedStuffRatingDueToCurrentPitcherFatigue(pitcher.StuffRating)) / 100f
            + HitBallOffset() + onMound.RepeatRate() + (onMound.bStrikeError ? 0.1f : 0f));
        return Random.Value() < chance;
    }

    /// <summary>Whether the computer pitcher throws a wild pitch before this pitch (only while the user bats).</summary>
    public bool ShouldThePitcherThrowAWildPitch(PlayerData pitcher)
    {
        if (!UserBats || !IsRunnerAdvanceSituation())
        {
            return false;
        }

        int c = Math.Max(10, GetModifiedControlRatingDueToCurrentPitcherFatigue(pitcher.ControlRating));
        float chance = c < 50 ? 0.025f + 0.0005f * (50 - c) : 0.025f - 0.0005f * (c - 50);
        return Random.Value() < chance;
    }

    /// <summary>Whether the computer catcher lets a passed ball through (only while the user bats).</summary>
    public bool ShouldTheCatcherAllowAPassedBall() => UserBats && IsRunnerAdvanceSituation() && Random.Value() < 0.005f;

    /// <summary>
    /// Whether the pitch hits the batter: while the user pitches, when his target does (six times in ten);
    /// while the user bats, on a 0–0 count of an expected walk (any count state when <paramref name="bSim"/>).
    /// </summary>
    public bool ShouldBatterBeHitByAPitch(PlayerData pitcher, PlayerData batter, bool bSim)
    {
        if (!UserBats)
        {
            return Field?.Pitcher is { } onMound && onMound.IsHitByPitch(batter) && Random.Value() < 0.6f;
        }

        if (Balls != 0 || Strikes != 0 || OnThird || (!bSim && atBatExpectedStyle != EAtBatExpectedStyle.Walk))
        {
            return false;
        }

        int c = Math.Max(10, GetModifiedControlRatingDueToCurrentPitcherFatigue(pitcher.ControlRating));
        float chance = c < 50 ? 0.055f + 0.0008f * (50 - c) : 0.055f + 0.002f * (c - 50);
        return Random.Value() < chance;
    }

    /// <summary>Whether the batting user is offered a bunt.</summary>
    public bool ShouldUserGetChoiceForBunt()
    {
        PlayerData? pitcher = Field?.Pitcher?.Data;
        PlayerData? batter = BatterRecord(BatterAtPlateID());
        return Outs <= 1 && pitcher != null && batter != null && pitcher.StuffRating > batter.HittingRating + 20
            && !BasesEmpty && !(OnFirst && OnSecond);
    }

    /// <summary>Whether the batting user is offered a steal.</summary>
    public bool ShouldUserGetChoiceForSteal()
    {
        if (Balls == 3 || Strikes == 2 || Outs == 2)
        {
            return false;
        }

        if (OnFirst && !OnSecond)
        {
            bool rightHander = Player(FieldingTeam?.Pitcher ?? 0)?.Handedness == EHandedness.Right;
            if (Random.Value() < (rightHander ? 0.8f : 0.2f))
            {
                return true;
            }
        }

        return OnSecond && !OnThird && Random.Value() < 0.6f;
    }

    /// <summary>
    /// The batting challenge's own launch: a long drive (60 to 70 units, height 2) near the hit angle, kept
    /// near the fair lines when the angle is just foul. Nothing in a match calls it.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The challenge drive keeps near the hit angle; the direction the callers pass is not needed.")]
    public void DetermineChallenge(Vector3 v3BallStartPos, Vector3 v3HitDirection, float fHitAngle,
        out Vector3 spinRotationAxis, out float spinRotationSpeed)
    {
        LaunchBallParams launch = PrepareLaunch(v3BallStartPos);
        launch.fHeight = 2f;
        launch.fDistance = Random.Range(60f, 70f);
        launch.fTime = launch.fDistance / Random.Range(80f, 90f);
        float jitter = fHitAngle > -8f && fHitAngle < 0f ? Random.Range(-5f - fHitAngle, 3f - fHitAngle)
            : fHitAngle > 90f && fHitAngle < 98f ? Random.Range(-3f - (fHitAngle - 90f), 5f - (fHitAngle - 90f))
            : Random.Range(-8f, 8f);
        launch.fHitAngle = fHitAngle + jitter;
        fFinalHitAngleUsed = launch.fHitAngle;
        DoLaunchBall(launch, out spinRotationAxis, out spinRotationSpeed);
    }

    /// <summary>A 0–0 count with a runner on first or second and third base empty.</summary>
    private bool IsRunnerAdvanceSituation() =>
        Balls == 0 && Strikes == 0 && (OnFirst || OnSecond) && !OnThird;

    /// <summary>The count factor: at 3–2, with three balls, with two strikes, else 1.</summary>
    private float CountFactor(float fullCount, float threeBalls, float twoStrikes) =>
        Balls == 3 && Strikes == 2 ? fullCount : Balls == 3 ? threeBalls : Strikes == 2 ? twoStrikes : 1f;

    /// <summary>The user's pitch-timing reading as it moves the computer batter's chances.</summary>
    private float HitBallOffset() => PlayerUtils.GetHitBallOffset(fThrowOffset);

    private PitchTypeDataList? PitchTypes() => Storage?.PitchTypeDataList;
}
