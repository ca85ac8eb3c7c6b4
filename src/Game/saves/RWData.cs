using Pralix.Engine;

namespace Pralix.Saves;

/// <summary>
/// Base of the records kept as JSON text in the preference storage. A record's saved form is the
/// member list it declares beside its fields; its private members are never saved.
/// </summary>
public abstract class RWData
{
    /// <summary>The record's JSON text.</summary>
    public string ToJsonString() => WriteJson();

    /// <summary>Stores the record's text under the preference key; the caller flushes the storage.</summary>
    public void Save(string prefsKey) => Prefs.SetString(prefsKey, ToJsonString());

    /// <summary>
    /// The record stored under the key, or a new one when the key is absent or empty. A text that
    /// cannot be read is first kept aside under "&lt;key&gt;.corrupt" (numbered when that key already keeps
    /// another text) and logged; a new record is returned.
    /// </summary>
    public static T Load<T>(string prefsKey) where T : RWData, new() =>
        Load<T>(prefsKey, UnreadableRecordKeeper.PreferencesOnly, out _);

    /// <summary>
    /// As <see cref="Load{T}(string)"/>, keeping an unreadable text with <paramref name="keeper"/> and
    /// telling whether that happened. A record read back is normalised (see <see cref="Normalize"/>); when that
    /// brought a value back into range, the text as read is kept with <paramref name="keeper"/> too.
    /// </summary>
    public static T Load<T>(string prefsKey, UnreadableRecordKeeper keeper, out bool unreadable) where T : RWData, new()
    {
        unreadable = false;
        string text = Prefs.GetString(prefsKey, "");
        var record = new T();
        if (text.Length == 0)
            return record;
        if (record.ReadJson(text, out string? error))
        {
            int repairsBefore = SavedRange.Repairs;
            record.Normalize();
            if (SavedRange.Repairs != repairsBefore)
                keeper.KeepRepaired(prefsKey, text);
            return record;
        }
        unreadable = true;
        keeper.Keep(prefsKey, text, error ?? "unreadable");
        return new T();
    }

    private protected abstract string WriteJson();

    /// <summary>Reads the text into this record, built by its constructor; false, with the reason, when it cannot.</summary>
    private protected abstract bool ReadJson(string text, out string? error);

    /// <summary>
    /// Repairs what a hand-edited or older text can leave: arrays padded to their fixed lengths, a new
    /// record where null means nothing, and indices back in range (with a log line).
    /// </summary>
    internal virtual void Normalize()
    {
    }
}
