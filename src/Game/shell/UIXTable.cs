using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// A two-axis carousel: a horizontal line of columns, each a vertical stack of rows (one item object each). The
/// selected column rests at <see cref="center"/> and each column's selected row on the column's origin; a drag
/// scrolls between columns or along rows and the release snaps to where the drag was heading.
/// </summary>
public partial class UIXTable : Behaviour, ILateUpdatable, IPressHandler, IDragHandler
{
    /// <summary>How far (UI camera world units) a touch travels along one axis before the gesture takes that axis.</summary>
    public const float touchThreshold = 0.2f;

    private const float SpringStrength = 13f;

    /// <summary>Raised when the selection is set, and once more after a release that changed it.</summary>
    public delegate void OnSelectionChange();

    /// <summary>The axis the current gesture has chosen.</summary>
    public enum ScrollMode
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    /// <summary>How <see cref="SetCollidersActive"/> switches a row's colliders.</summary>
    public enum ColliderManagementType
    {
        Standard = 0,
        SendMessages = 1,
    }

    /// <summary>Rest point of the selected column; proximity scalers measure from it. The table's own transform by default.</summary>
    public Transform? center;

    /// <summary>Distance between neighbouring columns, local x.</summary>
    public int spacingX;

    /// <summary>Distance between neighbouring rows, local y; negative for a list that grows downward.</summary>
    public int spacingY;

    public bool scrollX = true;

    public bool scrollY = true;

    /// <summary>Vertical gestures move and snap all columns together.</summary>
    public bool RowSelection;

    /// <summary>New columns and rows get proximity scalers.</summary>
    public bool scaleSelectedItem;

    /// <summary>First selectable column, or -1.</summary>
    public int ColumnMin = -1;

    /// <summary>With <see cref="ColumnMin"/> below it, the last selectable column is the column count minus this.</summary>
    public int ColumnMax = -1;

    public int RowMin = -1;

    public int RowMax = -1;

    /// <summary>Weight of the last drag step when the release picks its snap target.</summary>
    public float speedCoeff = 25f;

    public UIScrollBar? scrollBarX;

    public UIScrollBar? scrollBarY;

    public ControlStateController? leftScrollArrow;

    public ControlStateController? rightScrollArrow;

    public ColliderManagementType colliderManagementType;

    /// <summary>When it holds at least one element, new rows record their colliders.</summary>
    public int[]? activeColliderColumns;

    /// <summary>When it holds at least one element, every repositioning makes every column visible.</summary>
    public int[]? visibleColumns;

    /// <summary>Kept for the layouts that set it; the table does not read it.</summary>
    public int[]? activeColliderRows;

    /// <summary>Kept for the layouts that set it; the table does not read it.</summary>
    public int[]? visibleRows;

    private readonly List<TableColumn> columns = new();
    private int selectedCol;
    private Transform? pivot;
    private float pivotX;
    private Vector2 firstTouch;
    private Vector2 lastTouch;
    private float speedX;
    private float speedY;
    private ScrollMode scrollMode;

    /// <summary>Raised whenever the selection is set.</summary>
    public event OnSelectionChange? SelectionChangeEvent;

    /// <summary>The axis of the current gesture.</summary>
    public ScrollMode CurrentScrollMode => scrollMode;

    /// <summary>The object "Columns" that parents every column, once the table is set up.</summary>
    public Transform? ColumnsPivot => pivot;

    /// <summary>The local x of <see cref="ColumnsPivot"/> when it was made.</summary>
    public float PivotRestX => pivotX;

    protected override void Start() => SetUp();

    public void LateUpdate() => UpdateScrollBars();

    /// <summary>Appends an empty column and returns its index; nothing moves and no event is raised.</summary>
    public int AddColumn()
    {
        if (pivot == null)
        {
            SetUp();
        }

        int i = columns.Count;
        var column = new TableColumn();
        columns.Add(column);
        column.scale.Name = "Column " + Num(i) + " Scale";
        Place(column.scale.transform, pivot!, new Vector3(spacingX * i, 0f, 0f));
        if (scaleSelectedItem)
        {
            AddScaler(column.scale, new Vector3(0.4f, 0.4f, 0.4f), 1f, UIProximityScale.ProximityAxis.X);
        }

        column.pivot.Name = "Column " + Num(i);
        Place(column.pivot.transform, column.scale.transform, Vector3.Zero);
        return i;
    }

    /// <summary>Appends <paramref name="item"/> as a new row of <paramref name="column"/>; the row index, or -1 for a bad column.</summary>
    public int AddItem(GameObject item, int column, object? key)
    {
        if (column < 0 || column >= columns.Count)
        {
            Log.Error(gameObject.Name + " UIXTable.AddItem wrong column");
            return -1;
        }

        TableColumn col = columns[column];
        var row = new TableRow
        {
            entryId = key,
            entryTransform = item.transform,
            collidersActive = true,
        };
        if (activeColliderColumns is { Length: > 0 })
        {
            row.entryColliders = item.GetComponentsInChildren<UICollider>(includeInactive: true);
        }

        col.rows.Add(row);
        Place(item.transform, col.pivot.transform, new Vector3(0f, spacingY * (col.rows.Count - 1), 0f));
        if (scaleSelectedItem)
        {
            AddScaler(item, new Vector3(0.5f, 0.5f, 0.5f), 0.2f, UIProximityScale.ProximityAxis.Y);
        }

        return col.rows.Count - 1;
    }

    /// <summary>Clamps the column and row into their selectable ranges, selects them, repositions and raises the event.</summary>
    public void SetSelection(int column, int selection, bool animate)
    {
        int c = column;
        if (ColumnMin >= 0 && c < ColumnMin)
        {
            c = ColumnMin;
        }

        if (ColumnMin < ColumnMax && c > columns.Count - ColumnMax)
        {
            c = Math.Max(0, columns.Count - ColumnMax);
        }

        if (c < 0 || c >= columns.Count)
        {
            c = 0;
        }

        selectedCol = c;
        if (c < columns.Count)
        {
            TableColumn col = columns[c];
            int s = selection;
            if (RowMin != -1 && s < RowMin)
            {
                s = RowMin;
            }

            if (RowMin < RowMax && s > col.rows.Count - RowMax)
            {
                s = Math.Max(0, col.rows.Count - RowMax);
            }

            if (s >= col.rows.Count)
            {
                s = col.rows.Count - 1;
            }

            col.selection = Math.Max(s, 0);
        }

        RepositionAll(animate);
        RaiseSelectionChange();
    }

    /// <summary>Puts the columns, the table's pivot and the selected column's rows at their rest positions.</summary>
    public void RepositionAll(bool animate)
    {
        if (columns.Count == 0 || pivot == null)
        {
            return;
        }

        UpdateItemState();
        for (int i = 0; i < columns.Count; i++)
        {
            MoveTo(columns[i].scale, new Vector3(i * spacingX, 0f, 0f), animate, realTime: true);
        }

        Vector3 p = pivot.localPosition;
        MoveTo(pivot.gameObject, new Vector3(pivotX - selectedCol * spacingX, p.Y, p.Z), animate, realTime: false);
        if (selectedCol >= columns.Count)
        {
            return;
        }

        TableColumn selected = columns[selectedCol];
        for (int r = 0; r < selected.rows.Count; r++)
        {
            if (selected.rows[r].entryTransform is { } row)
            {
                MoveTo(row.gameObject, new Vector3(0f, r * spacingY, 0f), animate, realTime: true);
            }
        }

        if (animate)
        {
            Vector3 c = selected.pivot.transform.localPosition;
            SpringPosition.Begin(selected.pivot, new Vector3(c.X, -(spacingY * selected.selection), c.Z), SpringStrength).ignoreTimeScale = false;
        }
    }

    /// <summary>With visible columns configured, makes every column's pivot object active with its children.</summary>
    public void UpdateItemState()
    {
        if (visibleColumns is not { Length: > 0 })
        {
            return;
        }

        foreach (TableColumn column in columns)
        {
            column.pivot.SetActiveRecursively(true);
        }
    }

    /// <summary>Stores <paramref name="columnsShown"/> as <see cref="visibleColumns"/>.</summary>
    public void SetVisibleColumns(ref int[] columnsShown) => visibleColumns = columnsShown;

    /// <summary>Switches a row's colliders, by message or directly, when the state differs from the row's.</summary>
    public void SetCollidersActive(TableRow row, bool active)
    {
        if (row.collidersActive == active)
        {
            return;
        }

        row.collidersActive = active;
        if (colliderManagementType == ColliderManagementType.SendMessages)
        {
            if (row.entryTransform != null)
            {
                foreach (IEnableCollidersMessage receiver in row.entryTransform.gameObject.GetComponentsInChildren<IEnableCollidersMessage>(includeInactive: true))
                {
                    receiver.EnableColliders(active);
                }
            }

            return;
        }

        foreach (UICollider collider in row.entryColliders ?? Array.Empty<UICollider>())
        {
            if (!collider.IsDestroyed)
            {
                collider.enabled = active;
            }
        }
    }

    private void SetUp()
    {
        center ??= transform;
        if (pivot == null)
        {
            var columnsObject = new GameObject("Columns");
            pivot = columnsObject.transform;
            pivot.SetParent(transform, worldPositionStays: false);
            pivot.position = center.position;
            pivot.localScale = Vector3.One;
            pivot.localRotation = Quaternion.Identity;
            pivotX = pivot.localPosition.X;
        }

        leftScrollArrow?.DismissImmediate();
        rightScrollArrow?.DismissImmediate();
    }

    private void RaiseSelectionChange() => SelectionChangeEvent?.Invoke();

    private void AddScaler(GameObject target, Vector3 minimum, float distance, UIProximityScale.ProximityAxis axis)
    {
        UIProximityScale scaler = target.AddComponent<UIProximityScale>();
        scaler.minScale = minimum;
        scaler.maxScale = Vector3.One;
        scaler.minScaleDistance = distance;
        scaler.proximityAxis = axis;
        scaler.proximityObject = center;
    }

    private static void Place(Transform child, Transform parent, Vector3 localPosition)
    {
        child.SetParent(parent, worldPositionStays: false);
        child.localPosition = localPosition;
        child.localScale = Vector3.One;
        child.localRotation = Quaternion.Identity;
    }

    // A spring when animated and the object is shown; otherwise straight to the target.
    private static void MoveTo(GameObject target, Vector3 position, bool animate, bool realTime)
    {
        if (animate && target.activeInHierarchy)
        {
            SpringPosition.Begin(target, position, SpringStrength).ignoreTimeScale = realTime;
            return;
        }

        UIMotion.StopSpring(target);
        target.transform.localPosition = position;
    }


    private static string Num(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
