using Pralix.Engine;

namespace Pralix.Saves;

/// <summary>
/// Holds the player's three saved records for the whole run and writes them back after each change.
/// A record that cannot be read at start-up is kept aside first (see <see cref="UnreadableRecordKeeper"/>)
/// and replaced by a fresh one; <see cref="unreadableRecordFound"/> then tells the front end to say so. It is
/// also set when the preferences file itself could not be read and was kept aside.
/// </summary>
public sealed class StoreManager
{
    /// <summary>The saved settings.</summary>
    public SettingData settingData;

    /// <summary>The saved unfinished games.</summary>
    public GameDataList gameDataList;

    /// <summary>The player's saved progress.</summary>
    public MyTeamData myTeamData;

    /// <summary>
    /// Set when a saved record, or the whole preferences file, could not be read at start-up and a fresh one
    /// took its place; the front end shows the player one message about it and clears the flag.
    /// </summary>
    public bool unreadableRecordFound;

    /// <summary>The keys of the records that could not be read at start-up, in load order.</summary>
    public readonly List<string> unreadableRecordKeys = new();

    /// <summary>Loads the three records; unreadable texts are kept beside the preferences file when it has one.</summary>
    public StoreManager()
        : this(new UnreadableRecordKeeper(PreferencesFolder()))
    {
    }

    /// <summary>Loads "SettingData", "GameDataList" and "MyTeamData", in that order.</summary>
    public StoreManager(UnreadableRecordKeeper keeper)
    {
        unreadableRecordFound = Prefs.Store is FilePreferenceStore { FoundUnreadableFile: true };
        settingData = Load<SettingData>(SettingData.prefsKey, keeper);
        gameDataList = Load<GameDataList>(GameDataList.prefsKey, keeper);
        myTeamData = Load<MyTeamData>(MyTeamData.prefsKey, keeper);
    }

    /// <summary>Writes "MyTeamData", "SettingData" and "GameDataList", in that order, then flushes once.</summary>
    public void Save()
    {
        myTeamData.Save(MyTeamData.prefsKey);
        settingData.Save(SettingData.prefsKey);
        gameDataList.Save(GameDataList.prefsKey);
        Prefs.Save();
    }

    /// <summary>Flushes the preference storage only.</summary>
    public void SaveFlush() => Prefs.Save();

    private T Load<T>(string prefsKey, UnreadableRecordKeeper keeper) where T : RWData, new()
    {
        T record = RWData.Load<T>(prefsKey, keeper, out bool unreadable);
        if (unreadable)
        {
            unreadableRecordFound = true;
            unreadableRecordKeys.Add(prefsKey);
        }
        return record;
    }

    /// <summary>The folder of the preferences file, when the preferences live in one.</summary>
    private static string? PreferencesFolder() => Prefs.Store is FilePreferenceStore file ? file.Directory : null;
}
