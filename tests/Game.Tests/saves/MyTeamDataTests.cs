/*
 * Checks the rules kept by the user's progress record: cup and quick-game difficulty, draft style
 * over time, inactive players, and the repair of difficulties on load. A test drives the record
 * directly or passes it through the preference store with Save and RWData.Load to imitate a
 * restart. The store, the clock, the random source and the world are static, so the constructor
 * sets up the first and last of them afresh, and a test that depends on time or chance installs
 * its own source before calling the record.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Saves;

public sealed class MyTeamDataTests
{
    public MyTeamDataTests()
    {
        // xUnit builds a new instance for each case, so no case sees keys saved by an earlier one.
        World.Reset();
        Prefs.Store = new MemoryPreferenceStore();
    }

    // Results as W/L, starting at the given level with no streak; the level and streak after them.
    [Theory]
    [InlineData(3, "WW", 4, 0)]
    [InlineData(8, "WW", 8, 0)]
    [InlineData(3, "LW", 3, 1)]
    [InlineData(3, "LL", 2, 0)]
    [InlineData(1, "LL", 1, 0)]
    [InlineData(3, "WWW", 4, 1)]
    [InlineData(3, "WWWW", 5, 0)]
    [InlineData(3, "WLWL", 3, -1)]
    public void TwoResultsAlikeInARowMoveTheDifficulty(int level, string results, int expectedLevel, int expectedStreak)
    {
        // Both records get the same level and results because they must follow one rule. From
        // level 3, "WWW" steps up on the second win, which clears the streak, so the third win
        // leaves 1. "WLWL" never moves: a result of the other kind replaces the streak, giving 1,
        // -1, 1, -1. At level 8 or 1 the streak is cleared although the level stays.
        var team = new MyTeamData { cupDiffNum = level };
        var quick = new MyQuickData { difficulty = level };
        foreach (char r in results)
        {
            team.SetCupReslut(r == 'W');
            quick.SetReslut(r == 'W');
        }
        Assert.Equal((expectedLevel, expectedStreak), (team.cupDiffNum, team.cupContinuousNum));
        Assert.Equal(expectedLevel, quick.difficulty);
    }

    [Fact]
    public void ARestartForgetsHalfAQuickGameStreakButKeepsTheCupStreak()
    {
        var team = new MyTeamData();
        // One win leaves each streak halfway to a step at the moment of saving.
        team.quickData.SetReslut(true);
        team.SetCupReslut(true);
        team.Save(MyTeamData.prefsKey);

        MyTeamData back = RWData.Load<MyTeamData>(MyTeamData.prefsKey);
        back.quickData.SetReslut(true);
        back.SetCupReslut(true);

        // The quick-game streak is not part of the saved text, so the win after loading counts as
        // the first. The cup streak is saved, so the same win completes a pair and lifts the cup
        // from 1 to 2.
        Assert.Equal(1, back.quickData.difficulty);
        Assert.Equal(2, back.cupDiffNum);
    }

    [Fact]
    public void TheDraftStyleFollowsTheFirstDrawTheThreeDayWindowAndTheFirstDrawOfEachDay()
    {
        var clock = new ManualDeviceClock(new DateTime(2026, 5, 1, 10, 0, 0));
        DeviceClock.Source = clock;
        var draft = new DraftTypeData();
        // The window ends at 10:00 on 4 May, counted in ticks of device-local time.
        draft.SetThreeDay(clock.LocalTicks + 3 * GlobeData.dayTime);

        var styles = new List<EDraftStyle> { draft.GetDraftStyle(), draft.GetDraftStyle() };
        // One tick before the end still answers threeDay, while the end itself answers dayFirst,
        // so the window excludes its last instant.
        clock.Advance(TimeSpan.FromDays(3) - TimeSpan.FromTicks(1));
        styles.Add(draft.GetDraftStyle());
        clock.Advance(TimeSpan.FromTicks(1));
        styles.Add(draft.GetDraftStyle());
        styles.Add(draft.GetDraftStyle());
        clock.Advance(TimeSpan.FromHours(13) + TimeSpan.FromMinutes(59));   // 23:59 the same day
        styles.Add(draft.GetDraftStyle());
        // Midnight exactly still counts as the old day: the stored day end has to be passed, not
        // merely reached, which takes the one extra tick below.
        clock.Advance(TimeSpan.FromMinutes(1));                            // midnight
        styles.Add(draft.GetDraftStyle());
        clock.Advance(TimeSpan.FromTicks(1));
        styles.Add(draft.GetDraftStyle());

        Assert.Equal(
            new[] { EDraftStyle.first, EDraftStyle.threeDay, EDraftStyle.threeDay, EDraftStyle.dayFirst, EDraftStyle.normal, EDraftStyle.normal, EDraftStyle.normal, EDraftStyle.dayFirst },
            styles);
        // The last draw, just after midnight, ends the day of 5 May.
        Assert.Equal(new DateTime(2026, 5, 6).Ticks, draft.dayFisrt);
    }

    [Fact]
    public void TheDraftWindowSurvivesARestart()
    {
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2026, 5, 1, 10, 0, 0));
        var team = new MyTeamData();
        team.draftTypeData.SetThreeDay(DeviceClock.LocalTicks + 3 * GlobeData.dayTime);
        // The first draw is used up before saving, so the reloaded record can answer threeDay only
        // if both the used flag and the window's end were stored.
        Assert.Equal(EDraftStyle.first, team.draftTypeData.GetDraftStyle());
        team.Save(MyTeamData.prefsKey);

        Assert.Equal(EDraftStyle.threeDay, RWData.Load<MyTeamData>(MyTeamData.prefsKey).draftTypeData.GetDraftStyle());
    }

    [Theory]
    [InlineData(true, 1, 13, true)]    // a pitcher: 1 × 12 < 13
    [InlineData(true, 2, 13, false)]
    [InlineData(false, 7, 13, false)]  // a batter: 7 × 2 ≥ 13
    [InlineData(false, 6, 13, true)]
    public void InactivePlayersWhoPlayedTooLittleLoseTheirCareerStatistics(bool pitcher, int games, int clubGames, bool removed)
    {
        var f = new RosterFixture();
        int id = pitcher ? f.AddPitcher(500, EPlayerPosition.Starter, 1).ID : f.AddBatter(500, EPlayerPosition.Catcher, 1).ID;
        f.Team.AddInactivePlayer(id, f.Storage);
        f.Team.statsData.team.Set(EStats.GamesPlayed, clubGames);
        // A batter goes when games × 2 is below the club's games, a pitcher when games × 12 is. So
        // 6 × 2 = 12 removes the batter, and 2 × 12 = 24 keeps the pitcher.
        f.Team.statsData.playerStats.Set(id, EStats.GamesPlayed, games);
        // Players on the roster and players no table knows keep theirs whatever they played.
        f.Team.statsData.playerStats.Set(101, EStats.GamesPlayed, 0);
        f.Team.statsData.playerStats.Set(7777, EStats.GamesPlayed, 0);
        // Listing 7777 as inactive shows that being absent from the tables protects him, not being
        // absent from the list.
        f.Team.inactiveBatter.Add(7777);

        // The return value tells whether any statistics were dropped.
        Assert.Equal(removed, f.Team.UpdateStatsToRemoveOldPlayers(f.Storage));
        Assert.Equal(!removed, f.Team.statsData.playerStats.Items.ContainsKey("500"));
        Assert.True(f.Team.statsData.playerStats.Items.ContainsKey("101"));
        Assert.True(f.Team.statsData.playerStats.Items.ContainsKey("7777"));
    }

    [Fact]
    public void InactivePlayersGoToTheListOfTheirTable()
    {
        var f = new RosterFixture();
        // Adding neither checks for duplicates nor whether the player holds a roster slot, so 101
        // is listed twice and his 5 stars count twice. Removal takes out a single entry.
        f.Team.AddInactivePlayer(101, f.Storage);
        f.Team.AddInactivePlayer(201, f.Storage);
        f.Team.AddInactivePlayer(101, f.Storage);
        Assert.Equal(new[] { 101, 101 }, f.Team.inactiveBatter);
        Assert.Equal(new[] { 201 }, f.Team.inactivePitcher);
        Assert.Equal(5 + 5 + 6, f.Team.GetInactivePlayerStar(f.Storage));

        f.Team.RemoveInactivePlayer(101, f.Storage);
        Assert.Equal(new[] { 101 }, f.Team.inactiveBatter);
        Assert.True(f.Team.IsPlayerInactive(201));
        Assert.False(f.Team.IsPlayerInactive(202));
    }

    // Saved difficulties, the difficulties after loading (season, cup, quick) and how many were out of 1 to 8.
    [Theory]
    [InlineData("{\"seasonDiffNum\":9,\"cupDiffNum\":0,\"quickData\":{\"difficulty\":-2}}", 8, 1, 1, 3)]
    [InlineData("{\"seasonDiffNum\":-7,\"cupDiffNum\":2147483647,\"quickData\":{\"difficulty\":5}}", 1, 8, 5, 2)]
    [InlineData("{\"seasonDiffNum\":8,\"cupDiffNum\":1,\"quickData\":{\"difficulty\":8}}", 8, 1, 8, 0)]
    public void DamagedDifficultiesAreBroughtIntoTheRewardTablesOnLoad(string text, int season, int cup, int quick, int changed)
    {
        Prefs.SetString(MyTeamData.prefsKey, text);
        using LogCapture log = Log.Capture();

        MyTeamData team = RWData.Load<MyTeamData>(MyTeamData.prefsKey);

        // Values go to the nearer end of 1 to 8 and not to a default: -7 becomes 1 and 2147483647
        // becomes 8.
        Assert.Equal((season, cup, quick), (team.seasonDiffNum, team.cupDiffNum, team.quickData.difficulty));
        Assert.Equal(changed, log.Messages.Count(m => m.StartsWith("Saved MyTeamData.", StringComparison.Ordinal)));
        // The reward lookups the difficulties index now answer: a won nine-inning game pays (bonus + 100) × 9 coins,
        // the bonus being 10 at difficulty 1 and 2 more a level.
        int[] coinsByDifficulty = [0, 990, 1008, 1026, 1044, 1062, 1080, 1098, 1116];
        var rewards = new MatchRewards(new StorageManager(), team);
        Rand.Source = new ScriptedRandomSource(0f, 0f, 0f, 0f);
        Assert.Equal((1, 1), (rewards.GetPlayoffsReward().type, rewards.GetPlayoffsReward().id));
        // Difficulties start at 1, so entry 0 of the table is only padding. At level 8 the bonus
        // is 10 + 7 × 2 = 24, which pays 124 × 9 = 1116.
        Assert.Equal(coinsByDifficulty[season], rewards.GetGameReward(true, EMatchType.LeagueGame, EMatchInnings.nine).num);
        Assert.Equal(coinsByDifficulty[cup], rewards.GetGameReward(true, EMatchType.CupGame, EMatchInnings.nine).num);
        Assert.Equal(coinsByDifficulty[quick], rewards.GetGameReward(true, EMatchType.QuickGame, EMatchInnings.nine).num);
    }
}
