using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The swap dialog: the card of the player being replaced over the list of the players who may take his slot.
/// Picking one exchanges the two on the saved roster, saves, tells the page and closes.
/// </summary>
public class DialogSwapPlayer : UIDialog
{
    /// <summary>The candidate row template (carries a <see cref="PlayerSwapItem"/>).</summary>
    public Func<GameObject>? rowPrefab;

    /// <summary>The title row template (carries a <see cref="TeamRosterSectionTitleItem"/>).</summary>
    public Func<GameObject>? titlePrefab;

    /// <summary>The card of the player being replaced.</summary>
    public PlayerSwapItem? player;

    /// <summary>The candidates.</summary>
    public UIVTable? table;

    private int id;
    private Action<int, int>? swapAction;

    /// <summary>Shows the candidates for player <paramref name="id"/>'s slot; <paramref name="callback"/> hears of the swap.</summary>
    public void Set(int id, Action<int, int>? callback)
    {
        this.id = id;
        swapAction = callback;
        player?.Set(id, null);
        table?.Init();
        if (!ListRows.Reset(table))
        {
            return;
        }

        AddRosterTitle(string.Empty);
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        StorageManager? storage = AppManager.instance?.StorageManager;
        if (team?.rosterData == null || storage == null)
        {
            return;
        }

        int slot = (int)team.rosterData.GetPosition(id);
        foreach (int candidate in team.rosterData.GetListOfPlayerIDsEligibleToSwapIntoThisPlayersRosterSlot(slot, id, team, storage))
        {
            AddNewRosterItem(candidate);
        }
    }

    public void AddRosterTitle(string title)
    {
        ListRows.Add(table, titlePrefab, string.Empty)?.GetComponent<TeamRosterSectionTitleItem>()?.Set(title);
    }

    public void AddNewRosterItem(int playerId)
    {
        ListRows.Add(table, rowPrefab, playerId)?.GetComponent<PlayerSwapItem>()?.Set(playerId, Swap);
    }

    /// <summary>Puts player <paramref name="withPlayerId"/> in the replaced player's place and the replaced one in his.</summary>
    public void Swap(int withPlayerId)
    {
        CareerViews.Click();
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        StorageManager? storage = AppManager.instance?.StorageManager;
        if (team?.rosterData != null && storage != null)
        {
            RosterSwap.Swap(team, storage, id, withPlayerId);
            AppManager.instance!.StoreManager!.Save();
        }

        swapAction?.Invoke(id, withPlayerId);
        Close();
    }
}
