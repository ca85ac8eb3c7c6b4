/*
 * Drives a touch joystick through a headless UI panel and checks its placement, its ownership by
 * one touch, and the move and stop events it raises. The constructor, which xUnit runs afresh for
 * each test case, builds the pad and knob, hides the stick, and only then subscribes the two
 * recording lists. Tests either call the stick directly or inject touches, each followed by one
 * frame, then compare pixels, UI units or recorded events. The last test covers a separate
 * component that reports an object's path.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;

namespace Pralix.Game.Tests.Match;

/// <summary>The touch joystick driven by injected touches on a 1280 x 960 screen (0.5 UI units per pixel).</summary>
public sealed class JoystickTests : PanelTestBase
{
    private readonly Joystick stick;
    private readonly List<Vector3> moves = [];
    private readonly List<Vector3> stops = [];

    public JoystickTests()
    {
        Host.SetScreenSize(1280, 960);
        Root.gameObject.AddComponent<UICamera>();
        var area = new GameObject("Joystick");
        area.transform.SetParent(Root.transform, false);
        UISprite pad = area.AddComponent<UISprite>();
        pad.spriteName = "panel";
        area.AddComponent<UICollider>();
        var knob = new GameObject("Thumb");
        knob.transform.SetParent(area.transform, false);
        UISprite thumb = knob.AddComponent<UISprite>();
        // The widget, knob and camera references are filled in before the hide call below, which
        // resizes and fades the widget.
        stick = area.AddComponent<Joystick>();
        stick.widget = pad;
        stick.thumb = thumb;
        stick.uiCamera = Root.GetComponent<UICamera>();
        stick.HideJoyStick();
        // These events are static, so the lists hear every joystick and not just this one.
        // Subscribing after the hide call keeps anything raised during setup out of the lists,
        // which matters to tests that expect an exact content.
        Joystick.onJoystickMove += moves.Add;
        Joystick.onJoystickStop += stops.Add;
        Host.RunFrames(1);
    }

    [Fact]
    public void HiddenItIsANearlyInvisibleTouchAreaAtTheLowerLeft()
    {
        // 1280 x 960 is 640 UI units wide: a third of 640 / 800 * 800.
        Assert.Equal((213, 240), (stick.widget!.width, stick.widget.height));
        // The position is the area's centre measured from the screen's centre. The screen is 640 x
        // 480 units, so half the area's height above the bottom edge is -240 + 120 = -120.
        Assert.Equal(new Vector3(-213f, -120f, 0f), stick.widget.transform.localPosition);
        Assert.Equal(0.01f, stick.widget.alpha);
    }

    /// <summary>
    /// The shown base is 128 units wide, so its radius is 64 units or 128 pixels. That gives the
    /// limits 128 at the left and bottom and 960 - 128 = 832 at the top. The right side has no
    /// limit: x = 1270 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(300f, 10f, 300f, 128f)]
    [InlineData(5f, 400f, 128f, 400f)]
    [InlineData(5f, 955f, 128f, 832f)]
    [InlineData(1270f, 400f, 1270f, 400f)]
    public void ShownTheBaseSitsUnderTheFingerARadiusInsideTheLeftBottomAndTop(float x, float y, float baseX, float baseY)
    {
        stick.ShowJoyStick(new Vector2(x, y));

        Assert.Equal((128, 128), (stick.widget!.width, stick.widget.height));
        Assert.Equal(1f, stick.widget.alpha);
        Vector2 centre = PixelOf(stick.transform.position);
        Assert.Equal(baseX, centre.X, 2);
        Assert.Equal(baseY, centre.Y, 2);
    }

    [Fact]
    public void APressInTheTouchAreaTakesTheJoystickForThatTouch()
    {
        // The hidden area covers about 426 x 480 pixels from the lower left corner, so this point
        // hits it. Its y of 100 lies below the 128 pixel limit, so the base is lifted while x
        // stays at 200.
        Touch(3, UITouchPhase.Began, new Vector2(200f, 100f));

        Assert.True(stick.onPressed);
        Assert.Equal(3, stick.touchID);
        Assert.Equal(1f, stick.widget!.alpha);
        Assert.Equal(200f, PixelOf(stick.transform.position).X, 2);
        Assert.Equal(128f, PixelOf(stick.transform.position).Y, 2);
    }

    [Fact]
    public void TheKnobStopsAtTheRadiusInTheDragsDirectionAndReportsIt()
    {
        Touch(1, UITouchPhase.Began, new Vector2(200f, 200f));
        // 400 pixels right and 300 up is 250 UI units away at 0.5 units per pixel.
        Touch(1, UITouchPhase.Moved, new Vector2(600f, 500f));

        // The drag direction is (200, 150) / 250 = (0.8, 0.6), and 64 times that is (51.2, 38.4).
        // The event carries the same clamped offset in UI units, not a vector of length one.
        Vector3 expected = new(51.2f, 38.4f, 0f);
        AssertNear(expected, stick.thumb!.transform.localPosition);
        AssertNear(expected, moves[^1]);
    }

    [Fact]
    public void ASecondFingerChangesNothingWhileTheFirstHoldsIt()
    {
        Touch(1, UITouchPhase.Began, new Vector2(200f, 200f));
        Vector3 placed = stick.transform.localPosition;
        // The count is taken after the first press, because that press may already have reported
        // moves.
        int reported = moves.Count;

        // This point is within the shown base, which spans 72 to 328 pixels on both axes, so the
        // second finger is refused although it lands on the stick.
        Touch(2, UITouchPhase.Began, new Vector2(210f, 190f));
        Touch(2, UITouchPhase.Moved, new Vector2(260f, 220f));
        Touch(2, UITouchPhase.Ended, new Vector2(260f, 220f));

        Assert.True(stick.onPressed);
        Assert.Equal(1, stick.touchID);
        Assert.Equal(placed, stick.transform.localPosition);
        Assert.Equal(reported, moves.Count);
        Assert.Empty(stops);
    }

    [Fact]
    public void ReleasingTheHoldingFingerReportsAStopAndShrinksBackIntoTheTouchArea()
    {
        Touch(1, UITouchPhase.Began, new Vector2(200f, 200f));
        Touch(1, UITouchPhase.Ended, new Vector2(200f, 200f));

        Assert.Equal([Vector3.Zero], stops);
        Assert.False(stick.onPressed);
        // An id of -1 marks a stick that no touch holds.
        Assert.Equal(-1, stick.touchID);
        Assert.Equal((213, 240), (stick.widget!.width, stick.widget.height));
        Assert.Equal(0.01f, stick.widget.alpha);
    }

    [Fact]
    public void DestroyingAJoystickEmptiesTheSharedListeners()
    {
        // The frame after the destroy call lets the removal take effect before a second joystick
        // is shown. If the static list still held this test's handler, a move from the survivor
        // would land in it.
        EngineObject.Destroy(stick.gameObject);
        Host.RunFrames(1);
        var other = new GameObject("Other");
        other.transform.SetParent(Root.transform, false);
        Joystick survivor = other.AddComponent<Joystick>();
        survivor.uiCamera = Root.GetComponent<UICamera>();
        survivor.widget = other.AddComponent<UISprite>();
        survivor.ShowJoyStick(new Vector2(200f, 200f));

        Assert.Empty(moves);
    }

    [Fact]
    public void FindParentLogsThePathBelowTheTopObject()
    {
        var top = new GameObject("Top");
        var hand = new GameObject("Hand");
        hand.transform.SetParent(top.transform, false);
        var bat = new GameObject("Bat");
        bat.transform.SetParent(hand.transform, false);
        using LogCapture log = Log.Capture();

        FindParent finder = bat.AddComponent<FindParent>();
        Host.RunFrames(1);

        // The topmost object's name is left out of the path, so "Top" does not appear.
        Assert.Equal("/Hand/Bat", finder.str);
        Assert.Contains("/Hand/Bat", log.Messages);
    }

    private void Touch(int id, UITouchPhase phase, Vector2 pixel)
    {
        // An injected touch is handled when a frame runs, so each call advances exactly one;
        // phases sent through here therefore never share a frame.
        World.GetSystem<UISystem>().InjectTouch(id, phase, pixel);
        Host.RunFrames(1);
    }

    private Vector2 PixelOf(Vector3 world)
    {
        Vector3 screen = Root.GetComponent<UICamera>()!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Z, actual.Z, 2);
    }
}
