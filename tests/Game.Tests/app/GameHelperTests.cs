/*
 * Checks how GameHelper ties a listener and a button number to the forwarder component on a game
 * object. The tests bind through GameHelper, then call OnClick or OnPress on the forwarder
 * directly, with no simulated input. The nested Listener notes each call as text, so one
 * comparison covers its kind, number and order.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.App;

public sealed class GameHelperTests : AppCoreTestBase
{
    [Fact]
    public void BindingTwiceKeepsOnlyTheSecondListenerAndNumber()
    {
        var go = new GameObject("Button");
        go.AddComponent<Pralix.Engine.UI.UIButton>();
        ButtonClickListener forwarder = go.AddComponent<ButtonClickListener>();
        var first = new Listener();
        var second = new Listener();

        GameHelper.InitButtonClickListener(go, 3, first);
        // Binding replaces both the listener and the number. If it added to them instead, the
        // first listener would also receive "click 3".
        GameHelper.InitButtonClickListener(go, 7, second);
        forwarder.OnClick();

        Assert.Empty(first.Events);
        Assert.Equal(new[] { "click 7" }, second.Events);
    }

    [Fact]
    public void PressesForwardDownThenUpWithTheBoundNumber()
    {
        var go = new GameObject("Button");
        go.AddComponent<Pralix.Engine.UI.UIButton>();
        ButtonPressListener forwarder = go.AddComponent<ButtonPressListener>();
        var listener = new Listener();

        GameHelper.InitButtonPressListener(go, 2, listener);
        forwarder.OnPress(true);
        forwarder.OnPress(false);

        Assert.Equal(new[] { "down 2", "up 2" }, listener.Events);
    }

    [Fact]
    public void AnObjectWithoutForwarderOrNoObjectChangesNothing()
    {
        // This object has no forwarder. Binding must neither add one nor log anything, and a null
        // object is tolerated in the same way.
        var plain = new GameObject("Label");
        var listener = new Listener();
        using LogCapture log = Log.Capture();

        GameHelper.InitButtonClickListener(plain, 1, listener);
        GameHelper.InitButtonPressListener(plain, 1, listener);
        GameHelper.InitButtonClickListener(null, 1, listener);
        GameHelper.InitButtonPressListener(null, 1, listener);

        Assert.Empty(plain.Components.OfType<ButtonClickListener>());
        Assert.Empty(log.Messages);
    }

    private sealed class Listener : OnButtonClickListener, OnButtonPressListener
    {
        /// <summary>
        /// Both interfaces write to one list, so the order of down and up can be checked.
        /// </summary>
        public List<string> Events { get; } = new();

        public void OnButtonClick(int buttonId) => Events.Add("click " + buttonId);

        public void OnButtonPressDown(int buttonId) => Events.Add("down " + buttonId);

        public void OnButtonPressUp(int buttonId) => Events.Add("up " + buttonId);
    }
}
