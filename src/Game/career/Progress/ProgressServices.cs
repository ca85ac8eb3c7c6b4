using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The running game's managers as the progress records reach them. A record operation called with no
/// application object logs one line and does nothing (the tables and saved records live there).
/// </summary>
internal static class ProgressServices
{
    /// <summary>The data tables, or null with an error line naming <paramref name="operation"/>.</summary>
    public static StorageManager? Tables(string operation)
    {
        StorageManager? tables = AppManager.instance?.StorageManager;
        if (tables is null)
        {
            Log.Error(operation + ": the data tables are not loaded");
        }

        return tables;
    }

    /// <summary>The saved records, or null with an error line naming <paramref name="operation"/>.</summary>
    public static StoreManager? Store(string operation)
    {
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store is null)
        {
            Log.Error(operation + ": the saved records are not loaded");
        }

        return store;
    }

    /// <summary>The front end's hooks; read only after <see cref="Store"/> found the application object.</summary>
    private static IShellHooks Hooks => AppManager.instance!.ShellHooks;

    /// <summary>The kind of the game being played or last played; null before the first game.</summary>
    public static EMatchType? ActiveMode => AppManager.instance?.ActiveGame?.Matchup;

    /// <summary>The shop purchases over <paramref name="tables"/> and the saved records; null without them.</summary>
    public static ShopPurchases? Shop(StorageManager tables, string operation) =>
        Store(operation) is { } store ? new ShopPurchases(tables, store, Hooks) : null;

    /// <summary>The platform and video credits into the saved records; null without them.</summary>
    public static PurchaseCredits? Credits(string operation) =>
        Store(operation) is { } store ? new PurchaseCredits(store, Hooks) : null;

    /// <summary>The reward credits into the progress record; null without it.</summary>
    public static RewardCredits? Rewards(StorageManager tables, string operation) =>
        Store(operation) is { } store ? new RewardCredits(tables, store.myTeamData, Hooks) : null;

    /// <summary>The trade of the inactive players; null without the saved records.</summary>
    public static InactiveTrade? Trade(StorageManager tables, string operation) =>
        Store(operation) is { } store ? new InactiveTrade(tables, store, Hooks) : null;

    /// <summary>The simulation of whole games over the player tables; null without the application object.</summary>
    public static MatchSimulation? Simulation(string operation) =>
        Tables(operation) is { } tables && AppManager.instance is { } app ? new MatchSimulation(tables, app.score) : null;
}
