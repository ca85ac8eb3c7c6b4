using System.Globalization;
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using G = Pralix.Field.StadiumGeometry;
using L = Pralix.Art.FieldLayout;

namespace Pralix.Art;

/// <summary>
/// The stadium as it is drawn, built from the same <see cref="StadiumGeometry"/> as its colliders: the painted
/// ground, the chalk, the bases, home plate and the mound, the wall ring with its padding, yellow cap and the
/// distances on the fence, the stands behind it with their crowd, the two foul poles and the sky dome. Each
/// kind of surface is one mesh with one material, so the whole park is a dozen draws.
/// </summary>
public static class StadiumModel
{
    /// <summary>The root object's name.</summary>
    public const string RootName = "StadiumModel";

    /// <summary>The sky dome's object, which carries <c>MySky</c> when the scene wants drifting clouds.</summary>
    public const string SkyName = "Sky";

    private const float SkyRadius = 480f;

    /// <summary>Builds the stadium under a new root object and returns it.</summary>
    public static GameObject Build()
    {
        var root = new GameObject(RootName);
        Transform t = root.transform;
        Add(t, "Ground", PaintedGround(), new Material(Color.white) { name = "Ground", mainTexture = FieldGround.Bake() });
        Add(t, "Chalk", Chalk(), new Material(new Color(0.96f, 0.96f, 0.94f)) { name = "Chalk", unlit = true });
        Add(t, "Bases", Bases(), Lit(new Color(0.97f, 0.97f, 0.97f)));
        Add(t, "Mound", Mound(), new Material(new Color(0.72f, 0.52f, 0.36f)) { name = "Mound", mainTexture = FieldTextures.Dirt(), mainTextureScale = new Vector2(0.5f, 0.5f) });
        Add(t, "Walls", Walls(), Lit(new Color(0.1f, 0.3f, 0.22f)));
        Add(t, "WallCap", WallCap(), Lit(new Color(0.95f, 0.78f, 0.15f)));
        Add(t, "Stands", Stands(out Mesh backs), new Material(Color.white)
        {
            name = "Crowd", mainTexture = FieldTextures.Crowd(), mainTextureScale = new Vector2(1f / 20f, 1f / 8f),
        });
        Add(t, "StandsBack", backs, Lit(new Color(0.42f, 0.44f, 0.48f)));
        Add(t, "Poles", Poles(), Lit(new Color(1f, 0.85f, 0.1f)));
        AddDistanceMarks(t);
        Add(t, SkyName, SkyDome(), new Material(Color.white) { name = "Sky", mainTexture = FieldTextures.Sky(), unlit = true });
        return root;
    }

    /// <summary>The sky dome's material, for the cloud drift.</summary>
    public static Material? SkyMaterial(GameObject stadium) =>
        stadium.transform.Find(SkyName)?.GetComponent<MeshRenderer>()?.material;

    private static Material Lit(Color color) => new(color);

    private static GameObject Add(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
        material.name = material.name.Length == 0 ? name : material.name;
        return go;
    }

    private static Mesh PaintedGround()
    {
        var b = new MeshBuilder();
        float lo = L.GroundMin, hi = L.GroundMax;
        ShapeBuilder.Quad(b, new Vector3(lo, 0f, lo), new Vector3(hi, 0f, lo), new Vector3(hi, 0f, hi), new Vector3(lo, 0f, hi),
            Vector3.UnitY, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(0f, 1f));
        return b.ToMesh("PaintedGround");
    }

    // The foul lines to the poles, the batter's boxes either side of the plate and the catcher's box behind it.
    private static Mesh Chalk()
    {
        var b = new MeshBuilder();
        const float w = L.ChalkWidth, h = 0.012f;
        ShapeBuilder.GroundStrip(b, new Vector3(0.45f, 0f, 0f), G.RightFieldPole - new Vector3(0.3f, 0f, 0f), w, h);
        ShapeBuilder.GroundStrip(b, new Vector3(0f, 0f, 0.45f), G.LeftFieldPole - new Vector3(0f, 0f, 0.3f), w, h);
        var pitch = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        var across = Vector3.Normalize(new Vector3(1f, 0f, -1f));
        Vector3 plate = pitch * 0.22f;
        foreach (float side in (float[])[-1f, 1f])
        {
            Vector3 centre = plate + across * (side * 0.95f);
            ShapeBuilder.GroundOutline(b, Rectangle(centre, pitch, across, 1.65f, 1.1f), w, h);
        }

        Vector3 catcher = plate - pitch * 2.3f;
        ShapeBuilder.GroundOutline(b, Rectangle(catcher, pitch, across, 2.2f, 1.0f), w, h);
        return b.ToMesh("Chalk");
    }

    private static Vector3[] Rectangle(Vector3 centre, Vector3 along, Vector3 across, float length, float width)
    {
        Vector3 l = along * (length * 0.5f), a = across * (width * 0.5f);
        return new[] { centre - l - a, centre + l - a, centre + l + a, centre - l + a };
    }

    private static Mesh Bases()
    {
        var b = new MeshBuilder();
        foreach (Vector3 bag in L.Bases)
        {
            ShapeBuilder.Box(b, bag + new Vector3(0f, 0.04f, 0f), new Vector3(L.BaseSize, 0.08f, L.BaseSize), 0f);
        }

        // Home plate: a pentagon with its point at the corner of the foul lines, its flat edge to the pitcher.
        var pitch = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        var across = Vector3.Normalize(new Vector3(1f, 0f, -1f));
        const float half = 0.216f, y = 0.015f;
        var up = new Vector3(0f, y, 0f);
        Vector3[] rim =
        {
            up, up + pitch * half - across * half, up + pitch * 2f * half - across * half,
            up + pitch * 2f * half + across * half, up + pitch * half + across * half,
        };
        int centre = b.AddVertex(up + pitch * half, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        for (int i = 0; i < rim.Length; i++)
        {
            int p = b.AddVertex(rim[i], Vector3.UnitY, Vector2.Zero);
            int q = b.AddVertex(rim[(i + 1) % rim.Length], Vector3.UnitY, Vector2.Zero);
            b.AddTriangle(centre, p, q);
        }

        // The pitcher's rubber on top of the mound, square to the line to home plate.
        ShapeBuilder.Box(b, L.Mound + new Vector3(0f, L.MoundHeight + 0.01f, 0f), new Vector3(0.56f, 0.03f, 0.14f), 45f);
        return b.ToMesh("Bases");
    }

    private static Mesh Mound()
    {
        var b = new MeshBuilder();
        ShapeBuilder.Frustum(b, L.Mound + new Vector3(0f, -0.01f, 0f), L.MoundRadius, 1.1f, L.MoundHeight + 0.01f, 32);
        return b.ToMesh("Mound");
    }

    // The padded ring: one continuous face along the field side of the wall corners, its top and its back,
    // as thick as the colliders' walls.
    private static Mesh Walls()
    {
        var b = new MeshBuilder();
        int count = G.WallCorners.Count - 1;
        for (int i = 0; i < count; i++)
        {
            (Vector3 from, Vector3 to, Vector3 outward) = Segment(i);
            Vector3 m0 = Miter(i, i == 0 ? count - 1 : i - 1) * G.WallThickness;
            Vector3 m1 = Miter(i, i == count - 1 ? 0 : i + 1) * G.WallThickness;
            var up = new Vector3(0f, G.WallSegmentHeight(i), 0f);
            Face(b, from, to, to + up, from + up, -outward);
            Face(b, from + up, to + up, to + m1 + up, from + m0 + up, Vector3.UnitY);
            Face(b, to + m1, from + m0, from + m0 + up, to + m1 + up, outward);
            int next = i == count - 1 ? 0 : i + 1;
            float step = G.WallSegmentHeight(next) - G.WallSegmentHeight(i);
            if (step != 0f)
            {
                // Where a high wall meets a low one, close the high one's end.
                float low = Math.Min(G.WallSegmentHeight(i), G.WallSegmentHeight(next));
                float high = Math.Max(G.WallSegmentHeight(i), G.WallSegmentHeight(next));
                Vector3 side = Vector3.Normalize(to - from) * (step > 0f ? -1f : 1f);
                Face(b, to + new Vector3(0f, low, 0f), to + m1 + new Vector3(0f, low, 0f),
                    to + m1 + new Vector3(0f, high, 0f), to + new Vector3(0f, high, 0f), side);
            }
        }

        return b.ToMesh("Walls");
    }

    private static void Face(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal) =>
        ShapeBuilder.Quad(b, p0, p1, p2, p3, normal, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY);

    // A yellow band along the top of the fence and the foul walls, on the field face.
    private static Mesh WallCap()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < G.WallCorners.Count - 1; i++)
        {
            (Vector3 from, Vector3 to, Vector3 outward) = Segment(i);
            float top = G.WallSegmentHeight(i);
            Vector3 inset = -outward * 0.02f;
            Vector3 extend = Vector3.Normalize(to - from) * 0.5f;
            ShapeBuilder.Quad(b, from - extend + inset + new Vector3(0f, top - 0.2f, 0f), to + extend + inset + new Vector3(0f, top - 0.2f, 0f),
                to + extend + inset + new Vector3(0f, top + 0.01f, 0f), from - extend + inset + new Vector3(0f, top + 0.01f, 0f));
        }

        return b.ToMesh("WallCap");
    }

    /// <summary>A wall segment's ends on the field face and its outward direction.</summary>
    private static (Vector3 From, Vector3 To, Vector3 Outward) Segment(int i)
    {
        Vector3 from = G.WallCorners[i];
        Vector3 to = G.WallCorners[i + 1];
        Vector3 d = Vector3.Normalize(to - from);
        var outward = new Vector3(d.Z, 0f, -d.X);
        if (Vector3.Dot(outward, (from + to) * 0.5f - new Vector3(30f, 0f, 30f)) < 0f)
        {
            outward = -outward;
        }

        return (from, to, outward);
    }

    // The seats rise from behind each wall segment: high stands along the foul sides, low bleachers beyond the
    // fence. Their outer corners are mitred, so the ring has no gaps; a grey back wall closes each section.
    private static Mesh Stands(out Mesh backs)
    {
        var seats = new MeshBuilder();
        var back = new MeshBuilder();
        int count = G.WallCorners.Count - 1;
        for (int i = 0; i < count; i++)
        {
            (Vector3 from, Vector3 to, Vector3 outward) = Segment(i);
            bool fair = G.WallSegmentLayer(i) == G.InFieldWallLayer;
            float depth = fair ? 16f : 26f;
            float rise = fair ? 8f : 15f;
            float bottom = G.WallSegmentHeight(i);
            Vector3 m0 = Miter(i, i == 0 ? count - 1 : i - 1);
            Vector3 m1 = Miter(i, i == count - 1 ? 0 : i + 1);
            Vector3 a = from + m0 * G.WallThickness + new Vector3(0f, bottom, 0f);
            Vector3 c = to + m1 * G.WallThickness + new Vector3(0f, bottom, 0f);
            Vector3 a2 = from + m0 * (G.WallThickness + depth) + new Vector3(0f, bottom + rise, 0f);
            Vector3 c2 = to + m1 * (G.WallThickness + depth) + new Vector3(0f, bottom + rise, 0f);
            float length = Vector3.Distance(a, c), slope = Vector3.Distance(a, a2);
            Vector3 normal = Vector3.Normalize(Vector3.Cross(c - a, a2 - a));
            if (normal.Y < 0f)
            {
                normal = -normal;
            }

            ShapeBuilder.Quad(seats, a, c, c2, a2, normal, new Vector2(0f, slope), new Vector2(length, slope),
                new Vector2(length, 0f), Vector2.Zero);
            var ground = new Vector3(0f, bottom + rise, 0f);
            ShapeBuilder.Quad(back, new Vector3(a2.X, 0f, a2.Z), new Vector3(c2.X, 0f, c2.Z), c2 + new Vector3(0f, 1.2f, 0f),
                a2 + new Vector3(0f, 1.2f, 0f));
            _ = ground;

            // Where a high section meets a lower one, close the higher one's side.
            int next = i == count - 1 ? 0 : i + 1;
            bool nextFair = G.WallSegmentLayer(next) == G.InFieldWallLayer;
            if (fair != nextFair)
            {
                Vector3 foot = to + m1 * G.WallThickness;
                Vector3 far = to + m1 * (G.WallThickness + 26f);
                ShapeBuilder.Quad(back, foot, far, far + new Vector3(0f, 16.5f, 0f), foot + new Vector3(0f, 3f, 0f));
            }
        }

        backs = back.ToMesh("StandsBack");
        return seats.ToMesh("Stands");
    }

    /// <summary>The outward mitre direction at the corner segment <paramref name="i"/> shares with <paramref name="other"/>.</summary>
    private static Vector3 Miter(int i, int other)
    {
        Vector3 n0 = Segment(i).Outward;
        Vector3 n1 = Segment(other).Outward;
        Vector3 m = Vector3.Normalize(n0 + n1);
        return m / MathF.Max(Vector3.Dot(m, n0), 0.3f);
    }

    private static Mesh Poles()
    {
        var b = new MeshBuilder();
        foreach (Vector3 foot in (Vector3[])[G.RightFieldPole, G.LeftFieldPole])
        {
            Vector3 behind = foot + Vector3.Normalize(foot) * (G.PoleRadius + 0.05f);
            ShapeBuilder.Frustum(b, behind, G.PoleRadius, G.PoleRadius * 0.8f, G.PoleTop, 12);
        }

        return b.ToMesh("Poles");
    }

    // The distance from home plate, in metres, painted on the fence at the poles, in the gaps and in centre field.
    private static void AddDistanceMarks(Transform parent)
    {
        int firstFair = 1 + G.FoulArcSegments;
        int[] corners = { firstFair, firstFair + 3, firstFair + G.FairArcSegments / 2, firstFair + 9, firstFair + G.FairArcSegments };
        var root = new GameObject("DistanceMarks", parent);
        var material = new Material(new Color(1f, 1f, 1f, 0.995f)) { name = "DistanceMarks", unlit = true };
        foreach (int corner in corners)
        {
            Vector3 at = G.WallCorners[corner];
            string text = ((int)MathF.Round(new Vector2(at.X, at.Z).Length())).ToString(CultureInfo.InvariantCulture);
            int segment = Math.Min(corner, firstFair + G.FairArcSegments - 1);
            (Vector3 from, Vector3 to, Vector3 outward) = Segment(segment);
            Vector3 along = Vector3.Normalize(to - from);
            // At the poles the mark sits on the first and last fair segment; elsewhere the fence bends under the
            // mark, so it stands a little in front of the bend.
            Vector3 centre = at - outward * 0.35f + new Vector3(0f, 1.7f, 0f);
            if (corner == firstFair)
            {
                centre = at + along * 2.2f - outward * 0.03f + new Vector3(0f, 1.7f, 0f);
            }
            else if (corner == firstFair + G.FairArcSegments)
            {
                centre = at - along * 2.2f - outward * 0.03f + new Vector3(0f, 1.7f, 0f);
            }

            Texture2D digits = DigitFont.Render(text);
            float height = 1.1f, width = height * digits.Width / digits.Height;
            Vector3 w = along * (width * 0.5f), h = new Vector3(0f, height * 0.5f, 0f);
            var b = new MeshBuilder();

            // Seen from the field, "along" runs to the viewer's right exactly when the mirror is applied; the
            // corner order below keeps the digits reading left to right from home plate.
            ShapeBuilder.Quad(b, centre - w - h, centre + w - h, centre + w + h, centre - w + h, -outward,
                new Vector2(1f, 1f), new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(1f, 0f));
            var go = Add(root.transform, "Mark " + text, b.ToMesh("Mark " + text), new Material(material) { mainTexture = digits });
            _ = go;
        }
    }

    // A dome over the whole park, seen from inside: the texture's top row at the zenith, its bottom at the
    // horizon, continued a little below it so no gap shows under the stands.
    private static Mesh SkyDome()
    {
        const int slices = 32, stacks = 10;
        var b = new MeshBuilder();
        var centre = new Vector3(35f, -40f, 35f);
        int[,] index = new int[slices + 1, stacks + 1];
        for (int i = 0; i <= slices; i++)
        {
            float longitude = MathF.Tau * i / slices;
            for (int j = 0; j <= stacks; j++)
            {
                float v = (float)j / stacks;
                float elevation = MathF.PI * 0.5f * (1f - v) - 0.15f * v;
                var d = new Vector3(MathF.Cos(elevation) * MathF.Cos(longitude), MathF.Sin(elevation), MathF.Cos(elevation) * MathF.Sin(longitude));
                index[i, j] = b.AddVertex(centre + d * SkyRadius, -d, new Vector2(2f * i / slices, Math.Min(v, 0.98f)));
            }
        }

        for (int i = 0; i < slices; i++)
        {
            for (int j = 0; j < stacks; j++)
            {
                b.AddQuad(index[i, j], index[i + 1, j], index[i + 1, j + 1], index[i, j + 1]);
            }
        }

        return b.ToMesh("SkyDome");
    }
}
