using Pralix.Data;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

/// <summary>The front end started on a new team, with helpers to find players off the team and to check the roster.</summary>
public abstract class TeamPageTestBase : FrontEndTestBase
{
    protected StorageManager Tables => App.StorageManager;

    protected RosterData Roster => Team.rosterData!;

    /// <summary>The first players of a position who are not on the team, of a grade when given.</summary>
    protected List<PlayerData> OffTeam(EPlayerPosition position, int count, int? grade = null) =>
        Tables.BatterDataList.Players.Concat(Tables.PitcherDataList.Players)
            .Where(p => p.PlayerPosition == position && (grade == null || p.OverallRating == grade))
            .Where(p => Roster.GetPosition(p.ID) == ERosterPositionType.Inactive && !Team.IsPlayerInactive(p.ID))
            .Take(count).ToList();

    /// <summary>Every player of the team, in slot order then the two inactive lists.</summary>
    protected List<int> EveryPlayer()
    {
        var ids = new List<int>();
        for (int slot = 0; slot < 22; slot++)
        {
            ids.Add(Roster.GetRosterPositionType(slot));
        }

        return ids.Concat(Team.inactiveBatter).Concat(Team.inactivePitcher).ToList();
    }

    /// <summary>Every slot holds a player fit for it, and nobody stands in two places.</summary>
    protected void AssertOnePlayerPerPlace()
    {
        List<int> ids = EveryPlayer();
        Assert.DoesNotContain(0, ids);
        Assert.Equal(ids.Count, ids.Distinct().Count());
        for (int slot = 0; slot < 22; slot++)
        {
            Assert.True(Roster.ValidateInactiveSwap(Roster.GetRosterPositionType(slot), slot, Tables),
                "slot " + (ERosterPositionType)slot + " holds a player who does not fit it");
        }
    }

    /// <summary>The ids of a list page's rows that show a player, in list order.</summary>
    protected static List<int> RowIds(UIVTable table)
    {
        var ids = new List<int>();
        for (int i = 0; i < table.GetItemsCount(); i++)
        {
            if (table.GetItemId(i) is int id)
            {
                ids.Add(id);
            }
        }

        return ids;
    }
}
