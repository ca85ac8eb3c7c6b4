/*
 * Checks how the UI system turns the widget tree into a flat list of draw commands: their order,
 * colour, clipping, scale, and what drops out. Tests build panels and sprites under the root, call
 * Refresh or Frame to build the list, and then read its commands. Commands are listed from back to
 * front. The list holds the state of its last build, so a change to a widget shows only after
 * another build, except that destroyed widgets leave at the end of their frame.
 */
using System.Runtime.CompilerServices;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class DrawListTests : UITestBase
{
    private string[] DrawOrder()
    {
        // The list must be rebuilt first, or the names would be those of the previous build. A
        // test that wants the list as it stands must read it before calling this.
        System.Refresh();
        var names = new List<string>();
        foreach (UIDrawCommand command in System.DrawList.Commands)
        {
            names.Add(command.Widget.Name);
        }

        return names.ToArray();
    }

    private UISprite Sprite(string name, Transform parent, int depth)
    {
        UISprite sprite = Add(name, parent).AddComponent<UISprite>();
        // A known sprite name, so that the widget draws without a missing-sprite report; tests
        // about other sprites overwrite it.
        sprite.spriteName = "white";
        sprite.depth = depth;
        return sprite;
    }

    [Fact]
    public void WidgetsDrawByPanelDepthThenWidgetDepthThenTreeOrder()
    {
        UIPanel front = Panel("Front", 3);
        UIPanel back = Panel("Back", 1);
        Sprite("FrontLow", front.transform, -5);
        Sprite("BackHigh", back.transform, 40);
        Sprite("BackA", back.transform, 2);
        Sprite("BackB", back.transform, 2);
        Sprite("BackLow", back.transform, 0);
        Sprite("Loose", Root.transform, 100);

        // Panel depth outranks widget depth: FrontLow at -5 still comes after BackHigh at 40.
        // BackA and BackB tie at 2 and keep tree order. Loose has neither panel above it and is
        // drawn before both, despite its depth of 100.
        Assert.Equal(new[] { "Loose", "BackLow", "BackA", "BackB", "BackHigh", "FrontLow" }, DrawOrder());
    }

    [Fact]
    public void InactiveObjectsAndDisabledWidgetsAreNotDrawnAndComeBackWhenEnabled()
    {
        UISprite shown = Sprite("Shown", Root.transform, 0);
        UISprite hidden = Sprite("Hidden", Root.transform, 0);
        GameObject branch = Add("Branch");
        Sprite("Leaf", branch.transform, 0);
        // Two ways of hiding are covered: switching off the widget itself, and deactivating an
        // ancestor while the widget stays enabled.
        hidden.enabled = false;
        branch.SetActive(false);
        Assert.Equal(new[] { "Shown" }, DrawOrder());
        Assert.Equal(1, System.Widgets.Count);

        hidden.enabled = true;
        branch.SetActive(true);
        // All depths are equal, so this is tree order again; coming back must not depend on when a
        // widget was enabled.
        Assert.Equal(new[] { "Shown", "Hidden", "Leaf" }, DrawOrder());
        Assert.Equal(3, System.Widgets.Count);
        Assert.NotNull(shown);
    }

    [Fact]
    public void PanelAlphaMultipliesEveryWidgetBelowIt()
    {
        UIPanel outer = Panel("Outer", 0);
        outer.alpha = 0.5f;
        UIPanel inner = Panel("Inner", 0, outer.transform);
        inner.alpha = 0.5f;
        UISprite sprite = Sprite("Faded", inner.transform, 0);
        sprite.alpha = 0.8f;
        System.Refresh();

        // 0.5 * 0.5 * 0.8 = 0.2. The product goes only into the command; the sprite's own alpha
        // remains 0.8, so repeated builds do not fade it further.
        Assert.Equal(0.2f, System.DrawList.Commands[0].Color.a, 5);
        Assert.Equal(0.8f, sprite.alpha, 5);
    }

    [Fact]
    public void NestedClipRectanglesIntersectInScreenUnits()
    {
        UIPanel outer = Panel("Outer", 0, x: 100f, y: 0f);
        outer.clipping = true;
        outer.SetRect(0f, 0f, 200f, 100f);
        // SetRect takes a centre and a size. Outer covers x 0 to 200 and y -50 to 50; inner is
        // centred at 100 + 50 = 150 and covers x 50 to 250 and y -20 to 20.
        UIPanel inner = Panel("Inner", 0, outer.transform, x: 50f, y: 0f);
        inner.clipping = true;
        inner.SetRect(0f, 0f, 200f, 40f);
        Sprite("Row", inner.transform, 0);
        Sprite("Free", Root.transform, 0);
        System.Refresh();

        // Looked up by name, so the check does not rest on which of the two is drawn first.
        UIDrawCommand row = System.DrawList.Commands[0].Widget.Name == "Row" ? System.DrawList.Commands[0] : System.DrawList.Commands[1];
        UIDrawCommand free = System.DrawList.Commands[0].Widget.Name == "Free" ? System.DrawList.Commands[0] : System.DrawList.Commands[1];
        // This UIRect holds the left, bottom, right and top edges of the overlap. A command stores
        // only an index for its clip, and -1 means that it has none.
        Assert.Equal(new UIRect(50f, -20f, 200f, 20f), System.DrawList.Clip(row.Clip));
        Assert.Equal(-1, free.Clip);
    }

    [Fact]
    public void AScaledRootKeepsLayoutsTheSameSizeInUIUnits()
    {
        Sprite("Box", Root.transform, 0).SetSize(120, 60);
        foreach ((int w, int h) in new[] { (1280, 720), (800, 480), (2560, 1080) })
        {
            Host.SetScreenSize(w, h);
            System.Refresh();
            // In a type name System means the namespace; in expressions such as System.DrawList it
            // is the inherited UI system.
            System.Numerics.Matrix3x2 m = System.DrawList.Commands[0].Transform;
            Assert.Equal(1f, m.M11, 5);
            Assert.Equal(0f, m.M31, 5);
            // UI units per pixel: at 2560x1080 this is 480 / 1080 = 0.444 and the active width is
            // 1137.78 units, while the command's own transform stays unscaled.
            Assert.Equal(480f / h, UIRoot.pixelAdjustment, 5);
            Assert.Equal(w * 480f / h, UIRoot.activeWidth, 3);
        }
    }

    [Fact]
    public void AnUnknownSpriteIsReportedOnceAndDrawnAsAPlaceholder()
    {
        using LogCapture log = Log.Capture();
        UISprite missing = Sprite("Missing", Root.transform, 0);
        missing.spriteName = "no_such_sprite";
        Sprite("Again", Root.transform, 0).spriteName = "no_such_sprite";
        // Two widgets and two builds give four chances to report the name, yet one message is
        // expected. Both widgets still get a command although their sprite has no shape.
        System.Refresh();
        System.Refresh();

        Assert.Null(missing.GetShape(System.atlas));
        Assert.Single(log.Messages, m => m.Contains("no_such_sprite", StringComparison.Ordinal));
        Assert.Equal(2, System.DrawList.Count);
    }

    /// <summary>
    /// At the end of the frame that destroys them, a widget and a collider leave the draw list that was built
    /// before they went, so that it neither lists them nor keeps them alive until the next build.
    /// </summary>
    [Fact]
    public void DestroyedWidgetsLeaveTheDrawListAtTheEndOfTheirFrame()
    {
        WeakReference[] gone = DrawThenDestroy();
        // The first pass may leave objects waiting for their finalizers; once those have run, the
        // second pass can reclaim them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(gone, widget => Assert.False(widget.IsAlive));
        // The counts are read before DrawOrder, which rebuilds the list and would hide entries
        // left over from the old build.
        Assert.Equal(1, System.DrawList.Count);
        Assert.Equal(0, System.DrawList.HitCount);
        Assert.Equal(new[] { "Stays" }, DrawOrder());
    }

    // Kept out of the test's own frame, so that no local keeps the widgets alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] DrawThenDestroy()
    {
        Sprite("Stays", Root.transform, 0);
        UISprite leaving = Sprite("Leaving", Root.transform, 1);
        UICollider collider = leaving.gameObject.AddComponent<UICollider>();
        // Builds the list with both widgets in it, so that there are references to drop when one
        // is destroyed.
        Frame();
        Assert.Equal(2, System.DrawList.Count);
        Assert.Equal(1, System.DrawList.HitCount);
        leaving.gameObject.Destroy();
        Frame();
        // Weak references let the caller ask whether the objects are still alive without keeping
        // them so.
        return new[] { new WeakReference(leaving), new WeakReference(collider) };
    }
}
