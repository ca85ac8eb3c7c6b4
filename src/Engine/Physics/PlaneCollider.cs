using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>
/// An endless flat ground through <see cref="Collider.center"/>, facing the object's up; everything below it is solid.
/// </summary>
public sealed class PlaneCollider : Collider
{
    /// <summary>A plane only stops movers; as a body's shape it takes no part in contacts.</summary>
    internal override bool CanMove => false;

    internal override void BuildShape(ref WorldShape shape, in Matrix4x4 localToWorld, Quaternion rotation,
        Vector3 scale)
    {
        shape.Kind = ShapeKind.Plane;
        shape.Center = Vector3.Transform(center, localToWorld);
        shape.Normal = Vector3.Normalize(Vector3.Transform(Vector3.UnitY, rotation));
        shape.Offset = Vector3.Dot(shape.Normal, shape.Center);
        shape.Bounds = new Bounds(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));
    }
}
