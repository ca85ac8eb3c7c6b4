using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Turns what a window backend can poll about one mouse button each frame (pressed since the last poll, released
/// since the last poll, down now) into the host's press and release edges. A backend that only compares states
/// between polls can report a release without its press, or a press while the engine still holds the button;
/// both are fed so that the engine's button always follows the device and no click or later press is lost.
/// </summary>
public static class PolledButton
{
    /// <summary>Feeds one frame's poll of <paramref name="button"/> at <paramref name="pointer"/> into the host.</summary>
    public static void Feed(Host host, Vector2 pointer, int button, bool pressed, bool released, bool down)
    {
        bool engineHeld = host.World.Input.ButtonHeld(button);
        if (pressed)
        {
            if (engineHeld)
            {
                // The release before this press never reached the engine.
                host.PointerUp(pointer, button);
            }

            host.PointerDown(pointer, button);
        }
        else if (released && !engineHeld)
        {
            // The press before this release never reached the engine.
            host.PointerDown(pointer, button);
        }

        // A button let go outside the window reports no release edge; it shows as no longer down.
        if (released || (engineHeld && !pressed && !down))
        {
            host.PointerUp(pointer, button);
        }
    }
}
