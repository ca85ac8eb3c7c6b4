using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// One run of the game for 30 frames (unless told otherwise) with a screenshot, shared by the tests that look at it. The save folder
/// and the screenshot live in a temporary folder that is removed afterwards.
/// </summary>
public sealed class ScreenshotRun : IDisposable
{
    public ScreenshotRun()
        : this(Array.Empty<string>())
    {
    }

    /// <summary>A run with further options (a scene, a window size) and a number of frames.</summary>
    internal ScreenshotRun(IEnumerable<string> extraArgs, int frames = 30)
    {
        Folder = Directory.CreateTempSubdirectory("pralix-window-test-").FullName;
        ScreenshotPath = Path.Combine(Folder, "shot.png");
        DataDir = Path.Combine(Folder, "data");
        string[] args = new[]
        {
            "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", ScreenshotPath, "--data-dir", DataDir, "--seed", "7",
        }.Concat(extraArgs).ToArray();

        Result = GameProcess.Run(args);
        string logFile = Path.Combine(DataDir, Pralix.Engine.FileLogSink.FileName);
        Log = File.Exists(logFile) ? File.ReadAllText(logFile) : Result.StdOut + Result.StdErr;
    }

    public string Folder { get; }

    public string ScreenshotPath { get; }

    public string DataDir { get; }

    public GameProcess.Result Result { get; }

    /// <summary>The files the run left in its data folder, its log files (<c>pralix.log</c>, <c>pralix.log.1</c>) aside.</summary>
    public IEnumerable<string> SavedFiles => !Directory.Exists(DataDir)
        ? Array.Empty<string>()
        : Directory.EnumerateFiles(DataDir, "*", SearchOption.AllDirectories)
            .Where(f => !Path.GetFileName(f).StartsWith(Pralix.Engine.FileLogSink.FileName, StringComparison.Ordinal));

    /// <summary>
    /// False when the game found no display; under CI, where a display is part of the set-up, that fails the
    /// calling test instead. For tests not yet marked <see cref="DisplayFactAttribute"/> or
    /// <see cref="DisplayTheoryAttribute"/>, which report such a run as skipped.
    /// </summary>
    public bool HasDisplay(ITestOutputHelper output)
    {
        if (Result.ExitCode != Pralix.Engine.Raylib.ExitCodes.NoDisplay)
        {
            return true;
        }

        Assert.False(
            Environment.GetEnvironmentVariable("CI") == "true",
            "CI must provide a display for the window tests: " + Result.StdErr.Trim());
        output.WriteLine("not run: no display (" + Result.StdErr.Trim() + ")");
        return false;
    }

    /// <summary>
    /// Fails the calling test, with the game's error output, unless the run ended with exit code 0 and the game
    /// logged exactly the <paramref name="expectedErrors"/> (none unless given), in order.
    /// </summary>
    public void AssertEndedCleanly(params string[] expectedErrors)
    {
        Assert.True(Result.ExitCode == 0, $"exit code {Result.ExitCode}; stderr:\n{Result.StdErr}");
        Assert.True(
            LoggedErrors.SequenceEqual(expectedErrors, StringComparer.Ordinal),
            "expected the errors\n" + TestLogBus.Lines(expectedErrors) + "\nbut the game logged\n" + TestLogBus.Lines(LoggedErrors));
    }

    /// <summary>The errors the game logged, without their "error: " mark, in order.</summary>
    public IReadOnlyList<string> LoggedErrors => Result.StdErr
        .Split('\n')
        .Where(line => line.StartsWith(ErrorMark, StringComparison.Ordinal))
        .Select(line => line[ErrorMark.Length..].TrimEnd('\r'))
        .ToList();

    // How the game's console log marks an error line.
    private const string ErrorMark = "error: ";

    /// <summary>
    /// Everything the game logged: its log file in the data folder (the console has only its warnings and
    /// errors), or what it wrote on the console when it ended before opening the file.
    /// </summary>
    public string Log { get; }

    /// <summary>How many times <paramref name="part"/> occurs in <see cref="Log"/> (overlapping occurrences counted).</summary>
    public int CountInLog(string part)
    {
        string log = Log;
        int count = 0;
        for (int at = log.IndexOf(part, StringComparison.Ordinal); at >= 0; at = log.IndexOf(part, at + 1, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    public void Dispose()
    {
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
