using System.Numerics;

namespace Pralix.Field;

/// <summary>
/// The current world's pitch table and the buffers the path builders reuse, so that building a path
/// allocates nothing once the caller's list has grown to its size.
/// </summary>
internal sealed class TrajectoryState
{
    /// <summary>The points of the free flight that extends a pitch past its end point.</summary>
    public const int ExtensionPoints = 5;

    /// <summary>The 19 rows, indexed by <see cref="Data.EPitchType"/> value.</summary>
    public readonly TrajectoryManager.PitchData[] pitchData = TrajectoryManager.BuildPitchTable();

    /// <summary>The free flight past a pitch's end point, before its first point is dropped.</summary>
    public readonly List<Vector3> extension = new(ExtensionPoints);

    /// <summary>The sideways break curve's key values.</summary>
    public float[] sideways = new float[8];

    /// <summary>The vertical break curve's key values.</summary>
    public float[] vertical = new float[8];
}
