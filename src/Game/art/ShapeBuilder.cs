using System.Numerics;
using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// Adds the stadium's simple solids to a <see cref="MeshBuilder"/>, so that many of them become one mesh drawn
/// at once: flat quads, boxes turned about the up axis, upright frustums. Texture coordinates are in metres
/// unless a quad is given its own.
/// </summary>
internal static class ShapeBuilder
{
    /// <summary>A quad through four corners in order, facing <paramref name="normal"/>, with the given corner coordinates.</summary>
    public static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3)
    {
        int a = b.AddVertex(p0, normal, uv0);
        int c = b.AddVertex(p1, normal, uv1);
        int d = b.AddVertex(p2, normal, uv2);
        int e = b.AddVertex(p3, normal, uv3);
        b.AddQuad(a, c, d, e);
    }

    /// <summary>A quad whose texture coordinates are its corners' metres along its two edges.</summary>
    public static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(p1 - p0, p3 - p0));
        float u = Vector3.Distance(p0, p1);
        float v = Vector3.Distance(p0, p3);
        Quad(b, p0, p1, p2, p3, normal, Vector2.Zero, new Vector2(u, 0f), new Vector2(u, v), new Vector2(0f, v));
    }

    /// <summary>A flat strip on the ground from <paramref name="from"/> to <paramref name="to"/>, facing up.</summary>
    public static void GroundStrip(MeshBuilder b, Vector3 from, Vector3 to, float width, float height)
    {
        Vector3 along = Vector3.Normalize(to - from);
        var side = new Vector3(-along.Z, 0f, along.X) * (width * 0.5f);
        var up = new Vector3(0f, height, 0f);
        Quad(b, from - side + up, to - side + up, to + side + up, from + side + up, Vector3.UnitY,
            Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY);
    }

    /// <summary>A closed outline on the ground through <paramref name="corners"/>, in order round it.</summary>
    public static void GroundOutline(MeshBuilder b, IReadOnlyList<Vector3> corners, float width, float height)
    {
        for (int i = 0; i < corners.Count; i++)
        {
            Vector3 from = corners[i];
            Vector3 to = corners[(i + 1) % corners.Count];
            Vector3 along = Vector3.Normalize(to - from) * (width * 0.5f);
            GroundStrip(b, from - along, to + along, width, height);
        }
    }

    /// <summary>A box of full size <paramref name="size"/> centred on <paramref name="center"/>, turned by <paramref name="yaw"/> degrees.</summary>
    public static void Box(MeshBuilder b, Vector3 center, Vector3 size, float yaw, bool bottom = false)
    {
        Quaternion turn = QuaternionEx.Euler(0f, yaw, 0f);
        Vector3 hx = Vector3.Transform(new Vector3(size.X * 0.5f, 0f, 0f), turn);
        var hy = new Vector3(0f, size.Y * 0.5f, 0f);
        Vector3 hz = Vector3.Transform(new Vector3(0f, 0f, size.Z * 0.5f), turn);
        Vector3 Corner(float x, float y, float z) => center + hx * x + hy * y + hz * z;

        Quad(b, Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, 1, -1), Corner(-1, 1, -1));
        Quad(b, Corner(1, -1, 1), Corner(-1, -1, 1), Corner(-1, 1, 1), Corner(1, 1, 1));
        Quad(b, Corner(-1, -1, 1), Corner(-1, -1, -1), Corner(-1, 1, -1), Corner(-1, 1, 1));
        Quad(b, Corner(1, -1, -1), Corner(1, -1, 1), Corner(1, 1, 1), Corner(1, 1, -1));
        Quad(b, Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(-1, 1, 1));
        if (bottom)
        {
            Quad(b, Corner(-1, -1, 1), Corner(1, -1, 1), Corner(1, -1, -1), Corner(-1, -1, -1));
        }
    }

    /// <summary>An upright frustum: a round of <paramref name="bottomRadius"/> at the ground rising to <paramref name="topRadius"/>.</summary>
    public static void Frustum(MeshBuilder b, Vector3 foot, float bottomRadius, float topRadius, float height, int slices)
    {
        int topCentre = b.AddVertex(foot + new Vector3(0f, height, 0f), Vector3.UnitY, new Vector2(0f, 0f));
        float slope = (bottomRadius - topRadius) / height;
        for (int i = 0; i < slices; i++)
        {
            float a0 = MathF.Tau * i / slices;
            float a1 = MathF.Tau * (i + 1) / slices;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            Vector3 n0 = Vector3.Normalize(d0 + new Vector3(0f, slope, 0f));
            Vector3 n1 = Vector3.Normalize(d1 + new Vector3(0f, slope, 0f));
            var up = new Vector3(0f, height, 0f);
            int p0 = b.AddVertex(foot + d0 * bottomRadius, n0, new Vector2(d0.X * bottomRadius, d0.Z * bottomRadius));
            int p1 = b.AddVertex(foot + d1 * bottomRadius, n1, new Vector2(d1.X * bottomRadius, d1.Z * bottomRadius));
            int p2 = b.AddVertex(foot + d1 * topRadius + up, n1, new Vector2(d1.X * topRadius, d1.Z * topRadius));
            int p3 = b.AddVertex(foot + d0 * topRadius + up, n0, new Vector2(d0.X * topRadius, d0.Z * topRadius));
            b.AddQuad(p0, p1, p2, p3);
            int t0 = b.AddVertex(foot + d0 * topRadius + up, Vector3.UnitY, new Vector2(d0.X * topRadius, d0.Z * topRadius));
            int t1 = b.AddVertex(foot + d1 * topRadius + up, Vector3.UnitY, new Vector2(d1.X * topRadius, d1.Z * topRadius));
            b.AddTriangle(topCentre, t0, t1);
        }
    }

    /// <summary>
    /// A dome over <paramref name="centre"/>: an ellipsoid of the given radii from <paramref name="lowest"/>
    /// degrees of elevation (negative reaches below the centre) up to its top, open at the bottom.
    /// </summary>
    public static void Dome(MeshBuilder b, Vector3 centre, Vector3 radii, float lowest, int slices, int stacks)
    {
        int[,] ring = new int[slices + 1, stacks + 1];
        for (int i = 0; i <= slices; i++)
        {
            float longitude = MathF.Tau * i / slices;
            for (int j = 0; j <= stacks; j++)
            {
                float elevation = (lowest + (90f - lowest) * j / stacks) * MathF.PI / 180f;
                var unit = new Vector3(MathF.Cos(elevation) * MathF.Cos(longitude), MathF.Sin(elevation),
                    MathF.Cos(elevation) * MathF.Sin(longitude));
                Vector3 normal = Vector3.Normalize(unit / radii);
                ring[i, j] = b.AddVertex(centre + unit * radii, normal, new Vector2((float)i / slices, (float)j / stacks));
            }
        }

        for (int i = 0; i < slices; i++)
        {
            for (int j = 0; j < stacks; j++)
            {
                b.AddQuad(ring[i, j], ring[i + 1, j], ring[i + 1, j + 1], ring[i, j + 1]);
            }
        }
    }
}
