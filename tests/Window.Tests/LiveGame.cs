using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Pralix.Window.Tests;

/// <summary>
/// The game running in its window for as long as a test needs it, played with the X server's own mouse and
/// keyboard (xdotool) and photographed from the screen (ImageMagick's import). It starts either in the hand-played
/// walk, which logs each screen it comes to and, once that screen has settled, where its buttons are, or as a new
/// player starts the game itself. It runs verbose, so every log line reaches its console as well as its log file,
/// and the console is read line by line as it comes, so a test can wait for a moment of the game before it acts.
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
    private readonly int width;
    private readonly int height;
    private int shotCount;
    private int cursor;

    private LiveGame(Process process, string folder, int width, int height)
    {
        this.process = process;
        this.width = width;
        this.height = height;
        Folder = folder;
        process.OutputDataReceived += (_, e) => Add(e.Data);
        process.ErrorDataReceived += (_, e) => Add(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
    }

    /// <summary>The temporary folder with the fresh data folder and the screenshots.</summary>
    public string Folder { get; }

    /// <summary>The game's data folder, fresh when it started.</summary>
    public string DataDir => Path.Combine(Folder, "data");

    /// <summary>Half the window's width in UI units (the UI is 480 units high, its origin at the centre).</summary>
    public float HalfWidth => UIHeight / 2f * width / height;

    /// <summary>The buttons of the last settled screen, by path under the UI root, at their centres in window pixels.</summary>
    public Dictionary<string, (int X, int Y)> Buttons { get; private set; } = new();

    /// <summary>Why a live game cannot be played here (no xdotool or import on the path), or null.</summary>
    public static string? MissingTool() =>
        new[] { "xdotool", "import" }.FirstOrDefault(tool => !OnPath(tool)) is string missing ? missing + " is not installed" : null;

    /// <summary>Starts the game at <paramref name="width"/> × <paramref name="height"/> from a fresh data folder.</summary>
    public static LiveGame Start(int width, int height) =>
        Launch(width, height, "--scene", Pralix.DevTools.ShellWalks.Free, "--seed", "7");

    /// <summary>Starts the game itself, as a new player does, from a fresh data folder with <paramref name="extraArgs"/>.</summary>
    public static LiveGame StartNewPlayer(int width, int height, params string[] extraArgs) => Launch(width, height, extraArgs);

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

    /// <summary>
    /// Waits for a line containing <paramref name="part"/> after the lines already taken, moves past it and returns
    /// it; fails the test, with the log, when it does not come within <paramref name="seconds"/> or the game ends.
    /// </summary>
    public string WaitFor(string part, double seconds = 30)
    {
        string? line = Next(l => l.Contains(part, StringComparison.Ordinal), seconds);
        Assert.True(line != null, $"waited {seconds} s for \"{part}\"; log:\n{Log}");
        return line!;
    }

    /// <summary>
    /// The next line after those already taken that matches <paramref name="wanted"/>, moving past it; null when
    /// none comes within <paramref name="seconds"/> or the game has ended.
    /// </summary>
    public string? Next(Func<string, bool> wanted, double seconds)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            lock (lines)
            {
                for (; cursor < lines.Count; cursor++)
                {
                    if (wanted(lines[cursor]))
                    {
                        return lines[cursor++];
                    }
                }
            }

            if (waited.Elapsed.TotalSeconds >= seconds || process.HasExited)
            {
                return null;
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>Waits for the game to close by itself; its exit code, or null when it is still running.</summary>
    public int? WaitForExit(double seconds)
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            return null;
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// A quick press and release at <paramref name="ui"/> (UI units from the screen's centre), as a tap on the
    /// match's field; unlike a menu's button it waits for no debounce, since a swing cannot wait.
    /// </summary>
    public void Tap(Vector2 ui)
    {
        (string x, string y) = InWindow(ui);
        Tool("xdotool", "mousemove", "--window", window, x, y, "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        sinceInput.Restart();
    }

    /// <summary>Presses at <paramref name="from"/>, moves by <paramref name="by"/> in a few steps and lets go (UI units).</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        const int Steps = 6;
        var args = new List<string>();
        (string x, string y) = InWindow(from);
        args.AddRange(new[] { "mousemove", "--window", window, x, y, "mousedown", "1", "sleep", "0.15" });
        for (int i = 1; i <= Steps; i++)
        {
            (x, y) = InWindow(from + by * i / Steps);
            args.AddRange(new[] { "mousemove", "--window", window, x, y, "sleep", "0.05" });
        }

        args.AddRange(new[] { "sleep", "0.15", "mouseup", "1" });
        Tool("xdotool", args.ToArray());
        sinceInput.Restart();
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

    private const float UIHeight = 480f;

    private static LiveGame Launch(int width, int height, params string[] args)
    {
        string folder = Directory.CreateTempSubdirectory("pralix-live-").FullName;
        ProcessStartInfo start = GameProcess.StartInfo(args.Concat(new[]
        {
            "--data-dir", Path.Combine(folder, "data"), "--size", FormattableString.Invariant($"{width}x{height}"), "--verbose",
        }));
        return new LiveGame(Process.Start(start) ?? throw new InvalidOperationException("the game did not start"), folder, width, height);
    }

    // A point in UI units from the screen's centre, y up, as window pixels from the top-left corner.
    private (string X, string Y) InWindow(Vector2 ui)
    {
        float scale = height / UIHeight;
        return (X((int)MathF.Round(width / 2f + ui.X * scale)), X((int)MathF.Round(height / 2f - ui.Y * scale)));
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
