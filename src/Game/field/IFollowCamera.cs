using System.Numerics;

namespace Pralix.Field;

/// <summary>The match camera as field play asks it: follow a ball that is thrown towards a point.</summary>
public interface IFollowCamera
{
    /// <summary>Follows <paramref name="ball"/>, looking towards <paramref name="v3WallPoint"/> (its height ignored).</summary>
    void FollowBall(Ball ball, Vector3 v3WallPoint);
}
