/*
 * Checks how StoreManager loads and saves its three records, and what is kept and logged when a
 * stored text is unreadable or holds impossible values. The managers reach storage and time
 * through the statics Prefs.Store and DeviceClock.Source, which the constructor sets before each
 * test. Loading happens while a StoreManager is constructed, so a test must place its texts and
 * start capturing the log first. Making a second StoreManager over the same store plays the part
 * of a restart. Dispose removes the folder in which file copies are kept.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.App;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Saves;

public sealed class StoreManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom and before the constructor body, so the reset
    /// comes before Prefs.Store and DeviceClock.Source are assigned.
    /// </summary>
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    private readonly RecordingPreferenceStore prefs = new();
    /// <summary>
    /// Only a path: nothing is created here, which lets a test assert that the folder does not
    /// exist. The Guid keeps tests running at the same time apart.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pralix-store-" + Guid.NewGuid().ToString("N"));

    public StoreManagerTests()
    {
        Prefs.Store = prefs;
        // The clock reading supplies the stamp 20260304-050607 in the expected file names.
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2026, 3, 4, 5, 6, 7));
    }

    /// <summary>
    /// Directory.Delete throws when the folder is missing, and several tests never cause it to be
    /// created, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, true);
    }

    [Fact]
    public void AnEmptyStorageGivesTheNewRecordsInLoadOrder()
    {
        var store = new StoreManager();

        // The exact comparison fixes both the order and the number of reads, one for each record.
        Assert.Equal(new[] { "SettingData", "GameDataList", "MyTeamData" }, prefs.KeysRead);
        Assert.Equal((248, 248, true), (store.settingData.musicOn, store.settingData.soundOn, store.settingData.notification));
        Assert.Empty(store.gameDataList.dataList);
        MyTeamData team = store.myTeamData;
        Assert.Equal((1, 1, 2015, 1, 1, 1, 1), (team.uniform, team.bat, team.seasonYears, team.seasonDiffNum, team.cupDiffNum, team.quickData.difficulty, team.levelDataAndDailyTask.levelNum));
        Assert.False(team.isFirst);
        // A missing text is a normal first start and must not be reported as unreadable.
        Assert.False(store.unreadableRecordFound);
    }

    [Fact]
    public void SaveWritesTheThreeRecordsInOrderAndFlushesOnce()
    {
        var store = new StoreManager();
        store.myTeamData.money = 75;

        store.Save();

        // Saving has its own order, with MyTeamData first although it is loaded last.
        Assert.Equal(new[] { "MyTeamData", "SettingData", "GameDataList" }, prefs.WriteLog);
        Assert.Equal(1, prefs.SaveCount);
        // The new manager has only the stored text to go by, so 75 proves that the value was
        // written and can be read back.
        Assert.Equal(75, new StoreManager().myTeamData.money);
    }

    [Fact]
    public void AnUnreadableRecordIsKeptAsideBeforeAnythingElseAndFlagged()
    {
        const string broken = "{\"money\":12,\"gem\":";
        prefs.SetString("MyTeamData", broken);
        using LogCapture log = Log.Capture();

        var store = new StoreManager(new UnreadableRecordKeeper(folder));

        Assert.True(store.unreadableRecordFound);
        Assert.Equal(new[] { "MyTeamData" }, store.unreadableRecordKeys);
        // The text holds money 12 before it breaks off, so zero shows that a partly read record is
        // dropped whole.
        Assert.Equal(0, store.myTeamData.money);
        // The live text is untouched until the next save, and a copy is kept under its own key and in a file.
        Assert.Equal(broken, prefs.GetString("MyTeamData"));
        Assert.Equal(broken, prefs.GetString("MyTeamData.corrupt"));
        string file = Path.Combine(folder, "MyTeamData.corrupt-20260304-050607.json");
        Assert.Equal(broken, File.ReadAllText(file));
        string error = Assert.Single(log.Errors);
        Assert.StartsWith("Saved record \"MyTeamData\" cannot be read (", error);
        Assert.Contains(file, error);

        // Saving replaces the live text with the new record's, and the copy must outlive that.
        store.Save();
        Assert.Equal(broken, prefs.GetString("MyTeamData.corrupt"));
        Assert.NotEqual(broken, prefs.GetString("MyTeamData"));
    }

    [Theory]
    [InlineData("money", -5)]
    [InlineData("gem", int.MinValue)]
    [InlineData("energyNum", -1)]
    [InlineData("InningsPlayed", -40)]
    public void AnImpossibleCountIsBroughtToZeroLoggedAndTheTextAsReadIsKept(string member, int value)
    {
        // Puts the bad value in front and moves the good one to a member called "was". For money
        // and -5 the text starts {"money":-5,"was":12,"gem":3.
        string text = "{\"money\":12,\"gem\":3,\"energyNum\":2,\"InningsPlayed\":9}".Replace(
            "\"" + member + "\":", "\"" + member + "\":" + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",\"was\":", StringComparison.Ordinal);
        prefs.SetString("MyTeamData", text);
        using LogCapture log = Log.Capture();

        var store = new StoreManager(new UnreadableRecordKeeper(folder));

        MyTeamData team = store.myTeamData;
        var counts = new Dictionary<string, int>
        {
            ["money"] = team.money, ["gem"] = team.gem, ["energyNum"] = team.energyNum, ["InningsPlayed"] = team.InningsPlayed,
        };
        Assert.Equal(0, counts[member]);
        // The other counts start above zero, so this catches a correction that resets more than
        // the bad member.
        Assert.All(counts.Where(c => c.Key != member), c => Assert.True(c.Value > 0, c.Key + " changed"));
        Assert.False(store.unreadableRecordFound);
        Assert.Equal(text, prefs.GetString("MyTeamData.corrupt"));
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder, "MyTeamData.corrupt-20260304-050607.json")));
        Assert.Contains(log.Messages, m => m.StartsWith("Saved MyTeamData." + member + " was ", StringComparison.Ordinal));
        Assert.Contains(log.Messages, m => m.StartsWith("Saved record \"MyTeamData\" held values out of range", StringComparison.Ordinal));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ARecordWithEveryValueInRangeKeepsNoCopy()
    {
        // Zero and int.MaxValue are the two ends of the accepted range, so neither may trigger a
        // correction, a copy or a message.
        prefs.SetString("MyTeamData", "{\"money\":0,\"gem\":2147483647}");
        using LogCapture log = Log.Capture();

        var store = new StoreManager(new UnreadableRecordKeeper(folder));

        Assert.Equal((0, int.MaxValue), (store.myTeamData.money, store.myTeamData.gem));
        Assert.False(prefs.HasKey("MyTeamData.corrupt"));
        Assert.False(Directory.Exists(folder));
        Assert.Empty(log.Messages);
    }

    [Fact]
    public void WithAPreferencesFileTheCopyIsKeptBesideIt()
    {
        // No keeper is passed to StoreManager below, so the copy's folder has to follow from the
        // file store in Prefs.Store. Positions in the messages count from zero: the 7 is character
        // 12.
        var file = new FilePreferenceStore(folder);
        file.SetString("GameDataList", "{\"dataList\":7}");
        Prefs.Store = file;
        using ExpectedErrors log = TestLog.Expect(Unreadable("GameDataList", "Expected an array at character 12", "GameDataList.corrupt", "GameDataList.corrupt-20260304-050607.json"));

        var store = new StoreManager();

        Assert.True(store.unreadableRecordFound);
        Assert.Equal("{\"dataList\":7}", File.ReadAllText(Path.Combine(folder, "GameDataList.corrupt-20260304-050607.json")));
    }

    [Fact]
    public void TwoUnreadableRecordsInOneSecondKeepTwoFiles()
    {
        prefs.SetString("SettingData", "[]");
        prefs.SetString("GameDataList", "{\"dataList\":[{\"isChange\":null}]}");
        var keeper = new UnreadableRecordKeeper(folder);
        using ExpectedErrors log = TestLog.Expect(
            Unreadable("SettingData", "Expected an object at character 0", "SettingData.corrupt", "SettingData.corrupt-20260304-050607.json"),
            Unreadable("GameDataList", "Expected true or false at character 25", "GameDataList.corrupt", "GameDataList.corrupt-20260304-050607.json"),
            Unreadable("SettingData", "Expected an object at character 0", "SettingData.corrupt.2", "SettingData.corrupt-20260304-050607-2.json"));

        var store = new StoreManager(keeper);
        // A different text under the same key while the clock stands still: the preference copy
        // moves on to ".2", and the file, whose stamped name is taken, gets "-2".
        prefs.SetString("SettingData", "nope");
        RWData.Load<SettingData>("SettingData", keeper, out bool unreadable);

        Assert.True(unreadable);
        // The third failure came from calling RWData.Load directly, so the manager's own list
        // stays at two.
        Assert.Equal(new[] { "SettingData", "GameDataList" }, store.unreadableRecordKeys);
        // GetFiles guarantees no order. In ordinal order '-' precedes '.', which puts the "-2"
        // file before the one without a suffix.
        Assert.Equal(
            new[] { "GameDataList.corrupt-20260304-050607.json", "SettingData.corrupt-20260304-050607-2.json", "SettingData.corrupt-20260304-050607.json" },
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    // Unreadable texts met at successive starts (the first start included), and the copies kept after them.
    [Theory]
    [InlineData(new[] { "a" }, new[] { "a" })]
    [InlineData(new[] { "a", "b" }, new[] { "a", "b" })]
    [InlineData(new[] { "a", "a" }, new[] { "a" })]
    [InlineData(new[] { "a", "b", "a", "c" }, new[] { "a", "b", "c" })]
    public void AKeptCopyIsNeverOverwrittenByALaterUnreadableText(string[] texts, string[] kept)
    {
        foreach (string text in texts)
        {
            prefs.SetString("SettingData", text);
            // The position in kept gives the key's number: 0 is the plain key, 1 is ".2", 2 is
            // ".3". With a, b, a, c the third start finds "a" already kept and names the plain key
            // again, and "c" then takes ".3".
            int copy = Array.IndexOf(kept, text);
            string under = copy == 0 ? "SettingData.corrupt" : "SettingData.corrupt." + (copy + 1);
            using ExpectedErrors log = TestLog.Expect(Unreadable("SettingData", "Expected an object at character 0", under, file: null));
            Assert.True(new StoreManager(UnreadableRecordKeeper.PreferencesOnly).unreadableRecordFound);
        }

        // Looks one number past the highest that the texts could need, so a surplus copy would
        // show: four texts check ".2" to ".5".
        string[] keys = new[] { "SettingData.corrupt" }
            .Concat(Enumerable.Range(2, texts.Length).Select(n => "SettingData.corrupt." + n))
            .Where(prefs.HasKey).ToArray();
        Assert.Equal(kept, keys.Select(k => prefs.GetString(k)));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillKeepsTheCopyInThePreferences()
    {
        // A file already standing at the path makes creating the directory fail.
        File.WriteAllText(folder, "a file where the folder should be");
        prefs.SetString("SettingData", "x");
        using LogCapture log = Log.Capture();

        var store = new StoreManager(new UnreadableRecordKeeper(folder));

        Assert.True(store.unreadableRecordFound);
        Assert.Equal("x", prefs.GetString("SettingData.corrupt"));
        // The folder failure is logged first, and the record's own error then names no file.
        Assert.Equal(
            new[]
            {
                "Cannot keep a copy of \"SettingData\" in " + folder + ": The file '" + folder + "' already exists.",
                Unreadable("SettingData", "Expected an object at character 0", "SettingData.corrupt", file: null),
            },
            log.Errors);
        // Dispose looks only for a directory, so this file has to be removed here.
        File.Delete(folder);
    }

    [Fact]
    public void AGameInProgressSurvivesARestart()
    {
        var store = new StoreManager();
        GameData game = new MatchBuilder()
            .Of(EMatchType.LeagueGame)
            .At(4, EInningHalf.Bottom)
            .Sides(MatchBuilder.Side(GlobeData.UserName), MatchBuilder.Side("Visitors"))
            .Record();
        game.Scoreboard.PlayerOnSecond = 17;
        game.HomeTeam.PlayerStats.AddTo(17, EStats.Hits, 2);
        store.gameDataList.Store(game);
        store.Save();

        // Loads the game from the stored text, so the checks below cannot pass merely by looking
        // at the object built above. The game is found under its match type's name.
        GameData back = new StoreManager().gameDataList.GetByID("LeagueGame")!;

        Assert.Equal((4, EInningHalf.Bottom, 17), (back.Scoreboard.Inning, back.Scoreboard.InningHalf, back.Scoreboard.PlayerOnSecond));
        Assert.Equal(GlobeData.UserName, back.HittingTeam.UserName);
        Assert.Equal(2, back.HomeTeam.PlayerStats.Get(17, EStats.Hits));
    }

    /// <summary>The error an unreadable record logs: its key, why, where its text is kept (and the copy's file in the folder, if any).</summary>
    private string Unreadable(string key, string reason, string keptUnder, string? file) =>
        "Saved record \"" + key + "\" cannot be read (" + reason + "); its text is kept under \"" + keptUnder + "\""
        + (file == null ? "" : " and in " + Path.Combine(folder, file)) + ", and a new record is used.";
}
