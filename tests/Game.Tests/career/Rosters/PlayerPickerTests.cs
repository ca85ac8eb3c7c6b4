/*
 * Tests PlayerPicker, which finds a random player of a wanted grade for a roster slot or a group
 * of positions while leaving out those the user owns. Each test fills the fixture's storage and
 * team, then asks a picker built over both. Where the claim is about which players can come out, a
 * fixed seed and hundreds of draws are used; where the exact pick matters, the draws are scripted.
 * An ID of 0, or null where a player is returned, means no pick.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Rosters;

public sealed class PlayerPickerTests
{
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    /// <summary>
    /// Field initializers run in textual order, so this has to stay below the reset. xUnit creates
    /// the class anew for each test case, which gives each case its own storage and team.
    /// </summary>
    private readonly GenerationFixture fixture = new();

    /// <summary>
    /// Builds a new picker at each use, so nothing a picker might remember carries over from one
    /// call to the next.
    /// </summary>
    private PlayerPicker Picker => new(fixture.Storage, fixture.Team);

    /// <summary>
    /// Lower grades are tried all the way down before any higher one: asked for 5 with 2 and 9
    /// present, the pick is 2. A request above the grades present, such as 14, searches downwards
    /// and meets 10 before 9.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 4, 6 }, 4)]
    [InlineData(5, new[] { 6 }, 6)]
    [InlineData(5, new[] { 2, 9 }, 2)]
    [InlineData(1, new[] { 3 }, 3)]
    [InlineData(14, new[] { 10, 9 }, 10)]
    [InlineData(12, new[] { 9 }, 9)]
    public void An_empty_grade_widens_to_the_nearest_lower_then_higher_grade(int asked, int[] present, int expected)
    {
        foreach (int grade in present)
        {
            fixture.Add(EPlayerPosition.Shortstop, grade);
        }

        int id = Picker.FindRandomFreeAgentPositionAtGivenStarLevel(asked, EPlayerPosition.Shortstop);

        Assert.Equal(expected, fixture.Storage.GetPlayerByID(id)!.OverallRating);
    }

    /// <summary>
    /// The only player, a catcher with ID 1000, fits none of the six requests: the first four want
    /// other positions, the fifth excludes his ID, and the last names slot 22, one past the final
    /// slot 21. One message per request makes 6.
    /// </summary>
    [Fact]
    public void With_nobody_to_pick_every_picker_logs_and_returns_none()
    {
        fixture.Add(EPlayerPosition.Catcher, 5);
        using LogCapture log = Log.Capture();

        Assert.Equal(0, Picker.FindRandomPlayerAtStarLevel(5, (int)ERosterPositionType.SP1));
        Assert.Equal(0, Picker.FindRandomFreeAgentPositionAtGivenStarLevel(5, EPlayerPosition.Shortstop));
        Assert.Equal(0, Picker.FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(true, 5, 0));
        Assert.Equal(0, Picker.FindRandomFreeAgentPitcherAtGivenStarLevel(5, false, 0));
        Assert.Null(Picker.GetRandomPlayerWithGivenStarRating(5, new List<int> { 1000 }));
        Assert.Equal(0, Picker.FindRandomPlayerAtStarLevel(5, 22));
        Assert.Equal(6, log.Messages.Count());
    }

    [Fact]
    public void Players_on_the_users_roster_or_inactive_are_never_picked()
    {
        fixture.Fill(5, 5, 2);
        fixture.GiveUserRoster(_ => 5);
        int benched = fixture.Add(EPlayerPosition.Catcher, 5).ID;
        int spare = fixture.Add(EPlayerPosition.Starter, 5).ID;
        fixture.Team.inactiveBatter.Add(benched);
        fixture.Team.inactivePitcher.Add(spare);
        // Inactive players sit outside the 22 roster slots, so their two IDs have to be appended
        // by hand.
        var owned = Enumerable.Range(0, RosterData.SlotCount).Select(fixture.Team.rosterData.GetRosterPositionType)
            .Append(benched).Append(spare).ToHashSet();

        Rand.Seed(3);
        for (int i = 0; i < 300; i++)
        {
            Assert.DoesNotContain(Picker.FindRandomPlayerAtStarLevel(5, i % RosterData.SlotCount), owned);
            Assert.DoesNotContain(Picker.GetRandomPlayerWithGivenStarRating(5, null)!.ID, owned);
        }

        Assert.All(owned, id => Assert.True(Picker.IsPlayerAlreadyOnThisUsersRoster(id)));
        Assert.False(Picker.IsPlayerAlreadyOnThisUsersRoster(0));
    }

    [Fact]
    public void Without_a_roster_no_one_is_on_it()
    {
        PlayerData player = fixture.Add(EPlayerPosition.Catcher, 5);

        Assert.False(Picker.IsPlayerAlreadyOnThisUsersRoster(player.ID));
        Assert.Equal(EPlayerPosition.None, Picker.GetMinStarPosition(out int star));
        Assert.Equal(0, star);
        Assert.Equal(0, Picker.GetStarPosition(ERosterPositionType.Catcher));
    }

    /// <summary>
    /// Positions are flags, so those seen over 400 draws can be merged with OR and compared in one
    /// step: a foreign position would add a bit, and one that did not come out would leave a bit
    /// missing. 1023 has the ten lowest bits set.
    /// </summary>
    [Theory]
    [InlineData((int)ERosterPositionType.Catcher, EPlayerPosition.Catcher)]
    [InlineData((int)ERosterPositionType.LeftField, EPlayerPosition.LeftField | EPlayerPosition.Outfield)]
    [InlineData((int)ERosterPositionType.RightField, EPlayerPosition.RightField | EPlayerPosition.Outfield)]
    [InlineData((int)ERosterPositionType.Sub2, (EPlayerPosition)1023)]
    [InlineData((int)ERosterPositionType.SP3, EPlayerPosition.Starter)]
    [InlineData((int)ERosterPositionType.Closer, EPlayerPosition.LongRelief | EPlayerPosition.MiddleRelief | EPlayerPosition.ShortRelief)]
    public void A_slot_is_filled_only_from_its_accepted_positions(int slot, EPlayerPosition accepted)
    {
        fixture.Fill(4, 4, 1);
        var seen = new HashSet<EPlayerPosition>();

        Rand.Seed(11);
        for (int i = 0; i < 400; i++)
        {
            seen.Add(fixture.Storage.GetPlayerByID(Picker.FindRandomPlayerAtStarLevel(4, slot))!.PlayerPosition);
        }

        Assert.Equal(accepted, seen.Aggregate(EPlayerPosition.None, (a, b) => a | b));
    }

    [Fact]
    public void Free_agent_hitters_and_pitchers_keep_to_their_sets_and_skip_the_excluded_player()
    {
        fixture.Fill(6, 6, 1);
        var infield = EPlayerPosition.FirstBase | EPlayerPosition.SecondBase | EPlayerPosition.ThirdBase | EPlayerPosition.Shortstop;
        var outfield = EPlayerPosition.LeftField | EPlayerPosition.CenterField | EPlayerPosition.RightField | EPlayerPosition.Outfield;
        var relief = EPlayerPosition.LongRelief | EPlayerPosition.MiddleRelief | EPlayerPosition.ShortRelief;
        int onlyStarter = fixture.Storage.PitcherDataList.Players.Single(p => p.PlayerPosition == EPlayerPosition.Starter).ID;
        PlayerData Of(int id) => fixture.Storage.GetPlayerByID(id)!;

        Rand.Seed(5);
        // The hitter flag selects outfielders when true and infielders when false; the pitcher
        // flag selects starters when true and relievers when false.
        for (int i = 0; i < 200; i++)
        {
            Assert.NotEqual(EPlayerPosition.None, Of(Picker.FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(false, 6, 0)).PlayerPosition & infield);
            Assert.NotEqual(EPlayerPosition.None, Of(Picker.FindRandomFreeAgentHitterAtGivenPositionAndStarLevel(true, 6, 0)).PlayerPosition & outfield);
            Assert.NotEqual(EPlayerPosition.None, Of(Picker.FindRandomFreeAgentPitcherAtGivenStarLevel(6, false, 0)).PlayerPosition & relief);
            Assert.Equal(onlyStarter, Picker.FindRandomFreeAgentPitcherAtGivenStarLevel(6, true, 0));
        }

        // The one starter of grade 6 is excluded, so the pick widens to another grade.
        fixture.Add(EPlayerPosition.Starter, 5);
        PlayerData other = Of(Picker.FindRandomFreeAgentPitcherAtGivenStarLevel(6, true, onlyStarter));
        Assert.Equal((EPlayerPosition.Starter, 5), (other.PlayerPosition, other.OverallRating));
    }

    [Fact]
    public void Any_position_lists_pitchers_before_batters()
    {
        PlayerData batter = fixture.Add(EPlayerPosition.Catcher, 7);
        PlayerData pitcher = fixture.Add(EPlayerPosition.ShortRelief, 7);

        // With two candidates, a draw of 0 takes the first and 0.99 the last. The batter was added
        // first, so insertion order cannot explain the result.
        Rand.Source = new ScriptedRandomSource(0f, 0.99f);
        Assert.Same(pitcher, Picker.GetRandomPlayerWithGivenStarRating(7, null));
        Assert.Same(batter, Picker.GetRandomPlayerWithGivenStarRating(7, null));
    }

    /// <summary>
    /// Slots 3 (third base) and 14 (SP3) tie at grade 2, so the answer depends on the tie going to
    /// the earlier slot.
    /// </summary>
    [Fact]
    public void The_weakest_player_is_the_earliest_slot_of_the_lowest_grade()
    {
        fixture.GiveUserRoster(slot => slot switch { 3 => 2, 14 => 2, _ => 6 });

        Assert.Equal(EPlayerPosition.ThirdBase, Picker.GetMinStarPosition(out int star));
        Assert.Equal(2, star);
        Assert.Equal(6, Picker.GetStarPosition(ERosterPositionType.SP1));
        Assert.Equal(2, Picker.GetStarPosition(ERosterPositionType.SP3));
    }
}
