using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// The front end running headless at 1280 × 720 after every menu of the round trip has been shown once.
/// <see cref="SlideRoundTrip"/> is one switch from the home menu to the play-mode chooser and back, each followed
/// by the 20 frames of its slides; its "Allocated" is what the two switches and their 40 frames cost, the
/// switches' own redraw included. <see cref="MenuFrame"/> is one frame with the home menu on screen and
/// <see cref="ChooserFrame"/> one with the chooser and its prize countdown; both must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class MenuSwitchBenchmark
{
    private const int SlideFrames = 20;

    private HeadlessHost host = null!;
    private ShellManager shell = null!;

    [GlobalSetup(Targets = new[] { nameof(SlideRoundTrip), nameof(MenuFrame) })]
    public void Setup()
    {
        host = FrontEndBoot.Start();
        host.RunFrames(110);
        shell = ShellManager.instance!;

        // Every menu of the round trip shown once, and the internal lists grown.
        for (int i = 0; i < 3; i++)
        {
            SlideRoundTrip();
        }
    }

    [Benchmark]
    public void SlideRoundTrip()
    {
        shell.SetActiveMenu(shell.kickMenu, true);
        host.RunFrames(SlideFrames);
        shell.SetActiveMenu(shell.mainMenu, true);
        host.RunFrames(SlideFrames);
    }

    [Benchmark]
    public void MenuFrame() => host.Step(1f / 60f);

    /// <summary>The chooser on screen, its prize countdown running; the benchmark's second target.</summary>
    [GlobalSetup(Target = nameof(ChooserFrame))]
    public void SetupChooser()
    {
        Setup();
        shell.SetActiveMenu(shell.kickMenu, true);
        host.RunFrames(120);
    }

    [Benchmark]
    public void ChooserFrame() => host.Step(1f / 60f);
}
