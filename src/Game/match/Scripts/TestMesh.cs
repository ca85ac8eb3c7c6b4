using System.Numerics;
using Pralix.Engine;

namespace Pralix.Match;

/// <summary>
/// Draws each pitch path as a thin flat ribbon on its object's mesh. While it is on the in-game controller the
/// pitcher's aimed pitch becomes pitch type <see cref="pitchId"/> − 1.
/// </summary>
public class TestMesh : Behaviour
{
    private const float HalfWidth = 0.03f;

    private static readonly Vector3 Across = new(1f, 0f, -1f);

    /// <summary>One more than the pitch type forced on the aimed pitch.</summary>
    public int pitchId;

    /// <summary>Turns the points of a path into the ribbon: two vertices per point, two triangles per step.</summary>
    public void initSprite(IReadOnlyList<Vector3> tarject)
    {
        MeshFilter filter = GetComponent<MeshFilter>() ?? gameObject.AddComponent<MeshFilter>();
        Mesh mesh = filter.mesh ??= new Mesh { name = "PitchPath" };
        int n = tarject.Count;
        var vertices = new Vector3[2 * n];
        var uv = new Vector2[2 * n];
        for (int k = 0; k < n; k++)
        {
            vertices[2 * k] = tarject[k] - Across * HalfWidth;
            vertices[2 * k + 1] = tarject[k] + Across * HalfWidth;

            // Whole-number division: u is 0 along the whole ribbon, so its texture varies only across it.
            int u = k / n;
            uv[2 * k] = new Vector2(u, 0f);
            uv[2 * k + 1] = new Vector2(u, 1f);
        }

        var triangles = new int[Math.Max(0, 6 * (n - 1))];
        for (int k = 0; k < n - 1; k++)
        {
            int i = 6 * k;
            (triangles[i], triangles[i + 1], triangles[i + 2]) = (2 * k, 2 * k + 1, 2 * k + 2);
            (triangles[i + 3], triangles[i + 4], triangles[i + 5]) = (2 * k + 2, 2 * k + 1, 2 * k + 3);
        }

        mesh.vertices = vertices;
        mesh.uv = uv;
        mesh.triangles = triangles;
        mesh.RecalculateNormals();
    }
}
