/*
 * Loads the player tables through StorageManager and checks that looking up a listed player by ID
 * hands back the very instance held in its list. Resource overrides are cleared before and after
 * each test, so none carries over.
 */
using Pralix.Engine;
using Pralix.Foundation;

namespace Pralix.Game.Tests.Foundation.Tables;

public sealed class ShippedTablesLoadTests : IDisposable
{
    public ShippedTablesLoadTests() => Resources.ClearOverrides();

    public void Dispose() => Resources.ClearOverrides();

    [Fact]
    public void Shipped_tables_load_and_players_resolve_batter_table_first()
    {
        var storage = new StorageManager();
        storage.LoadPlayerData();

        PlayerData batter = storage.BatterDataList.Players[0];
        PlayerData pitcher = storage.PitcherDataList.Players[0];
        Assert.Same(batter, storage.GetPlayerByID(batter.ID));
        Assert.Same(pitcher, storage.GetPlayerByID(pitcher.ID));
        // ID 0 matches no player in either table, and the lookup answers null.
        Assert.Null(storage.GetPlayerByID(0));
        Assert.NotNull(pitcher.PitchTypes);
        Assert.Null(batter.PitchTypes);
    }
}
