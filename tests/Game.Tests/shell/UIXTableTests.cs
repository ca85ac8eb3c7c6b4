/*
 * Tests a table of columns and rows that is scrolled by dragging and snaps to a selection. The
 * Table helper builds and fills a table and counts its selection events; each test then selects,
 * drags or removes, and compares the selection, the pivots' positions and the event count. Drags
 * come in two stages: BeginDrag injects a real touch that picks the scroll axis, then the test
 * calls OnDrag and OnPress(false) directly so that the distances are exact. Snaps are animated, so
 * resting positions are read only after Run has let them finish.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// The carousel table on a 1280 × 720 screen: the gesture is started by injected touches (a world unit of the UI
/// camera is 360 pixels here), the exact drag steps are then handed to the table as the toolkit would.
/// </summary>
public class UIXTableTests : ShellTestBase
{
    private const float PixelsPerWorldUnit = 360f;
    private static readonly Vector2 ScreenCentre = new(640f, 360f);

    /// <summary>
    /// Selection events since the last reset. The handler is attached before the table is filled,
    /// so tests that assert a count set this to zero just before the part they measure.
    /// </summary>
    private int events;

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    public void TheArrowsComeInWhileThereAreColumnsOnTheirSide(int column, bool leftIn, bool rightIn)
    {
        UIXTable table = Table(columns: 3, rows: 1, spacingX: 200, spacingY: 0);
        table.leftScrollArrow = BuildPanel("Left");
        table.rightScrollArrow = BuildPanel("Right");
        Host.RunFrames(1);

        table.SetSelection(column, 0, false);
        Host.RunFrames(1);

        // An arrow that should be in is one that is not dismissed, hence the negations; column 0
        // of 3 has only the right arrow.
        Assert.Equal(!leftIn, table.leftScrollArrow.Dismissed());
        Assert.Equal(!rightIn, table.rightScrollArrow.Dismissed());
    }

    /// <summary>
    /// The bounds clamp the asked column; with equal bounds the upper clamp and the bar's range do not apply (the
    /// steps of the selection rule), so five columns show a bar of 1/5.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 5, 4, 4, 5)]
    [InlineData(-1, -1, 5, 9, 0, 5)]
    [InlineData(1, 1, 5, 0, 1, 5)]
    [InlineData(1, 1, 5, 4, 4, 5)]
    [InlineData(1, 2, 5, 0, 1, 3)]
    [InlineData(1, 2, 5, 4, 3, 3)]
    [InlineData(0, 1, 5, 4, 4, 5)]
    [InlineData(0, 2, 5, 4, 3, 4)]
    public void TheColumnBoundsClampTheSelectionAndSizeTheBar(int min, int max, int count, int asked, int selected, int barPositions)
    {
        // ColumnMax counts from the end: with bounds 1 and 2 on five columns the last selectable
        // one is 5 − 2 = 3, so asking for 4 gives 3, and columns 1 to 3 make three bar positions.
        // With both bounds at 1 the upper limit is skipped and 4 stays 4. Asking for column 9,
        // which does not exist, gives 0.
        UIXTable table = Table(columns: count, rows: 1, spacingX: 100, spacingY: 0, configure: t => (t.ColumnMin, t.ColumnMax) = (min, max));
        table.scrollBarX = ScrollBar(table.transform);

        table.SetSelection(asked, 0, false);
        Host.RunFrames(1);

        Assert.Equal(selected, table.GetSelectedColumn());
        Assert.Equal(1f / barPositions, table.scrollBarX.barSize, 4);
    }

    [Theory]
    [InlineData(0, 0, 2, 2)]
    [InlineData(-1, 3, 0, 0)]
    [InlineData(2, 3, 0, 1)] // the upper clamp comes after the lower one
    [InlineData(0, 2, 1, 1)]
    public void TheRowBoundsClampTheSelectedColumnsRow(int rowMin, int rowMax, int asked, int selected)
    {
        // Row bounds work like the column ones. For bounds 2 and 3 on four rows, asking for 0 is
        // first raised to 2 and then lowered to 4 − 3 = 1.
        UIXTable table = Table(columns: 1, rows: 4, spacingX: 0, spacingY: -50, configure: t => (t.RowMin, t.RowMax) = (rowMin, rowMax));

        table.SetSelection(0, asked, false);

        // Passed by ref, so it starts at −1, which no expected value uses; a call that left it
        // unwritten would fail the assert.
        int row = -1;
        table.GetSelection(out int column, ref row);
        Assert.Equal((0, selected), (column, row));
    }

    [Theory]
    [InlineData(0.15f, -0.25f, UIXTable.ScrollMode.Vertical)]
    [InlineData(0.25f, -0.25f, UIXTable.ScrollMode.Horizontal)]
    [InlineData(0.25f, 0f, UIXTable.ScrollMode.Horizontal)]
    [InlineData(0.1f, 0.15f, UIXTable.ScrollMode.None)]
    public void TheFirstStepPastTheThresholdChoosesTheAxisAndMovesNothing(float dx, float dy, UIXTable.ScrollMode mode)
    {
        UIXTable table = Table(columns: 3, rows: 3, spacingX: 200, spacingY: -50);
        // Kept to show that the step which picks the axis is not applied to the pivot. When both
        // axes move by 0.25 the horizontal one wins, while a step of 0.1 by 0.15 picks neither.
        Vector3 pivotBefore = table.ColumnsPivot!.localPosition;

        BeginDrag(new Vector2(dx, dy));

        Assert.Equal(mode, table.CurrentScrollMode);
        Assert.Equal(pivotBefore, table.ColumnsPivot.localPosition);
        Assert.Equal(Vector3.Zero, ColumnPivot(table, 0).localPosition);
    }

    /// <summary>Column 2 selected; the pivot dragged by the steps given, the last one weighing 25 times.</summary>
    [Theory]
    [InlineData(200, 26f, 4f, 1)] // 30 + 4 × 25 = 130 ahead: |−200 + 130| = 70 < 130
    [InlineData(300, 26f, 4f, 2)] // |−300 + 130| = 170 > 130
    [InlineData(200, 48f, 2f, 1)] // 50 + 50 = 100: halfway, the lower-numbered column
    [InlineData(200, -26f, -4f, 3)]
    [InlineData(200, -500f, -1f, 4)]
    public void TheReleaseSnapsToTheColumnNearestToWhereTheDragWasHeading(int spacingX, float firstStep, float lastStep, int expected)
    {
        UIXTable table = Table(columns: 5, rows: 1, spacingX: spacingX, spacingY: 0);
        table.SetSelection(2, 0, false);
        // Puts the table into horizontal mode without moving the pivot, so the two steps below are
        // the whole distance dragged.
        BeginDrag(new Vector2(0.25f, 0f));
        events = 0;

        table.OnDrag(new Vector2(firstStep, 0f));
        table.OnDrag(new Vector2(lastStep, 0f));
        // Before the release the pivot has moved by the plain sum of the steps; the weight of 25
        // on the last one only enters when the release picks a column.
        Assert.Equal(table.PivotRestX - 2 * spacingX + firstStep + lastStep, table.ColumnsPivot!.localPosition.X, 3);
        table.OnPress(false);

        Assert.Equal(expected, table.GetSelectedColumn());
        // Snapping back to column 2 raises one event, and landing on another column raises two.
        Assert.Equal(expected == 2 ? 1 : 2, events);
        Assert.Equal(UIXTable.ScrollMode.None, table.CurrentScrollMode);
        Run(2f);
        Assert.Equal(table.PivotRestX - expected * spacingX, table.ColumnsPivot.localPosition.X, 1);
    }

    [Theory]
    [InlineData(false, 60f, 1f, 2)] // row r: |−50 r + 60 + 25|, smallest at row 2
    [InlineData(false, -20f, -1f, 0)]
    [InlineData(true, 110f, 1f, 3)]
    public void TheVerticalReleaseSnapsTheRowsAndWithRowSelectionMovesEveryColumn(bool rowSelection, float firstStep, float lastStep, int expected)
    {
        UIXTable table = Table(columns: 2, rows: 5, spacingX: 200, spacingY: -50, configure: t => t.RowSelection = rowSelection);
        table.SetSelection(0, 0, false);
        BeginDrag(new Vector2(0f, 0.25f));

        // The two steps add up to firstStep, and the release adds 25 times the last one. For 60
        // and 1 that is 59 + 1 + 25 = 85, which is 15 away from row 2 at 100 and 35 away from row
        // 1 at 50.
        table.OnDrag(new Vector2(0f, firstStep - lastStep));
        table.OnDrag(new Vector2(0f, lastStep));
        // Without row selection only the touched column moves, so column 1 stays at 0; with it,
        // column 1 follows the drag.
        Assert.Equal(rowSelection ? firstStep : 0f, ColumnPivot(table, 1).localPosition.Y, 3);
        table.OnPress(false);
        Run(2f);

        int row = -1;
        table.GetSelection(out _, ref row);
        Assert.Equal(expected, row);
        Assert.Equal(50f * expected, ColumnPivot(table, 0).localPosition.Y, 1);
        Assert.Equal(rowSelection ? 50f * expected : 0f, ColumnPivot(table, 1).localPosition.Y, 1);
    }

    [Fact]
    public void ClearingStopsASnapStillRunningSoTheRefilledTableStartsAtItsCentre()
    {
        UIXTable table = Table(columns: 4, rows: 1, spacingX: 200, spacingY: 0);
        table.SetSelection(3, 0, true);
        // Two frames leave the snap towards column 3 unfinished, so Clear meets it while it is
        // still moving the pivot.
        Host.RunFrames(2);

        table.Clear();
        table.AddColumn();
        table.AddColumn();
        // Gives a snap that survived Clear time to drag the refilled table away from its rest
        // position.
        Run(2f);

        Assert.Equal(table.PivotRestX, table.ColumnsPivot!.localPosition.X, 3);
        Assert.Equal(0, table.GetSelectedColumn());
    }

    [Fact]
    public void ATapChangesNothingWhileSetSelectionRaisesTheEventEvenWhenNothingChanged()
    {
        UIXTable table = Table(columns: 3, rows: 1, spacingX: 200, spacingY: 0);
        table.SetSelection(1, 0, false);
        events = 0;

        // A press and release without a drag between them is a tap: it raises no event and keeps
        // column 1.
        table.OnPress(true);
        table.OnPress(false);
        Assert.Equal((0, 1), (events, table.GetSelectedColumn()));

        table.SetSelection(1, 0, false);
        Assert.Equal(1, events);
    }

    /// <summary>Column 0 of four rows with a selection; one row removed.</summary>
    [Theory]
    [InlineData(0, 3, 2)] // the last row: the selection goes to the new last row
    [InlineData(3, 3, 2)]
    [InlineData(2, 0, 2)] // another row: the number stays
    [InlineData(3, 1, 3)]
    public void RemovingTheLastRowMovesTheSelectionOntoTheNewLastRow(int selection, int removed, int expected)
    {
        UIXTable table = Table(columns: 1, rows: 4, spacingX: 0, spacingY: -50);
        table.SetSelection(0, selection, false);

        // Removing row 3 leaves rows 0 to 2, and the selection goes to 2 even when it was on row
        // 0. Removing row 0 keeps the number 2, which then names the item that was in row 3.
        table.RemoveItem(0, removed);

        int row = -1;
        table.GetSelection(out _, ref row);
        Assert.Equal(expected, row);
        Assert.Equal(3, table.GetRowCount(0));
    }

    [Fact]
    public void RemovingTheOnlyRowOrTheSelectedLastColumnMovesTheSelectionBack()
    {
        UIXTable table = Table(columns: 3, rows: 1, spacingX: 200, spacingY: 0);
        table.SetSelection(2, 0, false);

        table.RemoveItem(1, 0);
        // The emptied column remains as a column with no rows; only RemoveColumn lowers the column
        // count.
        Assert.Equal(0, table.GetRowCount(1));
        Assert.Null(table.GetItemInstance(1, 0));

        table.RemoveColumn(2);
        Assert.Equal((2, 1), (table.GetColumnsCount(), table.GetSelectedColumn()));
    }

    [Fact]
    public void RowsAreFoundByKeyValueAndKeysCanBeReplaced()
    {
        UIXTable table = Table(columns: 2, rows: 0, spacingX: 200, spacingY: -50);
        // This row has a null key, and yet Find(null) below must report nothing: a null key marks
        // a row that cannot be looked up.
        table.AddItem(new GameObject("a"), 0, null);
        table.AddItem(new GameObject("b"), 1, 17);
        table.AddItem(new GameObject("c"), 1, "x");

        Assert.True(table.Find(17, out int col, out int row));
        Assert.Equal((1, 0), (col, row));
        Assert.False(table.Find(null, out _, out _));
        Assert.Equal("c", table.GetItemInstance("x")!.Name);
        table.ReplaceItemId(17, 18);
        Assert.Equal(18, table.GetItemId(1, 0));
        // Column 2 does not exist here, and asking for its key gives null and does not throw.
        Assert.Null(table.GetItemId(2, 0));
        table.SetSelection(1, 1, false);
        Assert.Equal("x", table.GetSelectedItemId());
    }

    [Fact]
    public void AddingToAMissingColumnLogsTheTablesNameAndReturnsMinusOne()
    {
        UIXTable table = Table(columns: 2, rows: 0, spacingX: 200, spacingY: 0);
        using LogCapture log = Log.Capture();

        // Columns 0 and 1 exist, so 3 is missing. The error text begins with "Grid", the name the
        // Table helper gives the object.
        Assert.Equal(-1, table.AddItem(new GameObject("item"), 3, null));
        Assert.Equal(new[] { "Grid UIXTable.AddItem wrong column" }, log.Sink.Errors);
    }

    [Fact]
    public void ColumnsAndRowsArePlacedByTheSpacingUnderNamedObjects()
    {
        UIXTable table = Table(columns: 3, rows: 2, spacingX: 150, spacingY: -40);

        // Each column is two nested objects: the outer "Scale" one carries the horizontal offset,
        // 2 × 150 = 300, and the inner one, returned by GetColumnPivot, holds the rows, with row 1
        // at −40.
        Assert.Equal("Column 2 Scale", table.ColumnsPivot!.GetChild(2).gameObject.Name);
        Assert.Equal(new Vector3(300f, 0f, 0f), table.ColumnsPivot.GetChild(2).localPosition);
        Transform column = ColumnPivot(table, 2);
        Assert.Equal("Column 2", column.gameObject.Name);
        Assert.Equal(new Vector3(0f, -40f, 0f), column.GetChild(1).localPosition);
    }

    /// <summary>
    /// Spacing and the caller's settings are applied before the first column is added, so the fill
    /// already runs under them. Cells get null keys, and the closing frame lets the table update
    /// before the test acts on it.
    /// </summary>
    private UIXTable Table(int columns, int rows, int spacingX, int spacingY, Action<UIXTable>? configure = null)
    {
        GameObject go = UILayout.Child(Root.transform, "Grid");
        // The collider covers the screen's centre, which is where BeginDrag puts its touch.
        go.AddComponent<UICollider>().size = new Vector2(1200f, 460f);
        UIXTable table = go.AddComponent<UIXTable>();
        table.spacingX = spacingX;
        table.spacingY = spacingY;
        configure?.Invoke(table);
        table.SelectionChangeEvent += () => events++;
        for (int c = 0; c < columns; c++)
        {
            table.AddColumn();
            for (int r = 0; r < rows; r++)
            {
                table.AddItem(new GameObject("Cell"), c, null);
            }
        }

        Host.RunFrames(1);
        return table;
    }

    private static Transform ColumnPivot(UIXTable table, int column) => table.GetColumnPivot(column)!;

    /// <summary>
    /// Builds a bar with only a thumb sprite as its foreground. The table is already filled when
    /// the bar is assigned, so the test runs a frame before reading barSize.
    /// </summary>
    private UIScrollBar ScrollBar(Transform parent)
    {
        GameObject bar = UILayout.Child(parent, "Bar");
        UIScrollBar scrollBar = bar.AddComponent<UIScrollBar>();
        scrollBar.foreground = UILayout.Sprite(bar.transform, "Thumb", "scroll_thumb", 0f, 0f, 100, 10, 1);
        return scrollBar;
    }

    // A press at the screen's centre and one move of the touch by a distance in UI camera units.
    private void BeginDrag(Vector2 worldDistance)
    {
        // The press and the move each get their own frame, so the system handles them as two
        // events. A distance of 0.25 becomes 90 pixels, from x 640 to 730. The touch is not ended
        // here; tests that need a release call the table's OnPress(false) themselves.
        UISystem ui = World.GetSystem<UISystem>();
        ui.InjectTouch(1, UITouchPhase.Began, ScreenCentre);
        Host.RunFrames(1);
        ui.InjectTouch(1, UITouchPhase.Moved, ScreenCentre + worldDistance * PixelsPerWorldUnit);
        Host.RunFrames(1);
    }
}
