using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>
/// The player's saved progress: roster and inactive players, currencies, items, levels, tasks, season,
/// cup, quick-game, sale, ads, achievement and tutorial records. Every field is saved under its name.
/// </summary>
public sealed class MyTeamData : RWData
{
    /// <summary>The preference key of this record.</summary>
    public const string prefsKey = "MyTeamData";

    /// <summary>Draft ticket kinds; index = draft identifier − 1.</summary>
    internal const int DraftKinds = 4;

    /// <summary>The daily-bonus reward tables (rows 0 to 3).</summary>
    internal const int DailyBonusTables = 4;

    /// <summary>Coins, the soft currency.</summary>
    public int money;

    /// <summary>Chips, the hard currency.</summary>
    public int gem;

    /// <summary>Innings the user has completed in matches.</summary>
    public int InningsPlayed;

    /// <summary>Uniform identifier worn.</summary>
    public int uniform = 1;

    /// <summary>Bat identifier used.</summary>
    public int bat = 1;

    /// <summary>Inning tickets owned.</summary>
    public int autoPlayNum;

    /// <summary>Functional drinks owned.</summary>
    public int energyNum;

    /// <summary>Heat wraps owned.</summary>
    public int iceWrapNum;

    /// <summary>Draft tickets owned per draft kind.</summary>
    public int[] draftNum = new int[DraftKinds];

    /// <summary>True once the first-start set-up has run.</summary>
    public bool isFirst;

    /// <summary>Time of the first start, in ticks.</summary>
    public long firstTime;

    /// <summary>Which daily-bonus reward table is in use, 0 to 3.</summary>
    public int dailyBonusId;

    /// <summary>The user's roster; none until the first-start set-up creates it.</summary>
    public RosterData rosterData = null!;

    /// <summary>The user's batters that hold no roster slot.</summary>
    public List<int> inactiveBatter = new();

    /// <summary>The user's pitchers that hold no roster slot.</summary>
    public List<int> inactivePitcher = new();

    /// <summary>Starting-pitcher rest bookkeeping.</summary>
    public PitchingRotationData rotationData = new();

    /// <summary>Uniforms owned, by uniform identifier (index 0 unused).</summary>
    public bool[] uniformItem = new bool[GlobeData.ClothNum + 1];

    /// <summary>Bats owned, by bat identifier (index 0 unused).</summary>
    public bool[] batItem = new bool[GlobeData.BatNum + 1];

    /// <summary>Quick-game difficulty.</summary>
    public MyQuickData quickData = new();

    /// <summary>The running season; none between seasons.</summary>
    public MySeasonData? seasonData;

    /// <summary>Season year shown.</summary>
    public int seasonYears = 2015;

    /// <summary>Season difficulty level 1 to 8.</summary>
    public int seasonDiffNum = 1;

    /// <summary>Player level, level targets and daily tasks.</summary>
    public MyLevelDataAndDailyTask levelDataAndDailyTask = new();

    /// <summary>Achievement grades reached and collected.</summary>
    public MyAchievementData achievementData = new();

    /// <summary>Career statistics.</summary>
    public MyStatsData statsData = new();

    /// <summary>The running cup; none between cups.</summary>
    public MyCupData? cupData;

    /// <summary>Cup difficulty level 1 to 8.</summary>
    public int cupDiffNum = 1;

    /// <summary>Cup streak: 1 after a won cup, −1 after a lost one, 0 after the second of two alike.</summary>
    public int cupContinuousNum;

    /// <summary>The reward offered for winning the current cup.</summary>
    public RewardData? cupReward;

    /// <summary>When the offered cup reward is drawn anew.</summary>
    public long cupUpdateTime;

    /// <summary>Draft timing state.</summary>
    public DraftTypeData draftTypeData = new();

    /// <summary>Today's free agents; none until first used.</summary>
    public FreeAgentData? freeAgentData;

    /// <summary>Result of the last season or cup event, waiting to be shown.</summary>
    public MatchResultData? matchResult;

    /// <summary>The owned field; none until bought.</summary>
    public StadiumData? stadiumData;

    /// <summary>Weekly and monthly offers.</summary>
    public MySaleData saleData = new();

    public bool unlockSeason;
    public bool unlockDailyTask;
    public bool unlockCup;
    public bool unlockBatterChallenge;
    public bool unlockField;

    /// <summary>Highest coach upgrade level the user may buy up to.</summary>
    public int coachLevel;

    /// <summary>Best batting-challenge score.</summary>
    public int ChallengeRecrod;

    /// <summary>First-run tutorial flags.</summary>
    public MyTutorials tutorialsData = new();

    /// <summary>The offer to trade the inactive players has been shown.</summary>
    public bool showTrade;

    /// <summary>Chip rewards from rewarded videos.</summary>
    public MyAdsData adsData = new();

    internal static readonly JsonRecordSchema<MyTeamData> Json = new JsonRecordSchema<MyTeamData>()
        .Constant("prefsKey", prefsKey)
        .Int("money", t => t.money, (t, v) => t.money = v)
        .Int("gem", t => t.gem, (t, v) => t.gem = v)
        .Int("InningsPlayed", t => t.InningsPlayed, (t, v) => t.InningsPlayed = v)
        .Int("uniform", t => t.uniform, (t, v) => t.uniform = v)
        .Int("bat", t => t.bat, (t, v) => t.bat = v)
        .Int("autoPlayNum", t => t.autoPlayNum, (t, v) => t.autoPlayNum = v)
        .Int("energyNum", t => t.energyNum, (t, v) => t.energyNum = v)
        .Int("iceWrapNum", t => t.iceWrapNum, (t, v) => t.iceWrapNum = v)
        .Member("draftNum", t => t.draftNum, (t, v) => t.draftNum = v!, JsonCodecs.IntArray)
        .Bool("isFirst", t => t.isFirst, (t, v) => t.isFirst = v)
        .Long("firstTime", t => t.firstTime, (t, v) => t.firstTime = v)
        .Int("dailyBonusId", t => t.dailyBonusId, (t, v) => t.dailyBonusId = v)
        .Member("rosterData", t => t.rosterData, (t, v) => t.rosterData = v, RosterData.Json)
        .Member("inactiveBatter", t => t.inactiveBatter, (t, v) => t.inactiveBatter = v!, JsonCodecs.IntList)
        .Member("inactivePitcher", t => t.inactivePitcher, (t, v) => t.inactivePitcher = v!, JsonCodecs.IntList)
        .Member("rotationData", t => t.rotationData, (t, v) => t.rotationData = v, PitchingRotationData.Json)
        .Member("uniformItem", t => t.uniformItem, (t, v) => t.uniformItem = v!, JsonCodecs.BoolArray)
        .Member("batItem", t => t.batItem, (t, v) => t.batItem = v!, JsonCodecs.BoolArray)
        .Member("quickData", t => t.quickData, (t, v) => t.quickData = v, MyQuickData.Json)
        .Member("seasonData", t => t.seasonData!, (t, v) => t.seasonData = v, MySeasonData.Json)
        .Int("seasonYears", t => t.seasonYears, (t, v) => t.seasonYears = v)
        .Int("seasonDiffNum", t => t.seasonDiffNum, (t, v) => t.seasonDiffNum = v)
        .Member("levelDataAndDailyTask", t => t.levelDataAndDailyTask, (t, v) => t.levelDataAndDailyTask = v, MyLevelDataAndDailyTask.Json)
        .Member("achievementData", t => t.achievementData, (t, v) => t.achievementData = v, MyAchievementData.Json)
        .Member("statsData", t => t.statsData, (t, v) => t.statsData = v, MyStatsData.Json)
        .Member("cupData", t => t.cupData!, (t, v) => t.cupData = v, MyCupData.Json)
        .Int("cupDiffNum", t => t.cupDiffNum, (t, v) => t.cupDiffNum = v)
        .Int("cupContinuousNum", t => t.cupContinuousNum, (t, v) => t.cupContinuousNum = v)
        .Member("cupReward", t => t.cupReward!, (t, v) => t.cupReward = v, RewardData.Json)
        .Long("cupUpdateTime", t => t.cupUpdateTime, (t, v) => t.cupUpdateTime = v)
        .Member("draftTypeData", t => t.draftTypeData, (t, v) => t.draftTypeData = v, DraftTypeData.Json)
        .Member("freeAgentData", t => t.freeAgentData!, (t, v) => t.freeAgentData = v, FreeAgentData.Json)
        .Member("matchResult", t => t.matchResult!, (t, v) => t.matchResult = v, MatchResultData.Json)
        .Member("stadiumData", t => t.stadiumData!, (t, v) => t.stadiumData = v, StadiumData.Json)
        .Member("saleData", t => t.saleData, (t, v) => t.saleData = v, MySaleData.Json)
        .Bool("unlockSeason", t => t.unlockSeason, (t, v) => t.unlockSeason = v)
        .Bool("unlockDailyTask", t => t.unlockDailyTask, (t, v) => t.unlockDailyTask = v)
        .Bool("unlockCup", t => t.unlockCup, (t, v) => t.unlockCup = v)
        .Bool("unlockBatterChallenge", t => t.unlockBatterChallenge, (t, v) => t.unlockBatterChallenge = v)
        .Bool("unlockField", t => t.unlockField, (t, v) => t.unlockField = v)
        .Int("coachLevel", t => t.coachLevel, (t, v) => t.coachLevel = v)
        .Int("ChallengeRecrod", t => t.ChallengeRecrod, (t, v) => t.ChallengeRecrod = v)
        .Member("tutorialsData", t => t.tutorialsData, (t, v) => t.tutorialsData = v, MyTutorials.Json)
        .Bool("showTrade", t => t.showTrade, (t, v) => t.showTrade = v)
        .Member("adsData", t => t.adsData, (t, v) => t.adsData = v, MyAdsData.Json);

    /// <summary>Adds a player to the inactive batters when the batter table knows him, else to the inactive pitchers.</summary>
    public void AddInactivePlayer(int playerId, StorageManager storage) => InactiveListOf(playerId, storage).Add(playerId);

    /// <summary>Removes the first occurrence of a player from the inactive list chosen as <see cref="AddInactivePlayer"/> does.</summary>
    public void RemoveInactivePlayer(int playerId, StorageManager storage) => InactiveListOf(playerId, storage).Remove(playerId);

    /// <summary>Whether either inactive list holds the player.</summary>
    public bool IsPlayerInactive(int key) => inactiveBatter.Contains(key) || inactivePitcher.Contains(key);

    /// <summary>The sum of the star grades of every inactive player.</summary>
    public int GetInactivePlayerStar(StorageManager storage)
    {
        int sum = 0;
        foreach (int id in inactiveBatter)
            sum += storage.GetPlayerByID(id)?.OverallRating ?? 0;
        foreach (int id in inactivePitcher)
            sum += storage.GetPlayerByID(id)?.OverallRating ?? 0;
        return sum;
    }

    /// <summary>Places a newly acquired player (already in the inactive lists) on the user's roster.</summary>
    public bool AddNewlyAcquiredPlayerToTeam(int strID, out ERosterPositionType newRosterPos, StorageManager storage) =>
        rosterData.ReorganizeNewlyAcquiredPlayerOntoRosterAsMakesSense(this, strID, out newRosterPos, storage);

    /// <summary>Records a cup result: two won cups in a row raise the cup difficulty, two lost ones lower it.</summary>
    public void SetCupReslut(bool isChampion) => DifficultyStreak.Apply(isChampion, ref cupDiffNum, ref cupContinuousNum);

    /// <summary>
    /// Drops the career statistics of inactive players who played too little of the club's games: fewer
    /// than half for a batter, fewer than a twelfth for a pitcher. True when any were dropped.
    /// </summary>
    public bool UpdateStatsToRemoveOldPlayers(StorageManager storage)
    {
        Dictionary<string, Stats>? players = statsData?.playerStats?.Items;
        if (players is null)
            return false;
        long clubGames = statsData!.team?.Get(EStats.GamesPlayed) ?? 0;
        var keys = new List<string>(players.Keys);
        bool removed = false;
        for (int i = keys.Count - 1; i >= 0; i--)
        {
            if (ShouldDropCareer(keys[i], players[keys[i]], clubGames, storage))
                removed |= players.Remove(keys[i]);
        }
        return removed;
    }

    private bool ShouldDropCareer(string key, Stats stats, long clubGames, StorageManager storage)
    {
        if (!int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id) || !IsPlayerInactive(id))
            return false;
        long games = stats?.Get(EStats.GamesPlayed) ?? 0;
        if (storage.BatterDataList.getByID(id) is not null)
            return games * 2 < clubGames;
        if (storage.PitcherDataList.getByID(id) is not null)
            return games * 12 < clubGames;
        return false;
    }

    private List<int> InactiveListOf(int playerId, StorageManager storage) =>
        storage.BatterDataList.getByID(playerId) is not null ? inactiveBatter : inactivePitcher;

    private protected override string WriteJson() => SavedJson.Write(this, Json);

    private protected override bool ReadJson(string text, out string? error) => SavedJson.TryReadInto(text, this, Json, out error);

    internal override void Normalize()
    {
        draftNum = SavedArrays.Padded(draftNum, DraftKinds);
        uniformItem = SavedArrays.Padded(uniformItem, GlobeData.ClothNum + 1);
        batItem = SavedArrays.Padded(batItem, GlobeData.BatNum + 1);
        inactiveBatter ??= new List<int>();
        inactivePitcher ??= new List<int>();
        rotationData ??= new PitchingRotationData();
        rotationData.Normalize();
        quickData ??= new MyQuickData();
        levelDataAndDailyTask ??= new MyLevelDataAndDailyTask();
        levelDataAndDailyTask.Normalize();
        achievementData ??= new MyAchievementData();
        achievementData.Normalize();
        statsData ??= new MyStatsData();
        statsData.Normalize();
        draftTypeData ??= new DraftTypeData();
        saleData ??= new MySaleData();
        tutorialsData ??= new MyTutorials();
        adsData ??= new MyAdsData();
        seasonData?.Normalize();
        freeAgentData?.Normalize();
        NormalizeRanges();
    }

    private void NormalizeRanges()
    {
        money = SavedRange.NonNegative(prefsKey, nameof(money), money);
        gem = SavedRange.NonNegative(prefsKey, nameof(gem), gem);
        InningsPlayed = SavedRange.NonNegative(prefsKey, nameof(InningsPlayed), InningsPlayed);
        autoPlayNum = SavedRange.NonNegative(prefsKey, nameof(autoPlayNum), autoPlayNum);
        energyNum = SavedRange.NonNegative(prefsKey, nameof(energyNum), energyNum);
        iceWrapNum = SavedRange.NonNegative(prefsKey, nameof(iceWrapNum), iceWrapNum);
        cupContinuousNum = SavedRange.NonNegative(prefsKey, nameof(cupContinuousNum), cupContinuousNum);
        ChallengeRecrod = SavedRange.NonNegative(prefsKey, nameof(ChallengeRecrod), ChallengeRecrod);
        coachLevel = SavedRange.NonNegative(prefsKey, nameof(coachLevel), coachLevel);
        for (int i = 0; i < draftNum.Length; i++)
            draftNum[i] = SavedRange.NonNegative(prefsKey, nameof(draftNum) + "[" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]", draftNum[i]);

        uniform = SavedRange.Clamped(prefsKey, nameof(uniform), uniform, 1, GlobeData.ClothNum, 1);
        bat = SavedRange.Clamped(prefsKey, nameof(bat), bat, 1, GlobeData.BatNum, 1);
        dailyBonusId = SavedRange.Clamped(prefsKey, nameof(dailyBonusId), dailyBonusId, 0, DailyBonusTables - 1, 0);
        // The difficulties index the reward tables; a damaged value goes to the nearer end of 1 to 8.
        seasonDiffNum = ClampedDifficulty(nameof(seasonDiffNum), seasonDiffNum);
        cupDiffNum = ClampedDifficulty(nameof(cupDiffNum), cupDiffNum);
        quickData.difficulty = ClampedDifficulty(nameof(quickData) + "." + nameof(quickData.difficulty), quickData.difficulty);
    }

    private static int ClampedDifficulty(string member, int value) => SavedRange.Clamped(
        prefsKey, member, value, DifficultyStreak.MinLevel, DifficultyStreak.MaxLevel, Math.Clamp(value, DifficultyStreak.MinLevel, DifficultyStreak.MaxLevel));
}
