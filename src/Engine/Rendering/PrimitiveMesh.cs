using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// The meshes of the simple shapes, built once per world on first use and shared by every renderer of that
/// world that shows them.
/// Sizes: sphere of diameter 1; capsule and cylinder 2 tall and 1 across along y; cube of side 1; plane
/// 10 × 10 in the xz plane facing +y. All are centred on the origin.
/// </summary>
public static class PrimitiveMesh
{
    private const int Slices = 24;
    private const int Stacks = 16;
    private const int PlaneCells = 10;

    /// <summary>The shared mesh of <paramref name="type"/>; treat it as read-only.</summary>
    public static Mesh Get(PrimitiveType type)
    {
        Dictionary<PrimitiveType, Mesh> cache = World.Current.GetState<MeshCache>().Meshes;
        if (!cache.TryGetValue(type, out Mesh? mesh))
        {
            mesh = Build(type);
            cache[type] = mesh;
        }

        return mesh;
    }

    /// <summary>
    /// A new object named <paramref name="name"/> that shows the shape: a mesh filter holding the shared mesh
    /// and a mesh renderer with its own white material.
    /// </summary>
    public static GameObject CreateObject(PrimitiveType type, string name)
    {
        var gameObject = new GameObject(name);
        gameObject.AddComponent<MeshFilter>().mesh = Get(type);
        gameObject.AddComponent<MeshRenderer>();
        return gameObject;
    }

    private static Mesh Build(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => BuildRound("Sphere", 0f),
        PrimitiveType.Capsule => BuildRound("Capsule", 0.5f),
        PrimitiveType.Cylinder => BuildCylinder(),
        PrimitiveType.Cube => BuildCube(),
        _ => BuildPlane(),
    };

    // A sphere of radius 0.5; with a stretch, its upper half moves up and its lower half down by that much,
    // and the band between the two equators makes a capsule's straight middle.
    private static Mesh BuildRound(string name, float stretch)
    {
        var builder = new MeshBuilder();
        var rows = new List<int>();
        for (int i = 0; i <= Stacks; i++)
        {
            rows.Add(AddRing(builder, i, i <= Stacks / 2 ? stretch : -stretch));
            if (stretch > 0f && i == Stacks / 2)
            {
                rows.Add(AddRing(builder, i, -stretch));
            }
        }

        for (int r = 0; r + 1 < rows.Count; r++)
        {
            ConnectRings(builder, rows[r], rows[r + 1]);
        }

        return builder.ToMesh(name);
    }

    private static int AddRing(MeshBuilder builder, int stack, float yOffset)
    {
        float theta = MathF.PI * stack / Stacks;
        int first = -1;
        for (int j = 0; j <= Slices; j++)
        {
            float phi = 2f * MathF.PI * j / Slices;
            var normal = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
            Vector3 position = normal * 0.5f + new Vector3(0f, yOffset, 0f);
            int index = builder.AddVertex(position, normal, new Vector2((float)j / Slices, 1f - (float)stack / Stacks));
            first = first < 0 ? index : first;
        }

        return first;
    }

    private static void ConnectRings(MeshBuilder builder, int upper, int lower)
    {
        for (int j = 0; j < Slices; j++)
        {
            builder.AddQuad(upper + j, upper + j + 1, lower + j + 1, lower + j);
        }
    }

    private static Mesh BuildCylinder()
    {
        var builder = new MeshBuilder();
        int top = AddSideRing(builder, 1f);
        int bottom = AddSideRing(builder, -1f);
        ConnectRings(builder, top, bottom);
        AddCap(builder, 1f);
        AddCap(builder, -1f);
        return builder.ToMesh("Cylinder");
    }

    private static int AddSideRing(MeshBuilder builder, float y)
    {
        int first = -1;
        for (int j = 0; j <= Slices; j++)
        {
            float phi = 2f * MathF.PI * j / Slices;
            var normal = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            int index = builder.AddVertex(normal * 0.5f + new Vector3(0f, y, 0f), normal, new Vector2((float)j / Slices, y > 0f ? 1f : 0f));
            first = first < 0 ? index : first;
        }

        return first;
    }

    private static void AddCap(MeshBuilder builder, float y)
    {
        var up = new Vector3(0f, MathF.Sign(y), 0f);
        int centre = builder.AddVertex(new Vector3(0f, y, 0f), up, new Vector2(0.5f, 0.5f));
        int first = centre + 1;
        for (int j = 0; j <= Slices; j++)
        {
            float phi = 2f * MathF.PI * j / Slices;
            var rim = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
            builder.AddVertex(new Vector3(rim.X * 0.5f, y, rim.Y * 0.5f), up, (rim * 0.5f) + new Vector2(0.5f, 0.5f));
        }

        for (int j = 0; j < Slices; j++)
        {
            builder.AddTriangle(centre, first + j, first + j + 1);
        }
    }

    private static Mesh BuildCube()
    {
        var builder = new MeshBuilder();
        Vector3[] faces = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (Vector3 normal in faces)
        {
            // Two edges of the face, at right angles to its normal and to each other.
            Vector3 side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 other = Vector3.Cross(normal, side);
            Vector3 centre = normal * 0.5f;
            int a = builder.AddVertex(centre + (-side - other) * 0.5f, normal, new Vector2(0f, 0f));
            int b = builder.AddVertex(centre + (side - other) * 0.5f, normal, new Vector2(1f, 0f));
            int c = builder.AddVertex(centre + (side + other) * 0.5f, normal, new Vector2(1f, 1f));
            int d = builder.AddVertex(centre + (-side + other) * 0.5f, normal, new Vector2(0f, 1f));
            builder.AddQuad(a, b, c, d);
        }

        return builder.ToMesh("Cube");
    }

    private static Mesh BuildPlane()
    {
        var builder = new MeshBuilder();
        const float Size = 10f;
        for (int z = 0; z <= PlaneCells; z++)
        {
            for (int x = 0; x <= PlaneCells; x++)
            {
                var uv = new Vector2((float)x / PlaneCells, (float)z / PlaneCells);
                builder.AddVertex(new Vector3((uv.X - 0.5f) * Size, 0f, (uv.Y - 0.5f) * Size), Vector3.UnitY, uv);
            }
        }

        int row = PlaneCells + 1;
        for (int z = 0; z < PlaneCells; z++)
        {
            for (int x = 0; x < PlaneCells; x++)
            {
                int a = z * row + x;
                builder.AddQuad(a, a + 1, a + row + 1, a + row);
            }
        }

        return builder.ToMesh("Plane");
    }

    private sealed class MeshCache
    {
        public readonly Dictionary<PrimitiveType, Mesh> Meshes = new();
    }
}
