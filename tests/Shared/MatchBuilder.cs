using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Testing;

/// <summary>
/// Sets a match up the one way tests and benchmarks share: the game record (<see cref="Record"/>), or a whole
/// match in a fresh world (<see cref="Build"/>): the application object over memory preferences and the shipped
/// tables (replaced where asked), the record as the active game, the in-game controller, the field and the
/// simulator with the fielders at their straightaway spots.
/// </summary>
internal sealed class MatchBuilder
{
    private string? id;
    private EMatchType matchup = EMatchType.QuickGame;
    private EMatchInnings innings = EMatchInnings.nine;
    private int inning = 1;
    private EInningHalf half = EInningHalf.Top;
    private int outs;
    private int visitingScore;
    private int homeScore;
    private TeamData? home;
    private TeamData? visitors;
    private Func<StorageManager, (TeamData Home, TeamData Visitors)>? sidesFromTables;
    private int seed = 1;
    private Quality? quality;
    private ILogSink? log;
    private IPreferenceStore? preferences;
    private Action<StorageManager>? tables;
    private EGameStyle userPlays = EGameStyle.HitBall;
    private FieldingManager? field;

    /// <summary>A side batting in the given order, with no pitcher of record yet.</summary>
    public static TeamData Side(string name, RosterData? roster = null, int pitcher = 0, int[]? battingOrder = null) => new()
    {
        UserName = name,
        RosterData = roster ?? new RosterData { Name = name },
        Pitcher = pitcher,
        BattingOrder = battingOrder ?? new int[9],
        PotentialWinningPitcher = -1,
        PotentialLosingPitcher = -1,
        PotentialSavePitcher = -1,
    };

    /// <summary>The kind of game and its identifier (the kind's name unless given).</summary>
    public MatchBuilder Of(EMatchType type, string? gameId = null)
    {
        matchup = type;
        id = gameId;
        return this;
    }

    public MatchBuilder Innings(EMatchInnings length)
    {
        innings = length;
        return this;
    }

    /// <summary>Where the game stands: the inning, its half and the outs (bases empty); the first pitch unless told.</summary>
    public MatchBuilder At(int inningNumber, EInningHalf inningHalf, int outsMade = 0)
    {
        inning = inningNumber;
        half = inningHalf;
        outs = outsMade;
        return this;
    }

    public MatchBuilder Score(int visiting, int homeRuns)
    {
        visitingScore = visiting;
        homeScore = homeRuns;
        return this;
    }

    public MatchBuilder Sides(TeamData homeSide, TeamData visitingSide)
    {
        home = homeSide;
        visitors = visitingSide;
        return this;
    }

    /// <summary>Sides picked from the loaded tables when the match is built.</summary>
    public MatchBuilder Sides(Func<StorageManager, (TeamData Home, TeamData Visitors)> pick)
    {
        sidesFromTables = pick;
        return this;
    }

    /// <summary>Changes the loaded tables (for instance to average players) before the sides are picked.</summary>
    public MatchBuilder Tables(Action<StorageManager> change)
    {
        tables = change;
        return this;
    }

    public MatchBuilder Seed(int value)
    {
        seed = value;
        return this;
    }

    /// <summary>Fixes the device tier instead of reading this machine.</summary>
    public MatchBuilder Quality(Quality tier)
    {
        quality = tier;
        return this;
    }

    public MatchBuilder Log(ILogSink sink)
    {
        log = sink;
        return this;
    }

    /// <summary>The preference store the match saves into (an in-memory one unless given).</summary>
    public MatchBuilder Preferences(IPreferenceStore store)
    {
        preferences = store;
        return this;
    }

    /// <summary>The side the user plays in the current half-inning.</summary>
    public MatchBuilder UserPlays(EGameStyle style)
    {
        userPlays = style;
        return this;
    }

    /// <summary>The field to play on (a plain field unless given); a pitcher and the shipped batter with his bats are added where it has none.</summary>
    public MatchBuilder Field(FieldingManager onField)
    {
        field = onField;
        return this;
    }

    /// <summary>The game record alone, as described, with its scoreboard (a new game's, moved on as told).</summary>
    public GameData Record()
    {
        ScoreboardData board = GameManager.NewScoreboard();
        board.Inning = inning;
        board.InningHalf = half;
        board.Outs = outs;
        board.VisitingTeamScore = visitingScore;
        board.HomeTeamScore = homeScore;
        return new GameData
        {
            ID = id ?? matchup.ToString(),
            Matchup = matchup,
            MatchInnings = innings,
            HomeTeam = home ?? Side("Home"),
            VisitingTeam = visitors ?? Side("Away"),
            Scoreboard = board,
        };
    }

    /// <summary>The whole match in a fresh world, which becomes this thread's current one.</summary>
    public BuiltMatch Build()
    {
        World world = World.Reset();
        Rand.Seed(seed);
        if (quality is Quality tier)
        {
            QualityManager.QualityOverride = tier;
        }

        if (log != null)
        {
            Engine.Log.Sink = log;
        }

        Prefs.Store = preferences ?? new MemoryPreferenceStore();
        AppManager app = new GameObject("AppManager").AddComponent<AppManager>();
        StorageManager storage = app.StorageManager;
        tables?.Invoke(storage);
        if (sidesFromTables != null)
        {
            (home, visitors) = sidesFromTables(storage);
        }

        GameData game = Record();
        foreach (TeamData side in new[] { game.HomeTeam, game.VisitingTeam })
        {
            // A side built without a pitcher of record (0) has no vitality to look up.
            side.CurrentPitcherVitality = side.Pitcher == 0 ? 0 : app.GetVitality(side.Pitcher);
        }

        app.ActiveGame = game;
        var match = new GameObject("Match");
        GameplayManager gameplay = match.AddComponent<GameplayManager>();
        gameplay.gameStyle = userPlays;
        FieldingManager onField = field ?? new FieldingManager();
        onField.Pitcher ??= new Pitcher { fHorizontalTarget = 2f, fVerticalTarget = 2f };
        onField.Batter ??= BatterRig.Build();
        FieldingManager.instance = onField;
        BaseballSim sim = match.AddComponent<BaseballSim>();
        Vector3[] spots = FieldingManager.TeamDefensePositions[(int)FieldingManager.DefenseType.Straightaway];
        for (int i = 0; i < spots.Length; i++)
        {
            sim.InitAngleAndDistanceFromHomeToFielder(i, spots[i]);
        }

        return new BuiltMatch(world, app, game, gameplay, onField, sim);
    }
}
