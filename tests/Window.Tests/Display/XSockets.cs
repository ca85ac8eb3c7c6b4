namespace Pralix.Window.Tests.Display;

/// <summary>Where local X servers listen, and a display number nobody uses.</summary>
internal static class XSockets
{
    private static readonly object Gate = new();

    public static string SocketPath(int number) => "/tmp/.X11-unix/X" + number;

    /// <summary>A display number with no server, no socket and no lock file, counting up from <paramref name="next"/>.</summary>
    public static int FreeDisplayNumber(ref int next)
    {
        lock (Gate)
        {
            while (File.Exists(SocketPath(next)) || File.Exists("/tmp/.X" + next + "-lock"))
            {
                next++;
            }

            return next++;
        }
    }

    /// <summary>The full path of <paramref name="name"/> on PATH, or null.</summary>
    public static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
