using System.Numerics;

namespace Pralix.Field;

/// <summary>
/// The strike-zone box at home plate. It maps the pitch grid (H and V from 0 to 4, 2 at the centre, the zone
/// 1 to 3) to the world point where a pitch path ends, and a world point back to grid coordinates.
/// </summary>
public class TargetBox
{
    /// <summary>The box's size in its own frame.</summary>
    public float height = 1f;

    /// <summary>The box's size in its own frame.</summary>
    public float width = 1f;

    /// <summary>The box's world position (the grid centre).</summary>
    public Vector3 position;

    /// <summary>The box's world rotation.</summary>
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The box's scale.</summary>
    public Vector3 scale = Vector3.One;

    /// <summary>The world point of a grid position.</summary>
    public Vector3 CalculateTargetWorldPoint(float targetIndexX, float targetIndexY)
    {
        var local = new Vector3(
            targetIndexX * width * 0.25f - width * 0.5f,
            targetIndexY * height * 0.25f - height * 0.5f,
            0f);
        return Vector3.Transform(local, LocalToWorld());
    }

    /// <summary>The world point of an integer grid position.</summary>
    public Vector3 CalculateTargetWorldPoint(int targetIndexX, int targetIndexY) =>
        CalculateTargetWorldPoint((float)targetIndexX, (float)targetIndexY);

    /// <summary>A world point in the box's frame.</summary>
    public Vector3 WorldToLocal(Vector3 worldPos) =>
        Matrix4x4.Invert(LocalToWorld(), out Matrix4x4 inverse) ? Vector3.Transform(worldPos, inverse) : worldPos;

    /// <summary>
    /// The horizontal grid coordinate of a world point. The reverse mapping scales by 5, not 4, and clamps,
    /// so grid 3 reads back as 3.25 and the box's edges as 0 and 4; the contact bands are set for this.
    /// </summary>
    public float GetHorizontalPos(Vector3 worldPos) => Math.Clamp(WorldToLocal(worldPos).X * 5f / width, -2f, 2f) + 2f;

    /// <summary>The vertical grid coordinate of a world point, read the same way.</summary>
    public float GetVerticalPos(Vector3 worldPos) => Math.Clamp(WorldToLocal(worldPos).Y * 5f / height, -2f, 2f) + 2f;

    private Matrix4x4 LocalToWorld() =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
