using BenchmarkDotNet.Attributes;
using Pralix.Engine;

namespace Pralix.Bench;

/// <summary>
/// One headless frame with 10,000 updating objects (every tenth also fixed-updating and running a routine).
/// One operation is one frame, so "Mean" is the time per frame and "Allocated" the bytes per frame, which must be
/// zero in this steady state.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private HeadlessHost host = null!;

    [Params(10_000)]
    public int ObjectCount { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        host = new HeadlessHost();
        for (int i = 0; i < ObjectCount; i++)
        {
            var go = new GameObject("mover");
            go.AddComponent<Mover>().Speed = 1f + i % 7;
            if (i % 10 == 0)
            {
                go.AddComponent<Ticker>();
            }
        }

        // Past the start callbacks and the first growth of every internal list.
        host.RunFrames(120);
    }

    [Benchmark]
    public void Frame() => host.Step(1f / 60f);
}
