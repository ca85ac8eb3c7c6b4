using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// A clipped vertical list of <see cref="ListRowsFixture"/> rows in a headless UI world, held by the pointer and
/// dragged up and down one frame at a time: the UI step delivers the drag, the list moves its pivot and pins its
/// headers in the late update, the draw list is built again.
/// </summary>
internal sealed class ListDrag
{
    private readonly HeadlessHost host;
    private readonly UISystem system;
    private readonly int framesEachWay;
    private Vector2 pointer;
    private int frame;

    /// <summary>Fills the list with <paramref name="rows"/> rows and takes hold of it; fails if the drag does not move it.</summary>
    public ListDrag(int rows, int framesEachWay)
    {
        this.framesEachWay = framesEachWay;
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

    /// <summary>Moves the pointer one step and runs one frame; returns the frame's number.</summary>
    public int Frame()
    {
        frame++;
        // Up for a while, then back down, so the list keeps moving inside its content.
        float step = frame % (2 * framesEachWay) < framesEachWay ? 3f : -3f;
        pointer.Y += step;
        host.PointerMove(pointer);
        host.Step(1f / 60f);
        system.Refresh();
        return frame;
    }
}
