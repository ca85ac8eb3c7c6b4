/*
 * Feeds touches and mouse input to the UI system and checks which events reach the recorders on
 * the widgets, and in what order. A test builds its widgets, injects pointer phases with Touch,
 * then calls Frame, and reads the recorded lists after that step. Touch uses the same pointer id
 * by default, which ties a Began to its Ended. The later tests put forwarders, a button and a
 * popup list on top of the same path.
 */
using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class TouchEventTests : UITestBase
{
    [Fact]
    public void ATapPressesReleasesAndClicks()
    {
        EventRecorder button = Target("Button");
        Touch(UITouchPhase.Began, 5f, 5f);
        Frame();
        Assert.Equal(new[] { "press" }, button.Events);

        Touch(UITouchPhase.Ended, 5f, 5f);
        Frame();
        Assert.Equal(new[] { "press", "release", "click" }, button.Events);
    }

    [Fact]
    public void APressAndReleaseInOneFrameStillClicks()
    {
        // Both phases are injected before a frame runs, so the system must work through them in
        // order; looking at just the latest phase would lose the press.
        EventRecorder button = Target("Button");
        Touch(UITouchPhase.Began, 0f, 0f);
        Touch(UITouchPhase.Ended, 0f, 0f);
        Frame();

        Assert.Equal(new[] { "press", "release", "click" }, button.Events);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(9.5f, true)]
    [InlineData(10.5f, false)]
    [InlineData(30f, false)]
    public void MovementUnderTheClickThresholdStillClicksAndMoreDoesNot(float travel, bool clicks)
    {
        // Thirty units of travel still end well inside a sprite 200 wide, so a missing click comes
        // from the distance and not from leaving the widget.
        EventRecorder button = Target("Button");
        button.GetComponent<UISprite>()!.SetSize(200, 200);
        Touch(UITouchPhase.Began, 0f, 0f);
        Frame();
        // The move covers half the travel and the end the rest, so the end position counts too: at
        // 10.5 the move alone reaches 5.25, under the threshold, yet no click may follow.
        Touch(UITouchPhase.Moved, travel / 2f, 0f);
        Frame();
        Touch(UITouchPhase.Ended, travel, 0f);
        Frame();

        Assert.Equal(clicks, button.Events.Contains("click"));
        // A click comes after the release, so the release is second to last when there is a click
        // and last when there is none.
        Assert.Equal("release", button.Events[^(clicks ? 2 : 1)]);
    }

    [Fact]
    public void DragStepsAreInUIUnitsWhateverTheWindowSize()
    {
        Host.SetScreenSize(640, 360);
        EventRecorder handle = Target("Handle");
        // The points are given in pixels, because the Touch helper converts from UI units and
        // would cancel out the scaling under test. The touch starts at the middle of the 640 by
        // 360 window, where the handle lies. The expected step is 30 × 4/3 = 40 across and -15 ×
        // 4/3 = -20 down.
        System.InjectTouch(1, UITouchPhase.Began, new Vector2(320f, 180f));
        System.InjectTouch(1, UITouchPhase.Moved, new Vector2(320f + 30f, 180f - 15f));
        Frame();

        // 360 pixels are 480 units: one pixel is 4/3 of a unit.
        Assert.Equal(new[] { "press", "drag 40,-20" }, handle.Events);
    }

    [Fact]
    public void TheReleaseGoesToThePressedObjectEvenOffItButOnlyClicksOverIt()
    {
        EventRecorder left = Target("Left", x: -200f);
        EventRecorder right = Target("Right", x: 200f);
        Touch(UITouchPhase.Began, -200f, 0f);
        Frame();
        // The touch ends 400 units away, on the centre of Right. Left still gets the release
        // because it took the press, while Right, which was never pressed, must record nothing at
        // all.
        System.InjectTouch(1, UITouchPhase.Ended, UIRoot.UIToScreen(new Vector2(200f, 0f)));
        Frame();

        Assert.Equal("release", left.Events[^1]);
        Assert.DoesNotContain("click", left.Events);
        Assert.Empty(right.Events);
    }

    [Fact]
    public void TheLeftMouseButtonIsThePointer()
    {
        EventRecorder button = Target("Button");
        Vector2 centre = UIRoot.UIToScreen(Vector2.Zero);
        Host.PointerDown(centre);
        Frame();
        Host.PointerUp(centre);
        Frame();
        // A press with the other button must add nothing, which the full list below shows: it
        // still holds just the three events of the left button.
        Host.PointerDown(centre, button: 1);
        Host.PointerUp(centre, button: 1);
        Frame();

        Assert.Equal(new[] { "press", "release", "click" }, button.Events);
        Assert.Equal(centre, UICamera.lastTouchPosition);
    }

    [Fact]
    public void ForwardersPassEventsToATargetThatCanBeChanged()
    {
        EventRecorder first = Add("First").AddComponent<EventRecorder>();
        EventRecorder second = Add("Second").AddComponent<EventRecorder>();
        EventRecorder row = Target("Row");
        // The label's forwarder sits on an inactive child and has no target set here. Its target
        // at the end therefore shows that Retarget also reaches inactive objects below the row.
        GameObject label = Add("Label", row.transform);
        var forward = row.gameObject.AddComponent<UIForwardEvents>();
        label.AddComponent<UIForwardEvents>();
        label.SetActive(false);
        forward.target = first.gameObject;
        Touch(UITouchPhase.Began, 0f, 0f);
        Touch(UITouchPhase.Ended, 0f, 0f);
        Frame();

        UIForwardEvents.Retarget(row.gameObject, second.gameObject);
        Touch(UITouchPhase.Began, 0f, 0f);
        Touch(UITouchPhase.Ended, 0f, 0f);
        Frame();

        // Each list holds one tap: the first recorder got nothing more after the retarget, and the
        // second got nothing before it.
        Assert.Equal(new[] { "press", "release", "click" }, first.Events);
        Assert.Equal(new[] { "press", "release", "click" }, second.Events);
        Assert.Same(second.gameObject, label.GetComponent<UIForwardEvents>()!.target);
    }

    [Fact]
    public void ForwardersPointingAtEachOtherDeliverOnceAndDoNotLoop()
    {
        EventRecorder row = Target("Row");
        GameObject other = Add("Other");
        EventRecorder otherRecorder = other.AddComponent<EventRecorder>();
        // The two targets form a ring, Row to Other and back to Row, so an event passed on without
        // a stop would circle for ever.
        row.gameObject.AddComponent<UIForwardEvents>().target = other;
        other.AddComponent<UIForwardEvents>().target = row.gameObject;
        Touch(UITouchPhase.Began, 0f, 0f);
        Touch(UITouchPhase.Ended, 0f, 0f);
        Frame();

        // Reaching these lines at all is the point: the events stopped going round.
        Assert.Equal(new[] { "press", "release", "click" }, otherRecorder.Events);
        Assert.Contains("click", row.Events);
    }

    [Fact]
    public void AButtonRunsItsClicksAndSoundOnlyWhileEnabledAndTintsItsTarget()
    {
        EventRecorder target = Target("Button");
        var button = target.gameObject.AddComponent<UIButton>();
        button.clickSound = 19;
        var clicks = new List<string>();
        var sounds = new List<int>();
        // The sound hook is replaced by the list's Add, so the ids the button asks for are
        // collected instead of played.
        System.PlaySound = sounds.Add;
        button.onClick.Add(() => clicks.Add("clicked"));
        UISprite sprite = target.GetComponent<UISprite>()!;

        Touch(UITouchPhase.Began, 0f, 0f);
        Frame();
        // One frame after the press the sprite already has the pressed tint, and one frame after
        // the release it is back at full red.
        Assert.Equal(button.pressed.r, sprite.color.r);
        Touch(UITouchPhase.Ended, 0f, 0f);
        Frame();
        Assert.Equal(1f, sprite.color.r);

        // The second tap happens while the button is disabled. The lists below must still hold one
        // entry each, both from the first tap.
        button.isEnabled = false;
        Touch(UITouchPhase.Began, 0f, 0f);
        Touch(UITouchPhase.Ended, 0f, 0f);
        Frame();

        Assert.Equal(new[] { "clicked" }, clicks);
        Assert.Equal(new[] { 19 }, sounds);
        Assert.Equal(button.disabledColor.r, sprite.color.r);
        Assert.False(button.isEnabled);
    }

    [Fact]
    public void APopupListOpensAboveEverythingSetsItsValueAndClosesOnAPressElsewhere()
    {
        UIPanel top = Panel("Dialog", 500);
        // The cover is 400 by 400 around y = -100, so it reaches from y = 100 down to -300 in a
        // panel of depth 500. The popup's entries fall inside that area, and a tap reaches them
        // only if the list opens above the panel.
        Target("Cover", top.transform, y: -100f).GetComponent<UISprite>()!.SetSize(400, 400);
        // The widget is 100 high around y = 100, so its lower edge is at 50. The tap below goes 4
        // further down and then 2.5 entries of 30, to y = -29, the middle of the third entry,
        // "Hard".
        GameObject popupObject = Target("Popup", y: 100f).gameObject;
        UIPopupList popup = popupObject.AddComponent<UIPopupList>();
        popup.items.AddRange(new[] { "Easy", "Normal", "Hard" });
        popup.value = "Normal";
        var changes = new List<string?>();
        popup.onChange.Add(() => changes.Add(popup.value));

        popup.Open();
        Frame();
        Assert.True(popup.isOpen);

        // The entries hang below the list's widget: the third one is about 3.5 entries (30 units each) down.
        Touch(UITouchPhase.Began, 0f, 50f - 4f - 2.5f * 30f);
        Touch(UITouchPhase.Ended, 0f, 50f - 4f - 2.5f * 30f);
        Frame();
        Frame();

        Assert.Equal(new[] { "Hard" }, changes);
        Assert.False(popup.isOpen);

        popup.Open();
        // This point is right of both the popup and the cover, whose edge is at x = 200. Such a
        // press closes the list and leaves the value chosen before.
        Touch(UITouchPhase.Began, 300f, -200f);
        Touch(UITouchPhase.Ended, 300f, -200f);
        Frame();
        Assert.False(popup.isOpen);
        Assert.Equal("Hard", popup.value);
    }
}
