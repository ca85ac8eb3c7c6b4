/*
 * Checks the built-in shapes by geometry instead of stored vertex lists: size, index range and
 * winding are worked out from whatever mesh PrimitiveMesh.Get returns. The other tests cover how
 * objects use those meshes: one mesh is shared between objects while colours stay separate, and a
 * renderer finds its mesh through a filter that may arrive later.
 */
using System.Numerics;
using Pralix.Engine.Tests.Core;

namespace Pralix.Engine.Tests.Rendering;

public class PrimitiveMeshTests : EngineTestBase
{
    // Expected half-extents of each shape's bounding box (all are centred on the origin).
    public static TheoryData<PrimitiveType, Vector3> Shapes => new()
    {
        { PrimitiveType.Sphere, new Vector3(0.5f, 0.5f, 0.5f) },
        { PrimitiveType.Capsule, new Vector3(0.5f, 1f, 0.5f) },
        { PrimitiveType.Cylinder, new Vector3(0.5f, 1f, 0.5f) },
        { PrimitiveType.Cube, new Vector3(0.5f, 0.5f, 0.5f) },
        { PrimitiveType.Plane, new Vector3(5f, 0f, 5f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapeHasItsSizeAndEveryTriangleFacesOutwards(PrimitiveType type, Vector3 halfExtents)
    {
        Mesh mesh = PrimitiveMesh.Get(type);

        Assert.Equal(mesh.vertices.Length, mesh.normals.Length);
        Assert.Equal(mesh.vertices.Length, mesh.uv.Length);
        Assert.True(mesh.triangles.Length > 0 && mesh.triangles.Length % 3 == 0);
        Assert.All(mesh.triangles, i => Assert.InRange(i, 0, mesh.vertices.Length - 1));
        // Folding the absolute coordinates into one vector leaves the farthest reach on each axis,
        // which for a box centred on the origin is its half-extent.
        AssertNear(halfExtents, mesh.vertices.Aggregate(Vector3.Zero, (m, v) => Vector3.Max(m, Vector3.Abs(v))));

        for (int t = 0; t < mesh.triangles.Length; t += 3)
        {
            Vector3 a = mesh.vertices[mesh.triangles[t]];
            Vector3 b = mesh.vertices[mesh.triangles[t + 1]];
            Vector3 c = mesh.vertices[mesh.triangles[t + 2]];
            // The cross product's direction depends on the order of a, b and c, so it shows the
            // winding. A triangle without area gives a zero vector and fails both checks below.
            Vector3 face = Vector3.Cross(b - a, c - a);
            Vector3 centre = (a + b + c) / 3f;

            // The side a triangle shows is the side its normals point to, and that side looks away from
            // the shape's middle (the plane's middle is below it).
            Assert.True(Vector3.Dot(face, mesh.normals[mesh.triangles[t]]) > 0f, $"{type} triangle {t / 3} is wound backwards");
            // The plane lies at y = 0, so measured from the origin its centres would give a dot
            // product of 0. From (0, -1, 0) the offset has y = 1 and an upward face passes.
            Vector3 inside = type == PrimitiveType.Plane ? -Vector3.UnitY : Vector3.Zero;
            Assert.True(Vector3.Dot(face, centre - inside) > 0f, $"{type} triangle {t / 3} faces inwards");
        }
    }

    [Fact]
    public void ShapesAreBuiltOnceAndShared()
    {
        Assert.Same(PrimitiveMesh.Get(PrimitiveType.Cube), PrimitiveMesh.Get(PrimitiveType.Cube));

        GameObject first = PrimitiveMesh.CreateObject(PrimitiveType.Cube, "A");
        GameObject second = PrimitiveMesh.CreateObject(PrimitiveType.Cube, "B");
        first.GetComponent<MeshRenderer>()!.material.color = Color.red;

        Assert.Same(first.GetComponent<MeshRenderer>()!.Mesh, second.GetComponent<MeshRenderer>()!.Mesh);
        Assert.Equal(Color.white, second.GetComponent<MeshRenderer>()!.material.color);
    }

    [Fact]
    public void RendererFindsAFilterAddedAfterIt()
    {
        var shape = new GameObject("Shape");
        MeshRenderer renderer = shape.AddComponent<MeshRenderer>();
        Assert.Null(renderer.Mesh);

        // The null read above must not stick: the renderer has to look for the filter again after
        // this.
        shape.AddComponent<MeshFilter>().mesh = PrimitiveMesh.Get(PrimitiveType.Sphere);

        Assert.Same(PrimitiveMesh.Get(PrimitiveType.Sphere), renderer.Mesh);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
