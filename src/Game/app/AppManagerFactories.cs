using Pralix.Data;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.App;

/// <summary>
/// How <see cref="AppManager"/> makes its managers. The game uses the plain constructors; a start-up test swaps
/// in recording factories to watch the order without changing it.
/// </summary>
internal sealed class AppManagerFactories
{
    /// <summary>Makes the game builder.</summary>
    public Func<GameManager> NewGameManager { get; init; } = static () => new GameManager();

    /// <summary>Makes the data-table manager (its tables are loaded right after).</summary>
    public Func<StorageManager> NewStorageManager { get; init; } = static () => new StorageManager();

    /// <summary>Makes the saved-progress store, which reads the saved records as it is made.</summary>
    public Func<StoreManager> NewStoreManager { get; init; } = static () => new StoreManager();
}
