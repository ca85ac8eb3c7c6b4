using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The strike-zone box at home plate, a flat rectangle every pitch path ends on. It carries the pitch grid:
/// H along the box's local x and V along its local y, each from 0 to 4 across the box, 2 at its centre (the
/// box's origin) and the strike zone at 1 to 3. It maps a grid position to the world point where a pitch ends,
/// and a world point (such as where bat met ball) back to grid coordinates.
/// </summary>
public sealed class TargetBox : Behaviour
{
    // The reverse mapping reads on a larger scale than the forward one (5 against 4), so grid 3 reads back as
    // 3.25 and grid 1 as 0.75; the contact bands are set for these readings.
    private const float ReadBackScale = 5f;

    /// <summary>The box object's transform, cached at creation.</summary>
    public Transform? cachedTransform;

    /// <summary>The box's height in its own frame.</summary>
    public float height = 1f;

    /// <summary>The box's width in its own frame.</summary>
    public float width = 1f;

    private Transform Box => cachedTransform ??= transform;

    /// <summary>The box-local point of a grid position: grid 0 and 4 lie on the box's edges, 2 at its origin.</summary>
    internal static Vector3 GridToLocal(float x, float y, float width, float height) =>
        new(x * width * 0.25f - width * 0.5f, y * height * 0.25f - height * 0.5f, 0f);

    /// <summary>The world point of a grid position: through the box's rotation and scale, then its position.</summary>
    public Vector3 CalculateTargetWorldPoint(float targetIndexX, float targetIndexY) =>
        Box.TransformPoint(GridToLocal(targetIndexX, targetIndexY, width, height));

    /// <summary>The world point of an integer grid position.</summary>
    public Vector3 CalculateTargetWorldPoint(int targetIndexX, int targetIndexY) =>
        CalculateTargetWorldPoint((float)targetIndexX, (float)targetIndexY);

    /// <summary>A world point in the box's frame, by the exact inverse of the box's transform.</summary>
    public Vector3 WorldToLocal(Vector3 worldPos) => Box.InverseTransformPoint(worldPos);

    /// <summary>The horizontal grid reading of a world point, clamped to 0 … 4.</summary>
    public float GetHorizontalPos(Vector3 worldPos) =>
        MathfEx.Clamp(WorldToLocal(worldPos).X * ReadBackScale / width, -2f, 2f) + 2f;

    /// <summary>The vertical grid reading of a world point, clamped to 0 … 4.</summary>
    public float GetVerticalPos(Vector3 worldPos) =>
        MathfEx.Clamp(WorldToLocal(worldPos).Y * ReadBackScale / height, -2f, 2f) + 2f;

    /// <inheritdoc />
    protected override void Awake() => cachedTransform = transform;
}
