using System.Numerics;
using Pralix.Data;

namespace Pralix.Field;

// Gravity arcs between two points and the pitch paths built on them.
public static partial class TrajectoryManager
{
    /// <summary>The flight time: the horizontal distance between the points over the horizontal speed.</summary>
    public static float CalculateTotalTime(Vector3 startPoint, Vector3 endPoint, float speed)
    {
        float dx = endPoint.X - startPoint.X;
        float dz = endPoint.Z - startPoint.Z;
        return MathF.Sqrt(dx * dx + dz * dz) / speed;
    }

    /// <summary>The launch velocity that reaches <paramref name="endPoint"/> after the flight time under gravity.</summary>
    public static Vector3 CalculateVelocity(Vector3 startPoint, Vector3 endPoint, float speed)
    {
        float t = CalculateTotalTime(startPoint, endPoint, speed);
        Vector3 d = endPoint - startPoint;
        return new Vector3(d.X / t, (d.Y - 0.5f * Gravity * t * t) / t, d.Z / t);
    }

    /// <summary>
    /// Fills <paramref name="points"/> with <paramref name="pointsCount"/> points of free flight from
    /// <paramref name="startPoint"/>, equally spaced over <paramref name="totalTime"/>.
    /// </summary>
    public static void CalculateGravityTrajectoryVelocity(List<Vector3> points, Vector3 startPoint, Vector3 velocity,
        float totalTime, int pointsCount)
    {
        points.Clear();
        float g = Gravity;
        for (int i = 0; i < pointsCount; i++)
        {
            float t = i * totalTime / (pointsCount - 1);
            points.Add(startPoint + velocity * t + new Vector3(0f, 0.5f * g * t * t, 0f));
        }
    }

    /// <summary>Fills <paramref name="points"/> with the 30-point gravity arc from start to end at a horizontal speed.</summary>
    public static void CalculateGravityTrajectory(List<Vector3> points, Vector3 startPoint, Vector3 endPoint, float speed) =>
        CalculateGravityTrajectoryVelocity(points, startPoint, CalculateVelocity(startPoint, endPoint, speed),
            CalculateTotalTime(startPoint, endPoint, speed), TrajectoryPointsCount);

    /// <summary>A pitch path from start to end: the gravity arc bent by the type's break, without the extension.</summary>
    public static void CalculateTrajectory(List<Vector3> points, Vector3 startPoint, Vector3 endPoint,
        EPitchType pitchType, float curveMultiplier, float speed)
    {
        CalculateGravityTrajectory(points, startPoint, endPoint, speed);
        ApplyTrajectoryOffsetCurved(points, BreakKeysForThrow(pitchType), curveMultiplier);
    }

    /// <summary>
    /// A pitch path from start to end, then on past the end point in free flight, and its duration. The
    /// extension adds four points over a sixth of the flight time, so the 34-point path lasts 7/6 of the plain
    /// flight time. Its spacing is not quite the plain arc's, so the ball passes the end point a little after
    /// the plain flight time.
    /// </summary>
    public static void CalculateTrajectory(List<Vector3> points, out float totalTime, Vector3 startPoint,
        Vector3 endPoint, EPitchType pitchType, float curveMultiplier, float speed)
    {
        CalculateTrajectory(points, startPoint, endPoint, pitchType, curveMultiplier, speed);
        totalTime = CalculateTotalTime(startPoint, endPoint, speed);

        int n = points.Count;
        float dt = totalTime / n;
        Vector3 velocity = (points[n - 1] - points[n - 2]) / dt;
        List<Vector3> extension = State.extension;
        int count = TrajectoryState.ExtensionPoints;
        CalculateGravityTrajectoryVelocity(extension, points[n - 1], velocity, count * dt, count);
        for (int i = 1; i < count; i++)
        {
            points.Add(extension[i]);
        }

        totalTime += count * dt;
    }
}
