using Pralix.Engine;
using Pralix.Platform;
using Pralix.Shell;
using Pralix.Sim;

namespace Pralix.Foundation;

/// <summary>
/// The application's one persistent behaviour: the first object of the game to wake, alive across every scene
/// change, owning the managers that hold the game's data. Everything else reaches them through
/// <see cref="instance"/>.
/// </summary>
public class AppManager : Behaviour, IUpdatable
{
    /// <summary>The live application object; null until the first one wakes.</summary>
    public static AppManager? instance;

    /// <summary>The match being played or last played; null before the first match.</summary>
    public GameData? ActiveGame;

    /// <summary>The data tables and their operations (set at wake).</summary>
    public StorageManager StorageManager = null!;

    /// <summary>The saved records and the save operation (set at wake).</summary>
    public StoreManager StoreManager = null!;

    /// <summary>The game builder (set at wake); the field is spelled so.</summary>
    public GameManager GameManger = null!;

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

    /// <summary>How the managers are made; tests replace it to record the start-up order.</summary>
    internal static AppManagerFactories Factories = new();

    /// <summary>
    /// The first application object survives scene loads and creates the managers; a later one removes its whole
    /// object at once, before doing anything else.
    /// </summary>
    protected override void Awake()
    {
        if (instance != null)
        {
            gameObject.World.DestroyImmediate(gameObject);
            return;
        }

        DontDestroyOnLoad(gameObject);
        instance = this;
        Init();
    }

    /// <summary>Prepares the saved progress before the first frame.</summary>
    protected override void Start()
    {
        if (!StoreManager.myTeamData.isFirst)
        {
            InitFirst();
        }
    }

    /// <summary>Lets the back-key manager look at the back key.</summary>
    public void Update()
    {
        BackKeyManager.Instance?.CheckBackKey();
    }

    /// <summary>Sets up a new team on the very first start.</summary>
    public void InitFirst()
    {
        // The new team's set-up arrives with the roster generation.
    }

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
        StorageManager.LoadPlayerData();
        BackKeyManager.Init();
        StoreManager = Factories.NewStoreManager();
    }
}
