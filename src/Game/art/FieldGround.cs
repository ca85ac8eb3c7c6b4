using Pralix.Engine;
using Pralix.Field;
using L = Pralix.Art.FieldLayout;

namespace Pralix.Art;

/// <summary>
/// The painted ground inside the walls as one image: grass mown in a checker of light and dark squares, the
/// dirt infield (its arc, the base paths, the circles round home plate and the mound) and the warning track.
/// Edges are soft over about a pixel, so the shapes stay clean when seen from afar.
/// </summary>
public static class FieldGround
{
    /// <summary>Pixels along each side.</summary>
    public const int Size = 2048;

    private const float MowingSquare = 5f;

    /// <summary>Paints the ground; pixel (column, row) shows field point x = column, z = row across the painted square.</summary>
    public static Texture2D Bake(int size = Size)
    {
        var image = new Texture2D(size, size, "FieldGround") { repeat = false };
        byte[] pixels = image.Pixels;
        float metres = (L.GroundMax - L.GroundMin) / size;
        for (int row = 0; row < size; row++)
        {
            float z = L.GroundMin + (row + 0.5f) * metres;
            for (int column = 0; column < size; column++)
            {
                float x = L.GroundMin + (column + 0.5f) * metres;
                float dirt = Coverage(DirtDistance(x, z), metres);
                float track = Coverage(TrackDistance(x, z), metres);
                float grain = 0.93f + 0.14f * FieldTextures.Hash(column, row, 7);
                bool light = ((int)MathF.Floor(x / MowingSquare) + (int)MathF.Floor(z / MowingSquare)) % 2 == 0;
                float band = light ? 1.08f : 0.92f;
                float r = Mix(0.23f * band, 0.68f, dirt);
                float g = Mix(0.5f * band, 0.48f, dirt);
                float b = Mix(0.19f * band, 0.33f, dirt);
                r = Mix(r, 0.57f, track);
                g = Mix(g, 0.42f, track);
                b = Mix(b, 0.3f, track);
                int i = (row * size + column) * 4;
                pixels[i] = ToByte(r * grain);
                pixels[i + 1] = ToByte(g * grain);
                pixels[i + 2] = ToByte(b * grain);
                pixels[i + 3] = 255;
            }
        }

        image.Apply();
        return image;
    }

    /// <summary>Signed distance to the infield dirt: negative inside it.</summary>
    internal static float DirtDistance(float x, float z)
    {
        float arc = Distance(x - L.Mound.X, z - L.Mound.Z) - L.InfieldArcRadius;
        float inner = L.BaseDistance - L.BasePathWidth;
        float grass = Math.Max(Math.Max(L.BasePathWidth - x, x - inner), Math.Max(L.BasePathWidth - z, z - inner));

        // The arc ends a little outside the foul lines.
        float fairSide = Math.Max(-1.5f - x, -1.5f - z);
        float infield = Math.Max(Math.Max(arc, -grass), fairSide);
        float home = Distance(x, z) - L.HomeCircleRadius;
        float mound = Distance(x - L.Mound.X, z - L.Mound.Z) - L.MoundRadius;
        return Math.Min(infield, Math.Min(home, mound));
    }

    /// <summary>Signed distance to the warning track round the wall ring: negative on it.</summary>
    internal static float TrackDistance(float x, float z)
    {
        float arc = StadiumGeometry.ArcRadius - L.WarningTrack
            - Distance(x - StadiumGeometry.ArcCenter.X, z - StadiumGeometry.ArcCenter.Z);
        float wall = -StadiumGeometry.FoulTerritoryWidth + L.WarningTrack * 0.5f;
        return Math.Min(arc, Math.Min(x - wall, z - wall));
    }

    private static float Coverage(float signedDistance, float pixel) => Math.Clamp(0.5f - signedDistance / pixel, 0f, 1f);

    private static float Distance(float x, float z) => MathF.Sqrt(x * x + z * z);

    private static float Mix(float a, float b, float t) => a + (b - a) * t;

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
