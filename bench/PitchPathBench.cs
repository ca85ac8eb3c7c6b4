using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Bench;

/// <summary>
/// Building a pitch's path at the release, into the list the ball keeps: the 30-point gravity arc, the break
/// curves and the run past the target (34 points). One operation is one pitch; nothing may be allocated once
/// the list has grown to its size. The swing sweep tests one bat position against the path per operation, as
/// the contact search does a few hundred times per swing.
/// </summary>
[MemoryDiagnoser]
public class PitchPathBench
{
    private static readonly Vector3 Release = new(12.5f, 1.9f, 12.5f);
    private static readonly Vector3 Target = new(0.3f, 0.8f, 0.3f);

    private readonly List<Vector3> path = new(40);
    private Bat bat = null!;
    private float duration;
    private float sweepTime;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        Rand.Seed(7);
        bat = new GameObject("Bat").AddComponent<Bat>();
        bat.transform.position = new Vector3(-0.4f, 0.9f, 0.6f);
        bat.startAngle = -30f;
        bat.endAngle = 200f;
        bat.swingTime = 0.35f;
        Curve();
    }

    [Benchmark]
    public float Curve()
    {
        TrajectoryManager.CalculateTrajectory(path, out duration, Release, Target, EPitchType.Curve, 0.6f, 28f);
        return duration;
    }

    [Benchmark]
    public float Knuckleball()
    {
        TrajectoryManager.CalculateTrajectory(path, out duration, Release, Target, EPitchType.Knuckleball, 0.6f, 22f);
        return duration;
    }

    [Benchmark]
    public bool SwingSweepStep()
    {
        sweepTime = sweepTime >= bat.swingTime ? 0f : sweepTime + 0.001f;
        return TrajectoryManager.CalculateCollision(path, duration, bat.GetMatrixForTime(sweepTime), sweepTime + 0.3f,
            0.0005f, out _, out _);
    }
}
