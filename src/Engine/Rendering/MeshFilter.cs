namespace Pralix.Engine;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>The mesh drawn; shared meshes (such as the primitive shapes) are not copied.</summary>
    public Mesh? mesh;
}
