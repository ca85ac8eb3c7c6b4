using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Keyboard and mouse as the current frame sees them. "Down"/"Up" are true for the whole frame after the press or
/// release was fed in (by the window backend or a test through the host). Mouse positions are in pixels with the
/// origin at the bottom-left corner of the screen and y up.
/// </summary>
public static class Input
{
    private static InputState State => World.Current.Input;

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(Key key) => State.KeyHeld(key);

    /// <summary>True during the frame after the key went down.</summary>
    public static bool GetKeyDown(Key key) => State.KeyDown(key);

    /// <summary>True during the frame after the key was released.</summary>
    public static bool GetKeyUp(Key key) => State.KeyUp(key);

    /// <summary>True while mouse button <paramref name="button"/> (0 left, 1 right, 2 middle) is held.</summary>
    public static bool GetMouseButton(int button) => State.ButtonHeld(button);

    /// <summary>True during the frame after the button went down.</summary>
    public static bool GetMouseButtonDown(int button) => State.ButtonDown(button);

    /// <summary>True during the frame after the button was released.</summary>
    public static bool GetMouseButtonUp(int button) => State.ButtonUp(button);

    /// <summary>The pointer position in pixels, origin bottom-left, y up.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Wheel movement fed in since the last frame (positive away from the user).</summary>
    public static float MouseScrollDelta => State.ScrollThisFrame;
}
