using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.DevTools;

/// <summary>
/// An automatic batter for the batting challenge: it taps the HUD's swing control once per pitch, timed so the
/// bat is square over the plate as the ball arrives, give or take a random <see cref="timingJitter"/>, so some
/// balls go foul and some fair.
/// </summary>
public sealed class ChallengeAutoBatter : Behaviour, IUpdatable
{
    /// <summary>The challenge being played.</summary>
    public HitChallenge? challenge;

    /// <summary>The HUD whose swing tap is pressed.</summary>
    public ChallengeHud? hud;

    /// <summary>The largest timing error, seconds either way.</summary>
    public float timingJitter = 0.04f;

    /// <summary>Seconds into a swing at which the bat lies square over the plate.</summary>
    public float squareTime = BatterRig.SquareTime;

    /// <summary>Swings taken.</summary>
    public int swings;

    private double pitchLaunchedAt = double.NaN;
    private float swingAt = float.NaN;

    /// <summary>Swings once the ball of a new pitch reaches the planned moment.</summary>
    public void Update()
    {
        Ball? ball = challenge?.Ball;
        if (challenge == null || hud == null || ball == null || challenge.state != HitChallenge.ChallengeState.throwball
            || ball.state != Ball.State.FlyingTrajectory || challenge.didHit)
        {
            return;
        }

        if (ball.launchTime != pitchLaunchedAt)
        {
            pitchLaunchedAt = ball.launchTime;
            swingAt = ArrivalTime(ball) - squareTime + Rand.Range(-timingJitter, timingJitter);
        }

        if (!float.IsNaN(swingAt) && ball.CurrentTime() >= swingAt)
        {
            swingAt = float.NaN;
            swings++;
            hud.HitOnChallenge();
        }
    }

    // When the ball on its path crosses the plane through home plate square to the pitch (x + z = 0).
    private static float ArrivalTime(Ball ball)
    {
        List<System.Numerics.Vector3> path = ball.Trajectory;
        for (int i = 1; i < path.Count; i++)
        {
            float before = path[i - 1].X + path[i - 1].Z;
            float after = path[i].X + path[i].Z;
            if (before > 0f && after <= 0f)
            {
                float f = before / (before - after);
                return (i - 1 + f) / (path.Count - 1) * ball.Duration;
            }
        }

        return ball.Duration;
    }
}
