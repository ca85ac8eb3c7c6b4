using Pralix.App;
using Pralix.Saves;

namespace Pralix.Game.Tests.Sim;

public sealed class GameDataRulesTests
{
    [Theory]
    [InlineData(EMatchInnings.one, 1, EInningHalf.Bottom, 3, 2, 2, false)] // tied after the bottom of the first: go on
    [InlineData(EMatchInnings.one, 7, EInningHalf.Bottom, 3, 4, 4, false)] // still tied in the seventh
    [InlineData(EMatchInnings.nine, 9, EInningHalf.Top, 3, 2, 3, true)] // home ahead after the top of the ninth
    [InlineData(EMatchInnings.nine, 9, EInningHalf.Top, 2, 2, 3, false)]
    [InlineData(EMatchInnings.nine, 9, EInningHalf.Bottom, 0, 2, 3, true)] // home ahead in any bottom half
    [InlineData(EMatchInnings.nine, 8, EInningHalf.Bottom, 3, 0, 5, false)] // before the last regulation inning
    [InlineData(EMatchInnings.six, 6, EInningHalf.Bottom, 3, 5, 1, true)] // visitors ahead after the bottom
    [InlineData(EMatchInnings.six, 6, EInningHalf.Top, 3, 5, 1, false)] // visitors ahead after the top only
    [InlineData(EMatchInnings.three, 4, EInningHalf.Bottom, 3, 1, 0, true)]
    public void Game_over_by_inning_half_outs_and_lead(EMatchInnings length, int inning, EInningHalf half, int outs,
        int visiting, int home, bool over)
    {
        GameData game = Game(length, inning, half, outs, visiting, home);
        Assert.Equal(over, game.IsGameNowOver());
    }

    [Theory]
    [InlineData(true, 3, 2, true)]
    [InlineData(true, 2, 2, false)] // a tie is a loss for a home user
    [InlineData(false, 2, 2, true)] // and a win for a visiting user
    [InlineData(false, 3, 2, false)]
    public void User_wins_by_side(bool userAtHome, int home, int visiting, bool win)
    {
        GameData game = Game(EMatchInnings.nine, 9, EInningHalf.Bottom, 3, visiting, home);
        (userAtHome ? game.HomeTeam : game.VisitingTeam).UserName = GlobeData.UserName;
        Assert.Equal(win, game.IsPlayerWin());
        Assert.Equal(!userAtHome, game.IsCurrentUserVisitingTeam());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    [InlineData(4, false)]
    public void Man_on_base_only_knows_three_bases(int ibase, bool expected)
    {
        GameData game = Game(EMatchInnings.nine, 1, EInningHalf.Top, 0, 0, 0);
        game.Scoreboard.PlayerOnFirst = 11;
        game.Scoreboard.PlayerOnThird = 13;
        Assert.Equal(expected, game.ManOnBase(ibase));
    }

    [Theory]
    [InlineData(27, 27, 0, 1, 1, 1, 1)] // all the outs, no runs: complete game and shutouts
    [InlineData(27, 26, 0, 0, 0, 0, 1)] // relieved for one out: only the club's shutout
    [InlineData(24, 24, 1, 1, 1, 0, 0)] // 24 outs for the visitors, one run against
    [InlineData(18, 18, 0, 0, 0, 0, 0)] // a six-inning game never reaches 24 outs
    public void Complete_games_and_shutouts(int teamOuts, int starterOuts, int runsAgainst, int starterCg, int clubCg,
        int starterSho, int clubSho)
    {
        GameData game = Game(EMatchInnings.nine, 9, EInningHalf.Bottom, 3, runsAgainst, 5);
        TeamData home = game.HomeTeam;
        home.PlayerStats.Set(7, EStats.AtBats, 4); // a batter comes first in the table
        home.PlayerStats.Set(21, EStats.GamesStarted, 1);
        home.PlayerStats.Set(21, EStats.OutsPitched, starterOuts);
        home.TeamStats.Set(EStats.OutsPitched, teamOuts);

        game.AwardCompleteGameQualityStartAndShutoutsStatsToTeamAndPlayer(home, home.PlayerStats, true);

        Assert.Equal(starterCg, home.PlayerStats.Get(21, EStats.CompleteGames));
        Assert.Equal(clubCg, home.TeamStats.Get(EStats.CompleteGames));
        Assert.Equal(starterSho, home.PlayerStats.Get(21, EStats.Shutouts));
        Assert.Equal(clubSho, home.TeamStats.Get(EStats.Shutouts));
        Assert.Equal(0, home.PlayerStats.Get(7, EStats.CompleteGames));
    }

    [Fact]
    public void Decisions_go_to_the_candidates_and_none_to_an_empty_one()
    {
        GameData game = Game(EMatchInnings.one, 1, EInningHalf.Bottom, 3, 1, 2);
        game.HomeTeam.PotentialWinningPitcher = 31;
        game.HomeTeam.PotentialSavePitcher = 32;
        game.HomeTeam.PotentialLosingPitcher = -1;
        game.VisitingTeam.PotentialLosingPitcher = 41;
        game.VisitingTeam.PotentialWinningPitcher = 0;
        game.VisitingTeam.PotentialSavePitcher = -1;

        game.UpdateEndOfGamePlayerStatsForGivenGame();

        Assert.Equal(1, game.HomeTeam.PlayerStats.Get(31, EStats.Wins));
        Assert.Equal(1, game.HomeTeam.PlayerStats.Get(32, EStats.Saves));
        Assert.Equal(1, game.HomeTeam.TeamStats.Get(EStats.Saves));
        Assert.Equal(1, game.VisitingTeam.PlayerStats.Get(41, EStats.Losses));
        Assert.Equal(0, game.HomeTeam.TeamStats.Get(EStats.Wins));
        Assert.False(game.VisitingTeam.PlayerStats.Items.ContainsKey("0"));
    }

    internal static GameData Game(EMatchInnings length, int inning, EInningHalf half, int outs, int visiting, int home) =>
        new MatchBuilder().Innings(length).At(inning, half, outs).Score(visiting, home).Record();
}
