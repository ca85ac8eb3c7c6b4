using System.Diagnostics.CodeAnalysis;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.Sim;
using Pralix.UI;

namespace Pralix.App;

/// <summary>
/// The application's one persistent behaviour: the first object of the game to wake, alive across every scene
/// change, owning the managers that hold the game's data. Everything else reaches them through
/// <see cref="instance"/>.
/// </summary>
public class AppManager : Behaviour, IUpdatable
{
    /// <summary>The live application object of the current world; null until the first one wakes.</summary>
    public static AppManager? instance => SingletonRules.Get<AppManager>();

    /// <summary>The live application object of <paramref name="world"/> (for code that knows its world).</summary>
    internal static AppManager? In(World world) => SingletonRules.Get<AppManager>(world);

    /// <summary>The match being played or last played; null before the first match.</summary>
    public GameData? ActiveGame;

    /// <summary>The data tables and their operations (set at wake).</summary>
    public StorageManager StorageManager = null!;

    /// <summary>Where the bridge books what the store and the rewarded videos pay; none before the tables load.</summary>
    public IStoreCredits? StoreCredits => StorageManager is { } tables ? new StoreCredits(tables) : null;

    /// <summary>The draft picker of this game, which remembers the style of each pick under way.</summary>
    public DraftPicker DraftPicker { get; } = new();

    /// <summary>The saved records and the save operation (set at wake).</summary>
    public StoreManager StoreManager = null!;

    /// <summary>The game builder (set at wake); the field is spelled so.</summary>
    public GameManager GameManger = null!;

    /// <summary>A developer's forced outs, runners and hit result for matches; null in a normal game.</summary>
    public TestHit? testHit;

    /// <summary>True while the first-run tutorial match is played.</summary>
    public bool isTutorials;

    /// <summary>Kind of the pending rewarded-video reward: true for chips, false for coins.</summary>
    public bool isChips;

    /// <summary>Set when a played match ends; read and cleared by the front end.</summary>
    public bool isGame;

    /// <summary>Set when a played match ends: true when the user lost.</summary>
    public bool isLose;

    /// <summary>Run-count weights of the match simulation, in percent, for 1 to 10 runs.</summary>
    public int[] score = { 50, 20, 10, 5, 4, 3, 3, 2, 2, 1 };

    /// <summary>How the current world's managers are made; tests replace it to record the start-up order.</summary>
    internal static AppManagerFactories Factories
    {
        get => World.Current.GetState<FactoriesState>().Factories;
        set => World.Current.GetState<FactoriesState>().Factories = value;
    }

    /// <summary>
    /// The first application object survives scene loads and creates the managers; a later one is refused by the
    /// singleton rule (see <see cref="MonoInstance{T}"/>) before doing anything else.
    /// </summary>
    protected override void Awake()
    {
        if (!SingletonRules.Register(this))
        {
            return;
        }

        DontDestroyOnLoad(gameObject);
        Init();
    }

    /// <summary>Clears <see cref="instance"/> when the registered object is the one being destroyed.</summary>
    protected override void OnDestroy() => SingletonRules.Unregister(this);

    /// <summary>
    /// Prepares the saved progress before the first frame: a new team on the very first start, then the
    /// upgrades every start applies.
    /// </summary>
    protected override void Start()
    {
        if (!World.Failed)
        {
            new FirstStart(StoreManager, StorageManager).Run();
        }
    }

    /// <summary>Lets the back-key manager look at the back key.</summary>
    public void Update()
    {
        BackKeyManager.Instance?.CheckBackKey();
    }

    /// <summary>Sets up a new team on the very first start.</summary>
    public void InitFirst() => new FirstStart(StoreManager, StorageManager).InitFirst();

    /// <summary>
    /// A pitcher's full vitality: his table vitality × 16 / 5 for a starting pitcher, × 8 / 5 for any other,
    /// truncated. An identifier the pitcher table does not know logs an error and gives 0.
    /// </summary>
    public int GetVitality(int pitcherNum)
    {
        PlayerData? pitcher = StorageManager.PitcherDataList.getByID(pitcherNum);
        if (pitcher == null)
        {
            Log.Error("GetVitality: no pitcher " + pitcherNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return 0;
        }

        int factor = pitcher.PlayerPosition == EPlayerPosition.Starter ? 16 : 8;
        return pitcher.Vitality * factor / 5;
    }

    /// <summary>Creates the managers in their fixed order: the tables are loaded before the saved records are read.</summary>
    private void Init()
    {
        GameManger = Factories.NewGameManager();
        StorageManager = Factories.NewStorageManager();
        try
        {
            StorageManager.LoadPlayerData();
        }
        catch (DataTableException)
        {
            // Every problem is already logged; with a broken table nothing of the game can run.
            Application.Fail();
            return;
        }

        BackKeyManager.Init(FullScreenSmallAd.Instance);
        StoreManager = Factories.NewStoreManager();
    }

    // ----- Match results and rewards (the logic lives in the booking classes) -----

    /// <summary>
    /// Books a finished match of <paramref name="matchup"/> and saves. A played match passes (−1, −1) and its
    /// runs are read from <see cref="ActiveGame"/>; an automatic one passes the user's and the opponent's runs.
    /// <paramref name="hit"/> is not used.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers report the whole result; the matchup record keeps no hit count.")]
    public void StoreMatchupGameResult(EMatchType matchup, bool isVictory, bool isAuto, int sc1, int sc2, int hit) =>
        new MatchBooking(StoreManager, new TaskSink(StoreManager.myTeamData.levelDataAndDailyTask, StorageManager, matchup), Simulation, isAuto ? null : ActiveGame)
            .StoreMatchupGameResult(matchup, isVictory, isAuto, sc1, sc2);

    /// <summary>Simulates a whole game; true when <paramref name="roster1"/> wins (never a tie).</summary>
    public bool AutoGame(RosterData roster1, RosterData roster2, out int sc1, out int sc2) => Simulation.AutoGame(roster1, roster2, out sc1, out sc2);

    /// <summary>The runs of one scoring round of a simulated game, 1 to 10.</summary>
    public int GetScore() => Simulation.GetScore();

    /// <summary>The reward of the game just played (kind and length from <see cref="ActiveGame"/>).</summary>
    public RewardData GetGameReward(bool isWin) =>
        Rewards.GetGameReward(isWin, ActiveGame, Pralix.Shell.ShellManager.instance?.gameMatchType ?? EMatchType.QuickGame);

    /// <summary>The front end's hooks into the menu scene's manager (each does nothing without one).</summary>
    public IShellHooks ShellHooks => Pralix.Shell.ShellHooks.Instance;

    /// <summary>The reward of a game of the given kind and length (an automatic game passes its own).</summary>
    public RewardData GetGameReward(bool isWin, EMatchType matchup, EMatchInnings innings) => Rewards.GetGameReward(isWin, matchup, innings);

    /// <summary>The regular season's coins for <paramref name="winNum"/> wins.</summary>
    public RewardData GetRegularSeasonMoney(int winNum, bool isShort) => Rewards.GetRegularSeasonMoney(winNum, isShort);

    /// <summary>The regular season's inning tickets for <paramref name="winNum"/> wins.</summary>
    public RewardData GetRegularSeasonAuto(int winNum, bool isShort) => Rewards.GetRegularSeasonAuto(winNum, isShort);

    /// <summary>The playoffs' chips for the round reached (4 the title).</summary>
    public RewardData GetPlayoffsGem(int roundNum, bool isShort) => Rewards.GetPlayoffsGem(roundNum, isShort);

    /// <summary>One item of the playoffs.</summary>
    public RewardData GetPlayoffsReward() => Rewards.GetPlayoffsReward();

    /// <summary>The user's runs in the game just played; −1 without one.</summary>
    public int GetUserScore() => GameQueries.GetUserScore(ActiveGame);

    /// <summary>The opponent's runs in the game just played; −1 without one.</summary>
    public int GetOpScore() => GameQueries.GetOpScore(ActiveGame);

    /// <summary>Whether the user's pitchers went the whole game just played.</summary>
    public bool IsCompleteGame() => GameQueries.IsCompleteGame(ActiveGame);

    /// <summary>Whether the user's level targets are all met.</summary>
    public bool ShouldLevelUp() => StoreManager.myTeamData.levelDataAndDailyTask.ShouldLevlUp();

    /// <summary>Stores a result record of <paramref name="type"/> and <paramref name="rank"/>.</summary>
    public void SetResult(int type, int rank) => MatchResults.SetResult(StoreManager.myTeamData, type, rank);

    /// <summary>Stores a result record of a season's playoffs.</summary>
    public void SetResult(int type, int rank, bool isShort) => MatchResults.SetResult(StoreManager.myTeamData, type, rank, isShort: isShort);

    /// <summary>Stores a result record of a regular season.</summary>
    public void SetResult(int type, int rank, int winNum, bool isFinal, bool isShort) =>
        MatchResults.SetResult(StoreManager.myTeamData, type, rank, winNum, isFinal, isShort);

    private MatchSimulation Simulation => new(StorageManager, score);

    private MatchRewards Rewards => new(StorageManager, StoreManager.myTeamData);

    private sealed class FactoriesState
    {
        public AppManagerFactories Factories = new();
    }
}
