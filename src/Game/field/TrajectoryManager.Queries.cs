using System.Numerics;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Field;

// Questions asked of a path or a free flight: where the ball is, whether it meets the bat, where it lands,
// where two ground tracks cross, and how a pitch spins.
public static partial class TrajectoryManager
{
    private const float BatLength = 2f;

    /// <summary>The point on a path at a time; at or beyond the duration, the last point.</summary>
    public static Vector3 CalculateTrajectoryPosition(List<Vector3> trajectory, float duration, float time)
    {
        int n = trajectory.Count;
        if (time >= duration)
        {
            return trajectory[n - 1];
        }

        float u = time / duration * (n - 1);
        int i = (int)MathF.Floor(u);
        return trajectory[i] + (trajectory[i + 1] - trajectory[i]) * (u - i);
    }

    /// <summary>
    /// Whether the ball, between batTime − deltaTime and batTime + deltaTime, passes through the 2-unit bat
    /// whose world-to-bat matrix is <paramref name="bat"/>: it must cross the bat's plane (z = 0, from the
    /// front) between the pivot and the tip. Gives the crossing point and time.
    /// </summary>
    public static bool CalculateCollision(List<Vector3> trajectory, float duration, Matrix4x4 bat, float batTime,
        float deltaTime, out Vector3 worldCollisionPoint, out float collisionTime)
    {
        worldCollisionPoint = Vector3.Zero;
        collisionTime = 0f;
        if (batTime <= 0f || batTime >= duration)
        {
            return false;
        }

        Vector3 p0 = CalculateTrajectoryPosition(trajectory, duration, batTime - deltaTime);
        Vector3 p1 = CalculateTrajectoryPosition(trajectory, duration, batTime + deltaTime);
        Vector3 b0 = Vector3.Transform(p0, bat);
        Vector3 b1 = Vector3.Transform(p1, bat);
        if (b1.Z > 0f || (b0.X < 0f && b1.X < 0f))
        {
            return false;
        }

        float f = b0.Z == b1.Z ? 0f : MathfEx.Clamp01((0f - b0.Z) / (b1.Z - b0.Z));
        float x = b0.X + (b1.X - b0.X) * f;
        if (x <= 0f || x >= BatLength)
        {
            return false;
        }

        worldCollisionPoint = p0 + (p1 - p0) * f;
        collisionTime = batTime - deltaTime + 2f * deltaTime * f;
        return true;
    }

    /// <summary>
    /// Where the player's ground line (from his position along his direction) crosses the ball's ground line;
    /// parallel lines give the player's position at height 0.
    /// </summary>
    public static Vector3 Calculate2DIntersectionPoint(Vector3 v3BallPosition, Vector3 v3BallVelocity,
        Vector3 v3PlayerPosition, Vector3 v3PlayerVelocity)
    {
        Vector3 b = v3BallPosition;
        Vector3 v = v3BallVelocity;
        Vector3 p = v3PlayerPosition;
        Vector3 q = v3PlayerVelocity;
        float divisor = v.Z * q.X - v.X * q.Z;
        float s = divisor == 0f ? 0f : (v.Z * (b.X - p.X) + v.X * (p.Z - b.Z)) / divisor;
        return new Vector3(p.X + q.X * s, 0f, p.Z + q.Z * s);
    }

    /// <summary>Where a ball in free flight comes down to the ground (height 0).</summary>
    public static Vector3 CalculateLandingPoint(Vector3 pos, Vector3 vel) => CalculateLandingPoint(pos, vel, 0f);

    /// <summary>
    /// Where a ball in free flight from <paramref name="pos"/> with <paramref name="vel"/> comes down to
    /// <paramref name="groundLevel"/>, at height 0. The descending crossing counts, so a rising ball lands where it
    /// will come down and a ball already below the level where it came through it; a ball that never reaches the
    /// level gives the spot under its highest point, and without gravity the straight line's crossing (or the
    /// ball's own spot when it moves level).
    /// </summary>
    public static Vector3 CalculateLandingPoint(Vector3 pos, Vector3 vel, float groundLevel)
    {
        float t = LandingTime(pos.Y - groundLevel, vel.Y, Gravity);
        return new Vector3(pos.X + vel.X * t, 0f, pos.Z + vel.Z * t);
    }

    /// <summary>
    /// The grid mapping of the strike-zone box with the box passed in: the world point of an integer grid
    /// position on a box of the given transform and size.
    /// </summary>
    public static Vector3 CalculateTargetWorldPoint(int targetIndexX, int targetIndexY, Transform targetBoxTransform,
        float targetBoxW, float targetBoxH) =>
        targetBoxTransform.TransformPoint(TargetBox.GridToLocal(targetIndexX, targetIndexY, targetBoxW, targetBoxH));

    /// <summary>
    /// A pitch's spin: the axis (not normalised) and the rate in degrees per second. The rate grows with the
    /// pitch's speed in feet per second; a knuckleball does not spin; a left-hander's axis is mirrored in y.
    /// </summary>
    public static void GetSpinAngularVelocityForPitch(EPitchType pitchType, float fSpeedCurrentPitchInFeetPerSec,
        EHandedness handedness, out Vector3 v3RotationAxis, out float fRotationSpeed)
    {
        float revolutionsPerSecond = ((fSpeedCurrentPitchInFeetPerSec - 102f) * 0.295f + 17f)
            * SPIN_RATE_SLOW_DOWN_VISUALS_MULTIPLIER;
        v3RotationAxis = SpinAxis(pitchType);
        if (pitchType == EPitchType.Knuckleball)
        {
            revolutionsPerSecond = 0f;
        }

        fRotationSpeed = revolutionsPerSecond * 360f;
        if (handedness == EHandedness.Left)
        {
            v3RotationAxis.Y = -v3RotationAxis.Y;
        }
    }

    private static Vector3 SpinAxis(EPitchType pitchType) => pitchType switch
    {
        EPitchType.Fastball or EPitchType.Changeup => new Vector3(1f, 0.514f, -1f),
        EPitchType.Curve => new Vector3(-1f, -1.414f, 1f),
        EPitchType.Knuckleball => new Vector3(1f, 0f, -1f),
        EPitchType.Slider => new Vector3(0f, -1f, 0f),
        EPitchType.Sinker or EPitchType.CircleChange => new Vector3(1f, -0.816f, -1f),
        EPitchType.Cutter or EPitchType.TailingFastball => new Vector3(1f, 0.816f, -1f),
        EPitchType.Splitter or EPitchType.Forkball or EPitchType.Palmball => new Vector3(-1f, -0.514f, 1f),
        EPitchType.Screwball => new Vector3(1f, -0.707f, -1f),
        EPitchType.TwoSeamFastball or EPitchType.MovingFastball => new Vector3(1f, -0.514f, -1f),
        EPitchType.Slurve => new Vector3(-1f, -3.413f, 1f),
        EPitchType.TwelveToSixCurve or EPitchType.Spitball => new Vector3(-1f, -0.816f, 1f),
        EPitchType.SidearmCurve => new Vector3(-1f, -2.44f, 1f),
        _ => Vector3.UnitY,
    };

    /// <summary>
    /// The time at which height + vy t + ½ g t² reaches 0 on the way down; without a root, the time of the
    /// highest point (not before now); without gravity, the straight line's crossing.
    /// </summary>
    private static float LandingTime(float height, float vy, float g)
    {
        if (g == 0f)
        {
            return vy == 0f ? 0f : -height / vy;
        }

        float discriminant = vy * vy - 2f * g * height;
        if (discriminant < 0f)
        {
            return MathF.Max(0f, -vy / g);
        }

        return (-vy - MathF.Sqrt(discriminant)) / g;
    }
}
