/*
 * Builds the standings rows once and afterwards rewrites their contents. Set instantiates the
 * titles and team rows for the first league and keeps their components in two arrays; a tab click
 * goes through ShowLeague, which writes the chosen league's values into those same components. Set
 * therefore has to run before a tab can show any standings. Divisions are numbered 0 to 5 across
 * both leagues, three per league, and DivisionTitles and GetRankByDistrict are read with the same
 * number.
 */
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// The standings of one league at a time: three division titles, each followed by its three teams in standing
/// order, with a tab per league. Switching tabs refills the same nine rows.
/// </summary>
public class DialogSeasonRank : UIDialog
{
    /// <summary>The division titles, first league first.</summary>
    public static readonly string[] DivisionTitles = { "STATES.EAST", "STATES.WEST", "STATES.CENTER", "US.EAST", "US.WEST", "US.CENTER" };

    public UIVTable? table;
    public Func<GameObject>? rankItem;
    public Func<GameObject>? rankTitle;
    public GameObject? stateYellow;
    public GameObject? stateBlack;
    public GameObject? usYellow;
    public GameObject? usBlack;

    private RankItem?[] itemArry = Array.Empty<RankItem?>();
    private RankTitle?[] titleArry = Array.Empty<RankTitle?>();

    /// <summary>The nine team rows, in table order.</summary>
    public IReadOnlyList<RankItem?> Items => itemArry;

    /// <summary>The three title rows.</summary>
    public IReadOnlyList<RankTitle?> Titles => titleArry;

    /// <summary>Builds the rows of the first league.</summary>
    public void Set()
    {
        TutorialsManager.instance?.SetHandFalse();
        // Allocated before the season check, so without a season both lists still have their full
        // length, with null entries.
        itemArry = new RankItem?[9];
        titleArry = new RankTitle?[3];
        ShowTabs(firstLeague: true);
        MySeasonData? season = Team?.seasonData;
        if (season == null)
        {
            return;
        }

        for (int d = 0; d < 3; d++)
        {
            AddNewRankTitle(DivisionTitles[d], d);
            for (int i = 0; i < 3; i++)
            {
                // Slots run on across divisions: the second team (i = 1) of the third division (d
                // = 2) gets slot 7. The ranking is indexed without a check, so it must hold at
                // least three teams.
                AddNewRankItem(season.GetRankByDistrict(d)[i], 3 * d + i);
            }
        }
    }

    /// <summary>The first league's tab.</summary>
    public void StateClick() => ShowLeague(0);

    /// <summary>The second league's tab.</summary>
    public void USClick() => ShowLeague(1);

    /// <summary>
    /// Without a template or table, slot num stays null, which readers of the array have to allow
    /// for.
    /// </summary>
    public void AddNewRankItem(int teamId, int num)
    {
        if (rankItem == null || table == null)
        {
            return;
        }

        GameObject row = EngineObject.Instantiate(rankItem);
        table.AddItem(row, teamId);
        itemArry[num] = row.GetComponent<RankItem>();
        itemArry[num]?.Set(teamId);
        ShellMenu.SetForwardEventsTarget(row, table.gameObject);
    }

    public void AddNewRankTitle(string str, int num)
    {
        if (rankTitle == null || table == null)
        {
            return;
        }

        GameObject row = EngineObject.Instantiate(rankTitle);
        table.AddItem(row, null);
        titleArry[num] = row.GetComponent<RankTitle>();
        titleArry[num]?.Set(str);
        ShellMenu.SetForwardEventsTarget(row, table.gameObject);
    }

    private void ShowLeague(int league)
    {
        Click();
        table?.SetScrollY(0f);
        ShowTabs(league == 0);
        MySeasonData? season = Team?.seasonData;
        for (int d = 0; d < 3; d++)
        {
            // The second league starts at division 3, so d = 2 gives division 5, US.CENTER, while
            // its teams still go into slots 6 to 8.
            int division = 3 * league + d;
            // Before Set the arrays are empty; ElementAtOrDefault then yields null, so an early
            // click changes no row instead of throwing.
            titleArry.ElementAtOrDefault(d)?.Set(DivisionTitles[division]);
            if (season == null)
            {
                continue;
            }

            for (int i = 0; i < 3; i++)
            {
                itemArry.ElementAtOrDefault(3 * d + i)?.Set(season.GetRankByDistrict(division)[i]);
            }
        }
    }

    private void ShowTabs(bool firstLeague)
    {
        SetShown(stateYellow, firstLeague);
        SetShown(stateBlack, !firstLeague);
        SetShown(usYellow, !firstLeague);
        SetShown(usBlack, firstLeague);
    }
}
