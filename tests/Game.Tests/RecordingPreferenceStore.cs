using Pralix.Engine;

namespace Pralix.Game.Tests;

/// <summary>
/// The tests' preference store: values in memory, plus what the game did with them, namely the keys read (each
/// once, in the order first read), every key written (in order, repeats included), the number of flushes and
/// the text of every string key at each flush.
/// </summary>
public sealed class RecordingPreferenceStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    public List<string> KeysRead { get; } = new();

    public List<string> WriteLog { get; } = new();

    public int SaveCount { get; private set; }

    /// <summary>At each flush, in order, the text every string key held then.</summary>
    public List<IReadOnlyDictionary<string, string>> Flushes { get; } = new();

    public bool HasKey(string key) => Read(key, inner.HasKey(key));

    public int GetInt(string key, int defaultValue = 0) => Read(key, inner.GetInt(key, defaultValue));

    public float GetFloat(string key, float defaultValue = 0f) => Read(key, inner.GetFloat(key, defaultValue));

    public string GetString(string key, string defaultValue = "") => Read(key, inner.GetString(key, defaultValue));

    public void SetInt(string key, int value) => Written(key).inner.SetInt(key, value);

    public void SetFloat(string key, float value) => Written(key).inner.SetFloat(key, value);

    public void SetString(string key, string value)
    {
        strings[key] = value;
        Written(key).inner.SetString(key, value);
    }

    public void DeleteKey(string key)
    {
        strings.Remove(key);
        inner.DeleteKey(key);
    }

    public void Save()
    {
        SaveCount++;
        Flushes.Add(new Dictionary<string, string>(strings, StringComparer.Ordinal));
        inner.Save();
    }

    private T Read<T>(string key, T value)
    {
        if (!KeysRead.Contains(key))
        {
            KeysRead.Add(key);
        }

        return value;
    }

    private RecordingPreferenceStore Written(string key)
    {
        WriteLog.Add(key);
        return this;
    }
}
