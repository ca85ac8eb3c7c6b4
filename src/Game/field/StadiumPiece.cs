using System.Numerics;

namespace Pralix.Field;

/// <summary>
/// One solid or zone of the stadium: a box (or an upright capsule) with its layer, where it stands and how it
/// bounces. <see cref="Size"/> is the full size along the piece's own axes (for a capsule: diameter, height,
/// diameter); <see cref="Yaw"/> turns the piece about the up axis in degrees, so that its own +x runs along
/// (cos yaw, 0, −sin yaw).
/// </summary>
public readonly record struct StadiumPiece(
    string Name,
    string Layer,
    StadiumShape Shape,
    Vector3 Center,
    Vector3 Size,
    float Yaw,
    StadiumSurface Surface);
