using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The strip across the top of a section's pages (team, store, draft): the section's name as its heading,
/// then one tab per page of the section, the page's own tab lit and the others buttons that open their pages.
/// The heading is the name of the home tile and side-menu entry that open the section; the lit tab names the page.
/// </summary>
public static class SectionLayout
{
    /// <summary>The strip's height above the screen centre, in UI units.</summary>
    public const float StripY = 152f;

    /// <summary>The heading's width.</summary>
    public const int HeadingWidth = 150;

    /// <summary>A tab's width.</summary>
    public const int TabWidth = 136;

    /// <summary>The room between two neighbours of the strip.</summary>
    public const int Gap = 8;

    /// <summary>The room the strip keeps from each side of the screen.</summary>
    public const float SideMargin = 12f;

    /// <summary>The team section: the rosters, the coaches and the locker.</summary>
    public static (string Caption, Action Open)[] Team(ShellManager shell) => new (string, Action)[]
    {
        ("BATTERS", shell.TeamBatterPressed), ("PITCHERS", shell.TeamPitcherPressed), ("COACHES", shell.TeamUpgradePressed), ("LOCKER", shell.TeamUniformPressed),
    };

    /// <summary>The store: the boosts, and the coaches and locker sold from the store.</summary>
    public static (string Caption, Action Open)[] Store(ShellManager shell) => new (string, Action)[]
    {
        ("BOOSTS", shell.StoreBoostsPressed), ("COACHES", shell.StoreUpgradePressed), ("LOCKER", shell.StoreUniformPressed),
    };

    /// <summary>The draft: the picks and the free agents.</summary>
    public static (string Caption, Action Open)[] Draft(ShellManager shell) => new (string, Action)[]
    {
        ("PICKS", shell.StoreDraftPressed), ("FREE AGENTS", shell.StoreFreeAgentsPressed),
    };

    /// <summary>
    /// Builds the strip on <paramref name="page"/> with <paramref name="lit"/> the page's own tab, scaled down
    /// to the screen's width when it is wider; returns each tab's object in order.
    /// </summary>
    public static GameObject[] Strip(Transform page, string heading, (string Caption, Action Open)[] tabs, int lit)
    {
        Transform strip = UILayout.Child(page, "Section", 0f, StripY).transform;
        float width = HeadingWidth + tabs.Length * (TabWidth + Gap);
        float scale = Math.Min(1f, (UIRoot.activeWidth - 2f * SideMargin) / width);
        strip.localScale = new Vector3(scale, scale, 1f);

        float x = -width / 2f + HeadingWidth / 2f;
        UILabel title = UILayout.Label(strip, "Title", heading, x, 2f, HeadingWidth - 8, 36, 30, UIPalette.Gold, 2);
        title.overflowMethod = UILabel.Overflow.ShrinkContent;
        x += HeadingWidth / 2f + Gap + TabWidth / 2f;
        var objects = new GameObject[tabs.Length];
        for (int i = 0; i < tabs.Length; i++, x += TabWidth + Gap)
        {
            objects[i] = i == lit ? LitTab(strip, tabs[i].Caption, x) : PlayerCardLayout.Button(strip, "Tab " + tabs[i].Caption, "button", tabs[i].Caption, x, 0f, TabWidth, 42, 2, tabs[i].Open, 17).gameObject;
        }

        return objects;
    }

    private static GameObject LitTab(Transform strip, string caption, float x)
    {
        UISprite lit = UILayout.Sprite(strip, "Tab On", "button_gold", x, 0f, TabWidth, 42, 2);
        UILayout.Label(lit.transform, "Label", caption, 0f, 2f, TabWidth - 16, 26, 17, UIPalette.Night, 3);
        return lit.gameObject;
    }
}
