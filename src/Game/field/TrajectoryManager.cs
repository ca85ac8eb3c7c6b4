using System.Numerics;

namespace Pralix.Field;

/// <summary>
/// The pitch table (name, style, base speed and break keys of every pitch type) and the path maths the
/// simulator asks: a position along a path, the bat crossing test and the crossing of two ground tracks.
/// </summary>
public static class TrajectoryManager
{
    /// <summary>The flight side of every pitch type, indexed by its <see cref="EPitchType"/> value.</summary>
    public static readonly PitchData[] pitchData = BuildPitchTable();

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
    /// whose world-to-bat matrix is <paramref name="bat"/>; gives the crossing point and time.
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

        float f = b0.Z == b1.Z ? 0f : Math.Clamp((0f - b0.Z) / (b1.Z - b0.Z), 0f, 1f);
        float x = b0.X + (b1.X - b0.X) * f;
        if (x <= 0f || x >= 2f)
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

    private static PitchData[] BuildPitchTable()
    {
        Vector2 o = Vector2.Zero;
        return
        [
            new(EPitchType.Fastball, EPitchStyle.Fastball, "Fastball", 95f, [o, o, o]),
            new(EPitchType.Curve, EPitchStyle.SlowMovement, "Curve", 75f, [o, new(-1f, 3.25f), new(-2f, 4.5f), new(-1.5f, 4.5f), o]),
            new(EPitchType.Changeup, EPitchStyle.Change, "Changeup", 70f, [o, o, o]),
            new(EPitchType.Knuckleball, EPitchStyle.Special, "Knuckleball", 70f, [o, o, o, o, o]),
            new(EPitchType.Slider, EPitchStyle.SlowMovement, "Slider", 85f, [o, new(-1.75f, 1.75f), new(-2.75f, 2.5f), new(-2.25f, 1.5f), o]),
            new(EPitchType.Sinker, EPitchStyle.FastMovement, "Sinker", 88f, [o, new(0.5f, 2.25f), new(1f, 3f), new(0.75f, 2.25f), o]),
            new(EPitchType.Cutter, EPitchStyle.Fastball, "Cutter", 93f, [o, new(-0.4f, 0f), new(-0.8f, 0f), new(-1.2f, 0f), o]),
            new(EPitchType.Splitter, EPitchStyle.FastMovement, "Splitter", 93f, [o, new(-0.2f, 1f), new(-0.4f, 2f), new(-0.6f, 3f), o]),
            new(EPitchType.Screwball, EPitchStyle.SlowMovement, "Screwball", 80f, [o, new(1.75f, 1f), new(2.75f, 2f), new(2.75f, 1.5f), o]),
            new(EPitchType.TwoSeamFastball, EPitchStyle.Fastball, "2 Seam Fastball", 93f, [o, new(0.4f, 1.75f), new(0.8f, 2.5f), new(1.2f, 1.75f), o]),
            new(EPitchType.TailingFastball, EPitchStyle.Fastball, "Tailing Fastball", 93f, [o, new(0.4f, 0f), new(0.8f, 0f), new(1.2f, 0f), o]),
            new(EPitchType.MovingFastball, EPitchStyle.Fastball, "Moving Fastball", 93f, [o, o, o, o, o]),
            new(EPitchType.Forkball, EPitchStyle.SlowMovement, "Forkball", 85f, [o, new(-0.125f, 1.5f), new(-0.25f, 3f), new(-0.125f, 2.25f), o]),
            new(EPitchType.Slurve, EPitchStyle.SlowMovement, "Slurve", 80f, [o, new(-1.375f, 2.5f), new(-2.375f, 3.5f), new(-1.875f, 3f), o]),
            new(EPitchType.CircleChange, EPitchStyle.Change, "Circle Change", 70f, [o, new(0.35f, 0f), new(0.65f, 0f), new(0.85f, 0f), o]),
            new(EPitchType.TwelveToSixCurve, EPitchStyle.SlowMovement, "12-to-6 Curve", 75f, [o, new(-0.25f, 3.33f), new(-0.5f, 5f), new(-0.25f, 4.167f), o]),
            new(EPitchType.SidearmCurve, EPitchStyle.SlowMovement, "Sidearm Curve", 75f, [o, new(-2.5f, 3f), new(-4f, 4f), new(-3.25f, 3f), o]),
            new(EPitchType.Palmball, EPitchStyle.Change, "Palmball", 70f, [o, new(-0.125f, 2.5f), new(-0.25f, 5f), new(-0.125f, 4f), o]),
            new(EPitchType.Spitball, EPitchStyle.Special, "Spitball", 80f, [o, o, o, o, o]),
        ];
    }

    /// <summary>The flight side of one pitch type.</summary>
    public sealed class PitchData
    {
        /// <summary>Makes a row of the pitch table.</summary>
        public PitchData(EPitchType pitchType, EPitchStyle pitchStyle, string name, float speed, Vector2[] points)
        {
            this.pitchType = pitchType;
            this.pitchStyle = pitchStyle;
            this.name = name;
            this.speed = speed;
            this.points = points;
        }

        /// <summary>Display name.</summary>
        public string name;

        /// <summary>The family the computer pitcher chooses by and the speed rule uses.</summary>
        public EPitchStyle pitchStyle;

        /// <summary>The type itself; equal to the row's index.</summary>
        public EPitchType pitchType;

        /// <summary>The break keys: sideways and upward offsets before scaling.</summary>
        public Vector2[] points;

        /// <summary>Base speed in miles per hour.</summary>
        public float speed;
    }
}
