/*
 * Checks the list of free agents offered to the user: who is on it, how long it lasts and when it
 * is saved. GetFreePlayer draws a new list from the grades of the user's roster, slot by slot.
 * GetFreeAgentIds returns the stored list until it expires, draws and saves another after that,
 * and leaves out players the user has since acquired. The clock, the preference store and the
 * random source are shared state, so each test sets them up before it asks for a list.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Rosters;

public sealed class FreeAgentListTests
{
    /// <summary>
    /// Positions are combined as bit flags; AssertPlayer uses these sets where a place on the list
    /// may go to any of several positions.
    /// </summary>
    private static readonly EPlayerPosition Infield =
        EPlayerPosition.FirstBase | EPlayerPosition.SecondBase | EPlayerPosition.ThirdBase | EPlayerPosition.Shortstop;

    private static readonly EPlayerPosition Outfield =
        EPlayerPosition.LeftField | EPlayerPosition.CenterField | EPlayerPosition.RightField | EPlayerPosition.Outfield;

    private static readonly EPlayerPosition Relief =
        EPlayerPosition.LongRelief | EPlayerPosition.MiddleRelief | EPlayerPosition.ShortRelief;

    private readonly ManualDeviceClock clock = new(new DateTime(2026, 6, 1, 20, 0, 0));
    private readonly RecordingPreferenceStore prefs = new();

    public FreeAgentListTests()
    {
        // Comes before the two assignments, so that nothing the reset does to shared state can
        // replace the test's own store and clock.
        World.Reset();
        Prefs.Store = prefs;
        DeviceClock.Source = clock;
    }

    [Fact]
    public void The_list_is_a_grade_above_the_users_players_slot_by_slot()
    {
        var tables = new StorageManager();
        tables.LoadPlayerData();
        for (int seed = 0; seed < 40; seed++)
        {
            Rand.Seed(seed);
            var team = new MyTeamData();
            team.rosterData = new RosterGenerator(tables, team).GetInitRoster();
            var picker = new PlayerPicker(tables, team);
            // One grade above the user's player in that slot, but no more than 10: 6 gives 7, and
            // both 9 and 10 give 10.
            int Above(ERosterPositionType slot) => Math.Min(10, picker.GetStarPosition(slot) + 1);

            List<PlayerData> list = new FreeAgentList(tables, StoreFor(team)).GetFreePlayer()
                .Select(id => tables.GetPlayerByID(id)!).ToList();

            // Eight places are always filled; the ninth, an extra player for the user's weakest
            // position, is missing from some lists.
            Assert.InRange(list.Count, 8, 9);
            Assert.Equal(list.Count, list.Select(p => p.ID).Distinct().Count());
            Assert.DoesNotContain(list, p => picker.IsPlayerAlreadyOnThisUsersRoster(p.ID));
            AssertPlayer(list[0], EPlayerPosition.Starter, Above(ERosterPositionType.SP1));
            AssertPlayer(list[1], EPlayerPosition.Starter, Above(ERosterPositionType.SP2));
            AssertPlayer(list[2], Relief, Above(ERosterPositionType.RP1));
            AssertPlayer(list[3], Infield, Above(ERosterPositionType.FirstBase));
            AssertPlayer(list[4], Infield, Above(ERosterPositionType.SecondBase));
            AssertPlayer(list[5], Outfield, Above(ERosterPositionType.LeftField));
            AssertPlayer(list[6], Outfield, Above(ERosterPositionType.CenterField));
            // The eighth place goes to a catcher or a designated hitter by a random draw, so the
            // expected grade depends on which of them came.
            Assert.True(list[7].PlayerPosition == EPlayerPosition.Catcher
                ? list[7].OverallRating == Above(ERosterPositionType.Catcher)
                : list[7].PlayerPosition == EPlayerPosition.DesignatedHitter
                  && list[7].OverallRating == Above(ERosterPositionType.DesignatedHitter));
            if (list.Count == 9)
            {
                EPlayerPosition weakest = picker.GetMinStarPosition(out int star);
                // The extra player is three grades above the weakest one, again up to 10: 4 gives
                // 7, while 9 gives 10 and not 12.
                AssertPlayer(list[8], weakest, Math.Min(10, star + 3));
            }
        }
    }

    [Fact]
    public void A_weakest_player_of_nine_stars_brings_a_ten_star_free_agent_at_his_position()
    {
        // Only grade 10 is for sale. The shortstop's 9 + 3 and the other slots' 10 + 1 both go
        // over the top and must be cut to 10, or no player of the wanted grade would exist.
        var fixture = new GenerationFixture().Fill(10, 10, 3);
        fixture.GiveUserRoster(slot => slot == (int)ERosterPositionType.Shortstop ? 9 : 10);
        Rand.Seed(1);

        List<int> ids = new FreeAgentList(fixture.Storage, StoreFor(fixture.Team)).GetFreePlayer();

        Assert.Equal(9, ids.Count);
        AssertPlayer(fixture.Storage.GetPlayerByID(ids[^1])!, EPlayerPosition.Shortstop, 10);
        Assert.All(ids, id => Assert.Equal(10, fixture.Storage.GetPlayerByID(id)!.OverallRating));
    }

    /// <summary>
    /// 0.49 and 0.5 stand on either side of the limit, and 0.5 itself already gives the designated
    /// hitter.
    /// </summary>
    [Theory]
    [InlineData(0f, EPlayerPosition.Catcher, 4)]
    [InlineData(0.49f, EPlayerPosition.Catcher, 4)]
    [InlineData(0.5f, EPlayerPosition.DesignatedHitter, 7)]
    [InlineData(1f, EPlayerPosition.DesignatedHitter, 7)]
    public void The_eighth_free_agent_is_a_catcher_below_an_even_draw_else_a_designated_hitter(
        float draw, EPlayerPosition position, int grade)
    {
        var fixture = new GenerationFixture().Fill(1, 10, 2);
        // Different grades show which slot the free agent was measured against: a catcher of 3
        // gives 4, a designated hitter of 6 gives 7, and the others would give 6.
        fixture.GiveUserRoster(slot => slot switch
        {
            (int)ERosterPositionType.Catcher => 3,
            (int)ERosterPositionType.DesignatedHitter => 6,
            _ => 5,
        });

        // The extra player's pick, seven picks for the starters to the outfielders, the draw, its pick.
        Rand.Source = new ScriptedRandomSource(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, draw, 0f) { Strict = true };
        List<int> ids = new FreeAgentList(fixture.Storage, StoreFor(fixture.Team)).GetFreePlayer();

        // The extra player is picked first but listed last, so index 7 is the place the scripted
        // draw decided.
        AssertPlayer(fixture.Storage.GetPlayerByID(ids[7])!, position, grade);
    }

    /// <summary>
    /// From 20:00 the next six o'clock is tomorrow's and from 05:00 it is today's. At exactly 06:00
    /// the list must last until tomorrow, or it would expire as soon as it was drawn.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 2)]
    [InlineData(5, 0, 1)]
    [InlineData(6, 0, 2)]
    public void A_list_lasts_until_the_next_six_oclock_and_is_saved_only_when_drawn(int hour, int minute, int expiryDay)
    {
        var fixture = new GenerationFixture().Fill(1, 10, 3);
        fixture.GiveUserRoster(_ => 5);
        clock.LocalTicks = new DateTime(2026, 6, 1, hour, minute, 0).Ticks;
        var freeAgents = new FreeAgentList(fixture.Storage, StoreFor(fixture.Team));

        List<int> first = freeAgents.GetFreeAgentIds();
        long expiry = new DateTime(2026, 6, expiryDay, 6, 0, 0).Ticks;
        Assert.Equal(expiry, fixture.Team.freeAgentData!.nextUpdated);
        Assert.Equal(1, prefs.SaveCount);

        // One tick before the expiry the stored list is still returned, and nothing is saved.
        clock.LocalTicks = expiry - 1;
        Assert.Equal(first, freeAgents.GetFreeAgentIds());
        Assert.Equal(1, prefs.SaveCount);

        // The expiry tick itself no longer belongs to the old list: a new one is drawn, saved and
        // given an expiry one day later.
        clock.LocalTicks = expiry;
        freeAgents.GetFreeAgentIds();
        Assert.Equal(2, prefs.SaveCount);
        Assert.Equal(expiry + GlobeData.dayTime, fixture.Team.freeAgentData.nextUpdated);
    }

    [Fact]
    public void A_bought_player_leaves_the_page_but_stays_in_the_stored_list()
    {
        var fixture = new GenerationFixture().Fill(1, 10, 3);
        fixture.GiveUserRoster(_ => 4);
        var freeAgents = new FreeAgentList(fixture.Storage, StoreFor(fixture.Team));
        List<int> first = freeAgents.GetFreeAgentIds();

        // The first free agent is a starter, so owning him means being among the team's inactive
        // pitchers.
        fixture.Team.inactivePitcher.Add(first[0]);
        List<int> after = freeAgents.GetFreeAgentIds();

        Assert.Equal(first.Skip(1), after);
        // Owned players are filtered out at each read. The stored IDs stay as drawn, which is why
        // the save count remains 1.
        Assert.Equal(first, fixture.Team.freeAgentData!.PlayerIds);
        Assert.Equal(1, prefs.SaveCount);
    }

    [Fact]
    public void A_table_too_small_for_the_list_gives_the_players_there_are()
    {
        var fixture = new GenerationFixture();
        fixture.GiveUserRoster(_ => 3);
        // Apart from the user's own players these two are the whole table. Neither has the wanted
        // grade of 4, yet both must be offered, and only once each.
        PlayerData starter = fixture.Add(EPlayerPosition.Starter, 7);
        PlayerData catcher = fixture.Add(EPlayerPosition.Catcher, 1);
        using LogCapture log = Log.Capture();

        List<int> ids = new FreeAgentList(fixture.Storage, StoreFor(fixture.Team)).GetFreeAgentIds();

        // Both sides are sorted because the test does not fix which place on the list each player
        // takes.
        Assert.Equal(new[] { starter.ID, catcher.ID }.Order(), ids.Order());
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.NotEmpty(log.Messages);
    }

    /// <summary>
    /// FreeAgentList reaches the team through a StoreManager. The team passed in is the one it
    /// updates, so tests can read freeAgentData from their own fixture afterwards.
    /// </summary>
    private static StoreManager StoreFor(MyTeamData team)
    {
        var store = new StoreManager();
        store.myTeamData = team;
        return store;
    }

    private static void AssertPlayer(PlayerData player, EPlayerPosition set, int grade)
    {
        // The AND leaves the position unchanged only if all its bits are in the set; for a set of
        // one position this means that position itself.
        Assert.True((player.PlayerPosition & set) == player.PlayerPosition, player.PlayerPosition + " not in " + set);
        Assert.Equal(grade, player.OverallRating);
    }
}
