using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>Builds the pieces of screen layouts in code: a child object, a sprite, a label, a panel, a button.</summary>
public static class UILayout
{
    /// <summary>A new child of <paramref name="parent"/> at a local position.</summary>
    public static GameObject Child(Transform parent, string name, float x = 0f, float y = 0f)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = new Vector3(x, y, 0f);
        return go;
    }

    /// <summary>An icon drawn whole (not sliced) at its size.</summary>
    public static UISprite Icon(Transform parent, string name, string sprite, float x, float y, int size, int depth, Color? tint = null)
    {
        UISprite icon = Sprite(parent, name, sprite, x, y, size, size, depth, tint);
        icon.type = UISprite.Type.Simple;
        return icon;
    }

    /// <summary>A sprite on a new child.</summary>
    public static UISprite Sprite(Transform parent, string name, string sprite, float x, float y, int width, int height, int depth, Color? tint = null)
    {
        UISprite s = Child(parent, name, x, y).AddComponent<UISprite>();
        s.spriteName = sprite;
        s.SetSize(width, height);
        s.depth = depth;
        s.color = tint ?? Color.white;
        return s;
    }

    /// <summary>A label on a new child.</summary>
    public static UILabel Label(Transform parent, string name, string text, float x, float y, int width, int height, int size, Color color, int depth, UIPivot pivot = UIPivot.Center)
    {
        UILabel l = Child(parent, name, x, y).AddComponent<UILabel>();
        l.pivot = pivot;
        l.SetSize(width, height);
        l.fontSize = size;
        l.color = color;
        l.depth = depth;
        l.text = text;
        return l;
    }

    /// <summary>A panel on a new child.</summary>
    public static UIPanel Panel(Transform parent, string name, int depth, float x = 0f, float y = 0f)
    {
        UIPanel p = Child(parent, name, x, y).AddComponent<UIPanel>();
        p.depth = depth;
        return p;
    }

    /// <summary>A button: a sliced sprite with a collider, a caption and the button behaviour.</summary>
    public static UIButton Button(Transform parent, string name, string sprite, string caption, float x, float y, int width, int height, int depth)
    {
        UISprite background = Sprite(parent, name, sprite, x, y, width, height, depth);
        background.gameObject.AddComponent<UICollider>();
        Label(background.transform, "Label", caption, 0f, 3f, width - 16, height - 16, Math.Min(24, height - 26), CaptionColour(sprite), depth + 1);
        return background.gameObject.AddComponent<UIButton>();
    }

    /// <summary>The text colour that reads on a button sprite: dark navy on gold, cream on the darker buttons.</summary>
    public static Color CaptionColour(string sprite) => sprite == "button_gold" ? UIPalette.Night : UIPalette.Cream;
}
