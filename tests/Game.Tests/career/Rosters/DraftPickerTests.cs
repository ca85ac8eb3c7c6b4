/*
 * Checks how DraftPicker chooses players for a draft reel. The odds come in four styles (first
 * draft, three-day window, first of a day, normal), and the fixture gives each style a single
 * grade, so a drawn grade tells which style was used. The picker keeps the style between calls:
 * draws that share one growing exclusion list belong to one pick, while a new list or null starts
 * another. The clock and the random source are shared state and are set in the constructor before
 * any draw.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Career.Rosters;

public sealed class DraftPickerTests
{
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    private readonly ManualDeviceClock clock = new(new DateTime(2026, 5, 1, 10, 0, 0));
    /// <summary>
    /// Four players at each of 14 positions make 56 per grade, enough for a reel of 31 different
    /// players from one grade. The four Draft numbers are the grades of the first, three-day,
    /// day-first and normal styles.
    /// </summary>
    private readonly GenerationFixture fixture = new GenerationFixture().Fill(1, 10, 4).Draft(10, 1, 5, 3);
    private readonly DraftPicker picker = new();

    public DraftPickerTests()
    {
        DeviceClock.Source = clock;
        Rand.Seed(4);
        fixture.Team.draftTypeData.SetThreeDay(clock.LocalTicks + 3 * GlobeData.dayTime);
    }

    [Fact]
    public void Every_draw_of_one_pick_uses_the_style_taken_at_its_first_draw()
    {
        // First draft ever, then the three-day window, then after it the first of a day and the rest of it.
        Assert.All(DrawReel(), grade => Assert.Equal(10, grade));
        Assert.All(DrawReel(), grade => Assert.Equal(1, grade));
        // Four days pass the end of the three-day window set in the constructor and also begin a
        // new day.
        clock.Advance(TimeSpan.FromDays(4));
        Assert.All(DrawReel(), grade => Assert.Equal(5, grade));
        Assert.All(DrawReel(), grade => Assert.Equal(3, grade));
    }

    [Fact]
    public void A_reel_never_shows_a_player_twice()
    {
        var exclusions = new List<int>();
        for (int i = 0; i < 31; i++)
        {
            exclusions.Add(picker.GetPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions)!.ID);
        }

        Assert.Equal(31, exclusions.Distinct().Count());
    }

    [Fact]
    public void Without_a_list_each_draw_is_a_pick_of_its_own()
    {
        Assert.Equal(10, picker.GetPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, null)!.OverallRating);
        // The first draw used up the first-draft odds, so this one already takes the three-day
        // odds. With a shared list both would give grade 10.
        Assert.Equal(1, picker.GetPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, null)!.OverallRating);
    }

    [Fact]
    public void Highest_and_lowest_take_the_best_and_worst_grade_with_a_chance()
    {
        // Draft odds list grade 10 first, so index 2 is grade 8 and index 3 is grade 7. Grades 10
        // and 9 have no chance; the best possible grade is therefore 8, however small its share.
        fixture.Storage.DraftDataList.Drafts[0].firstProbability = [0f, 0f, 0.2f, 0.8f, 0f, 0f, 0f, 0f, 0f, 0f];
        var exclusions = new List<int>();

        PlayerData? high = picker.GetHighestRatingPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions);
        exclusions.Add(high!.ID);
        PlayerData? low = picker.GetLowestRatingPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions);

        Assert.Equal((8, 7), (high.OverallRating, low!.OverallRating));
    }

    /// <summary>
    /// The fixture's table holds only draft kind 1; 0 and 2 are the numbers just outside it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_draft_kind_the_table_lacks_logs_and_draws_nobody(int id)
    {
        using LogCapture log = Log.Capture();

        Assert.Null(picker.GetPlayerFromDraftPick(fixture.Storage, fixture.Team, id, new List<int>()));
        Assert.Equal(new[] { "No draft kind " + id + " with first odds" }, log.Errors);
    }

    [Fact]
    public void A_reel_on_a_table_too_small_for_it_draws_what_there_is()
    {
        var small = new GenerationFixture().Draft(10, 1, 5, 3);
        small.Add(EPlayerPosition.Catcher, 2);
        small.Add(EPlayerPosition.Starter, 9);
        var exclusions = new List<int>();
        using LogCapture log = Log.Capture();

        var drawn = new List<PlayerData?>();
        for (int i = 0; i < 31; i++)
        {
            PlayerData? player = picker.GetPlayerFromDraftPick(small.Storage, small.Team, 1, exclusions);
            drawn.Add(player);
            if (player != null)
            {
                exclusions.Add(player.ID);
            }
        }

        // The first odds ask for grade 10, which nobody here has. The draws fall back to the 9,
        // then to the 2, and then give null.
        Assert.Equal([9, 2], drawn.Take(2).Select(p => p!.OverallRating));
        Assert.All(drawn.Skip(2), Assert.Null);
        // 31 draws less the 2 that found a player leave 29, with one message for each.
        Assert.Equal(29, log.Messages.Count());
    }

    // One draft reel: 26 decoys, the drafted player, lowest, highest, lowest, and one more card.
    private List<int> DrawReel()
    {
        var exclusions = new List<int>();
        var grades = new List<int>();
        void Take(PlayerData? player)
        {
            exclusions.Add(player!.ID);
            grades.Add(player.OverallRating);
        }

        // The 27 draws here and the 4 below make a reel of 31. All share one list, so a style
        // taken anew midway would show as a different grade.
        for (int i = 0; i < 27; i++)
        {
            Take(picker.GetPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions));
        }

        Take(picker.GetLowestRatingPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions));
        Take(picker.GetHighestRatingPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions));
        Take(picker.GetLowestRatingPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions));
        Take(picker.GetPlayerFromDraftPick(fixture.Storage, fixture.Team, 1, exclusions));
        return grades;
    }
}
