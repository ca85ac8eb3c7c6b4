using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Game.Tests.Shell;

/// <summary>A player's touches and keys, injected into a headless host one frame at a time.</summary>
public static class InjectedInput
{
    /// <summary>Presses and releases the pointer over <paramref name="target"/> (under the UI root <paramref name="root"/>), one frame each.</summary>
    public static void Click(HeadlessHost host, Transform root, GameObject target)
    {
        Vector3 ui = root.InverseTransformPoint(target.transform.position);
        Vector2 pixel = UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
        UISystem system = host.World.GetSystem<UISystem>();
        system.InjectTouch(1, UITouchPhase.Began, pixel);
        host.RunFrames(1);
        system.InjectTouch(1, UITouchPhase.Ended, pixel);
        host.RunFrames(1);
    }

    /// <summary>Puts the pointer down over <paramref name="target"/> and holds it there for a frame; lift it with <see cref="Release"/>.</summary>
    public static Vector2 Hold(HeadlessHost host, Transform root, GameObject target)
    {
        Vector3 ui = root.InverseTransformPoint(target.transform.position);
        Vector2 pixel = UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
        host.World.GetSystem<UISystem>().InjectTouch(1, UITouchPhase.Began, pixel);
        host.RunFrames(1);
        return pixel;
    }

    /// <summary>Lifts the pointer held at <paramref name="pixel"/>.</summary>
    public static void Release(HeadlessHost host, Vector2 pixel)
    {
        host.World.GetSystem<UISystem>().InjectTouch(1, UITouchPhase.Ended, pixel);
        host.RunFrames(1);
    }

    /// <summary>Presses Escape and lets it go: the back key acts in the frame of the release.</summary>
    public static void PressBack(HeadlessHost host)
    {
        host.KeyDown(Key.Escape);
        host.RunFrames(1);
        host.KeyUp(Key.Escape);
        host.RunFrames(1);
    }
}
