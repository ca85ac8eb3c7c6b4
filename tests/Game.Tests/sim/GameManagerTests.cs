/*
 * Checks how GameManager sets up a match and closes its books: batting orders, the starter's
 * rotation slot, a new game's first state and the folding of match statistics into the career
 * tables. Each test takes rosters from a SimWorld, calls one GameManager method and compares the
 * result with player ids or totals. In those rosters the home batters are 101 to 109 and the home
 * starters begin at 121, with the visitors' ids in the two hundreds. The user's team is reached
 * through the application's store manager, and a recording preference store counts the saves.
 */
using Pralix.App;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

public sealed class GameManagerTests
{
    /// <summary>
    /// xUnit builds a new instance for each test row, so ratings, rosters and rotation entries
    /// changed in one row do not reach the next through these fields.
    /// </summary>
    private readonly SimWorld world = new();
    private readonly GameManager manager = new();
    private readonly RecordingPreferenceStore prefs = new();

    /// <summary>
    /// Prefs.Store is static, so the recorder has to be in place before a test body runs; otherwise
    /// the saves would not show up in SaveCount.
    /// </summary>
    public GameManagerTests() => Pralix.Engine.Prefs.Store = prefs;

    private MyTeamData MyTeam => world.App.StoreManager.myTeamData;

    [Fact]
    public void The_application_holds_one_game_builder()
    {
        Assert.NotNull(world.App.GameManger);
    }

    [Fact]
    public void Equal_batters_bat_in_pick_order_from_the_catcher_end()
    {
        // The new team shares the world's RosterData object, so the order is worked out from the
        // same players that world.Player changes.
        var team = new TeamData { RosterData = world.Game.HomeTeam.RosterData };
        manager.SetBattingOrderForTeamGivenOpposingPitcher(team, SimWorld.VisitingStarter);
        // Picks 0 to 4 fill slots 3, 1, 4, 2, 5 (one-based); the rest follow in order.
        Assert.Equal([102, 104, 101, 103, 105, 106, 107, 108, 109], team.BattingOrder);
    }

    /// <summary>
    /// The first pick goes to index 2, the third place in the order. Player 109, rated 90 for
    /// hitting, therefore bats third although he stands last in the roster.
    /// </summary>
    [Fact]
    public void The_best_weighted_hitter_bats_third_and_the_control_rating_stands_for_speed()
    {
        world.Player(109).HittingRating = 90; // the designated hitter
        world.Player(105).ControlRating = 90; // the shortstop's "speed" weight reads his control rating
        world.Player(101).SpeedRating = 99; // speed itself is not read
        world.Player(103).PowerRating = 95;
        var team = new TeamData { RosterData = world.Game.HomeTeam.RosterData };
        manager.SetBattingOrderForTeamGivenOpposingPitcher(team, 0);
        Assert.Equal(109, team.BattingOrder[2]);
        Assert.Equal(105, team.BattingOrder[0]);
        Assert.Equal(103, team.BattingOrder[3]);
    }

    [Fact]
    public void Batter_pick_marks_the_winner_and_answers_minus_one_when_all_are_taken()
    {
        // Index 1 starts as taken, so its rating of 90 is passed over. The two equal tens are then
        // picked lowest index first, and each call sets the winner's flag, which is why the third
        // call finds nobody.
        bool[] flags = [false, true, false];
        int[] ratings = [10, 90, 10];
        Assert.Equal(0, manager.GetBatterNum(flags, ratings, ratings, ratings, 1f, 0f, 0f));
        Assert.Equal(2, manager.GetBatterNum(flags, ratings, ratings, ratings, 1f, 0f, 0f));
        Assert.Equal(-1, manager.GetBatterNum(flags, ratings, ratings, ratings, 1f, 0f, 0f));
        Assert.All(flags, Assert.True);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(5, 1)] // nobody rested: the ace
    public void The_first_rested_starter_gives_the_rotation_slot(int tiredStarters, int slot)
    {
        MyTeam.rosterData = world.Game.HomeTeam.RosterData;
        // Slots 1 to tiredStarters are entered in the rotation, so with 3 entries slot 4 is the
        // first one still free.
        for (int i = 1; i <= tiredStarters; i++)
        {
            MyTeam.rotationData.Set(manager.GetStartingPitcherIDForSlot(MyTeam.rosterData, i), EMatchType.QuickGame);
        }

        // The count is compared with its value just before the call, because the set-up above may
        // have saved too.
        int saves = prefs.SaveCount;
        Assert.Equal(slot, manager.GetBestAvailablePitchingRotationSlotForUser(EMatchType.QuickGame));
        Assert.Equal(saves + 1, prefs.SaveCount);
    }

    /// <summary>
    /// Slots 0 and 9 lie outside the rotation and fall back to the ace, 121, as slot 1 does.
    /// </summary>
    [Theory]
    [InlineData(2, 122)]
    [InlineData(5, 125)]
    [InlineData(1, 121)]
    [InlineData(0, 121)]
    [InlineData(9, 121)]
    public void Starter_of_a_slot(int slot, int id)
    {
        Assert.Equal(id, manager.GetStartingPitcherIDForSlot(world.Game.HomeTeam.RosterData, slot));
    }

    [Fact]
    public void A_new_game_has_the_first_roster_at_home_and_a_fresh_scoreboard()
    {
        MyTeam.rosterData = world.Game.HomeTeam.RosterData;
        // Entering 121 for this match type moves the user on to slot 2, which gives 122 at home
        // and 222 for the visitors.
        MyTeam.rotationData.Set(121, EMatchType.CupGame);
        RosterData home = world.Game.HomeTeam.RosterData;
        RosterData away = world.Game.VisitingTeam.RosterData;

        GameData game = manager.CreateGame(EMatchType.CupGame, EMatchInnings.three, home, away);

        Assert.Equal("CupGame", game.ID);
        Assert.Equal(EMatchInnings.three, game.MatchInnings);
        Assert.Same(home, game.HomeTeam.RosterData);
        Assert.Equal("Home", game.HomeTeam.UserName);
        Assert.Equal(122, game.HomeTeam.Pitcher);
        Assert.Equal(222, game.VisitingTeam.Pitcher); // the same slot for the opponent
        Assert.Equal(9, game.VisitingTeam.BattingOrder.Length);
        Assert.Equal(EPlayStyle.InningOfStart, game.PlayStyle);
        ScoreboardData board = game.Scoreboard;
        Assert.Equal((1, EInningHalf.Top, 0, 0, 0), (board.Inning, board.InningHalf, board.Outs, board.Balls, board.Strikes));
        // An empty base is -1 and not 0; the candidate pitchers below follow the same rule.
        Assert.Equal((-1, -1, -1), (board.PlayerOnFirst, board.PlayerOnSecond, board.PlayerOnThird));
        Assert.Equal((0, -1, -1, -1), (board.EarnedRunOuts, board.EarnedRunPlayerOnFirst, board.EarnedRunPlayerOnSecond,
            board.EarnedRunPlayerOnThird));
        Assert.Equal((0, 0), (board.HomeTeamScore, board.VisitingTeamScore));
        Assert.Equal(160, game.HomeTeam.CurrentPitcherVitality); // a starter of vitality 50: 50 × 16 / 5
        Assert.Equal(-1, game.HomeTeam.PotentialWinningPitcher);
        Assert.Equal(-1, game.VisitingTeam.PotentialLosingPitcher);
    }

    [Fact]
    public void The_users_game_statistics_fold_into_the_career_tables()
    {
        world.Game.VisitingTeam.UserName = GlobeData.UserName;
        MyTeam.statsData.team.Set(EStats.Runs, 10);
        MyTeam.statsData.playerStats.Set(201, EStats.Hits, 4);
        world.Game.VisitingTeam.TeamStats.Set(EStats.Runs, 3);
        world.Game.VisitingTeam.PlayerStats.Set(201, EStats.Hits, 2);
        world.Game.VisitingTeam.PlayerStats.Set(202, EStats.Walks, 1);
        // The user is the visitor here, so the home club's 99 runs must stay out of the career
        // total: 10 + 3 = 13.
        world.Game.HomeTeam.TeamStats.Set(EStats.Runs, 99);
        int saves = prefs.SaveCount;

        manager.UpdateAllUserTeamAndPlayerStatsForLocalUser(world.Game);

        Assert.Equal(13, MyTeam.statsData.team.Get(EStats.Runs));
        Assert.Equal(6, MyTeam.statsData.playerStats.Get(201, EStats.Hits));
        Assert.Equal(1, MyTeam.statsData.playerStats.Get(202, EStats.Walks));
        Assert.Equal(saves + 1, prefs.SaveCount);
    }
}
