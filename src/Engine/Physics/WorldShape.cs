using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>A collider's shape in world space, rebuilt only when its transform or settings change.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;

    /// <summary>Sphere and box centre, capsule midpoint, a point of the plane.</summary>
    public Vector3 Center;

    /// <summary>Sphere and capsule radius.</summary>
    public float Radius;

    /// <summary>Box half size along its own axes.</summary>
    public Vector3 HalfExtents;

    /// <summary>Box rotation and its inverse.</summary>
    public Quaternion Rotation;

    public Quaternion InverseRotation;

    /// <summary>Capsule segment ends (the centres of its end caps).</summary>
    public Vector3 A;

    public Vector3 B;

    /// <summary>Plane normal (the solid side lies against it) and dot(normal, point of the plane).</summary>
    public Vector3 Normal;

    public float Offset;

    public Bounds Bounds;
}
