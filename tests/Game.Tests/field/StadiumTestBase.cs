using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;

namespace Pralix.Game.Tests.Field;

/// <summary>A fresh world with the stadium built, stepped one physics step per frame.</summary>
public abstract class StadiumTestBase : IDisposable
{
    protected StadiumTestBase()
    {
        World = World.Reset();
        Host = new HeadlessHost { FrameTime = Time.DefaultFixedDeltaTime };
        Stadium = StadiumColliders.Build();
        Physics = PhysicsSystem.Current;
    }

    protected World World { get; }

    protected HeadlessHost Host { get; }

    protected GameObject Stadium { get; }

    protected PhysicsSystem Physics { get; }

    /// <summary>The six layers, as the ball's per-step ray test uses them.</summary>
    protected static int AllStadiumLayers
    {
        get
        {
            int mask = 0;
            foreach (string name in StadiumGeometry.LayerNames)
            {
                mask |= 1 << LayerMask.NameToLayer(name);
            }

            return mask;
        }
    }

    protected static int WallLayers =>
        LayerMask.GetMask(StadiumGeometry.InFieldWallLayer, StadiumGeometry.FoulWallLayer);

    protected static int Layer(string name) => LayerMask.NameToLayer(name);

    public void Dispose()
    {
        World.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>The wall met by a level ray 0.1 above home plate at a hit angle, or null when there is none.</summary>
    protected RaycastHit? WallRay(float angle)
    {
        float radians = angle * MathF.PI / 180f;
        var direction = new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians));
        return Physics.Raycast(new Vector3(0f, 0.1f, 0f), direction, out RaycastHit hit, 1000f, WallLayers) ? hit : null;
    }

    /// <summary>A free ball like the match's: a small sphere with a lively cover, under physics.</summary>
    protected static Rigidbody FreeBall(Vector3 position, Vector3 velocity)
    {
        var go = new GameObject("ball");
        go.transform.position = position;
        SphereCollider sphere = go.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        Rigidbody body = go.AddComponent<Rigidbody>();
        body.velocity = velocity;
        return body;
    }
}
