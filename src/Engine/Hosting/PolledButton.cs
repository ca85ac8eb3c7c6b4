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
        PolledEdges edges = PolledEdges.Of(host.World.Input.ButtonHeld(button), pressed, released, down);
        if (edges.ReleaseFirst)
        {
            host.PointerUp(pointer, button);
        }

        if (edges.Press)
        {
            host.PointerDown(pointer, button);
        }

        if (edges.ReleaseAfter)
        {
            host.PointerUp(pointer, button);
        }
    }
}
