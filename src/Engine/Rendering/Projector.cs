namespace Pralix.Engine;

/// <summary>
/// Lays its material's "_ShadowTex" image over the receiving surfaces along its object's local +z, as a
/// multiply: white leaves the ground as it is, grey darkens it. The backend projects it onto the ground plane
/// (y = 0), the only surface that receives shadows; <see cref="ignoreLayers"/> is kept for the receivers' mask.
/// </summary>
public sealed class Projector : Behaviour
{
    /// <summary>The texture property the projected image is read from.</summary>
    public const string ShadowTextureProperty = "_ShadowTex";

    /// <summary>Parallel projection (the only kind the backend draws).</summary>
    public bool orthographic = true;

    /// <summary>Half the height of the projected square, in metres.</summary>
    public float orthographicSize = 5f;

    /// <summary>Width over height of the projected area.</summary>
    public float aspectRatio = 1f;

    /// <summary>Start of the projection along local +z; may be negative.</summary>
    public float nearClipPlane = 0.1f;

    /// <summary>End of the projection along local +z.</summary>
    public float farClipPlane = 100f;

    /// <summary>Layers that receive nothing.</summary>
    public int ignoreLayers;

    /// <summary>
    /// The multiply material, holding the image under <see cref="ShadowTextureProperty"/>; its texture offset and
    /// scale pick the part of the image that is laid down (all of it by default).
    /// </summary>
    public Material? material;

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Projectors.Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Projectors.Remove(this);
}
