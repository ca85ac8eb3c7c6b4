/*
 * Checks the preference file through its whole life: values survive a save and reopen, a save
 * keeps the previous file as a backup, and a file that cannot be read is set aside, not lost.
 * Tests write with one store and check with a new one on the same folder, so that results come
 * from disk and not from memory. Damaged files are written directly to PrefsFile before a store
 * opens them, since reading, setting aside and falling back to the backup happen in the
 * constructor.
 */
namespace Pralix.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "pralix-prefs-" + Guid.NewGuid().ToString("N"));
    // The variable the data-folder test sets; no other test reads it.
    private const string OverrideVariable = "PRALIX_ENGINE_TEST_DATA_DIR";

    public FilePreferenceStoreTests()
    {
        World.Reset();
        // Set-aside names carry the device time, so this fixed clock makes them predictable: the
        // suffix becomes 20240506-070809.
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2024, 5, 6, 7, 8, 9));
    }

    private string PrefsFile => Path.Combine(directory, FilePreferenceStore.FileName);

    public void Dispose()
    {
        // Environment variables belong to the whole process, so the override is cleared after each
        // test.
        Environment.SetEnvironmentVariable(OverrideVariable, null);
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void ValuesSurviveASaveAndAReopenInTheDataDirectory()
    {
        var store = new FilePreferenceStore(directory);
        store.SetInt("hitScore", -12);
        store.SetFloat("volume", 0.1f);
        // JSON has no number for NaN, so this value survives only if the store writes it in
        // another form.
        store.SetFloat("odd", float.NaN);
        store.SetString("MyTeamData", "{\"name\":\"Équipe \\\"A\\\"\"}\nline two");
        store.SetString("gone", "x");
        // Set and then deleted before the save, so the key must not reach the file.
        store.DeleteKey("gone");
        store.Save();

        var reopened = new FilePreferenceStore(directory);

        Assert.Equal(PrefsFile, reopened.FilePath);
        Assert.Equal(-12, reopened.GetInt("hitScore"));
        Assert.Equal(0.1f, reopened.GetFloat("volume"));
        Assert.True(float.IsNaN(reopened.GetFloat("odd")));
        Assert.Equal("{\"name\":\"Équipe \\\"A\\\"\"}\nline two", reopened.GetString("MyTeamData"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(7, reopened.GetInt("hitScore2", 7));
        Assert.Contains("\"hitScore\": -12", File.ReadAllText(PrefsFile));
    }

    [Fact]
    public void TextsLongerThanTheWriteBufferAndManyKeysSurviveASave()
    {
        // About 429,000 characters, with quotes, backslashes, newlines and a two-byte letter in
        // every piece, so escapes and multi-byte letters turn up all along the text, wherever a
        // buffer happens to end.
        string longText = string.Concat(Enumerable.Range(0, 20_000).Select(i => "{\"n\":" + i + ",\"é\":\"a\\b\"}\n"));
        var store = new FilePreferenceStore(directory);
        store.SetString("MyTeamData", longText);
        for (int i = 0; i < 300; i++)
        {
            store.SetInt("key" + i, i);
        }

        store.Save();
        // The second save turns the first file into the backup. Nothing changed in between, so the
        // two must match byte for byte, which also needs a stable key order.
        store.Save();
        var reopened = new FilePreferenceStore(directory);

        Assert.Equal(longText, reopened.GetString("MyTeamData"));
        Assert.All(Enumerable.Range(0, 300), i => Assert.Equal(i, reopened.GetInt("key" + i)));
        Assert.Equal(File.ReadAllBytes(PrefsFile), File.ReadAllBytes(store.BackupPath));
    }

    [Fact]
    public void SavingReplacesTheFileWholeAndKeepsThePreviousOneAsBackup()
    {
        var store = new FilePreferenceStore(directory);
        store.SetInt("n", 1);
        store.Save();
        store.SetInt("n", 2);
        store.Save();

        Assert.Equal(2, new FilePreferenceStore(directory).GetInt("n"));
        Assert.Contains("\"n\": 1", File.ReadAllText(store.BackupPath));
        // Exactly two files may remain, so a temporary file left behind by a save fails here.
        Assert.Equal(
            new[] { FilePreferenceStore.FileName, FilePreferenceStore.FileName + ".bak" },
            Directory.GetFiles(directory).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The cases cover a file cut short, text that is not JSON, a wrong value type, an unknown
    /// format number, a root that is not an object, strings given as null, number, object or array,
    /// and a key with half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("{\"format\": 1, \"ints\": {\"n\": 3")]
    [InlineData("not json at all")]
    [InlineData("{\"format\": 1, \"ints\": {\"n\": \"three\"}}")]
    [InlineData("{\"format\": 9, \"ints\": {}}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"format\": 1, \"strings\": {\"MyTeamData\": null}}")]
    [InlineData("{\"format\": 1, \"strings\": {\"MyTeamData\": 12}}")]
    [InlineData("{\"format\": 1, \"strings\": {\"MyTeamData\": {\"money\": 3}}}")]
    [InlineData("{\"format\": 1, \"strings\": {\"MyTeamData\": [\"a\"]}}")]
    [InlineData("{\"format\": 1, \"strings\": {\"My\\udc00Team\": \"x\"}}")]
    public void AnUnreadableFileIsMovedAsideReportedAndNeverOverwritten(string content)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(PrefsFile, content);
        using LogCapture log = Log.Capture();

        var store = new FilePreferenceStore(directory);
        store.SetInt("n", 5);
        // The bad file was moved when the store opened, so this save writes to a free path and the
        // old content stays in the set-aside copy.
        store.Save();

        string aside = PrefsFile + ".unreadable-20240506-070809";
        Assert.True(store.FoundUnreadableFile);
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(log.Errors);
        Assert.StartsWith("Preferences file " + PrefsFile + " could not be read (", log.Errors.Single());
        Assert.EndsWith("); kept as " + aside, log.Errors.Single());
        Assert.Equal(5, new FilePreferenceStore(directory).GetInt("n"));
    }

    // Names and values hold an 0xFF byte, which is not UTF-8: in a key, in a section name and in a value.
    [Theory]
    [InlineData("{\"format\": 1, \"strings\": {\"MyTeam\u00FFData\": \"{}\"}}")]
    [InlineData("{\"format\": 1, \"str\u00FFings\": {\"MyTeamData\": \"{}\"}}")]
    [InlineData("{\"format\": 1, \"strings\": {\"MyTeamData\": \"{\u00FF}\"}}")]
    public void AFileWithABadByteIsMovedAsideWithItsBytesAndTheBackupIsUsed(string latin1)
    {
        var first = new FilePreferenceStore(directory);
        first.SetString("k", "old");
        first.Save();
        // A backup exists only from the second save on, because it is the file that the save
        // replaces.
        first.Save();
        // Latin-1 turns U+00FF into the single byte 0xFF; UTF-8 would write two valid bytes and
        // the file would be readable.
        byte[] bytes = System.Text.Encoding.Latin1.GetBytes(latin1);
        File.WriteAllBytes(PrefsFile, bytes);
        using LogCapture log = Log.Capture();

        var store = new FilePreferenceStore(directory);

        Assert.True(store.FoundUnreadableFile);
        // Compared as bytes, since decoding as text could hide a replaced byte.
        Assert.Equal(bytes, File.ReadAllBytes(PrefsFile + ".unreadable-20240506-070809"));
        Assert.Equal("old", store.GetString("k"));
        Assert.StartsWith("Preferences file " + PrefsFile + " could not be read (", log.Errors.Single());
    }

    [Fact]
    public void AFolderNamedLikeTheFileIsMovedAsideAndTheNextSaveWritesAFile()
    {
        Directory.CreateDirectory(PrefsFile);
        // The file inside shows that the folder is moved with its contents and not emptied or
        // recreated.
        File.WriteAllText(Path.Combine(PrefsFile, "inside"), "kept");
        using LogCapture log = Log.Capture();

        var store = new FilePreferenceStore(directory);
        store.SetInt("n", 4);
        store.Save();

        string aside = PrefsFile + ".unreadable-20240506-070809";
        Assert.True(store.FoundUnreadableFile);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
        Assert.Equal(4, new FilePreferenceStore(directory).GetInt("n"));
        Assert.Equal("Preferences file " + PrefsFile + " could not be read (it is a folder); kept as " + aside, log.Errors.Single());
    }

    [Fact]
    public void AfterAnUnreadableFileTheBackupIsUsedAndASecondBadFileGetsItsOwnName()
    {
        var store = new FilePreferenceStore(directory);
        store.SetString("k", "old");
        store.Save();
        store.Save();
        File.WriteAllText(PrefsFile, "garbage");
        using LogCapture log = Log.Capture();

        Assert.Equal("old", new FilePreferenceStore(directory).GetString("k"));
        File.WriteAllText(PrefsFile, "garbage again");
        // The clock has not moved, so the second set-aside name would equal the first; it gets the
        // suffix -2 and the first copy is kept.
        _ = new FilePreferenceStore(directory);

        Assert.True(File.Exists(PrefsFile + ".unreadable-20240506-070809"));
        Assert.True(File.Exists(PrefsFile + ".unreadable-20240506-070809-2"));
        Assert.Contains("Preferences restored from " + store.BackupPath, log.Messages);
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAsideIsLeftInPlaceAndNeverSavedOver()
    {
        // The file's path fits the system's 4095-byte limit but its set-aside name does not, so the rename fails
        // (a failure that can be arranged even when the tests run as root).
        string deep = directory;
        // Builds the path in steps of 201 characters, a separator and a 200-letter name, because a
        // single folder name may not be that long.
        while (deep.Length < 3800)
        {
            deep = Path.Combine(deep, new string('d', 200));
        }

        // The 2 stands for the separators before this folder and before the file, so the file's
        // path is 4080 characters. The set-aside suffix adds 27, giving 4107, which is over the
        // limit.
        deep = Path.Combine(deep, new string('e', 4080 - FilePreferenceStore.FileName.Length - 2 - deep.Length));
        Directory.CreateDirectory(deep);
        string file = Path.Combine(deep, FilePreferenceStore.FileName);
        File.WriteAllText(file, "garbage");
        using LogCapture log = Log.Capture();

        var store = new FilePreferenceStore(deep);
        store.SetInt("n", 1);
        store.Save();

        Assert.Equal("garbage", File.ReadAllText(file));
        // The refused save leaves no temporary file or backup next to the unreadable one.
        Assert.Equal(new[] { FilePreferenceStore.FileName }, Directory.GetFiles(deep).Select(Path.GetFileName));
        // One error comes from opening the store and one from the refused save.
        Assert.Equal(2, log.Errors.Count());
        Assert.StartsWith("Preferences file " + file + " could not be read (", log.Errors.First());
        Assert.Contains("); it could not be moved aside either (", log.Errors.First());
        Assert.Equal("Preferences not saved to " + file + ": the unreadable file there is kept", log.Errors.Last());
    }

    /// <summary>
    /// The override is used as it stands, while the XDG folder gets the application name added.
    /// </summary>
    [Theory]
    [InlineData("/data/override", null, "/data/override")]
    [InlineData(null, "/xdg", "/xdg/game")]
    [InlineData("", "/xdg", "/xdg/game")]
    public void TheDataDirectoryComesFromTheEnvironment(string? dataDir, string? xdg, string expected)
    {
        // Kept and put back in the finally block, because the variable may be set on the machine
        // and other code in the process may read it.
        string? previousXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable(OverrideVariable, dataDir);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            Assert.Equal(expected, FilePreferenceStore.DefaultDirectory("game", OverrideVariable));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", previousXdg);
        }
    }
}
