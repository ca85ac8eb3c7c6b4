using System.Globalization;
using System.Numerics;
using RL = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The GPU copies of the game's meshes: each is uploaded on first use and again only when its arrays have
/// been replaced.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<Mesh, (RlMesh Gpu, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Mesh> refused = new(ReferenceEqualityComparer.Instance);

    /// <summary>The uploaded copy of <paramref name="mesh"/>; false when it has nothing to draw or is too big.</summary>
    public bool TryGet(Mesh mesh, out RlMesh gpu)
    {
        if (uploaded.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            gpu = entry.Gpu;
            return true;
        }

        if (uploaded.Remove(mesh, out var stale))
        {
            RL.UnloadMesh(stale.Gpu);
        }

        if (!CanUpload(mesh))
        {
            gpu = default;
            return false;
        }

        gpu = Upload(mesh);
        uploaded[mesh] = (gpu, mesh.Version);
        return true;
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
        {
            RL.UnloadMesh(entry.Gpu);
        }

        uploaded.Clear();
    }

    // Raylib indexes vertices with 16 bits; a mesh it cannot hold is reported once and not drawn.
    private bool CanUpload(Mesh mesh)
    {
        int count = mesh.vertices.Length;
        bool ok = count > 0 && count <= ushort.MaxValue && mesh.triangles.Length >= 3 && mesh.triangles.Length % 3 == 0
            && IndicesBelow(mesh.triangles, count);
        if (!ok && refused.Add(mesh))
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"mesh '{mesh.name}' cannot be drawn ({count} vertices, {mesh.triangles.Length} indices)"));
        }

        return ok;
    }

    // A plain loop: a refused mesh is checked again every frame, and a lambda here would allocate each time.
    private static bool IndicesBelow(int[] indices, int count)
    {
        foreach (int i in indices)
        {
            if (i < 0 || i >= count)
            {
                return false;
            }
        }

        return true;
    }

    private static RlMesh Upload(Mesh mesh)
    {
        var gpu = new RlMesh(mesh.vertices.Length, mesh.triangles.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        Span<Vector3> positions = gpu.VerticesAs<Vector3>();
        Span<Vector3> normals = gpu.NormalsAs<Vector3>();
        Span<Vector2> uvs = gpu.TexCoordsAs<Vector2>();
        Span<ushort> indices = gpu.IndicesAs<ushort>();
        for (int i = 0; i < positions.Length; i++)
        {
            positions[i] = mesh.vertices[i];
            normals[i] = i < mesh.normals.Length ? mesh.normals[i] : Vector3.UnitY;
            uvs[i] = i < mesh.uv.Length ? mesh.uv[i] : Vector2.Zero;
        }

        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)mesh.triangles[i];
        }

        RL.UploadMesh(ref gpu, false);
        return gpu;
    }
}
