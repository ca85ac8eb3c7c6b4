using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// A window for measuring frames: no vsync and no frame cap, so a frame costs what its drawing costs, and the
/// scene renderer that draws a world into it.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly SceneRenderer scene;

    private BenchWindow()
    {
        scene = new SceneRenderer();
    }

    /// <summary>Opens a window of the given size; null (and one line saying why) when there is no display.</summary>
    public static BenchWindow? TryOpen(int width, int height, out string? problem)
    {
        if (!RaylibWindow.TryInit(width, height, "Pralix bench", 0, out problem))
        {
            return null;
        }

        RL.SetTargetFPS(0);
        return new BenchWindow();
    }

    /// <summary>Draws one frame of <paramref name="world"/> through its cameras, as the game's host does.</summary>
    public void DrawFrame(World world)
    {
        RL.BeginDrawing();
        scene.Render(world);
        RL.EndDrawing();
    }

    public void Dispose()
    {
        scene.Dispose();
        RL.CloseWindow();
    }
}
