/*
 * Checks that isBatter looks an ID up in the tables of the running app, and answers false for
 * pitchers, for unknown IDs and once the app is gone.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Game.Tests.App;

namespace Pralix.Game.Tests.Career;

public sealed class PlayerUtilsBatterTests : AppCoreTestBase
{
    [Fact]
    public void IsBatter_asks_the_loaded_batter_table()
    {
        StorageManager tables = BootApp().StorageManager;

        Assert.True(PlayerUtils.isBatter(tables.BatterDataList.Players[0].ID));
        Assert.False(PlayerUtils.isBatter(tables.PitcherDataList.Players[0].ID));
        Assert.False(PlayerUtils.isBatter(0));
        // The local tables outlive the app, so the same valid ID can be asked again.
        World.DestroyImmediate(AppManager.instance!.gameObject);
        Assert.False(PlayerUtils.isBatter(tables.BatterDataList.Players[0].ID));
    }
}
