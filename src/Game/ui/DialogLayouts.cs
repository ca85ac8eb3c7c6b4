using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>
/// The frame every popup of the HUD and the front end is built on, and the text message they share. Each dialog
/// dims the screen behind it, scales and fades in and out through its panel animator, and its buttons stop
/// taking touches as soon as it starts to close.
/// </summary>
public static class DialogLayouts
{
    /// <summary>The panel depth of a dialog built here; openers may raise it.</summary>
    public const int DialogDepth = 50;

    /// <summary>The height of a text message's first line above the screen centre, in UI units.</summary>
    public const float TextY = 150f;

    /// <summary>
    /// The text message: a first line on its own plate, the further lines below it on a backdrop that goes with
    /// them (a one-line message has none), and one effect per kind of message. It shows high on the screen, over
    /// the stands, clear of the strike zone and the pitch's speed read-out in the middle.
    /// </summary>
    public static GameObject Text()
    {
        GameObject root = DialogRoot("DialogText", dim: false);
        DialogText dialog = root.AddComponent<DialogText>();
        Transform t = root.transform;
        UILayout.Sprite(t, "Plate", "panel_dark", 0f, TextY, 340, 46, 1);
        dialog.label = UILayout.Label(t, "Label", string.Empty, 0f, TextY + 1f, 320, 40, 32, UIPalette.Gold, 3);
        dialog.label.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.labelSp = UILayout.Label(t, "LabelSp", string.Empty, 0f, TextY - 28f, 400, 100, 22, UIPalette.Cream, 3, UIPivot.Top);
        dialog.sprite = UILayout.Sprite(dialog.labelSp.transform, "Backdrop", "panel_dark", 0f, 4f, 420, 100, 2);
        dialog.sprite.pivot = UIPivot.Top;
        string[] effects = { "star", "badge", "ball" };
        dialog.particle = new GameObject[effects.Length];
        for (int i = 0; i < effects.Length; i++)
        {
            dialog.particle[i] = UILayout.Sprite(t, "Effect " + i, effects[i], -200f, TextY, 48, 48, 4).gameObject;
        }

        return root;
    }

    /// <summary>
    /// A dialog's root with its frame of <paramref name="size"/> and the gold title header, for dialogs built
    /// elsewhere; the dialog component goes on the root before its first frame.
    /// </summary>
    public static GameObject Framed(string name, Vector2 size)
    {
        GameObject root = DialogRoot(name);
        Transform t = root.transform;
        UILayout.Sprite(t, "Frame", "panel", 0f, 0f, (int)size.X, (int)size.Y, 1);
        UILayout.Sprite(t, "Header", "header", 0f, size.Y / 2f - 30f, (int)size.X - 24, 52, 2);
        return root;
    }

    // A dialog's root: its panel, the dimmed screen that keeps touches off what lies below, the open and close
    // tweens, and the panel animator, which wakes after the dialog's own set-up in the same build batch.
    internal static GameObject DialogRoot(string name, bool dim = true)
    {
        var root = new GameObject(name);
        root.AddComponent<UIPanel>().depth = DialogDepth;
        if (dim)
        {
            UISprite shade = UILayout.Sprite(root.transform, "Dim", "white", 0f, 0f, 3000, 3000, 0, new Color(0.02f, 0.03f, 0.08f, 0.6f));
            shade.type = UISprite.Type.Simple;
            shade.gameObject.AddComponent<UICollider>();
        }

        AddTween<TweenScale>(root, 2, 0.2f, s => (s.from, s.to) = (new Vector3(0.85f, 0.85f, 1f), Vector3.One));
        AddTween<TweenAlpha>(root, 2, 0.2f, a => (a.from, a.to) = (0f, 1f));
        AddTween<TweenScale>(root, 1, 0.15f, s => (s.from, s.to) = (Vector3.One, new Vector3(0.85f, 0.85f, 1f)));
        AddTween<TweenAlpha>(root, 1, 0.15f, a => (a.from, a.to) = (1f, 0f));
        root.AddComponent<ControlStateController>().modifyActiveStateOfColliders = true;
        return root;
    }

    /// <summary>Adds a panel tween of <paramref name="group"/> (1 dismiss, 2 bring in) whose ends <paramref name="ends"/> sets.</summary>
    internal static void AddTween<T>(GameObject root, int group, float duration, Action<T> ends, UITweener.Method method = UITweener.Method.EaseOut)
        where T : UITweener, new()
    {
        T tween = root.AddComponent<T>();
        tween.tweenGroup = group;
        tween.duration = duration;
        tween.method = method;
        ends(tween);
    }
}
