using System.Globalization;
using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>The list's rows by index and by key, and their removal.</summary>
public partial class UIVTable
{
    /// <summary>Destroys row <paramref name="index"/>, springs the rest into place and raises the event; nothing when out of range.</summary>
    public void RemoveItem(int index)
    {
        if (index < 0 || index >= items.Count)
        {
            return;
        }

        if (items[index].entryTransform is { } row)
        {
            UIMotion.Discard(row.gameObject);
        }

        items.RemoveAt(index);
        RowsChanged(index);
        RepositionAll();
        SelectionChangeEvent?.Invoke();
    }

    public void RemoveItem(object? key)
    {
        if (Find(key, out int index))
        {
            RemoveItem(index);
        }
    }

    /// <summary>Takes the row with <paramref name="key"/> out of the list without destroying it; null when not found.</summary>
    public GameObject? RemoveItemKeepInstance(object? key)
    {
        if (!Find(key, out int index))
        {
            return null;
        }

        GameObject? row = items[index].entryTransform?.gameObject;
        row?.transform.SetParent(null, worldPositionStays: true);
        items.RemoveAt(index);
        RowsChanged(index);
        RepositionAll();
        SelectionChangeEvent?.Invoke();
        return row;
    }

    /// <summary>Destroys every row and empties the list; no repositioning, no event, the scroll position kept.</summary>
    public void Clear()
    {
        foreach (TableItem item in items)
        {
            if (item.entryTransform != null)
            {
                UIMotion.Discard(item.entryTransform.gameObject);
            }
        }

        items.Clear();
        RowsChanged(0);
        stickyRows.Clear();
        stickyRowsKnown = true;
        repositionPending = false;
        rowsAtRest = true;
        rowsSpringing = false;
        rowsInChildOrder = pivot == null || pivot.childCount == 0;
    }

    /// <summary>The first row whose key is present and equal to <paramref name="key"/>.</summary>
    public bool Find(object? key, out int index)
    {
        for (index = 0; index < items.Count; index++)
        {
            if (items[index].entryId != null && items[index].entryId!.Equals(key))
            {
                return true;
            }
        }

        index = -1;
        return false;
    }

    public object? GetItemId(int index) => index >= 0 && index < items.Count ? items[index].entryId : null;

    public GameObject? GetItemInstance(int index)
    {
        Log.Info("this.items.Count=====" + items.Count.ToString(CultureInfo.InvariantCulture) + "index===" + index.ToString(CultureInfo.InvariantCulture));
        return index >= 0 && index < items.Count ? items[index].entryTransform?.gameObject : null;
    }

    public GameObject? GetItemInstance(object? key) => Find(key, out int index) ? items[index].entryTransform?.gameObject : null;

    public int GetItemsCount() => items.Count;

    /// <summary>The first row with <paramref name="oldKey"/> gets <paramref name="newKey"/>.</summary>
    public void ReplaceItemId(object? oldKey, object? newKey)
    {
        if (Find(oldKey, out int index))
        {
            items[index].entryId = newKey;
        }
    }

    /// <summary>When both keys are found the two rows exchange keys; the rows do not move.</summary>
    public void SwapItemId(object? oldKey, object? newKey)
    {
        if (Find(oldKey, out int first) && Find(newKey, out int second))
        {
            (items[first].entryId, items[second].entryId) = (items[second].entryId, items[first].entryId);
        }
    }
}
