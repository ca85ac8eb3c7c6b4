using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;

namespace Pralix.Field;

// The live geometry questions of a play: the nearest fielders to the ball's landing point, running times and the wall.
public partial class FieldingManager
{
    /// <summary>The fielder nearest to where the ball comes down to 2 m; ties go to the lower position.</summary>
    public int DeterminePositionWhoShouldCatchFlyBallOrPopup() =>
        Nearest(2f, 0, defendingPlayers.Count - 1, -1, idleOnly: false);

    /// <summary>The outfielder other than <paramref name="iPositionToExclude"/> nearest to the landing point at 2 m.</summary>
    public int DetermineSecondaryOutfieldPositionWhoShouldCatchFlyBall(int iPositionToExclude) =>
        Nearest(2f, (int)DefensePosition.LeftField, (int)DefensePosition.RightField, iPositionToExclude, idleOnly: false);

    /// <summary>The idle infielder other than <paramref name="iPositionToExclude"/> nearest to the landing point at 3 m, or −1.</summary>
    public int DeterminePositionOfRelayMan(int iPositionToExclude) =>
        Nearest(3f, (int)DefensePosition.FirstBase, (int)DefensePosition.Shortstop, iPositionToExclude, idleOnly: true);

    /// <summary>
    /// Seconds the fielder needs to reach the spot: accelerating at 35 m/s² over the first stretch, then at 35 m/s
    /// (the stretch and the start time are longer unless he can go super fast).
    /// </summary>
    public float GetLongestPossibleTimeForFielderToGetToSpotFromCurrentLocation(int iFielder, Vector3 v3Spot, bool bCanGoSuperFast)
    {
        Vector3 at = defendingPlayers[iFielder].GetCurrentLocation();
        float d = (new Vector3(v3Spot.X, 0f, v3Spot.Z) - at).Length();
        float k = bCanGoSuperFast ? 1f : 2.592592f;
        float threshold = k * 35f * 0.5f;
        return d < threshold ? (float)Math.Sqrt(2.0 * d / 35.0) : k + (d - threshold) / 35f;
    }

    /// <summary>Where a level ray 0.1 above home plate at the hit angle meets the wall; a far point when there is none.</summary>
    public virtual Vector3 GetWallPosAndHeight(float angle)
    {
        float a = Math.Clamp(angle, -90f, 90f) * 0.01745329f;
        var direction = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
        return WallRay(BasePositions[0] + new Vector3(0f, 0.1f, 0f), direction, out Vector3 point) ? point : WallMissPoint;
    }

    /// <summary>Where a level ray 0.1 above <paramref name="origin"/> along <paramref name="dir"/> meets the wall.</summary>
    public static Vector3 GetWallPosFromPlayerPosition(Vector3 origin, Vector3 dir)
    {
        Vector3 direction = dir.LengthSquared() > 0f ? Vector3.Normalize(dir) : dir;
        return WallRay(origin + new Vector3(0f, 0.1f, 0f), direction, out Vector3 point) ? point : PlayerWallMissPoint;
    }

    private static bool WallRay(Vector3 origin, Vector3 direction, out Vector3 point)
    {
        int mask = LayerMask.GetMask(StadiumGeometry.InFieldWallLayer, StadiumGeometry.FoulWallLayer);
        bool hit = PhysicsSystem.Current.Raycast(origin, direction, out RaycastHit found, 1000f, mask);
        point = hit ? found.point : default;
        return hit;
    }

    private int Nearest(float height, int first, int last, int exclude, bool idleOnly)
    {
        if (Ball == null)
        {
            return -1;
        }

        Vector3 landing = Ball.CurrentLandingPoint(height);
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = first; i <= last && i < defendingPlayers.Count; i++)
        {
            Player fielder = defendingPlayers[i];
            if (i == exclude || (idleOnly && fielder.State != Player.PlayerState.Idle))
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(fielder.GetCurrentLocation(), landing);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }

        return best;
    }
}
