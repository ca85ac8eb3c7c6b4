using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// The UI's camera: converts between screen pixels (origin bottom-left, y up) and the UI world, which is 2 units
/// high with its origin at the screen centre. The pointer itself is read by the world's <see cref="UISystem"/>.
/// </summary>
public sealed class UICamera : Behaviour
{
    /// <summary>The pixel position of the last touch event (press, drag or release).</summary>
    public static Vector2 lastTouchPosition => World.Current.GetSystem<UISystem>().lastTouchPosition;

    /// <summary>The number of the touch whose press, drag or release is being delivered (-1 for the mouse).</summary>
    public static int currentTouchID => World.Current.GetSystem<UISystem>().currentTouchID;

    /// <summary>True in the frame after the back key (Escape) was released.</summary>
    public static bool backKeyReleased => Input.GetKeyUp(Key.Escape);

    /// <summary>World units per screen pixel.</summary>
    public static float worldPerPixel => UIRoot.worldHeight / Screen.height;

    /// <summary>A screen point in the UI world (z kept).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        new((screen.X - Screen.width * 0.5f) * worldPerPixel, (screen.Y - Screen.height * 0.5f) * worldPerPixel, screen.Z);

    /// <summary>A UI world point on the screen, in pixels (z kept).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        new(world.X / worldPerPixel + Screen.width * 0.5f, world.Y / worldPerPixel + Screen.height * 0.5f, world.Z);
}
