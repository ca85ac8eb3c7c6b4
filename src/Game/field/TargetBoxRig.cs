using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// Builds the strike-zone box of the match scene: 1 m wide and 1.2 m high, centred 0.8 m over home plate and
/// facing the mound, so its local x runs from the right-handed batter's side (H 0) across to the left-hander's
/// (H 4), and the zone (1 to 3) spans the plate from the knees to the chest.
/// </summary>
public static class TargetBoxRig
{
    /// <summary>Width of the box, across the plate.</summary>
    public const float Width = 1f;

    /// <summary>Height of the box.</summary>
    public const float Height = 1.2f;

    /// <summary>The box's centre, grid (2, 2).</summary>
    public static readonly Vector3 Centre = new(0f, 0.8f, 0f);

    /// <summary>Builds the box as a new object "TargetBox".</summary>
    public static TargetBox Build()
    {
        var go = new GameObject("TargetBox");
        go.transform.position = Centre;

        // A yaw of 45° turns the box's face (local z) towards the mound, half-way between the two base lines.
        go.transform.rotation = QuaternionEx.Euler(0f, 45f, 0f);
        TargetBox box = go.AddComponent<TargetBox>();
        box.width = Width;
        box.height = Height;
        return box;
    }
}
