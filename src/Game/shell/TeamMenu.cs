using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The base of the two roster pages: a list of section titles and player rows keyed by player id, each row with
/// an information and a swap button. A finished swap refills the two rows in place; on entry the page offers,
/// once, to trade the inactive players for a draft pick when their stars add up to enough. Its rows carry a
/// <see cref="TeamRosterItem"/>, its title rows a <see cref="TeamRosterSectionTitleItem"/>.
/// </summary>
public class TeamMenu : ListMenu
{
    /// <summary>The texts of the page's three section titles, in page order.</summary>
    public string[] sectionTitles = Array.Empty<string>();

    protected static MyTeamData? Team => AppManager.instance?.StoreManager?.myTeamData;

    /// <summary>Scrolls to the top; offers the trade of the inactive players the first time their stars reach 10.</summary>
    public override void OnEnter()
    {
        base.OnEnter();
        MyTeamData? team = Team;
        StorageManager? storage = AppManager.instance?.StorageManager;
        if (team != null && storage != null && !team.showTrade && team.GetInactivePlayerStar(storage) >= GlobeData.InactivePlayerStarNum[3])
        {
            team.showTrade = true;
            ShellManager.instance?.ShowDialogRequest(RequestType.Inactive, storage.TradePlayer, null);
        }

        table?.SetScrollY(0f);
    }

    public override void OnExit() => base.OnExit();

    /// <summary>Adds a section title row showing the page's text <paramref name="title"/> for that section.</summary>
    public void AddRosterTitle(string title)
    {
        TeamRosterSectionTitleItem? item = ListRows.Add(table, titlePrefab, string.Empty)?.GetComponent<TeamRosterSectionTitleItem>();
        item?.Set(title);
        if (item?.label != null && title.Length > 0)
        {
            item.label.text = title;
        }
    }

    /// <summary>Adds the row of player <paramref name="playerId"/>, keyed by his id.</summary>
    public void AddNewRosterItem(int playerId)
    {
        ListRows.Add(table, rowPrefab, playerId)?.GetComponent<TeamRosterItem>()?.Set(playerId, Info, Swap);
    }

    public void Info(int playerID)
    {
        Log.Info("Info pressed: " + playerID.ToString(CultureInfo.InvariantCulture));
        ShellManager.instance?.ShowPlayerInfo(playerID);
    }

    public void Swap(int playerID) => ShellManager.instance?.ShowDialogSwapPlayer(playerID, SwapPlayers);

    /// <summary>Shows a finished swap: the two rows exchange players and keys, each replaying its arrival.</summary>
    public void SwapPlayers(int originalPlayerID, int newPlayerID)
    {
        if (table == null)
        {
            return;
        }

        table.EnsureItemInBounds(originalPlayerID);
        if (originalPlayerID == newPlayerID)
        {
            return;
        }

        Replay(table.GetItemInstance((object)originalPlayerID), newPlayerID, true);
        Replay(table.GetItemInstance((object)newPlayerID), originalPlayerID, false);
        table.SwapItemId(originalPlayerID, newPlayerID);
    }

    /// <summary>Rebuilds the page.</summary>
    public void Cancel() => Refresh();

    /// <summary>Removes the object of the animator whose swap animation ended.</summary>
    public void OnSwapAnimDone(ControlStateController animator) => EngineObject.Destroy(animator.gameObject);

    /// <summary>Clears the list and adds the three sections: the slots of each group, then the given inactive ids.</summary>
    protected void Build(ERosterPositionType[] first, ERosterPositionType[] second, IEnumerable<int> inactive, Func<int, bool> known)
    {
        if (!ListRows.Reset(table))
        {
            return;
        }

        RosterData? roster = Team?.rosterData;
        AddRosterTitle(Title(0));
        AddSlots(roster, first);
        AddRosterTitle(Title(1));
        AddSlots(roster, second);
        AddRosterTitle(Title(2));
        foreach (int id in inactive)
        {
            if (known(id))
            {
                AddNewRosterItem(id);
            }
        }
    }

    private string Title(int i) => i < sectionTitles.Length ? sectionTitles[i] : string.Empty;

    private void AddSlots(RosterData? roster, ERosterPositionType[] slots)
    {
        if (roster == null)
        {
            return;
        }

        foreach (ERosterPositionType slot in slots)
        {
            AddNewRosterItem(roster.GetRosterPositionType((int)slot));
        }
    }

    private void Replay(GameObject? row, int playerId, bool swapIn)
    {
        TeamRosterItem? item = row?.GetComponent<TeamRosterItem>();
        if (item == null)
        {
            return;
        }

        item.Set(playerId, Info, Swap);
        ControlStateController? animator = swapIn ? item.SwapInAnimationController : item.SwapOutAnimationController;
        animator?.DismissImmediate();
        animator?.BringIn();
    }
}
