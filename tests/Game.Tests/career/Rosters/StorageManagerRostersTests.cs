/*
 * Tests the roster operations as reached through StorageManager, which work on the user's team
 * held by the running application. The first test boots the application and gives the user a
 * roster before calling them; the second skips the boot, so there is no saved progress to read.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Rosters;

public sealed class StorageManagerRostersTests : AppCoreTestBase
{
    [Fact]
    public void The_operations_work_on_the_applications_saved_progress()
    {
        AppManager app = BootApp();
        StorageManager tables = app.StorageManager;
        MyTeamData team = app.StoreManager.myTeamData;
        team.rosterData = tables.GetInitRoster();

        Assert.True(tables.IsPlayerAlreadyOnThisUsersRoster(team.rosterData.SP1));
        List<int> freeAgents = tables.GetFreeAgentIds();
        Assert.InRange(freeAgents.Count, 8, 9);
        Assert.Equal(1, Preferences.SaveCount);

        // The first pick goes into the exclusions before the second is made, so both lists of
        // checks below cover two picks.
        var exclusions = new List<int> { tables.GetPlayerFromDraftPick(1, new List<int>())!.ID };
        Assert.True(team.draftTypeData.isFirst);
        exclusions.Add(tables.GetHighestRatingPlayerFromDraftPick(1, exclusions)!.ID);
        Assert.DoesNotContain(exclusions, tables.IsPlayerAlreadyOnThisUsersRoster);
        Assert.Equal(4, tables.GetMyCupData(1).rosterData.Length);
    }

    [Fact]
    public void Before_the_saved_progress_exists_the_user_has_no_players_and_no_free_agents()
    {
        var tables = new StorageManager();
        tables.LoadPlayerData();
        using LogCapture log = Log.Capture();

        // Generating an opponent works without saved progress; only the free agent list reports
        // its absence as an error.
        Assert.NotEqual(0, tables.GetRosterData(3).Catcher);
        Assert.False(tables.IsPlayerAlreadyOnThisUsersRoster(tables.BatterDataList.Players[0].ID));
        Assert.Empty(tables.GetFreeAgentIds());
        Assert.Equal(new[] { "GetFreeAgentIds: no saved progress yet" }, log.Errors);
    }
}
