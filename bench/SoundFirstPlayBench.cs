using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;

namespace Pralix.Bench;

/// <summary>
/// What the main thread pays the first time a sound plays, against one empty headless frame: each operation asks
/// a bank that has never played for the menu music (the first sound of the front end) or for all 35 sounds. In
/// the "Prepared" cases the bank was made ready as the game's start makes it, on a worker thread during loading
/// (not measured); the "Unprepared" cases synthesise on the spot, as a first play did before. The goal is that no
/// first play costs a frame (16.7 ms) and that nothing is allocated on the main thread.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 15)]
public class SoundFirstPlayBench
{
    private static readonly SoundIds[] Ids = Enum.GetValues<SoundIds>();

    private HeadlessHost host = null!;
    private SoundBank bank = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        host = new HeadlessHost();
        host.RunFrames(2);
    }

    [IterationSetup(Targets = new[] { nameof(MenuMusicUnprepared), nameof(EverySoundUnprepared) })]
    public void NewBank() => bank = GameSounds.NewBank();

    [IterationSetup(Targets = new[] { nameof(MenuMusicPrepared), nameof(EverySoundPrepared) })]
    public void NewPreparedBank()
    {
        bank = GameSounds.NewBank();
        bank.Prepare(SoundIds.BgmMenu).Wait();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => host.Step(1f / 60f);

    [Benchmark]
    public float MenuMusicUnprepared() => bank.Get(SoundIds.BgmMenu).length;

    [Benchmark]
    public float MenuMusicPrepared() => bank.Get(SoundIds.BgmMenu).length;

    [Benchmark]
    public float EverySoundUnprepared() => EverySound();

    [Benchmark]
    public float EverySoundPrepared() => EverySound();

    private float EverySound()
    {
        float seconds = 0f;
        foreach (SoundIds id in Ids)
        {
            seconds += bank.Get(id).length;
        }

        return seconds;
    }
}
