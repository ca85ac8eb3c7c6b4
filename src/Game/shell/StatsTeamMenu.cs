using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// The user team's statistics: the win-loss records overall, in seasons, cups and quick games, then the team's
/// career batting and pitching totals, each section a title row over rows of a name and a value.
/// </summary>
public class StatsTeamMenu : ShellMenu
{
    /// <summary>Where a new data row starts before the list's spring carries it into its slot.</summary>
    public static readonly Vector3 DataRowStart = new(32f, 91f, 0f);

    private static readonly (string Title, int Kind, ETeamStats[] Rows)[] Records =
    {
        ("OVERALL", 0, new[] { ETeamStats.GamesPlayed, ETeamStats.Wins, ETeamStats.Losses, ETeamStats.PCT }),
        ("SEASON", 1, new[] { ETeamStats.Wins, ETeamStats.Losses, ETeamStats.PCT, ETeamStats.Champions }),
        ("CUP", 2, new[] { ETeamStats.Wins, ETeamStats.Losses, ETeamStats.PCT, ETeamStats.Champions }),
        ("QUICK", 3, new[] { ETeamStats.Wins, ETeamStats.Losses, ETeamStats.PCT }),
    };

    /// <summary>The title row template (carries a <see cref="RankTitle"/>).</summary>
    public Func<GameObject>? titlePrefab;

    /// <summary>The data row template (carries a <see cref="StatsTeamItem"/>).</summary>
    public Func<GameObject>? dataPrefab;

    /// <summary>The list of sections.</summary>
    public UIVTable? table;

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    /// <summary>Every entry starts at the top, every row back in its slot.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        table?.SetScrollY(0f);
    }

    /// <summary>Rebuilds the list from the saved records and career totals.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (table == null)
        {
            return;
        }

        table.SetScrollY(0f);
        table.Clear();
        MyStatsData? stats = AppManager.instance?.StoreManager?.myTeamData.statsData;
        if (stats == null)
        {
            return;
        }

        foreach ((string title, int kind, ETeamStats[] rows) in Records)
        {
            AddHeader(title);
            foreach (ETeamStats stat in rows)
            {
                AddStatsTeamItem(BaseballStatFormat.GetStatAbbreviation(stat), BaseballStatFormat.GetFormattedTeamStat(kind, stat, stats));
            }
        }

        AddTotals("BATTING", StatColumns.Batting, stats.team);
        AddTotals("PITCHING", StatColumns.Pitching, stats.team);
    }

    /// <summary>Adds a title row whose drags scroll the list.</summary>
    public void AddHeader(string title)
    {
        if (titlePrefab == null || table == null)
        {
            return;
        }

        GameObject row = EngineObject.Instantiate(titlePrefab);
        table.AddItem(row, null);
        row.GetComponent<RankTitle>()?.Set(title);
        SetForwardEventsTarget(row, table.gameObject);
    }

    /// <summary>Adds a name and value row whose drags scroll the list.</summary>
    public void AddStatsTeamItem(string s1, string s2)
    {
        if (dataPrefab == null || table == null)
        {
            return;
        }

        GameObject row = EngineObject.Instantiate(dataPrefab);
        row.GetComponent<StatsTeamItem>()?.Set(s1, s2);
        table.AddItem(row, null);
        row.transform.localPosition = DataRowStart;
        SetForwardEventsTarget(row, table.gameObject);
    }

    private void AddTotals(string title, EStats[] columns, Stats totals)
    {
        AddHeader(title);
        foreach (EStats stat in columns)
        {
            AddStatsTeamItem(BaseballStatFormat.GetStatAbbreviation(stat), BaseballStatFormat.GetFormattedTeamStat(stat, totals));
        }
    }
}
