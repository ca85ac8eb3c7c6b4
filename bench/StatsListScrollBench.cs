using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// One headless frame of a clipped vertical list of 300 rows (a sliced sprite and a label each, every tenth a
/// sticky header) while the pointer drags it up and down: the UI step delivers the drag, the list moves its pivot
/// and pins its headers in the late update, the draw list is built again. "Allocated" is the bytes per frame,
/// which must be zero.
/// </summary>
[MemoryDiagnoser]
public class StatsListScrollBench
{
    private const int Rows = 300;

    private HeadlessHost host = null!;
    private UISystem system = null!;
    private Vector2 pointer;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = HeadlessUIWorld.Open(out UIRoot root, out system);
        UIVTable list = ListRowsFixture.List(root);
        ListRowsFixture.Fill(list, Rows);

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

    [Benchmark]
    public int Frame()
    {
        frame++;
        // Up for a while, then back down, so the list keeps moving inside its content.
        float step = frame % 400 < 200 ? 3f : -3f;
        pointer.Y += step;
        host.PointerMove(pointer);
        host.Step(1f / 60f);
        system.Refresh();
        return frame;
    }
}
