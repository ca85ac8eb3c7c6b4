using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>The list's scroll position, its drag gesture and its sticky headers.</summary>
public partial class UIVTable
{
    /// <summary>How far the content is scrolled: 0 shows the first row at the top, larger values move it up.</summary>
    public float GetScrollY() => pivot == null ? 0f : pivot.localPosition.Y - topPosition;

    /// <summary>Jumps to scroll amount <paramref name="y"/>; at exactly 0 every row also springs back to its slot.</summary>
    public void SetScrollY(float y)
    {
        if (pivot == null)
        {
            Init();
        }

        UIMotion.StopSpring(pivot!.gameObject);
        Vector3 p = pivot.localPosition;
        pivot.localPosition = new Vector3(p.X, topPosition + y, p.Z);
        if (y == 0f)
        {
            RepositionAll();
        }

        // A jump may come after this frame's late update: the rows it brings into view are shown straight away.
        MarkRowsInView();
    }

    public void ScrollToTop() => SetScrollY(0f);

    /// <summary>Brings the content's bottom onto <see cref="bottom"/>; short content ends up bottom-aligned.</summary>
    public void ScrollToBottom() => SetScrollY(GetOverallHeight() + LocalY(bottom) - LocalY(top));

    /// <summary>Keeps a pivot local y between the top marker and the point where the content's end meets the bottom marker.</summary>
    public void ClampScrollY(ref float y)
    {
        float a = LocalY(top);
        float b = LocalY(bottom);
        y = MathF.Max(a, MathF.Min(y, b + GetOverallHeight()));
    }

    /// <summary>Scrolls at once so that the row with <paramref name="key"/> lies wholly inside the visible area.</summary>
    public void EnsureItemInBounds(object? key)
    {
        if (!Find(key, out int index) || pivot == null)
        {
            return;
        }

        float s = GetScrollY();
        float t = PivotY(top);
        float u = PivotY(bottom);
        float rowTop = GetItemTopY(index);
        float rowBottom = GetItemBottomY(index);
        if (rowTop < -t)
        {
            SetScrollY(s + t + rowTop);
        }
        else if (rowBottom > -u)
        {
            SetScrollY(u + s + rowBottom);
        }
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            speedY = 0f;
            return;
        }

        if (scrollMode == ScrollMode.Vertical && pivot != null)
        {
            Vector3 p = pivot.localPosition;
            float target = p.Y + speedY * speedCoeff;
            ClampScrollY(ref target);
            SpringPosition.Begin(pivot.gameObject, new Vector3(p.X, target, p.Z), SpringStrength).ignoreTimeScale = true;
        }

        scrollMode = ScrollMode.None;
    }

    public void OnDrag(Vector2 delta)
    {
        speedY = delta.Y;
        if (scrollMode == ScrollMode.None)
        {
            scrollMode = ScrollMode.Vertical;
            return;
        }

        if (pivot != null)
        {
            UIMotion.StopSpring(pivot.gameObject);
            pivot.localPosition += new Vector3(0f, delta.Y, 0f);
        }
    }

    /// <summary>
    /// Pins the last sticky row whose top edge has passed the top marker to that marker, pushed up by the next
    /// sticky row when that one comes closer than the pinned row's height, and puts the next one at its slot.
    /// </summary>
    public void RepositionStickyItems()
    {
        if (items.Count == 0 || pivot == null)
        {
            return;
        }

        List<int> stickies = StickyRows();
        if (stickies.Count == 0)
        {
            return;
        }

        float a = LocalY(top);
        float p = pivot.localPosition.Y;
        GetItemTopY(items.Count);
        int passed = StickyRowsPastMarker(stickies, p, a);
        int pinned = passed > 0 ? stickies[passed - 1] : -1;
        int next = passed < stickies.Count ? stickies[passed] : -1;
        float nextCentre = next >= 0 ? RowCentre(next) : 0f;
        if (pinned >= 0)
        {
            float height = items[pinned].height;
            float y = a - height * 0.5f;
            if (next >= 0)
            {
                float nextTop = p - nextCentre + items[next].height * 0.5f;
                if (a - nextTop < height)
                {
                    y = nextTop + height * 0.5f;
                }
            }

            SetLocalY(items[pinned].entryTransform, y - p);
        }

        if (next >= 0)
        {
            SetLocalY(items[next].entryTransform, -nextCentre);
        }
    }

    // How many sticky rows have their top edge above the top marker a, the pivot standing at p: the rows lie in
    // order, so those come first and halving finds where they end.
    private int StickyRowsPastMarker(List<int> stickies, float p, float a)
    {
        int lo = 0;
        int hi = stickies.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            int row = stickies[mid];
            if (p - RowCentre(row) + items[row].height * 0.5f > a)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    private float RowCentre(int row) => rowTops[row] + items[row].height * 0.5f;

    /// <summary>
    /// Names to the draw list the rows that reach into the clipped view, with a view's height to spare on each
    /// side, so that a long list costs only those. A list with no clipping panel above it shows every row.
    /// Rows on their slots are found by their top edges; while rows spring, by where they are.
    /// </summary>
    private void MarkRowsInView()
    {
        if (pivot == null)
        {
            return;
        }

        UIVisibleChildren visible = VisibleRows();
        if (ClippingPanel() is not { } panel || items.Count == 0)
        {
            visible.ShowAll();
            return;
        }

        UIRect clip = panel.localClipRect;
        float a = pivot.InverseTransformPoint(panel.transform.TransformPoint(new Vector3(0f, clip.YMin, 0f))).Y;
        float b = pivot.InverseTransformPoint(panel.transform.TransformPoint(new Vector3(0f, clip.YMax, 0f))).Y;
        float spare = MathF.Abs(b - a);
        float low = MathF.Min(a, b) - spare;
        float high = MathF.Max(a, b) + spare;
        List<Transform> shown = visible.Only();
        if (rowsSpringing)
        {
            AddRowsByPlace(shown, low, high);
        }
        else
        {
            AddRowsBySlot(shown, low, high);
        }

        if (!rowsInChildOrder)
        {
            shown.Sort((x, y) => x.GetSiblingIndex().CompareTo(y.GetSiblingIndex()));
        }
    }

    void IVisibleChildrenSelector.SelectVisibleChildren() => MarkRowsInView();

    private UIVisibleChildren VisibleRows() =>
        visibleRows ??= pivot!.gameObject.GetComponent<UIVisibleChildren>() ?? pivot.gameObject.AddComponent<UIVisibleChildren>();

    // Every row where it stands; once all but the sticky ones rest on their slots, the springing is over.
    private void AddRowsByPlace(List<Transform> shown, float low, float high)
    {
        bool resting = true;
        float top = 0f;
        for (int i = 0; i < items.Count; i++)
        {
            TableItem item = items[i];
            if (item.entryTransform is { } t)
            {
                float y = t.localPosition.Y;
                if (Reaches(y, item.height, low, high))
                {
                    shown.Add(t);
                }

                resting &= item.stickToTop
                    || (y == -(top + item.height * 0.5f) && t.gameObject.GetComponent<SpringPosition>() is not { enabled: true });
            }

            top += item.height;
        }

        rowsSpringing = !resting;
    }

    // The rows whose slots reach into the band, found by halving, and the sticky rows that stand in it.
    private void AddRowsBySlot(List<Transform> shown, float low, float high)
    {
        // Row i spans -top(i) down to -top(i + 1) below the pivot.
        GetItemTopY(items.Count);
        int first = FirstRowEndingBelow(-high);
        int sticky = 0;
        List<int> stickies = StickyRows();
        for (; sticky < stickies.Count && stickies[sticky] < first; sticky++)
        {
            AddIfReaching(shown, stickies[sticky], low, high);
        }

        int row = first;
        for (; row < items.Count && rowTops[row] <= -low; row++)
        {
            if (items[row].entryTransform is { } t && !items[row].stickToTop)
            {
                shown.Add(t);
            }
            else if (items[row].stickToTop)
            {
                AddIfReaching(shown, row, low, high);
            }
        }

        for (; sticky < stickies.Count; sticky++)
        {
            if (stickies[sticky] >= row)
            {
                AddIfReaching(shown, stickies[sticky], low, high);
            }
        }
    }

    // The first row whose bottom edge lies at depth or deeper below the pivot (depth grows downwards).
    private int FirstRowEndingBelow(float depth)
    {
        int lo = 0;
        int hi = items.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (rowTops[mid] + items[mid].height < depth)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    private void AddIfReaching(List<Transform> shown, int index, float low, float high)
    {
        TableItem item = items[index];
        if (item.entryTransform is { } t && Reaches(t.localPosition.Y, item.height, low, high))
        {
            shown.Add(t);
        }
    }

    private static bool Reaches(float centre, float height, float low, float high) =>
        centre - height * 0.5f <= high && centre + height * 0.5f >= low;

    private List<int> StickyRows()
    {
        if (!stickyRowsKnown)
        {
            stickyRows.Clear();
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i].stickToTop)
                {
                    stickyRows.Add(i);
                }
            }

            stickyRowsKnown = true;
        }

        return stickyRows;
    }

    // The nearest enabled panel above the list (or on it) that clips what is under it.
    private UIPanel? ClippingPanel()
    {
        for (Transform? at = transform; at != null; at = at.parent)
        {
            if (at.gameObject.GetComponent<UIPanel>() is { enabled: true, clipping: true } panel)
            {
                return panel;
            }
        }

        return null;
    }

    private void SetLocalY(Transform? row, float y)
    {
        if (row == null)
        {
            return;
        }

        Vector3 at = row.localPosition;
        if (at.Y != y)
        {
            row.localPosition = new Vector3(at.X, y, at.Z);
            rowsAtRest = false;
        }
    }

    // A marker's y in the list's own space.
    private float LocalY(Transform? marker) => marker == null ? 0f : transform.InverseTransformPoint(marker.position).Y;

    // A marker's y in the pivot's space.
    private float PivotY(Transform? marker) => marker == null || pivot == null ? 0f : pivot.InverseTransformPoint(marker.position).Y;

}
