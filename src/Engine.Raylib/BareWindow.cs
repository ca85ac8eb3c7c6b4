using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The yardstick for the game's start-up: a raylib window opened with the game window's own flags, one cleared
/// frame presented, and the window closed, with nothing of the game loaded.
/// </summary>
public static class BareWindow
{
    /// <summary>Opens, presents one frame and closes; false with one line saying why when no window could be opened.</summary>
    public static bool OpenOneFrame(int width, int height, out string? problem)
    {
        if (!RaylibWindow.TryInit(width, height, "bare", ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint, out problem))
        {
            return false;
        }

        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        RL.EndDrawing();
        RL.CloseWindow();
        return true;
    }
}
