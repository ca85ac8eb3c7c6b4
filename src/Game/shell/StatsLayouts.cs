using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The screen layouts of the statistics section: its tab strip, the batting and pitching grids and the team
/// page. Each page sits below the top bar in a frame of <see cref="PageSize"/> and comes in and goes through its
/// panel animator.
/// </summary>
public static class StatsLayouts
{
    /// <summary>The panel depth of a statistics page.</summary>
    public const int PageDepth = 5;

    /// <summary>A page's frame, in UI units.</summary>
    public static readonly Vector2 PageSize = new(780f, 336f);

    /// <summary>The centre of a page's frame, below the top bar and the tab strip.</summary>
    public static readonly Vector2 PageCentre = new(0f, -58f);

    /// <summary>The tabs of the statistics section, in header order.</summary>
    public static readonly string[] Tabs = { "ACHIEVEMENTS", "TEAM", "BATTING", "PITCHING" };

    /// <summary>The height of a grid row.</summary>
    public const int GridRowHeight = 36;

    /// <summary>The distance between the grid's value columns.</summary>
    public const int GridColumnWidth = 82;

    /// <summary>How many value columns the grid shows at once.</summary>
    public const int GridVisibleColumns = 7;

    /// <summary>How many rows the grid shows at once, its header included.</summary>
    public const int GridVisibleRows = 8;

    private const float NamesWidth = 150f;

    private static readonly Color RowFill = UIPalette.Hex(0x233A6B);
    private const float TabWidth = 190f;

    /// <summary>The clip rectangle of the value grid, in UI units from the screen centre.</summary>
    public static UIRect GridClip => UIRect.FromCenter(
        PageCentre.X - PageSize.X / 2f + 14f + NamesWidth + GridVisibleColumns * GridColumnWidth / 2f,
        PageCentre.Y + 6f,
        GridVisibleColumns * GridColumnWidth,
        GridVisibleRows * GridRowHeight);

    /// <summary>The clip rectangle of the team page's list, in UI units from the screen centre.</summary>
    public static UIRect TeamClip => UIRect.FromCenter(PageCentre.X, PageCentre.Y, 560f, PageSize.Y - 24f);

    /// <summary>The tab strip shown over the statistics pages.</summary>
    public static ShellHeader Header(Transform parent)
    {
        UIPanel panel = UILayout.Child(parent, "StatsHeader", 0f, 146f).AddComponent<UIPanel>();
        panel.depth = PageDepth + 1;
        Transform t = panel.transform;
        ShellHeader header = panel.gameObject.AddComponent<ShellHeader>();
        header.TabForegrounds = new GameObject[Tabs.Length];
        header.TabInactiveStates = new GameObject[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            float x = (i - (Tabs.Length - 1) / 2f) * TabWidth;
            UIButton plain = UILayout.Button(t, Tabs[i], "button", Tabs[i], x, 0f, (int)TabWidth - 8, 44, 1);
            plain.GetComponentInChildren<UILabel>()!.fontSize = 18;
            header.TabInactiveStates[i] = plain.gameObject;
            UISprite lit = UILayout.Sprite(t, Tabs[i] + " On", "button_gold", x, 0f, (int)TabWidth - 8, 44, 3);
            UILayout.Label(lit.transform, "Label", Tabs[i], 0f, 3f, (int)TabWidth - 24, 28, 18, UIPalette.Night, 4);
            header.TabForegrounds[i] = lit.gameObject;
        }

        header.SetActiveTabIndex(-1);
        return header;
    }

    /// <summary>The batting grid.</summary>
    public static StatsBatterMenu BatterMenu(Transform parent, ShellHeader? header) => Grid<StatsBatterMenu>(parent, "StatsBatterMenu", header, 2);

    /// <summary>The pitching grid.</summary>
    public static StatsPitcherMenu PitcherMenu(Transform parent, ShellHeader? header) => Grid<StatsPitcherMenu>(parent, "StatsPitcherMenu", header, 3);

    /// <summary>The team page: the records and totals as a list of sections.</summary>
    public static StatsTeamMenu TeamMenu(Transform parent, ShellHeader? header)
    {
        GameObject root = PageRoot(parent, "StatsTeamMenu");
        StatsTeamMenu menu = root.AddComponent<StatsTeamMenu>();
        Attach(menu, header, 1);
        menu.table = ClippedList(root.transform, "Records", TeamClip, PageDepth + 1);
        menu.titlePrefab = () => TitleRow("Title", 520, 40);
        menu.dataPrefab = TeamDataRow;
        return menu;
    }

    /// <summary>A section title row of a list: a bar with the title, <paramref name="height"/> high.</summary>
    public static GameObject TitleRow(string name, int width, int height)
    {
        var row = new GameObject(name);
        row.AddComponent<UIVTableItem>().Height = height;
        UILayout.Sprite(row.transform, "Bar", "header", 0f, 0f, width, height - 6, 0);
        RankTitle title = row.AddComponent<RankTitle>();
        title.name = UILayout.Label(row.transform, "Label", string.Empty, 0f, 1f, width - 40, height - 10, 22, UIPalette.Night, 1);
        AddDragTarget(row, new Vector2(width, height));
        return row;
    }

    /// <summary>A list's clipped area with its top and bottom markers and a collider that takes the drags.</summary>
    public static UIVTable ClippedList(Transform parent, string name, UIRect clip, int depth)
    {
        UIPanel panel = UILayout.Child(parent, name, clip.XMin + clip.Width / 2f, clip.YMin + clip.Height / 2f).AddComponent<UIPanel>();
        panel.depth = depth;
        panel.clipping = true;
        panel.SetRect(0f, 0f, clip.Width, clip.Height);
        panel.gameObject.AddComponent<UICollider>().size = new Vector2(clip.Width, clip.Height);
        Transform top = UILayout.Child(panel.transform, "Top", 0f, clip.Height / 2f).transform;
        Transform bottom = UILayout.Child(panel.transform, "Bottom", 0f, -clip.Height / 2f).transform;
        UIVTable list = panel.gameObject.AddComponent<UIVTable>();
        list.top = top;
        list.bottom = bottom;
        list.Init();
        return list;
    }

    /// <summary>
    /// A page's root: its panel, the frame, and the animator that fades it in and out. The root is inactive
    /// until its animator brings it in.
    /// </summary>
    public static GameObject PageRoot(Transform parent, string name)
    {
        GameObject root = UILayout.Child(parent, name);
        root.AddComponent<UIPanel>().depth = PageDepth;
        UILayout.Sprite(root.transform, "Frame", "panel", PageCentre.X, PageCentre.Y, (int)PageSize.X, (int)PageSize.Y, 0);

        // A flat inside, without the frame's gloss behind the rows.
        UISprite inside = UILayout.Sprite(root.transform, "Inside", "white", PageCentre.X, PageCentre.Y, (int)PageSize.X - 20, (int)PageSize.Y - 20, 0, UIPalette.Navy);
        inside.type = UISprite.Type.Simple;
        AddFade(root, 2, 0f, 1f);
        AddFade(root, 1, 1f, 0f);
        return root;
    }

    /// <summary>Gives <paramref name="menu"/> its animator and its place under <paramref name="header"/>.</summary>
    public static void Attach(ShellMenu menu, ShellHeader? header, int tab)
    {
        menu.mainController = menu.gameObject.AddComponent<ControlStateController>();
        menu.header = header;
        menu.headerIndex = tab;
    }

    // A row's own collider with a forwarder, so that a drag on it reaches the list it is put in.
    internal static void AddDragTarget(GameObject row, Vector2 size)
    {
        row.AddComponent<UICollider>().size = size;
        row.AddComponent<UIForwardEvents>();
    }

    private static T Grid<T>(Transform parent, string name, ShellHeader? header, int tab)
        where T : StatsPlayerMenu, new()
    {
        GameObject root = PageRoot(parent, name);
        T menu = root.AddComponent<T>();
        Attach(menu, header, tab);
        UIRect values = GridClip;
        var names = UIRect.FromCenter(values.XMin - NamesWidth / 2f, values.YMin + values.Height / 2f, NamesWidth, values.Height);
        menu.LeftTable = GridTable(root.transform, "Names", names, NamesWidth, 1, 0);
        menu.RightTable = GridTable(root.transform, "Values", values, GridColumnWidth, GridVisibleColumns, GridVisibleRows);
        menu.LeftTable.scrollX = false;
        menu.LeftTable.scrollY = false;
        menu.LeftTable.gameObject.AddComponent<UIForwardEvents>().target = menu.RightTable.gameObject;
        StatsGridLink link = root.AddComponent<StatsGridLink>();
        (link.names, link.values) = (menu.LeftTable, menu.RightTable);
        menu.RightTable.scrollBarX = Bar(root.transform, "ColumnBar", UIScrollBar.Direction.Horizontal,
            new Vector2(values.XMin + values.Width / 2f, values.YMin - 10f), new Vector2(values.Width, 8f));
        menu.RightTable.scrollBarY = Bar(root.transform, "RowBar", UIScrollBar.Direction.Vertical,
            new Vector2(values.XMax + 8f, values.YMin + values.Height / 2f), new Vector2(8f, values.Height));
        menu.statsPlayerLeftRowHeaderItem = () => GridCell("Title", (int)NamesWidth, "panel_dark", UIPalette.Gold, UIPivot.Left);
        menu.statsPlayerLeftRowItem = () => GridCell("Name", (int)NamesWidth, "row", UIPalette.Cream, UIPivot.Left);
        menu.statsPlayerRightRowHeaderItem = () => GridCell("Header", GridColumnWidth, "panel_dark", UIPalette.Gold, UIPivot.Center);
        menu.statsPlayerRightRowItem = () => GridCell("Value", GridColumnWidth, null, UIPalette.Cream, UIPivot.Center);
        int rowWidth = Columns(menu) * GridColumnWidth;
        menu.titleBg = () => RowBackground(rowWidth);
        return menu;
    }

    private static int Columns(StatsPlayerMenu menu) => menu is StatsPitcherMenu ? StatColumns.Pitching.Length : StatColumns.Batting.Length;

    // A clipped area whose table's first cell sits in its top-left corner; the area takes the drags.
    private static UIXTable GridTable(Transform parent, string name, UIRect clip, float cellWidth, int visibleColumns, int visibleRows)
    {
        UIPanel panel = UILayout.Child(parent, name, clip.XMin + clip.Width / 2f, clip.YMin + clip.Height / 2f).AddComponent<UIPanel>();
        panel.depth = PageDepth + 1;
        panel.clipping = true;
        panel.SetRect(0f, 0f, clip.Width, clip.Height);
        GameObject tableObject = UILayout.Child(panel.transform, "Table", -clip.Width / 2f + cellWidth / 2f, clip.Height / 2f - GridRowHeight / 2f);
        UIXTable table = tableObject.AddComponent<UIXTable>();
        table.spacingX = (int)cellWidth;
        table.spacingY = -GridRowHeight;
        table.RowSelection = true;
        table.ColumnMin = 0;
        table.ColumnMax = visibleColumns;
        table.RowMin = 0;
        table.RowMax = visibleRows;
        UICollider collider = tableObject.AddComponent<UICollider>();
        collider.size = new Vector2(clip.Width, clip.Height);
        collider.center = new Vector2(clip.Width / 2f - cellWidth / 2f, -clip.Height / 2f + GridRowHeight / 2f);
        return table;
    }

    private static GameObject RowBackground(int width)
    {
        var background = new GameObject("RowBg");
        UISprite sprite = background.AddComponent<UISprite>();
        sprite.spriteName = "white";
        sprite.type = UISprite.Type.Simple;
        sprite.color = RowFill;
        sprite.SetSize(width, GridRowHeight - 4);
        return background;
    }

    private static GameObject GridCell(string name, int width, string? sprite, Color color, UIPivot pivot)
    {
        var cell = new GameObject(name);
        if (sprite != null)
        {
            UILayout.Sprite(cell.transform, "Bg", sprite, 0f, 0f, width - 2, GridRowHeight - 4, 1);
        }

        float x = pivot == UIPivot.Left ? -width / 2f + 12f : 0f;
        RankTitle title = cell.AddComponent<RankTitle>();
        title.name = UILayout.Label(cell.transform, "Label", string.Empty, x, 0f, width - 14, GridRowHeight - 8, 19, color, 2, pivot);
        return cell;
    }

    private static GameObject TeamDataRow()
    {
        var row = new GameObject("Data");
        row.AddComponent<UIVTableItem>().Height = 34f;
        UILayout.Sprite(row.transform, "Bg", "row", 0f, 0f, 480, 30, 0);
        StatsTeamItem item = row.AddComponent<StatsTeamItem>();
        item.label1 = UILayout.Label(row.transform, "Name", string.Empty, -220f, 0f, 240, 26, 19, UIPalette.Hex(0xC9D6F2), 1, UIPivot.Left);
        item.label2 = UILayout.Label(row.transform, "Value", string.Empty, 220f, 0f, 200, 26, 20, UIPalette.Cream, 1, UIPivot.Right);
        AddDragTarget(row, new Vector2(480f, 34f));
        return row;
    }

    private static UIScrollBar Bar(Transform parent, string name, UIScrollBar.Direction direction, Vector2 at, Vector2 size)
    {
        GameObject bar = UILayout.Child(parent, name, at.X, at.Y);
        UIScrollBar scrollBar = bar.AddComponent<UIScrollBar>();
        scrollBar.direction = direction;
        scrollBar.background = UILayout.Sprite(bar.transform, "Track", "scroll_track", 0f, 0f, (int)size.X, (int)size.Y, 1);
        scrollBar.foreground = UILayout.Sprite(bar.transform, "Thumb", "scroll_thumb", 0f, 0f, (int)size.X, (int)size.Y, 2);
        return scrollBar;
    }

    private static void AddFade(GameObject root, int group, float from, float to)
    {
        TweenAlpha fade = root.AddComponent<TweenAlpha>();
        fade.tweenGroup = group;
        fade.duration = 0.2f;
        fade.from = from;
        fade.to = to;
    }
}
