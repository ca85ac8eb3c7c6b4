using System.Globalization;
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Shell;

/// <summary>
/// The front end's vertical scrolling list: rows of any height hang from <see cref="top"/> downwards under one
/// pivot, vertical drags scroll them with a small fling and a spring back inside the content, and sticky rows
/// pin to the top edge while their section scrolls underneath, the next one pushing them out.
/// </summary>
public partial class UIVTable : Behaviour, ILateUpdatable, IPressHandler, IDragHandler, IVisibleChildrenSelector
{
    private const float SpringStrength = 13f;

    /// <summary>Raised whenever a row is inserted or removed.</summary>
    public delegate void OnSelectionChange();

    /// <summary>The gesture state.</summary>
    private enum ScrollMode
    {
        None = 0,
        Vertical = 1,
    }

    /// <summary>Top edge of the visible area; rows start here. Must be set.</summary>
    public Transform? top;

    /// <summary>Bottom edge of the visible area. Must be set.</summary>
    public Transform? bottom;

    /// <summary>Not read by the list; the list's own transform when left empty.</summary>
    public Transform? center;

    /// <summary>Height of a row whose object carries no <see cref="UIVTableItem"/>.</summary>
    public float defaultItemHeight = 100f;

    /// <summary>Weight of the last drag step when the finger lifts.</summary>
    public float speedCoeff = 0.1f;

    /// <summary>Kept for the layouts that set it; the list does not drive it.</summary>
    public UIScrollBar? scrollBar;

    private readonly List<TableItem> items = new();

    // The top edge of each row below the pivot, known for the first knownTops rows; an insert or a removal
    // forgets the rows from its index on, so filling a list row by row never adds up the rows before again.
    private readonly List<float> rowTops = new();
    private int knownTops;

    // Rows inserted since the last layout pass: the pass runs once, in the late update, for a whole batch.
    private bool repositionPending;

    // False once a row may be off its slot or still springing (a spring started, a header pinned).
    private bool rowsAtRest = true;

    // True from a spring started on a row until every row other than the sticky ones is found on its slot.
    private bool rowsSpringing;

    // The rows are the pivot's children in the same order (false after an insert before the end).
    private bool rowsInChildOrder = true;

    // The indices of the sticky rows, known until the rows change.
    private readonly List<int> stickyRows = new();
    private bool stickyRowsKnown = true;

    // The draw list walks only the rows it names (see MarkRowsInView).
    private UIVisibleChildren? visibleRows;
    private Transform? pivot;
    private float topPosition;
    private float speedY;
    private ScrollMode scrollMode;

    /// <summary>Raised whenever a row is inserted or removed (the list has no selection of its own).</summary>
    public event OnSelectionChange? SelectionChangeEvent;

    /// <summary>The object "Items" that parents every row, once the list is set up.</summary>
    public Transform? Pivot => pivot;

    protected override void Awake() => Init();

    public void LateUpdate()
    {
        if (repositionPending)
        {
            RepositionAll();
        }

        RepositionStickyItems();
        MarkRowsInView();
        UpdateScrollBars();
    }

    /// <summary>Sets the list up: the pivot "Items" placed on <see cref="top"/>. Menus may call it before filling the list.</summary>
    public void Init()
    {
        center ??= transform;
        if (pivot == null)
        {
            var itemsObject = new GameObject("Items");
            pivot = itemsObject.transform;
            pivot.SetParent(transform, worldPositionStays: false);
        }

        if (top != null)
        {
            pivot.position = top.position;
        }

        pivot.localScale = Vector3.One;
        pivot.localRotation = Quaternion.Identity;
        topPosition = pivot.localPosition.Y;
    }

    /// <summary>Appends a row, its height and stickiness from its <see cref="UIVTableItem"/>; returns its index.</summary>
    public int AddItem(GameObject row, object? key) => InsertItem(row, items.Count, key);

    public int AddItem(GameObject row, object? key, int itemHeight, bool stickToTop) =>
        DoInsertItem(row, items.Count, key, itemHeight, stickToTop);

    public int InsertItem(GameObject row, int index, object? key)
    {
        UIVTableItem? described = row.GetComponent<UIVTableItem>();
        return described != null
            ? DoInsertItem(row, index, key, described.Height, described.StickToTop)
            : DoInsertItem(row, index, key, defaultItemHeight, false);
    }

    public int InsertItem(GameObject row, int index, object? key, int itemHeight, bool stickToTop) =>
        DoInsertItem(row, index, key, itemHeight, stickToTop);

    /// <summary>Inserts a row at <paramref name="index"/> (clamped into the list), springs the rows into place and raises the event.</summary>
    public int DoInsertItem(GameObject row, int index, object? key, float itemHeight, bool stickToTop)
    {
        if (pivot == null)
        {
            Init();
        }

        var item = new TableItem
        {
            entryId = key,
            entryTransform = row.transform,
            collidersActive = true,
            height = itemHeight,
            stickToTop = stickToTop,
        };
        index = Math.Max(index, 0);
        bool appended = index >= items.Count;
        if (appended)
        {
            index = items.Count;
            items.Add(item);
        }
        else
        {
            items.Insert(index, item);
            rowsInChildOrder = false;
        }

        RowsChanged(index, appended);
        Transform t = row.transform;
        t.SetParent(pivot, worldPositionStays: false);
        t.localPosition = new Vector3(0f, -GetItemY(index), 0f);
        t.localScale = Vector3.One;
        t.localRotation = Quaternion.Identity;
        Reposition(index + 1);
        SelectionChangeEvent?.Invoke();
        return index;
    }

    /// <summary>
    /// After a change at <paramref name="first"/>: the rows from there on move to their new slots now, and the
    /// rows above, whose slots stay, are sent home by one pass for the whole batch (at once while the list is
    /// put away, as then there is no late update to run it).
    /// </summary>
    private void Reposition(int first)
    {
        float sum = first < items.Count ? GetItemTopY(first) : 0f;
        for (int i = first; i < items.Count; i++)
        {
            sum = Place(items[i], sum);
        }

        if (rowsAtRest)
        {
            return;
        }

        if (gameObject.activeInHierarchy)
        {
            repositionPending = true;
        }
        else
        {
            RepositionAll();
        }
    }

    /// <summary>The centre of row <paramref name="index"/> below the pivot.</summary>
    public float GetItemY(int index) => GetItemTopY(index) + items[index].height * 0.5f;

    /// <summary>The top edge of row <paramref name="index"/> below the pivot: the heights of the rows before it.</summary>
    public float GetItemTopY(int index)
    {
        if (index <= 0)
        {
            return 0f;
        }

        if (knownTops == 0)
        {
            SetTop(0, 0f);
            knownTops = 1;
        }

        for (int i = knownTops; i <= index; i++)
        {
            SetTop(i, rowTops[i - 1] + items[i - 1].height);
        }

        knownTops = Math.Max(knownTops, index + 1);
        return rowTops[index];
    }

    /// <summary>The bottom edge of row <paramref name="index"/> below the pivot.</summary>
    public float GetItemBottomY(int index) => GetItemTopY(index) + items[index].height;

    /// <summary>The height of all rows together.</summary>
    public float GetOverallHeight() => GetItemTopY(items.Count);

    /// <summary>Springs every shown row to its slot; a hidden row is put there at once.</summary>
    public void RepositionAll()
    {
        repositionPending = false;
        rowsAtRest = true;
        float sum = 0f;
        for (int i = 0; i < items.Count; i++)
        {
            sum = Place(items[i], sum);
        }
    }

    // Sends one row, whose top edge is at top, to its slot and returns its bottom edge. A shown row already
    // resting there is left alone: a spring started on it would end in its first step without moving it.
    private float Place(TableItem item, float top)
    {
        var rest = new Vector3(0f, -(top + item.height * 0.5f), 0f);
        if (item.entryTransform is { } t)
        {
            if (!t.gameObject.activeInHierarchy)
            {
                t.localPosition = rest;
            }
            else if (t.localPosition != rest || t.gameObject.GetComponent<SpringPosition>() is { enabled: true })
            {
                SpringPosition.Begin(t.gameObject, rest, SpringStrength).ignoreTimeScale = true;
                rowsAtRest = false;
                rowsSpringing = true;
            }
        }

        return top + item.height;
    }

    // The rows from index on have new top edges after an insert or a removal there; the rows in view are
    // named again once the batch is done, when the draw list next reaches the pivot.
    private void RowsChanged(int index, bool appended = false)
    {
        knownTops = Math.Min(knownTops, index);
        if (appended && stickyRowsKnown)
        {
            // A row added at the end leaves the sticky rows before it where they were.
            if (items[index].stickToTop)
            {
                stickyRows.Add(index);
            }
        }
        else
        {
            stickyRowsKnown = false;
        }

        if (pivot != null)
        {
            VisibleRows().SelectBeforeNextWalk(this);
        }
    }

    private void SetTop(int index, float top)
    {
        if (index < rowTops.Count)
        {
            rowTops[index] = top;
        }
        else
        {
            rowTops.Add(top);
        }
    }

    /// <summary>Kept for the layouts that bind it; the scroll bar is not driven.</summary>
    public void UpdateScrollBars()
    {
    }

    /// <summary>Writes one log line per row with its key.</summary>
    public void PrintItems()
    {
        foreach (TableItem item in items)
        {
            Log.Info(Convert.ToString(item.entryId, CultureInfo.InvariantCulture) ?? "null");
        }
    }

    /// <summary>One row of the list.</summary>
    public sealed class TableItem
    {
        /// <summary>True when added; not read by the list.</summary>
        public bool collidersActive;

        /// <summary>The caller's key, compared by value equality; may be absent.</summary>
        public object? entryId;

        public Transform? entryTransform;

        public float height;

        public bool stickToTop;
    }
}
