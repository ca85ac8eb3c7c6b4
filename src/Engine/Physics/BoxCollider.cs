using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>A box of <see cref="size"/> around <see cref="Collider.center"/>, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 sizeValue = Vector3.One;

    /// <summary>The full size along the object's own axes, before scaling.</summary>
    public Vector3 size
    {
        get => sizeValue;
        set
        {
            sizeValue = Vector3.Abs(value);
            MarkShapeDirty();
        }
    }

    /// <summary>A box only stops movers; as a body's shape it takes no part in contacts.</summary>
    internal override bool CanMove => false;

    internal override void BuildShape(ref WorldShape shape, in Matrix4x4 localToWorld, Quaternion rotation,
        Vector3 scale)
    {
        shape.Kind = ShapeKind.Box;
        shape.Center = Vector3.Transform(center, localToWorld);
        shape.HalfExtents = Vector3.Abs(sizeValue * scale) * 0.5f;
        shape.Rotation = rotation;
        shape.InverseRotation = Quaternion.Conjugate(rotation);

        // The world box around a turned box: each world axis takes the absolute projections of the three half axes.
        Vector3 ax = Vector3.Abs(Vector3.Transform(new Vector3(shape.HalfExtents.X, 0f, 0f), rotation));
        Vector3 ay = Vector3.Abs(Vector3.Transform(new Vector3(0f, shape.HalfExtents.Y, 0f), rotation));
        Vector3 az = Vector3.Abs(Vector3.Transform(new Vector3(0f, 0f, shape.HalfExtents.Z), rotation));
        shape.Bounds = Bounds.FromCenter(shape.Center, ax + ay + az);
    }
}
