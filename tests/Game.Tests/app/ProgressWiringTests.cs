/*
 * Most tests boot the application, act through its managers or saved records, and then compare the
 * records and the save count. The clock is fixed at 10:00 on 1 April 2026 and moved by hand, so
 * results that depend on the date are exact. The last test skips the boot to show what the records
 * do without loaded tables.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.App;

/// <summary>The progress operations reached through the application object, its managers and the saved records, over the shipped tables.</summary>
public sealed class ProgressWiringTests : AppCoreTestBase
{
    private readonly ManualDeviceClock clock = new(new DateTime(2026, 4, 1, 10, 0, 0));

    /// <summary>
    /// The base constructor runs before this body, so this clock replaces whichever source was set
    /// until then.
    /// </summary>
    public ProgressWiringTests() => DeviceClock.Source = clock;

    [Fact]
    public void Booking_an_automatic_quick_game_through_the_app_saves_once()
    {
        AppManager app = BootApp();
        // Counted after the boot, so that saves made while starting do not enter the comparison.
        int savesBefore = Preferences.SaveCount;

        app.StoreMatchupGameResult(EMatchType.QuickGame, true, true, 4, 0, 7);

        Assert.Equal(savesBefore + 1, Preferences.SaveCount);
        MyStatsData stats = app.StoreManager.myTeamData.statsData;
        Assert.Equal((1, 1, 1, 1), (stats.allGame[0], stats.allGame[1], stats.quickGame[0], stats.quickGame[1]));
    }

    [Fact]
    public void A_purchase_through_the_table_holder_charges_the_saved_purse_outside_the_menu_scene()
    {
        AppManager app = BootApp();
        MyTeamData team = app.StoreManager.myTeamData;
        // Price and currency are read from the table, so the test survives a price change. The
        // purse gets exactly the price, which is why the balance must end at zero.
        int price = app.StorageManager.UniformDataList.GetPrice(2);
        bool chips = Purse.IsChips(app.StorageManager.UniformDataList.GetType(2));
        if (chips)
        {
            team.gem = price;
        }
        else
        {
            team.money = price;
        }

        var called = new List<bool>();

        app.StorageManager.PurchaseUniform(2, called.Add);

        Assert.Equal((0, 2, true), (Purse.Balance(team, chips), team.uniform, team.uniformItem[2]));
        Assert.Equal(new[] { true }, called);
    }

    [Fact]
    public void The_daily_tasks_are_drawn_from_the_shipped_table_until_four_the_next_morning()
    {
        AppManager app = BootApp();
        MyLevelDataAndDailyTask record = app.StoreManager.myTeamData.levelDataAndDailyTask;

        Assert.True(record.ShouldUpdateDailyTask());
        record.UpdateDailyTask();

        // From 10:00 on 1 April, the next four in the morning falls on 2 April.
        Assert.Equal(new DateTime(2026, 4, 2, 4, 0, 0).Ticks, record.updateTime);
        // The three IDs come from adjoining ranges that do not overlap, so a task cannot be drawn
        // twice.
        Assert.InRange(record.dailyTaskID[0], 0, 6);
        Assert.InRange(record.dailyTaskID[1], 7, 12);
        Assert.InRange(record.dailyTaskID[2], 13, 19);
        Assert.All(record.rewardDailyTask, reward => Assert.NotNull(reward));
        // 10:00 plus 18 hours is exactly 04:00, which does not yet count as due; one minute later
        // it does.
        clock.Advance(TimeSpan.FromHours(18));
        Assert.False(record.ShouldUpdateDailyTask());
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(record.ShouldUpdateDailyTask());
    }

    [Theory]
    [InlineData(SeasonType.LONG, 1, 30)]
    [InlineData(SeasonType.SHORT, 8, 8)]
    public void A_new_season_from_the_shipped_table_places_every_club_and_draws_the_schedule(SeasonType type, int level, int games)
    {
        AppManager app = BootApp();
        int year = app.StoreManager.myTeamData.seasonYears;
        int saves = Preferences.SaveCount;
        using LogCapture log = Log.Capture();

        MySeasonData season = app.StorageManager.GetMySeasonData(level, type)!;

        Assert.Equal("Season SeasonStart " + level, log.Messages.First());
        // The season menu stores and saves the new season; creating it saves nothing.
        Assert.Equal(saves, Preferences.SaveCount);
        Assert.Equal(year + 1, app.StoreManager.myTeamData.seasonYears);
        Assert.Equal(17, season.rosterData.Length);
        // Sorted, districtNum must give 0 to 17, so each club holds exactly one place.
        Assert.Equal(Enumerable.Range(0, 18), season.districtNum.OrderBy(p => p));
        for (int club = 0; club < 18; club++)
        {
            // hashNum is the inverse of districtNum: if districtNum[4] is 11, then hashNum[11]
            // must be 4.
            Assert.Equal(club, season.hashNum[season.districtNum[club]]);
        }

        Assert.Equal(games, season.schedule.Length);
        Assert.All(season.regularRank, row => Assert.Equal(3, row.Distinct().Count()));
        Assert.Equal((1, 0), (season.gameNum, season.finalNum));
    }

    [Fact]
    public void A_new_offer_week_is_saved_and_an_unchanged_one_is_not()
    {
        AppManager app = BootApp();
        MySaleData sale = app.StoreManager.myTeamData.saleData;
        sale.Init();
        // Taken after Init, so only the updates below are counted.
        int saves = Preferences.SaveCount;

        // No time has passed since Init, so this call saves nothing. Eight days later the week has
        // run out and one save follows, while the month of 30 days has not, so UpdateMonth adds
        // none.
        sale.UpdateWeek();
        clock.Advance(TimeSpan.FromDays(8));
        sale.UpdateWeek();
        sale.UpdateMonth();

        Assert.Equal(saves + 1, Preferences.SaveCount);
        Assert.Equal((1, 3), (sale.weekNum, sale.weekTimes));
    }

    [Fact]
    public void Without_the_application_the_record_operations_log_and_do_nothing()
    {
        var record = new MyLevelDataAndDailyTask();
        var season = new MySeasonData();
        using LogCapture log = Log.Capture();

        // BootApp is not called here, so each operation logs an error with its own name and
        // returns without throwing or setting a task flag.
        record.UpdateLevelUpAndDailyTask(ETask.Shutout, -1, -1, -1);
        record.UpdateByHitResult(EHitResult.HomeRun, 1, false, false, false, false);
        season.SetFinalSecordArry();

        Assert.Equal(
            new[]
            {
                "UpdateLevelUpAndDailyTask: the data tables are not loaded",
                "UpdateByHitResult: the data tables are not loaded",
                "SetFinalSecordArry: the data tables are not loaded",
            },
            log.Errors);
        Assert.DoesNotContain(true, record.flagLevelTask);
    }
}
