using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// The top of a UI tree. The window is always 480 UI units high (and W·480/H wide), whatever its size in pixels,
/// so layouts keep their size; local space has its origin at the screen centre with y up. The root's transform
/// is scaled so that the UI world is 2 units high (the UI camera's world), centred on the origin.
/// </summary>
public sealed class UIRoot : Behaviour
{
    /// <summary>The screen height in UI units.</summary>
    public const int manualHeight = 480;

    /// <summary>The height of the UI camera's world, in world units.</summary>
    public const float worldHeight = 2f;

    /// <summary>UI units per screen pixel: 480 / screen height.</summary>
    public static float pixelAdjustment => (float)manualHeight / Screen.height;

    /// <summary>The screen width in UI units: W·480/H.</summary>
    public static float activeWidth => Screen.width * pixelAdjustment;

    /// <summary>The screen in UI units: centred on the origin, 480 high.</summary>
    public static UIRect ScreenRect => UIRect.FromCenter(0f, 0f, activeWidth, manualHeight);

    /// <summary>A screen pixel (origin bottom-left, y up) in UI units (origin at the centre, y up).</summary>
    public static Vector2 ScreenToUI(Vector2 pixel) =>
        new((pixel.X - Screen.width * 0.5f) * pixelAdjustment, (pixel.Y - Screen.height * 0.5f) * pixelAdjustment);

    /// <summary>A point in UI units back to screen pixels (origin bottom-left, y up).</summary>
    public static Vector2 UIToScreen(Vector2 ui) =>
        new(ui.X / pixelAdjustment + Screen.width * 0.5f, ui.Y / pixelAdjustment + Screen.height * 0.5f);

    protected internal override void Awake() => Fit();

    protected internal override void OnEnable() => World.GetSystem<UISystem>().Roots.Add(this);

    protected internal override void OnDisable() => World.GetSystem<UISystem>().Roots.Remove(this);

    /// <summary>Puts the root at the world origin at the scale that makes 480 UI units one UI world of 2 units.</summary>
    public void Fit()
    {
        const float scale = worldHeight / manualHeight;
        if (transform.localScale.X != scale || transform.localPosition != Vector3.Zero)
        {
            transform.localPosition = Vector3.Zero;
            transform.localScale = new Vector3(scale, scale, scale);
        }
    }
}
