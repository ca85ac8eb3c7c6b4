using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Triangle geometry in an object's local frame. A triangle (a, b, c) faces the side that
/// Cross(b − a, c − a) points to; in the game's left-handed frame that is the side from which it is seen
/// clockwise. The window backend uploads a mesh once and again only after one of its arrays is replaced.
/// </summary>
public sealed class Mesh
{
    private Vector3[] vertexArray = Array.Empty<Vector3>();
    private Vector3[] normalArray = Array.Empty<Vector3>();
    private Vector2[] uvArray = Array.Empty<Vector2>();
    private int[] triangleArray = Array.Empty<int>();

    /// <summary>A name for log lines.</summary>
    public string name = "";

    /// <summary>Vertex positions.</summary>
    public Vector3[] vertices
    {
        get => vertexArray;
        set => Replace(ref vertexArray, value);
    }

    /// <summary>One unit normal per vertex.</summary>
    public Vector3[] normals
    {
        get => normalArray;
        set => Replace(ref normalArray, value);
    }

    /// <summary>One texture coordinate per vertex.</summary>
    public Vector2[] uv
    {
        get => uvArray;
        set => Replace(ref uvArray, value);
    }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] triangles
    {
        get => triangleArray;
        set => Replace(ref triangleArray, value);
    }

    /// <summary>Goes up whenever an array is replaced, so a cached copy on the GPU knows it is stale.</summary>
    public int Version { get; private set; }

    private (Vector3 Min, Vector3 Max, int Version)? localBounds;

    /// <summary>The smallest box round the vertices, in the mesh's own frame (zero for an empty mesh).</summary>
    public (Vector3 Min, Vector3 Max) LocalBounds
    {
        get
        {
            if (localBounds is not { } b || b.Version != Version)
            {
                Vector3 min = vertexArray.Length > 0 ? new Vector3(float.MaxValue) : Vector3.Zero;
                Vector3 max = vertexArray.Length > 0 ? new Vector3(float.MinValue) : Vector3.Zero;
                foreach (Vector3 v in vertexArray)
                {
                    min = Vector3.Min(min, v);
                    max = Vector3.Max(max, v);
                }

                b = (min, max, Version);
                localBounds = b;
            }

            return (b.Min, b.Max);
        }
    }

    /// <summary>Sets every vertex's normal to the normalised sum of its triangles' area-weighted face normals.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertexArray.Length];
        for (int i = 0; i + 2 < triangleArray.Length; i += 3)
        {
            int a = triangleArray[i], b = triangleArray[i + 1], c = triangleArray[i + 2];
            Vector3 face = Vector3.Cross(vertexArray[b] - vertexArray[a], vertexArray[c] - vertexArray[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        for (int i = 0; i < sums.Length; i++)
        {
            float length = sums[i].Length();
            sums[i] = length > 0f ? sums[i] / length : Vector3.UnitY;
        }

        normals = sums;
    }

    private void Replace<T>(ref T[] field, T[]? value)
    {
        field = value ?? Array.Empty<T>();
        Version++;
    }
}
