/*
 * Runs one fielder's state machine, one case a frame, and tells the match what came of it.
 * UpdateFielderState picks the case by state; the helpers below it read the tracked ball and the
 * run that is under way, start new runs or turns, and move state on, mostly back to Idle once the
 * job is done. Results leave through flags on Gameplay, and are dropped when there is none. The
 * error states share one path: TryErrorBall deflects the ball and reports it, then DoError ends
 * the state. Ball contact comes from the tracking step, so that must have run first in the frame.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Field;

// The fielder's per-frame state step, after the ball tracking step: waits for the ball, settles, counts down,
// throws, and reports to the match flow through the in-game controller's flags.
public partial class Player
{
    /// <summary>The retrieving chase assumes the fielder covers this many metres a second.</summary>
    public const float ChaseSpeed = 3f;

    /// <summary>
    /// A state set in here takes effect from the next call, as only one case runs. States without a
    /// case, such as Idle and HasBallIdle, do nothing and wait for other code to change them.
    /// </summary>
    private void UpdateFielderState(float dt)
    {
        switch (state)
        {
            case PlayerState.CatchingBall:
                if (!WaitForBall(PlayerState.Idle, braceWhenCaughtElsewhere: true))
                {
                    UpdateCatchBallRunning();
                }

                break;
            case PlayerState.GoToRelayLocation:
                UpdateRelayMan();
                break;
            // Unlike WaitForBall, this leaves him in his state when someone else has the ball: he
            // neither brakes nor goes idle.
            case PlayerState.FieldHardGrounder:
                if (IsCatchingFinished())
                {
                    StopDead();
                    state = PlayerState.HasBallIdle;
                    ReportFielded();
                }
                else if (HasBall())
                {
                    StopDead();
                }
                else if (!IsCaughtElsewhere())
                {
                    UpdateFieldHardGrounderRunning();
                }

                break;
            case PlayerState.FieldSofterGrounder:
                // The turn home must be asked for before WaitForBall, which leaves this state on
                // the same finished catch.
                if (IsCatchingFinished())
                {
                    SetFacing(FacingState.FaceHomePlate, 0.2f);
                }

                if (!WaitForBall(PlayerState.HasBallIdle, braceWhenCaughtElsewhere: true))
                {
                    UpdateFieldHardGrounderRunning();
                }

                break;
            case PlayerState.CoverBase:
                if (currentRunningTaskFinished)
                {
                    // FaceBall doubles as the mark that he has already settled, so the idle
                    // animation is started once and not restarted every frame.
                    if (facingState != FacingState.FaceBall)
                    {
                        CrossfadeAnimation(AnimationName.idlePlayer, 0.2f);
                    }

                    // Asked for again every frame, so the turn speed is worked out anew from the
                    // angle left: 90° gives 1.57 / 0.2 = 7.9 rad/s, and below 36° the floor of π
                    // rad/s in StartTurn takes over.
                    SetFacing(FacingState.FaceBall, 0.2f);
                }

                break;
            case PlayerState.RunToFirstBaseWithBall:
            case PlayerState.RunToSecondBaseWithBall:
            case PlayerState.RunToThirdBaseWithBall:
            case PlayerState.RunHomeWithBall:
                if (currentRunningTaskFinished)
                {
                    CrossfadeAnimation(AnimationName.idlePlayer, 0.2f);
                    Brake();
                    // The state is kept, so the touch is reported again each frame until something
                    // else moves him on.
                    if (Gameplay is { } gameplay)
                    {
                        gameplay.bFielderTouchingBaseWithBall = true;
                        // Needs the four run states to stay consecutive and in this order in the
                        // enum: first base gives 0 + 1 = 1, home gives 3 + 1 = 4.
                        gameplay.iBaseTouchedByFielder = state - PlayerState.RunToFirstBaseWithBall + 1;
                    }
                }

                break;
            case PlayerState.CoverFirstAndCatchThrow:
            case PlayerState.CoverSecondAndCatchThrow:
            case PlayerState.CoverThirdAndCatchThrow:
            case PlayerState.CoverHomeAndCatchThrow:
                UpdateCoverAndCatchThrow();
                break;
            case PlayerState.AboutToThrowBallToBase:
                UpdateThrowCountdown(dt);
                break;
            case PlayerState.InfielderFeignSingleForAShortTime:
            case PlayerState.InfielderFeignSingleForAShortTimeThenStop:
                UpdateInfielderFeignSingleForAShortTime(dt);
                break;
            case PlayerState.FieldSofterGrounderPoorly:
                // He runs at where the ball is now, not where it will be, and is aimed afresh each
                // frame until the catch starts; that makes him trail a moving ball.
                if (!WaitForBall(PlayerState.HasBallIdle, braceWhenCaughtElsewhere: true) && !catchingStarted && ballToCatch != null)
                {
                    RunTo(Flat(ballToCatch.CurrentPosition()), 5f, 8f, 0f, false, true);
                }

                break;
            case PlayerState.ErrorFlyBall:
            case PlayerState.ErrorFlyBallBadly:
                UpdateCatchBallRunning();
                // The state is read here as the argument for a far roll, so it has to be tested
                // before DoError sets Idle.
                if (TryErrorBall(false, state == PlayerState.ErrorFlyBallBadly))
                {
                    DoError();
                }

                break;
            case PlayerState.ErrorGroundBall:
                UpdateFieldHardGrounderRunning();
                // Height is ignored for a grounder, where a fly ball must also pass the height
                // test.
                if (TryErrorBall(true, false))
                {
                    DoError();
                }

                break;
            case PlayerState.ChaseAndRetrieveBall:
                if (!WaitForBall(PlayerState.HasBallIdle, braceWhenCaughtElsewhere: true))
                {
                    UpdateRetrievingChase();
                }

                break;
            case PlayerState.PursueHomeRun:
                if (currentRunningTaskFinished)
                {
                    SetFacing(FacingState.FaceHomePlate, 0.2f);
                    PlayAnimation(AnimationName.idlePlayer);
                }

                break;
            case PlayerState.PursueExtraBaseHit:
                if (BallReachedWall())
                {
                    state = PlayerState.ChaseBallAfterDelay;
                    // Counted down from the next frame on. With frames of 0.1 s it goes 0.15,
                    // 0.05, -0.05, and the chase starts on the fourth.
                    chasingDelay = 0.25f;
                }

                break;
            case PlayerState.SecondaryPursueExtraBaseHit:
                if (BallReachedWall())
                {
                    Brake();
                    PlayAnimation(AnimationName.idlePlayer);
                    state = PlayerState.Idle;
                }

                break;
            case PlayerState.ChaseBallAfterDelay:
                if (chasingDelay > 0f)
                {
                    chasingDelay -= dt;
                }
                else
                {
                    state = PlayerState.ChaseAndRetrieveBall;
                    // Forced, because he may be standing after the wait, and an unforced call does
                    // not set a standing fielder running.
                    UpdateChaseBallRunning(forced: true);
                    TrackBall();
                    wantsToCatch = true;
                }

                break;
            case PlayerState.CatcherCatchBall:
                if (fCatcherTimeDelay > 0f)
                {
                    fCatcherTimeDelay -= dt;
                }
                else
                {
                    // Idle follows even without a ball, so the delay cannot leave him stuck in
                    // this state.
                    if (ballToCatch != null)
                    {
                        ForceBallToPlayer(ballToCatch);
                    }

                    state = PlayerState.Idle;
                }

                break;
        }
    }

    // The common wait of the catching states: taken → next state and report; holding → stop; someone else has it →
    // brake and stand. True when one of these acted.
    private bool WaitForBall(PlayerState whenTaken, bool braceWhenCaughtElsewhere)
    {
        // A finished catch is tested before mere holding; the other way round, a ball in hand
        // would only stop him and never move the state on or be reported.
        if (IsCatchingFinished())
        {
            state = whenTaken;
            ReportFielded();
            return true;
        }

        if (HasBall())
        {
            StopDead();
            return true;
        }

        if (IsCaughtElsewhere())
        {
            // Without the brace he runs on in his present state, yet the result is still true, so
            // the caller skips its own running step.
            if (braceWhenCaughtElsewhere)
            {
                Brake();
                state = PlayerState.Idle;
            }

            return true;
        }

        return false;
    }

    /// <summary>
    /// HasBeenCaught is also true of his own catch, hence the last test.
    /// </summary>
    private bool IsCaughtElsewhere() => ballToCatch != null && ballToCatch.HasBeenCaught() && !HasBall();

    private bool BallReachedWall() => ballToCatch != null && ballToCatch.Status is BallStatus.WallFair or BallStatus.WallFoul;

    /// <summary>
    /// Stores who has the ball by his fielding index, for the match flow to pick up.
    /// </summary>
    private void ReportFielded()
    {
        if (Gameplay is { } gameplay)
        {
            gameplay.bBallFieldedOrCaught = true;
            gameplay.iFieldingPlayerWithBall = iFieldingIndex;
        }
    }

    private void UpdateRelayMan()
    {
        // Tested before the arrival: a dead or caught ball calls off the relay even in mid-run,
        // which is why only this branch has to stop him.
        if (ballToCatch != null && (ballToCatch.IsHomeRunOver() || ballToCatch.HasBeenCaught()))
        {
            state = PlayerState.Idle;
            StopDead();
            PlayAnimation(AnimationName.idlePlayer);
        }
        else if (finishedRunning)
        {
            SetFacing(FacingState.FaceBall, 0.2f);
            PlayAnimation(AnimationName.idlePlayer);
            state = PlayerState.Idle;
        }
    }

    private void UpdateCoverAndCatchThrow()
    {
        if (IsCatchingFinished())
        {
            if (Gameplay is { } gameplay)
            {
                gameplay.bBallFieldedOrCaught = false;
                gameplay.bFielderTouchingBaseWithBall = true;
                gameplay.iFieldingPlayerWithBall = iFieldingIndex;
                // Worked out before state becomes Idle below, and again dependent on enum order:
                // CoverSecondAndCatchThrow gives 1 + 1 = 2.
                gameplay.iBaseTouchedByFielder = state - PlayerState.CoverFirstAndCatchThrow + 1;
            }

            // Leaving the state makes the report a single one, unlike the runs to a base with the
            // ball.
            state = PlayerState.Idle;
        }
        else if (currentRunningTaskFinished && !HasBall() && !handsRaised)
        {
            CrossfadeAnimation(AnimationName.idlePlayer, 0.2f);
            FaceBallOnce(0.2f);
        }
    }

    private void UpdateThrowCountdown(float dt)
    {
        // A full throw leaves up to 0.2 s before the timer ends, a toss only once it is below
        // zero. From 0.5 s in frames of 0.1 s, the throw goes at about 0.1 to 0.2 s left, the toss
        // after the timer has run out.
        if (throwDelayTimer < 0f || (throwDelayTimer < 0.2f && !useToss))
        {
            FieldingManager.instance?.Ball?.SetTrailRender(true);
            PlaySound(SoundIds.FielderThrowWeak);
            ThrowBallToBaseNow(iBaseToThrowTo, fSpeedForThrowToBase, false);
            throwDelayTimer = 0f;
            state = PlayerState.Idle;
        }
        else
        {
            throwDelayTimer -= dt;
        }
    }

    private void UpdateInfielderFeignSingleForAShortTime(float dt)
    {
        if (ballToCatch == null || !ballToCatch.HasBeenCaught())
        {
            UpdateFieldHardGrounderRunning();
        }

        // The last part of a frame counts as expired: with 0.01 s left and a frame of 0.016 s he
        // acts now. The timer is not lowered then.
        if (behaviorExpireTimer > dt)
        {
            behaviorExpireTimer -= dt;
        }
        else if (state == PlayerState.InfielderFeignSingleForAShortTime)
        {
            if (ballToCatch != null)
            {
                // The ball is handed over before tracking stops, while ballToCatch is still known
                // to be set.
                SetUpRelayMan(ballToCatch, false, false);
            }

            StopTrackingBall();
        }
        else
        {
            StopWhatYoureDoing();
        }
    }

    // Once a catch run has stopped near its goal, turn to face home plate (slowly when it is behind him).
    private void UpdateCatchBallRunning()
    {
        Vector3 position = Tr.position;
        // The distance is compared squared, so 1 means within 1 m. The facing test lets the turn
        // start once; repeating it would keep resetting its speed.
        if (currentSpeed < 0.5f && Vector3.DistanceSquared(position, goalPos) < 1f && facingState != FacingState.FaceHomePlate)
        {
            Vector3 toHome = FieldingManager.BasePositions[0] - position;
            // A negative dot product means home is more than 90° off his facing. Half a second for
            // a full 180° is about 6.3 rad/s, near the 7.9 rad/s of a 90° turn in 0.2 s.
            SetFacing(FacingState.FaceHomePlate, Vector3.Dot(toHome, currentFacing) < 0f ? 0.5f : 0.2f);
        }
    }

    private void UpdateFieldHardGrounderRunning()
    {
        // Goes by the run's own finished flag, not by the distance to the goal, so a run ended
        // early also counts. FaceHomePlate again keeps this to one time.
        if (currentSpeed < 0.5f && currentRunningTaskFinished && facingState != FacingState.FaceHomePlate)
        {
            if (!isRaised)
            {
                CrossfadeAnimation(AnimationName.idlePlayer, 0.2f);
            }

            SetFacing(FacingState.FaceHomePlate, 0.2f);
        }
    }

    // A loose ball the tracking step cannot meet from where he stands (it lies still beyond arm's length, rolls past
    // or wide of him, or his raised hands count down to a contact that will never come) would leave the play
    // waiting for ever: he lowers his hands, starts his catch approach again and runs at it, moving or standing.
    private void UpdateRetrievingChase()
    {
        if (CanMeetBall())
        {
            // Contact is coming, so the run is only re-aimed while he moves with his hands down;
            // otherwise he holds still for the catch.
            UpdateChaseBallRunning(forced: false);
            return;
        }

        LowerHands();
        catchingStarted = false;
        UpdateChaseBallRunning(forced: true);
    }

    /// <summary>
    /// Infinity or NaN in either time counts as no meeting.
    /// </summary>
    private bool CanMeetBall() => float.IsFinite(TimeToBallContact()) && float.IsFinite(timeTillOkToCatch);

    // Where a fielder running at 3 m/s meets a ball that rolls on and slows: ten rounds of refining the guess.
    private void UpdateChaseBallRunning(bool forced)
    {
        Ball? ball = ballToCatch;
        if (ball == null)
        {
            return;
        }

        Vector3 b = Flat(ball.CurrentPosition());
        Vector3 v = Flat(ball.CurrentVelocity());
        Vector3 f = Flat(Tr.position);
        // The midpoint is only a first guess; the rounds below pull it towards the meeting point.
        Vector3 goal = (b + f) * 0.5f;
        for (int i = 0; i < 10; i++)
        {
            float t = Vector3.Distance(f, goal) / ChaseSpeed;
            // Time to reach the last guess gives the ball's place at that time, which is the next
            // guess. With the ball 6 m ahead rolling away at 1 m/s: 3, 6.85, 7.50, 7.56, then
            // about 7.57 m. A still ball gives its own place from the first round.
            goal = Flat(b + v * t - v * 0.15f * t * t);
        }

        bool standing = currentSpeed < 0.5f && currentRunningTaskFinished;
        if (forced || (!standing && !handsRaised))
        {
            // Must use the same speed as the guess above, or he and the ball reach the goal at
            // different times.
            RunTo(goal, ChaseSpeed, 5f, 0f, false, true);
        }
    }

    private bool TryErrorBall(bool bIgnoreHeight, bool bRollEspeciallyFar)
    {
        // The error happens at the moment he would have caught the ball, so until then this
        // returns false and he plays on as usual.
        if (!ShouldCatchBall(bIgnoreHeight))
        {
            return false;
        }

        ErrorBallNow(bRollEspeciallyFar);
        if (Gameplay is { } gameplay)
        {
            gameplay.bBallErrored = true;
            gameplay.iFieldingPlayerWithBall = iFieldingIndex;
        }

        forcedBallTrackingType = BallTrackingType.None;
        return true;
    }

    // The ball glances off: a short hop 2 m up and 2 m away, roughly back where it came from.
    private void ErrorBallNow(bool bRollEspeciallyFar)
    {
        // Needs a tracked ball. It is held in a local because StopTrackingBall comes at the end,
        // after the launch.
        Ball ball = ballToCatch!;
        Vector3 start = ball.CurrentPosition();
        Vector3 u = Flat(ball.CurrentVelocity());
        // Below 0.1 m/s there is no usable direction, and normalising a zero vector would give
        // NaN, so a fixed axis stands in.
        u = u.LengthSquared() < 0.01f ? Vector3.UnitZ : Vector3.Normalize(u);
        u = new Vector3(-u.X, 0f, -u.Z);
        float r = Rand.Range(0f, 1f);
        // Three outcomes of about a third each, all keeping length 1. For a ball arriving along
        // (0, 0, -1), reversed to (0, 0, 1): the swap sends it sideways to (1, 0, 0), the sign
        // change below gives (0, 0, -1), and the rest leaves it going straight back.
        if (r < 0.33f)
        {
            u = new Vector3(u.Z, 0f, u.X);
        }
        else if (r < 0.66f)
        {
            u = u.X < u.Z ? new Vector3(u.X, 0f, -u.Z) : new Vector3(-u.X, 0f, u.Z);
        }

        Vector3 end = start + u * 2f + new Vector3(0f, 2f, 0f);
        // Fills the shared throwPoints and the duration, which Launch needs straight after;
        // nothing may reuse the buffer in between.
        TrajectoryManager.CalculateTrajectory(throwPoints, out float duration, start, end, EPitchType.Changeup, 1f,
            bRollEspeciallyFar ? 3.5f : 2.5f);
        ball.Launch(throwPoints, duration, 0f);
        ball.StopSlowBallSpeedUp();
        StopTrackingBall();
    }

    private void DoError()
    {
        StopWhatYoureDoing();
        CrossfadeAnimation(AnimationName.errorBall, 0.2f);
        // Set after StopWhatYoureDoing so that Idle is what remains; leaving the error state also
        // keeps the ball from being deflected twice.
        state = PlayerState.Idle;
    }
}
