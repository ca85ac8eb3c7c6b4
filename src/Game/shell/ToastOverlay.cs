using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// Draws the toast of <see cref="Toasts"/> over every screen: a dark pill near the bottom centre with the text,
/// shown while the toast is up. It lives on its own UI root that survives scene loads, above every other panel.
/// </summary>
public sealed class ToastOverlay : Behaviour, IUpdatable
{
    /// <summary>The overlay panel's depth: above every screen's panels.</summary>
    public const int PanelDepth = 100000;

    /// <summary>The pill's centre height, in UI units from the screen centre.</summary>
    public const float PillY = -176f;

    /// <summary>The pill's height in UI units.</summary>
    public const int PillHeight = 44;

    /// <summary>The toast text's size in UI units.</summary>
    public const int FontSize = 20;

    /// <summary>The widest the text may grow, in UI units, before it is shrunk to fit.</summary>
    public const int MaxTextWidth = 620;

    private const int Padding = 28;

    private GameObject? toast;
    private UISprite? pill;
    private UILabel? label;
    private string? shownText;

    /// <summary>The object that holds the pill and the text, hidden while no toast is up.</summary>
    public GameObject? toastObject => toast;

    /// <summary>The label that shows the toast's text.</summary>
    public UILabel? textLabel => label;

    /// <summary>The pill behind the text.</summary>
    public UISprite? background => pill;

    /// <summary>The overlay of the current world, built on the first call there.</summary>
    public static ToastOverlay? Ensure() => SingletonRules.GetOrMakeOnce(Build);

    /// <summary>Shows the pill while a toast is up, with the newest toast's text.</summary>
    public void Update()
    {
        if (toast == null || label == null || pill == null)
        {
            return;
        }

        bool showing = Toasts.IsShowing;
        if (showing && !ReferenceEquals(shownText, Toasts.Current))
        {
            shownText = Toasts.Current;
            label.overflowMethod = UILabel.Overflow.ResizeFreely;
            label.text = shownText ?? string.Empty;
            if (label.Layout.PrintedWidth > MaxTextWidth)
            {
                label.overflowMethod = UILabel.Overflow.ShrinkContent;
                label.SetSize(MaxTextWidth, PillHeight - 8);
            }

            pill.SetSize(label.width + Padding * 2, PillHeight);
        }

        if (toast.activeSelf != showing)
        {
            toast.SetActive(showing);
        }
    }

    private static ToastOverlay Build()
    {
        var rootObject = new GameObject("ToastRoot");
        DontDestroyOnLoad(rootObject);
        rootObject.AddComponent<UIRoot>();
        Transform panel = UILayout.Panel(rootObject.transform, "Toasts", PanelDepth).transform;
        ToastOverlay overlay = rootObject.AddComponent<ToastOverlay>();
        overlay.toast = UILayout.Child(panel, "Toast", 0f, PillY).gameObject;
        overlay.pill = UILayout.Sprite(overlay.toast.transform, "Pill", GameSprites.ToastPill, 0f, 0f, 200, PillHeight, 0);
        overlay.label = UILayout.Label(overlay.toast.transform, "Text", string.Empty, 0f, 1f, MaxTextWidth, PillHeight - 8, FontSize, UIPalette.Cream, 1);
        overlay.toast.SetActive(false);
        return overlay;
    }
}
