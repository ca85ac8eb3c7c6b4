/*
 * Pins down the text in which records are saved and what the reader accepts. Some tests compare a
 * record's JSON with a literal, others use reflection to check that each record type lists its
 * public members, and the rest send text through LoadFrom to see it read, repaired or refused.
 * LoadFrom writes to the static preference store and calls RWData.Load, so the repairs and log
 * lines of a real load take part. A renamed, moved or added member changes the literals here and
 * the text the game stores.
 */
using System.Globalization;
using System.Reflection;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Saves;

public sealed class SavedFormatTests
{
    public SavedFormatTests()
    {
        // LoadFrom writes to the static store, so each case starts with an empty one.
        World.Reset();
        Prefs.Store = new MemoryPreferenceStore();
    }

    /// <summary>
    /// Goes through the store and not straight to the parser, because range checks and null repairs
    /// belong to loading.
    /// </summary>
    private static T LoadFrom<T>(string key, string text) where T : RWData, new()
    {
        Prefs.SetString(key, text);
        return RWData.Load<T>(key);
    }

    [Fact]
    public void ANewSettingsRecordHasItsExactText()
    {
        Assert.Equal(
            "{\"prefsKey\":\"SettingData\",\"musicOn\":248,\"soundOn\":248,\"notification\":true,\"gameInnings\":0," +
            "\"moreGames\":false,\"FirstSeasonGameStart\":false,\"FirstSeasonGameFinish\":false,\"FirstCupGameStart\":false," +
            "\"FirstCupGameFinish\":false,\"FirstQuickGameStart\":false,\"FirstQuickGameFinish\":false," +
            "\"FirstBatterChallengeStart\":false,\"FirstBatterChallengeFinish\":false,\"FirstDraftPick\":false}",
            new SettingData().ToJsonString());
    }

    /// <summary>
    /// prefsKey stands last here but first in the settings text, since the order follows each
    /// type's declaration.
    /// </summary>
    [Fact]
    public void AnEmptyGameListHasItsExactText()
    {
        Assert.Equal("{\"dataList\":[],\"prefsKey\":\"GameDataList\"}", new GameDataList().ToJsonString());
    }

    /// <summary>
    /// Records that need not exist yet, such as rosterData and cupData, are written as null, while
    /// quickData or statsData are written out with their starting values. quickData holds the
    /// difficulty alone, so its streak cannot survive a restart. Spellings such as dayFisrt and
    /// collcetNum are the stored keys themselves, so renaming those members would change the
    /// format.
    /// </summary>
    [Fact]
    public void ANewProgressRecordHasItsExactText()
    {
        // The lengths 3, 12, 5 and 32 are part of the format, as a new record writes its arrays at
        // full size.
        string f3 = "[false,false,false]", f12 = "[" + string.Join(",", Enumerable.Repeat("false", 12)) + "]";
        string z3 = "[0,0,0]", z5 = "[0,0,0,0,0]", z32 = "[" + string.Join(",", Enumerable.Repeat("0", 32)) + "]";
        Assert.Equal(
            "{\"prefsKey\":\"MyTeamData\",\"money\":0,\"gem\":0,\"InningsPlayed\":0,\"uniform\":1,\"bat\":1,\"autoPlayNum\":0," +
            "\"energyNum\":0,\"iceWrapNum\":0,\"draftNum\":[0,0,0,0],\"isFirst\":false,\"firstTime\":0,\"dailyBonusId\":0," +
            "\"rosterData\":null,\"inactiveBatter\":[],\"inactivePitcher\":[]," +
            "\"rotationData\":{\"quickGame\":{},\"leagueGame\":{},\"cupGame\":{},\"leagueNum\":1,\"quickNum\":1,\"cupNum\":1}," +
            "\"uniformItem\":" + f12 + ",\"batItem\":" + f12 + ",\"quickData\":{\"difficulty\":1},\"seasonData\":null," +
            "\"seasonYears\":2015,\"seasonDiffNum\":1," +
            "\"levelDataAndDailyTask\":{\"levelNum\":1,\"flagLevelTask\":" + f3 + ",\"numLevelTask\":" + z3 + ",\"flagDailyTask\":" + f3 +
            ",\"flagCollect\":" + f3 + ",\"numDailyTask\":" + z3 + ",\"dailyTaskID\":" + z3 + ",\"rewardDailyTask\":[null,null,null],\"updateTime\":0}," +
            "\"achievementData\":{\"lockNum\":" + z32 + ",\"collcetNum\":" + z32 + "}," +
            "\"statsData\":{\"allGame\":" + z5 + ",\"season\":" + z5 + ",\"cup\":" + z5 + ",\"quickGame\":" + z5 +
            ",\"playerStats\":{\"Items\":{}},\"team\":{\"Items\":{}}}," +
            "\"cupData\":null,\"cupDiffNum\":1,\"cupContinuousNum\":0,\"cupReward\":null,\"cupUpdateTime\":0," +
            "\"draftTypeData\":{\"isFirst\":false,\"threeDay\":0,\"dayFisrt\":0},\"freeAgentData\":null,\"matchResult\":null," +
            "\"stadiumData\":null,\"saleData\":{\"firstTime\":0,\"weekNum\":0,\"weekTimes\":0,\"monthNum\":0,\"monthTimes\":0}," +
            "\"unlockSeason\":false,\"unlockDailyTask\":false,\"unlockCup\":false,\"unlockBatterChallenge\":false,\"unlockField\":false," +
            "\"coachLevel\":0,\"ChallengeRecrod\":0," +
            "\"tutorialsData\":{\"firstMain\":false,\"firstPlay\":false,\"firstSeasonPlay\":false,\"firstHeatWrapReady\":false," +
            "\"firstSeasonKick\":false,\"firstCupKick\":false,\"firstChallengeKick\":false,\"firstDailyTaskMain\":false," +
            "\"firstFieldMain\":false,\"firstStatsMain\":false,\"firstDraftMain\":false}," +
            "\"showTrade\":false,\"adsData\":{\"updateTime\":0,\"getNum\":0}}",
            new MyTeamData().ToJsonString());
    }

    /// <summary>Every saved record type with the member list it declares.</summary>
    public static TheoryData<Type> SavedTypes()
    {
        var data = new TheoryData<Type>();
        // Sorting by name keeps the cases in a stable order.
        foreach (Type type in typeof(RWData).Assembly.GetTypes().Where(t => SchemaOf(t) is not null).OrderBy(t => t.Name))
            data.Add(type);
        return data;
    }

    /// <summary>
    /// A saved type is recognised by its own non-public static field named Json. A type without one
    /// gives null and is left out of the cases.
    /// </summary>
    private static object? SchemaOf(Type type) =>
        type.GetField("Json", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null);

    [Theory]
    [MemberData(nameof(SavedTypes))]
    public void EveryPublicMemberIsSavedInDeclarationOrder(Type type)
    {
        // The schema type varies with the record, so it is handled as a plain object and its
        // MemberNames property is read by reflection. It cannot be null here, because SavedTypes
        // yields just the types that have one.
        object schema = SchemaOf(type)!;
        var written = (IEnumerable<string>)schema.GetType().GetProperty("MemberNames")!.GetValue(schema)!;
        // The comparison is ordered, so a public member that is missing from the schema or listed
        // in another place fails for that type.
        Assert.Equal(SavedMembers.Of(type).Select(m => m.Name), written);
    }

    /// <summary>
    /// Guards the test of member lists: a record that lost its Json field would vanish from those
    /// cases without any failure. The names are a minimum, so further record types do not break
    /// this.
    /// </summary>
    [Fact]
    public void TheSavedTypesIncludeEveryNestedRecord()
    {
        var names = typeof(RWData).Assembly.GetTypes().Where(t => SchemaOf(t) is not null).Select(t => t.Name).ToHashSet();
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
        // Populate fills the members, but the loader would correct an index outside its range, and
        // the record read back would then differ from the one written.
        MyTeamData team = SavedMembers.Populate<MyTeamData>();
        // Indices the loader brings back into range get values inside it.
        team.uniform = 2;
        team.bat = 3;
        team.dailyBonusId = 1;
        team.seasonDiffNum = 4;
        team.cupDiffNum = 5;
        team.quickData.difficulty = 6;
        // This is far beyond 2^53, so its last digits would be lost if the number passed through a
        // double.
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
        // Comparing the text as well shows that loading and saving again changes nothing in order
        // or form.
        Assert.Equal(text, back.ToJsonString());
    }

    [Fact]
    public void AGameInProgressReadsBackFromItsVisitingAndHomeTeams()
    {
        GameDataList list = SavedMembers.Populate<GameDataList>();
        GameData game = list.dataList[0];
        // In the bottom half the home team bats. This is set before writing because the hitting
        // and pitching teams are derived from the half.
        game.Scoreboard.InningHalf = EInningHalf.Bottom;
        string text = list.ToJsonString();
        Assert.Contains("{\"HittingTeam\":{\"BattingOrder\":", text);

        GameDataList back = LoadFrom<GameDataList>(GameDataList.prefsKey, text);

        SavedMembers.AssertSame(list, back);
        // The hitting team must be the home team object itself. A second copy would drift apart
        // from it as the game goes on.
        Assert.Same(back.dataList[0].HomeTeam, back.dataList[0].HittingTeam);
        Assert.Equal(text, back.ToJsonString());
    }

    // A league game in the bottom of the sixth, built by hand, and its text written out from the format's
    // member lists: the home team is at bat, so it comes first as the hitting team and again as itself.
    private static GameDataList LeagueGameInTheSixth()
    {
        // The quotes and the accented letter force escapes into the text, in the roster name and
        // again in the team's user name.
        var roster = new RosterData { Name = "Club \"Nord\" Caf\u00e9", ID = 5, ArtId = 5 };
        for (int slot = 0; slot < 22; slot++)
            roster.SetRosterPositionPlayer(21 + slot, slot);
        // Levels 1 to 9 follow the enum order, while the text follows the declaration order, which
        // starts with PitchingCoach at 4. A mix-up of the two orders would show.
        for (var upgrade = EUpgradeCategory.HittingCoach; upgrade <= EUpgradeCategory.OutfieldArms; upgrade++)
            roster.SetUpgradeLevel(upgrade, 1 + (int)upgrade);
        var visitors = new TeamData
        {
            BattingOrder = Enumerable.Range(21, 9).ToArray(), CurrentPitcherVitality = 40, NextBatterSlot = 7, Pitcher = 33,
            pitchesNum = 88, RosterData = roster, UserName = roster.Name,
            PotentialWinningPitcher = -1, PotentialLosingPitcher = 33, PotentialSavePitcher = -1, hitNum = 5, errorNum = 1,
        };
        // Statistics are stored sparsely: just the entries set here appear in the text.
        visitors.TeamStats.Set(EStats.Runs, 2);
        visitors.PlayerStats.Set(21, EStats.AtBats, 3);
        // RosterData and UsedPitchers stay unset and must appear as null, whereas UsedSubs is
        // written with all three entries, zeros included.
        var home = new TeamData
        {
            BattingOrder = Enumerable.Range(11, 9).ToArray(), CurrentPitcherVitality = 96, NextBatterSlot = 4, Pitcher = 31,
            pitchesNum = 57, UsedSubs = new[] { 20, 0, 0 }, UserName = GlobeData.UserName,
            PotentialWinningPitcher = 31, PotentialLosingPitcher = -1, PotentialSavePitcher = -1, CurrentPitcherInningsPitched = 5, hitNum = 7,
        };
        home.TeamStats.Set(EStats.Runs, 3);
        home.TeamStats.Set(EStats.Hits, 7);
        home.PlayerStats.Set(11, EStats.AtBats, 3);
        home.PlayerStats.Set(11, EStats.Hits, 2);
        var list = new GameDataList();
        list.Store(new GameData
        {
            ID = "LeagueGame", Matchup = EMatchType.LeagueGame, MatchInnings = EMatchInnings.nine, VisitingTeam = visitors, HomeTeam = home,
            PlayStyle = EPlayStyle.ChangeBatter, isChange = true,
            Scoreboard = new ScoreboardData
            {
                Balls = 2, EarnedRunOuts = 1, EarnedRunPlayerOnFirst = -1, EarnedRunPlayerOnSecond = 14, EarnedRunPlayerOnThird = -1,
                HomeTeamScore = 3, Inning = 6, InningHalf = EInningHalf.Bottom, Outs = 1, PlayerOnFirst = -1, PlayerOnSecond = 14,
                PlayerOnThird = -1, Strikes = 1, VisitingTeamScore = 2,
            },
        });
        return list;
    }

    private const string RosterText =
        "{\"Name\":\"Club \\\"Nord\\\" Caf\\u00E9\",\"ID\":5,\"ArtId\":5,\"Catcher\":21,\"FirstBase\":22,\"SecondBase\":23," +
        "\"ThirdBase\":24,\"Shortstop\":25,\"LeftField\":26,\"CenterField\":27,\"RightField\":28,\"DesignatedHitter\":29," +
        "\"Sub1\":30,\"Sub2\":31,\"Sub3\":32,\"SP1\":33,\"SP2\":34,\"SP3\":35,\"SP4\":36,\"SP5\":37,\"LongRelief\":38," +
        "\"RP1\":39,\"RP2\":40,\"SetupMan\":41,\"Closer\":42,\"PitchingCoach\":4,\"HittingCoach\":1,\"BaseCoach\":2," +
        "\"Trainer\":3,\"PitchCalling\":5,\"CatcherArm\":6,\"InfieldHands\":7,\"OutfieldHands\":8,\"OutfieldArms\":9}";

    /// <summary>
    /// Player statistics are keyed by the player's identifier as text, and inside that by the name
    /// of the statistic.
    /// </summary>
    private const string VisitorsText =
        "{\"BattingOrder\":[21,22,23,24,25,26,27,28,29],\"CurrentPitcherVitality\":40,\"NextBatterSlot\":7,\"Pitcher\":33," +
        "\"pitchesNum\":88,\"RosterData\":" + RosterText + ",\"UsedPitchers\":null,\"UsedSubs\":null," +
        "\"UserName\":\"Club \\\"Nord\\\" Caf\\u00E9\",\"TeamStats\":{\"Items\":{\"Runs\":2}}," +
        "\"PlayerStats\":{\"Items\":{\"21\":{\"Items\":{\"AtBats\":3}}}},\"PotentialWinningPitcher\":-1," +
        "\"PotentialLosingPitcher\":33,\"PotentialSavePitcher\":-1,\"CurrentPitcherInningsPitched\":0,\"hitNum\":5,\"errorNum\":1}";

    private const string HomeText =
        "{\"BattingOrder\":[11,12,13,14,15,16,17,18,19],\"CurrentPitcherVitality\":96,\"NextBatterSlot\":4,\"Pitcher\":31," +
        "\"pitchesNum\":57,\"RosterData\":null,\"UsedPitchers\":null,\"UsedSubs\":[20,0,0],\"UserName\":\"Universe\"," +
        "\"TeamStats\":{\"Items\":{\"Runs\":3,\"Hits\":7}},\"PlayerStats\":{\"Items\":{\"11\":{\"Items\":{\"AtBats\":3,\"Hits\":2}}}}," +
        "\"PotentialWinningPitcher\":31,\"PotentialLosingPitcher\":-1,\"PotentialSavePitcher\":-1," +
        "\"CurrentPitcherInningsPitched\":5,\"hitNum\":7,\"errorNum\":0}";

    /// <summary>
    /// Enums are written as numbers, so the bottom half appears as 1.
    /// </summary>
    private const string ScoreboardText =
        "{\"Balls\":2,\"EarnedRunOuts\":1,\"EarnedRunPlayerOnFirst\":-1,\"EarnedRunPlayerOnSecond\":14,\"EarnedRunPlayerOnThird\":-1," +
        "\"HomeTeamScore\":3,\"Inning\":6,\"InningHalf\":1,\"Outs\":1,\"PlayerOnFirst\":-1,\"PlayerOnSecond\":14," +
        "\"PlayerOnThird\":-1,\"Strikes\":1,\"VisitingTeamScore\":2}";

    /// <summary>
    /// Each team's text occurs twice: once as the hitting or pitching team and once as the visiting
    /// or home team.
    /// </summary>
    private const string LeagueGameText =
        "{\"dataList\":[{\"HittingTeam\":" + HomeText + ",\"PitchingTeam\":" + VisitorsText + ",\"ID\":\"LeagueGame\"," +
        "\"Matchup\":1,\"MatchInnings\":3,\"Scoreboard\":" + ScoreboardText + ",\"VisitingTeam\":" + VisitorsText +
        ",\"HomeTeam\":" + HomeText + ",\"PlayStyle\":1,\"isChange\":true,\"beginOfGame\":false}],\"prefsKey\":\"GameDataList\"}";

    /// <summary>A culture unlike the invariant one in every number symbol the saved text uses.</summary>
    private static CultureInfo OddCulture()
    {
        // The invariant culture is read-only, so a clone is altered. Its minus sign is U+2212,
        // which would spoil each -1 in the text if writing or reading used the current culture.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NegativeSign = "\u2212";
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        return culture;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameInProgressHasItsExactTextInAnyCultureAndReadsBackToIt(bool oddCulture)
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        if (oddCulture)
            CultureInfo.CurrentCulture = OddCulture();
        try
        {
            // The game is built anew on each call, so the comparison further down is not affected
            // by this one.
            Assert.Equal(LeagueGameText, LeagueGameInTheSixth().ToJsonString());

            GameDataList back = LoadFrom<GameDataList>(GameDataList.prefsKey, LeagueGameText);

            SavedMembers.AssertSame(LeagueGameInTheSixth(), back);
            Assert.Equal(LeagueGameText, back.ToJsonString());
        }
        finally
        {
            // Restored even when an assertion throws, so the odd culture does not leak into other
            // code on this thread.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void TheHittingAndPitchingTeamsOfTheTextAreIgnored()
    {
        // Four different pitchers show where each team comes from. InningHalf 0 is the top half,
        // so the visitors bat: pitcher 3 must be on the hitting side and 4 on the pitching side,
        // while 1 and 2 disappear.
        string text = "{\"dataList\":[{\"HittingTeam\":{\"Pitcher\":1},\"PitchingTeam\":{\"Pitcher\":2},\"ID\":\"CupGame\"," +
            "\"Scoreboard\":{\"InningHalf\":0},\"VisitingTeam\":{\"Pitcher\":3},\"HomeTeam\":{\"Pitcher\":4}}]}";

        GameData game = LoadFrom<GameDataList>(GameDataList.prefsKey, text).dataList[0];

        Assert.Equal(3, game.HittingTeam.Pitcher);
        Assert.Equal(4, game.PitchingTeam.Pitcher);
        Assert.Equal("CupGame", game.ID);
    }

    /// <summary>
    /// Pairs a text with the check to run on the record loaded from it.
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
        // Checked before the values, so a text that was refused fails with its logged error and
        // not with a puzzling default. Tolerated oddities must not be logged as errors.
        Assert.Empty(log.Errors);
        check(team);
    }

    /// <summary>
    /// The cases are a number one above the largest int, null for a bool, a string for a number in
    /// a nested record, and text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("{\"money\":2147483648}")]
    [InlineData("{\"isFirst\":null}")]
    [InlineData("{\"rosterData\":{\"ID\":\"x\"}}")]
    [InlineData("{\"money\":1")]
    public void AValueTheRulesForbidMakesTheRecordUnreadable(string text)
    {
        using LogCapture log = Log.Capture();
        MyTeamData team = LoadFrom<MyTeamData>(MyTeamData.prefsKey, text);
        // A refused text gives a new record as a whole. In the case that breaks off, the money of
        // 1 that was already readable is dropped too.
        Assert.Equal(0, team.money);
        Assert.Contains(log.Errors, e => e.Contains("\"MyTeamData\" cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void AReadOnlyPropertyInTheTextChangesNothing()
    {
        // With neither team in the text, the derived hitting team is null, and the value written
        // under its name is not used in its place.
        Assert.Null(LoadFrom<GameDataList>(GameDataList.prefsKey, "{\"dataList\":[{\"HittingTeam\":{\"Pitcher\":9}}]}").dataList[0].HittingTeam);
    }

    /// <summary>
    /// The uniform and the bat allow 1 to 11 and fall back to 1; the daily bonus allows 0 to 3 and
    /// falls back to 0. These are resets and not the nearest limit: a bat of 12 becomes 1, not 11.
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
        // Counts the members whose expected value is absent from the text, as each correction
        // should log one line. The closing comma or brace keeps a bat of 1 from matching 12. The
        // first case corrects three members, the second none and the third two.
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
        Assert.Equal(0, settings.gameInnings);
        // Only the member out of range is replaced; the rest of the settings are kept as read.
        Assert.Equal(10, settings.musicOn);
        Assert.Single(log.Messages, m => m.Contains("SettingData.gameInnings was 9", StringComparison.Ordinal));
    }

    [Fact]
    public void NullEntriesOfListsAndTablesAreRepairedOnLoad()
    {
        string text = "{\"dataList\":[null,{\"ID\":\"QuickGame\",\"HomeTeam\":{\"TeamStats\":null,\"PlayerStats\":{\"Items\":{\"7\":null}}}}]}";
        GameDataList list = LoadFrom<GameDataList>(GameDataList.prefsKey, text);
        // The null entry is removed from the list, not replaced by an empty game.
        GameData game = Assert.Single(list.dataList);
        // A null table, like the null entry for player 7 below, must come back usable and answer
        // 0.
        Assert.Equal(0, game.HomeTeam.TeamStats.Get(EStats.Runs));
        Assert.Equal(0, game.HomeTeam.PlayerStats.Get(7, EStats.Hits));
    }
}
