using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The achievements page: its list and the templates of the banner, the group titles and the two rows.</summary>
public static class AchievementLayouts
{
    /// <summary>The width of the list and its rows.</summary>
    public const int RowWidth = 740;

    /// <summary>The height of a full achievement row.</summary>
    public const int ItemHeight = 76;

    /// <summary>The height of a finished achievement's short row.</summary>
    public const int SlimHeight = 48;

    /// <summary>The height of the collect-all banner.</summary>
    public const int BannerHeight = 74;

    private static readonly Color Untinted = Color.white;
    private static readonly Color Muted = UIPalette.Hex(0x9FB3D9);

    /// <summary>The clip rectangle of the list, in UI units from the screen centre.</summary>
    public static UIRect ListClip =>
        UIRect.FromCenter(StatsLayouts.PageCentre.X, StatsLayouts.PageCentre.Y, RowWidth + 10f, StatsLayouts.PageSize.Y - 20f);

    /// <summary>The page.</summary>
    public static StatsAchievementsMenu Menu(Transform parent, ShellHeader? header)
    {
        GameObject root = StatsLayouts.PageRoot(parent, "StatsAchievementsMenu");
        StatsAchievementsMenu menu = root.AddComponent<StatsAchievementsMenu>();
        StatsLayouts.Attach(menu, header, 0);
        menu.table = StatsLayouts.ClippedList(root.transform, "Achievements", ListClip, StatsLayouts.PageDepth + 1);
        menu.achCollectAllItemPrefab = Banner;
        menu.achievementItemPrefab = Item;
        menu.achievementItemSlimPrefab = Slim;
        menu.draftPicksHeaderPrefab = () => StatsLayouts.TitleRow("Group", RowWidth, 42);
        return menu;
    }

    /// <summary>The collect-all banner: its text and a Collect All button.</summary>
    public static GameObject Banner()
    {
        var row = new GameObject("CollectAll");
        row.AddComponent<UIVTableItem>().Height = BannerHeight;
        UILayout.Sprite(row.transform, "Bg", "row", 0f, 0f, RowWidth, BannerHeight - 8, 0, UIPalette.Hex(0x6B4E1E));
        UILayout.Sprite(row.transform, "Star", "star", -RowWidth / 2f + 40f, 0f, 44, 44, 1, Untinted).type = UISprite.Type.Simple;
        AchievementCollectAll banner = row.AddComponent<AchievementCollectAll>();
        banner.labelInfo = UILayout.Label(row.transform, "Info", string.Empty, -RowWidth / 2f + 74f, 0f, 470, 52, 19, UIPalette.Gold, 1, UIPivot.Left);
        banner.labelInfo.overflowMethod = UILabel.Overflow.ShrinkContent;
        UIButton button = UILayout.Button(row.transform, "CollectAll", "button_gold", "COLLECT ALL", RowWidth / 2f - 100f, 0f, 180, 50, 2);
        button.onClick.Add(banner.CollectAllAction);
        ForwardDrags(button.gameObject);
        StatsLayouts.AddDragTarget(row, new Vector2(RowWidth, BannerHeight));
        return row;
    }

    /// <summary>A full row: description, count, three stars, and the reward or the collect button.</summary>
    public static GameObject Item()
    {
        AchievementItem item = NewRow("Achievement", ItemHeight, "row", 13f, 20, UIPalette.Cream);
        GameObject row = item.gameObject;
        Transform t = row.transform;
        item.labelInfo = UILayout.Label(t, "Info", string.Empty, -RowWidth / 2f + 20f, -16f, 380, 24, 17, Muted, 1, UIPivot.Left);
        AddStars(t, item, 40f);

        Transform reward = UILayout.Child(t, "Reward", RowWidth / 2f - 100f, 0f).transform;
        item.labelNum = UILayout.Label(reward, "Amount", string.Empty, 10f, 0f, 110, 30, 22, UIPalette.Cream, 2, UIPivot.Left);
        item.money = UILayout.Sprite(item.labelNum.transform, "Coin", "coin", -26f, 0f, 30, 30, 2).gameObject;
        item.gem = UILayout.Sprite(item.labelNum.transform, "Gem", "gem", -26f, 0f, 30, 30, 2).gameObject;
        UIButton collect = UILayout.Button(t, "Collect", "button_green", "COLLECT", RowWidth / 2f - 96f, 0f, 160, 50, 2);
        collect.onClick.Add(item.CollectAction);
        ForwardDrags(collect.gameObject);
        item.Button = collect.gameObject;
        StatsLayouts.AddDragTarget(row, new Vector2(RowWidth, ItemHeight));
        return row;
    }

    /// <summary>The short row of a finished achievement: its description and three lit stars.</summary>
    public static GameObject Slim()
    {
        AchievementItem item = NewRow("AchievementDone", SlimHeight, "row_alt", 0f, 19, Muted);
        GameObject row = item.gameObject;
        Transform t = row.transform;
        for (int i = 0; i < 3; i++)
        {
            UILayout.Sprite(t, "Star " + i, "star", 40f + i * 40f, 0f, 28, 28, 1, Untinted).type = UISprite.Type.Simple;
        }

        UILayout.Sprite(t, "Done", "icon_check", RowWidth / 2f - 60f, 0f, 30, 30, 1, UIPalette.Green).type = UISprite.Type.Simple;
        StatsLayouts.AddDragTarget(row, new Vector2(RowWidth, SlimHeight));
        return row;
    }

    // A drag that starts on a button still scrolls the list the row is in; the click stays the button's.
    private static void ForwardDrags(GameObject button) => button.AddComponent<UIForwardEvents>().onClick = false;

    // A row of the given height on its background, with the description label on the left.
    private static AchievementItem NewRow(string name, int height, string background, float nameY, int nameSize, Color nameColor)
    {
        var row = new GameObject(name);
        row.AddComponent<UIVTableItem>().Height = height;
        UILayout.Sprite(row.transform, "Bg", background, 0f, 0f, RowWidth, height - 6, 0);
        AchievementItem item = row.AddComponent<AchievementItem>();
        item.labelName = UILayout.Label(row.transform, "Name", string.Empty, -RowWidth / 2f + 20f, nameY, 400, 28, nameSize, nameColor, 1, UIPivot.Left);
        item.labelName.overflowMethod = UILabel.Overflow.ShrinkContent;
        return item;
    }

    private static void AddStars(Transform row, AchievementItem item, float x)
    {
        item.starYellow = new GameObject[3];
        item.starGray = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            float at = x + i * 40f;
            UISprite lit = UILayout.Sprite(row, "Star " + i, "star", at, 0f, 34, 34, 1, Untinted);
            lit.type = UISprite.Type.Simple;
            item.starYellow[i] = lit.gameObject;
            UISprite unlit = UILayout.Sprite(row, "Empty Star " + i, "star_empty", at, 0f, 34, 34, 1);
            unlit.type = UISprite.Type.Simple;
            item.starGray[i] = unlit.gameObject;
        }
    }
}
