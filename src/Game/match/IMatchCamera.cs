using System.Numerics;
using Pralix.Field;

namespace Pralix.Match;

/// <summary>What the match flow asks of the match camera.</summary>
public interface IMatchCamera
{
    /// <summary>Back to the view of the next pitch.</summary>
    void Reset();

    /// <summary>The hit view (from behind the plate).</summary>
    void SetHit();

    /// <summary>The opening show of a new game.</summary>
    void ShowStart();

    /// <summary>Ends the opening show.</summary>
    void EndStart();

    /// <summary>Picks the follow mode for a batted ball.</summary>
    void StartHitBall();

    /// <summary>Follows the ball towards a wall point without turning.</summary>
    void FollowBall(Ball ball, Vector3 v3WallPoint);

    /// <summary>Follows the ball towards a wall point, turned by the hit angle.</summary>
    void FollowBallWithCameraRotating(Ball ball, Vector3 v3WallPoint, float fHitAngle, bool bAllowLongerPullBackOnRotation);

    /// <summary>Holds the view still.</summary>
    void SwitchToFreeze();
}
