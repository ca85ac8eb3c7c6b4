using BenchmarkDotNet.Attributes;

namespace Pralix.Bench;

/// <summary>
/// One headless frame of a clipped vertical list dragged up and down by the pointer (rows as in
/// <see cref="ListRowsFixture"/>): <see cref="TenThousandRows"/> against the baseline <see cref="HundredRows"/>.
/// Only the rows on screen should cost anything, so the goal is at most 1 ms for the long list and a ratio near 1.
/// </summary>
[MemoryDiagnoser]
public class LongListDragBench
{
    // Short enough a swing that the drag stays inside even the hundred-row list's content.
    private const int FramesEachWay = 50;

    private ListDrag drag = null!;

    [GlobalSetup(Target = nameof(HundredRows))]
    public void SetupShort() => drag = new ListDrag(100, FramesEachWay);

    [GlobalSetup(Target = nameof(TenThousandRows))]
    public void SetupLong() => drag = new ListDrag(10_000, FramesEachWay);

    [Benchmark(Baseline = true)]
    public int HundredRows() => drag.Frame();

    [Benchmark]
    public int TenThousandRows() => drag.Frame();
}
