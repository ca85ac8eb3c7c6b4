using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Match;

/// <summary>
/// Keeps the ball's ribbon in step with the ball: it grows only while the ball flies free and its trail is on,
/// and is emptied when the ball is back in a hand or put at rest, so no ribbon jumps across the field.
/// </summary>
public sealed class BallTrail : Behaviour, ILateUpdatable
{
    public Ball? ball;
    public TrailRenderer? trail;

    public void LateUpdate()
    {
        if (ball == null || trail == null)
        {
            return;
        }

        bool flying = ball.state is Ball.State.FlyingTrajectory or Ball.State.FlyingFree && ball.IsVisible;
        if (!flying && trail.emitting)
        {
            trail.Clear();
        }

        trail.emitting = flying && ball.IsTrailOn;
    }
}
