using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Bench;

/// <summary>
/// One complete plate appearance's decisions while the user pitches: the at-bat expectation, the computer's
/// steal, hit-by-pitch, swing, bunt and contact choices, the contact quality and the hit result, the
/// batted-ball launch and the end-of-play bookkeeping. One operation is one plate appearance; the goal is
/// under 5 µs and nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class PlateAppearanceBench
{
    private static readonly Vector3 BallStart = new(0.3f, 1f, 0.3f);

    private BaseballSim sim = null!;
    private GameData game = null!;
    private PlayerData pitcher = null!;
    private PlayerData batter = null!;
    private int runner;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        Prefs.Store = new MemoryPreferenceStore();
        Log.Sink = new SilentLog();
        Rand.Seed(7);
        AppManager app = new GameObject("AppManager").AddComponent<AppManager>();
        StorageManager storage = app.StorageManager;
        List<PlayerData> batters = storage.BatterDataList.Players;
        List<PlayerData> pitchers = storage.PitcherDataList.Players;
        pitcher = pitchers[0];
        game = new GameData
        {
            ID = "QuickGame",
            MatchInnings = EMatchInnings.nine,
            Scoreboard = new ScoreboardData(),
            HomeTeam = Team(pitcher.ID, batters, 0),
            VisitingTeam = Team(pitchers[1].ID, batters, 9),
        };

        // The visitors bat in the top half: their leadoff man is at the plate, their last batter on first.
        batter = storage.GetPlayerByID(game.VisitingTeam.BattingOrder[0])!;
        runner = game.VisitingTeam.BattingOrder[8];
        game.HomeTeam.CurrentPitcherVitality = app.GetVitality(pitcher.ID);
        app.ActiveGame = game;

        var match = new GameObject("Match");
        GameplayManager gameplay = match.AddComponent<GameplayManager>();
        gameplay.gameStyle = EGameStyle.ThrowBall;
        FieldingManager.instance = new FieldingManager
        {
            Pitcher = new Pitcher { fHorizontalTarget = 2f, fVerticalTarget = 2f, data = pitcher },
            Batter = new Batter { data = batter },
        };
        sim = match.AddComponent<BaseballSim>();
        Vector3[] spots = FieldingManager.TeamDefensePositions[(int)FieldingManager.DefenseType.Straightaway];
        for (int i = 0; i < spots.Length; i++)
        {
            sim.InitAngleAndDistanceFromHomeToFielder(i, spots[i]);
        }

        // Past the first booking of every statistic key.
        for (int i = 0; i < 2000; i++)
        {
            PlateAppearance();
        }
    }

    [Benchmark]
    public void PlateAppearance()
    {
        ScoreboardData board = game.Scoreboard;
        board.Outs = 0;
        board.Balls = 0;
        board.Strikes = 0;
        board.EarnedRunOuts = 0;
        board.PlayerOnFirst = runner;
        board.PlayerOnSecond = board.PlayerOnThird = -1;
        board.EarnedRunPlayerOnFirst = runner;
        board.EarnedRunPlayerOnSecond = board.EarnedRunPlayerOnThird = -1;
        game.HomeTeam.CurrentPitcherVitality = 160;

        sim.ComputeAndSetAtBatExpectedStyle(pitcher, batter, 200);
        sim.ShouldStealInThrow();
        sim.ShouldBatterBeHitByAPitch(pitcher, batter, false);
        sim.ShouldSwingInThrow(pitcher, batter);
        sim.ShouldBuntingInThorw(pitcher, batter);
        sim.ShouldDidHitInThrow(pitcher, batter);
        float angle = Rand.Range(-2f, 92f);
        sim.DetrmineContactType(2f, 2f, angle, pitcher, batter);
        sim.contactType = EContactType.GoodContact;
        sim.DetermineHitResult(pitcher, batter, angle, 200);
        if (sim.hitResult != EHitResult.None)
        {
            sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(BallStart, Vector3.UnitX, angle, out _, out _);
        }

        sim.UpdateGameStatusAtEndOfPlay();
    }

    private static TeamData Team(int pitcherId, List<PlayerData> batters, int first)
    {
        var order = new int[9];
        for (int i = 0; i < order.Length; i++)
        {
            order[i] = batters[(first + i) % batters.Count].ID;
        }

        return new TeamData
        {
            UserName = "Bench",
            Pitcher = pitcherId,
            BattingOrder = order,
            RosterData = new RosterData { Name = "Bench" },
            PotentialWinningPitcher = -1,
            PotentialLosingPitcher = -1,
            PotentialSavePitcher = -1,
        };
    }

    private sealed class SilentLog : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}
