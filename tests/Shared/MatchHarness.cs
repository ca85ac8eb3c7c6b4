using Pralix.App;
using Pralix.Career;
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Scenes;

namespace Pralix.Testing;

/// <summary>
/// A whole match headless: the application core over in-memory preferences (a new team on its first start),
/// a quick game against a generated opponent created by the game manager, the match scene as the window builds
/// it (its players, bats, outfits and cameras) but not drawn, with the recording HUD in place of the real one
/// unless the match runs through the real HUD, the automatic player making the user's choices, and the watch over
/// every frame. Frames are 1/60 s.
/// </summary>
internal sealed class MatchHarness
{
    /// <summary>The frame length.</summary>
    public const float Frame = 1f / 60f;

    private MatchHarness(MatchSetup setup, World world, HeadlessHost host, AppManager app, RecordingHud hud,
        MatchWatch watch)
    {
        Setup = setup;
        World = world;
        Host = host;
        App = app;
        Hud = hud;
        Watch = watch;
        Player = new AutoPlayer(hud, setup.Seed);
        Buttons = setup.ThroughHud ? new HudTouchPlayer(setup.Seed) : null;
    }

    public MatchSetup Setup { get; }

    public World World { get; }

    public HeadlessHost Host { get; }

    public AppManager App { get; }

    public RecordingHud Hud { get; }

    public MatchWatch Watch { get; }

    public AutoPlayer Player { get; }

    /// <summary>The player at the button level, when the match runs through the real HUD.</summary>
    public HudTouchPlayer? Buttons { get; }

    /// <summary>The real HUD, when the match runs through it.</summary>
    public UIPlaying? RealHud => UIPlaying.instance;

    public IPreferenceStore Preferences { get; private set; } = null!;

    public GameData Game => App.ActiveGame!;

    public MainScene Scene => World.FindObjectOfType<MainScene>()!;

    public GameControl Control => GameControl.instance!;

    public GameplayManager Gameplay => GameplayManager.Instance!;

    /// <summary>Frames run so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Boots a fresh world with the application core and starts the match scene on a new quick game.</summary>
    public static MatchHarness Boot(MatchSetup setup, ILogSink? log = null)
    {
        World world = World.Reset();
        Rand.Seed(setup.Seed);
        QualityManager.QualityOverride = setup.Quality;
        IPreferenceStore store = setup.Preferences ?? new MemoryPreferenceStore();
        Prefs.Store = store;
        var watch = new MatchWatch(log ?? new QuietLog(Log.Sink), 120f);
        Log.Sink = watch;
        var host = new HeadlessHost(world);
        AppManager app = new GameObject("AppManager").AddComponent<AppManager>();

        // The application's start (a new team on the first start) runs before its first frame.
        host.Step(Frame);
        var hud = new RecordingHud { Recording = setup.Trace };
        if (setup.Trace)
        {
            watch.Trace = hud.Lines;
        }

        SceneManager.Register(MainSceneBuilder.SceneName, () => BuildScene(hud, setup.ThroughHud));
        SceneManager.Register("loading", static () => new GameObject("loading"));
        var harness = new MatchHarness(setup, world, host, app, hud, watch) { Preferences = store };
        harness.StartMatch();
        return harness;
    }

    /// <summary>A new quick game against a generated opponent, and the match scene loaded for it.</summary>
    public void StartMatch()
    {
        RosterData mine = App.StoreManager.myTeamData.rosterData;
        RosterData opponent = App.StorageManager.GetQucikGameRoster();
        GameData game = Setup.UserAtHome
            ? App.GameManger.CreateGame(EMatchType.QuickGame, Setup.Innings, mine, opponent)
            : App.GameManger.CreateGame(EMatchType.QuickGame, Setup.Innings, opponent, mine);
        Setup.Prepare?.Invoke(game);
        App.ActiveGame = game;
        SceneManager.LoadScene(MainSceneBuilder.SceneName);

        // The scene is built at the end of the first frame; its objects start on the second.
        Step();
        Step();
        Watch.Attach(Control);
    }

    /// <summary>One frame: the player looks first, then the world runs, then the watch.</summary>
    public void Step()
    {
        if (Buttons != null)
        {
            Buttons.Step();
        }
        else
        {
            Player.Step();
        }

        Host.Step(Frame);
        Frames++;
        if (GameControl.instance is { } control && App.ActiveGame is { } game)
        {
            Watch.AfterFrame(control, game);
        }
    }

    /// <summary>Whether the match rests at its end with the result handed over.</summary>
    public bool AtTheEnd => GameControl.instance?.fsm?.CurrentStateID == StateID.ShowEndOfGame
        && GameplayManager.Instance?.ResultHandedOver == true;

    /// <summary>Plays until the match rests at its end, the watch gives up, or <paramref name="maxFrames"/> pass.</summary>
    public bool PlayToEnd(int maxFrames = 2_000_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (AtTheEnd)
            {
                return true;
            }

            if (Watch.Stuck)
            {
                return false;
            }

            Step();
        }

        return AtTheEnd;
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; false when <paramref name="maxSeconds"/> of game frames pass first.</summary>
    public bool RunUntil(Func<bool> done, float maxSeconds)
    {
        int frames = (int)(maxSeconds / Frame);
        for (int i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }

            Step();
        }

        return done();
    }

    /// <summary>The transitions asked for so far (when traced), as "From --Transition-->".</summary>
    public IEnumerable<string> TransitionLines => Hud.Lines.Where(l => l.EndsWith("-->", StringComparison.Ordinal));

    private static void BuildScene(RecordingHud hud, bool throughHud)
    {
        MainSceneBuilder.Build(throughHud ? MainSceneOptions.HeadlessWithHud : MainSceneOptions.Headless);
        if (!throughHud)
        {
            MatchPresentation.Hud = hud;
            PitchAim.Current = hud;
        }
    }

    /// <summary>A log that drops information and warnings and passes errors on, so that an unexpected one fails the test.</summary>
    private sealed class QuietLog(ILogSink errors) : ILogSink
    {
        public bool Writes(LogLevel level) => level == LogLevel.Error && errors.Writes(level);

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Write(level, message);
            }
        }
    }
}
