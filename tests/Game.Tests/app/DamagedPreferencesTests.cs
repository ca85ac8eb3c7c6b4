/*
 * Starts the game on preferences files that are broken in many ways and checks what is left on
 * disk, in the log and in the loaded records. SoundFile makes good bytes in a scratch folder,
 * Damage alters them, and a test writes the result where the game will look. StartGame then opens
 * a file store there and runs the first frames, and AssertLaterSavesKeep saves again and rereads
 * the folder. The preference store and the device clock are static, so they must be set before the
 * start, and Dispose puts the clock back.
 */
using System.Text;
using System.Text.Json.Nodes;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Scenes;

namespace Pralix.Game.Tests.App;

/// <summary>
/// Damaged preferences files through the game's own start: a file store on a real folder, the first scene, the
/// tables, the saved records and the first frame's save. Nothing may escape, the damaged bytes are kept aside, the
/// player is told, and no later save replaces the kept copy.
/// </summary>
public sealed class DamagedPreferencesTests : AppCoreTestBase
{
    /// <summary>
    /// This is the time set on the manual clock in the constructor, in the form used in the kept
    /// copy's name. The two must be changed together, or the tests look for the wrong file.
    /// </summary>
    private const string Stamp = "20260304-050607";

    /// <summary>
    /// A new random name for each test keeps tests that run in parallel out of each other's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pralix-damaged-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the clock that was there
    /// before the constructor replaces it.
    /// </summary>
    private readonly IDeviceClock previousClock = DeviceClock.Source;

    public DamagedPreferencesTests()
    {
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2026, 3, 4, 5, 6, 7));
        Resources.ClearOverrides();
    }

    private string PrefsFile => Path.Combine(folder, FilePreferenceStore.FileName);

    private string Aside => PrefsFile + ".unreadable-" + Stamp;

    public override void Dispose()
    {
        DeviceClock.Source = previousClock;
        // A test that fails early may not have made the folder yet, and deleting a missing folder
        // would throw and hide the real failure.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }

        base.Dispose();
    }

    /// <summary>Each damage as a change of the bytes of a sound file written by a first start.</summary>
    public static TheoryData<string> Damages => new()
    {
        "truncated after 1 byte", "truncated at a third", "truncated at the half", "truncated before the last byte",
        "bad byte in a key", "bad byte in a section name", "bad byte in a value",
        "SettingData as null", "SettingData as a number", "SettingData as an object", "SettingData as an array",
        "GameDataList as null", "GameDataList as a number", "GameDataList as an object", "GameDataList as an array",
        "MyTeamData as null", "MyTeamData as a number", "MyTeamData as an object", "MyTeamData as an array",
        "empty file",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_reported_and_never_saved_over(string damage)
    {
        // SoundFile also creates the folder, so it has to run before the write on the next line.
        byte[] damaged = Damage(SoundFile(), damage);
        File.WriteAllBytes(PrefsFile, damaged);
        using LogCapture log = Log.Capture();

        AppManager app = StartGame();

        // The kept copy is compared byte for byte, so it has to be the damaged file itself and not
        // a repaired or rewritten form.
        Assert.Equal(damaged, File.ReadAllBytes(Aside));
        Assert.True(app.StoreManager.unreadableRecordFound);
        Assert.Contains(log.Errors, e => e.Contains("could not be read", StringComparison.Ordinal) && e.EndsWith("kept as " + Aside, StringComparison.Ordinal));
        AssertLaterSavesKeep(app, () => Assert.Equal(damaged, File.ReadAllBytes(Aside)));
    }

    [Fact]
    public void A_folder_named_like_the_file_is_kept_aside_and_the_game_starts_fresh()
    {
        // This makes a folder, with its parents, at the very path where the store expects its
        // file. The note inside shows later that the folder was moved aside with its contents.
        Directory.CreateDirectory(PrefsFile);
        File.WriteAllText(Path.Combine(PrefsFile, "note.txt"), "mine");
        using LogCapture log = Log.Capture();

        AppManager app = StartGame();

        Assert.Equal("mine", File.ReadAllText(Path.Combine(Aside, "note.txt")));
        Assert.True(app.StoreManager.unreadableRecordFound);
        Assert.Contains(log.Errors, e => e.EndsWith("(it is a folder); kept as " + Aside, StringComparison.Ordinal));
        AssertLaterSavesKeep(app, () => Assert.Equal("mine", File.ReadAllText(Path.Combine(Aside, "note.txt"))));
    }

    [Fact]
    public void With_a_backup_the_progress_comes_back_from_it()
    {
        // The unusual amount marks the backup: a fresh team made by SoundFile has 0, so 4321 after
        // the start can only come from the .bak file.
        byte[] sound = SoundFile(money: 4321);
        File.WriteAllBytes(PrefsFile + ".bak", sound);
        File.WriteAllBytes(PrefsFile, Damage(sound, "MyTeamData as null"));
        using ExpectedErrors log = TestLog.Expect(
            "Preferences file " + PrefsFile + " could not be read (bad value for \"MyTeamData\" in \"strings\": a text is expected, not null); kept as " + Aside);

        AppManager app = StartGame();

        Assert.Equal(4321, app.StoreManager.myTeamData.money);
        // The flag is set although the progress came back, so the player is still told about the
        // damaged file.
        Assert.True(app.StoreManager.unreadableRecordFound);
        Assert.True(File.Exists(Aside));
    }

    /// <summary>Starts the game as the desktop program does, up to its first frame (which saves).</summary>
    private AppManager StartGame()
    {
        // The store must be in place before the start, which reads the saved records through it.
        // It replaces the recording store of the base class.
        Prefs.Store = new FilePreferenceStore(folder);
        GameScenes.Start();
        Host.RunFrames(2);
        AppManager app = AppManager.instance!;
        // The flag turns true when the first frame sets up the team, or comes back true from a
        // backup, so this stops a test whose start did not get that far.
        Assert.True(app.StoreManager.myTeamData.isFirst, "the first frame did not set up the team");
        return app;
    }

    /// <summary>Two more saves: the kept copy stays as it was, and the new file reads.</summary>
    private void AssertLaterSavesKeep(AppManager app, Action keptCopyIsIntact)
    {
        // The second save meets a file the first one wrote, so a kept copy that survives one save
        // by chance is still checked against the next.
        app.StoreManager.Save();
        app.StoreManager.Save();
        keptCopyIsIntact();
        // A new store has to read the file from disk, so the check does not rest on values the
        // running game holds in memory.
        var reopened = new FilePreferenceStore(folder);
        Assert.False(reopened.FoundUnreadableFile);
        Assert.True(reopened.HasKey(MyTeamData.prefsKey));
    }

    /// <summary>The bytes of a sound file: the first start of a new team, saved without going through the scenes.</summary>
    private byte[] SoundFile(int money = 0)
    {
        // The good file is made in a folder of its own, so nothing else the store may write there
        // ends up beside the file under test. Just the bytes are handed over.
        string scratch = folder + "-sound";
        try
        {
            // The order matters: the store manager works on the current preference store, and the
            // first start needs the tables loaded. The money is set after the first start has run,
            // so that the set-up cannot overwrite it, and before the save that writes it to disk.
            Prefs.Store = new FilePreferenceStore(scratch);
            var tables = new StorageManager();
            tables.LoadPlayerData();
            var store = new StoreManager(UnreadableRecordKeeper.PreferencesOnly);
            new FirstStart(store, tables).Run();
            store.myTeamData.money = money;
            store.Save();
            Directory.CreateDirectory(folder);
            return File.ReadAllBytes(Path.Combine(scratch, FilePreferenceStore.FileName));
        }
        finally
        {
            // The static store is put back even when a step above throws, so later code does not
            // write into the deleted scratch folder.
            Prefs.Store = Preferences;
            Directory.Delete(scratch, true);
        }
    }

    private static byte[] Damage(byte[] sound, string damage)
    {
        string text = Encoding.UTF8.GetString(sound);
        // The damages to raw bytes return from the switch. The names of the form "record as kind"
        // fall through to the JSON part below.
        switch (damage)
        {
            case "truncated after 1 byte": return sound[..1];
            // A range on an array makes a new array, so the sound bytes stay whole. The division
            // drops the remainder.
            case "truncated at a third": return sound[..(sound.Length / 3)];
            case "truncated at the half": return sound[..(sound.Length / 2)];
            case "truncated before the last byte": return sound[..^1];
            // Offsets count from the opening quote of the marker, so 3 hits the T of MyTeamData
            // and, in the next case, 4 hits the i of strings.
            case "bad byte in a key": return WithBadByte(sound, "\"MyTeamData\"", 3);
            case "bad byte in a section name": return WithBadByte(sound, "\"strings\"", 4);
            // The marker is 16 bytes long and ends with the brace that opens the record, so offset
            // 20 is the fifth byte after the brace, inside the value.
            case "bad byte in a value": return WithBadByte(sound, "\"MyTeamData\": \"{", 20);
            case "empty file": return Array.Empty<byte>();
        }

        // "GameDataList as a number" splits into the record's key and the kind, and the entry
        // becomes 7. The file stays valid JSON; just the type of that one value is wrong, as the
        // records are stored as texts.
        string[] parts = damage.Split(" as ");
        JsonNode root = JsonNode.Parse(text)!;
        root["strings"]![parts[0]] = parts[1] switch
        {
            "null" => null,
            "a number" => JsonValue.Create(7),
            "an object" => new JsonObject { ["money"] = 7 },
            "an array" => new JsonArray(1, 2),
            _ => throw new ArgumentException(damage),
        };
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>The bytes with the one at <paramref name="offset"/> from the start of <paramref name="marker"/> made 0xFF.</summary>
    private static byte[] WithBadByte(byte[] sound, string marker, int offset)
    {
        // The search runs on bytes, not on text, so the position can be used directly as an index
        // and the first match is taken.
        int at = sound.AsSpan().IndexOf(Encoding.UTF8.GetBytes(marker));
        // Without this check a missing marker would give -1, and the bad byte would land near the
        // start of the file and test something else.
        Assert.True(at >= 0, marker + " is not in the sound file");
        byte[] damaged = (byte[])sound.Clone();
        // 0xFF does not occur anywhere in valid UTF-8, so the file is broken at this byte whatever
        // stands around it.
        damaged[at + offset] = 0xFF;
        return damaged;
    }
}
