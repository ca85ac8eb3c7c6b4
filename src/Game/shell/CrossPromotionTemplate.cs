/*
 * Assembles one object tree in code and returns its root, which stays active while the mask and
 * the three panels start inactive. Build makes the panels first, then adds the components that
 * drive them and hands over the panel objects. The buttons are therefore created before those
 * components exist, and most of their handlers look the component up at click time. The mask lies
 * at PanelDepth and the panels one above it, so an open panel is drawn over the dimming.
 */
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// Builds the cross-promotion object the SDK makes at start: its own UI root over every screen, the dimming
/// mask, the quit panel, the more-games page (one tile per promoted game) and the pop-up advert, all hidden.
/// </summary>
public static class CrossPromotionTemplate
{
    /// <summary>Depth of the cross-promotion panels: above every menu, dialog and the HUD.</summary>
    public const int PanelDepth = 900;

    /// <summary>
    /// Fills two rows of three. A seventh tile would start a third row at y = 60 - 150 * 2 = -240,
    /// below the 400-high window, whose lower edge is at -200.
    /// </summary>
    private const int Tiles = 6;

    public static GameObject Build()
    {
        var rootObject = new GameObject("MoreGames");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform root = rootObject.transform;

        UIPanel maskPanel = UILayout.Panel(root, "Mask", PanelDepth);
        UISprite dim = UILayout.Sprite(maskPanel.transform, "Dim", "white", 0f, 0f, 4000, 1000, 0, new Color(0f, 0f, 0f, 0.6f));
        dim.type = UISprite.Type.Simple;
        // Gives the dimmed area a surface for clicks to land on; the panels' own buttons sit one
        // panel depth higher and stay reachable.
        dim.gameObject.AddComponent<UICollider>();

        GameObject quit = BuildQuitPanel(root);
        GameObject more = BuildMoreGamesPage(root, out GameObject[] tiles);
        GameObject advert = BuildAdvert(root);

        MoreGames games = rootObject.AddComponent<MoreGames>();
        games.quitGameObj = quit;
        games.moreGameObj = more;
        games.popAdObj = advert;
        rootObject.AddComponent<QuitGameNormal>().quitgameObj = quit;
        // Must go on the page object itself, not on the root: the tiles' click handlers search for
        // this component on their direct parent. The tile array keeps index order, left to right
        // and then down.
        more.AddComponent<UISdkMoreGame>().allIconObj = tiles;
        PanelMask mask = rootObject.AddComponent<PanelMask>();
        mask.popad = advert;
        mask.moreGame = more;
        mask.quitGame = quit;
        mask.mask = maskPanel.gameObject;
        maskPanel.gameObject.SetActive(false);
        return rootObject;
    }

    private static GameObject BuildQuitPanel(Transform root)
    {
        Transform panel = UILayout.Panel(root, "QuitGame", PanelDepth + 1).transform;
        UILayout.Sprite(panel, "Window", "panel", 0f, 0f, 440, 250, 0);
        UILayout.Sprite(panel, "Header", "header", 0f, 100f, 440, 56, 1);
        UILayout.Label(panel, "Title", "Leave Pralix?", 0f, 102f, 400, 40, 26, UIPalette.Night, 2);
        UILayout.Label(panel, "Text", "Rate the game or look at our other games\nbefore you go.", 0f, 25f, 400, 70, 20, UIPalette.Cream, 2);
        AddQuitButtons(panel);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>
    /// Adds the four buttons, whose handlers read QuitGameNormal.Instance at each click instead of
    /// capturing it, because Build adds that component only after this panel is finished. With no
    /// instance a click does nothing.
    /// </summary>
    private static void AddQuitButtons(Transform panel)
    {
        UIButton rate = UILayout.Button(panel, "Rate", "button_gold", "Rate", -140f, -65f, 120, 56, 2);
        rate.onClick.Add(() => QuitGameNormal.Instance?.RateApp());
        UIButton more = UILayout.Button(panel, "MoreGame", "button", "More", 0f, -65f, 120, 56, 2);
        more.onClick.Add(() => QuitGameNormal.Instance?.MoreGame());
        UIButton leave = UILayout.Button(panel, "Quit", "button_red", "Quit", 140f, -65f, 120, 56, 2);
        leave.onClick.Add(() => QuitGameNormal.Instance?.QuitGame());
        UIButton close = UILayout.Button(panel, "Close", "button_grey", "X", 200f, 110f, 44, 44, 3);
        close.onClick.Add(() => QuitGameNormal.Instance?.UnShowUI());
    }

    private static GameObject BuildMoreGamesPage(Transform root, out GameObject[] tiles)
    {
        Transform panel = UILayout.Panel(root, "MoreGame", PanelDepth + 1).transform;
        UILayout.Sprite(panel, "Window", "panel", 0f, 0f, 640, 400, 0);
        UILayout.Sprite(panel, "Header", "header", 0f, 175f, 640, 56, 1);
        UILayout.Label(panel, "Title", "More Games", 0f, 177f, 600, 40, 26, UIPalette.Night, 2);
        tiles = new GameObject[Tiles];
        for (int i = 0; i < Tiles; i++)
        {
            // Column is i % 3 and row is the integer quotient i / 3. Tile 4 gets column 1, row 1,
            // so x = -200 + 200 = 0 and y = 60 - 150 = -90. Steps of 200 by 150 leave 20 units
            // between tiles of 180 by 130.
            float x = -200f + 200f * (i % 3);
            float y = 60f - 150f * (i / 3);
            UISprite tile = UILayout.Sprite(panel, "Icon" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "row", x, y, 180, 130, 1);
            tile.gameObject.AddComponent<UICollider>();
            UILayout.Label(tile.transform, "Title", "", 0f, 35f, 170, 30, 20, UIPalette.Gold, 2);
            UILayout.Label(tile.transform, "Des", "", 0f, -20f, 170, 60, 16, UIPalette.Cream, 2);
            GameObject tileObject = tile.gameObject;
            // The parent is the page panel, which has no UISdkMoreGame yet while this loop runs,
            // so the lookup waits for the click. Putting a tile under another parent would make
            // its click do nothing.
            UIEventListener.Get(tileObject).onClick = _ => tileObject.transform.parent?.gameObject.GetComponent<UISdkMoreGame>()?.ClickIconURL(tileObject);
            tiles[i] = tileObject;
        }

        UIButton close = UILayout.Button(panel, "Close", "button_grey", "X", 295f, 180f, 44, 44, 3);
        close.onClick.Add(() => panel.gameObject.SetActive(false));
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static GameObject BuildAdvert(Transform root)
    {
        UIPanel panel = UILayout.Panel(root, "PopAd", PanelDepth + 1);
        Transform t = panel.transform;
        UILayout.Sprite(t, "Window", "panel", 0f, 0f, 600, 380, 0);
        // An empty holder, given to the advert component as its content; this method puts nothing
        // in it.
        Transform strip = UILayout.Child(t, "Content").transform;
        UISdkInterstitial advert = panel.gameObject.AddComponent<UISdkInterstitial>();
        advert.content = strip;
        advert.pop_name = UILayout.Label(t, "Name", "", -60f, -140f, 300, 30, 22, UIPalette.Gold, 3);
        advert.pop_pinglun = UILayout.Label(t, "Reviews", "", 140f, -140f, 140, 30, 18, UIPalette.Cream, 3);
        advert.dot1 = UILayout.Sprite(t, "Dot1", "white", -30f, -170f, 12, 12, 3);
        advert.dot2 = UILayout.Sprite(t, "Dot2", "white", 0f, -170f, 12, 12, 3);
        advert.dot3 = UILayout.Sprite(t, "Dot3", "white", 30f, -170f, 12, 12, 3);
        UIButton close = UILayout.Button(t, "Close", "button_grey", "X", 275f, 165f, 44, 44, 4);
        // Closing goes through the advert component, which receives the panel object, whereas the
        // more-games page simply deactivates itself.
        close.onClick.Add(() => advert.OnBtnCloseClick(panel.gameObject));
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
