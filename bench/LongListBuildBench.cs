using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// Filling a clipped vertical list headless at 1280 × 720: one operation makes the list, appends its rows one by
/// one (a sliced sprite and a label each, every tenth a sticky title), runs the frame that lays them out, then
/// destroys the list and runs the frame that frees it. <see cref="TenThousandRows"/> against the baseline
/// <see cref="HundredRows"/> must stay linear: a ratio of at most 120 for a hundred times the rows.
/// <see cref="PlainRowsFloorBench"/> runs the same pattern over plain objects, no engine code, for what this
/// machine's caches and collector alone make of a hundred times the memory.
/// </summary>
[MemoryDiagnoser]
public class LongListBuildBench
{
    private HeadlessHost host = null!;
    private UIRoot root = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessUIWorld.Open(out root, out _);
        host.RunFrames(2);
    }

    [Benchmark(Baseline = true)]
    public int HundredRows() => Build(100);

    [Benchmark]
    public int TenThousandRows() => Build(10_000);

    private int Build(int rows)
    {
        UIVTable list = ListRowsFixture.List(root);
        ListRowsFixture.Fill(list, rows);
        host.Step(1f / 60f);
        int count = list.GetItemsCount();
        list.gameObject.Destroy();
        host.Step(1f / 60f);
        return count;
    }
}
