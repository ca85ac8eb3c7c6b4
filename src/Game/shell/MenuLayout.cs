using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The building blocks of the front end's screens: a menu page that slides in from the right and out to the
/// left, cards, captions, icon buttons and anchored groups.
/// </summary>
public static class MenuLayout
{
    /// <summary>How far a page travels when it slides, in UI units (past the edge of any usual screen).</summary>
    public const float SlideDistance = 1000f;

    /// <summary>Seconds a slide takes.</summary>
    public const float SlideTime = 0.25f;

    /// <summary>The panel depth of menu pages; the bars and popups lie above.</summary>
    public const int PageDepth = 5;

    /// <summary>The light caption colour of cards.</summary>
    public static readonly Color Muted = UIPalette.Hex(0x9FB3D9);

    /// <summary>
    /// A menu page: a panel with its slide tweens and panel animator, and the menu behaviour on it. The page
    /// starts put away.
    /// </summary>
    public static T Page<T>(Transform parent, string name)
        where T : ShellMenu, new()
    {
        UIPanel panel = UILayout.Panel(parent, name, PageDepth);
        GameObject go = panel.gameObject;
        const UITweener.Method ease = UITweener.Method.EaseInOut;
        DialogLayouts.AddTween<TweenPosition>(go, 2, SlideTime, t => (t.from, t.to) = (new Vector3(SlideDistance, 0f, 0f), Vector3.Zero), ease);
        DialogLayouts.AddTween<TweenAlpha>(go, 2, SlideTime, t => (t.from, t.to) = (0f, 1f), ease);
        DialogLayouts.AddTween<TweenPosition>(go, 1, SlideTime, t => (t.from, t.to) = (Vector3.Zero, new Vector3(-SlideDistance, 0f, 0f)), ease);
        DialogLayouts.AddTween<TweenAlpha>(go, 1, SlideTime, t => (t.from, t.to) = (1f, 0f), ease);
        ControlStateController controller = go.AddComponent<ControlStateController>();
        controller.modifyActiveStateOfTweeners = true;
        controller.modifyActiveStateOfColliders = true;
        T menu = go.AddComponent<T>();
        menu.mainController = controller;
        return menu;
    }

    /// <summary>A page's title in a gold header near the top of the screen.</summary>
    public static UILabel Title(Transform page, string text, float y = 150f, int width = 320)
    {
        UILayout.Sprite(page, "TitleBar", "header", 0f, y, width, 46, 1);
        return UILayout.Label(page, "Title", text, 0f, y + 2f, width - 30, 32, 26, UIPalette.Night, 2);
    }

    /// <summary>A card: a framed panel sprite.</summary>
    public static UISprite Card(Transform parent, string name, float x, float y, int width, int height, int depth = 1, string sprite = "panel") =>
        UILayout.Sprite(parent, name, sprite, x, y, width, height, depth);

    /// <summary>A button wired to <paramref name="action"/>.</summary>
    public static UIButton Button(Transform parent, string name, string sprite, string caption, float x, float y, int width, int height, int depth, Action action)
    {
        UIButton button = UILayout.Button(parent, name, sprite, caption, x, y, width, height, depth);
        button.onClick.Add(action);
        return button;
    }

    /// <summary>A square icon button (no caption) wired to <paramref name="action"/>.</summary>
    public static UIButton IconButton(Transform parent, string name, string sprite, string icon, float x, float y, int size, int depth, Action action)
    {
        UIButton button = Button(parent, name, sprite, string.Empty, x, y, size, size, depth, action);
        UILayout.Icon(button.transform, "Icon", icon, 0f, 2f, size - 18, depth + 2);
        return button;
    }

    /// <summary>A red count badge; hidden until something lights it.</summary>
    public static (GameObject Badge, UILabel Count) Badge(Transform parent, float x, float y, int depth)
    {
        UISprite badge = UILayout.Icon(parent, "RedPoint", "badge", x, y, 24, depth);
        UILabel count = UILayout.Label(badge.transform, "Count", "!", 0f, 1f, 22, 20, 14, UIPalette.White, depth + 1);
        badge.gameObject.SetActive(false);
        return (badge.gameObject, count);
    }

    /// <summary>A group placed against one side of the screen.</summary>
    public static Transform Anchored(Transform parent, string name, UIAnchor.Side side, Vector2 offset)
    {
        GameObject go = UILayout.Child(parent, name);
        UIAnchor anchor = go.AddComponent<UIAnchor>();
        anchor.side = side;
        anchor.pixelOffset = offset;
        return go.transform;
    }

    /// <summary>A full-screen sprite of one colour.</summary>
    public static UISprite Fill(Transform parent, string name, Color color, float y, int height, int depth)
    {
        UISprite fill = UILayout.Sprite(parent, name, "white", 0f, y, 2400, height, depth, color);
        fill.type = UISprite.Type.Simple;
        return fill;
    }
}
