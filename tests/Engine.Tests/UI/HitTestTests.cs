/*
 * Checks which collider a point on the screen hits. Target makes a named, hittable sprite and
 * returns its EventRecorder, and HitAt gives what lies at a point in UI units, or null. Most
 * targets are centred on the origin and overlap, so the name that comes back shows which one won.
 * The cases cover stacking order, disabled or inactive objects, faint widgets, panel clips and
 * transforms.
 */
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class HitTestTests : UITestBase
{
    [Fact]
    public void TheTopmostColliderWinsByPanelDepthThenWidgetDepthThenTreeOrder()
    {
        // Each later step adds a panel of greater depth (5, then 9, then 12), so the targets left
        // from earlier steps lie underneath and cannot win.
        UIPanel low = Panel("Low", 0);
        UIPanel high = Panel("High", 5);
        Target("HighPanelDeep", high.transform, depth: -10);
        Target("LowPanelTop", low.transform, depth: 50);
        // Panel depth decides first: -10 in panel 5 beats 50 in panel 0.
        Assert.Equal("HighPanelDeep", HitAt(0f, 0f)?.Name);

        UIPanel same = Panel("Same", 9);
        // The deeper target is made first, so it can win only by its depth and not by coming later
        // in the tree.
        Target("Deeper", same.transform, depth: 3);
        Target("Shallower", same.transform, depth: 1);
        Assert.Equal("Deeper", HitAt(0f, 0f)?.Name);

        UIPanel tie = Panel("Tie", 12);
        Target("First", tie.transform, depth: 2);
        Target("Second", tie.transform, depth: 2);
        // At equal depth the later sibling wins, as it is the one drawn on top.
        Assert.Equal("Second", HitAt(0f, 0f)?.Name);
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    public void ADisabledColliderOrAnInactiveObjectIsNotHitAndTheOneBelowIs(string how)
    {
        // Lies under the other target at the same point, so a hit has to pass through the one
        // switched off instead of ending in nothing.
        Target("Below", depth: 0);
        GameObject parent = Add("Parent");
        EventRecorder above = Target("Above", parent.transform, depth: 1);
        switch (how)
        {
            case "collider disabled":
                above.GetComponent<UICollider>()!.enabled = false;
                break;
            case "object inactive":
                above.gameObject.SetActive(false);
                break;
            default:
                parent.SetActive(false);
                break;
        }

        Assert.Equal("Below", HitAt(0f, 0f)?.Name);
    }

    [Fact]
    public void AnAlmostTransparentWidgetIsStillHit()
    {
        EventRecorder faint = Target("Faint");
        // Hit testing goes by shape and not by opacity; a widget at 1% alpha still takes the hit.
        faint.GetComponent<UISprite>()!.alpha = 0.01f;

        Assert.Equal("Faint", HitAt(10f, 10f)?.Name);
    }

    [Fact]
    public void PanelClipsCutHitTestingAndNestedClipsIntersect()
    {
        UIPanel outer = Panel("Outer", 1);
        outer.clipping = true;
        outer.SetRect(0f, 0f, 200f, 60f);
        UIPanel inner = Panel("Inner", 2, outer.transform);
        inner.clipping = true;
        inner.SetRect(0f, 0f, 60f, 200f);
        // Larger than both clips, so that the clips alone set the limits. Outer leaves x within
        // 100 and y within 30 of the centre, inner the reverse, and together they leave 30 each
        // way.
        Target("Row", inner.transform).GetComponent<UISprite>()!.SetSize(300, 300);

        Assert.Equal("Row", HitAt(25f, 25f)?.Name);
        // y 40 is inside inner but outside outer; the next point, x 40, is the opposite case. Each
        // clip must therefore cut on its own.
        Assert.Null(HitAt(25f, 40f));
        Assert.Null(HitAt(40f, 25f));
        Assert.Null(HitAt(-90f, 0f));
    }

    [Fact]
    public void HitTestingFollowsScaleRotationAndTheWindowSize()
    {
        EventRecorder target = Target("Turned", x: 100f, y: 50f);
        target.transform.localScale = new System.Numerics.Vector3(2f, 1f, 1f);

        // This point is 90 right of the centre, which is 45 in the sprite's own units because x is
        // doubled. The next one is 60 above, where nothing is stretched, and misses.
        Assert.Equal("Turned", HitAt(190f, 50f)?.Name);
        Assert.Null(HitAt(100f, 110f));

        target.transform.localEulerAngles = new System.Numerics.Vector3(0f, 0f, 90f);
        // After a quarter turn the stretched axis points up, so the point 90 above the centre hits
        // and the one 90 to the right no longer does.
        Assert.Equal("Turned", HitAt(100f, 140f)?.Name);
        Assert.Null(HitAt(190f, 50f));

        Host.SetScreenSize(800, 480);
        System.Refresh();
        // At 800x480 one UI unit is one pixel. Raycast counts pixels from a corner, so the screen
        // centre (400, 240) is added. Refresh comes first so that the list matches the new size.
        Assert.Equal("Turned", System.Raycast(new System.Numerics.Vector2(400f + 100f, 240f + 140f))?.gameObject.Name);
    }
}
