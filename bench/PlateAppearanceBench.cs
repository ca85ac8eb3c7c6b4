using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.Sim;
using Pralix.Testing;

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
        BuiltMatch match = new MatchBuilder()
            .Seed(7)
            .Log(new SilentLog())
            .Sides(storage =>
            {
                List<PlayerData> batters = storage.BatterDataList.Players;
                List<PlayerData> pitchers = storage.PitcherDataList.Players;
                return (Team(pitchers[0].ID, batters, 0), Team(pitchers[1].ID, batters, 9));
            })
            .UserPlays(EGameStyle.ThrowBall)
            .Build();
        game = match.Game;
        sim = match.Sim;

        // The visitors bat in the top half: their leadoff man is at the plate, their last batter on first.
        pitcher = match.Storage.GetPlayerByID(game.HomeTeam.Pitcher)!;
        batter = match.Storage.GetPlayerByID(game.VisitingTeam.BattingOrder[0])!;
        runner = game.VisitingTeam.BattingOrder[8];
        match.Field.Pitcher!.data = pitcher;
        match.Field.Batter!.data = batter;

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

        return MatchBuilder.Side("Bench", pitcher: pitcherId, battingOrder: order);
    }
}
