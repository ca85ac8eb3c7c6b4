using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

// The pitch: the pre-pitch decisions, the start of the throw, the release and the pitch's path.
public partial class GameplayManager
{
    private const float MilesPerHourToFeetPerSecond = 1.466667f;
    private const float TutorialFeetPerSecond = 132.00003f;

    /// <summary>
    /// The decisions taken before the ball leaves the hand: the at-bat's expectation, the computer pitcher's
    /// choice or the computer runner's steal, then at most one of wild pitch, passed ball and hit by pitch.
    /// </summary>
    public void BeforeThrowBall()
    {
        BaseballSim? sim = Sim;
        PlayerData? pitcher = PitcherRecord();
        PlayerData? batter = BatterRecord();
        if (sim == null || pitcher == null || batter == null)
        {
            return;
        }

        int innings = UserInningsPlayed;
        sim.ComputeAndSetAtBatExpectedStyle(pitcher, batter, innings);
        Pitcher? onMound = Field?.Pitcher;
        if (UserBats)
        {
            onMound?.determinePitchTypeAndTarget(innings);
        }
        else
        {
            isStealing = sim.ShouldStealInThrow();
        }

        flagWildPitch = false;
        flagPassedBall = false;
        if (!IsTutorial && !isStealing)
        {
            if (sim.ShouldThePitcherThrowAWildPitch(pitcher))
            {
                flagWildPitch = true;
            }
            else if (sim.ShouldTheCatcherAllowAPassedBall())
            {
                flagPassedBall = true;
            }
            else if (sim.ShouldBatterBeHitByAPitch(pitcher, batter, false))
            {
                isHitByPitch = true;
            }
        }

        if (isStealing)
        {
            sim.DetermineIfRunnerStealsSafely();
        }
        else if (flagWildPitch)
        {
            sim.hitResult = EHitResult.WildPitch;
        }
        else if (flagPassedBall)
        {
            sim.hitResult = EHitResult.PassedBall;
        }
        else if (isHitByPitch && onMound != null && Field?.Batter is { } atBat)
        {
            onMound.OverridePitchTypeAndTargetForHitByPitch(atBat);
        }
    }

    /// <summary>A new batter: no pitch type thrown to him yet.</summary>
    public void InitPitch() => Array.Clear(pitchFlag);

    /// <summary>The user bats: the computer's pitch starts (or the pick-off the card chose).</summary>
    public void StartPrePitchInHit()
    {
        if (isPickOff)
        {
            StartPickOff();
            return;
        }

        StartThrowPitch();
        Hud?.ShowBoxInHit(true);
    }

    /// <summary>The user pitches: the pitch-type choice opens.</summary>
    public void StartPrePitchInThrow()
    {
        isStartInThrow = true;
        Hud?.ShowChoicePitch();
    }

    /// <summary>
    /// The user has chosen type, target and release: the pitcher takes the aim and starts his motion. Only taken
    /// while the pitch choice is open.
    /// </summary>
    public void StartThrowPitchInThrow()
    {
        if (!isStartInThrow || !InState(StateID.ThrowBallState))
        {
            return;
        }

        isStartInThrow = false;
        Field?.Pitcher?.determinePitchTypeAndTargetInThrow(Sim?.fThrowOffset ?? 0f);
        StartThrowPitch();
    }

    /// <summary>Starts the pitch: the pitcher begins his motion on the next frame.</summary>
    public void StartThrowPitch()
    {
        throwPending = true;
        throwAskedOnFrame = Time.FrameCount;
    }

    // The pitch's start waits one frame, as a routine would, without making one for every pitch.
    private void StartThrowWhenDue()
    {
        if (!throwPending || Time.FrameCount <= throwAskedOnFrame)
        {
            return;
        }

        throwPending = false;
        Field?.Pitcher?.StartThrowPitch(pitcherThrewBall);
    }

    /// <summary>The moment of release: the pitch's cost, its path, the launch, and the steal coverage.</summary>
    public void PitcherThrewBall()
    {
        FieldingManager? field = Field;
        GameData? game = Game;
        if (field?.Pitcher is not { } pitcher || game == null)
        {
            return;
        }

        pitchReleased = true;
        field.Ball?.SetTrailRender(true);
        TeamData pitching = game.PitchingTeam;
        pitching.pitchesNum++;
        int difficulty = App?.StorageManager?.PitchTypeDataList.GetDiffNum((int)pitcher.currentPitch) ?? 0;
        if (difficulty >= 0 && difficulty < GlobeData.PitchVitality.Length)
        {
            pitching.CurrentPitcherVitality -= GlobeData.PitchVitality[difficulty];
        }

        int arm = Sim?.GetModifiedArmRatingDueToCurrentPitcherFatigue(pitcher.Data?.ArmRating ?? 50) ?? 50;
        ThrowPitch(pitcher.fHorizontalTarget, pitcher.fVerticalTarget, pitcher.currentPitch, pitcher.Handedness, arm);
        field.LaunchBall(targetTrajectory, targetTime);
        if (field.Ball != null)
        {
            pitcher.ReleaseBall();
        }

        if (isStealing)
        {
            field.StartFieldersAtBeginningOfSteal();
        }

        Play(PitchStyle(pitcher.currentPitch) == EPitchStyle.FastMovement ? SoundIds.PitcherStrong : SoundIds.PitcherWeak);
    }

    /// <summary>Builds the pitch's path from the release point to its target and its flight time.</summary>
    public void ThrowPitch(float targetX, float targetY, EPitchType type, EHandedness hand, int iArmRating)
    {
        Pitcher? pitcher = Field?.Pitcher;
        Vector3 release = pitcher?.GetReleasePosition() ?? new Vector3(11f, 1.9f, 11f);
        float curve = pitcher?.GetCurveMultiplier() ?? 1f;
        targetPitchType = type;
        targetWorldPoint = Sim?.targetBox?.CalculateTargetWorldPoint(targetX, targetY) ?? new Vector3(0.2f, 0.85f, 0.2f);
        int arm = iArmRating / 10;
        float feetPerSecond = IsTutorial
            ? TutorialFeetPerSecond
            : (Sim?.CalculatePitchSpeedForPitchTypeAndArmRating(type, arm) ?? 85f) * MilesPerHourToFeetPerSecond;
        float pathSpeed = PathSpeed(arm, feetPerSecond);
        TrajectoryManager.CalculateTrajectory(targetTrajectory, out targetTime, release, targetWorldPoint, type, curve, pathSpeed);
        TrajectoryManager.GetSpinAngularVelocityForPitch(type, feetPerSecond, hand, out targetRotationAxis, out targetRotationSpeed);
        testMesh?.initSprite(targetTrajectory);
    }

    /// <summary>The speed the pitch's path is built at, from the arm (0 to 10) and the speed in feet per second.</summary>
    public static float PathSpeed(int arm, float feetPerSecond) => ((arm - 5) * 0.035f + 0.79f) * feetPerSecond * 0.25f;

    /// <summary>The pitch's speed in feet per second as thrown (the tutorial's pitches are fixed).</summary>
    public float CurrentPitchFeetPerSecond(EPitchType type, int iArmRating) => IsTutorial
        ? TutorialFeetPerSecond
        : (Sim?.CalculatePitchSpeedForPitchTypeAndArmRating(type, iArmRating / 10) ?? 0f) * MilesPerHourToFeetPerSecond;

    /// <summary>The path of a pitch for display only; the game itself never draws one.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Takes the same arguments as ThrowPitch; the display path needs no handedness.")]
    public void DrawPitch(float targetX, float targetY, EPitchType type, EHandedness hand, int iArmRating)
    {
        Pitcher? pitcher = Field?.Pitcher;
        Vector3 release = pitcher?.GetReleasePosition() ?? new Vector3(11f, 1.9f, 11f);
        Vector3 target = Sim?.targetBox?.CalculateTargetWorldPoint(targetX, targetY) ?? targetWorldPoint;
        int arm = iArmRating / 10;
        float mph = Sim?.CalculatePitchSpeedForPitchTypeAndArmRating(type, arm) ?? 85f;
        float speed = ((arm - 5) * 0.035f + 0.79f) * (mph * MilesPerHourToFeetPerSecond) * 0.2f;
        var display = new List<Vector3>(32);
        TrajectoryManager.CalculateTrajectory(display, release, target, type, pitcher?.GetCurveMultiplier() ?? 1f, speed);
        testMesh?.initSprite(display);
    }

    private static EPitchStyle PitchStyle(EPitchType type)
    {
        TrajectoryManager.PitchData[] table = TrajectoryManager.pitchData;
        int i = (int)type;
        return i >= 0 && i < table.Length ? table[i].pitchStyle : EPitchStyle.Fastball;
    }
}
