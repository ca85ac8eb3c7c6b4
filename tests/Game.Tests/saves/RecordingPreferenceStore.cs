/*
 * Forwards each call to a memory store and notes the key of every string read, so a test can check
 * what was loaded and in which order. Integer and float reads and HasKey leave no trace in Reads.
 */
using Pralix.Engine;

namespace Pralix.Game.Tests.Saves;

/// <summary>An in-memory preference store that also records the keys read, in order.</summary>
internal sealed class RecordingPreferenceStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();

    public List<string> Reads { get; } = new();

    /// <summary>
    /// Lets a test seed or inspect values without adding to Reads.
    /// </summary>
    public MemoryPreferenceStore Inner => inner;

    public bool HasKey(string key) => inner.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "")
    {
        // Noted before the lookup, so a key with no value is recorded too.
        Reads.Add(key);
        return inner.GetString(key, defaultValue);
    }

    public void SetInt(string key, int value) => inner.SetInt(key, value);

    public void SetFloat(string key, float value) => inner.SetFloat(key, value);

    public void SetString(string key, string value) => inner.SetString(key, value);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void Save() => inner.Save();
}
