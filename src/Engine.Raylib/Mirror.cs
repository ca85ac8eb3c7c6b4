using System.Numerics;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Converts the game's left-handed frame (y up, first-base line +x, third-base line +z) to raylib's
/// right-handed one by mirroring z. A mirror turns every triangle's winding round, so 3D drawing also culls
/// the other face (see <see cref="SceneRenderer"/>).
/// </summary>
internal static class Mirror
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A point or direction of the game's frame in raylib's frame.</summary>
    public static Vector3 Point(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>
    /// A game local-to-world matrix (row vectors) as the model matrix raylib's mesh drawing takes: mirrored,
    /// then transposed, since raylib's matrix layout is the transpose of System.Numerics'.
    /// </summary>
    public static Matrix4x4 Model(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * FlipZ);
}
