using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>The table's lookups by index and key, and the removal of rows and columns.</summary>
public partial class UIXTable
{
    /// <summary>The first row whose key equals <paramref name="key"/>, columns in order, rows in order; rows without a key never match.</summary>
    public bool Find(object? key, out int col, out int row)
    {
        for (col = 0; col < columns.Count; col++)
        {
            List<TableRow> rows = columns[col].rows;
            for (row = 0; row < rows.Count; row++)
            {
                if (rows[row].entryId != null && rows[row].entryId!.Equals(key))
                {
                    return true;
                }
            }
        }

        col = 0;
        row = 0;
        return false;
    }

    public int GetColumnsCount() => columns.Count;

    /// <summary>The object that parents the rows of <paramref name="column"/> (moved to scroll them), or null.</summary>
    public Transform? GetColumnPivot(int column) => column >= 0 && column < columns.Count ? columns[column].pivot.transform : null;

    /// <summary>The rows of <paramref name="column"/>; 0 for a column out of range.</summary>
    public int GetRowCount(int column) => column >= 0 && column < columns.Count ? columns[column].rows.Count : 0;

    /// <summary>The key of a row, or null when either index is out of range.</summary>
    public object? GetItemId(int column, int row) => RowAt(column, row)?.entryId;

    public GameObject? GetItemInstance(object? key) =>
        Find(key, out int col, out int row) ? GetItemInstance(col, row) : null;

    /// <summary>The item of a row, or null when either index is out of range.</summary>
    public GameObject? GetItemInstance(int col, int row) => RowAt(col, row)?.entryTransform?.gameObject;

    public int GetSelectedColumn() => selectedCol;

    /// <summary>The selected column and its selected row; the row is left unchanged when the column is out of range.</summary>
    public void GetSelection(out int column, ref int selection)
    {
        column = selectedCol;
        if (selectedCol >= 0 && selectedCol < columns.Count)
        {
            selection = columns[selectedCol].selection;
        }
    }

    /// <summary>The key of the selected row of the selected column, or null when there is none.</summary>
    public object? GetSelectedItemId()
    {
        if (selectedCol < 0 || selectedCol >= columns.Count)
        {
            return null;
        }

        TableColumn column = columns[selectedCol];
        return column.selection >= 0 && column.selection < column.rows.Count ? column.rows[column.selection].entryId : null;
    }

    /// <summary>Destroys every column with its items; the selection goes back to column 0 and the pivot to the centre.</summary>
    public void Clear()
    {
        foreach (TableColumn column in columns)
        {
            RemoveColumn(column);
        }

        columns.Clear();
        selectedCol = 0;
        if (pivot != null && center != null)
        {
            // A snap still running would carry the refilled table off to the old selection.
            UIMotion.StopSpring(pivot.gameObject);
            pivot.position = center.position;
        }
    }

    /// <summary>Destroys the items of <paramref name="col"/> and its two objects.</summary>
    public void RemoveColumn(TableColumn col)
    {
        foreach (TableRow row in col.rows)
        {
            if (row.entryTransform != null)
            {
                UIMotion.Discard(row.entryTransform.gameObject);
            }
        }

        RemoveColumnKeepItems(col);
    }

    /// <summary>Removes column <paramref name="col"/> with its items and repositions what is left.</summary>
    public void RemoveColumn(int col)
    {
        if (TakeOutColumn(col, RemoveColumn))
        {
            RepositionAll(true);
        }
    }

    /// <summary>Destroys the column's two objects without destroying its items one by one (items still under it go with it).</summary>
    public void RemoveColumnKeepItems(TableColumn col)
    {
        col.rows.Clear();
        UIMotion.Discard(col.pivot);
        UIMotion.Discard(col.scale);
    }

    public void RemoveColumnKeepItems(int col) => TakeOutColumn(col, RemoveColumnKeepItems);

    // Empties column col the given way and drops it; a selection past the end moves to the new last column.
    private bool TakeOutColumn(int col, Action<TableColumn> empty)
    {
        if (col < 0 || col >= columns.Count)
        {
            return false;
        }

        empty(columns[col]);
        columns.RemoveAt(col);
        if (selectedCol >= columns.Count)
        {
            SetSelection(columns.Count - 1, 0, true);
        }

        return true;
    }

    /// <summary>Removes the first row with <paramref name="key"/>; nothing when there is none.</summary>
    public void RemoveItem(object? key)
    {
        if (Find(key, out int col, out int row))
        {
            RemoveItem(col, row);
        }
    }

    /// <summary>
    /// Destroys one row's item; when it was the column's last row the selection moves to the new last row. The
    /// table repositions and raises the event even when the row was out of range (not when the column was).
    /// </summary>
    public void RemoveItem(int col, int row)
    {
        if (col < 0 || col >= columns.Count)
        {
            return;
        }

        TableColumn column = columns[col];
        if (row >= 0 && row < column.rows.Count)
        {
            if (column.rows[row].entryTransform is { } item)
            {
                UIMotion.Discard(item.gameObject);
            }

            column.rows.RemoveAt(row);
            if (row >= column.rows.Count)
            {
                column.selection = Math.Max(column.rows.Count - 1, 0);
            }
        }

        RepositionAll(true);
        RaiseSelectionChange();
    }

    public void RemoveSelectedItem()
    {
        if (selectedCol >= 0 && selectedCol < columns.Count)
        {
            RemoveItem(selectedCol, columns[selectedCol].selection);
        }
    }

    /// <summary>The first row with <paramref name="key"/> gets <paramref name="replacement"/> as its key.</summary>
    public void ReplaceItemId(object? key, object? replacement)
    {
        if (Find(key, out int col, out int row))
        {
            columns[col].rows[row].entryId = replacement;
        }
    }

    private TableRow? RowAt(int col, int row) =>
        col >= 0 && col < columns.Count && row >= 0 && row < columns[col].rows.Count ? columns[col].rows[row] : null;

    /// <summary>One column: its rows under <see cref="pivot"/>, placed sideways by <see cref="scale"/>.</summary>
    public sealed class TableColumn
    {
        /// <summary>Parents the rows; moving it vertically scrolls the column.</summary>
        public GameObject pivot = new("Column");

        public List<TableRow> rows = new();

        /// <summary>Parents <see cref="pivot"/>; sets the column's place and carries its proximity scaler.</summary>
        public GameObject scale = new("Column Scale");

        /// <summary>The column's selected row.</summary>
        public int selection;
    }

    /// <summary>One row: the item a menu handed over and the caller's key for it.</summary>
    public sealed class TableRow
    {
        public bool collidersActive;

        /// <summary>The colliders of the item and its children when the row was added, when the table records them.</summary>
        public Engine.UI.UICollider[]? entryColliders;

        /// <summary>The caller's key, compared by value equality; may be absent.</summary>
        public object? entryId;

        public Transform? entryTransform;
    }
}
