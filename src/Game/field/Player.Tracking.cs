using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Sim;

namespace Pralix.Field;

// Ball tracking and catch timing: how the player expects to meet the ball, when it passes him, when the hands go
// up and come down, and when the ball is taken.
public partial class Player
{
    /// <summary>Reported for a ball that cannot be met yet: a rising pop-up, or a ball a feinting infielder chases.</summary>
    public const float NotYet = 1000f;

    /// <summary>Sets the tracking type from the ball's predicted contact.</summary>
    public void TrackBall()
    {
        if (ballToCatch != null)
        {
            ballTrackingType = DetermineCurrentBallTrackingType(TimeToBallContact());
        }
    }

    /// <summary>Tracks the ball as a high one.</summary>
    public void TrackHighBall() => ballTrackingType = BallTrackingType.High;

    /// <summary>Tracks the ball as a medium one.</summary>
    public void TrackMediumBall() => ballTrackingType = BallTrackingType.Medium;

    /// <summary>Tracks the ball as a ground ball.</summary>
    public void TrackGroundBall() => ballTrackingType = BallTrackingType.Ground;

    /// <summary>Hands down, no wish to catch, no tracking.</summary>
    public void StopTrackingBall()
    {
        handsRaised = false;
        timeTillOkToCatch = 0f;
        wantsToCatch = false;
        ballTrackingType = BallTrackingType.None;
    }

    /// <summary>Lowers the hands and clears the catch countdown.</summary>
    public void LowerHands()
    {
        handsRaised = false;
        timeTillOkToCatch = 0f;
    }

    /// <summary>
    /// Seconds until the ball passes closest to the player on the ground: +∞ when its track passes more than 4 m
    /// away or it passed more than half a second ago, 0 within 1 m or just after passing.
    /// </summary>
    public float TimeToBallContact()
    {
        Ball? ball = ballToCatch;
        if (ball == null || ballTrackingType == BallTrackingType.None || HasBall())
        {
            return float.PositiveInfinity;
        }

        Vector3 v = ball.CurrentVelocity();
        if ((v.Y > 0f && BaseballSim.instance is { bBallPopOut: true })
            || state is PlayerState.InfielderFeignSingleForAShortTime or PlayerState.InfielderFeignSingleForAShortTimeThenStop
                or PlayerState.InfielderPursuePseudoCatchOnSingleForAShortTime)
        {
            return NotYet;
        }

        if (ballTrackingType == BallTrackingType.High)
        {
            v -= currentDirection * currentSpeed;
        }

        Vector3 r = ball.CurrentPosition() - Tr.position;
        float cross = r.X * v.Z - r.Z * v.X;
        float speedSquared = v.X * v.X + v.Z * v.Z;
        if (16f * speedSquared - cross * cross < 0f)
        {
            return float.PositiveInfinity;
        }

        if (r.X * r.X + r.Z * r.Z < 1f)
        {
            return 0f;
        }

        if (speedSquared == 0f)
        {
            return float.PositiveInfinity;
        }

        float t = -(r.X * v.X + r.Z * v.Z) / speedSquared;
        if (t < -0.5f)
        {
            return float.PositiveInfinity;
        }

        if (t < 0f)
        {
            return 0f;
        }

        return ballTrackingType == BallTrackingType.High ? t - 0.1f : t;
    }

    /// <summary>How the ball will be met, from its predicted height at contact (or 0.3 s ahead when contact is far off).</summary>
    public BallTrackingType DetermineCurrentBallTrackingType(float timeToContact)
    {
        if (forcedBallTrackingType != BallTrackingType.None)
        {
            return forcedBallTrackingType;
        }

        if (ballToCatch == null)
        {
            return BallTrackingType.None;
        }

        float t = timeToContact > 100f ? 0.3f : timeToContact;
        float h = ballToCatch.GetPosAfterTime(t).Y;
        if (h < 0.5f)
        {
            return BallTrackingType.Ground;
        }

        return h > 1.5f && h <= 3f ? BallTrackingType.High : BallTrackingType.StretchMedium;
    }

    /// <summary>Whether the hands should go up for a ball <paramref name="timeToBall"/> seconds away.</summary>
    public bool WantToRaiseHands(float timeToBall)
    {
        if (handsRaised || ballToCatch == null)
        {
            return false;
        }

        float height = ballToCatch.CurrentPosition().Y;
        return ballTrackingType switch
        {
            BallTrackingType.High => timeToBall <= 1f && currentSpeed <= 0.1f,
            BallTrackingType.Medium or BallTrackingType.StretchMedium => timeToBall < 0.36f && height <= 3f,
            BallTrackingType.Ground => timeToBall < 0.5f && height <= 3f,
            _ => false,
        };
    }

    /// <summary>Raises the hands with the catch clip of the tracking type and starts the catch countdown.</summary>
    public void RaiseHands()
    {
        if (handsRaised)
        {
            return;
        }

        handsRaised = isRaised = true;
        switch (ballTrackingType)
        {
            case BallTrackingType.High:
                // The hands stay up for a second before the catch, but never past the ball's arrival: a fielder
                // who got set late would otherwise watch a caught fly ball drop at his feet.
                CrossfadeAnimation(AnimationName.highCatch, 0.1f);
                timeTillOkToCatch = MathF.Min(1f, MathF.Max(TimeToBallContact(), 0f));
                break;
            case BallTrackingType.Medium:
                CrossfadeAnimation(AnimationName.medCatch, 0.1f);
                timeTillOkToCatch = TimeToBallContact();
                break;
            case BallTrackingType.Ground:
                CrossfadeAnimation(AnimationName.lowCatch, 0.1f);
                timeTillOkToCatch = MathF.Max(TimeToBallContact(), 0.3f);
                break;
            case BallTrackingType.StretchMedium:
                CrossfadeAnimation(AnimationName.stretchCatch, 0.1f);
                timeTillOkToCatch = TimeToBallContact();
                break;
        }
    }

    /// <summary>Whether raised hands should come down because the ball will not come.</summary>
    public bool WantToLowerHands()
    {
        if (!handsRaised || ballToCatch == null)
        {
            return false;
        }

        Vector3 position = Tr.position;
        Vector3 d = ballTrackingType == BallTrackingType.High
            ? ballToCatch.CurrentPosition() - position
            : ballToCatch.GetPosAfterTime(timeTillOkToCatch) - position;
        d -= ballTrackingType switch
        {
            BallTrackingType.Medium => currentDirection,
            BallTrackingType.Ground => currentDirection * 2f,
            BallTrackingType.StretchMedium => currentDirection * 3f,
            _ => Vector3.Zero,
        };
        d.Y = 0f;
        float t = TimeToBallContact();
        float d2 = d.LengthSquared();
        return ballTrackingType switch
        {
            BallTrackingType.High => t > 1f && d2 > 625f,
            BallTrackingType.Medium or BallTrackingType.StretchMedium => t > 0.36f && d2 < 225f,
            BallTrackingType.Ground => t > 0.36f && d2 > 36f,
            _ => false,
        };
    }

    /// <summary>
    /// The catch test: never for a ball someone holds, nor (unless <paramref name="bIgnoreHeight"/>) above 3.5 m;
    /// for a low ball when the raised hands' countdown has run out; for a high ball within 5 m or once it has passed.
    /// </summary>
    public bool ShouldCatchBall(bool bIgnoreHeight)
    {
        Ball? ball = ballToCatch;
        if (ball == null || ball.HasBeenCaught())
        {
            return false;
        }

        Vector3 ballPosition = ball.CurrentPosition();
        if (ballPosition.Y > 3.5f && !bIgnoreHeight)
        {
            return false;
        }

        if (ballTrackingType is BallTrackingType.Medium or BallTrackingType.Ground or BallTrackingType.StretchMedium)
        {
            return handsRaised && timeTillOkToCatch <= 0f;
        }

        Vector3 position = Tr.position;
        if (HorizontalDistanceSquared(position, ballPosition) < 25f)
        {
            return true;
        }

        Vector3 velocity = ball.CurrentVelocity();
        return velocity != Vector3.Zero && Vector3.Dot(ballPosition - position, velocity) > 0f;
    }

    /// <summary>Takes the ball when the catch test passes.</summary>
    public bool TryCatchBall(bool bIgnoreHeight)
    {
        if (!ShouldCatchBall(bIgnoreHeight))
        {
            return false;
        }

        SoundIds sound = ballTrackingType == BallTrackingType.High ? SoundIds.FielderCatchStrong : SoundIds.FielderCatchWeak;
        ForceBallToPlayer(ballToCatch!);
        AudioManager.instance?.PlaySound(sound);
        return true;
    }

    /// <summary>The tracking step, each frame before the fielder state step.</summary>
    public void UpdateBallTracking()
    {
        float dt = Time.DeltaTime;
        timeTillOkToCatch = MathF.Max(timeTillOkToCatch - dt, 0f);
        if (wantsToCatch && timeTillOkToCatch == 0f && catchingStarted && TryCatchBall(false))
        {
            return;
        }

        Ball? ball = ballToCatch;
        if (ballTrackingType == BallTrackingType.None || ball == null
            || HorizontalDistanceSquared(ball.CurrentPosition(), Tr.position) < 0.005f || HasBall())
        {
            return;
        }

        if (wantsToCatch)
        {
            TrackToCatch(dt, ball);
        }
        else
        {
            TrackWithoutCatching();
        }
    }

    private void TrackToCatch(float dt, Ball ball)
    {
        if (!catchingStarted)
        {
            float t = TimeToBallContact();
            ballTrackingType = DetermineCurrentBallTrackingType(t);
            if (t <= 1f)
            {
                catchingStarted = true;
                timeTillOkToCatch = t - dt;
                catchFacing = Flat(ball.CurrentPosition());
            }

            return;
        }

        if (handsRaised)
        {
            return;
        }

        timeTillOkToCatch = MathF.Min(timeTillOkToCatch, TimeToBallContact());
        if (timeTillOkToCatch > 0.5f)
        {
            ballTrackingType = DetermineCurrentBallTrackingType(timeTillOkToCatch);
        }

        if (WantToRaiseHands(timeTillOkToCatch))
        {
            RaiseHands();
            if (ballTrackingType is BallTrackingType.Medium or BallTrackingType.Ground)
            {
                StopDead();
                SetFacing(catchFacing, 0.2f);
            }
        }
    }

    private void TrackWithoutCatching()
    {
        float t = TimeToBallContact();
        BallTrackingType type = DetermineCurrentBallTrackingType(t);
        if (!handsRaised)
        {
            ballTrackingType = type;
            if (WantToRaiseHands(t))
            {
                RaiseHands();
                if (ballTrackingType is BallTrackingType.Medium or BallTrackingType.Ground)
                {
                    StopDead();
                    FaceBallOnce(0.3f);
                }
            }
        }
        else if (WantToLowerHands())
        {
            LowerHands();
            SetFacing(FacingState.FaceRunDirection, 0.2f);
        }
    }
}
