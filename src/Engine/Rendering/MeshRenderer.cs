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

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Renderers.Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Renderers.Remove(this);
}
