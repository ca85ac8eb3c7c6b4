/*
 * Gives physics tests a new world, a headless host and the world's physics system, along with
 * helpers that build grounds, boxes and balls. The constructor resets the world before a test and
 * Dispose resets it afterwards, so objects and settings such as gravity don't leak into the next
 * test.
 */
using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine.Tests.Physics;

/// <summary>A fresh world whose host runs exactly one fixed step per frame, with helpers to build scenes.</summary>
public abstract class PhysicsTestBase : IDisposable
{
    protected PhysicsTestBase()
    {
        // The reset must come first, because the physics system is taken from the world it
        // returns.
        World = World.Reset();
        Host = new HeadlessHost { FrameTime = Time.DefaultFixedDeltaTime };
        System = World.GetSystem<PhysicsSystem>();
    }

    protected World World { get; }

    protected HeadlessHost Host { get; }

    /// <summary>
    /// Inside derived classes the name System means this property, not the .NET namespace.
    /// </summary>
    protected PhysicsSystem System { get; }

    protected static float Step => Time.DefaultFixedDeltaTime;

    public void Dispose()
    {
        World.Reset();
        GC.SuppressFinalize(this);
    }

    protected static GameObject Ground(bool asPlane, PhysicMaterial? material = null, int layer = 0)
    {
        var go = new GameObject("ground") { Layer = layer };
        if (asPlane)
        {
            go.AddComponent<PlaneCollider>().material = material;
        }
        else
        {
            // A box 2 m high centred at -1 has its top at y = 0, level with the plane, so tests
            // can swap the two without changing heights.
            go.transform.position = new Vector3(0f, -1f, 0f);
            BoxCollider box = go.AddComponent<BoxCollider>();
            box.size = new Vector3(100f, 2f, 100f);
            box.material = material;
        }

        return go;
    }

    protected static GameObject Box(string name, Vector3 center, Vector3 size, int layer = 0, float yaw = 0f)
    {
        var go = new GameObject(name) { Layer = layer };
        go.transform.position = center;
        go.transform.rotation = QuaternionEx.Euler(0f, yaw, 0f);
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    protected static Rigidbody Ball(Vector3 position, float radius = 0.05f, PhysicMaterial? material = null,
        int layer = 0)
    {
        var go = new GameObject("ball") { Layer = layer };
        go.transform.position = position;
        SphereCollider sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.material = material;
        // Returns the body, since tests mostly drive that; the object is reached through its
        // gameObject.
        return go.AddComponent<Rigidbody>();
    }
}
