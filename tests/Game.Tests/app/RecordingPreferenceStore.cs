/*
 * Wraps another preference store and passes each operation on to it, noting the keys that are
 * read. Reads go through the private Read helper, while writes, deletes and saves are forwarded
 * without a note.
 */
using Pralix.Engine;
using Pralix.Game.Tests.Kits;

namespace Pralix.Game.Tests.App;

/// <summary>A preference store that notes, in the order first read, every key that is read.</summary>
internal sealed class RecordingPreferenceStore : IPreferenceStore
{
    private readonly IPreferenceStore inner;

    public RecordingPreferenceStore(IPreferenceStore inner)
    {
        this.inner = inner;
    }

    public List<string> KeysRead { get; } = new();

    /// <summary>
    /// Asking whether a key exists counts as a read too. The inner store is called first, so a key
    /// whose lookup throws is not noted.
    /// </summary>
    public bool HasKey(string key) => Read(key, inner.HasKey(key));

    public int GetInt(string key, int defaultValue = 0) => Read(key, inner.GetInt(key, defaultValue));

    public float GetFloat(string key, float defaultValue = 0f) => Read(key, inner.GetFloat(key, defaultValue));

    public string GetString(string key, string defaultValue = "") => Read(key, inner.GetString(key, defaultValue));

    public void SetInt(string key, int value) => inner.SetInt(key, value);

    public void SetFloat(string key, float value) => inner.SetFloat(key, value);

    public void SetString(string key, string value) => inner.SetString(key, value);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void Save() => inner.Save();

    private T Read<T>(string key, T value)
    {
        // Keeps first-read order without repeats: reading A, B, A leaves A, B.
        if (!KeysRead.Contains(key))
        {
            KeysRead.Add(key);
        }

        return value;
    }
}
