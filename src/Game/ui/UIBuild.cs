using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;

namespace Pralix.UI;

/// <summary>Small helpers that build UI objects in code: a child object with one widget, a button, a panel.</summary>
public static class UIBuild
{
    /// <summary>A new child of <paramref name="parent"/> at a local position.</summary>
    public static GameObject Child(Transform parent, string name, float x = 0f, float y = 0f) => UILayout.Child(parent, name, x, y);

    /// <summary>A sprite on a new child.</summary>
    public static UISprite Sprite(Transform parent, string name, string sprite, float x, float y, int width, int height, int depth, Color? tint = null) =>
        UILayout.Sprite(parent, name, sprite, x, y, width, height, depth, tint);

    /// <summary>A label on a new child.</summary>
    public static UILabel Label(Transform parent, string name, string text, float x, float y, int width, int height, int size, Color color, int depth, UIPivot pivot = UIPivot.Center) =>
        UILayout.Label(parent, name, text, x, y, width, height, size, color, depth, pivot);

    /// <summary>A button: a sliced sprite with a collider, a caption and the button behaviour.</summary>
    public static UIButton Button(Transform parent, string name, string sprite, string caption, float x, float y, int width, int height, int depth) =>
        UILayout.Button(parent, name, sprite, caption, x, y, width, height, depth);

    /// <summary>A panel on a new child.</summary>
    public static UIPanel Panel(Transform parent, string name, int depth, float x = 0f, float y = 0f)
    {
        UIPanel p = Child(parent, name, x, y).AddComponent<UIPanel>();
        p.depth = depth;
        return p;
    }
}
