using System.Diagnostics;
using System.Globalization;

namespace Pralix.Window.Tests;

/// <summary>
/// The game running in its window for as long as a test needs it, played with the X server's own mouse and
/// keyboard (xdotool) and photographed from the screen (ImageMagick's import). It starts in the hand-played walk,
/// which logs each screen it comes to and, once that screen has settled, where its buttons are; it runs verbose, so those
/// lines reach its console as well as its log file.
/// </summary>
public sealed class LiveGame : IDisposable
{
    /// <summary>The log's prefix for a screen that came up.</summary>
    public const string ShowingPrefix = "shell walk: showing ";

    private const string ButtonsPrefix = "shell walk: buttons ";

    private static readonly TimeSpan StepTimeout = TimeSpan.FromSeconds(20);

    private readonly Process process;
    private readonly List<string> lines = new();
    private readonly string window;
    private readonly Stopwatch sinceInput = Stopwatch.StartNew();
    private int shotCount;

    private LiveGame(Process process, string folder)
    {
        this.process = process;
        Folder = folder;
        process.OutputDataReceived += (_, e) => Add(e.Data);
        process.ErrorDataReceived += (_, e) => Add(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
    }

    /// <summary>The temporary folder with the fresh data folder and the screenshots.</summary>
    public string Folder { get; }

    /// <summary>The buttons of the last settled screen, by path under the UI root, at their centres in window pixels.</summary>
    public Dictionary<string, (int X, int Y)> Buttons { get; private set; } = new();

    /// <summary>Why a live game cannot be played here (no xdotool or import on the path), or null.</summary>
    public static string? MissingTool() =>
        new[] { "xdotool", "import" }.FirstOrDefault(tool => !OnPath(tool)) is string missing ? missing + " is not installed" : null;

    /// <summary>Starts the game at <paramref name="width"/> × <paramref name="height"/> from a fresh data folder.</summary>
    public static LiveGame Start(int width, int height)
    {
        string folder = Directory.CreateTempSubdirectory("pralix-live-").FullName;
        var start = new ProcessStartInfo(GameProcess.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (string arg in new[]
        {
            Path.Combine(AppContext.BaseDirectory, "Pralix.dll"), "--scene", Pralix.DevTools.ShellWalks.Free, "--seed", "7", "--verbose",
            "--data-dir", Path.Combine(folder, "data"), "--size", FormattableString.Invariant($"{width}x{height}"),
        })
        {
            start.ArgumentList.Add(arg);
        }

        return new LiveGame(Process.Start(start) ?? throw new InvalidOperationException("the game did not start"), folder);
    }

    /// <summary>Everything the game has written so far.</summary>
    public string Log
    {
        get
        {
            lock (lines)
            {
                return string.Join('\n', lines);
            }
        }
    }

    /// <summary>Waits until the screen on show is described as <paramref name="screen"/> and its buttons are known; returns the description.</summary>
    public string WaitForScreen(string screen)
    {
        var clock = Stopwatch.StartNew();
        string? shown = null;
        while (clock.Elapsed < StepTimeout)
        {
            string[] now;
            lock (lines)
            {
                now = lines.ToArray();
            }

            int at = Array.FindLastIndex(now, l => l.StartsWith(ShowingPrefix, StringComparison.Ordinal));
            if (at >= 0 && now[at] == ShowingPrefix + screen)
            {
                int buttons = Array.FindIndex(now, at + 1, l => l.StartsWith(ButtonsPrefix, StringComparison.Ordinal));
                if (buttons > at)
                {
                    Buttons = ParseButtons(now[buttons][ButtonsPrefix.Length..]);
                    return screen;
                }
            }

            shown = at >= 0 ? now[at][ShowingPrefix.Length..] : null;
            Thread.Sleep(50);
        }

        Assert.Fail($"the screen \"{screen}\" did not come (last: \"{shown}\"); log:\n{Log}");
        return string.Empty;
    }

    /// <summary>Presses and releases the left button over the button at <paramref name="path"/>, as a player's tap.</summary>
    public void Click(string path)
    {
        Assert.True(Buttons.TryGetValue(path, out (int X, int Y) at), $"no button {path} on screen; buttons: {string.Join(", ", Buttons.Keys)}");

        WaitOutTheDebounce();

        // Held for a few frames even on a loaded machine: the window backend polls the button once a frame and
        // cannot see a press and release that both fall between two polls.
        Tool("xdotool", "mousemove", "--window", window, X(at.X), X(at.Y), "mousedown", "1", "sleep", "0.3", "mouseup", "1");
        sinceInput.Restart();
    }

    /// <summary>Presses and releases a key over the window (Escape is the back key).</summary>
    public void Key(string key)
    {
        WaitOutTheDebounce();
        Tool("xdotool", "keydown", "--window", window, key);
        Thread.Sleep(300);
        Tool("xdotool", "keyup", "--window", window, key);
        sinceInput.Restart();
    }

    /// <summary>What the window shows now.</summary>
    public PngImage Screenshot(string name)
    {
        string path = Path.Combine(Folder, (++shotCount).ToString("00", CultureInfo.InvariantCulture) + "-" + name + ".png");
        Tool("import", "-window", window, "png24:" + path);
        return PngImage.Read(path);
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        finally
        {
            process.Dispose();
            try
            {
                Directory.Delete(Folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
        }
    }

    // The game refuses a click within a second of the last one, as a phone's menus do.
    private void WaitOutTheDebounce()
    {
        TimeSpan left = TimeSpan.FromSeconds(1.1) - sinceInput.Elapsed;
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    private static string X(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static Dictionary<string, (int X, int Y)> ParseButtons(string text)
    {
        var buttons = new Dictionary<string, (int X, int Y)>();
        foreach (string entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            int at = entry.LastIndexOf('@');
            string[] xy = entry[(at + 1)..].Split(',');
            buttons[entry[..at]] = (int.Parse(xy[0], CultureInfo.InvariantCulture), int.Parse(xy[1], CultureInfo.InvariantCulture));
        }

        return buttons;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, tool)));

    private static string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process tool = Process.Start(start) ?? throw new InvalidOperationException(name + " did not start");
        string output = tool.StandardOutput.ReadToEnd();
        string error = tool.StandardError.ReadToEnd();
        Assert.True(tool.WaitForExit(20_000), $"{name} {string.Join(' ', args)} did not finish");
        Assert.True(tool.ExitCode == 0, $"{name} {string.Join(' ', args)} failed: {error}");
        return output;
    }

    private void Add(string? line)
    {
        if (line == null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
        }
    }
}
