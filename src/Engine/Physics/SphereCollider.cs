using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>A ball of <see cref="radius"/> around <see cref="Collider.center"/> (in the object's space).</summary>
public sealed class SphereCollider : Collider
{
    private float radiusValue = 0.5f;

    /// <summary>The radius before scaling; the largest axis of the object's scale applies.</summary>
    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = MathF.Abs(value);
            MarkShapeDirty();
        }
    }

    internal override bool CanMove => true;

    internal override void BuildShape(ref WorldShape shape, in Matrix4x4 localToWorld, Quaternion rotation,
        Vector3 scale)
    {
        shape.Kind = ShapeKind.Sphere;
        shape.Center = Vector3.Transform(center, localToWorld);
        shape.Radius = radiusValue * MathF.Max(MaxAbs(scale.X, scale.Y), MathF.Abs(scale.Z));
        shape.Bounds = Bounds.FromCenter(shape.Center, new Vector3(shape.Radius));
    }
}
