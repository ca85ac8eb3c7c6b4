using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Sim;

namespace Pralix.Game.Tests.Field;

/// <summary>
/// A batted ball's path as the game builds it: the simulator's launch turns the launch numbers into a start, a
/// target, a speed and a curve, and the field builds the 30-point gravity arc between them, bent sideways by
/// the after-hit curve (0, −1.5, −2, −1.5, 0).
/// </summary>
public sealed class LaunchArc
{
    private static readonly Vector2[] AfterHitCurve =
    {
        new(0f, 0f), new(-1.5f, 0f), new(-2f, 0f), new(-1.5f, 0f), new(0f, 0f),
    };

    private LaunchArc(List<Vector3> points, float duration)
    {
        Points = points;
        Duration = duration;
    }

    public List<Vector3> Points { get; }

    /// <summary>Seconds from the bat to the target.</summary>
    public float Duration { get; }

    public Vector3 Target => Points[^1];

    /// <summary>The velocity the ball leaves the path with: the last segment over one n-th of the duration.</summary>
    public Vector3 EndVelocity => (Points[^1] - Points[^2]) * Points.Count / Duration;

    /// <summary>
    /// The path of a launch of <paramref name="distance"/> from <paramref name="start"/> at
    /// <paramref name="angle"/> degrees down to <paramref name="height"/>, with the time distance / speed.
    /// </summary>
    public static LaunchArc FromLaunch(Vector3 start, float angle, float distance, float height, float speed)
    {
        FieldingManager? previousField = FieldingManager.instance;
        var field = new LaunchCatcher();
        FieldingManager.instance = field;
        var simObject = new GameObject("sim");
        try
        {
            BaseballSim sim = simObject.AddComponent<BaseballSim>();
            sim.fFinalHitAngleUsed = angle;
            var launch = new BaseballSim.LaunchBallParams
            {
                fDistance = distance,
                fHeight = height,
                fHitAngle = angle,
                fTime = distance / speed,
                v3BallStartPos = start,
            };
            sim.DoLaunchBall(launch, out _, out _);
        }
        finally
        {
            FieldingManager.instance = previousField;
            simObject.World.DestroyImmediate(simObject);
        }

        var points = new List<Vector3>();
        float duration = TrajectoryManager.CalculateTotalTime(field.LaunchStart, field.Target, field.Speed);
        TrajectoryManager.CalculateGravityTrajectory(points, field.LaunchStart, field.Target, field.Speed);
        TrajectoryManager.ApplyTrajectoryOffsetCurved(points, AfterHitCurve, field.Curve);
        return new LaunchArc(points, duration);
    }

    /// <summary>Where the ball is on the path at <paramref name="time"/>; the last point from the duration on.</summary>
    public Vector3 PositionAt(float time) => TrajectoryManager.CalculateTrajectoryPosition(Points, Duration, time);

    private sealed class LaunchCatcher : FieldingManager
    {
        public Vector3 LaunchStart { get; private set; }

        public Vector3 Target { get; private set; }

        public float Speed { get; private set; }

        public float Curve { get; private set; }

        public override void LaunchBallAfterHit(Vector3 ballStartPos, Vector3 target, float speed, float curveMultiplier,
            out Vector3 v3RotationAxis)
        {
            v3RotationAxis = Vector3.Zero;
            LaunchStart = ballStartPos;
            Target = target;
            Speed = speed;
            Curve = curveMultiplier;
        }
    }
}
