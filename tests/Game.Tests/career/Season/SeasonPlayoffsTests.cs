using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Season;

public sealed class SeasonPlayoffsTests
{
    public SeasonPlayoffsTests() => World.Reset();

    [Fact]
    public void Standings_rank_each_district_by_wins_with_ties_in_club_order_and_games_behind()
    {
        MySeasonData season = SeasonFixture.New(SeasonType.LONG);
        // District 4 holds clubs 13, 14 and the user.
        season.victory[13] = 5;
        season.victory[14] = 9;
        season.victory[0] = 5;
        season.SetRegularRank();

        Assert.Equal(new[] { 14, 0, 13 }, season.GetRankByDistrict(4));
        Assert.Equal((1, 2, 3), (season.GetRank(14), season.GetRank(0), season.GetRank(13)));
        Assert.Equal((0, 4, 4), (season.GetGb(14), season.GetGb(0), season.GetGb(13)));
    }

    [Fact]
    public void Seeding_pairs_best_leader_with_best_runner_up_and_breaks_ties_by_district()
    {
        MySeasonData season = SeasonFixture.New(SeasonType.LONG);
        // Leaders (first place of each district) win 10, except district 2's and district 5's 12 and 8;
        // runners-up win 6, except the second place of district 1 (club 5) with 7 and district 3's with 7.
        int[] wins = SeasonFixture.WinsByPlace(season, place => (place % 3) switch
        {
            0 => place == 6 ? 12 : place == 15 ? 8 : 10,
            1 => place is 4 or 10 ? 7 : 6,
            _ => 1,
        });
        SeasonFixture.SetWins(season, wins);

        bool userIn = season.SetFinalFirstArry();

        Assert.False(userIn);
        Assert.Equal(1, season.finalNum);
        int At(int place) => season.hashNum[place];
        // First league: best leader district 2, best runner-up district 1, then the leaders of districts 0 and 1.
        // Second league: leaders of 3 and 4 tie on 10, so district 3's is the best; its runner-up is the best runner-up.
        Assert.Equal(new[] { At(6), At(4), At(0), At(3), At(9), At(10), At(12), At(15) }, season.finalFirstOrder);
    }

    [Fact]
    public void A_district_runner_up_who_is_not_the_best_runner_up_stays_out()
    {
        MySeasonData season = SeasonFixture.New(SeasonType.LONG);
        // The user sits at place 14 (district 4); he finishes second there with 8, but district 3's runner-up has 9.
        int[] wins = SeasonFixture.WinsByPlace(season, place => place switch
        {
            12 => 12,
            14 => 8,
            10 => 9,
            _ => place % 3 == 0 ? 11 : 2,
        });
        SeasonFixture.SetWins(season, wins);

        Assert.Equal(2, season.GetRank(0));
        Assert.False(season.SetFinalFirstArry());
    }

    [Fact]
    public void The_user_advances_through_the_bracket_and_other_pairs_are_simulated()
    {
        MySeasonData season = SeasonedWithUserAsBestRunnerUp();
        Assert.True(season.SetFinalFirstArry());
        Assert.Equal(5, season.finalOrder[0]);
        int opponent = season.finalFirstOrder[4];
        Assert.Equal(opponent, season.GetFinalTeamNum());

        var played = new List<(int, int)>();
        bool FirstWins(RosterData a, RosterData b)
        {
            played.Add((a.ID, b.ID));
            return a.ID < b.ID;
        }

        SeasonPlayoffs.StartSecondRound(season, FirstWins);

        int[] first = season.finalFirstOrder;
        Assert.Equal(2, season.finalNum);
        Assert.Equal(new[] { (first[0], first[1]), (first[2], first[3]), (first[6], first[7]) }, played);
        Assert.Equal(0, season.finalSecondOrder[2]);
        Assert.Equal(2, season.finalOrder[1]);
        Assert.Equal(Math.Min(first[0], first[1]), season.finalSecondOrder[0]);
        Assert.Equal(season.finalSecondOrder[3], season.GetFinalTeamNum());

        played.Clear();
        SeasonPlayoffs.StartFinal(season, FirstWins);

        Assert.Equal(3, season.finalNum);
        Assert.Single(played);
        Assert.Equal(1, season.finalOrder[2]);
        Assert.Equal(0, season.finalThirdOrder[1]);
        Assert.Equal(season.finalThirdOrder[0], season.GetFinalTeamNum());
        Assert.Same(season.rosterData[season.finalThirdOrder[0] - 1], season.GetRosterData());
    }

    [Theory]
    [InlineData(9, 0, 0, true)]
    [InlineData(9, 1, 0, false)]
    [InlineData(9, 1, 1, true)]
    [InlineData(11, 0, 0, false)]
    [InlineData(11, 1, 0, true)]
    [InlineData(11, 1, 1, false)]
    public void Playoff_home_games_follow_the_regular_season_wins(int opponentWins, int won, int lost, bool userHome)
    {
        MySeasonData season = SeasonedWithUserAsBestRunnerUp();
        season.SetFinalFirstArry();
        season.victory[0] = 10;
        season.victory[season.GetFinalTeamNum()] = opponentWins;
        season.finalVictory[1] = won;
        season.finalLose[1] = lost;

        Assert.Equal(userHome, season.IsHomeTeamInFinal());
    }

    [Fact]
    public void Once_the_playoffs_begin_the_schedule_lookups_answer_for_the_playoff_game()
    {
        Rand.Seed(3);
        MySeasonData season = SeasonedWithUserAsBestRunnerUp();
        season.SetSchedule(season.districtNum[0]);
        season.SetFinalFirstArry();
        season.gameNum = 31;
        season.victory[season.GetFinalTeamNum()] = 99;

        Assert.Equal(season.GetFinalTeamNum(), season.GetTeamNum(31));
        Assert.Equal(season.IsHomeTeamInFinal(), season.IsHomeTeam());
        Assert.False(season.IsHomeTeam());
        // A regular-season game keeps its scheduled opponent: game 1 away (18 and up) at the club in place 5.
        season.schedule[0] = 23;
        Assert.Equal(season.hashNum[5], season.GetTeamNum(1));
    }

    /// <summary>The user (place 14, district 4) finishes second there with the second league's best runner-up wins.</summary>
    private static MySeasonData SeasonedWithUserAsBestRunnerUp()
    {
        MySeasonData season = SeasonFixture.New(SeasonType.LONG);
        int[] wins = SeasonFixture.WinsByPlace(season, place => place switch
        {
            14 => 10,
            _ => place % 3 == 0 ? 12 + place : 2,
        });
        SeasonFixture.SetWins(season, wins);
        return season;
    }
}
