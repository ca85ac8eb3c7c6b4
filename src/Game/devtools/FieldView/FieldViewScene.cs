using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.DevTools;

/// <summary>
/// The development scenes "field", "field-pitching", "field-outfield" and "field-first": the match stage (stadium,
/// sky, cameras, dressed players, ball) on a field with a game of two clubs from the shipped tables, either held
/// at the batting or pitching view, or playing one batted ball through the field play and the ball camera. The
/// game lives in memory only; nothing the player owns is read or written.
/// </summary>
public static class FieldViewScene
{
    public const string Batting = "field";
    public const string Pitching = "field-pitching";
    public const string Outfield = "field-outfield";
    public const string PlayAtFirst = "field-first";

    /// <summary>Every scene name with its shot.</summary>
    public static readonly (string Name, FieldViewShot Shot)[] Shots =
    {
        (Batting, FieldViewShot.Batting), (Pitching, FieldViewShot.Pitching),
        (Outfield, FieldViewShot.Outfield), (PlayAtFirst, FieldViewShot.PlayAtFirst),
    };

    /// <summary>Registers the four scenes.</summary>
    public static void Register()
    {
        foreach ((string name, FieldViewShot shot) in Shots)
        {
            SceneManager.Register(name, () => Build(shot));
        }
    }

    /// <summary>Builds the scene for <paramref name="shot"/> in the current world and returns its stage.</summary>
    public static MatchStage Build(FieldViewShot shot)
    {
        Prefs.Store = new MemoryPreferenceStore();
        var match = new GameObject("Match");
        match.AddComponent<AppManager>();
        FieldViewSetup setup = match.AddComponent<FieldViewSetup>();
        GameplayManager gameplay = match.AddComponent<GameplayManager>();
        gameplay.gameStyle = shot == FieldViewShot.Pitching ? EGameStyle.ThrowBall : EGameStyle.HitBall;
        match.AddComponent<BaseballSim>();

        MatchStage stage = MatchStage.Build();
        FieldingManager field = new GameObject("FieldingManager").AddComponent<FieldingManager>();
        FieldingManager.instance = field;
        setup.stage = stage;
        setup.runnerOnFirst = shot != FieldViewShot.PlayAtFirst;
        setup.field = field;
        if (shot is FieldViewShot.Outfield or FieldViewShot.PlayAtFirst)
        {
            FieldViewPlay play = match.AddComponent<FieldViewPlay>();
            play.shot = shot;
            play.stage = stage;
        }

        return stage;
    }

    /// <summary>Two clubs of the shipped players: the first nine batters and a pitcher each, a runner on first if asked.</summary>
    internal static GameData NewGame(StorageManager storage, bool runnerOnFirst)
    {
        GameData game = Game(storage);
        game.beginOfGame = true;
        game.Scoreboard.PlayerOnFirst = runnerOnFirst ? game.VisitingTeam.BattingOrder[8] : -1;
        return game;
    }

    // Two clubs of the shipped players: the first nine batters and the first pitcher for the home side, the
    // next ones for the visitors.
    private static GameData Game(StorageManager storage)
    {
        List<PlayerData> batters = storage.BatterDataList.Players;
        List<PlayerData> pitchers = storage.PitcherDataList.Players;
        TeamData Side(string name, int first, int pitcher)
        {
            int[] order = new int[9];
            for (int i = 0; i < 9; i++)
            {
                order[i] = batters.Count > first + i ? batters[first + i].ID : 0;
            }

            var roster = new RosterData
            {
                Name = name, Catcher = order[0], FirstBase = order[1], SecondBase = order[2], ThirdBase = order[3],
                Shortstop = order[4], LeftField = order[5], CenterField = order[6], RightField = order[7],
                DesignatedHitter = order[8],
            };
            return new TeamData
            {
                UserName = name,
                RosterData = roster,
                Pitcher = pitchers.Count > pitcher ? pitchers[pitcher].ID : 0,
                BattingOrder = order,
                PotentialWinningPitcher = -1,
                PotentialLosingPitcher = -1,
                PotentialSavePitcher = -1,
            };
        }

        return new GameData
        {
            ID = "FieldView",
            Matchup = EMatchType.QuickGame,
            MatchInnings = EMatchInnings.nine,
            HomeTeam = Side("Home", 0, 0),
            VisitingTeam = Side("Away", 9, 1),
            Scoreboard = GameManager.NewScoreboard(),
        };
    }
}
