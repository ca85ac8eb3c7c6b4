using Pralix.App;
using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>The day's free agents, each with a chip and a coin price; rebuilt after every signing.</summary>
public class StoreFreeAgentsMenu : ShellMenu
{
    public GameObject? buttonDraft;
    public GameObject? buttonFree;

    /// <summary>The row template (carries a <see cref="FreePlayerItem"/>).</summary>
    public Func<GameObject>? rowPrefab;

    /// <summary>A title row template; this page adds none.</summary>
    public Func<GameObject>? titlePrefab;

    /// <summary>The list.</summary>
    public UIVTable? table;

    public override void Init()
    {
        base.Init();
        table?.Init();
        Refresh();
    }

    /// <summary>Lists the day's free agents who are not on the team.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (!ListRows.Reset(table))
        {
            return;
        }

        if (AppManager.instance?.StoreManager == null)
        {
            return;
        }

        foreach (int id in AppManager.instance.StorageManager.GetFreeAgentIds())
        {
            AddNewRosterItem(id);
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        table?.SetScrollY(0f);
        buttonDraft?.SetActive(true);
        buttonFree?.SetActive(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        buttonDraft?.SetActive(false);
        buttonFree?.SetActive(false);
    }

    public void AddNewRosterItem(int playerId)
    {
        ListRows.Add(table, rowPrefab, playerId)?.GetComponent<FreePlayerItem>()?.Set(playerId);
    }
}
