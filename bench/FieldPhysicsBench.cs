using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;

namespace Pralix.Bench;

/// <summary>
/// One physics step of a field: the stadium's colliders and the ball, plus the ball's own ray test along its
/// last move against the six stadium layers. The ball is put back before each step, either in the air near the
/// fence or rolling on the grass (a contact to resolve every step). One operation is one step; it is a small
/// part of a field frame (goal under 8 µs) and must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FieldPhysicsBench
{
    private static readonly Vector3 FlyingStart = new(55f, 12f, 50f);
    private static readonly Vector3 FlyingVelocity = new(20f, 5f, 18f);
    private static readonly Vector3 RollingStart = new(40f, StadiumGeometry.BallRadius, 30f);
    private static readonly Vector3 RollingVelocity = new(12f, 0f, 9f);

    private PhysicsSystem physics = null!;
    private Rigidbody ball = null!;
    private int stadiumLayers;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        StadiumColliders.Build();
        physics = PhysicsSystem.Current;
        foreach (string name in StadiumGeometry.LayerNames)
        {
            stadiumLayers |= 1 << LayerMask.NameToLayer(name);
        }

        var go = new GameObject("Ball");
        SphereCollider sphere = go.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        ball = go.AddComponent<Rigidbody>();

        // Past the first growth of the contact arrays.
        for (int i = 0; i < 100; i++)
        {
            FlyingStep();
            RollingStep();
        }
    }

    [Benchmark(Baseline = true)]
    public bool FlyingStep() => StepFrom(FlyingStart, FlyingVelocity);

    [Benchmark]
    public bool RollingStep() => StepFrom(RollingStart, RollingVelocity);

    private bool StepFrom(Vector3 start, Vector3 velocity)
    {
        ball.position = start;
        ball.velocity = velocity;
        Vector3 previous = start - velocity * StadiumGeometry.StepSeconds;
        bool hit = physics.Raycast(previous, start - previous, out _, (start - previous).Length(), stadiumLayers);
        physics.FixedStep(StadiumGeometry.StepSeconds);
        return hit;
    }
}
