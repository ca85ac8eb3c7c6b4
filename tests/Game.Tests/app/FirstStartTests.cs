/*
 * Drives FirstStart over a new StoreManager and the shipped tables, and checks the team record and
 * the writes it leaves behind. While isFirst is unset, Run sets up a whole team; once it is set,
 * Run only applies the level and coach rules. The constructor installs a recording preference
 * store, a fixed clock, a random seed and a forced quality before each test, because these are
 * static settings shared by the whole process.
 */
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.App;

public sealed class FirstStartTests
{
    /// <summary>
    /// Loaded on first use and then shared by the tests of this class, while xUnit builds a new
    /// instance of the class for each test. Tests must therefore only read from it.
    /// </summary>
    private static readonly Lazy<StorageManager> Shipped = new(() =>
    {
        var storage = new StorageManager();
        storage.LoadPlayerData();
        return storage;
    });

    private readonly ManualDeviceClock clock = new(new DateTime(2026, 7, 14, 9, 30, 0));
    private readonly RecordingPreferenceStore prefs = new();

    public FirstStartTests()
    {
        World.Reset();
        Prefs.Store = prefs;
        DeviceClock.Source = clock;
        Rand.Seed(21);
        // Medium keeps firstStatsMain false in the set-up tests; the Worst tier would set it.
        ForceQuality(Quality.Medium);
    }

    [Fact]
    public void A_fresh_install_sets_up_a_new_team_and_saves_once()
    {
        var store = new StoreManager();
        MyTeamData team = store.myTeamData;

        new FirstStart(store, Shipped.Value).Run();

        Assert.True(team.isFirst);
        Assert.Equal(clock.LocalTicks, team.firstTime);
        Assert.Equal((GlobeData.UserName, 0, 0), (team.rosterData.Name, team.rosterData.ID, team.rosterData.ArtId));
        Assert.All(Enumerable.Range(0, RosterData.SlotCount),
            slot => Assert.NotNull(Shipped.Value.GetPlayerByID(team.rosterData.GetRosterPositionType(slot))));
        // Three days of ticks after the fixed clock, so 17 July 2026 at 09:30.
        Assert.Equal(clock.LocalTicks + 3 * GlobeData.dayTime, team.draftTypeData.threeDay);
        Assert.Equal((clock.LocalTicks, 0, 3, 0, 10),
            (team.saleData.firstTime, team.saleData.weekNum, team.saleData.weekTimes, team.saleData.monthNum, team.saleData.monthTimes));
        Assert.Equal((0, 0), (team.gem, team.money));
        Assert.True(team.uniformItem[1] && team.batItem[1]);
        Assert.Equal(2, team.coachLevel);
        Assert.False(team.unlockBatterChallenge);
        Assert.False(team.tutorialsData.firstStatsMain);
        Assert.Equal(1, prefs.SaveCount);
        Assert.Equal(["MyTeamData", "SettingData", "GameDataList"], prefs.WriteLog);
    }

    [Fact]
    public void A_lost_progress_record_is_set_up_again_from_nothing()
    {
        var store = new StoreManager();
        // isFirst stays unset here, so Run treats the record as new and the 40 gems and 900 money
        // drop to zero.
        store.myTeamData.gem = 40;
        store.myTeamData.money = 900;

        new FirstStart(store, Shipped.Value).Run();

        Assert.Equal((0, 0), (store.myTeamData.gem, store.myTeamData.money));
    }

    /// <summary>
    /// Two changes can cause a save: unlocking at level 3 and raising the coach level to 2. Level 3
    /// with coach level 0 needs both and still saves once; level 2 with coach level 2 needs neither
    /// and saves nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 2, 1)]
    [InlineData(2, 1, false, 2, 1)]
    [InlineData(2, 2, false, 2, 0)]
    [InlineData(2, 5, false, 5, 0)]
    [InlineData(3, 0, true, 2, 1)]
    [InlineData(3, 1, true, 2, 1)]
    [InlineData(3, 2, true, 2, 1)]
    [InlineData(3, 5, true, 5, 1)]
    public void Later_starts_unlock_the_challenge_from_level_three_and_keep_the_coach_level_at_two_or_more(
        int level, int coachLevel, bool unlocked, int coachAfter, int saves)
    {
        var store = new StoreManager();
        MyTeamData team = store.myTeamData;
        team.isFirst = true;
        team.levelDataAndDailyTask.levelNum = level;
        team.coachLevel = coachLevel;

        new FirstStart(store, Shipped.Value).Run();

        Assert.Equal((unlocked, coachAfter, saves), (team.unlockBatterChallenge, team.coachLevel, prefs.SaveCount));
        // The roster is still null, which shows that the first-time set-up was not run again.
        Assert.Null(team.rosterData);
    }

    [Theory]
    [InlineData(Quality.Worst, true)]
    [InlineData(Quality.Low, false)]
    public void A_worst_device_skips_the_statistics_pointer_of_the_first_tutorial(Quality quality, bool skipped)
    {
        ForceQuality(quality);
        var store = new StoreManager();

        new FirstStart(store, Shipped.Value).InitFirst();

        Assert.Equal(skipped, store.myTeamData.tutorialsData.firstStatsMain);
        Assert.Equal(1, prefs.SaveCount);
    }

    private static void ForceQuality(Quality quality)
    {
        // With hasInit true, reading the tier returns the value set below instead of detecting
        // one.
        QualityManager.hasInit = true;
        QualityManager.currentQuality = quality;
    }
}
