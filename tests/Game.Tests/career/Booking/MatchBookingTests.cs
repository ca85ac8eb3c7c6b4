/*
 * Checks what StoreMatchupGameResult does with a finished game: it moves the season or cup on,
 * writes a result record when a stage ends, updates the statistics, sends task events, logs and
 * saves. Each test first puts the records into the wanted state through BookingFixture, then makes
 * one booking and compares what changed. Played games take their runs from the game record,
 * automatic ones from the last two arguments. The log is captured only after the set-up, so that
 * messages from arranging the records do not mix with those of the booking.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Booking;

public sealed class MatchBookingTests
{
    /// <summary>
    /// The test class is created anew for each case, so each scenario gets its own store, task list
    /// and save count.
    /// </summary>
    private readonly BookingFixture fixture = new();

    /// <summary>
    /// One booking: how the records start, the game booked, the result record expected (null for none), a log
    /// line expected, and whatever else the scenario checks.
    /// </summary>
    public sealed record Scenario(
        string Name,
        Func<BookingFixture, GameData?> Arrange,
        EMatchType Matchup,
        bool Won,
        bool Auto,
        (int type, int rank, int winNum, bool isFinal, bool isShort)? Result,
        string? LogLine,
        Action<BookingFixture> Check)
    {
        /// <summary>
        /// The test runner shows this text, so a failing case is listed by its name instead of a
        /// dump of the record.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each row is built lazily, through functions that receive the fixture of the running case.
    /// Arrange returns the game that was played, or null when there is none to hand over. The
    /// numbers in the expected result are type 0 for a regular season, 1 for playoffs and 2 for a
    /// cup.
    /// </summary>
    public static TheoryData<Scenario> Scenarios => new()
    {
        new("short-season loss in round 1",
            f => { f.Playoffs(SeasonType.SHORT, 1, 9); return null; },
            EMatchType.LeagueGame, false, true, (1, 1, 0, false, true), "First",
            f =>
            {
                // Losing this round writes a result but keeps the season, whereas a title or a
                // missed playoff place removes it.
                Assert.NotNull(f.Team.seasonData);
                Assert.Equal((1, 10), (f.Team.seasonData!.finalLose[1], f.Team.seasonData.gameNum));
            }),
        new("short-season win in round 1 starts round 2",
            f => { f.Playoffs(SeasonType.SHORT, 1, 9); return null; },
            EMatchType.LeagueGame, true, true, null, null,
            f =>
            {
                // A short season's round is decided by one game, so a single win leads to round 2.
                Assert.Equal((2, 10), (f.Team.seasonData!.finalNum, f.Team.seasonData.gameNum));
                // The user is club 0, so the new opponent has to be another number.
                Assert.NotEqual(0, f.Team.seasonData.GetFinalTeamNum());
            }),
        new("long-season first playoff win does not yet take the round",
            f => { f.Playoffs(SeasonType.LONG, 1, 31); return null; },
            EMatchType.LeagueGame, true, true, null, null,
            f => Assert.Equal((1, 1, 32), (f.Team.seasonData!.finalNum, f.Team.seasonData.finalVictory[1], f.Team.seasonData.gameNum))),
        new("long-season title",
            f =>
            {
                // One win is already in hand; a long season's round takes two, so this booking
                // brings the title.
                MySeasonData s = f.Playoffs(SeasonType.LONG, 3, 37);
                s.finalVictory[3] = 1;
                return null;
            },
            EMatchType.LeagueGame, true, true, (1, 4, 0, false, false), "Champion",
            f =>
            {
                Assert.Null(f.Team.seasonData);
                // The titles are counted at index 4, the same number as the rank in the result.
                Assert.Equal(1, f.Team.statsData.season[4]);
                Assert.Contains("SeasonRank 0 -1 -1", f.Tasks.Events);
            }),
        new("lost final",
            f =>
            {
                // With one final game lost already, the second defeat ends the final. The rank is
                // then the round he went out in, 3.
                MySeasonData s = f.Playoffs(SeasonType.LONG, 3, 38);
                s.finalLose[3] = 1;
                return null;
            },
            EMatchType.LeagueGame, false, true, (1, 3, 0, false, false), "Third",
            f => Assert.Contains("SeasonRank 1 -1 -1", f.Tasks.Events)),
        new("the season end after a lost last game",
            f =>
            {
                // The user's two district rivals (clubs 13 and 14) lead him.
                MySeasonData s = f.Season(SeasonType.SHORT, 8);
                // The user has no win and loses again, so two rivals on at least 4 leave him third
                // in the district.
                s.victory[13] = s.victory[14] = 4;
                return null;
            },
            EMatchType.LeagueGame, false, true, (0, 3, 0, false, true), "Not in Final",
            f =>
            {
                Assert.Null(f.Team.seasonData);
                Assert.Contains("RegluarSeason -1 -1 -1", f.Tasks.Events);
                // Missing the playoffs still reports the end of the regular season, but not the
                // qualification.
                Assert.DoesNotContain("SeasonFianl -1 -1 -1", f.Tasks.Events);
            }),
        new("difficulty raised on qualifying",
            f =>
            {
                f.Team.seasonDiffNum = 3;
                // Game 30 is the last of a long season. The 25 wins and this one make the 26 in
                // the result and easily win the district.
                f.Season(SeasonType.LONG, 30).victory[0] = 25;
                return null;
            },
            EMatchType.LeagueGame, true, true, (0, 1, 26, true, false), "in Final",
            f =>
            {
                Assert.Equal(4, f.Team.seasonDiffNum);
                // The season lives on into playoff round 1, and the game number runs on instead of
                // starting again.
                Assert.Equal((1, 31), (f.Team.seasonData!.finalNum, f.Team.seasonData.gameNum));
                Assert.Contains("SeasonFianl -1 -1 -1", f.Tasks.Events);
            }),
        new("difficulty 8 stays 8 on qualifying",
            f =>
            {
                // Qualifying would raise the level by one, as 3 became 4 above, but 8 is the top.
                f.Team.seasonDiffNum = 8;
                f.Season(SeasonType.SHORT, 8).victory[0] = 7;
                return null;
            },
            EMatchType.LeagueGame, true, true, (0, 1, 8, true, true), "in Final",
            f => Assert.Equal(8, f.Team.seasonDiffNum)),
        new("cup lost in round 0",
            f => { f.Team.cupData = new MyCupData { roundNum = 0 }; return null; },
            EMatchType.CupGame, false, true, (2, 1, 0, false, false), "Lose 1",
            f => Assert.Contains("CupRound 1 -1 -1", f.Tasks.Events)),
        new("cup lost in round 2",
            f => { f.Team.cupData = new MyCupData { roundNum = 2 }; return null; },
            EMatchType.CupGame, false, true, (2, 3, 0, false, false), "Lose 3",
            f => Assert.Contains("CupRound 3 -1 -1", f.Tasks.Events)),
        new("cup won in round 1 moves on",
            f => { f.Team.cupData = new MyCupData { roundNum = 1 }; return null; },
            EMatchType.CupGame, true, true, null, null,
            f =>
            {
                // The cup's rounds count from 0 while the event reports the stage reached from 1:
                // winning in round 1 gives round 2 and CupRound 3.
                Assert.Equal(2, f.Team.cupData!.roundNum);
                Assert.Contains("CupRound 3 -1 -1", f.Tasks.Events);
            }),
        new("cup won in the final",
            f => { f.Team.cupData = new MyCupData { roundNum = 3 }; return null; },
            EMatchType.CupGame, true, true, (2, 5, 0, false, false), "Win xxxxxxxxxxxxx",
            f =>
            {
                // A cup title is counted at index 4 too, although its rank is 5.
                Assert.Equal(1, f.Team.statsData.cup[4]);
                Assert.Contains("CupRound 5 -1 -1", f.Tasks.Events);
            }),
        new("an automatic quick game removes only its own saved game",
            f =>
            {
                // The league game is handed over as the played one and must still survive: an
                // automatic booking goes by the matchup, not by the game it was given.
                GameData league = BookingFixture.Game(EMatchType.LeagueGame, true, 1, 0);
                f.Store.gameDataList.Store(league);
                f.Store.gameDataList.Store(BookingFixture.Game(EMatchType.QuickGame, true, 0, 0));
                return league;
            },
            EMatchType.QuickGame, true, true, null, null,
            f => Assert.Equal(new[] { "LeagueGame" }, f.Store.gameDataList.dataList.Select(g => g.ID))),
        new("a played quick game removes the active game",
            f =>
            {
                // Here the quick game is both handed over and stored; the cup game saved beside it
                // has to stay.
                GameData quick = BookingFixture.Game(EMatchType.QuickGame, false, 4, 2);
                f.Store.gameDataList.Store(BookingFixture.Game(EMatchType.CupGame, true, 0, 0));
                f.Store.gameDataList.Store(quick);
                return quick;
            },
            EMatchType.QuickGame, true, false, null, null,
            f => Assert.Equal(new[] { "CupGame" }, f.Store.gameDataList.dataList.Select(g => g.ID))),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Booking_scenarios(Scenario scenario)
    {
        // Arranging comes before the capture, and the booking must be created afterwards, as it
        // receives the game returned here.
        GameData? played = scenario.Arrange(fixture);
        using LogCapture log = Log.Capture();

        // The score passed is 3 to 1 in every scenario, the lost ones included, so the outcome
        // must follow the won flag and not the runs.
        fixture.Booking(played).StoreMatchupGameResult(scenario.Matchup, scenario.Won, scenario.Auto, 3, 1);

        MatchResultData? result = fixture.Team.matchResult;
        // Comparing as a nullable tuple also catches a result written where none was expected.
        Assert.Equal(scenario.Result, result is null ? null : (result.type, result.rank, result.winNum, result.isFinal, result.isShort));
        if (scenario.LogLine is { } line)
        {
            Assert.Contains(line, log.Messages);
        }

        scenario.Check(fixture);
        // One booking makes one save, however many records it touched.
        Assert.Equal(1, fixture.Preferences.SaveCount);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_regular_season_day_simulates_the_other_sixteen_clubs_in_eight_games()
    {
        MySeasonData season = fixture.Season(SeasonType.LONG, 5);
        // The opponent is read before the booking, because the game number moves on with it.
        int opponent = season.GetTeamNum(5);

        fixture.Booking().StoreMatchupGameResult(EMatchType.LeagueGame, true, true, 2, 1);

        // Eighteen clubs play nine games in a day, the user's and eight simulated ones, and each
        // game adds one win.
        Assert.Equal(9, season.victory.Sum());
        Assert.Equal(1, season.victory[0]);
        Assert.Equal(0, season.victory[opponent]);
        // A club plays once a day, so nobody can gain two wins.
        Assert.All(season.victory, wins => Assert.InRange(wins, 0, 1));
        Assert.Equal(6, season.gameNum);
        Assert.Null(fixture.Team.matchResult);
        // The standings were recomputed: every district row is ordered by wins.
        Assert.All(season.regularRank, row => Assert.True(season.victory[row[0]] >= season.victory[row[1]] && season.victory[row[1]] >= season.victory[row[2]]));
    }

    [Fact]
    public void A_loss_in_the_regular_season_is_a_win_for_the_opponent()
    {
        MySeasonData season = fixture.Season(SeasonType.SHORT, 2);
        int opponent = season.GetTeamNum(2);

        fixture.Booking().StoreMatchupGameResult(EMatchType.LeagueGame, false, true, 0, 4);

        // The defeat has to be credited to the scheduled opponent, or the standings would lose a
        // win.
        Assert.Equal((0, 1), (season.victory[0], season.victory[opponent]));
    }

    [Fact]
    public void A_played_quick_win_sends_the_game_events_and_counts_the_records()
    {
        GameData game = BookingFixture.Game(EMatchType.QuickGame, true, 5, 0, EInningHalf.Top);
        // The visitors have a used pitcher, so looking at the wrong side would drop the
        // CompleteGame event.
        game.VisitingTeam.UsedPitchers = new[] { 301, 0, 0, 0, 0 };
        fixture.Team.quickData.difficulty = 4;
        using LogCapture log = Log.Capture();

        // Runs of −1 are passed for a played game; the 5 in the events below can therefore only
        // come from the game record.
        fixture.Booking(game).StoreMatchupGameResult(EMatchType.QuickGame, true, false, -1, -1);

        // The home user won after the top half of the ninth: his own pitchers, not the batting side's, decide the complete game.
        Assert.Equal(new[]
        {
            "ScoresPerGame 5 -1 -1", "Shutout -1 -1 -1", "ShutoutAndScores 5 -1 -1", "CompleteGame",
            "Behavior 1 2 -1", "Behavior 1 5 -1", "WinGame 1 0 -1", "WinGame 1 3 -1", "RestartPerGame",
        }, fixture.Tasks.Events);
        MyStatsData stats = fixture.Team.statsData;
        // A quick game counts towards all games and quick games, but leaves the season's count at
        // 0.
        Assert.Equal((1, 1, 1, 1, 0), (stats.allGame[0], stats.allGame[1], stats.quickGame[0], stats.quickGame[1], stats.season[0]));
        Assert.Equal(new[] { "QuickMacth GameWin 4", "QuickMacth GameFinish 4" }, log.Messages);
    }

    [Fact]
    public void A_user_whose_pitcher_was_changed_has_no_complete_game()
    {
        GameData game = BookingFixture.Game(EMatchType.CupGame, false, 2, 1);
        // The user is the visitor this time, so the same entry now means that his own pitcher was
        // replaced.
        game.VisitingTeam.UsedPitchers = new[] { 301, 0, 0, 0, 0 };
        fixture.Team.cupData = new MyCupData();

        fixture.Booking(game).StoreMatchupGameResult(EMatchType.CupGame, true, false, -1, -1);

        // He still won, as the next check shows, so only the pitching change can have held the
        // event back.
        Assert.DoesNotContain("CompleteGame", fixture.Tasks.Events);
        Assert.Equal(1, fixture.Team.statsData.cup[1]);
    }

    [Fact]
    public void An_automatic_season_game_sends_its_runs_and_the_season_start()
    {
        fixture.Season(SeasonType.LONG, 3);

        fixture.Booking().StoreMatchupGameResult(EMatchType.LeagueGame, false, true, 2, 6);

        // The 2 runs come from the arguments. A defeat sends no WinGame event, and RestartPerGame
        // comes last, after the events that belong to this game.
        Assert.Equal(new[]
        {
            "Scores 2 -1 -1", "ScoresPerGame 2 -1 -1", "Behavior 1 29 -1", "Behavior 1 2 -1", "Behavior 1 3 -1", "RestartPerGame",
        }, fixture.Tasks.Events);
    }

    // The index is the playoff round × 100 + the game number; short seasons report the small index, long ones the big.
    [Theory]
    [InlineData(SeasonType.SHORT, 0, 4, "Season SeasonSmallIndexStart 4", "Season SeasonSmallIndexFinish 4")]
    [InlineData(SeasonType.LONG, 2, 33, "Season SeasonBigIndexStart 233", "Season SeasonBigIndexFinish 233")]
    public void A_played_league_game_reports_its_index_in_the_season(SeasonType type, int round, int gameNum, string start, string finish)
    {
        // Round 0 stands for the regular season, since playoff rounds start at 1. Round 2 with
        // game 33 gives 2 × 100 + 33 = 233.
        MySeasonData season = round == 0 ? fixture.Season(type, gameNum) : fixture.Playoffs(type, round, gameNum);
        // The record is level at 3 to 3, and the won flag alone makes it a defeat.
        GameData game = BookingFixture.Game(EMatchType.LeagueGame, true, 3, 3);
        using LogCapture log = Log.Capture();

        fixture.Booking(game).StoreMatchupGameResult(EMatchType.LeagueGame, false, false, -1, -1);

        // Only the first two messages are compared, which fixes their order and leaves later ones
        // free.
        Assert.Equal(new[] { start, finish }, log.Messages.Take(2));
        Assert.Equal(gameNum + 1, season.gameNum);
    }

    [Fact]
    public void An_automatic_cup_game_reports_its_round_and_difficulty()
    {
        fixture.Team.cupData = new MyCupData { roundNum = 2 };
        fixture.Team.cupDiffNum = 3;
        using LogCapture log = Log.Capture();

        fixture.Booking().StoreMatchupGameResult(EMatchType.CupGame, false, true, 1, 2);

        // The number puts the difficulty before the round, 3 then 2, and the finishing message
        // adds one more digit to it.
        Assert.Equal(new[] { "Cup CupStart 32", "Cup Finished 321" }, log.Messages.Take(2));
    }
}
