/*
 * Exercises the season layout and its calendar on seasons built by SeasonFixture. Two arrays carry
 * the layout: districtNum turns a club into its place from 0 to 17, three places to a district,
 * and hashNum turns a place back into a club. SetSchedule fills schedule with entries that hold a
 * place for a home game and a place plus 18 for an away game. GetTeamNum, IsHomeTeam and
 * GetRosterData then read that array, the last two through gameNum, so the schedule must be set
 * first. The calendar tests need no schedule, only the season type.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Season;

public sealed class SeasonScheduleTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this reset runs before each one and no world
    /// state carries over.
    /// </summary>
    public SeasonScheduleTests() => World.Reset();

    [Fact]
    public void Clubs_take_their_places_and_the_user_completes_the_short_district()
    {
        MySeasonData season = SeasonFixture.New(SeasonType.LONG);

        // The user is club 0 and takes the last place of district 4: 4 * 3 + 2 = 14.
        Assert.Equal(14, season.districtNum[0]);
        Assert.Equal(0, season.hashNum[14]);
        // Going from club to place and back must return the same club, which proves that no two of
        // the 18 clubs share a place.
        for (int club = 0; club < 18; club++)
        {
            Assert.Equal(club, season.hashNum[season.districtNum[club]]);
        }
        // Opponents fill their districts in table order: club 13 is the first of district 4.
        Assert.Equal(12, season.districtNum[13]);
        // With no wins yet, the standings keep club-number order.
        Assert.Equal(new[] { 0, 13, 14 }, season.regularRank[4]);
    }

    [Fact]
    public void An_over_full_district_leaves_the_extra_club_out_with_an_error()
    {
        using LogCapture log = Log.Capture();
        int[] districts = (int[])SeasonFixture.DistrictFourShort.Clone();
        // Index 16 stands for club 17, as the expected error shows, because the array lists only
        // opponents, from club 1. The move gives district 0 a fourth club. The array is cloned
        // first so that the shared fixture table keeps its values.
        districts[16] = 0;

        MySeasonData season = SeasonFixture.New(SeasonType.LONG, districts);

        Assert.Contains("GetMySeasonData: no place for club 17 in district 0", log.Errors);
        Assert.Equal(new[] { 1, 2, 3 }, season.regularRank[0]);
    }

    [Theory]
    [InlineData(1, SeasonType.LONG)]
    [InlineData(2, SeasonType.LONG)]
    [InlineData(3, SeasonType.LONG)]
    [InlineData(4, SeasonType.SHORT)]
    [InlineData(5, SeasonType.SHORT)]
    public void Long_and_short_schedules_meet_each_pool_as_often_as_its_kind_says(int seed, SeasonType type)
    {
        // The draw uses Rand, so a fixed seed makes a failing case repeatable.
        Rand.Seed(seed);
        MySeasonData season = SeasonFixture.New(type, SeasonFixture.DistrictZeroShort);
        season.SetSchedule(season.districtNum[0]);

        Assert.Equal(type == SeasonType.LONG ? 30 : 8, season.schedule.Length);
        var meetings = new Dictionary<int, (int home, int away)>();
        foreach (int entry in season.schedule)
        {
            // Entry 3 is place 3 at home, while entry 21 is the same place away: 21 % 18 = 3, and
            // 21 is not below 18.
            int place = entry % 18;
            (int home, int away) m = meetings.GetValueOrDefault(place);
            meetings[place] = entry < 18 ? (m.home + 1, m.away) : (m.home, m.away + 1);
        }

        // The user sits at place 2 (district 0): rivals at places 0 and 1, league mates 3 to 8, paired district 3 = places 9 to 11.
        Assert.All(meetings.Keys, place => Assert.True(place <= 11 && place != 2, "unexpected place " + place));
        int rivals = meetings.Where(m => m.Key <= 1).Sum(m => m.Value.home + m.Value.away);
        int league = meetings.Where(m => m.Key is >= 3 and <= 8).Sum(m => m.Value.home + m.Value.away);
        int paired = meetings.Where(m => m.Key >= 9).Sum(m => m.Value.home + m.Value.away);
        if (type == SeasonType.LONG)
        {
            // The sums follow from the per-club counts checked below: 2 rivals * 6, 6 league mates
            // * 2 and 3 paired clubs * 2 give 12 + 12 + 6 = 30 games.
            Assert.Equal((12, 12, 6), (rivals, league, paired));
            Assert.All(meetings.Where(m => m.Key <= 1), m => Assert.Equal((3, 3), m.Value));
            Assert.All(meetings.Where(m => m.Key >= 3), m => Assert.Equal((1, 1), m.Value));
        }
        else
        {
            // A short season plays only 4 + 2 + 2 = 8 games, so which clubs appear and where
            // depends on the draw. The checks below therefore set upper limits, not exact counts.
            Assert.Equal((4, 2, 2), (rivals, league, paired));
            Assert.All(meetings.Where(m => m.Key <= 1), m => Assert.True(m.Value.home <= 3 && m.Value.away <= 3));
            Assert.All(meetings.Where(m => m.Key >= 3), m => Assert.True(m.Value.home <= 1 && m.Value.away <= 1));
        }
    }

    [Fact]
    public void Asking_for_opponents_never_changes_home_or_away()
    {
        Rand.Seed(7);
        MySeasonData season = SeasonFixture.New(SeasonType.LONG);
        season.SetSchedule(season.districtNum[0]);
        int[] before = (int[])season.schedule.Clone();

        for (int g = 1; g <= 30; g++)
        {
            // Game numbers start at 1 and schedule indexes at 0, hence g - 1 below.
            season.gameNum = g;
            bool home = season.IsHomeTeam();
            int opponent = season.GetTeamNum(g);
            Assert.Equal(season.hashNum[before[g - 1] % 18], opponent);
            Assert.Equal(before[g - 1] < 18, season.IsHomeTeam());
            Assert.Equal(home, season.IsHomeTeam());
            // rosterData holds opponents only, so club 1 is at index 0.
            Assert.Same(season.rosterData[opponent - 1], season.GetRosterData());
        }
        Assert.Equal(before, season.schedule);
    }

    /// <summary>
    /// The rows straddle the end of the schedule, game 30 for LONG and 8 for SHORT, and stop at the
    /// last dated games, 39 and 11.
    /// </summary>
    [Theory]
    [InlineData(SeasonType.LONG, 1, 4, 10)]
    [InlineData(SeasonType.LONG, 30, 10, 2)]
    [InlineData(SeasonType.LONG, 31, 10, 4)]
    [InlineData(SeasonType.LONG, 39, 10, 23)]
    [InlineData(SeasonType.SHORT, 1, 4, 10)]
    [InlineData(SeasonType.SHORT, 8, 9, 25)]
    [InlineData(SeasonType.SHORT, 9, 10, 4)]
    [InlineData(SeasonType.SHORT, 11, 10, 8)]
    public void Calendar_dates_of_game_numbers(SeasonType type, int gameNum, int month, int day)
    {
        MySeasonData season = SeasonFixture.New(type);

        Assert.Equal((month, day), (season.GetDateMonth(gameNum), season.GetDateDay(gameNum)));
    }

    /// <summary>
    /// 40 and 12 are the first numbers after the last dated games, and 0 lies just before game 1.
    /// </summary>
    [Theory]
    [InlineData(SeasonType.LONG, 40)]
    [InlineData(SeasonType.SHORT, 12)]
    [InlineData(SeasonType.SHORT, 0)]
    public void A_game_number_past_the_calendar_reads_zero_with_an_error(SeasonType type, int gameNum)
    {
        using LogCapture log = Log.Capture();
        MySeasonData season = SeasonFixture.New(type);

        Assert.Equal(0, season.GetDateMonth(gameNum));
        // The list is compared whole, so one lookup must log one error and no more.
        Assert.Equal(new[] { "Season calendar: no date for game " + gameNum }, log.Errors);
    }
}
