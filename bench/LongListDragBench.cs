using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// One headless frame of a clipped vertical list dragged up and down by the pointer (rows as in
/// <see cref="ListRowsFixture"/>): <see cref="TenThousandRows"/> against the baseline <see cref="HundredRows"/>.
/// Only the rows on screen should cost anything, so the goal is at most 1 ms for the long list and a ratio near 1.
/// </summary>
[MemoryDiagnoser]
public class LongListDragBench
{
    private HeadlessHost host = null!;
    private UISystem system = null!;
    private Vector2 pointer;
    private int frame;

    [GlobalSetup(Target = nameof(HundredRows))]
    public void SetupShort() => Setup(100);

    [GlobalSetup(Target = nameof(TenThousandRows))]
    public void SetupLong() => Setup(10_000);

    [Benchmark(Baseline = true)]
    public int HundredRows() => Frame();

    [Benchmark]
    public int TenThousandRows() => Frame();

    private void Setup(int rows)
    {
        host = HeadlessUIWorld.Open(out UIRoot root, out system);
        UIVTable list = ListRowsFixture.List(root);
        ListRowsFixture.Fill(list, rows);
        host.RunFrames(120);
        pointer = UIRoot.UIToScreen(new Vector2(0f, 0f));
        host.PointerDown(pointer);
        host.RunFrames(2);
        float before = list.GetScrollY();
        for (int i = 0; i < 10; i++)
        {
            Frame();
        }

        if (list.GetScrollY() <= before)
        {
            throw new InvalidOperationException("the drag does not reach the list");
        }
    }

    private int Frame()
    {
        frame++;
        // Up for a while, then back down, so the list keeps moving inside even the short list's content.
        float step = frame % 100 < 50 ? 3f : -3f;
        pointer.Y += step;
        host.PointerMove(pointer);
        host.Step(1f / 60f);
        system.Refresh();
        return frame;
    }
}
