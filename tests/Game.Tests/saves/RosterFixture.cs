/*
 * Supplies the roster tests with players and a filled team. The constructor puts batters 101 to
 * 112 into slots 0 to 11 and pitchers 201 to 210 into slots 12 to 21, adding each to the tables in
 * Storage first. Tests then add further players, hand them over through Acquire, and read the
 * outcome from Roster or Owned.
 */
using Pralix.App;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Game.Tests.Saves;

/// <summary>
/// A small hand-built player table and a full user roster over it. Every rating is 50 unless a test
/// says otherwise, so the star grades decide. Batters are numbered 100 up, pitchers 200 up.
/// </summary>
internal sealed class RosterFixture
{
    public readonly StorageManager Storage = new();
    public readonly MyTeamData Team = new();
    /// <summary>
    /// Read through Team on each use, so it follows a replaced rosterData.
    /// </summary>
    public RosterData Roster => Team.rosterData;

    private readonly List<PlayerData> batters = new();
    private readonly List<PlayerData> pitchers = new();

    public RosterFixture()
    {
        // A new MyTeamData has a null rosterData, so this must come before Roster is used.
        Team.rosterData = new RosterData { Name = GlobeData.UserName };
        (EPlayerPosition Position, int Grade)[] lineup =
        {
            (EPlayerPosition.Catcher, 5), (EPlayerPosition.FirstBase, 5), (EPlayerPosition.SecondBase, 5),
            (EPlayerPosition.ThirdBase, 5), (EPlayerPosition.Shortstop, 5), (EPlayerPosition.LeftField, 5),
            (EPlayerPosition.CenterField, 5), (EPlayerPosition.RightField, 5), (EPlayerPosition.FirstBase, 4),
            (EPlayerPosition.Catcher, 3), (EPlayerPosition.Shortstop, 2), (EPlayerPosition.Outfield, 3),
        };
        // The array order is the slot order: index 8, the designated hitter, gets 109, a first
        // baseman of grade 4.
        for (int slot = 0; slot < lineup.Length; slot++)
            Roster.SetRosterPositionPlayer(AddBatter(101 + slot, lineup[slot].Position, lineup[slot].Grade).ID, slot);
        (EPlayerPosition Position, int Grade)[] staff =
        {
            (EPlayerPosition.Starter, 6), (EPlayerPosition.Starter, 5), (EPlayerPosition.Starter, 4),
            (EPlayerPosition.Starter, 3), (EPlayerPosition.Starter, 4), (EPlayerPosition.LongRelief, 4),
            (EPlayerPosition.MiddleRelief, 3), (EPlayerPosition.MiddleRelief, 2), (EPlayerPosition.ShortRelief, 4),
            (EPlayerPosition.ShortRelief, 5),
        };
        for (int i = 0; i < staff.Length; i++)
            Roster.SetRosterPositionPlayer(AddPitcher(201 + i, staff[i].Position, staff[i].Grade).ID, 12 + i);
    }

    /// <summary>
    /// Adds to the table only; the player is neither rostered nor inactive until a test puts him
    /// somewhere.
    /// </summary>
    public PlayerData AddBatter(int id, EPlayerPosition position, int grade, int power = 50)
    {
        var player = new PlayerData { ID = id, PlayerPosition = position, OverallRating = grade, HittingRating = 50, PowerRating = power, SpeedRating = 50 };
        batters.Add(player);
        // Storage is given a new list each time, so a list assigned earlier does not grow behind
        // it.
        Storage.BatterDataList.Players = new List<PlayerData>(batters);
        return player;
    }

    public PlayerData AddPitcher(int id, EPlayerPosition position, int grade, int stuff = 50, int vitality = 40)
    {
        var player = new PlayerData { ID = id, PlayerPosition = position, OverallRating = grade, ArmRating = 50, ControlRating = 50, StuffRating = stuff, Vitality = vitality };
        pitchers.Add(player);
        Storage.PitcherDataList.Players = new List<PlayerData>(pitchers);
        return player;
    }

    /// <summary>Adds a new player to the table, gives him to the user and lets the roster place him.</summary>
    public bool Acquire(PlayerData player, out ERosterPositionType placed)
    {
        // The player has to be owned as inactive first. Placement takes him off that list, and if
        // no slot suits him he simply stays there.
        Team.AddInactivePlayer(player.ID, Storage);
        return Team.AddNewlyAcquiredPlayerToTeam(player.ID, out placed, Storage);
    }

    /// <summary>Every identifier the user owns: the 22 slots, then the inactive lists.</summary>
    public List<int> Owned()
    {
        // Duplicates are kept on purpose: a player held in two places shows up twice.
        var ids = Enumerable.Range(0, 22).Select(Roster.GetRosterPositionType).ToList();
        ids.AddRange(Team.inactiveBatter);
        ids.AddRange(Team.inactivePitcher);
        return ids;
    }
}
