using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

// The swings, the catcher's catch, the launch after contact or a hit batter, the pick-off, and the queries the
// play states and the simulator ask about the pitch.
public partial class GameplayManager
{
    private static readonly Vector3 HitByPitchDirection = new(1f, 0f, 1f);

    /// <summary>
    /// The user's swing. Taken only while a pitch is up (the ball-in-the-air state while the user bats); before
    /// the release it is an early miss without a contact test.
    /// </summary>
    public void Hit()
    {
        if (didBackAway || didHitByPitch || didSwing || !UserBats || !InState(StateID.BallInTheAirState))
        {
            return;
        }

        didSwing = true;
        Batter? batter = Field?.Batter;
        if (isBunting)
        {
            batter?.StartBunt();
        }
        else
        {
            batter?.StartSwing();
        }

        if (!pitchReleased)
        {
            didHit = false;
            isEarly = true;
        }
        else
        {
            Swing(batter);
        }

        LogTutorialSwing();
        Play(Sim?.IsGoodHitResult() == true ? SoundIds.BatterSwingStrong : SoundIds.BatterSwingWeak);
    }

    private void Swing(Batter? batter)
    {
        BaseballSim? sim = Sim;
        Ball? ball = Field?.Ball;
        if (sim == null || ball == null || batter?.Bat == null)
        {
            didHit = false;
            isEarly = false;
            return;
        }

        didHit = sim.CalculateBatBallCollision(ball, batter.Bat, out hitBallTime, out hitAngle, out hitPosition, out hitDirection);
        if (!didHit)
        {
            Vector3 at = ball.CurrentPosition();
            isEarly = at.X >= 1f && at.Z >= 1f;
            return;
        }

        hitPosX = sim.targetBox?.GetHorizontalPos(hitPosition) ?? 2f;
        hitPosY = sim.targetBox?.GetVerticalPos(hitPosition) ?? 2f;
        PlayerData? pitcher = PitcherRecord();
        PlayerData? batterData = BatterRecord();
        didHit = pitcher != null && batterData != null && sim.DetrmineContactType(hitPosX, hitPosY, hitAngle, pitcher, batterData);
        if (!didHit)
        {
            isEarly = false;
            return;
        }

        if ((int)QualityManager.CurrentQuality > 100)
        {
            Field?.hitEffect?.SetActive(true);
        }

        sim.DetermineHitResult(pitcher!, batterData!, hitAngle, UserInningsPlayed);
        fDidHitTime = hitBallTime - ball.CurrentTime();
    }

    private void LogTutorialSwing()
    {
        if (!IsTutorial || App?.StoreManager?.myTeamData?.tutorialsData?.firstPlay != false || Game?.PitchingTeam.pitchesNum != 2)
        {
            return;
        }

        Platform.Platform.FlurryLogEvent(Flurry.Tutorial, FlurryType.Step, didHit ? 30 : isEarly ? 31 : 32);
    }

    /// <summary>
    /// The computer's swing at the user's pitch, once per pitch as the ball nears the plate. A contact launches
    /// from where the ball will be on its path 0.1 s later, in the bat's direction for the drawn angle.
    /// </summary>
    public void HitInThrow()
    {
        BaseballSim? sim = Sim;
        PlayerData? pitcher = PitcherRecord();
        PlayerData? batterData = BatterRecord();
        if (didBackAway || didHitByPitch || sim == null || pitcher == null || batterData == null)
        {
            return;
        }

        if (!sim.ShouldSwingInThrow(pitcher, batterData))
        {
            return;
        }

        didSwing = true;
        isBunting = sim.ShouldBuntingInThorw(pitcher, batterData);
        Batter? batter = Field?.Batter;
        if (isBunting)
        {
            batter?.StartBunt();
        }
        else
        {
            batter?.StartSwing();
        }

        if (Field?.Pitcher?.IsStrike() != true)
        {
            return;
        }

        didHit = sim.ShouldDidHitInThrow(pitcher, batterData);
        if (!didHit)
        {
            return;
        }

        fDidHitTime = 0.1f;
        hitAngle = Rand.Range(-2f, 92f);
        if (Field?.Ball is { } ball)
        {
            hitPosition = ball.GetPosAfterTime(fDidHitTime);
        }

        float a = hitAngle * MathfEx.Deg2Rad;
        hitDirection = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
        sim.contactType = EContactType.GoodContact;
        sim.DetermineHitResult(pitcher, batterData, hitAngle, 200);
    }

    /// <summary>The catcher takes an unhit pitch at its target.</summary>
    public void CatcherCatchBall()
    {
        FieldingManager? field = Field;
        if (field?.Pitcher is not { } pitcher || field.Ball is not { } ball)
        {
            return;
        }

        Play(PitchStyle(pitcher.currentPitch) == EPitchStyle.FastMovement ? SoundIds.CatcherMitt3 : SoundIds.CatcherMitt);
        if (field.defendingPlayers.Count > 1)
        {
            field.defendingPlayers[1].CatcherCatchBall(pitcher.fHorizontalTarget, pitcher.fVerticalTarget, ball);
        }
    }

    /// <summary>After contact: launch the ball for the result, start the camera, fielders and runners, and the sounds.</summary>
    public void StartHitBall()
    {
        BaseballSim? sim = Sim;
        if (sim == null)
        {
            return;
        }

        sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(hitPosition, hitDirection, hitAngle,
            out targetRotationAxis, out targetRotationSpeed);
        Camera?.StartHitBall();
        Field?.StartFieldersAfterBallHit();
        Field?.StartBaserunnersAfterBallHit();
        if (isBunting)
        {
            Play(SoundIds.BattingBunt);
        }
        else
        {
            Play(sim.hitResult switch
            {
                EHitResult.FlyOut or EHitResult.ErrorOneBaseOnFlyBall or EHitResult.ErrorOneBaseOnGrounderField => SoundIds.BattingBigHit,
                EHitResult.GroundOutPossibleDP or EHitResult.GroundOutPossibleFieldersChoice
                    or EHitResult.GroundOutRunnersAdvance => SoundIds.BattingTip,
                _ => SoundIds.Batting,
            });
        }

        Play(UserBats ? SoundIds.CrowdBatting2 : SoundIds.CrowdBooShort);
    }

    /// <summary>The pitch hit the batter: he takes first, the runners forced along after him.</summary>
    public void StartHitByPitch()
    {
        BaseballSim? sim = Sim;
        if (sim == null)
        {
            return;
        }

        sim.ForceHitResultToHitByPitch();
        Vector3 from = Field?.Ball?.CurrentPosition() ?? Vector3.Zero;
        sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(from, HitByPitchDirection, 45f, out _, out _);
        Field?.StartBaserunnersAfterWalk(true, 1.4f);
    }

    /// <summary>
    /// The user, pitching, throws to first instead: taken only from the pitcher's card or while the pitch choice
    /// is open, with a runner on first; it closes the pitch choice and costs the pitcher a point of vitality.
    /// </summary>
    public void StartPickOff()
    {
        bool fromCard = InState(StateID.ShowPitcherInfo);
        bool fromChoice = InState(StateID.ThrowBallState) && isStartInThrow;
        if (UserBats || isPickOff || !(fromCard || fromChoice) || Game?.ManOnBase(1) != true)
        {
            return;
        }

        isPickOff = true;
        isStartInThrow = false;
        if (Game is { } game)
        {
            game.PitchingTeam.CurrentPitcherVitality -= 1;
        }

        Ask(Transition.BallInAir);
        Camera?.SetHit();
        BaseballSim? sim = Sim;
        sim?.DetermineIfRunnerPickOffSafely();
        Field?.StartPickOff(sim?.hitResult == EHitResult.SafeOnPickoff);
    }

    /// <summary>The runners and fielders after a wild pitch or a passed ball.</summary>
    public void UpdateStatesAfterWildPitchOrPassedBall()
    {
        Field?.StartBaserunnersOnWildPitchOrPassedBall();
        Field?.StartFieldersAtBeginningOfSteal();
    }

    /// <summary>Whether the batter steps back from an inside pitch now.</summary>
    public bool IsBackAway()
    {
        if (isHitByPitch || didSwing || didBackAway || Field?.Ball is not { } ball)
        {
            return false;
        }

        Vector3 at = ball.CurrentPosition();
        if (at.X >= 6f && at.Z >= 6f)
        {
            return false;
        }

        return (Field?.Pitcher?.fVerticalTarget ?? 0f) > 3f;
    }

    /// <summary>Whether the pitch decided to hit the batter is about to reach him.</summary>
    public bool IsHitByPitch()
    {
        if (!isHitByPitch || didHitByPitch || Field?.Ball is not { } ball)
        {
            return false;
        }

        Vector3 at = ball.CurrentPosition();
        return at.X < 3f || at.Z < 3f;
    }

    /// <summary>Whether the pitch has hit the batter.</summary>
    public bool DidHitByPitch()
    {
        if (!didHitByPitch || Field?.Ball is not { } ball)
        {
            return false;
        }

        Vector3 at = ball.CurrentPosition();
        return at.X < 0.5f || at.Z < 0.5f;
    }

    /// <summary>The batter swung at this pitch and did not touch it.</summary>
    public bool DidBatterSwingAndMiss() => didSwing && !didHit;

    /// <summary>A swing and a miss is a strike; otherwise the pitch counts by where it crossed the zone.</summary>
    public bool WasPitchAStrike() =>
        DidBatterSwingAndMiss() || (FieldingManager.instance?.Pitcher?.IsStrike() ?? false);
}
