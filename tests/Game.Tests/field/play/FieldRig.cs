using System.Numerics;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Game.Tests.Sim;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Field.Play;

/// <summary>
/// A whole field in a fresh world: the simulator's small match (clubs, game, in-game flags, simulator), the
/// shared field (<see cref="FieldBuilder"/>) under the real fielding manager, and a headless host at 1/60 s frames.
/// </summary>
internal sealed class FieldRig : IDisposable
{
    public FieldRig(int seed = 7)
    {
        Sim = new SimWorld();
        Rand.Seed(seed);
        Host = new HeadlessHost();
        Field = FieldBuilder.Build();
        Ball = Field.Ball!;
        Driver = new FieldDriver(Field, Sim.Gameplay);
    }

    public SimWorld Sim { get; }

    public HeadlessHost Host { get; }

    public Ball Ball { get; }

    public FieldingManager Field { get; }

    public FieldDriver Driver { get; }

    public GameplayManager Gameplay => Sim.Gameplay;

    public BaseballSim Simulator => Sim.Sim;

    public Player Fielder(FieldingManager.DefensePosition position) => Field.defendingPlayers[(int)position];

    /// <summary>Sets the runners and outs, then puts everybody in place for the pitch and clears the flags, as the match flow does.</summary>
    public void Ready(string bases = "", int outs = 0, EHitResult result = EHitResult.None)
    {
        Sim.Runners(bases);
        Sim.Board.Outs = outs;
        Field.Init(EGameStyle.HitBall);
        Gameplay.iFieldingPlayerWithBall = -1;
        Gameplay.iBaseTouchedByFielder = -1;
        Gameplay.bBallFieldedOrCaught = Gameplay.bFielderTouchingBaseWithBall = Gameplay.bBallErrored = false;
        Simulator.hitResult = result;
        Simulator.bBallPopOut = false;
        Host.RunFrames(1);
    }

    /// <summary>Hits the ball from the plate: a path to <paramref name="target"/> at a horizontal speed.</summary>
    public void Hit(Vector3 target, float speed, float curve = 0f)
    {
        Field.Pitcher?.ReleaseBall();
        Field.LaunchBallAfterHit(new Vector3(0f, 1f, 0f), target, speed, curve, out _);
    }

    /// <summary>
    /// The match flow's part of a batted ball: the pitch leaves the pitcher's hand, the simulator launches the
    /// ball for the current hit result at the bat's hit angle, and the fielding manager scripts fielders and runners.
    /// </summary>
    public void LaunchForResult(float hitAngle)
    {
        Field.Pitcher?.ReleaseBall();
        Simulator.DetermineHitBallPhysicsFromHitResultThenLaunchBall(new Vector3(0.3f, 1f, 0.3f), Vector3.UnitX, hitAngle, out _, out _);
        Field.StartFieldersAfterBallHit();
        Field.StartBaserunnersAfterBallHit();
    }

    /// <summary>Every active runner body, the batter first.</summary>
    public IEnumerable<Runner> ActiveRunners()
    {
        foreach (Runner? r in (Runner?[])[Field.Batter, Field.FirstBaseRunner, Field.SecondBaseRunner, Field.ThirdBaseRunner])
        {
            if (r != null && r.gameObject.activeInHierarchy)
            {
                yield return r;
            }
        }
    }

    /// <summary>Runs frames, the driver polling the flags before each, until <paramref name="done"/> holds.</summary>
    public void PlayUntil(Func<bool> done, float maxSeconds, string what)
    {
        Host.RunUntil(() =>
        {
            Driver.Poll();
            return done();
        }, maxSeconds, what);
    }

    /// <summary>Runs <paramref name="seconds"/> of frames, the driver polling the flags before each.</summary>
    public void PlayFor(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Host.FrameTime); i++)
        {
            Driver.Poll();
            Host.RunFrames(1);
        }
    }

    /// <summary>Every ballplayer stands still, every runner is done, and the ball is held or lies still.</summary>
    public bool EveryoneAtRest() => PlayersAtRest() && (Ball.HasBeenCaught() || Ball.CurrentVelocity().LengthSquared() < 0.01f);

    /// <summary>Every ballplayer stands still and every runner has run his whole queue (the ball may be out of the park).</summary>
    public bool PlayersAtRest() => FieldRest.PlayersAtRest(Field);

    /// <summary>
    /// Plays on until every ballplayer is at rest and the ball is settled, failing with a picture of the field when
    /// that takes longer than <paramref name="limit"/> seconds; then checks that nobody stands on a NaN, that every
    /// runner is on a base (or his lead-off spot), at the bench or (the batter) in the box, and returns a line
    /// with the frames it took and what the flags reported.
    /// </summary>
    public string PlayToRest(float limit, string what)
    {
        double start = Time.TimeSinceStart;
        try
        {
            PlayUntil(() => PlayersAtRest() && FieldRest.BallSettled(Ball), limit, what + ": everyone at rest");
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException(e.Message + " — " + Describe() + " — " + string.Join(", ", Driver.Events), e);
        }

        foreach (Player p in Field.defendingPlayers)
        {
            Assert.False(float.IsNaN(p.GetCurrentLocation().X + p.GetCurrentLocation().Z), $"{what}: fielder {p.iFieldingIndex} at NaN");
        }

        Vector3 ball = Ball.CurrentPosition();
        Assert.False(float.IsNaN(ball.X + ball.Y + ball.Z), what + ": the ball at NaN");
        foreach (Runner r in ActiveRunners())
        {
            Vector3 at = r.GetCurrentLocation();
            bool inTheBox = r is Batter && (at == FieldingManager.BatterRightHandedPosition || at == FieldingManager.BatterLeftHandedPosition);
            Assert.True(OnABase(at) || at == Runner.BenchPosition || inTheBox, $"{what}: {r.gameObject.Name} stands at {at}, on no base");
        }

        return FormattableString.Invariant($"{what}: {(Time.TimeSinceStart - start) * 60:0} frames; {string.Join(", ", Driver.Events)}");
    }

    /// <summary>Where everybody is and what he does, for the message of a play that did not end.</summary>
    public string Describe()
    {
        var text = new System.Text.StringBuilder();
        text.Append(FormattableString.Invariant($"ball {Ball.state} {Ball.Status} at {Ball.CurrentPosition()} moving {Ball.CurrentVelocity()}"));
        foreach (Player p in Field.defendingPlayers)
        {
            text.Append(FormattableString.Invariant($"; F{p.iFieldingIndex} {p.State} {p.currentSpeed:0.00} at {p.GetCurrentLocation()}"));
        }

        foreach (Runner r in ActiveRunners())
        {
            text.Append(FormattableString.Invariant($"; {r.gameObject.Name} {r.currentState.state}+{r.statesQueue.Count} {r.currentSpeed:0.00} at {r.GetCurrentLocation()}"));
        }

        return text.ToString();
    }

    public void Dispose() => World.Reset();

    private static bool OnABase(Vector3 at)
    {
        for (int b = 1; b <= 4; b++)
        {
            if (Vector3.Distance(at, FieldingManager.RunnerBasePositions[b]) < 0.5f || Vector3.Distance(at, FieldingManager.LeadingPositions[b]) < 0.5f)
            {
                return true;
            }
        }

        return false;
    }
}
