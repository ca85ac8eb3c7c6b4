using System.Numerics;

namespace Pralix.Engine.Physics;

/// <summary>
/// A rod with rounded ends: <see cref="height"/> from tip to tip along the object's x, y or z axis
/// (<see cref="direction"/> 0, 1 or 2), <see cref="radius"/> around it.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radiusValue = 0.5f;
    private float heightValue = 2f;
    private int directionValue = 1;

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = MathF.Abs(value);
            MarkShapeDirty();
        }
    }

    /// <summary>The length from tip to tip, end caps included; never less than twice the radius.</summary>
    public float height
    {
        get => heightValue;
        set
        {
            heightValue = MathF.Abs(value);
            MarkShapeDirty();
        }
    }

    /// <summary>The object axis the capsule lies along: 0 x, 1 y, 2 z; other values are ignored.</summary>
    public int direction
    {
        get => directionValue;
        set
        {
            if (value is < 0 or > 2)
            {
                Log.Warning("Capsule direction must be 0, 1 or 2: " + Name);
                return;
            }

            directionValue = value;
            MarkShapeDirty();
        }
    }

    internal override bool CanMove => true;

    internal override void BuildShape(ref WorldShape shape, in Matrix4x4 localToWorld, Quaternion rotation,
        Vector3 scale)
    {
        Vector3 axis = directionValue == 0 ? Vector3.UnitX : directionValue == 1 ? Vector3.UnitY : Vector3.UnitZ;
        float axisScale = MathF.Abs(directionValue == 0 ? scale.X : directionValue == 1 ? scale.Y : scale.Z);
        float sideScale = directionValue == 0 ? MaxAbs(scale.Y, scale.Z)
            : directionValue == 1 ? MaxAbs(scale.X, scale.Z) : MaxAbs(scale.X, scale.Y);
        float r = radiusValue * sideScale;
        float halfSegment = MathF.Max(0f, heightValue * axisScale * 0.5f - r);
        Vector3 worldAxis = Vector3.Transform(axis, rotation);

        shape.Kind = ShapeKind.Capsule;
        shape.Center = Vector3.Transform(center, localToWorld);
        shape.Radius = r;
        shape.A = shape.Center - worldAxis * halfSegment;
        shape.B = shape.Center + worldAxis * halfSegment;
        shape.Bounds = new Bounds(Vector3.Min(shape.A, shape.B) - new Vector3(r), Vector3.Max(shape.A, shape.B) + new Vector3(r));
    }
}
