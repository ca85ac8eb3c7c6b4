using System.Numerics;

namespace Pralix.Field;

/// <summary>
/// The match's single ball as the simulator sees it: the path it plays, where it is on that path, its
/// velocity and its expected landing spot. The scene's ball moves it; these are the queries.
/// </summary>
public class Ball
{
    /// <summary>How the ball is moving.</summary>
    public enum State
    {
        Idle = 0,
        FlyingTrajectory = 1,
        FlyingFree = 2,
        Caught = 3,
    }

    /// <summary>Where the ball is this physics step.</summary>
    public Vector3 currentPosition;

    /// <summary>Time along the path being played.</summary>
    public float currentTime = 1f;

    /// <summary>Duration of the path being played.</summary>
    public float duration;

    /// <summary>The expected or actual landing spot on the ground.</summary>
    public float landingSpotX;

    /// <summary>The expected or actual landing spot on the ground.</summary>
    public float landingSpotZ;

    /// <summary>The path being played; the caller's list, shared.</summary>
    public List<Vector3> positions = new();

    /// <summary>How the ball is moving.</summary>
    public State state = State.Idle;

    /// <summary>Duration of the path being played.</summary>
    public float Duration => duration;

    /// <summary>The path being played.</summary>
    public List<Vector3> Trajectory => positions;

    /// <summary>Where the ball is.</summary>
    public Vector3 CurrentPosition() => currentPosition;

    /// <summary>Time along the path.</summary>
    public float CurrentTime() => currentTime;

    /// <summary>The ball's velocity; the scene's ball reads it from its physics body.</summary>
    public virtual Vector3 CurrentVelocity() => Vector3.Zero;

    /// <summary>Whether a player holds the ball.</summary>
    public bool HasBeenCaught() => state == State.Caught;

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
