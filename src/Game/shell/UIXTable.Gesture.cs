/*
 * Turns drags into column or row scrolling and snaps to a selection on release. A press clears the
 * speeds and records the first touch, drags choose an axis in scrollMode and move the pivots
 * directly, and the release projects the last step forward, picks the nearest item and passes it
 * to SetSelection before starting its own springs. Bars and arrows are worked out afresh from the
 * pivot positions and selectedCol on each late update, so they follow drags and springs alike.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The table's drag gesture and its snap on release, and the scroll bars and arrows that follow it.</summary>
public partial class UIXTable
{
    /// <summary>
    /// A release while scrollMode is still None, as after a plain tap, matches no case and leaves
    /// the selection alone.
    /// </summary>
    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            speedX = 0f;
            speedY = 0f;
            firstTouch = TouchPoint();
            lastTouch = firstTouch;
            return;
        }

        switch (scrollMode)
        {
            case ScrollMode.Vertical:
                ReleaseVertical();
                break;
            case ScrollMode.Horizontal:
                ReleaseHorizontal();
                break;
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (columns.Count == 0)
        {
            return;
        }

        lastTouch = TouchPoint();
        // Overwritten rather than summed, so the release sees only the speed of the last step.
        speedX = delta.X;
        speedY = delta.Y;
        switch (scrollMode)
        {
            case ScrollMode.None:
                // The step that chooses the axis moves nothing; movement starts with the next one.
                // Horizontal is tested first, so it wins when both distances pass the threshold.
                if (MathF.Abs(lastTouch.X - firstTouch.X) > touchThreshold)
                {
                    scrollMode = ScrollMode.Horizontal;
                }
                else if (MathF.Abs(lastTouch.Y - firstTouch.Y) > touchThreshold)
                {
                    scrollMode = ScrollMode.Vertical;
                }

                break;
            case ScrollMode.Horizontal when scrollX && pivot != null:
                // A spring left from an earlier snap would keep pulling the pivot against the
                // finger.
                UIMotion.StopSpring(pivot.gameObject);
                pivot.localPosition += new Vector3(delta.X, 0f, 0f);
                break;
            case ScrollMode.Vertical when scrollY:
                DragRows(delta.Y);
                break;
        }
    }

    /// <summary>Drives the scroll bars and brings the scroll arrows in or out; runs every late update.</summary>
    public void UpdateScrollBars()
    {
        if (scrollBarX != null && pivot != null)
        {
            int n = SelectableCount(columns.Count, ColumnMin, ColumnMax);
            bool shown = scrollX && columns.Count > 1 && n > 1;
            ShowBar(scrollBarX, shown);
            if (shown)
            {
                scrollBarX.barSize = 1f / n;
                float offset = ColumnMin >= 0 ? ColumnMin * spacingX : 0f;
                // Distance travelled over total travel. With pivotX 0, spacingX 100, ColumnMin 2
                // and n 6, a pivot at -200 gives 0 and one at -700 gives 500 / 500 = 1. The n > 1
                // test above keeps the divisor from being zero.
                scrollBarX.value = (MathF.Abs(pivot.localPosition.X) - MathF.Abs(pivotX) - offset) / ((n - 1) * spacingX);
            }
        }

        if (scrollBarY != null && columns.Count > 0 && selectedCol < columns.Count)
        {
            TableColumn column = columns[selectedCol];
            int n = SelectableCount(column.rows.Count, RowMin, RowMax);
            bool shown = scrollY && column.rows.Count > 1 && n > 1;
            ShowBar(scrollBarY, shown);
            if (shown)
            {
                scrollBarY.barSize = 1f / n;
                float offset = RowMin >= 0 ? RowMin * spacingY : 0f;
                // The sign of spacingY cancels out, so lists growing either way run from 0 to 1.
                // With spacingY -50, RowMin 2, n 6 and row 4 selected, the pivot rests at 200 and
                // the value is (200 - 100) / 250 = 0.4.
                scrollBarY.value = (column.pivot.transform.localPosition.Y + offset) / ((1 - n) * spacingY);
            }
        }

        SetArrow(leftScrollArrow, selectedCol > Math.Max(ColumnMin, 0));
        // Follows the upper clamp in SetSelection: 10 columns with ColumnMax 3 end at column 7,
        // where the right arrow leaves.
        int last = ColumnMax < 0 ? columns.Count - 1 : columns.Count - ColumnMax;
        SetArrow(rightScrollArrow, selectedCol < last);
    }

    /// <summary>The number of positions a bar stands for: all of them, or the bounded range when both bounds are set.</summary>
    private static int SelectableCount(int count, int min, int max) =>
        min >= 0 && min < max ? Math.Max(0, count - min - max + 1) : count;

    private static void ShowBar(UIScrollBar bar, bool shown)
    {
        if (bar.gameObject.activeSelf != shown)
        {
            bar.gameObject.SetActiveRecursively(shown);
        }
    }

    private static void SetArrow(ControlStateController? arrow, bool shouldBeIn)
    {
        if (arrow == null)
        {
            return;
        }

        // Runs every late update, so the arrow is told to move only when its state differs from
        // the wanted one.
        bool dismissed = arrow.Dismissed();
        if (shouldBeIn && dismissed)
        {
            arrow.BringIn();
        }
        else if (!shouldBeIn && !dismissed)
        {
            arrow.Dismiss();
        }
    }

    private void DragRows(float dy)
    {
        if (RowSelection)
        {
            foreach (TableColumn column in columns)
            {
                Nudge(column.pivot, dy);
            }
        }
        else if (selectedCol < columns.Count)
        {
            Nudge(columns[selectedCol].pivot, dy);
        }
    }

    private static void Nudge(GameObject columnPivot, float dy)
    {
        UIMotion.StopSpring(columnPivot);
        columnPivot.transform.localPosition += new Vector3(0f, dy, 0f);
    }

    private void ReleaseVertical()
    {
        if (!scrollY)
        {
            scrollMode = ScrollMode.None;
            return;
        }

        if (columns.Count == 0 || selectedCol >= columns.Count || columns[selectedCol].rows.Count == 0)
        {
            return;
        }

        TableColumn column = columns[selectedCol];
        float columnY = column.pivot.transform.localPosition.Y;
        // With rows 50 apart downward, columnY 60, speedY 2 and speedCoeff 25, row 2 projects to
        // -100 + 60 + 50 = 10 and wins; without the speed it would be row 1.
        int winner = Nearest(column.rows.Count, r => RowY(column, r) + columnY + speedY * speedCoeff);
        int before = column.selection;
        SetSelection(selectedCol, winner, true);
        Vector3 c = column.pivot.transform.localPosition;
        // Reads column.selection, not winner, because SetSelection may have clamped it to the row
        // bounds.
        var target = new Vector3(c.X, -RowY(column, column.selection), c.Z);
        if (RowSelection)
        {
            foreach (TableColumn each in columns)
            {
                // Must follow SetSelection, whose RepositionAll springs the selected pivot with
                // ignoreTimeScale false; here it ends up true.
                SpringPosition.Begin(each.pivot, target, SpringStrength).ignoreTimeScale = true;
            }
        }
        else
        {
            SpringPosition.Begin(column.pivot, target, SpringStrength).ignoreTimeScale = true;
        }

        // SetSelection has already raised the event once, so listeners hear a changed selection
        // twice.
        if (column.selection != before)
        {
            UpdateItemState();
            RaiseSelectionChange();
        }

        scrollMode = ScrollMode.None;
    }

    private void ReleaseHorizontal()
    {
        if (!scrollX)
        {
            scrollMode = ScrollMode.None;
            return;
        }

        if (columns.Count == 0 || pivot == null)
        {
            return;
        }

        float pivotOffset = pivot.localPosition.X - pivotX + speedX * speedCoeff;
        int winner = Nearest(columns.Count, i => columns[i].scale.transform.localPosition.X + pivotOffset);
        int before = selectedCol;
        // Carries the row index over to the new column; SetSelection clamps it, so row 5 becomes
        // row 2 in a column of three.
        int rowSelection = before < columns.Count ? columns[before].selection : 0;
        SetSelection(winner, rowSelection, true);
        Vector3 p = pivot.localPosition;
        float columnX = columns[selectedCol].scale.transform.localPosition.X;
        SpringPosition.Begin(pivot.gameObject, new Vector3(pivotX - columnX, p.Y, p.Z), SpringStrength).ignoreTimeScale = true;
        if (selectedCol != before)
        {
            UpdateItemState();
            RaiseSelectionChange();
        }

        scrollMode = ScrollMode.None;
    }

    private static float RowY(TableColumn column, int row) => column.rows[row].entryTransform?.localPosition.Y ?? 0f;

    // The smallest |projection|; the lower index on equal values.
    private static int Nearest(int count, Func<int, float> projection)
    {
        int best = 0;
        float bestValue = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            float value = MathF.Abs(projection(i));
            // NaN never compares as smaller, and a count of zero skips the loop; both yield index
            // 0.
            if (value < bestValue)
            {
                best = i;
                bestValue = value;
            }
        }

        return best;
    }

    // The UI camera's last touch, in its world units.
    private static Vector2 TouchPoint()
    {
        Vector2 pixel = UICamera.lastTouchPosition;
        float perPixel = UICamera.worldPerPixel;
        // Measured from the screen centre: at 0.002 units per pixel, x 750 on a 1000-pixel-wide
        // screen gives 0.5.
        return new Vector2((pixel.X - Screen.width * 0.5f) * perPixel, (pixel.Y - Screen.height * 0.5f) * perPixel);
    }
}
