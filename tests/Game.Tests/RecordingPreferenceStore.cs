using Pralix.Engine;

namespace Pralix.Game.Tests;

/// <summary>
/// The tests' preference store: values in memory, plus what the game did with them, namely the keys read (each
/// once, in the order first read), every key written (in order, repeats included) and the number of flushes.
/// </summary>
public sealed class RecordingPreferenceStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();

    public List<string> KeysRead { get; } = new();

    public List<string> WriteLog { get; } = new();

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => Read(key, inner.HasKey(key));

    public int GetInt(string key, int defaultValue = 0) => Read(key, inner.GetInt(key, defaultValue));

    public float GetFloat(string key, float defaultValue = 0f) => Read(key, inner.GetFloat(key, defaultValue));

    public string GetString(string key, string defaultValue = "") => Read(key, inner.GetString(key, defaultValue));

    public void SetInt(string key, int value) => Written(key).inner.SetInt(key, value);

    public void SetFloat(string key, float value) => Written(key).inner.SetFloat(key, value);

    public void SetString(string key, string value) => Written(key).inner.SetString(key, value);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void Save()
    {
        SaveCount++;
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
