/*
 * Builds a fixed interface from hard-coded texts and numbers, so drawing, clipping, scrolling and
 * a button click can be tried without career data. Register hands Build to the scene manager;
 * Build makes the root, then the menu page, the dimmer and the dialog as panels under it, stacked
 * by their depths 0, 10 and 20. BuildDialog makes the frame and leaves the two columns to
 * BuildList and BuildRewards. The finished dialog goes to the driver, which finds its targets by
 * object path, so the names "Standings", "Row 3", "Rewards" and "Collect" must match the paths
 * written there.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.DevTools;

/// <summary>
/// The development scene "uitest": a menu page (top bar, menu buttons, a next-game card) under a dimmed
/// backdrop and a rewards dialog with coloured labels, stars, a clipped standings list with a scroll bar and a
/// Collect button. <see cref="UITestDriver"/> drags the list and presses the button with injected touches.
/// </summary>
public static class UITestScene
{
    /// <summary>The scene's name (also the value of the launcher's scene option).</summary>
    public const string SceneName = "uitest";

    /// <summary>The dialog's size in UI units; it sits at the centre of the screen.</summary>
    public static readonly Vector2 DialogSize = new(560f, 380f);

    /// <summary>The list's clip rectangle, in UI units from the screen centre.</summary>
    public static readonly UIRect ListClip = UIRect.FromCenter(-120f, -50f, 280f, 190f);

    /// <summary>How far the driver drags the list up, in UI units.</summary>
    public const float DragDistance = 56f;

    /// <summary>
    /// Eight rows of 36 at a step of 40 take 7 * 40 + 36 = 316 units against a clip height of 190,
    /// so 126 units overflow and the 56-unit drag stays within the scroll range.
    /// </summary>
    private const int RowHeight = 36;
    private const int RowStep = 40;

    /// <summary>
    /// Ranks come from the position in this array and nothing sorts it, so entries must stay in
    /// descending order of value.
    /// </summary>
    private static readonly (string Name, string Team, string Value)[] Standings =
    {
        ("T. Okafor", "Harbor Gulls", ".341"), ("J. Reyes", "Mesa Suns", ".329"), ("M. Lindqvist", "North Pines", ".318"),
        ("D. Park", "Harbor Gulls", ".307"), ("S. Novak", "River Hawks", ".298"), ("A. Brennan", "Mesa Suns", ".291"),
        ("K. Mori", "Iron Bay", ".284"), ("L. Castillo", "River Hawks", ".277"),
    };

    /// <summary>Registers the scene.</summary>
    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>Builds the scene in the current world.</summary>
    public static void Build()
    {
        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform root = rootObject.transform;
        BuildMenuPage(root);
        BuildBackdrop(root);
        GameObject dialog = BuildDialog(root);
        // The driver sits on the root because it turns world positions into UI units with its own
        // transform's matrix. Its Start reads the dialog to play the tweens, so the field is set
        // right after the component is added.
        rootObject.AddComponent<UITestDriver>().dialog = dialog;
    }

    private static void BuildMenuPage(Transform root)
    {
        Transform page = UILayout.Panel(root, "MenuPage", 0).transform;
        UISprite sky = UILayout.Sprite(page, "Background", "white", 0f, 0f, 2000, 480, 0, UIPalette.Night);
        sky.type = UISprite.Type.Simple;
        UISprite field = UILayout.Sprite(page, "Field", "white", 0f, 0f, 2000, 150, 1, UIPalette.Hex(0x1E5A33));
        field.pivot = UIPivot.Bottom;
        Anchor(field.gameObject, UIAnchor.Side.Bottom, Vector2.Zero);

        UISprite bar = UILayout.Sprite(page, "TopBar", "panel_dark", 0f, 0f, 2000, 64, 2);
        bar.pivot = UIPivot.Top;
        // The bar hangs from its top edge, pushed 6 past the top of the screen. At one pixel a
        // unit that leaves 58 of its 64 in view, and the -29 offsets of the title and purse centre
        // them in that strip.
        Anchor(bar.gameObject, UIAnchor.Side.Top, new Vector2(0f, 6f));
        GameObject title = UILayout.Child(page, "Title").gameObject;
        Anchor(title, UIAnchor.Side.TopLeft, new Vector2(24f, -29f));
        UILayout.Label(title.transform, "Label", "PRALIX [F6EEDC]BASEBALL[-]", 0f, 0f, 300, 36, 28, UIPalette.Gold, 3, UIPivot.Left);

        // An empty anchored object carries the whole group: the icons and amounts keep their
        // places relative to it, here leftwards from the right edge, whatever the screen's width.
        GameObject purse = UILayout.Child(page, "Purse").gameObject;
        Anchor(purse, UIAnchor.Side.TopRight, new Vector2(-24f, -29f));
        UILayout.Sprite(purse.transform, "Coin", "coin", -250f, 0f, 30, 30, 3);
        UILayout.Label(purse.transform, "Coins", "12,500", -228f, 0f, 90, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        UILayout.Sprite(purse.transform, "Gem", "gem", -110f, 0f, 30, 30, 3);
        UILayout.Label(purse.transform, "Gems", "340", -88f, 0f, 80, 30, 22, UIPalette.Cream, 3, UIPivot.Left);

        GameObject menu = UILayout.Child(page, "Menu").gameObject;
        Anchor(menu, UIAnchor.Side.Left, new Vector2(140f, 20f));
        string[] captions = { "Play Ball", "Season", "Team", "Store" };
        string[] sprites = { "button_green", "button", "button", "button_gold" };
        for (int i = 0; i < captions.Length; i++)
        {
            // Captions and sprites are paired by index, so both arrays need the same length. The
            // step of 72 leaves 14 between buttons 58 high, at y = 90, 18, -54 and -126.
            UILayout.Button(menu.transform, captions[i], sprites[i], captions[i], 0f, 90f - i * 72f, 220, 58, 4);
        }

        GameObject card = UILayout.Child(page, "NextGame").gameObject;
        Anchor(card, UIAnchor.Side.Right, new Vector2(-170f, 10f));
        UILayout.Sprite(card.transform, "Card", "panel_dark", 0f, 0f, 280, 240, 2);
        UILayout.Label(card.transform, "Heading", "NEXT GAME", 0f, 90f, 240, 30, 22, UIPalette.Gold, 3);
        UILayout.Label(card.transform, "Teams", "Harbor Gulls\n[C9D6F2]at[-] Mesa Suns", 0f, 30f, 240, 60, 22, UIPalette.Cream, 3);
        UILayout.Label(card.transform, "Record", "Record [43A85B]24[-]-[D9484F]17[-]", 0f, -40f, 240, 30, 20, UIPalette.Cream, 3);
        UILayout.Sprite(card.transform, "Ball", "ball", 0f, -85f, 40, 40, 3).type = UISprite.Type.Simple;
    }

    private static void BuildBackdrop(Transform root)
    {
        Transform backdrop = UILayout.Panel(root, "Backdrop", 10).transform;
        UISprite dim = UILayout.Sprite(backdrop, "Dim", "white", 0f, 0f, 2000, 2000, 0, new Color(0.02f, 0.03f, 0.08f, 0.62f));
        // The collider gives the dimmed area a surface of its own for touches, above the menu
        // page's panel and below the dialog's.
        dim.gameObject.AddComponent<UICollider>();
    }

    private static GameObject BuildDialog(Transform root)
    {
        UIPanel panel = UILayout.Panel(root, "DialogRewards", 20);
        Transform dialog = panel.transform;
        // Both tweens must be on the dialog's own object, because the driver collects them there
        // with GetComponents, restarts them and later forces any still running to their end
        // values.
        var scale = panel.gameObject.AddComponent<TweenScale>();
        scale.from = new Vector3(0.85f, 0.85f, 1f);
        scale.to = Vector3.One;
        scale.duration = 0.2f;
        scale.method = UITweener.Method.EaseOut;
        scale.tweenGroup = 2;
        var fade = panel.gameObject.AddComponent<TweenAlpha>();
        fade.from = 0f;
        fade.to = 1f;
        fade.duration = 0.2f;
        fade.tweenGroup = 2;

        UILayout.Sprite(dialog, "Frame", "panel", 0f, 0f, (int)DialogSize.X, (int)DialogSize.Y, 0);
        // Positions are measured from the dialog's centre with y upwards: half the height is 190,
        // so the header centres at y = 160, and the close button at x = 280 - 34 = 246.
        UILayout.Sprite(dialog, "Header", "header", 0f, DialogSize.Y / 2f - 30f, (int)DialogSize.X - 24, 52, 1);
        UILayout.Label(dialog, "Title", "SEASON REWARDS", 0f, DialogSize.Y / 2f - 28f, 400, 34, 26, UIPalette.Night, 2);
        UIButton close = UILayout.Button(dialog, "Close", "button_red", string.Empty, DialogSize.X / 2f - 34f, DialogSize.Y / 2f - 30f, 40, 40, 3);
        UILayout.Sprite(close.transform, "Icon", "icon_close", 0f, 2f, 20, 20, 5).type = UISprite.Type.Simple;

        UILayout.Label(dialog, "Result", "You finished [F4B63F]1st[-] in the [7FC4FF]East League[-]!", 0f, 112f, 520, 30, 22, UIPalette.Cream, 2);
        BuildList(dialog);
        BuildRewards(dialog);
        return panel.gameObject;
    }

    private static void BuildList(Transform dialog)
    {
        // Turns the clip rectangle back into its centre, (-260 + 140, -145 + 95) = (-120, -50).
        // Screen-centre coordinates work as local ones because the dialog is itself centred. Depth
        // 21 puts the list just above the dialog's panel at 20.
        UIPanel clip = UILayout.Panel(dialog, "Standings", 21, ListClip.XMin + ListClip.Width / 2f, ListClip.YMin + ListClip.Height / 2f);
        clip.clipping = true;
        // The clip area is relative to the panel, which already sits at the rectangle's centre,
        // hence 0, 0 here.
        clip.SetRect(0f, 0f, ListClip.Width, ListClip.Height);
        UIScrollView view = clip.gameObject.AddComponent<UIScrollView>();
        for (int i = 0; i < Standings.Length; i++)
        {
            // The first row's top edge meets the clip's: 95 - 18 = 77. Row 3 lands at 77 - 80 =
            // -3, close to the middle of the view, where the driver's drag begins.
            float y = ListClip.Height / 2f - RowHeight / 2f - i * RowStep;
            UISprite row = UILayout.Sprite(clip.transform, "Row " + (i + 1), i % 2 == 0 ? "row" : "row_alt", 0f, y, (int)ListClip.Width - 4, RowHeight, 0);
            // Each row needs both components: the collider to be hit by a touch, and the drag
            // component to pass the movement on to the scroll view.
            row.gameObject.AddComponent<UICollider>();
            row.gameObject.AddComponent<UIDragScrollView>();
            (string name, string team, string value) = Standings[i];
            string rank = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ".";
            UILayout.Label(row.transform, "Rank", rank, -122f, 0f, 28, 26, 18, UIPalette.Gold, 1, UIPivot.Left);
            UILayout.Label(row.transform, "Name", name + " [9FB3D9]" + team + "[-]", -94f, 0f, 180, 26, 17, UIPalette.Cream, 1, UIPivot.Left);
            // The first three ranks are green, the rest cream.
            string colour = i < 3 ? "[43A85B]" : "[F6EEDC]";
            UILayout.Label(row.transform, "Value", colour + value + "[-]", 130f, 0f, 60, 26, 18, UIPalette.Cream, 1, UIPivot.Right);
        }

        GameObject bar = UILayout.Child(dialog, "ScrollBar", ListClip.XMax + 14f, ListClip.YMin + ListClip.Height / 2f).gameObject;
        UIScrollBar scrollBar = bar.AddComponent<UIScrollBar>();
        scrollBar.background = UILayout.Sprite(bar.transform, "Track", "scroll_track", 0f, 0f, 12, (int)ListClip.Height, 1);
        scrollBar.foreground = UILayout.Sprite(bar.transform, "Thumb", "scroll_thumb", 0f, 0f, 12, 40, 2);
        // The touch area is 24 wide, twice the drawn track, so the narrow bar is easier to grab.
        bar.AddComponent<UICollider>().size = new Vector2(24f, ListClip.Height);
        // Linked last, once the bar has its track and thumb.
        view.scrollBar = scrollBar;
    }

    private static void BuildRewards(Transform dialog)
    {
        Transform rewards = UILayout.Child(dialog, "Rewards", 160f, 0f).transform;
        string[] stars = { "star", "star", "star_empty" };
        for (int i = 0; i < stars.Length; i++)
        {
            // Centres at -54, 0 and 54 leave 8 between stars 46 wide.
            UILayout.Sprite(rewards, "Star " + (i + 1), stars[i], -54f + i * 54f, 50f, 46, 46, 2).type = UISprite.Type.Simple;
        }

        UILayout.Sprite(rewards, "Coin", "coin", -50f, -2f, 30, 30, 2).type = UISprite.Type.Simple;
        UILayout.Label(rewards, "Coins", "[F4B63F]+1,500[-] coins", -28f, -2f, 150, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        UILayout.Sprite(rewards, "Gem", "gem", -50f, -40f, 30, 30, 2).type = UISprite.Type.Simple;
        UILayout.Label(rewards, "Gems", "[7FD3FF]+20[-] gems", -28f, -40f, 150, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        UIButton collect = UILayout.Button(rewards, "Collect", "button_green", "Collect", 0f, -110f, 190, 58, 2);
        UILabel status = UILayout.Label(dialog, "Status", "Tap Collect to claim your rewards", 0f, -166f, 500, 24, 16, UIPalette.Hex(0x9FB3D9), 2);
        // The handler captures the status label and the button, and changes both as visible proof
        // that the click arrived. Disabling the button keeps the reward from being collected
        // twice; the log line records the click for a run nobody watches.
        collect.onClick.Add(() =>
        {
            status.text = "[43A85B]Rewards collected![-] See you next season.";
            collect.GetComponent<UISprite>()!.spriteName = "button_grey";
            collect.isEnabled = false;
            Log.Info("uitest: Collect clicked");
        });
    }

    /// <summary>
    /// Ties an object to a screen edge or corner. Positive offsets go right and up, so an object on
    /// the top or right edge needs negative ones to move inwards.
    /// </summary>
    private static void Anchor(GameObject go, UIAnchor.Side side, Vector2 offset)
    {
        UIAnchor anchor = go.AddComponent<UIAnchor>();
        anchor.side = side;
        anchor.pixelOffset = offset;
    }
}
