using System.Diagnostics;

namespace Pralix.Window.Tests;

/// <summary>
/// The game running as a separate process that a test plays while it runs: its log is read line by line as it
/// comes, so the test can wait for a moment of the game before it acts. The save folder and the screenshot live
/// in a temporary folder removed afterwards; a game still running at the end is stopped.
/// </summary>
public sealed class LiveGame : IDisposable
{
    private readonly Process process;
    private readonly List<(TimeSpan At, string Line)> lines = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int cursor;

    private LiveGame(IEnumerable<string> extraArgs)
    {
        Folder = Directory.CreateTempSubdirectory("pralix-live-game-").FullName;
        ScreenshotPath = Path.Combine(Folder, "shot.png");
        DataDir = Path.Combine(Folder, "data");
        process = new Process { StartInfo = GameProcess.StartInfo(new[] { "--data-dir", DataDir, "--screenshot", ScreenshotPath }.Concat(extraArgs)) };
        process.OutputDataReceived += (_, e) => Add(e.Data);
        process.ErrorDataReceived += (_, e) => Add(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Folder { get; }

    public string ScreenshotPath { get; }

    public string DataDir { get; }

    /// <summary>The game's process id.</summary>
    public int Pid => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Everything the game has written so far, one line each, with the seconds since it started.</summary>
    public string Log
    {
        get
        {
            lock (lines)
            {
                return string.Join('\n', lines.Select(l => $"{l.At.TotalSeconds,7:0.00} {l.Line}"));
            }
        }
    }

    /// <summary>Starts the game with a fresh save folder and <paramref name="extraArgs"/>.</summary>
    public static LiveGame Start(params string[] extraArgs) => new(extraArgs);

    /// <summary>
    /// Waits for a line containing <paramref name="part"/> after the lines already taken, moves past it and returns
    /// it; fails the test, with the log, when it does not come within <paramref name="seconds"/> or the game ends.
    /// </summary>
    public string WaitFor(string part, double seconds = 30)
    {
        string? line = Next(l => l.Contains(part, StringComparison.Ordinal), seconds);
        return line ?? throw new Xunit.Sdk.XunitException($"waited {seconds} s for \"{part}\"; the log:\n{Log}");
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
                    if (wanted(lines[cursor].Line))
                    {
                        return lines[cursor++].Line;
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

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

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

    private void Add(string? line)
    {
        if (line == null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add((clock.Elapsed, line));
        }
    }
}
