using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>One team's or one player's statistics: counters keyed by the statistic's name; a missing key reads 0.</summary>
public sealed class Stats
{
    /// <summary>Statistic name to value, in the order the keys were first written.</summary>
    public Dictionary<string, int> Items = new(StringComparer.Ordinal);

    internal static readonly JsonRecordSchema<Stats> Json = new JsonRecordSchema<Stats>()
        .Member("Items", s => s.Items, (s, v) => s.Items = v!, JsonCodecs.IntTable);

    /// <summary>Adds the value to the statistic (a missing one counts as 0).</summary>
    public void AddTo(EStats key, int value) => AddTo(StatNames.Of(key), value);

    /// <inheritdoc cref="AddTo(EStats, int)"/>
    public void AddTo(string key, int value) => Items[key] = Get(key) + value;

    /// <summary>Stores the value, replacing or adding the statistic.</summary>
    public void Set(EStats key, int value) => Set(StatNames.Of(key), value);

    /// <inheritdoc cref="Set(EStats, int)"/>
    public void Set(string key, int value) => Items[key] = value;

    /// <summary>The statistic's value; 0 when it was never written.</summary>
    public int Get(EStats key) => Get(StatNames.Of(key));

    /// <inheritdoc cref="Get(EStats)"/>
    public int Get(string key) => Items.TryGetValue(key, out int value) ? value : 0;

    internal void Normalize() => Items ??= new Dictionary<string, int>(StringComparer.Ordinal);
}
