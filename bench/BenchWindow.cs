using Pralix.Engine;
using Pralix.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Pralix.Bench;

/// <summary>
/// A window for measuring frames: no vsync and no frame cap, so a frame costs what its drawing costs, and the
/// scene and UI renderers that draw a world into it, as the game's host does.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly SceneRenderer scene;
    private readonly UIRenderer ui;

    private BenchWindow()
    {
        ui = new UIRenderer();
        scene = new SceneRenderer { Overlay = ui };
    }

    /// <summary>The screen pixels the last frame's UI blended, estimated from what it drew.</summary>
    public double UIPixels => ui.LastFramePixels;

    /// <summary>Opens a window of the given size; null (and one line saying why) when there is no display.</summary>
    public static BenchWindow? TryOpen(int width, int height, out string? problem)
    {
        if (!RaylibWindow.TryInit(width, height, "Pralix bench", 0, out problem))
        {
            return null;
        }

        RL.SetTargetFPS(0);
        FontLibrary.Load();
        return new BenchWindow();
    }

    /// <summary>Draws one frame of <paramref name="world"/> through its cameras and its UI, as the game's host does.</summary>
    public void DrawFrame(World world)
    {
        RL.BeginDrawing();
        ui.Offscreen.Render(world);
        scene.Render(world);
        ui.Render(world);
        RL.EndDrawing();
    }

    /// <summary>A frame that only clears the screen and presents it: the floor under every frame.</summary>
    public static void DrawEmptyFrame()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        RL.EndDrawing();
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        FontLibrary.Unload();
        RL.CloseWindow();
    }
}
