using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// The match scene's in-game controller: the per-pitch flags through which the match flow, the simulator and the
/// ballplayers coordinate, the mechanics of each pitch (pre-pitch decisions, the throw and its path, the swings
/// and the catch, the launch after contact), and everything in which the match waits for the user or decides
/// what comes next (cards, dialogs, the routing at the end of each play). Absent outside the match scene.
/// </summary>
public partial class GameplayManager : Behaviour, IUpdatable, IMatchPlay
{
    /// <summary>Number of pitch types, one <see cref="pitchFlag"/> entry each.</summary>
    public const int PitchTypeCount = 19;

    /// <summary>The match scene's controller in the current world, or null outside it.</summary>
    public static GameplayManager? Instance => SingletonRules.Get<GameplayManager>();

    /// <summary>The match scene's controller in <paramref name="world"/> (for code that knows its world).</summary>
    internal static GameplayManager? In(World world) => SingletonRules.Get<GameplayManager>(world);

    /// <summary>The side the user plays in the current half-inning.</summary>
    public EGameStyle gameStyle = EGameStyle.ThrowBall;

    /// <summary>Seconds of play (game time) since the last end of an inning, which decides the next small advertisement.</summary>
    public float gameTime;

    /// <summary>The user's pitch choice is open (user pitches).</summary>
    public bool isStartInThrow;

    /// <summary>The batter made contact on this pitch.</summary>
    public bool didHit;

    /// <summary>Seconds left until the ball reaches the point of contact; counted down while positive.</summary>
    public float fDidHitTime = -1f;

    /// <summary>A fielder has misplayed the ball.</summary>
    public bool bBallErrored;

    /// <summary>A fielder has caught or fielded the ball.</summary>
    public bool bBallFieldedOrCaught;

    /// <summary>A fielder holding the ball touches a base.</summary>
    public bool bFielderTouchingBaseWithBall;

    /// <summary>Index of the fielder holding the ball, -1 for none; above 5 an outfielder.</summary>
    public int iFieldingPlayerWithBall;

    /// <summary>Base touched by that fielder: 1 first, 2 second, 3 third, 4 home, -1 none.</summary>
    public int iBaseTouchedByFielder;

    /// <summary>The batter has stepped back from an inside pitch.</summary>
    public bool didBackAway;

    /// <summary>The pitch has hit the batter.</summary>
    public bool didHitByPitch;

    /// <summary>The batter swung or bunted at this pitch.</summary>
    public bool didSwing;

    private float hitAngle;
    private float hitBallTime;
    private Vector3 hitDirection;
    private Vector3 hitPosition;
    private float hitPosX;
    private float hitPosY;
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "The pitch's type is kept with the rest of its state; nothing reads it back yet.")]
    private EPitchType targetPitchType;
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "The spin of the pitch, then of the batted ball, is kept with the rest of their state; nothing reads it back yet.")]
    private Vector3 targetRotationAxis;
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "The spin of the pitch, then of the batted ball, is kept with the rest of their state; nothing reads it back yet.")]
    private float targetRotationSpeed;
    private float targetTime;
    private readonly List<Vector3> targetTrajectory = new(40);
    private Vector3 targetWorldPoint;

    /// <summary>The user's swing missed by being early.</summary>
    public bool isEarly;

    /// <summary>An end-of-play, end-of-inning or end-of-game state is current; the pause dialog stays closed.</summary>
    public bool isFinish;

    private int iBasesGainedBefore;

    /// <summary>A steal is on for this pitch.</summary>
    public bool isStealing;

    private bool isPickOff;

    /// <summary>A ball was put in play during a steal (set by the simulator, read by field play).</summary>
    public bool isHitAndRun;

    /// <summary>This pitch has been decided to hit the batter.</summary>
    public bool isHitByPitch;

    /// <summary>The batter shows bunt on this pitch.</summary>
    internal bool isBunting;

    /// <summary>One entry per pitch type: the types thrown for a strike to the current batter.</summary>
    public bool[] pitchFlag = new bool[PitchTypeCount];

    /// <summary>The begin-of-game overlay is up.</summary>
    public bool showStart;

    /// <summary>A developer's pitch-path display, normally absent; it receives every pitch's path.</summary>
    public Pralix.Match.TestMesh? testMesh;

    private bool flagWildPitch;
    private bool flagPassedBall;

    // A pitch asked for and the frame it was asked on; the pitcher starts his motion a frame later.
    private bool throwPending;
    private int throwAskedOnFrame;

    // The pitch has left the pitcher's hand (a swing before it is an early miss).
    private bool pitchReleased;

    // The steal offer of this pitch, drawn once (the card must offer what the ready state saw).
    private bool stealOfferDrawn;
    private bool stealOffered;

    /// <summary>True while the batter shows bunt on the current pitch.</summary>
    public bool IsBunting => isBunting;

    /// <summary>True while a steal is on for the current pitch.</summary>
    public bool IsStealing => isStealing;

    /// <summary>True when the user, pitching, threw to first instead of pitching.</summary>
    public bool IsPickOff => isPickOff;

    /// <summary>Sets the running plays of this pitch as the pre-pitch decisions and the pick-off would.</summary>
    internal void SetRunningPlay(bool pickOff, bool wildPitch, bool passedBall)
    {
        isPickOff = pickOff;
        flagWildPitch = wildPitch;
        flagPassedBall = passedBall;
    }

    private static AppManager? App => AppManager.instance;

    private static GameData? Game => AppManager.instance?.ActiveGame;

    private static BaseballSim? Sim => BaseballSim.instance;

    private static FieldingManager? Field => FieldingManager.instance;

    private static IMatchHud? Hud => MatchPresentation.Hud;

    private static IMatchCamera? Camera => MatchPresentation.Camera;

    private static GameControl? Control => GameControl.instance;

    private static bool IsTutorial => AppManager.instance?.isTutorials ?? false;

    private bool UserBats => gameStyle == EGameStyle.HitBall;

    private static int UserInningsPlayed => AppManager.instance?.StoreManager?.myTeamData?.InningsPlayed ?? 0;

    /// <summary>
    /// The first controller to wake becomes <see cref="Instance"/>; a later one is refused by the singleton rule
    /// (see <see cref="MonoInstance{T}"/>).
    /// </summary>
    protected override void Awake()
    {
        if (SingletonRules.Register(this))
        {
            CurrentPlay.Set(World, this);
            MatchPlay.Set(World, this);
            BindActions();
        }
    }

    /// <summary>A match scene opened on its own plays a quick game of three innings against roster 1.</summary>
    protected override void Start()
    {
        AppManager? app = App;
        if (app == null || app.ActiveGame != null)
        {
            return;
        }

        RosterData? mine = app.StoreManager?.myTeamData?.rosterData;
        RosterData? opponent = app.StorageManager?.GetRosterData(1);
        if (mine != null && opponent != null)
        {
            app.ActiveGame = app.GameManger.CreateGame(EMatchType.QuickGame, EMatchInnings.three, mine, opponent);
        }
    }

    /// <summary>Counts the play time, starts a pitch that is due and counts down the time to contact.</summary>
    public void Update()
    {
        gameTime += Time.DeltaTime;
        StartThrowWhenDue();
        if (fDidHitTime > 0f)
        {
            fDidHitTime -= Time.DeltaTime;
        }
    }

    /// <summary>Forgets the controller when its scene goes, so the next match scene registers its own.</summary>
    protected override void OnDestroy()
    {
        SingletonRules.Unregister(this);
        if (ReferenceEquals(MatchPlay.In(World), this))
        {
            MatchPlay.Set(World, null);
            CurrentPlay.Set(World, null);
        }
    }

    /// <summary>Clears the flags of one pitch, before the next.</summary>
    internal void ResetPitchFlags()
    {
        didHit = false;
        didSwing = false;
        didHitByPitch = false;
        didBackAway = false;
        isEarly = false;
        bFielderTouchingBaseWithBall = false;
        iBaseTouchedByFielder = -1;
        iFieldingPlayerWithBall = -1;
        pitchReleased = false;
        stealOfferDrawn = false;
        fDidHitTime = -1f;
    }

    private static PlayerData? PitcherRecord()
    {
        GameData? game = Game;
        return game == null ? null : App?.StorageManager?.PitcherDataList.getByID(game.PitchingTeam.Pitcher);
    }

    internal static PlayerData? BatterRecord()
    {
        GameData? game = Game;
        if (game == null)
        {
            return null;
        }

        TeamData batting = game.HittingTeam;
        int slot = batting.NextBatterSlot;
        return slot >= 0 && slot < batting.BattingOrder.Length
            ? App?.StorageManager?.BatterDataList.getByID(batting.BattingOrder[slot])
            : null;
    }

    private static void Play(SoundIds id) => AudioManager.instance?.PlaySound(id);

    private static bool InState(StateID id) => Control?.fsm?.CurrentStateID == id;

    private static void Ask(Transition t) => Control?.SetTransition(t);
}
