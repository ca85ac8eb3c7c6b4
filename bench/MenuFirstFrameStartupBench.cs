using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Pralix.DevTools;
using Pralix.Scenes;

namespace Pralix.Bench;

/// <summary>
/// Start-up as a player sees it, in a real window at 1280 × 720 (run it under the CI's virtual screen): one
/// operation launches a process and waits for it to end. The baseline process opens a bare raylib window, presents
/// one frame and closes; the game's process starts Pralix on a saved team, passes the loading scene and closes on
/// the home menu's first frame. The target: the game takes at most twice the bare window plus the loading scene's
/// own delay (<see cref="LoadingScene.LoadDelay"/>). Build src/Pralix in Release first.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10)]
public class MenuFirstFrameStartupBench
{
    /// <summary>The bench program's own argument that makes it the bare window.</summary>
    public const string BareWindowArgument = "--bare-window";

    private string game = null!;
    private string bench = null!;
    private string dataDir = null!;

    [GlobalSetup]
    public void Setup()
    {
        string root = RepositoryRoot();
        game = Path.Combine(root, "src", "Pralix", "bin", "Release", "net10.0", "Pralix.dll");
        bench = Path.Combine(root, "bench", "bin", "Release", "net10.0", "Pralix.Bench.dll");
        foreach (string program in new[] { game, bench })
        {
            if (!File.Exists(program))
            {
                throw new InvalidOperationException(program + " is missing: build it in Release first");
            }
        }

        // The first launch creates the team; the measured ones start on it, as a returning player does.
        dataDir = Directory.CreateTempSubdirectory("pralix-startup-bench-").FullName;
        Console.WriteLine($"// loading scene's delay: {LoadingScene.LoadDelay * 1000f:0} ms");
    }

    [Benchmark(Baseline = true)]
    public void BareRaylibWindow() => Launch(bench, BareWindowArgument);

    [Benchmark]
    public void GameToHomeMenuFirstFrame() =>
        Launch(game, "--scene", ShellWalks.FirstFrame, "--data-dir", dataDir, "--seed", "7");

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(dataDir, recursive: true);

    private static void Launch(string program, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Path.GetFileName(program)} ended with {process.ExitCode}: {errors}");
        }
    }

    private static string RepositoryRoot()
    {
        for (DirectoryInfo? at = new(AppContext.BaseDirectory); at != null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "Pralix.slnx")))
            {
                return at.FullName;
            }
        }

        throw new InvalidOperationException("the repository root (Pralix.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
