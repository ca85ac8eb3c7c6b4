using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// A frame of the home menu in a real window at 1280 × 720 (run it under the CI's virtual screen), against an
/// empty frame (clear and present) in the same run. The menu frame is one engine step and the whole drawing of
/// the front end (backdrop, bars, tiles, offer banner) as the game's host draws it. The offer banners slide every
/// few seconds of game time, so the mean holds those frames too (the banners drawn over the picture of everything
/// else, which is taken again where they were or will be), while <see cref="MenuDrawOnly"/> is a still frame. The setup prints the screen pixels the menu's UI blends per
/// frame, in screens. The target: the menu frame costs at most twice the empty one, and blends at most two
/// screens.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 5, iterationCount: 15)]
public class MenuFrameWindowBench
{
    private BenchWindow? window;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = BenchWindow.TryOpen(1280, 720, out string? problem)
            ?? throw new InvalidOperationException("no window: " + problem);
        host = FrontEndBoot.Start();

        // Past the menu's entry slides and onto the offer banner's first still moment.
        for (int i = 0; i < 110; i++)
        {
            host.Step(1f / 60f);
            window.DrawFrame(World.Current);
        }

        Console.WriteLine($"// home menu: {ShellManager.instance?.activeMenu?.GetType().Name}");
        Console.WriteLine($"// pixels blended per menu frame: {window.UIPixels / (1280d * 720d):0.00} screens");
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => BenchWindow.DrawEmptyFrame();

    [Benchmark]
    public void MenuFrame()
    {
        host.Step(1f / 60f);
        window!.DrawFrame(World.Current);
    }

    /// <summary>The menu frame's engine step alone (what the frame costs before drawing).</summary>
    [Benchmark]
    public void MenuStepOnly() => host.Step(1f / 60f);

    /// <summary>The menu frame's drawing alone, the engine standing still.</summary>
    [Benchmark]
    public void MenuDrawOnly() => window!.DrawFrame(World.Current);

    [GlobalCleanup]
    public void Cleanup()
    {
        window?.Dispose();
        World.Reset();
    }
}
