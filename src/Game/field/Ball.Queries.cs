using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Field;

// The ball's layers and what the ball can be asked: where it is, will be and will land, and what it touched.
public partial class Ball
{
    /// <summary>The layer "CollisionGround".</summary>
    public static int LAYER_GROUND => BallLayers.Current.Ground;

    /// <summary>The layer "CollisionHomerun".</summary>
    public static int LAYER_HOMERUN => BallLayers.Current.HomeRun;

    /// <summary>The layer "CollisionPole".</summary>
    public static int LAYER_POLE => BallLayers.Current.Pole;

    /// <summary>The layer "CollisionInFieldWall".</summary>
    public static int LAYER_FAIR_WALL => BallLayers.Current.FairWall;

    /// <summary>The layer "CollisionFoul".</summary>
    public static int LAYER_FOUL_OVER => BallLayers.Current.FoulOver;

    /// <summary>The layer "CollisionFoulWall".</summary>
    public static int LAYER_FOUL_WALL => BallLayers.Current.FoulWall;

    private static float Gravity => PhysicsSystem.Current.gravity.Y;

    /// <summary>Where the ball is this physics step.</summary>
    public Vector3 CurrentPosition() => currentPosition;

    /// <summary>Time along the path.</summary>
    public float CurrentTime() => currentTime;

    /// <summary>The path's velocity while playing it, the body's in free flight, zero otherwise.</summary>
    public virtual Vector3 CurrentVelocity()
    {
        if (state == State.FlyingTrajectory && positions.Count >= 2 && duration > 0f)
        {
            int n = positions.Count;
            int i = Math.Clamp((int)MathF.Floor(currentTime / duration * (n - 1)), 0, n - 2);
            return (positions[i + 1] - positions[i]) * n / duration;
        }

        if (state == State.FlyingFree && cachedRigidbody != null)
        {
            return cachedRigidbody.velocity;
        }

        return Vector3.Zero;
    }

    /// <summary>
    /// Where the ball comes down to <paramref name="groundLevel"/>: the last descending crossing of the path, or,
    /// for a path that ends above that height or never crosses it, the free flight on from the path's end.
    /// </summary>
    public Vector3 CurrentLandingPoint(float groundLevel)
    {
        int n = positions.Count;
        if (n < 2 || duration <= 0f)
        {
            return new Vector3(currentPosition.X, 0f, currentPosition.Z);
        }

        Vector3 last = positions[n - 1];
        if (last.Y <= groundLevel)
        {
            for (int i = n - 2; i >= 0; i--)
            {
                Vector3 a = positions[i];
                Vector3 b = positions[i + 1];
                if (b.Y <= groundLevel && groundLevel <= a.Y)
                {
                    float f = a.Y == b.Y ? 0f : Math.Clamp((groundLevel - b.Y) / (a.Y - b.Y), 0f, 1f);
                    return b + (a - b) * f;
                }
            }
        }

        Vector3 velocity = (last - positions[n - 2]) * n / duration;
        return TrajectoryManager.CalculateLandingPoint(last, velocity, groundLevel);
    }

    /// <summary>The path position at <paramref name="time"/>; the last point from the duration on.</summary>
    public Vector3 GetPositionForTime(float time)
    {
        int n = positions.Count;
        if (n == 0)
        {
            return currentPosition;
        }

        if (time >= duration || n < 2)
        {
            return positions[n - 1];
        }

        float u = time / duration * (n - 1);
        int i = Math.Clamp((int)MathF.Floor(u), 0, n - 2);
        return positions[i] + (positions[i + 1] - positions[i]) * (u - i);
    }

    /// <summary>
    /// The predicted position <paramref name="t"/> seconds ahead: along the path while playing it and in free
    /// flight past its end; otherwise a free flight from here at the present velocity, never below the ground.
    /// The flight drops by ½·g·t², the law the paths and the physics follow.
    /// </summary>
    public Vector3 GetPosAfterTime(float t)
    {
        int n = positions.Count;
        if (state == State.FlyingTrajectory && n >= 2)
        {
            float total = currentTime + t;
            if (total < duration)
            {
                float u = total / duration * (n - 1);
                int i = (int)MathF.Floor(u);
                if (i >= n - 1)
                {
                    return positions[n - 1];
                }

                if (i < 0)
                {
                    return positions[0];
                }

                return positions[i] + (positions[i + 1] - positions[i]) * (u - i);
            }

            float d = total - duration;
            Vector3 v = (positions[n - 1] - positions[n - 2]) * n / duration;
            Vector3 p = positions[n - 1] + v * d;
            p.Y += 0.5f * Gravity * d * d;
            return p;
        }

        Vector3 ahead = currentPosition + CurrentVelocity() * t;
        ahead.Y += 0.5f * Gravity * t * t;
        if (ahead.Y < 0f)
        {
            ahead.Y = 0f;
        }

        return ahead;
    }

    /// <summary>The greatest height among the path's points, at least 0.</summary>
    public float GetMaxElevation()
    {
        float max = 0f;
        for (int i = 0; i < positions.Count; i++)
        {
            max = MathF.Max(max, positions[i].Y);
        }

        return max;
    }

    /// <summary>Time left on the path; zero or negative once it has run out.</summary>
    public float GetRemainingTimeToLanding() => duration - currentTime;

    /// <summary>Whether a player holds the ball.</summary>
    public bool HasBeenCaught() => state == State.Caught;

    /// <summary>Whether the ball has come down or hit something.</summary>
    public bool HasLanded() => status != BallStatus.InAir;

    /// <summary>Whether the ball cleared the fence on the fly.</summary>
    public bool IsHomeRunOver() => status == BallStatus.HomeRun;

    /// <summary>Fair by the verdict; while in the air, by the expected spot.</summary>
    public bool IsLandingPositionFair() => status switch
    {
        BallStatus.InAir => landingSpotX > 0f && landingSpotZ > 0f,
        BallStatus.LandedFair or BallStatus.WallFair or BallStatus.HomeRunDouble or BallStatus.HomeRun => true,
        _ => false,
    };

    /// <summary>
    /// Whether the landing spot lies next to home plate: along either foul line within 3 units of it and
    /// short of 11 units out (open bounds, no lower bound along the line).
    /// </summary>
    public bool IsLandingPositionVeryCloseToHomePlate()
    {
        float x = landingSpotX;
        float z = landingSpotZ;
        return (x > -3f && x < 3f && z < 11f) || (z > -3f && z < 3f && x < 11f);
    }
}
