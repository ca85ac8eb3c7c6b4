/*
 * Forwards each call to the store held in the current world's state. The store is looked up anew
 * every time, so a change of world or store takes effect at the next call.
 */
namespace Pralix.Engine;

/// <summary>
/// The preference storage the game reads and writes: the current world's store (in memory until the host
/// chooses the backing store).
/// </summary>
public static class Prefs
{
    public static IPreferenceStore Store
    {
        get => World.Current.GetState<PrefsState>().Store;
        // Replacing the store copies nothing: values set in the earlier one are not carried over.
        // Null is refused here so that the forwarding methods need no check.
        set => World.Current.GetState<PrefsState>().Store = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void Save() => Store.Save();

    private sealed class PrefsState
    {
        /// <summary>
        /// Until a store is assigned, Save reaches this one, whose Save writes nothing.
        /// </summary>
        public IPreferenceStore Store = new MemoryPreferenceStore();
    }
}
