/*
 * Pins the exact JSON text that saved records write, and what loading tolerates, repairs or
 * refuses. The constructor swaps a memory store into the static Prefs.Store, and Dispose puts the
 * earlier store back, so a test's writes stay out of the store it found. Load tests go through
 * LoadFrom, which puts raw text under a key and lets RWData.Load read it, so repairs and log lines
 * are covered along with parsing. Schema tests find the record types by reflection and compare the
 * members they declare with the names they write.
 */
using System.Reflection;
using Pralix.Engine;
using Pralix.Foundation;
using Pralix.Platform;
using Pralix.Sim;

namespace Pralix.Game.Tests.Platform;

public sealed class SavedFormatTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the store that was in
    /// place before the swap.
    /// </summary>
    private readonly IPreferenceStore previousStore = Prefs.Store;

    public SavedFormatTests()
    {
        Prefs.Store = new MemoryPreferenceStore();
    }

    public void Dispose() => Prefs.Store = previousStore;

    /// <summary>
    /// The text passes through the preference store and not straight to a parser, because the range
    /// and null repairs tested below are seen only on a record that RWData.Load returns. The key
    /// has to be the record's own prefsKey, as that is the name the error lines quote.
    /// </summary>
    private static T LoadFrom<T>(string key, string text) where T : RWData, new()
    {
        Prefs.SetString(key, text);
        return RWData.Load<T>(key);
    }

    [Fact]
    public void ANewSettingsRecordHasItsExactText()
    {
        // The whole text is compared, so a renamed, moved or added member fails here, and so does
        // a changed default such as 248 for musicOn.
        Assert.Equal(
            "{\"prefsKey\":\"SettingData\",\"musicOn\":248,\"soundOn\":248,\"notification\":true,\"gameInnings\":0," +
            "\"moreGames\":false,\"FirstSeasonGameStart\":false,\"FirstSeasonGameFinish\":false,\"FirstCupGameStart\":false," +
            "\"FirstCupGameFinish\":false,\"FirstQuickGameStart\":false,\"FirstQuickGameFinish\":false," +
            "\"FirstBatterChallengeStart\":false,\"FirstBatterChallengeFinish\":false,\"FirstDraftPick\":false}",
            new SettingData().ToJsonString());
    }

    [Fact]
    public void AnEmptyGameListHasItsExactText()
    {
        // The key follows dataList here, while the settings record writes it first. Its place
        // differs by type and is part of the format.
        Assert.Equal("{\"dataList\":[],\"prefsKey\":\"GameDataList\"}", new GameDataList().ToJsonString());
    }

    [Fact]
    public void ANewProgressRecordStartsWithItsKeyAndWritesEveryMemberInOrder()
    {
        string text = new MyTeamData().ToJsonString();
        // Four stretches of the text are compared and not all of it. A default that changes
        // between them goes unnoticed here; the declaration-order theory covers the names but not
        // the values.
        Assert.StartsWith("{\"prefsKey\":\"MyTeamData\",\"money\":0,\"gem\":0,\"InningsPlayed\":0,\"uniform\":1,\"bat\":1,", text);
        Assert.Contains("\"draftNum\":[0,0,0,0],\"isFirst\":false,\"firstTime\":0,\"dailyBonusId\":0,\"rosterData\":null,\"inactiveBatter\":[],", text);
        Assert.Contains("\"draftTypeData\":{\"isFirst\":false,\"threeDay\":0,\"dayFisrt\":0},\"freeAgentData\":null,", text);
        Assert.EndsWith("\"showTrade\":false,\"adsData\":{\"updateTime\":0,\"getNum\":0}}", text);
        // This looks at string values as well as layout, so a default text containing a space
        // would also fail it.
        Assert.DoesNotContain(" ", text);
    }

    /// <summary>Every saved record type with the member list it declares.</summary>
    public static TheoryData<Type> SavedTypes()
    {
        var data = new TheoryData<Type>();
        // Sorting by name gives the cases a stable order, since GetTypes promises none.
        foreach (Type type in typeof(RWData).Assembly.GetTypes().Where(t => SchemaOf(t) is not null).OrderBy(t => t.Name))
            data.Add(type);
        return data;
    }

    /// <summary>
    /// A type counts as a saved record when it declares a non-public static field named Json that
    /// is not null. A public Json field is not found, nor is one inherited from a base class, so a
    /// type without its own gives null here.
    /// </summary>
    private static object? SchemaOf(Type type) =>
        type.GetField("Json", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null);

    [Theory]
    [MemberData(nameof(SavedTypes))]
    public void EveryPublicMemberIsSavedInDeclarationOrder(Type type)
    {
        // The schema is generic over its record type, which is known only at run time, so
        // MemberNames is read by reflection. Renaming that property breaks this lookup at run time
        // and not at compile time.
        object schema = SchemaOf(type)!;
        var written = (IEnumerable<string>)schema.GetType().GetProperty("MemberNames")!.GetValue(schema)!;
        // Sequences are compared item by item, so a right set of names in the wrong order still
        // fails.
        Assert.Equal(SavedMembers.Of(type).Select(m => m.Name), written);
    }

    [Fact]
    public void TheSavedTypesIncludeEveryNestedRecord()
    {
        // Guards the discovery itself. A record that lost its Json field would drop out of
        // SavedTypes, and its theory case would vanish without failing.
        var names = typeof(RWData).Assembly.GetTypes().Where(t => SchemaOf(t) is not null).Select(t => t.Name).ToHashSet();
        // The list is a minimum: further record types pass, but a renamed one fails until its name
        // is changed here.
        foreach (string name in new[]
        {
            "MyTeamData", "SettingData", "GameDataList", "GameData", "TeamData", "ScoreboardData", "RosterData",
            "PitchingRotationData", "MyQuickData", "MySeasonData", "MyLevelDataAndDailyTask", "RewardData",
            "MyAchievementData", "MyStatsData", "DictionaryOfStats", "Stats", "MyCupData", "DraftTypeData",
            "FreeAgentData", "MatchResultData", "StadiumData", "MySaleData", "MyTutorials", "MyAdsData",
        })
            Assert.Contains(name, names);
    }

    private static MyTeamData PopulatedProgress()
    {
        MyTeamData team = SavedMembers.Populate<MyTeamData>();
        // Indices the loader brings back into range get values inside it.
        team.uniform = 2;
        // The theory on hand-edited indices shows the limits: uniform and bat may be 11 but not 0
        // or 12, and dailyBonusId may be 3 but not -1 or 4. A populated value outside them would
        // be altered on load and break the round trip.
        team.bat = 3;
        team.dailyBonusId = 1;
        // Too large for a double to hold exactly: near this size doubles lie 128 apart, so a
        // reader that went through one would lose the final 123.
        team.firstTime = 638000000000000123;
        return team;
    }

    [Fact]
    public void AFullyPopulatedProgressRecordReadsBackEqualAndWritesTheSameText()
    {
        MyTeamData team = PopulatedProgress();
        string text = team.ToJsonString();

        MyTeamData back = LoadFrom<MyTeamData>(MyTeamData.prefsKey, text);

        SavedMembers.AssertSame(team, back);
        Assert.Equal(638000000000000123, back.firstTime);
        // Writing the loaded record again must give the same text, so loading and saving without a
        // change leaves the stored data as it was.
        Assert.Equal(text, back.ToJsonString());
    }

    [Fact]
    public void AGameInProgressReadsBackFromItsVisitingAndHomeTeams()
    {
        GameDataList list = SavedMembers.Populate<GameDataList>();
        GameData game = list.dataList[0];
        // Set before writing, because the half stored in the text decides which team is batting
        // after the load. Bottom makes it the home team.
        game.Scoreboard.InningHalf = EInningHalf.Bottom;
        string text = list.ToJsonString();
        Assert.Contains("{\"HittingTeam\":{\"BattingOrder\":", text);

        GameDataList back = LoadFrom<GameDataList>(GameDataList.prefsKey, text);

        SavedMembers.AssertSame(list, back);
        // Checks for one shared object and not two equal copies, so a change made through
        // HittingTeam is also seen through HomeTeam.
        Assert.Same(back.dataList[0].HomeTeam, back.dataList[0].HittingTeam);
        Assert.Equal(text, back.ToJsonString());
    }

    [Fact]
    public void TheHittingAndPitchingTeamsOfTheTextAreIgnored()
    {
        // Each team has its own Pitcher number, so the result tells where a team came from.
        // InningHalf 0 puts the visitors (3) at bat and the home team (4) in the field; 1 or 2
        // would mean the text's own hitting and pitching teams were used.
        string text = "{\"dataList\":[{\"HittingTeam\":{\"Pitcher\":1},\"PitchingTeam\":{\"Pitcher\":2},\"ID\":\"CupGame\"," +
            "\"Scoreboard\":{\"InningHalf\":0},\"VisitingTeam\":{\"Pitcher\":3},\"HomeTeam\":{\"Pitcher\":4}}]}";

        GameData game = LoadFrom<GameDataList>(GameDataList.prefsKey, text).dataList[0];

        Assert.Equal(3, game.HittingTeam.Pitcher);
        Assert.Equal(4, game.PitchingTeam.Pitcher);
        Assert.Equal("CupGame", game.ID);
    }

    /// <summary>
    /// Each entry pairs a text with the check to run on the loaded record. Values such as
    /// seasonYears 2015 are not in the text, so finding them shows that members the text leaves out
    /// keep what a new record holds.
    /// </summary>
    public static TheoryData<string, Action<MyTeamData>> TolerantProgressTexts => new()
    {
        // A member a later build removed is ignored.
        { "{\"money\":5,\"oldMember\":[{\"a\":1}]}", t => Assert.Equal(5, t.money) },
        // A member an older build did not write keeps the new record's value.
        { "{\"money\":5}", t => { Assert.Equal(2015, t.seasonYears); Assert.Equal(1, t.quickData.difficulty); } },
        // null for a record that may be absent stays absent; for one that must exist a new one is made.
        { "{\"seasonData\":null,\"statsData\":null,\"inactiveBatter\":null}", t => { Assert.Null(t.seasonData); Assert.NotNull(t.statsData.team); Assert.Empty(t.inactiveBatter); } },
        // The record's own key is accepted whatever it says.
        { "{\"prefsKey\":\"Something\",\"gem\":3}", t => Assert.Equal(3, t.gem) },
        // A zero time is read into the 64-bit member.
        { "{\"firstTime\":0,\"cupUpdateTime\":638000000000000123}", t => { Assert.Equal(0, t.firstTime); Assert.Equal(638000000000000123, t.cupUpdateTime); } },
        // Short fixed-length arrays are padded, longer ones kept.
        { "{\"draftNum\":[7],\"uniformItem\":[false,true],\"statsData\":{\"allGame\":[3]}}", t => { Assert.Equal(new[] { 7, 0, 0, 0 }, t.draftNum); Assert.Equal(12, t.uniformItem.Length); Assert.True(t.uniformItem[1]); Assert.Equal(5, t.statsData.allGame.Length); } },
    };

    [Theory]
    [MemberData(nameof(TolerantProgressTexts))]
    public void TheProgressReaderToleratesWhatTheRulesAllow(string text, Action<MyTeamData> check)
    {
        using LogCapture log = Log.Capture();
        MyTeamData team = LoadFrom<MyTeamData>(MyTeamData.prefsKey, text);
        // Unreadable text yields a new record and no exception, so a check that only looks at
        // defaults would pass on a refused text too. The empty error log rules that out.
        Assert.Empty(log.Errors);
        check(team);
    }

    [Theory]
    [InlineData("{\"money\":2147483648}")]
    [InlineData("{\"isFirst\":null}")]
    [InlineData("{\"rosterData\":{\"ID\":\"x\"}}")]
    [InlineData("{\"money\":1")]
    public void AValueTheRulesForbidMakesTheRecordUnreadable(string text)
    {
        using LogCapture log = Log.Capture();
        MyTeamData team = LoadFrom<MyTeamData>(MyTeamData.prefsKey, text);
        // In the last case money was already given as 1 when the closing brace turned out to be
        // missing. Getting 0 shows that a failed load keeps nothing of what it had read.
        Assert.Equal(0, team.money);
        Assert.Contains(log.Errors, e => e.Contains("\"MyTeamData\" cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void AReadOnlyPropertyInTheTextChangesNothing()
    {
        // The entry names neither a visiting nor a home team, so HittingTeam has nothing to refer
        // to and stays null, whatever the text puts under that name.
        Assert.Null(LoadFrom<GameDataList>(GameDataList.prefsKey, "{\"dataList\":[{\"HittingTeam\":{\"Pitcher\":9}}]}").dataList[0].HittingTeam);
    }

    /// <summary>
    /// An index outside its range goes to the lowest value and not to the nearest limit: bat 12
    /// becomes 1, not 11, and dailyBonusId 4 becomes 0, not 3.
    /// </summary>
    [Theory]
    [InlineData("{\"uniform\":0,\"bat\":12,\"dailyBonusId\":4}", 1, 1, 0)]
    [InlineData("{\"uniform\":11,\"bat\":11,\"dailyBonusId\":3}", 11, 11, 3)]
    [InlineData("{\"uniform\":-5,\"bat\":5,\"dailyBonusId\":-1}", 1, 5, 0)]
    public void HandEditedIndicesAreBroughtBackIntoRangeWithALogLine(string text, int uniform, int bat, int bonus)
    {
        using LogCapture log = Log.Capture();
        MyTeamData team = LoadFrom<MyTeamData>(MyTeamData.prefsKey, text);
        Assert.Equal((uniform, bat, bonus), (team.uniform, team.bat, team.dailyBonusId));
        // Counts the indices whose expected value is not in the text. The separator is part of the
        // search so that 1 does not match 11, which is why dailyBonusId must come last, before the
        // brace. The three rows give 3, 0 and 2.
        int changed = (text.Contains("\"uniform\":" + uniform + ",", StringComparison.Ordinal) ? 0 : 1)
            + (text.Contains("\"bat\":" + bat + ",", StringComparison.Ordinal) ? 0 : 1)
            + (text.Contains("\"dailyBonusId\":" + bonus + "}", StringComparison.Ordinal) ? 0 : 1);
        Assert.Equal(changed, log.Messages.Count(m => m.StartsWith("Saved MyTeamData.", StringComparison.Ordinal)));
    }

    [Fact]
    public void AGameLengthOutOfRangeFallsBackToOneInning()
    {
        using LogCapture log = Log.Capture();
        SettingData settings = LoadFrom<SettingData>(SettingData.prefsKey, "{\"gameInnings\":9,\"musicOn\":10}");
        // Only the member out of range is replaced. musicOn keeps its 10, so one bad value does
        // not cost the player the other settings.
        Assert.Equal(0, settings.gameInnings);
        Assert.Equal(10, settings.musicOn);
        Assert.Single(log.Messages, m => m.Contains("SettingData.gameInnings was 9", StringComparison.Ordinal));
    }

    [Fact]
    public void NullEntriesOfListsAndTablesAreRepairedOnLoad()
    {
        string text = "{\"dataList\":[null,{\"ID\":\"QuickGame\",\"HomeTeam\":{\"TeamStats\":null,\"PlayerStats\":{\"Items\":{\"7\":null}}}}]}";
        GameDataList list = LoadFrom<GameDataList>(GameDataList.prefsKey, text);
        // The null game is dropped and not replaced by an empty one, so two entries in the text
        // leave one in the list.
        GameData game = Assert.Single(list.dataList);
        Assert.Equal(0, game.HomeTeam.TeamStats.Get(EStats.Runs));
        // The table holds key 7 with a null record, and asking for its hits gives 0 and does not
        // throw.
        Assert.Equal(0, game.HomeTeam.PlayerStats.Get(7, EStats.Hits));
    }
}
