using Pralix.App;
using Pralix.Career;
using Pralix.Engine;

namespace Pralix.Shell;

/// <summary>
/// The day's free agents, each with a chip and a coin price; rebuilt after every signing. Its rows carry a
/// <see cref="FreePlayerItem"/>; it adds no title rows.
/// </summary>
public class StoreFreeAgentsMenu : ListMenu
{
    public GameObject? buttonDraft;
    public GameObject? buttonFree;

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
