/*
 * Pins down the small record types behind a career: named counters, win-loss text, the rest of
 * starting pitchers and the daily stadium reward. Each test builds its record directly, changes it
 * through its own methods and reads back both the answers and the stored entries. Only the stadium
 * test needs outside state, a clock it sets by hand.
 */
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Sim;

public sealed class StatisticsRecordTests
{
    public StatisticsRecordTests() => World.Reset();

    [Fact]
    public void StatisticsAddSetAndReadByNameWithMissingKeysAsZero()
    {
        var stats = new Stats();
        stats.AddTo(EStats.AtBats, 3);
        // The enum and its name reach the same entry, so this leaves 3 − 1 = 2.
        stats.AddTo("AtBats", -1);
        stats.Set(EStats.Runs, 9);
        Assert.Equal(2, stats.Get(EStats.AtBats));
        Assert.Equal(9, stats.Get("Runs"));
        Assert.Equal(0, stats.Get(EStats.Whip));
        // Reading Whip above gave 0 without creating an entry for it.
        Assert.Equal(new[] { "AtBats", "Runs" }, stats.Items.Keys);

        var players = new DictionaryOfStats();
        players.AddTo(12, EStats.Hits, 2);
        players.AddTo("12", "Hits", 1);
        players.Set("7", EStats.Walks, 4);
        Assert.Equal(3, players.Get(12, EStats.Hits));
        Assert.Equal(4, players.Get("7", "Walks"));
        Assert.Equal(0, players.Get(99, EStats.Hits));
        Assert.Equal(new[] { "12", "7" }, players.Items.Keys);
    }

    /// <summary>
    /// No games played shows as 1.000, not as a division error. Below one the leading zero is
    /// dropped, and losses are games minus wins: 8 − 3 = 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ETeamStats.PCT, "1.000")]
    [InlineData(3, 2, ETeamStats.PCT, ".667")]
    [InlineData(3, 3, ETeamStats.PCT, "1.000")]
    [InlineData(8, 1, ETeamStats.PCT, ".125")]
    [InlineData(8, 3, ETeamStats.Losses, "5")]
    [InlineData(8, 3, ETeamStats.Wins, "3")]
    public void WinLossColumnsAreShownAsText(int games, int wins, ETeamStats column, string text)
    {
        Assert.Equal(text, new MyStatsData().GetStatsByArry(new[] { games, wins, 0, 0, 0 }, column));
    }

    [Theory]
    [InlineData(EMatchType.QuickGame)]
    [InlineData(EMatchType.LeagueGame)]
    [InlineData(EMatchType.CupGame)]
    public void AStarterRestsForFourGamesOfHisKind(EMatchType kind)
    {
        var rotation = new PitchingRotationData();
        var rested = new List<bool>();
        for (int game = 1; game <= 8; game++)
        {
            // Asked before the game is recorded. Pitcher 42 starts game 3, so he is free for games
            // 1 to 3, rests for 4 to 7 and is free again from game 8.
            rested.Add(rotation.IsActive(42, kind));
            rotation.Set(game == 3 ? 42 : 7, kind);
        }
        rested.Add(rotation.IsActive(42, kind));
        Assert.Equal(new[] { true, true, true, false, false, false, false, true, true }, rested);
        // Starts are counted for each kind of match apart, so resting in one leaves him free in
        // another.
        Assert.True(rotation.IsActive(42, kind == EMatchType.CupGame ? EMatchType.QuickGame : EMatchType.CupGame));
    }

    [Fact]
    public void IceRestsAStarterAtOnceAndLeavesANewcomerAlone()
    {
        var rotation = new PitchingRotationData();
        rotation.Set(42, EMatchType.LeagueGame);
        Assert.False(rotation.IsActive(42, EMatchType.LeagueGame));

        rotation.UseIce(42, EMatchType.LeagueGame);
        rotation.UseIce(43, EMatchType.LeagueGame);

        Assert.True(rotation.IsActive(42, EMatchType.LeagueGame));
        // Ice overwrites the stored entry and does not remove it; a pitcher without an entry gets
        // none.
        Assert.Equal(-999, rotation.leagueGame["42"]);
        Assert.False(rotation.leagueGame.ContainsKey("43"));
        Assert.False(rotation.IsActive(42, (EMatchType)7));
    }

    [Fact]
    public void TheStadiumRewardIsReadyAfterTheNextDayBoundary()
    {
        var clock = new ManualDeviceClock(new DateTime(2026, 7, 1, 15, 30, 0));
        DeviceClock.Source = clock;
        var stadium = new StadiumData { level = 1 };
        Assert.True(stadium.IsReady());

        stadium.SetTime();

        Assert.Equal(new DateTime(2026, 7, 2).Ticks, stadium.getTime);
        // The boundary itself is still too early: the clock must be past the stored tick, so one
        // more tick makes the reward ready.
        clock.LocalTicks = stadium.getTime;
        Assert.False(stadium.IsReady());
        clock.LocalTicks++;
        Assert.True(stadium.IsReady());
    }
}
