namespace Pralix.Engine;

/// <summary>Preferences held in memory only; counts flushes so tests can check them.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly bool recordWrites;

    /// <summary>A store that keeps <see cref="WriteLog"/> unless <paramref name="recordWrites"/> is false.</summary>
    public MemoryPreferenceStore(bool recordWrites = true) => this.recordWrites = recordWrites;

    public int SaveCount { get; private set; }

    /// <summary>Every key written, in the order of the writes (repeats included).</summary>
    public List<string> WriteLog { get; } = new();

    public IReadOnlyDictionary<string, object> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out object? v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? "");

    public void DeleteKey(string key) => values.Remove(key);

    public void Save() => SaveCount++;

    private void Set(string key, object value)
    {
        values[key] = value;
        if (recordWrites)
        {
            WriteLog.Add(key);
        }
    }
}
