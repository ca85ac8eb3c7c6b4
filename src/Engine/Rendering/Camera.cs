using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// A view from its object's transform, looking along local +z with local +y up. The window backend draws every
/// enabled camera on an active object (those in <see cref="RenderSystem.Cameras"/>), lowest <see cref="depth"/>
/// first, each into its <see cref="rect"/> of the screen (or into its <see cref="targetTexture"/>), after clearing
/// what its <see cref="clearFlags"/> say.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees (perspective cameras).</summary>
    public float fieldOfView = 60f;

    /// <summary>Distance of the near clipping plane, in metres; an orthographic camera may use a negative one.</summary>
    public float nearClipPlane = 0.3f;

    /// <summary>Distance of the far clipping plane, in metres.</summary>
    public float farClipPlane = 1000f;

    /// <summary>The colour the frame is cleared to behind everything this camera draws.</summary>
    public Color backgroundColor = new(0.19f, 0.30f, 0.47f);

    /// <summary>What is cleared before drawing.</summary>
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;

    /// <summary>Bit mask of the layers this camera draws (bit n for layer n); all layers by default.</summary>
    public int cullingMask = -1;

    /// <summary>Drawing order among cameras: lower first.</summary>
    public float depth;

    /// <summary>The part of the screen drawn into.</summary>
    public ViewportRect rect = ViewportRect.Full;

    /// <summary>Parallel projection instead of perspective.</summary>
    public bool orthographic;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float orthographicSize = 5f;

    /// <summary>When set, the camera draws into this image instead of the screen.</summary>
    public RenderTexture? targetTexture;

    /// <summary>
    /// When set (by an image effect on the camera's object), the picture the camera drew into its
    /// <see cref="targetTexture"/> is passed through this material's shader; null, or a shader the backend cannot
    /// run, leaves the picture as drawn.
    /// </summary>
    public Material? imageEffect;

    /// <summary>When set, every renderer is drawn flat in the global colour of this name instead of its own material.</summary>
    public string? replacementColorProperty;

    /// <summary>
    /// Whether anything inside <paramref name="box"/> (world space) can fall within this camera's view of width
    /// over height <paramref name="aspect"/>: false only when the sphere round the box lies wholly outside one of
    /// the view's planes, so nothing that shows is ever left out.
    /// </summary>
    public bool MayShow(in Physics.Bounds box, float aspect)
    {
        Vector3 local = Vector3.Transform(box.center, transform.worldToLocalMatrix);
        float r = box.extents.Length();
        if (local.Z < nearClipPlane - r || local.Z > farClipPlane + r)
        {
            return false;
        }

        if (orthographic)
        {
            return MathF.Abs(local.X) <= orthographicSize * aspect + r && MathF.Abs(local.Y) <= orthographicSize + r;
        }

        float tanY = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        return OutsideSide(local.X, local.Z, tanY * aspect) <= r && OutsideSide(local.Y, local.Z, tanY) <= r;
    }

    // How far a point lies outside the side plane through the eye at slope tan (its offset over its depth).
    private static float OutsideSide(float offset, float depth, float tan) =>
        (MathF.Abs(offset) - depth * tan) / MathF.Sqrt(1f + tan * tan);

    /// <summary>Whether this camera draws objects on <paramref name="layer"/> (0–31).</summary>
    public bool Draws(int layer) => new LayerMask(cullingMask).Contains(layer);

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Cameras.Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Cameras.Remove(this);
}
