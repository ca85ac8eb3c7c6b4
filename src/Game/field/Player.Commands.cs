using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Field;

// The fielder's commands: each sets a state, a ball to watch, a run and a facing; the state step carries it out.
public partial class Player
{
    /// <summary>Catch a fly ball or pop-up.</summary>
    public void CatchBall(Ball ball)
    {
        state = PlayerState.CatchingBall;
        ballToCatch = ball;
        TrackBall();
        wantsToCatch = true;
        InitCatchBallRunning();
        FaceRun();
    }

    /// <summary>Run under a fly ball and let it glance off the glove.</summary>
    public void ErrorFlyBall(Ball ball)
    {
        state = PlayerState.ErrorFlyBall;
        ballToCatch = ball;
        wantsToCatch = false;
        ballTrackingType = BallTrackingType.High;
        InitCatchBallRunning();
        FaceRun();
    }

    /// <summary>Cut off a hard ground ball.</summary>
    public void FieldHardGrounder(Ball ball) => StartGrounder(PlayerState.FieldHardGrounder, ball, true);

    /// <summary>Field a softer ground ball.</summary>
    public void FieldSofterGrounder(Ball ball) => StartGrounder(PlayerState.FieldSofterGrounder, ball, true);

    /// <summary>Go for a hard ground ball and let it glance off.</summary>
    public void ErrorHardGrounder(Ball ball) => StartGrounder(PlayerState.ErrorGroundBall, ball, false);

    /// <summary>Charge a soft ground ball straight at it (too late to make the play).</summary>
    public void FieldSofterGrounderPoorly(Ball ball)
    {
        state = PlayerState.FieldSofterGrounderPoorly;
        ballToCatch = ball;
        wantsToCatch = true;
        ballTrackingType = BallTrackingType.Ground;
        FaceRun();
    }

    /// <summary>Go for a hard single for a while, then become the relay man (or just stop).</summary>
    public void InfielderFeignAtHardOutfieldSingleThenBecomeRelayMan(Ball ball, float fTimeBeforeChange,
        bool bActuallyBecomeRelayMan)
    {
        state = bActuallyBecomeRelayMan
            ? PlayerState.InfielderFeignSingleForAShortTime
            : PlayerState.InfielderFeignSingleForAShortTimeThenStop;
        behaviorExpireTimer = fTimeBeforeChange;
        ballToCatch = ball;
        TrackBall();
        wantsToCatch = false;
        InitFieldHardGrounderRunning(feint: true);
        FaceRun();
    }

    /// <summary>Go out to where the ball is heading and wait there as the relay man.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The relay spot follows the ball alone; the placement flags the plays pass change nothing.")]
    public void SetUpRelayMan(Ball ball, bool bRelayManShouldBeTwoBasesFromLeadRunner, bool bStayShallow)
    {
        state = PlayerState.GoToRelayLocation;
        ballToCatch = ball;
        StopTrackingBall();
        finishedRunning = false;
        Vector3 landing = ball.CurrentLandingPoint(MathF.Min(ball.GetMaxElevation(), 2f));
        Vector3 now = ball.CurrentPosition();
        Vector3 spot = now.X > landing.X || now.Z > landing.Z ? now : landing;
        Vector3 later = ball.GetPosAfterTime(3f);
        if (later.X > spot.X || later.Z > spot.Z)
        {
            spot = later;
        }

        RunTo(Flat(spot), 4f, 1f, 0f, true, false);
        FaceRun();
    }

    /// <summary>Chase a ball over the fence: the primary outfielder up to the wall, a team-mate part of the way.</summary>
    public void PursueHomeRun(Ball ball, bool bPrimaryOutfielder)
    {
        state = bPrimaryOutfielder ? PlayerState.PursueHomeRun : PlayerState.SecondaryPursueHomeRun;
        ballToCatch = ball;
        ballTrackingType = BallTrackingType.High;
        wantsToCatch = false;
        RunTo(WallPursuitGoal(ball, bPrimaryOutfielder ? 2.5f : 40f), 5f, bPrimaryOutfielder ? 13.5f : 12f, 0f, true, false);
        FaceRun();
    }

    /// <summary>Back up a home-run chase.</summary>
    public void SecondaryPursueHomeRun(Ball ball) => PursueHomeRun(ball, false);

    /// <summary>Chase an extra-base hit towards the wall; it turns into a retrieving chase off the wall.</summary>
    public void PursueExtraBaseHit(Ball ball)
    {
        state = PlayerState.PursueExtraBaseHit;
        ballToCatch = ball;
        RunTo(WallPursuitGoal(ball, 2.5f), 2f, 3f, 0f, true, false);
        TrackBall();
        wantsToCatch = false;
        FaceRun();
    }

    /// <summary>Back up an extra-base chase; he stops when the ball reaches the wall.</summary>
    public void SecondaryPursueExtraBaseHit(Ball ball)
    {
        PursueExtraBaseHit(ball);
        state = PlayerState.SecondaryPursueExtraBaseHit;
    }

    /// <summary>After an error: go and pick the loose ball up, starting 0.9 s later.</summary>
    public void ChaseAndRetrieveBallAfterErrorDelay(Ball ball)
    {
        state = PlayerState.ChaseBallAfterDelay;
        ballToCatch = ball;
        chasingDelay = 0.9f;
        StopTrackingBall();
        Brake();
        FaceRun();
    }

    /// <summary>Run to cover a base.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every cover run goes at one speed; the urgency the plays pass changes nothing.")]
    public void CoverBase(int iBase, bool bUrgent, bool shouldStopAtBase)
    {
        state = PlayerState.CoverBase;
        wantsToCatch = false;
        RunTo(FieldingManager.FielderBasePositions[iBase], 10f, 10f, 0f, true, shouldStopAtBase);
        FaceRun();
    }

    /// <summary>Walk over to cover a base.</summary>
    public void CoverBaseVerySlowly(int iBase)
    {
        state = PlayerState.CoverBase;
        wantsToCatch = false;
        RunTo(FieldingManager.FielderBasePositions[iBase], 6f, 12f, 0f, true, false);
        FaceRun();
    }

    /// <summary>Cover a base and take the throw there.</summary>
    public void CoverBaseAndPrepareToCatchThrow(int iBase, Ball ball)
    {
        CoverBase(iBase, true, true);
        state = iBase switch
        {
            1 => PlayerState.CoverFirstAndCatchThrow,
            2 => PlayerState.CoverSecondAndCatchThrow,
            3 => PlayerState.CoverThirdAndCatchThrow,
            _ => PlayerState.CoverHomeAndCatchThrow,
        };
        ballToCatch = ball;
        TrackBall();
        wantsToCatch = true;
    }

    /// <summary>Carry the held ball to a base.</summary>
    public void RunToBaseWithBall(int iBase)
    {
        state = iBase switch
        {
            1 => PlayerState.RunToFirstBaseWithBall,
            2 => PlayerState.RunToSecondBaseWithBall,
            3 => PlayerState.RunToThirdBaseWithBall,
            _ => PlayerState.RunHomeWithBall,
        };
        currentSpeed = 0f;
        RunTo(FieldingManager.FielderBasePositions[iBase], 5f, 35f, 0f, true, false);
        FaceRun();
    }

    /// <summary>
    /// Throw the held ball to a base after a delay. A base farther than about 14 m gets a toss, which always
    /// leaves 0.42 s later; a shorter throw leaves 0.2 s before its delay is up.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "No throw is made bad on purpose; the flag the plays pass changes nothing.")]
    public void ThrowBallToBaseAfterDelay(int iBase, float fThrowSpeed, float fThrowDelay, bool bForceBad)
    {
        throwDelayTimer = fThrowDelay;
        fSpeedForThrowToBase = fThrowSpeed;
        state = PlayerState.AboutToThrowBallToBase;
        iBaseToThrowTo = iBase;
        Vector3 target = FieldingManager.FielderBasePositions[iBase];
        if (Vector3.DistanceSquared(Tr.position, FieldingManager.BasePositions[iBase]) > 200f)
        {
            useToss = true;
            throwDelayTimer = 0.42f;
            CrossfadeAnimation(AnimationName.tossThrow, 0.2f);
            SetFacing(target, 0.4f);
        }
        else
        {
            useToss = false;
            SetFacing(target, 0.4f);
            CrossfadeAnimation(AnimationName.fieldingThrow, 0.2f);
        }
    }

    /// <summary>Throws the held ball to a base at once, aimed 1 m above the base's fielder spot.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "No throw is made bad on purpose; the flag the plays pass changes nothing.")]
    public void ThrowBallToBaseNow(int baseIndex, float speed, bool forceBadThrow)
    {
        if (!HasBall())
        {
            return;
        }

        Vector3 target = FieldingManager.FielderBasePositions[baseIndex];
        target.Y = 1f;
        ThrowBallToPositionNow(target, speed);
    }

    /// <summary>Throws the held ball at <paramref name="pos"/> along a plain arc of the given builder speed.</summary>
    public void ThrowBallToPositionNow(Vector3 pos, float speed)
    {
        Ball ball = caughtBall!;
        Vector3 start = BallCarryingPoint?.position ?? ball.transform.position;
        TrajectoryManager.CalculateTrajectory(throwPoints, out float duration, start, pos, EPitchType.Changeup, 1f, speed);
        ball.Launch(throwPoints, duration, 0f);
        caughtBall = null;
        StopTrackingBall();
    }

    /// <summary>The catcher takes the pitch 0.1 s from now, with the clip for where it crosses the zone.</summary>
    public void CatcherCatchBall(float fHorizontalTarget, float fVerticalTarget, Ball ball)
    {
        state = PlayerState.CatcherCatchBall;
        ballToCatch = ball;
        ball.SetTrailRender(false);
        fCatcherTimeDelay = 0.1f;
        float h = fHorizontalTarget;
        float v = fVerticalTarget;
        string clip = h > 1.5f && h < 2.5f && v > 1.5f && v < 2.5f ? AnimationName.catchCatcher
            : h > 2f && v > 2f ? AnimationName.catchCatcherRightUp
            : h > 2f && v < 2f ? AnimationName.catchCatcherRightDown
            : h < 2f && v < 2f ? AnimationName.catchCatcherLeftDown
            : AnimationName.catchCatcherLeftUp;
        PlayAnimation(clip);
    }

    /// <summary>Drops everything: lets go of the ball, lowers the hands, stops and stands.</summary>
    public void StopWhatYoureDoing()
    {
        state = PlayerState.Idle;
        ReleaseBall();
        StopTrackingBall();
        currentSpeed = 0f;
        Brake();
        CrossfadeAnimation(AnimationName.idlePlayer, 0.2f);
    }

    private void StartGrounder(PlayerState grounderState, Ball ball, bool catchIt)
    {
        state = grounderState;
        ballToCatch = ball;
        wantsToCatch = catchIt;
        ballTrackingType = BallTrackingType.Ground;
        InitFieldHardGrounderRunning(feint: false);
        FaceRun();
    }

    // Fly-ball approach: to just beyond where the ball comes down to 2 m, planned to arrive 1.05 s early, and never
    // into the stands.
    private void InitCatchBallRunning()
    {
        Ball ball = ballToCatch!;
        forcedBallTrackingType = BallTrackingType.High;
        Vector3 landing = Flat(ball.CurrentLandingPoint(MathF.Min(ball.GetMaxElevation(), 2f)));
        Vector3 goal = landing.LengthSquared() > 0f ? landing + Vector3.Normalize(landing) * 0.3f : landing;
        Vector3 position = Flat(Tr.position);
        float d = Vector3.Distance(position, goal);
        if (goal.X < 0f || goal.Z < 0f)
        {
            Vector3 toGoal = goal - position;
            if (toGoal.LengthSquared() > 0f)
            {
                Vector3 direction = Vector3.Normalize(toGoal);
                Vector3 wall = FieldingManager.GetWallPosFromPlayerPosition(position, direction);
                float toWall = Vector3.Distance(position, Flat(wall));
                if (toWall < d + 2.5f)
                {
                    goal = toWall > 2.5f ? position + direction * (toWall - 2.5f) : position;
                }
            }
        }

        float speed = MathF.Max(d / MathF.Max(ball.GetRemainingTimeToLanding() - 1.05f, 0.1f), 5f);
        RunTo(goal, speed, 35f, 0f, true, false);
    }

    // Grounder approach: where the fielder's lateral line crosses the ball's ground track, hands set for the pick-up.
    private void InitFieldHardGrounderRunning(bool feint)
    {
        Ball ball = ballToCatch!;
        Vector3 from = Flat(ball.CurrentPosition());
        Vector3 landing = Flat(ball.CurrentLandingPoint(0f));
        Vector3 ballLine = landing - from;
        if (!feint && ballLine.LengthSquared() > 0f)
        {
            ballLine = Vector3.Normalize(ballLine);
        }

        Vector3 fielderLine = feint ? FieldingManager.v3InfielderDirectionForFeigningCatch : FieldingManager.v3FielderDirectionForHardGrounder;
        Vector3 position = Tr.position;
        Vector3 crossing = TrajectoryManager.Calculate2DIntersectionPoint(from, ballLine, position, fielderLine);
        float ballSpeed = Flat(ball.CurrentVelocity()).Length();
        float t = ballSpeed > 0f ? Vector3.Distance(from, crossing) / ballSpeed : 0f;
        Vector3 goal = OffsetGoalByHandsPositionForPickingUp(Flat(ball.GetPosAfterTime(t)));
        float d = Vector3.Distance(Flat(position), goal);
        if (feint)
        {
            RunTo(goal, 5f, 5f, 0f, false, false);
        }
        else
        {
            RunTo(goal, MathF.Max(d / MathF.Max(t - 1f, 0.1f), 5f), 35f, 0f, false, true);
        }
    }

    private Vector3 OffsetGoalByHandsPositionForPickingUp(Vector3 spot)
    {
        Vector3 u = Flat(ballToCatch!.CurrentVelocity());
        if (u.LengthSquared() > 0f)
        {
            u = Vector3.Normalize(u);
        }

        if (ballTrackingType == BallTrackingType.Ground)
        {
            return spot - u * 4f - new Vector3(u.Z, 0f, -u.X) * 0.38f;
        }

        Vector3 toFielder = Flat(Tr.position - ballToCatch.CurrentPosition());
        return VectorEx.Angle(u, toFielder) > 120f ? spot - u : spot + u;
    }

    // The goal of a chase towards the wall: short of where the line from home plate to the landing spot meets it.
    private Vector3 WallPursuitGoal(Ball ball, float margin)
    {
        Vector3 wall = FieldingManager.GetWallPosFromPlayerPosition(Vector3.Zero, Flat(ball.CurrentLandingPoint(0f)));
        Vector3 position = Tr.position;
        Vector3 d = Flat(wall - position);
        float length = d.Length();
        return length > margin ? position + d * ((length - margin) / length) : position;
    }

    private void FaceRun() => SetFacing(FacingState.FaceRunDirection, 0.2f);

    private void StopDead()
    {
        currentSpeed = 0f;
        currentRunningTaskFinished = true;
        goalSpeed = 0f;
        currentDecel = 30f;
    }

    private void Brake()
    {
        goalSpeed = 0f;
        currentDecel = 30f;
    }

    private void PlaySound(SoundIds id) => AudioManager.instance?.PlaySound(id);
}
