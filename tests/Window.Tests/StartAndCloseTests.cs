/*
 * Starts the real game against X servers that each test creates, and checks how it starts, how it
 * refuses a bad display and how it closes. The first two tests use GameProcess.Run and examine the
 * finished result; the closing test keeps the live process, drives its window through
 * XWindowDriver and collects the result afterwards. Every start gets its own temporary data
 * folder, so whatever is found there came from that run.
 */
using System.Diagnostics;
using Pralix.Engine;
using Pralix.Engine.Raylib;
using Pralix.Window.Tests.Display;

namespace Pralix.Window.Tests;

/// <summary>
/// Starting the game on X servers of the test's own, the way a desktop or a test machine starts it, and closing
/// it the way a window manager does.
/// </summary>
public class StartAndCloseTests
{
    private const string Title = "Pralix";
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(1);

    // The game is the server's only client, and the server resets when its last client leaves: the display check
    // leaving before the window library connected made the start fail at random.
    [XvfbFact]
    public void TwentyStartsAsTheOnlyClientOfAFreshServerAllRunNormally()
    {
        var results = new Result[20];
        // At most four games run at once. Each iteration writes only the slot of its own index, so
        // the array needs no lock, and Parallel.For returns once all slots are filled.
        Parallel.For(0, results.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            using XvfbServer server = XvfbServer.Start();
            using var data = new TempFolder();
            GameProcess.Result run = GameProcess.Run(new[] { "--frames", "3", "--data-dir", data.Path }, Display(server.Display));
            results[i] = new Result(run.ExitCode, run.StdErr);
        });

        // Exit codes are checked first, so that a failed start is reported together with its error
        // output.
        Assert.All(results, r => Assert.True(r.ExitCode == ExitCodes.Success, $"exit {r.ExitCode}: {r.StdErr}"));
        Assert.All(results, r => Assert.Equal("", r.StdErr));
    }

    [XvfbFact]
    public void ADisplayThatTurnsTheWindowLibraryAwayEndsWithExitThreeAndOneLine()
    {
        using FirstConnectionOnlyDisplay display = FirstConnectionOnlyDisplay.Start();
        using var data = new TempFolder();

        GameProcess.Result run = GameProcess.Run(new[] { "--frames", "3", "--data-dir", data.Path }, Display(display.Display));

        Assert.True(run.ExitCode == ExitCodes.NoDisplay, $"exit {run.ExitCode}: {run.StdErr}");
        string[] lines = run.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, run.StdErr);
        Assert.Contains("display '" + display.Display + "'", lines[0], StringComparison.Ordinal);
        // A single connection would mean that the game gave up after its first contact, and the
        // refusal under test would not have happened.
        Assert.True(display.Connections >= 2, $"{display.Connections} connections: the window library never tried");
        // A start that finds no display must leave nothing behind, not even a log file.
        Assert.Empty(Directory.EnumerateFileSystemEntries(data.Path));
    }

    // A click on PLAY BALL under the first-run veil leads on to the tutorial's next step, the game chooser.
    public static TheoryData<string, string[], double, bool> Moments => new()
    {
        { "while loading", Array.Empty<string>(), 0.3, false },
        { "on the first-run home menu", Array.Empty<string>(), 6, false },
        { "on the first-run tutorial's next step", Array.Empty<string>(), 6, true },
        { "in a match", new[] { "--scene", "main" }, 8, false },
    };

    [XvfbTheory]
    [MemberData(nameof(Moments))]
    public void ACloseRequestSavesAndEndsTheGameWithinASecond(string moment, string[] args, double seconds, bool playBall)
    {
        using XvfbServer server = XvfbServer.Start();
        using var driver = new XWindowDriver(server.Display);
        using var data = new TempFolder();
        using Process game = GameProcess.Start(args.Concat(new[] { "--data-dir", data.Path }), Display(server.Display));
        var clock = Stopwatch.StartNew();
        // Polls every 20 ms until the window exists; a game that ends early or takes 30 s fails at
        // once with its own message.
        while (!driver.Exists(Title))
        {
            Assert.False(game.HasExited, $"{moment}: the game ended before its window opened");
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"{moment}: no window after 30 s");
            Thread.Sleep(20);
        }

        // The delay counts from the moment the window was seen, not from the start of the process.
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        if (playBall)
        {
            driver.Click(Title, 340, 410);
            Thread.Sleep(1500);
        }

        // Without this check, a game that had ended by itself with exit code 0 could pass for one
        // that obeyed the close request.
        Assert.False(game.HasExited, $"{moment}: the game ended before the close request");
        Assert.True(driver.RequestClose(Title), $"{moment}: the window went away before the close request");
        var sinceClose = Stopwatch.StartNew();
        // WaitForExit returns false when the limit passes and does not throw, so the verdict can
        // wait until the output is collected.
        bool ended = game.WaitForExit(CloseLimit);
        // Read before GameProcess.Wait, so that collecting the result does not add to the reported
        // time.
        TimeSpan took = sinceClose.Elapsed;
        GameProcess.Result run = GameProcess.Wait(game);

        Assert.True(ended, $"{moment}: still running {CloseLimit.TotalSeconds} s after the close request");
        Assert.True(run.ExitCode == ExitCodes.Success, $"{moment}: exit {run.ExitCode} after {took.TotalSeconds:0.00} s: {run.StdErr}");
        string prefs = Path.Combine(data.Path, FilePreferenceStore.FileName);
        // The folder was new and empty, so the preferences file must have been written during this
        // run.
        Assert.True(File.Exists(prefs), $"{moment}: nothing saved");
    }

    /// <summary>
    /// DISPLAY names the given server; the other two are passed as null, so the desktop session's
    /// own values are not handed on here.
    /// </summary>
    private static Dictionary<string, string?> Display(string display) =>
        new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XAUTHORITY"] = null };

    /// <summary>
    /// Inside this class the plain name Result means this record, which is why the game's own
    /// result is written as GameProcess.Result.
    /// </summary>
    private sealed record Result(int ExitCode, string StdErr);
}
