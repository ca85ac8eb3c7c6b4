using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// The first page of the statistics: every achievement of the table in groups of six under a difficulty title,
/// with a banner on top when rewards wait to be collected. Entering the page updates the rows in place; a
/// collection rebuilds it.
/// </summary>
public class StatsAchievementsMenu : ShellMenu
{
    /// <summary>The group titles by the index of the achievement they precede.</summary>
    public static readonly IReadOnlyDictionary<int, string> GroupTitles = new Dictionary<int, string>
    {
        [0] = "BEGINNER",
        [6] = "ADVANCED",
        [12] = "EXPERT",
        [18] = "INSANE",
        [24] = "IMPOSSIBLE",
    };

    /// <summary>The collect-all banner (carries an <see cref="AchievementCollectAll"/>).</summary>
    public Func<GameObject>? achCollectAllItemPrefab;

    /// <summary>A full achievement row (carries an <see cref="AchievementItem"/>).</summary>
    public Func<GameObject>? achievementItemPrefab;

    /// <summary>The short row of a finished achievement (an <see cref="AchievementItem"/> without a count label).</summary>
    public Func<GameObject>? achievementItemSlimPrefab;

    /// <summary>A group title row (carries a <see cref="RankTitle"/>).</summary>
    public Func<GameObject>? draftPicksHeaderPrefab;

    /// <summary>The list of rows.</summary>
    public UIVTable? table;

    /// <summary>After a collection: save, redraw the top bar's counters and rebuild <paramref name="page"/>.</summary>
    public static void AfterCollection(StatsAchievementsMenu? page)
    {
        AppManager.instance?.StoreManager?.Save();
        ShellManager.instance?.RefreshTopMenu();
        page?.Refresh();
    }

    public override void Init()
    {
        base.Init();
        table?.Init();
        Refresh();
    }

    /// <summary>Marks the statistics pointer seen, scrolls to the top and updates every achievement row in place.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        TutorialsManager.instance?.SetFirstStats();
        if (table == null)
        {
            return;
        }

        table.SetScrollY(0f);
        for (int i = 0; i < table.GetItemsCount(); i++)
        {
            table.GetItemInstance(i)?.GetComponent<AchievementItem>()?.UpdateItem();
        }
    }

    public override void OnExit() => base.OnExit();

    /// <summary>Rebuilds the list: the banner when rewards wait, then every achievement under its group's title.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (table == null)
        {
            return;
        }

        table.SetScrollY(0f);
        table.Clear();
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        int rows = AppManager.instance?.StorageManager?.AchievementDataList.AchievementData.Count ?? 0;
        if (team == null)
        {
            return;
        }

        int waiting = team.achievementData.GetCollcetNum();
        if (waiting != 0)
        {
            AddCollectAllButton(waiting);
        }

        for (int i = 0; i < Math.Min(rows, team.achievementData.lockNum.Length); i++)
        {
            if (GroupTitles.TryGetValue(i, out string? title))
            {
                AddHeader(title);
            }

            MyAchievementData grades = team.achievementData;
            if (grades.lockNum[i] == (int)EUserAchievementLevel.Gold && grades.collcetNum[i] == (int)EUserAchievementLevel.Gold)
            {
                AddAchievementShort(i);
            }
            else
            {
                AddAchievementItem(i);
            }
        }
    }

    public void AddAchievementItem(int num) => AddRow(achievementItemPrefab, num);

    public void AddAchievementShort(int num) => AddRow(achievementItemSlimPrefab, num);

    public void AddCollectAllButton(int num)
    {
        if (Append(achCollectAllItemPrefab)?.GetComponent<AchievementCollectAll>() is { } banner)
        {
            banner.page = this;
            banner.Set(num);
        }
    }

    public void AddHeader(string title) => Append(draftPicksHeaderPrefab)?.GetComponent<RankTitle>()?.Set(title);

    private void AddRow(Func<GameObject>? template, int num)
    {
        if (template == null || table == null)
        {
            return;
        }

        GameObject row = EngineObject.Instantiate(template);
        if (row.GetComponent<AchievementItem>() is { } item)
        {
            item.page = this;
            item.Set(num);
        }

        table.AddItem(row, null);
        SetForwardEventsTarget(row, table.gameObject);
    }

    private GameObject? Append(Func<GameObject>? template)
    {
        if (template == null || table == null)
        {
            return null;
        }

        GameObject row = EngineObject.Instantiate(template);
        table.AddItem(row, null);
        SetForwardEventsTarget(row, table.gameObject);
        return row;
    }
}
