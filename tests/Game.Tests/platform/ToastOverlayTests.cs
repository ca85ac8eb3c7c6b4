/*
 * Checks that a toast's text and the pill behind it appear, resize, shrink and disappear as toasts
 * come and go. Toasts.Show only sets the current message; the overlay picks it up on the next
 * Host.Step, so each test steps a frame before looking. Visibility is judged from the draw
 * commands of the UISystem, which show what was really drawn and in what order.
 */
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Game.Tests.App;
using Pralix.Platform;
using Pralix.Shell;

namespace Pralix.Game.Tests.Platform;

public sealed class ToastOverlayTests : AppCoreTestBase
{
    public ToastOverlayTests()
    {
        GameSprites.AddTo(World.GetSystem<UISystem>().atlas);
        // Only the scene-load test uses this scene; it needs a registered one to load.
        SceneManager.Register("menu", static () => _ = new GameObject("menu root"));
    }

    /// <summary>
    /// Ensure builds the overlay on first use and returns the same one afterwards, so a test has to
    /// read this before the frame it wants to inspect.
    /// </summary>
    private ToastOverlay Overlay => ToastOverlay.Ensure()!;

    private UIDrawList DrawList => World.GetSystem<UISystem>().DrawList;

    [Fact]
    public void TheTextShowsOnThePillWhileTheToastIsUpAndHidesAfter()
    {
        ToastOverlay overlay = Overlay;
        Host.Step(Host.FrameTime);
        Assert.False(Drawn(overlay.textLabel!));

        Toasts.Show("Video is not ready yet");
        Host.Step(Host.FrameTime);

        Assert.True(Drawn(overlay.textLabel!));
        Assert.True(Drawn(overlay.background!));
        Assert.Equal("Video is not ready yet", overlay.textLabel!.text);
        // The pill follows the width of the text: it must be 20 to 80 units wider, which leaves a
        // margin on both sides without fixing its exact size.
        Assert.InRange(overlay.background!.width, overlay.textLabel.width + 20, overlay.textLabel.width + 80);
        Assert.True(overlay.toastObject!.transform.localPosition.Y < -UIRoot.manualHeight / 4f, "the pill sits in the lower part of the screen");

        Host.Step((float)Toasts.Duration);
        Assert.False(Drawn(overlay.textLabel));
        Assert.False(Drawn(overlay.background));
    }

    [Fact]
    public void ANewerToastReplacesTheTextAndResizesThePill()
    {
        ToastOverlay overlay = Overlay;
        Toasts.Show("Saved");
        Host.Step(Host.FrameTime);
        // The width is copied now because the second toast resizes this same widget.
        int shortWidth = overlay.background!.width;

        Toasts.Show("Not enough gems for this draft");
        Host.Step(Host.FrameTime);

        Assert.Equal("Not enough gems for this draft", overlay.textLabel!.text);
        Assert.True(overlay.background.width > shortWidth, $"pill {overlay.background.width} wide, was {shortWidth}");
    }

    [Fact]
    public void AToastTooLongForTheScreenIsShrunkInsideItsPill()
    {
        ToastOverlay overlay = Overlay;
        // Eight repeats of 27 characters give 216, far more than fits at normal size.
        Toasts.Show(string.Concat(Enumerable.Repeat("A very long toast message. ", 8)));
        Host.Step(Host.FrameTime);

        Assert.InRange(overlay.background!.width, 1, ToastOverlay.MaxTextWidth + 80);
        // The text has to be printed smaller, not cut off or left to spill out of the pill. Half a
        // unit is allowed for rounding.
        Assert.True(overlay.textLabel!.Layout.PrintedWidth <= ToastOverlay.MaxTextWidth + 0.5f);
        Assert.True(Drawn(overlay.textLabel));
    }

    [Fact]
    public void TheOverlayIsBuiltOnceAndDrawnOverEveryScreenAcrossSceneLoads()
    {
        ToastOverlay overlay = Overlay;
        Assert.Same(overlay, ToastOverlay.Ensure());
        SceneManager.LoadScene("menu");
        Host.Step(Host.FrameTime);
        var screen = new GameObject("Screen");
        screen.AddComponent<UIRoot>();
        UIPanel dialog = new GameObject("Dialog").AddComponent<UIPanel>();
        dialog.transform.SetParent(screen.transform, worldPositionStays: false);
        // The depths of 500 for the panel and 1000 for the sprite make this screen a strong rival
        // for the top place.
        dialog.depth = 500;
        UISprite cover = new GameObject("Cover").AddComponent<UISprite>();
        cover.transform.SetParent(dialog.transform, worldPositionStays: false);
        cover.spriteName = "panel";
        cover.depth = 1000;

        Toasts.Show("Welcome back");
        Host.Step(Host.FrameTime);

        Assert.False(overlay.IsDestroyed);
        Assert.Single(World.FindObjectsOfType<ToastOverlay>());
        ReadOnlySpan<UIDrawCommand> commands = DrawList.Commands;
        // Later commands are drawn over earlier ones. The text must come last and the pill just
        // before it, or the cover would hide the toast or the pill its own text.
        Assert.Same(overlay.textLabel, commands[^1].Widget);
        Assert.Same(overlay.background, commands[^2].Widget);
    }

    private bool Drawn(UIWidget widget)
    {
        // Widgets are matched by reference, so another widget with the same sprite or text does
        // not count.
        foreach (UIDrawCommand command in DrawList.Commands)
        {
            if (ReferenceEquals(command.Widget, widget))
            {
                return true;
            }
        }

        return false;
    }
}
