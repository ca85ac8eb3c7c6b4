using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Bench;

/// <summary>The start of the UI benchmarks: a fresh world in a 1280 × 720 headless window with a UI root.</summary>
internal static class HeadlessUIWorld
{
    /// <summary>Resets the world and opens the window; <paramref name="root"/> is the new UI root, <paramref name="system"/> the world's UI step.</summary>
    public static HeadlessHost Open(out UIRoot root, out UISystem system)
    {
        World.Reset();
        var host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
        root = new GameObject("UI Root").AddComponent<UIRoot>();
        system = World.Current.GetSystem<UISystem>();
        return host;
    }
}
