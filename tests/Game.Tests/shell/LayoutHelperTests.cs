using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

public class LayoutHelperTests : ShellTestBase
{
    private const float Tolerance = 0.01f;

    /// <summary>The factor is the screen's aspect over 800/480: a wider screen spreads the layout, a narrower one gathers it.</summary>
    [Theory]
    [InlineData(800, 480, 1f)]
    [InlineData(1280, 720, 1.0667f)]
    [InlineData(1920, 1080, 1.0667f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2400, 1080, 1.3333f)]
    public void TheScaleModeStretchesTheObjectAndItsPlaceAcrossByTheScreensAspect(int width, int height, float factor)
    {
        Host.SetScreenSize(width, height);
        AdjustPositionX adjust = Adjusted(AdjustType.adjustScale, go => go.transform.localPosition = new Vector3(100f, 20f, 0f));

        Assert.Equal(factor, adjust.Factor, 3);
        Assert.Equal(factor, adjust.transform.localScale.X, 3);
        Assert.Equal(100f * factor, adjust.transform.localPosition.X, 1);
        Assert.Equal(20f, adjust.transform.localPosition.Y);
    }

    [Fact]
    public void RunningTheSetUpAgainAppliesTheFactorOnceToTheTemplatesValues()
    {
        AdjustPositionX adjust = Adjusted(AdjustType.adjustSprite, go =>
        {
            go.transform.localPosition = new Vector3(100f, 0f, 0f);
            go.AddComponent<UISprite>().width = 250;
        });
        UISprite sprite = adjust.GetComponent<UISprite>()!;

        adjust.Setup();
        Assert.Equal(106.67f, adjust.transform.localPosition.X, Tolerance);
        Assert.Equal(266, sprite.width);

        Host.SetScreenSize(800, 480);
        adjust.Setup();
        Assert.Equal(100f, adjust.transform.localPosition.X, Tolerance);
        Assert.Equal(250, sprite.width);
    }

    [Fact]
    public void ThePanelGridAndTweenModesWidenTheirOwnComponent()
    {
        AdjustPositionX panel = Adjusted(AdjustType.adjustPanel, go =>
        {
            UIPanel p = go.AddComponent<UIPanel>();
            p.clipping = true;
            p.SetRect(30f, 10f, 400f, 200f);
        });
        AdjustPositionX grid = Adjusted(AdjustType.adjustGird, go => go.AddComponent<UIGrid>().cellHeight = 50f);
        AdjustPositionX tween = Adjusted(AdjustType.adjustTweenPosition, go =>
        {
            TweenPosition t = go.AddComponent<TweenPosition>();
            t.from = new Vector3(100f, 5f, 1f);
            t.to = new Vector3(-50f, 5f, 1f);
        });

        Assert.Equal(new Vector4(0f, 0f, 426.67f, 200f), Rounded(panel.GetComponent<UIPanel>()!.baseClipRegion));
        Assert.Equal(53.33f, grid.GetComponent<UIGrid>()!.cellHeight, Tolerance);
        TweenPosition ends = tween.GetComponent<TweenPosition>()!;
        Assert.Equal(new Vector3(106.67f, 5f, 1f), Rounded(ends.from));
        Assert.Equal(new Vector3(-53.33f, 5f, 1f), Rounded(ends.to));
    }

    [Fact]
    public void AModeWithoutItsComponentOnlyMovesTheObject()
    {
        AdjustPositionX adjust = Adjusted(AdjustType.adjustSprite, go => go.transform.localPosition = new Vector3(-60f, 0f, 0f));

        Assert.Equal(-64f, adjust.transform.localPosition.X, Tolerance);
        Assert.Equal(Vector3.One, adjust.transform.localScale);
    }

    [Theory]
    [InlineData(0.1f, 0.75f)]
    [InlineData(0.2f, 0.5f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(-0.1f, 0.75f)]
    public void AnObjectShrinksWithItsDistanceFromTheReferenceAlongTheAxis(float distance, float scale)
    {
        var reference = new GameObject("Centre");
        reference.transform.position = new Vector3(0.4f, 0.3f, 0f);
        var cell = new GameObject("Cell");
        cell.transform.position = new Vector3(5f, 0.3f + distance, 0f);
        UIProximityScale proximity = cell.AddComponent<UIProximityScale>();
        proximity.minScale = new Vector3(0.5f, 0.5f, 0.5f);
        proximity.maxScale = Vector3.One;
        proximity.minScaleDistance = 0.2f;
        proximity.proximityObject = reference.transform;

        Host.RunFrames(1);

        Assert.Equal(scale, cell.transform.localScale.X, 4);
        Assert.Equal(scale, cell.transform.localScale.Z, 4);
    }

    [Fact]
    public void DraggingTheAimHandleKeepsItInTheBoxAndMovesTheBallOverTheTargetArea()
    {
        (ButtonDrag drag, RecordingHud hud) = AimBox();

        Touch(UITouchPhase.Began, Vector2.Zero);
        Touch(UITouchPhase.Moved, new Vector2(200f, -300f));
        Touch(UITouchPhase.Ended, new Vector2(200f, -300f));

        Assert.Equal(new Vector3(90f, -128f, 0f), Rounded(drag.move!.localPosition));
        Assert.Equal(new Vector3(70f, -76f, 0f), Rounded(drag.ball!.localPosition));
        Assert.Equal(new[] { "hide hand", "timing" }, hud.Calls);
    }

    [Fact]
    public void ReleasingTheAimHandleStartsTheTimingEvenWithoutADrag()
    {
        (ButtonDrag drag, RecordingHud hud) = AimBox();

        Touch(UITouchPhase.Began, new Vector2(10f, 10f));
        Touch(UITouchPhase.Ended, new Vector2(10f, 10f));

        Assert.Equal(new[] { "hide hand", "timing" }, hud.Calls);
        Assert.Equal(Vector3.Zero, drag.ball!.localPosition);
    }

    [Fact]
    public void ListenersReportTheirButtonsNumberOnlyWhileTheButtonIsEnabled()
    {
        UIButton button = UILayout.Button(Root.transform, "Pitch", "button", "Pitch", 0f, 0f, 120, 50, 1);
        ButtonClickListener clicks = button.gameObject.AddComponent<ButtonClickListener>();
        ButtonPressListener presses = button.gameObject.AddComponent<ButtonPressListener>();
        var listener = new RecordingListener();
        GameHelper.InitButtonClickListener(button.gameObject, 4, listener);
        GameHelper.InitButtonPressListener(button.gameObject, 4, listener);

        Click(button.gameObject);
        Assert.Equal(new[] { "down 4", "up 4", "click 4" }, listener.Calls);

        button.isEnabled = false;
        Click(button.gameObject);
        clicks.OnClick();
        presses.OnPress(true);
        Assert.Equal(3, listener.Calls.Count);
    }

    [Fact]
    public void AnUnboundListenerDoesNothing()
    {
        UIButton button = UILayout.Button(Root.transform, "Spare", "button", "Spare", 0f, 0f, 120, 50, 1);
        ButtonClickListener clicks = button.gameObject.AddComponent<ButtonClickListener>();

        Click(button.gameObject);

        Assert.Equal(-1, clicks.buttonId);
        Assert.Null(clicks.buttonClickListener);
    }

    private AdjustPositionX Adjusted(AdjustType mode, Action<GameObject> layout)
    {
        var go = new GameObject("Adjusted");
        go.transform.SetParent(Root.transform, false);
        go.SetActive(false);
        layout(go);
        AdjustPositionX adjust = go.AddComponent<AdjustPositionX>();
        adjust.ad = mode;
        go.SetActive(true);
        return adjust;
    }

    private (ButtonDrag Drag, RecordingHud Hud) AimBox()
    {
        var box = new GameObject("AimBox");
        box.transform.SetParent(Root.transform, false);
        box.AddComponent<UICollider>().size = new Vector2(180f, 256f);
        ButtonDrag drag = box.AddComponent<ButtonDrag>();
        drag.move = new GameObject("Handle").transform;
        drag.move.SetParent(box.transform, false);
        drag.ball = new GameObject("Ball").transform;
        drag.ball.SetParent(box.transform, false);
        var hud = new RecordingHud();
        drag.hud = hud;
        return (drag, hud);
    }

    private void Touch(UITouchPhase phase, Vector2 ui)
    {
        World.GetSystem<UISystem>().InjectTouch(1, phase, UIRoot.UIToScreen(ui));
        Host.RunFrames(1);
    }

    private static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));

    private static Vector4 Rounded(Vector4 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2), MathF.Round(v.W, 2));

    private sealed class RecordingHud : IAimHud
    {
        public List<string> Calls { get; } = new();

        public void HidePlaceHand() => Calls.Add("hide hand");

        public void ShowChoiceTiming() => Calls.Add("timing");
    }

    private sealed class RecordingListener : OnButtonClickListener, OnButtonPressListener
    {
        public List<string> Calls { get; } = new();

        public void OnButtonClick(int buttonId) => Calls.Add("click " + buttonId.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void OnButtonPressDown(int buttonId) => Calls.Add("down " + buttonId.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void OnButtonPressUp(int buttonId) => Calls.Add("up " + buttonId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
