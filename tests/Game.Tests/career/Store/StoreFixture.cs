using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Store;

/// <summary>
/// Saved records over an in-memory preference store, small hand-built shop tables and a recording front end.
/// Bats: 1 and 2 for coins (500), 3 for chips (40). Uniforms: 1 to 4 for coins (800). Boosts 1 to 3: 5, 12
/// and 30 chips for 1, 3 and 10 units. Drafts 1 and 2 for chips (30, 10), 3 and 4 for coins (2000, 900).
/// Coach levels n cost 100 × n coins or n chips.
/// </summary>
internal sealed class StoreFixture
{

    public StoreFixture()
    {
        World.Reset();
        Prefs.Store = Preferences;
        Store = new StoreManager();
        Team.rosterData = new RosterData { Name = GlobeData.UserName };
        Tables.BatDataList = new BatDataList { bat = { new BatData { price = 500 }, new BatData { price = 500 }, new BatData { price = 40, priceType = 1 } } };
        for (int i = 0; i < 4; i++)
        {
            Tables.UniformDataList.uniform.Add(new UniformData { price = 800 });
        }

        foreach ((string one, string three, string ten) in new[] { ("5", "12", "30"), ("5", "12", "30"), ("5", "12", "30") })
        {
            Tables.SuppliesDataList.SuppliesData.Add(new SuppliesDataListSuppliesData { singleprice = one, tripleprice = three, tenprice = ten });
        }

        Tables.DraftDataList.Drafts.AddRange(new[]
        {
            new DraftData { price = 30, priceType = 1 }, new DraftData { price = 10, priceType = 1 },
            new DraftData { price = 2000 }, new DraftData { price = 900 },
        });
        for (int level = 0; level <= GlobeData.UpgradeLevel; level++)
        {
            Tables.UpgradeCostDataList.UpgradeCost.Add(new UpgradeCostData { level = level, money = 100 * level, gem = level });
        }

        Tables.BatterDataList.Players = new List<PlayerData>
        {
            new() { ID = 110, OverallRating = 10 }, new() { ID = 102, OverallRating = 2 }, new() { ID = 101, OverallRating = 1 },
        };
    }

    public RecordingPreferenceStore Preferences { get; } = new();

    public StoreManager Store { get; }

    public StorageManager Tables { get; } = new();

    public RecordingShell Shell { get; } = new();

    public MyTeamData Team => Store.myTeamData;

    public ShopPurchases Shop => new(Tables, Store, Shell);

    public PurchaseCredits Credits => new(Store, Shell);

    public RewardCredits Rewards => new(Tables, Team, Shell);
}
