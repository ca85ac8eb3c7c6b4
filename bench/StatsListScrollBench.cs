using BenchmarkDotNet.Attributes;

namespace Pralix.Bench;

/// <summary>
/// One headless frame of a clipped vertical list of 300 rows (a sliced sprite and a label each, every tenth a
/// sticky header) while the pointer drags it up and down (<see cref="ListDrag"/>). "Allocated" is the bytes per
/// frame, which must be zero.
/// </summary>
[MemoryDiagnoser]
public class StatsListScrollBench
{
    private const int Rows = 300;

    private ListDrag drag = null!;

    [GlobalSetup]
    public void Setup() => drag = new ListDrag(Rows, framesEachWay: 200);

    [Benchmark]
    public int Frame() => drag.Frame();
}
