using Pralix.App;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// The draft store: one row for each of the four kinds of pick, and a trade row when the inactive players are
/// worth enough stars. Rebuilt on every entry and after every pick, so it always matches the saved state.
/// </summary>
public class StoreDraftMenu : ShellMenu
{
    /// <summary>The store's tab button of this page.</summary>
    public GameObject? buttonDraft;

    /// <summary>The store's tab button of the free-agents page.</summary>
    public GameObject? buttonFree;

    /// <summary>The pick row template (carries a <see cref="DraftItem"/>).</summary>
    public Func<GameObject>? draftPrefab;

    /// <summary>The trade row template (carries a <see cref="TradeItem"/>).</summary>
    public Func<GameObject>? tradePrefab;

    /// <summary>The list.</summary>
    public UIVTable? table;

    public override void Init() => base.Init();

    /// <summary>Rebuilds the rows from the saved picks and inactive players.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (!ListRows.Reset(table))
        {
            return;
        }

        for (int kind = 0; kind < 4; kind++)
        {
            ListRows.Add(table, draftPrefab, kind)?.GetComponent<DraftItem>()?.Set(kind);
        }

        AppManager? app = AppManager.instance;
        MyTeamData? team = app?.StoreManager?.myTeamData;
        if (team != null && team.GetInactivePlayerStar(app!.StorageManager) >= GlobeData.InactivePlayerStarNum[3] && ListRows.Add(table, tradePrefab, "trade") is { } trade)
        {
            trade.GetComponent<TradeItem>()?.Set();
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Refresh();
        buttonDraft?.SetActive(true);
        buttonFree?.SetActive(QualityManager.CurrentQuality != Quality.Worst);
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        TutorialsManager? tutorials = TutorialsManager.instance;
        if (team != null && tutorials != null && !team.tutorialsData.firstDraftMain && team.draftNum[1] == 1 && mainController != null)
        {
            mainController.OnBringInComplete.Add(tutorials.SetFirstDraft);
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        buttonDraft?.SetActive(false);
        buttonFree?.SetActive(false);
        mainController?.OnBringInComplete.Clear();
    }
}
