using System.Globalization;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>Statistics of many players, keyed by the player's ID in decimal digits.</summary>
public sealed class DictionaryOfStats
{
    /// <summary>Player key to that player's statistics, in the order the players were first written.</summary>
    public Dictionary<string, Stats> Items = new(StringComparer.Ordinal);

    internal static readonly JsonRecordSchema<DictionaryOfStats> Json = new JsonRecordSchema<DictionaryOfStats>()
        .Member("Items", d => d.Items, (d, v) => d.Items = v!, JsonCodecs.TableOf(Stats.Json));

    /// <summary>The player key of an ID: its decimal digits.</summary>
    public static string KeyOf(int playerId) => playerId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds to one statistic of a player, creating the player and the statistic as needed.</summary>
    public void AddTo(int key, EStats statKey, int valueToAdd) => AddTo(KeyOf(key), StatNames.Of(statKey), valueToAdd);

    /// <inheritdoc cref="AddTo(int, EStats, int)"/>
    public void AddTo(string key, EStats statKey, int valueToAdd) => AddTo(key, StatNames.Of(statKey), valueToAdd);

    /// <inheritdoc cref="AddTo(int, EStats, int)"/>
    public void AddTo(string key, string statKey, int valueToAdd) => StatsOf(key).AddTo(statKey, valueToAdd);

    /// <summary>Sets one statistic of a player, creating the player as needed.</summary>
    public void Set(int key1, EStats statKey, int statValue) => Set(KeyOf(key1), StatNames.Of(statKey), statValue);

    /// <inheritdoc cref="Set(int, EStats, int)"/>
    public void Set(string key, EStats statKey, int statValue) => Set(key, StatNames.Of(statKey), statValue);

    /// <inheritdoc cref="Set(int, EStats, int)"/>
    public void Set(string key, string statKey, int statValue) => StatsOf(key).Set(statKey, statValue);

    /// <summary>One statistic of a player; 0 when the player or the statistic is missing (nothing is created).</summary>
    public int Get(int key1, EStats statKey) => Get(KeyOf(key1), StatNames.Of(statKey));

    /// <inheritdoc cref="Get(int, EStats)"/>
    public int Get(string key, EStats statKey) => Get(key, StatNames.Of(statKey));

    /// <inheritdoc cref="Get(int, EStats)"/>
    public int Get(string key, string statKey) => Items.TryGetValue(key, out Stats? stats) ? stats.Get(statKey) : 0;

    private Stats StatsOf(string key)
    {
        if (!Items.TryGetValue(key, out Stats? stats))
        {
            stats = new Stats();
            Items.Add(key, stats);
        }
        return stats;
    }

    internal void Normalize()
    {
        Items ??= new Dictionary<string, Stats>(StringComparer.Ordinal);
        List<string>? missing = null;
        foreach (KeyValuePair<string, Stats> entry in Items)
        {
            if (entry.Value is null)
                (missing ??= new List<string>()).Add(entry.Key);
            else
                entry.Value.Normalize();
        }
        // A player saved as null keeps his place with empty statistics.
        foreach (string key in missing ?? Enumerable.Empty<string>())
            Items[key] = new Stats();
    }
}
