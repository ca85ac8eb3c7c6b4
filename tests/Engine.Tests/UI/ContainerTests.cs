/*
 * Checks the UI parts that arrange or supply content: grid, scroll bar, scroll view and
 * path-loaded texture, and also the back key. Each test builds its objects under the test root,
 * sets properties or sends drags, and compares the resulting local positions and values. The grid,
 * bar and texture are checked straight after the call or assignment, while the scroll view and the
 * key need Frame to run first. Positions are in UI units with y pointing up, so later rows have
 * lower y.
 */
using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class ContainerTests : UITestBase
{
    [Theory]
    [InlineData(UIGrid.Arrangement.Horizontal, 0, "0,0 50,0 100,0 150,0")]
    [InlineData(UIGrid.Arrangement.Horizontal, 2, "0,0 50,0 0,-40 50,-40")]
    [InlineData(UIGrid.Arrangement.Vertical, 2, "0,0 0,-40 50,0 50,-40")]
    [InlineData(UIGrid.Arrangement.Vertical, 0, "0,0 0,-40 0,-80 0,-120")]
    public void AGridPlacesActiveChildrenCellByCellInSiblingOrder(UIGrid.Arrangement arrangement, int perLine, string expected)
    {
        // Four of the five children are active. A limit of 0 means one unbroken line; with 2 per
        // line the third active child starts the next row at (0, -40) or the next column at (50,
        // 0).
        UIGrid grid = Add("Grid").AddComponent<UIGrid>();
        grid.arrangement = arrangement;
        grid.maxPerLine = perLine;
        grid.cellWidth = 50f;
        grid.cellHeight = 40f;
        var children = new List<GameObject>();
        for (int i = 0; i < 5; i++)
        {
            // Starting far from any cell shows which children Reposition moved.
            children.Add(Add("Cell " + i, grid.transform, 999f, 999f));
        }

        // The inactive child takes no cell, so the third child gets the second one, and the
        // inactive child keeps its old position.
        children[1].SetActive(false);
        grid.Reposition();

        IEnumerable<string> placed = children.Where(c => c.activeSelf).Select(c =>
            FormattableString.Invariant($"{c.transform.localPosition.X},{c.transform.localPosition.Y}"));
        Assert.Equal(expected, string.Join(" ", placed));
        Assert.Equal(new Vector3(999f, 999f, 0f), children[1].transform.localPosition);
    }

    [Fact]
    public void AScrollBarPlacesItsThumbByValueAndADragMovesTheValue()
    {
        GameObject barObject = Add("Bar");
        UIScrollBar bar = barObject.AddComponent<UIScrollBar>();
        UISprite track = Add("Track", barObject.transform).AddComponent<UISprite>();
        track.SetSize(10, 200);
        UISprite thumb = Add("Thumb", barObject.transform).AddComponent<UISprite>();
        bar.background = track;
        bar.foreground = thumb;
        bar.barSize = 0.25f;
        var changes = new List<float>();
        bar.onChange.Add(() => changes.Add(bar.value));

        // The thumb is 200 * 0.25 = 50 high, which leaves 150 of travel around the track's centre:
        // y is 75 at value 0 and -75 at value 1.
        Assert.Equal((50, 75f), (thumb.height, thumb.transform.localPosition.Y));
        bar.value = 1f;
        Assert.Equal(-75f, thumb.transform.localPosition.Y);

        // 150 units of travel: a drag of 75 up is half the way back.
        bar.OnDrag(new Vector2(0f, 75f));
        Assert.Equal(0.5f, bar.value, 4);
        // The value is clamped to 1 before the callback reads it, so the last recorded change is 1
        // and not 2.
        bar.value = 2f;
        Assert.Equal(new[] { 1f, 0.5f, 1f }, changes);
    }

    [Fact]
    public void AScrollViewMovesItsContentUnderAFixedClipAndStopsAtTheEnds()
    {
        UIPanel panel = Panel("List", 1);
        panel.clipping = true;
        panel.SetRect(0f, 0f, 200f, 100f);
        UIScrollView view = panel.gameObject.AddComponent<UIScrollView>();
        for (int i = 0; i < 10; i++)
        {
            // Row centres run from 30 down to -330. With a height of 40 the content spans 50 to
            // -350, so its top edge starts level with the top of the window.
            UISprite row = Add("Row " + i, panel.transform, 0f, 30f - i * 40f).AddComponent<UISprite>();
            row.SetSize(200, 40);
        }

        Frame();
        Assert.Equal(0f, panel.transform.localPosition.Y, 3);

        view.Drag(new Vector2(15f, 60f));
        Assert.Equal((0f, 60f), (panel.transform.localPosition.X, panel.transform.localPosition.Y));
        // The panel moves up by 60 and its clip offset goes down by 60; the two cancel, so the
        // visible window stays where it was.
        Assert.Equal(new Vector2(0f, -60f), panel.clipOffset);

        // The content is 400 high and the window 100: it moves at most 300.
        view.Drag(new Vector2(0f, 1000f));
        Assert.Equal(300f, panel.transform.localPosition.Y, 3);
        view.Drag(new Vector2(0f, -5000f));
        Assert.Equal(0f, panel.transform.localPosition.Y, 3);
    }

    [Fact]
    public void ATextureComesFromItsResourcePathOnceAndAnUnknownPathGivesNone()
    {
        // A fresh path for each run keeps the registration from meeting one made elsewhere under
        // the same name.
        string path = "UITest/" + Guid.NewGuid().ToString("N");
        int made = 0;
        Resources.Register(path, () =>
        {
            // Counts how often the texture is really built; both widgets must share the result of
            // a single call.
            made++;
            return new Texture2D(4, 4, path);
        });
        UITexture first = Add("First").AddComponent<UITexture>();
        UITexture second = Add("Second").AddComponent<UITexture>();
        first.path = path;
        second.path = path;

        Assert.Same(first.mainTexture, second.mainTexture);
        Assert.Equal(1, made);

        using LogCapture log = Log.Capture();
        // A new path replaces the texture already shown: an unknown one leaves null, not the old
        // image, and something is logged.
        second.path = "UITest/none-" + Guid.NewGuid().ToString("N");
        Assert.Null(second.mainTexture);
        Assert.NotEmpty(log.Messages);
    }

    [Fact]
    public void TheBackKeyIsTheReleaseOfEscape()
    {
        Host.KeyDown(Key.Escape);
        Frame();
        // Holding the key down does not count. The flag is true just for the frame that handles
        // the release and is false again after the next one.
        Assert.False(UICamera.backKeyReleased);
        Host.KeyUp(Key.Escape);
        Frame();
        Assert.True(UICamera.backKeyReleased);
        Frame();
        Assert.False(UICamera.backKeyReleased);
    }
}
