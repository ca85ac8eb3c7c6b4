using System.Globalization;
using Pralix.Engine;

namespace Pralix.Saves;

/// <summary>
/// Keeps the text of a saved record that cannot be read, so the player's progress is never lost: a copy
/// goes under "&lt;key&gt;.corrupt" (numbered when an earlier copy is kept there) in the preference storage
/// and, when a folder is known, into a timestamped file there. The live key is left as it is until the next save.
/// </summary>
public sealed class UnreadableRecordKeeper
{
    /// <summary>A keeper that copies inside the preference storage only.</summary>
    public static readonly UnreadableRecordKeeper PreferencesOnly = new(null);

    public UnreadableRecordKeeper(string? folder)
    {
        Folder = folder;
    }

    /// <summary>Where the timestamped copies go; none keeps copies in the preference storage only.</summary>
    public string? Folder { get; }

    /// <summary>The preference key of the kept copy of a record.</summary>
    public static string CopyKey(string prefsKey) => prefsKey + ".corrupt";

    /// <summary>Keeps the text and logs which record could not be read and why.</summary>
    public void Keep(string prefsKey, string text, string reason)
    {
        string copyKey = FreeCopyKey(prefsKey, text);
        Prefs.SetString(copyKey, text);
        string? file = WriteFile(prefsKey, text);
        Log.Error("Saved record \"" + prefsKey + "\" cannot be read (" + reason + "); its text is kept under \""
            + copyKey + "\"" + (file is null ? "" : " and in " + file) + ", and a new record is used.");
    }

    /// <summary>Keeps the text of a record whose impossible values were brought back into range, and logs it.</summary>
    public void KeepRepaired(string prefsKey, string text)
    {
        string copyKey = FreeCopyKey(prefsKey, text);
        Prefs.SetString(copyKey, text);
        string? file = WriteFile(prefsKey, text);
        Log.Warning("Saved record \"" + prefsKey + "\" held values out of range, brought back into range; its text as read is kept under \""
            + copyKey + "\"" + (file is null ? "" : " and in " + file) + ".");
    }

    /// <summary>
    /// The key for a kept text: "&lt;key&gt;.corrupt", or when that already keeps another text, the first of
    /// "&lt;key&gt;.corrupt.2", ".3"… that is free or keeps the same text. A copy kept by an earlier start may
    /// be the only one left, so it is never overwritten.
    /// </summary>
    private static string FreeCopyKey(string prefsKey, string text)
    {
        string first = CopyKey(prefsKey);
        string key = first;
        for (int n = 2; Prefs.HasKey(key) && !string.Equals(Prefs.GetString(key), text, StringComparison.Ordinal); n++)
            key = first + "." + n.ToString(CultureInfo.InvariantCulture);
        return key;
    }

    private string? WriteFile(string prefsKey, string text)
    {
        if (Folder is null)
            return null;
        try
        {
            Directory.CreateDirectory(Folder);
            string stamp = DeviceClock.LocalNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            string path = Path.Combine(Folder, prefsKey + ".corrupt-" + stamp + ".json");
            for (int n = 2; File.Exists(path); n++)
                path = Path.Combine(Folder, prefsKey + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture) + ".json");
            File.WriteAllText(path, text);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Cannot keep a copy of \"" + prefsKey + "\" in " + Folder + ": " + e.Message);
            return null;
        }
    }
}
