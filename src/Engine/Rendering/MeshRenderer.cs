using System.Numerics;
using Pralix.Engine.Physics;

namespace Pralix.Engine;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with a <see cref="Material"/> at the object's
/// transform, while enabled and on an active object (then it is in <see cref="RenderSystem.Renderers"/>).
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private MeshFilter? filter;

    /// <summary>The surface to draw with; a white material when none is set.</summary>
    public Material material = new();

    /// <summary>The mesh to draw, from the object's mesh filter; null when there is none.</summary>
    public Mesh? Mesh
    {
        get
        {
            // Looked up once and kept; looked up again while the object has no live filter.
            if (!filter.IsAlive())
            {
                filter = GetComponent<MeshFilter>();
            }

            return filter.IsAlive() ? filter.mesh : null;
        }
    }

    /// <summary>The world-space box round the mesh at the object's transform (a point at the object without a mesh).</summary>
    public Bounds bounds
    {
        get
        {
            Vector3 origin = transform.position;
            if (Mesh is not { } mesh)
            {
                return new Bounds(origin, origin);
            }

            (Vector3 lo, Vector3 hi) = mesh.LocalBounds;
            Matrix4x4 m = transform.localToWorldMatrix;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? lo.X : hi.X, (corner & 2) == 0 ? lo.Y : hi.Y, (corner & 4) == 0 ? lo.Z : hi.Z);
                Vector3 world = Vector3.Transform(local, m);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
            }

            return new Bounds(min, max);
        }
    }

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Renderers.Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Renderers.Remove(this);
}
