using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// A statistics grid of the user's players: a one-column table of names on the left and a twelve-column table of
/// values on the right, a header row and then one row per listed player, sorted by the second column, largest
/// first. The batting and pitching pages differ only in what the subclasses give.
/// </summary>
public abstract class StatsPlayerMenu : ShellMenu
{
    /// <summary>Where each row's background sits from the row's first value cell.</summary>
    public static readonly Vector3 RowBackgroundOffset = new(453f, 0f, 0f);

    private const int SortColumn = 1;

    /// <summary>The table of names.</summary>
    public UIXTable? LeftTable;

    /// <summary>The table of values, one column per statistic.</summary>
    public UIXTable? RightTable;

    /// <summary>The title cell of the name table.</summary>
    public Func<GameObject>? statsPlayerLeftRowHeaderItem;

    /// <summary>A name cell.</summary>
    public Func<GameObject>? statsPlayerLeftRowItem;

    /// <summary>A column header cell.</summary>
    public Func<GameObject>? statsPlayerRightRowHeaderItem;

    /// <summary>A value cell.</summary>
    public Func<GameObject>? statsPlayerRightRowItem;

    /// <summary>The background put behind each row of the value table.</summary>
    public Func<GameObject>? titleBg;

    private readonly List<string> cells = new(StatColumns.Batting.Length);

    /// <summary>The title cell's text.</summary>
    protected abstract string Title { get; }

    /// <summary>The twelve statistics, in column order.</summary>
    protected abstract EStats[] Columns { get; }

    /// <summary>The counter a player needs above 0 to be listed.</summary>
    protected abstract EStats ListedWhen { get; }

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnEnter() => base.OnEnter();

    /// <summary>Rebuilds both tables from the saved career statistics.</summary>
    public override void Refresh()
    {
        if (LeftTable == null || RightTable == null)
        {
            return;
        }

        LeftTable.Clear();
        LeftTable.AddColumn();
        RightTable.Clear();
        EStats[] columns = Columns;
        for (int i = 0; i < columns.Length; i++)
        {
            RightTable.AddColumn();
        }

        AddLeftHeaderItem(Title);
        cells.Clear();
        foreach (EStats stat in columns)
        {
            cells.Add(BaseballStatFormat.GetStatAbbreviation(stat));
        }

        AddRightHeaderItems(cells);
        DictionaryOfStats? stats = AppManager.instance?.StoreManager?.myTeamData.statsData.playerStats;
        StorageManager? tables = AppManager.instance?.StorageManager;
        if (stats == null || tables == null)
        {
            return;
        }

        List<(int Id, float Value)> players = ListedPlayers(stats, columns[SortColumn]);
        foreach ((int id, _) in players)
        {
            if (NameTable(tables).getByID(id) is not { } player)
            {
                continue;
            }

            AddLeftItem(PlayerNameText.Short(player.PlayerName));
            cells.Clear();
            foreach (EStats stat in columns)
            {
                cells.Add(BaseballStatFormat.GetFormattedPlayerStat(id, stat, stats));
            }

            AddRightItems(cells);
        }
    }

    /// <summary>Adds the title row to the name table.</summary>
    public void AddLeftHeaderItem(string text) => AddLeft(statsPlayerLeftRowHeaderItem, text);

    /// <summary>Adds one name row to the name table.</summary>
    public void AddLeftItem(string text) => AddLeft(statsPlayerLeftRowItem, text);

    /// <summary>Adds the header row to the value table, the k-th text into column k.</summary>
    public void AddRightHeaderItems(IReadOnlyList<string> texts) => AddRight(statsPlayerRightRowHeaderItem, texts);

    /// <summary>Adds one player's row to the value table, the k-th text into column k.</summary>
    public void AddRightItems(IReadOnlyList<string> texts) => AddRight(statsPlayerRightRowItem, texts);

    /// <summary>The player table the names come from.</summary>
    protected abstract PlayerDataTable NameTable(StorageManager tables);

    // The listed players in dictionary order, then exchange-sorted by their sort column's text read back as a
    // number, largest first; equal values are never exchanged.
    private List<(int Id, float Value)> ListedPlayers(DictionaryOfStats stats, EStats sortStat)
    {
        var players = new List<(int Id, float Value)>();
        foreach (string key in stats.Items.Keys)
        {
            if (stats.Get(key, ListedWhen) <= 0 || !int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            {
                continue;
            }

            string text = BaseballStatFormat.GetFormattedPlayerStat(id, sortStat, stats);
            players.Add((id, float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)));
        }

        for (int i = 0; i < players.Count - 1; i++)
        {
            for (int j = i + 1; j < players.Count; j++)
            {
                if (players[j].Value > players[i].Value)
                {
                    (players[i], players[j]) = (players[j], players[i]);
                }
            }
        }

        return players;
    }

    private void AddLeft(Func<GameObject>? template, string text)
    {
        if (template == null || LeftTable == null)
        {
            return;
        }

        GameObject cell = EngineObject.Instantiate(template);
        cell.GetComponent<RankTitle>()?.Set(text);
        LeftTable.AddItem(cell, 0, null);
    }

    private void AddRight(Func<GameObject>? template, IReadOnlyList<string> texts)
    {
        if (template == null || RightTable == null)
        {
            return;
        }

        for (int k = 0; k < texts.Count; k++)
        {
            GameObject cell = EngineObject.Instantiate(template);
            cell.GetComponent<RankTitle>()?.Set(texts[k]);
            RightTable.AddItem(cell, k, null);
            if (k == 0 && titleBg != null)
            {
                Transform background = EngineObject.Instantiate(titleBg).transform;
                background.SetParent(cell.transform, worldPositionStays: false);
                background.localPosition = RowBackgroundOffset;
                background.localScale = Vector3.One;
            }
        }
    }
}
