using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// A fresh world on a 1280 × 720 screen with a UI root, a chosen quality tier and a panel builder: a panel whose
/// frame scales in (bring-in group 2) and fades out (dismiss group 1), with a collider and an anchor.
/// </summary>
public abstract class PanelTestBase : IDisposable
{
    /// <summary>Seconds the bring-in tween of <see cref="BuildPanel"/> takes.</summary>
    protected const float BringInSeconds = 0.3f;

    /// <summary>Seconds the dismiss tween of <see cref="BuildPanel"/> takes.</summary>
    protected const float DismissSeconds = 0.3f;

    protected PanelTestBase()
    {
        World = World.Reset();
        Host = new HeadlessHost();
        Prefs.Store = new RecordingPreferenceStore();
        Host.SetScreenSize(1280, 720);
        SetQuality(Quality.High);
        Root = new GameObject("UI Root").AddComponent<UIRoot>();
    }

    protected World World { get; }

    protected HeadlessHost Host { get; }

    protected UIRoot Root { get; }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    protected static void SetQuality(Quality quality)
    {
        QualityManager.hasInit = true;
        QualityManager.currentQuality = quality;
    }

    /// <summary>A panel with a frame that scales in, fades out, takes touches and sticks to the screen's centre.</summary>
    protected ControlStateController BuildPanel(string name = "Panel", Action<ControlStateController>? configure = null)
    {
        var panel = new GameObject(name);
        panel.transform.SetParent(Root.transform, false);
        panel.AddComponent<UIPanel>();
        var frame = new GameObject("Frame");
        frame.transform.SetParent(panel.transform, false);
        frame.AddComponent<UISprite>().spriteName = "panel";
        frame.AddComponent<UICollider>();
        frame.AddComponent<UIAnchor>();
        var scale = frame.AddComponent<TweenScale>();
        scale.from = new Vector3(0.5f, 0.5f, 1f);
        scale.to = Vector3.One;
        scale.duration = BringInSeconds;
        scale.tweenGroup = 2;
        var fade = frame.AddComponent<TweenAlpha>();
        fade.from = 1f;
        fade.to = 0f;
        fade.duration = DismissSeconds;
        fade.tweenGroup = 1;

        // The controller comes last, as a template's would wake after its whole subtree.
        panel.SetActive(false);
        ControlStateController controller = panel.AddComponent<ControlStateController>();
        configure?.Invoke(controller);
        panel.SetActive(true);
        return controller;
    }

    protected static UICollider ColliderOf(ControlStateController panel) =>
        panel.GetComponentInChildren<UICollider>(includeInactive: true)!;

    protected static TweenScale BringInTweenOf(ControlStateController panel) =>
        panel.GetComponentInChildren<TweenScale>(includeInactive: true)!;

    protected static TweenAlpha DismissTweenOf(ControlStateController panel) =>
        panel.GetComponentInChildren<TweenAlpha>(includeInactive: true)!;

    /// <summary>Runs frames for <paramref name="seconds"/> of real time at 60 frames a second.</summary>
    protected void Run(float seconds) => Host.RunFrames((int)MathF.Ceiling(seconds * 60f));
}
