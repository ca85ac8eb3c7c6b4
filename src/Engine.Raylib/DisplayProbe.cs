using System.Runtime.InteropServices;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Finds out, before any window call, whether a display can be reached. Raylib's desktop layer crashes the
/// process when it cannot connect to the X server, so the connection is tried here first, and held open until
/// the window is up: an X server whose last client leaves resets itself, and a window library connecting during
/// that reset fails (and with it the whole process).
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>
    /// Connects to the display and keeps the connection until the returned object is disposed; null, with one
    /// line saying why, when no window can be opened.
    /// </summary>
    public static DisplayConnection? Open(out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return new DisplayConnection(IntPtr.Zero);
        }

        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            problem = "no display found: DISPLAY is not set (Pralix needs an X11 or XWayland desktop)";
            return null;
        }

        try
        {
            IntPtr connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
            {
                problem = $"cannot open display '{display}'";
                return null;
            }

            return new DisplayConnection(connection);
        }
        catch (DllNotFoundException)
        {
            problem = "cannot open a window: the X11 client library (libX11.so.6) is not installed";
            return null;
        }
    }

    /// <summary>Null when a window can be opened; otherwise one line saying why not.</summary>
    public static string? FindProblem()
    {
        using DisplayConnection? connection = Open(out string? problem);
        return problem;
    }

    internal static void Close(IntPtr connection) => XCloseDisplay(connection);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
