using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>
/// A solid shape on its object's layer. It takes part in contacts and raycasts while it is active and enabled;
/// it moves with a <see cref="Rigidbody"/> on its object or an ancestor, and otherwise stands still.
/// </summary>
public abstract class Collider : Behaviour
{
    internal WorldShape Shape;
    private int shapeVersion;
    private bool shapeDirty = true;
    private PhysicMaterial? materialValue;
    private Vector3 centerValue;

    /// <summary>The shape's centre (for a plane, a point it passes through) in the object's own space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set
        {
            centerValue = value;
            shapeDirty = true;
        }
    }

    /// <summary>Bounce and friction of the surface; null means <see cref="PhysicMaterial.Default"/>.</summary>
    public PhysicMaterial? material
    {
        get => materialValue;
        set => materialValue = value;
    }

    /// <summary>A trigger takes no part in contacts: nothing bounces off it and it bounces off nothing.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The body this collider moves with, or null for a fixed collider.</summary>
    public Rigidbody? attachedRigidbody { get; internal set; }

    /// <summary>The world-space box around the shape (unbounded for a plane).</summary>
    public Bounds bounds
    {
        get
        {
            EnsureShape();
            return Shape.Bounds;
        }
    }

    /// <summary>True while the physics system counts this one in.</summary>
    internal bool IsRegistered { get; set; }

    internal PhysicMaterial EffectiveMaterial => materialValue ?? PhysicMaterial.Default;

    /// <summary>True for the shapes that can move under physics (spheres and capsules).</summary>
    internal abstract bool CanMove { get; }

    protected internal override void OnEnable() => World.GetSystem<PhysicsSystem>().AddCollider(this);

    protected internal override void OnDisable() => World.GetSystem<PhysicsSystem>().RemoveCollider(this);

    /// <summary>Brings the world shape up to date with the transform; cheap when nothing moved.</summary>
    internal void EnsureShape()
    {
        Transform t = transform;
        if (shapeDirty || t.Version != shapeVersion)
        {
            RebuildShape(t);
        }
    }

    /// <summary>Called by the settings of a shape when they change.</summary>
    protected void MarkShapeDirty() => shapeDirty = true;

    internal abstract void BuildShape(ref WorldShape shape, in Matrix4x4 localToWorld, Quaternion rotation,
        Vector3 scale);

    private protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    // Apart from the check above, so that the check stays small enough to be inlined into the physics loops.
    private void RebuildShape(Transform t)
    {
        Matrix4x4 matrix = t.localToWorldMatrix;
        shapeVersion = t.Version;
        shapeDirty = false;
        BuildShape(ref Shape, matrix, t.rotation, t.lossyScale);
    }
}
