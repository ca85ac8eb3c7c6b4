using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The day's free agents: eight or nine players, each a grade above the user's player at a position,
/// drawn anew at the first look after 06:00 of the device's local clock and kept in the saved progress
/// until then.
/// </summary>
public sealed class FreeAgentList
{
    // The chance that the day's list offers a catcher rather than a designated hitter.
    private const float CatcherChance = 0.5f;

    // The grade above the user's weakest player at which the extra free agent is drawn.
    private const int WeakestPositionBoost = 3;

    private readonly StoreManager store;
    private readonly PlayerPicker picker;

    /// <summary>Free agents from <paramref name="tables"/> for the user's saved progress in <paramref name="store"/>.</summary>
    public FreeAgentList(StorageManager tables, StoreManager store)
    {
        this.store = store;
        picker = new PlayerPicker(tables, store.myTeamData);
    }

    /// <summary>
    /// Today's free agents not on the user's roster. Draws and saves a new list first when there is none
    /// or the stored one has expired; a bought player leaves the page but stays in the stored list.
    /// </summary>
    public List<int> GetFreeAgentIds()
    {
        MyTeamData team = store.myTeamData;
        long now = DeviceClock.LocalTicks;
        if (team.freeAgentData == null || now >= team.freeAgentData.nextUpdated)
        {
            team.freeAgentData ??= new FreeAgentData();
            team.freeAgentData.PlayerIds = GetFreePlayer();
            team.freeAgentData.nextUpdated = PlayerUtils.GetNextFreeTime();
            store.Save();
        }

        List<int> ids = new(team.freeAgentData.PlayerIds);
        ids.RemoveAll(picker.IsPlayerAlreadyOnThisUsersRoster);
        return ids;
    }

    /// <summary>
    /// A new list: two starters, a reliever, two infielders, two outfielders, a catcher or a designated
    /// hitter, each one grade above the user's player in the matching slot, then one player three grades
    /// above the user's weakest, at his position. A pick that finds nobody is left out.
    /// </summary>
    public List<int> GetFreePlayer()
    {
        EPlayerPosition weakest = picker.GetMinStarPosition(out int weakestStar);
        int extra = picker.FindRandomFreeAgentPositionAtGivenStarLevel(weakestStar + WeakestPositionBoost, weakest);

        var ids = new List<int>();
        int ace = Add(ids, picker.FindRandomFreeAgentPitcherAtGivenStarLevel(Above(ERosterPositionType.SP1), true, 0));
        Add(ids, picker.FindRandomFreeAgentPitcherAtGivenStarLevel(Above(ERosterPositionType.SP2), true, ace));
        Add(ids, picker.FindRandomFreeAgentPitcherAtGivenStarLevel(Above(ERosterPositionType.RP1), false, 0));
        int infielder = Add(ids,
            picker.FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(false, Above(ERosterPositionType.FirstBase), 0));
        Add(ids, picker.FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(false,
            Above(ERosterPositionType.SecondBase), infielder));
        int outfielder = Add(ids,
            picker.FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(true, Above(ERosterPositionType.LeftField), 0));
        Add(ids, picker.FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(true,
            Above(ERosterPositionType.CenterField), outfielder));
        Add(ids, Rand.Value < CatcherChance
            ? picker.FindRandomFreeAgentPositionAtGivenStarLevel(Above(ERosterPositionType.Catcher), EPlayerPosition.Catcher)
            : picker.FindRandomFreeAgentPositionAtGivenStarLevel(Above(ERosterPositionType.DesignatedHitter),
                EPlayerPosition.DesignatedHitter));

        if (!ids.Contains(extra))
        {
            Add(ids, extra);
        }

        return ids;
    }

    private int Above(ERosterPositionType slot) => picker.GetStarPosition(slot) + 1;

    // Appends a pick unless it found nobody; returns the pick either way.
    private static int Add(List<int> ids, int id)
    {
        if (id != 0)
        {
            ids.Add(id);
        }

        return id;
    }
}
