using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The bars that stay over every menu: the top bar (menu button, back button, coins and chips with their buy
/// buttons, settings) and the side menu that slides in from the left with the team, store, draft and
/// statistics entries.
/// </summary>
public static class TopBarLayout
{
    /// <summary>The top bar's height in UI units.</summary>
    public const int BarHeight = 58;

    /// <summary>The narrowest screen, in UI units, on which the game's name fits between the left buttons and the coins.</summary>
    public const float NameRoomWidth = 690f;

    /// <summary>The side menu's width in UI units.</summary>
    public const int SideWidth = 230;

    /// <summary>The panel depth of the bars, above the pages and below the popups.</summary>
    public const int BarDepth = 20;

    /// <summary>Builds the top bar under <paramref name="root"/>; the home menu's back and settings buttons come back too.</summary>
    public static (TopMenu Menu, GameObject Back, GameObject Setting) TopBar(Transform root, ShellManager shell)
    {
        UIPanel panel = UILayout.Panel(root, "TopMenu", BarDepth);
        TopMenu menu = panel.gameObject.AddComponent<TopMenu>();
        Transform bar = MenuLayout.Anchored(panel.transform, "Bar", UIAnchor.Side.Top, Vector2.Zero);
        UISprite strip = UILayout.Sprite(bar, "Strip", "white", 0f, -BarHeight / 2f, 2400, BarHeight, 0, UIPalette.Hex(0x0B1226, 0.92f));
        strip.type = UISprite.Type.Simple;
        MenuLayout.Fill(bar, "Edge", UIPalette.Gold, -BarHeight, 3, 1);

        Transform left = MenuLayout.Anchored(panel.transform, "Left", UIAnchor.Side.TopLeft, new Vector2(0f, -BarHeight / 2f));
        UIButton menuButton = MenuLayout.IconButton(left, "MenuButton", "button", ShellSprites.MenuButton, 36f, 0f, 46, 3, shell.MenuPressed);
        OnFinishMenu look = menuButton.gameObject.AddComponent<OnFinishMenu>();
        look.spriteMenu = menuButton.transform.Find("Icon")!.GetComponent<UISprite>();
        look.uiPanel = panel;
        GameObject back = MenuLayout.IconButton(left, "BackButton", "button_red", "icon_back", 90f, 0f, 46, 3, menu.BackAction).gameObject;
        UILabel name = UILayout.Label(left, "Name", "PRALIX [F6EEDC]BASEBALL[-]", 126f, 0f, 260, 30, 22, UIPalette.Gold, 3, UIPivot.Left);
        HideOnNarrowScreen roomForName = left.gameObject.AddComponent<HideOnNarrowScreen>();
        roomForName.target = name.gameObject;
        roomForName.minimumWidth = NameRoomWidth;

        Transform right = MenuLayout.Anchored(panel.transform, "Right", UIAnchor.Side.TopRight, new Vector2(0f, -BarHeight / 2f));
        GameObject setting = MenuLayout.IconButton(right, "SettingButton", "button", ShellSprites.Gear, -36f, 0f, 46, 3, shell.ShowDialogSetting).gameObject;
        // The home menu shows it when it comes in; no other menu has it.
        setting.SetActive(false);
        menu.gem = Purse(right, "Gems", "gem", -142f, 3, menu.AddGemAction);
        menu.money = Purse(right, "Coins", "coin", -306f, 3, menu.AddMoneyAction);
        return (menu, back, setting);
    }

    /// <summary>
    /// Builds the side menu under <paramref name="root"/>; it starts put away. The top bar's menu button takes its
    /// normal look back whenever a slide of the side menu ends.
    /// </summary>
    public static (ShellMenu Menu, ControlStateController Slider, Transform Entries) SideMenu(Transform root, ShellManager shell, OnFinishMenu? menuButton = null)
    {
        Transform edge = MenuLayout.Anchored(root, "SideMenu", UIAnchor.Side.Left, Vector2.Zero);
        UIPanel panel = UILayout.Panel(edge, "Slide", BarDepth - 1);
        GameObject go = panel.gameObject;
        DialogLayouts.AddTween<TweenPosition>(go, 2, MenuLayout.SlideTime, t => (t.from, t.to) = (new Vector3(-SideWidth, 0f, 0f), Vector3.Zero));
        DialogLayouts.AddTween<TweenPosition>(go, 1, MenuLayout.SlideTime, t => (t.from, t.to) = (Vector3.Zero, new Vector3(-SideWidth, 0f, 0f)));
        ControlStateController slider = go.AddComponent<ControlStateController>();
        slider.modifyActiveStateOfTweeners = true;
        slider.modifyActiveStateOfColliders = true;
        ShellMenu menu = go.AddComponent<ShellMenu>();
        if (menuButton != null)
        {
            slider.OnBringInComplete.Add(_ => menuButton.OnBringIn());
            slider.OnDismissComplete.Add(_ => menuButton.OnFinish());
        }

        Transform t = go.transform;
        UISprite back = UILayout.Sprite(t, "Backdrop", "panel_dark", SideWidth / 2f - 10f, -BarHeight / 2f, SideWidth + 20, 480 - BarHeight + 12, 0);
        back.gameObject.AddComponent<UICollider>();
        string[] captions = { "Home", "Team", "Store", "Draft", "Statistics" };
        string[] icons = { "icon_play", ShellSprites.Team, ShellSprites.Bag, ShellSprites.DraftCard, ShellSprites.Chart };
        Action[] actions = { shell.SetMain, shell.TeamPressd, shell.StorePressed, shell.DraftPressed, shell.StatsPressed };
        for (int i = 0; i < captions.Length; i++)
        {
            float y = 120f - i * 66f;
            UIButton entry = MenuLayout.Button(t, captions[i], i == 0 ? "button_green" : "button", string.Empty, SideWidth / 2f, y, SideWidth - 36, 54, 2, actions[i]);
            UILayout.Icon(entry.transform, "Icon", icons[i], -64f, 2f, 30, 4);
            UILayout.Label(entry.transform, "Caption", captions[i], -38f, 3f, 140, 30, 22, UIPalette.Cream, 4, UIPivot.Left);
        }

        go.SetActive(false);
        return (menu, slider, t);
    }

    // A counter pill: the currency's icon, its amount and a plus button that opens the purchase dialog.
    private static UILabel Purse(Transform parent, string name, string icon, float x, int depth, Action buy)
    {
        Transform pill = UILayout.Child(parent, name, x, 0f).transform;
        UILayout.Sprite(pill, "Pill", "panel_dark", 0f, 0f, 150, 40, depth);
        UILayout.Icon(pill, "Icon", icon, -56f, 0f, 28, depth + 1);
        UILabel amount = UILayout.Label(pill, "Amount", "0", -36f, 1f, 90, 28, 22, UIPalette.Cream, depth + 1, UIPivot.Left);
        MenuLayout.IconButton(pill, "Add", "button_green", "icon_plus", 58f, 0f, 34, depth + 1, buy);
        return amount;
    }
}
