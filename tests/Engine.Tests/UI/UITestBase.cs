using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

/// <summary>A world with a 1280 × 720 screen, a UI root and helpers to build widgets and touch them.</summary>
public abstract class UITestBase : Core.EngineTestBase
{
    protected UITestBase()
    {
        Host.SetScreenSize(1280, 720);
        Root = new GameObject("UI Root").AddComponent<UIRoot>();
        System = World.GetSystem<UISystem>();
    }

    protected UIRoot Root { get; }

    protected UISystem System { get; }

    protected GameObject Add(string name, Transform? parent = null, float x = 0f, float y = 0f)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent ?? Root.transform, worldPositionStays: false);
        go.transform.localPosition = new Vector3(x, y, 0f);
        return go;
    }

    /// <summary>A 100 × 100 sprite with a collider and a recorder of its events.</summary>
    protected EventRecorder Target(string name, Transform? parent = null, float x = 0f, float y = 0f, int depth = 0)
    {
        GameObject go = Add(name, parent, x, y);
        UISprite sprite = go.AddComponent<UISprite>();
        sprite.spriteName = "white";
        sprite.depth = depth;
        go.AddComponent<UICollider>();
        return go.AddComponent<EventRecorder>();
    }

    protected UIPanel Panel(string name, int depth, Transform? parent = null, float x = 0f, float y = 0f)
    {
        UIPanel panel = Add(name, parent, x, y).AddComponent<UIPanel>();
        panel.depth = depth;
        return panel;
    }

    /// <summary>The collider the pointer would hit at a point given in UI units.</summary>
    protected GameObject? HitAt(float x, float y)
    {
        System.Refresh();
        return System.Raycast(UIRoot.UIToScreen(new Vector2(x, y)))?.gameObject;
    }

    protected void Touch(UITouchPhase phase, float x, float y, int id = 1) =>
        System.InjectTouch(id, phase, UIRoot.UIToScreen(new Vector2(x, y)));

    protected void Frame() => Host.Step(1f / 60f);
}
