using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>Opens and closes the game window and everything that needs it to exist (text font, sound).</summary>
internal static class RaylibWindow
{
    private const int FallbackRefreshRate = 60;

    /// <summary>
    /// Opens the window; on failure returns false with one line saying why, before anything is shown.
    /// Only the window's own settings (log level, flags) are given to raylib before the window exists.
    /// </summary>
    public static bool TryOpen(RaylibHostSettings settings, out string? problem)
    {
        // A minimized window keeps running: raylib otherwise waits inside its event poll until the window is
        // restored, and a close request made meanwhile (from a taskbar) would go unanswered.
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        if (!TryInit(settings.Width, settings.Height, settings.Title, flags, out problem))
        {
            return false;
        }

        // Escape is the device's back key for the game, not a way to quit.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(320, 180);
        RL.SetTargetFPS(RefreshRate());
        FontLibrary.Load();
        AudioDevice.Start();
        return true;
    }

    /// <summary>
    /// Opens a raylib window of the given size and flags, holding a connection of the display probe until it is
    /// up; false with one line saying why when there is no display. A window library that cannot start at all
    /// ends the process with <see cref="ExitCodes.NoDisplay"/> (see <see cref="WindowLibraryLog"/>).
    /// </summary>
    public static bool TryInit(int width, int height, string title, ConfigFlags flags, out string? problem)
    {
        using DisplayConnection? display = DisplayProbe.Open(out problem);
        if (display == null)
        {
            return false;
        }

        WindowLibraryLog.Install();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(flags);
        WindowLibraryLog.BeginOpening();
        RL.InitWindow(width, height, title);
        WindowLibraryLog.EndOpening();
        if (!RL.IsWindowReady())
        {
            problem = "the window could not be opened (the game needs OpenGL 3.3)";
            return false;
        }

        return true;
    }

    /// <summary>Frees the font, stops sound and closes the window.</summary>
    public static void Close()
    {
        FontLibrary.Unload();
        AudioDevice.Stop();
        RL.CloseWindow();
    }

    // Virtual screens report no refresh rate; a normal monitor's is used as the frame pace.
    private static int RefreshRate()
    {
        int rate = RL.GetMonitorRefreshRate(RL.GetCurrentMonitor());
        return rate > 0 ? rate : FallbackRefreshRate;
    }
}
