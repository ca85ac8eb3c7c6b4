using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;
using Pralix.Testing;

namespace Pralix.Bench;

/// <summary>
/// One whole batted-ball play on a headless field at 1/60 s frames: the simulator's launch for the hit result, the
/// fielders' and runners' scripts, then frames (with the match flow's flag follow-ups) until every ballplayer is at
/// rest and the ball is held or still. One operation is one play from the field's reset; the goal is under 5 ms and
/// nothing allocated in the frames (<see cref="Frames"/> gives the frames of the last play).
/// </summary>
[MemoryDiagnoser]
public class WholePlayBench
{
    private const int MaxFrames = 3600;

    private FieldingManager field = null!;
    private GameplayManager gameplay = null!;
    private BaseballSim sim = null!;
    private ScoreboardData board = null!;
    private HeadlessHost host = null!;
    private FieldDriver driver = null!;
    private Func<bool> atRest = null!;
    private int firstRunner;

    /// <summary>Frames the last play took.</summary>
    public int Frames { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        BuiltMatch match = new MatchBuilder().Seed(7).Log(new SilentLog()).UserPlays(EGameStyle.HitBall).Build();
        gameplay = match.Gameplay;
        sim = match.Sim;
        board = match.Board;
        firstRunner = match.Game.VisitingTeam.BattingOrder[8];
        field = FieldBuilder.Build();
        host = new HeadlessHost();
        driver = new FieldDriver(field, gameplay, logEvents: false);
        atRest = () => FieldRest.PlayersAtRest(field) && FieldRest.BallSettled(field.Ball!);

        // Past the first growth of every list and the first booking of every path.
        for (int i = 0; i < 3; i++)
        {
            DoublePlay();
            FlyOut();
            Single();
        }
    }

    [Benchmark(Baseline = true)]
    public int DoublePlay() => Play(EHitResult.GroundOutPossibleDP, 55f);

    [Benchmark]
    public int FlyOut() => Play(EHitResult.FlyOut, 45f);

    [Benchmark]
    public int Single() => Play(EHitResult.Single, 60f);

    private int Play(EHitResult result, float angle)
    {
        board.Outs = 0;
        board.PlayerOnFirst = firstRunner;
        board.PlayerOnSecond = board.PlayerOnThird = -1;
        field.Init(EGameStyle.HitBall);
        gameplay.iFieldingPlayerWithBall = gameplay.iBaseTouchedByFielder = -1;
        gameplay.bBallFieldedOrCaught = gameplay.bFielderTouchingBaseWithBall = gameplay.bBallErrored = false;
        driver.Clear();
        sim.hitResult = result;
        sim.bBallPopOut = false;
        host.RunFrames(1);

        field.Pitcher!.ReleaseBall();
        sim.DetermineHitBallPhysicsFromHitResultThenLaunchBall(new Vector3(0.3f, 1f, 0.3f), Vector3.UnitX, angle, out _, out _);
        field.StartFieldersAfterBallHit();
        field.StartBaserunnersAfterBallHit();
        int frames = 0;
        while (!atRest() && frames < MaxFrames)
        {
            driver.Poll();
            host.RunFrames(1);
            frames++;
        }

        Frames = frames;
        return frames;
    }
}
