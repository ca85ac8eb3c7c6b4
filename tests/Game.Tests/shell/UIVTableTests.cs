using System.Numerics;
using System.Runtime.CompilerServices;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

/// <summary>The vertical list with its top marker at the list's origin and its bottom marker 300 units below.</summary>
public class UIVTableTests : ShellTestBase
{
    private const float VisibleHeight = 300f;

    private int events;

    [Fact]
    public void RowsOfAnyHeightHangFromThePivotOneBelowTheOther()
    {
        UIVTable list = List(100f, 50f, 100f);

        Assert.Equal(new[] { 50f, 125f, 200f }, new[] { list.GetItemY(0), list.GetItemY(1), list.GetItemY(2) });
        Assert.Equal(250f, list.GetOverallHeight());
        Run(2f);
        Assert.Equal(-125f, list.GetItemInstance(1)!.transform.localPosition.Y, 2);
        Assert.Equal(3, events);
    }

    [Fact]
    public void ARowWithoutItsDescriptionTakesTheDefaultHeightAndInsertionsShiftTheRowsBelow()
    {
        UIVTable list = List(40f);
        list.defaultItemHeight = 70f;

        Assert.Equal(1, list.AddItem(new GameObject("plain"), "plain"));
        Assert.Equal(0, list.InsertItem(new GameObject("first"), -3, "first", 20, false));
        Assert.Equal(3, list.InsertItem(new GameObject("last"), 99, "last", 10, false));

        Assert.Equal(new[] { 10f, 40f, 95f, 135f }, Enumerable.Range(0, 4).Select(list.GetItemY));
        Assert.True(list.Find("plain", out int index));
        Assert.Equal(2, index);
    }

    /// <summary>A release clamps the fling's target between the top and the content's end at the bottom marker.</summary>
    [Theory]
    [InlineData(250f, 100f, 0f)] // content shorter than the area: always back to the top
    [InlineData(1000f, 800f, 700f)] // −300 + 1,000
    [InlineData(1000f, -20f, 0f)]
    [InlineData(1000f, 400f, 400f)]
    public void AReleaseSpringsThePivotIntoTheContentsBounds(float content, float pivotY, float expected)
    {
        UIVTable list = List(content);

        Drag(list, pivotY, lastStep: 0f);
        list.OnPress(false);
        Run(2f);

        Assert.Equal(expected, list.Pivot!.localPosition.Y, 1);
    }

    [Fact]
    public void TheLastDragStepFlingsTheTargetOnByATenthAndTheFirstStepNeverMoves()
    {
        UIVTable list = List(1000f);

        list.OnPress(true);
        list.OnDrag(new Vector2(0f, 55f));
        Assert.Equal(0f, list.Pivot!.localPosition.Y, 3);
        list.OnDrag(new Vector2(0f, 70f));
        list.OnDrag(new Vector2(0f, 30f));
        list.OnPress(false);
        Run(2f);

        Assert.Equal(103f, list.Pivot.localPosition.Y, 1);
    }

    [Theory]
    [InlineData(250f, -50f)] // short content ends up bottom-aligned, not clamped
    [InlineData(1000f, 700f)]
    public void ScrollingToTheBottomPutsTheContentsEndOnTheBottomMarker(float content, float scroll)
    {
        UIVTable list = List(content);

        list.ScrollToBottom();

        Assert.Equal(scroll, list.GetScrollY(), 2);
    }

    /// <summary>Header A (50 high) over a 100-unit row, then header B; the content scrolled so B's top edge is below the top marker by the distance given.</summary>
    [Theory]
    [InlineData(30f, -5f)] // B pushes A: A's bottom rests on B's top
    [InlineData(80f, -25f)] // A's top edge on the marker
    [InlineData(50f, -25f)]
    public void ThePinnedHeaderSitsOnTheTopMarkerUntilTheNextHeaderPushesItOut(float nextBelowTop, float pinnedCentre)
    {
        UIVTable list = List();
        list.AddItem(Row(50f, sticky: true), "A");
        list.AddItem(Row(100f), null);
        list.AddItem(Row(50f, sticky: true), "B");
        list.AddItem(Row(400f), null);
        Run(2f);

        list.SetScrollY(150f - nextBelowTop);
        Host.RunFrames(1);

        float p = list.Pivot!.localPosition.Y;
        Assert.Equal(pinnedCentre, p + list.GetItemInstance("A")!.transform.localPosition.Y, 2);
        Assert.Equal(-175f, list.GetItemInstance("B")!.transform.localPosition.Y, 2);
    }

    /// <summary>Forty sections of a 50-unit header over three 100-unit rows, scrolled into the section given.</summary>
    [Theory]
    [InlineData(0, 10f, -25f)] // the first header, just passed
    [InlineData(17, 120f, -25f)]
    [InlineData(38, 349f, 24f)] // its successor's top one unit below the marker pushes it up
    [InlineData(39, 200f, -25f)] // the last header has no successor
    public void InALongListThePinnedHeaderIsTheLastOneScrolledPastAndTheNextWaitsOnItsSlot(int section, float intoSection, float pinnedCentre)
    {
        const float SectionHeight = 350f;
        UIVTable list = List();
        for (int s = 0; s < 40; s++)
        {
            list.AddItem(Row(50f, sticky: true), "H" + s);
            for (int r = 0; r < 3; r++)
            {
                list.AddItem(Row(100f), null);
            }
        }

        Run(2f);
        list.SetScrollY(section * SectionHeight + intoSection);
        Host.RunFrames(1);

        float p = list.Pivot!.localPosition.Y;
        Assert.Equal(pinnedCentre, p + list.GetItemInstance("H" + section)!.transform.localPosition.Y, 2);
        for (int s = section + 1; s < 40; s++)
        {
            Assert.Equal(-(s * SectionHeight + 25f), list.GetItemInstance("H" + s)!.transform.localPosition.Y, 2);
        }
    }

    [Fact]
    public void ScrollingToZeroAlsoSendsEveryRowHomeWhileOtherAmountsMoveOnlyThePivot()
    {
        UIVTable list = List(100f, 100f);
        Run(2f);
        GameObject row = list.GetItemInstance(1)!;
        row.transform.localPosition = new Vector3(32f, 91f, 0f);

        list.SetScrollY(40f);
        Run(2f);
        Assert.Equal(new Vector3(32f, 91f, 0f), row.transform.localPosition);
        Assert.Equal(40f, list.GetScrollY());

        list.SetScrollY(0f);
        Run(2f);
        Assert.Equal(new Vector3(0f, -150f, 0f), row.transform.localPosition);
    }

    [Fact]
    public void KeysAreSwappedReplacedAndRemovedByValue()
    {
        UIVTable list = List();
        list.AddItem(Row(10f), 7);
        list.AddItem(Row(10f), 8);
        list.AddItem(Row(10f), null);

        list.SwapItemId(7, 99);
        Assert.Equal(new object?[] { 7, 8, null }, new[] { list.GetItemId(0), list.GetItemId(1), list.GetItemId(2) });
        list.SwapItemId(7, 8);
        Assert.Equal(new object?[] { 8, 7 }, new[] { list.GetItemId(0), list.GetItemId(1) });
        list.ReplaceItemId(8, "eight");
        Assert.Equal("eight", list.GetItemId(0));

        events = 0;
        GameObject kept = list.RemoveItemKeepInstance(7)!;
        list.RemoveItem("eight");
        list.RemoveItem(5);
        Assert.Equal((1, 2), (list.GetItemsCount(), events));
        Assert.False(kept.IsDestroyed);
        Assert.Null(kept.transform.parent);
        Assert.Null(list.GetItemInstance(4));
    }

    [Fact]
    public void ClearingDestroysTheRowsWithoutAnEventAndKeepsTheScroll()
    {
        UIVTable list = List(500f, 500f);
        GameObject row = list.GetItemInstance(0)!;
        list.SetScrollY(120f);
        events = 0;

        list.Clear();
        Host.RunFrames(1);

        Assert.True(row.IsDestroyed);
        Assert.Equal((0, 0, 120f), (list.GetItemsCount(), events, list.GetScrollY()));
    }

    [Fact]
    public void TheRowFoundByKeyIsBroughtWhollyIntoView()
    {
        UIVTable list = List();
        for (int i = 0; i < 10; i++)
        {
            list.AddItem(Row(100f), i);
        }

        list.EnsureItemInBounds(5);
        Assert.Equal(300f, list.GetScrollY(), 2); // row 5 ends 600 down; the area is 300 high
        list.EnsureItemInBounds(4);
        Assert.Equal(300f, list.GetScrollY(), 2);
        list.EnsureItemInBounds(1);
        Assert.Equal(100f, list.GetScrollY(), 2);
        list.EnsureItemInBounds("none");
        Assert.Equal(100f, list.GetScrollY(), 2);
    }

    /// <summary>
    /// Forty-unit rows in a list clipped to 200 units: a drag that starts on a row reaches the list through the
    /// row's forwarder, and the rows scrolled below the clip neither draw outside it nor take touches there.
    /// </summary>
    [Fact]
    public void ADragOnARowScrollsTheClippedListAndRowsBelowTheClipTakeNoTouches()
    {
        var clip = UIRect.FromCenter(0f, 0f, 400f, 200f);
        UIVTable list = StatsLayouts.ClippedList(Root.transform, "Clipped", clip, 1);
        for (int i = 0; i < 20; i++)
        {
            GameObject row = StatsLayouts.TitleRow("Row " + i, 380, 40);
            list.AddItem(row, i);
            ShellMenu.SetForwardEventsTarget(row, list.gameObject);
        }

        Run(1f);
        Drag(new Vector2(0f, 60f), new Vector2(0f, 20f), new Vector2(0f, 20f), new Vector2(0f, 20f), new Vector2(0f, 20f), new Vector2(0f, 20f));
        UISystem ui = World.GetSystem<UISystem>();
        Run(2f);
        Assert.Equal(82f, list.GetScrollY(), 1); // four moving steps of 20, and a tenth of the last one
        Assert.Null(ui.Raycast(UIRoot.UIToScreen(new Vector2(0f, clip.YMin - 15f))));
        Assert.Equal("Row 6", ui.Raycast(UIRoot.UIToScreen(new Vector2(0f, clip.YMin + 10f)))?.gameObject.Name);
        ui.Refresh();
        foreach (UIDrawCommand command in ui.DrawList.Commands)
        {
            if (command.Widget.transform.IsChildOf(list.transform))
            {
                Assert.Equal(clip, ui.DrawList.Clip(command.Clip));
            }
        }
    }

    /// <summary>
    /// Five hundred 40-unit rows in a list clipped to 200 units: the draw list holds only the rows near the view
    /// from the first build on, a jump to the end shows the last rows at once, and a row inserted at the top
    /// pushes the rest down a slot.
    /// </summary>
    [Fact]
    public void ALongClippedListDrawsOnlyTheRowsNearItsViewWhereverItIsScrolled()
    {
        var clip = UIRect.FromCenter(0f, 0f, 400f, 200f);
        UIVTable list = StatsLayouts.ClippedList(Root.transform, "Long", clip, 1);
        for (int i = 0; i < 500; i++)
        {
            list.AddItem(StatsLayouts.TitleRow("Row " + i, 380, 40), i);
        }

        UISystem ui = World.GetSystem<UISystem>();
        // Even the first build after filling, before any frame of the list, walks only the rows near the view.
        Assert.DoesNotContain((object)20, DrawnRows(ui, list));
        Run(1f);
        // The five rows in view, and five more below it to spare.
        Assert.Subset(DrawnRows(ui, list), Enumerable.Range(0, 10).Cast<object?>().ToHashSet());
        Assert.DoesNotContain((object)20, DrawnRows(ui, list));

        list.ScrollToBottom();
        Assert.Contains((object)499, DrawnRows(ui, list));
        Assert.DoesNotContain((object)0, DrawnRows(ui, list));

        list.ScrollToTop();
        list.InsertItem(StatsLayouts.TitleRow("New", 380, 40), 0, "new");
        Run(2f);
        Assert.Equal(-60f, list.GetItemInstance(1)!.transform.localPosition.Y, 2);
        Assert.Contains((object)"new", DrawnRows(ui, list));
        Assert.Equal(20040f, list.GetOverallHeight());
    }

    /// <summary>
    /// A list destroyed in a frame whose draw list held its rows in view (their forwarders pointing back at the
    /// list) is freed with all its rows once that frame ends.
    /// </summary>
    [Fact]
    public void ADestroyedListIsFreedWithItsRowsOnceItsLastFrameEnds()
    {
        WeakReference farRow = FillThenDestroy();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(farRow.IsAlive);
    }

    // Kept out of the test's own frame, so that no local keeps the list alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FillThenDestroy()
    {
        UIVTable list = StatsLayouts.ClippedList(Root.transform, "Long", UIRect.FromCenter(0f, 0f, 400f, 200f), 1);
        for (int i = 0; i < 50; i++)
        {
            GameObject row = StatsLayouts.TitleRow("Row " + i, 380, 40);
            list.AddItem(row, i);
            ShellMenu.SetForwardEventsTarget(row, list.gameObject);
        }

        Run(1f);
        var farRow = new WeakReference(list.GetItemInstance(49));
        list.gameObject.Destroy();
        Host.Step(1f / 60f);
        return farRow;
    }

    private UIVTable List(params float[] heights)
    {
        GameObject go = UILayout.Child(Root.transform, "List", 0f, 100f);
        Transform top = UILayout.Child(go.transform, "Top").transform;
        Transform bottom = UILayout.Child(go.transform, "Bottom", 0f, -VisibleHeight).transform;
        UIVTable list = go.AddComponent<UIVTable>();
        list.top = top;
        list.bottom = bottom;
        list.Init();
        list.SelectionChangeEvent += () => events++;
        foreach (float height in heights)
        {
            list.AddItem(Row(height), null);
        }

        return list;
    }

    // The keys of the rows the draw list holds a widget of, in no particular order.
    private static HashSet<object?> DrawnRows(UISystem ui, UIVTable list)
    {
        ui.Refresh();
        var rows = new HashSet<object?>();
        foreach (UIDrawCommand command in ui.DrawList.Commands)
        {
            for (int i = 0; i < list.GetItemsCount(); i++)
            {
                if (command.Widget.transform.IsChildOf(list.GetItemInstance(list.GetItemId(i))!.transform))
                {
                    rows.Add(list.GetItemId(i));
                }
            }
        }

        return rows;
    }

    private static GameObject Row(float height, bool sticky = false)
    {
        var row = new GameObject("Row");
        UIVTableItem item = row.AddComponent<UIVTableItem>();
        item.Height = height;
        item.StickToTop = sticky;
        return row;
    }

    // Presses, takes the first (still) step, then drags the pivot to pivotY, the last step being lastStep.
    private static void Drag(UIVTable list, float pivotY, float lastStep)
    {
        list.OnPress(true);
        list.OnDrag(new Vector2(0f, 5f));
        list.OnDrag(new Vector2(0f, pivotY - lastStep));
        list.OnDrag(new Vector2(0f, lastStep));
    }
}
