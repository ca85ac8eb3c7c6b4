using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;
using Pralix.Game.Tests.Sim;
using Pralix.Match;
using Pralix.Sim;

namespace Pralix.Game.Tests.Field.Play;

/// <summary>
/// A whole field in a fresh world: the simulator's small match (clubs, game, in-game flags, simulator), the
/// stadium, the ball with its rigid body and shadow, nine fielders, a batter and three runner bodies under the
/// real fielding manager, and a headless host at 1/60 s frames. The bodies have no models: clip requests have
/// nothing to play, and a held ball sits at the player's feet.
/// </summary>
internal sealed class FieldRig : IDisposable
{
    public FieldRig(int seed = 7)
    {
        Sim = new SimWorld();
        Rand.Seed(seed);
        Host = new HeadlessHost();
        StadiumColliders.Build();

        var ballObject = new GameObject("Ball");
        ballObject.transform.position = new Vector3(0f, 1f, 0f);
        SphereCollider sphere = ballObject.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        Rigidbody body = ballObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        ballObject.AddComponent<MeshRenderer>();
        var shadow = new GameObject("BallShadow");
        Ball = ballObject.AddComponent<Ball>();
        Ball.Shadow = shadow.transform;

        Field = new GameObject("FieldingManager").AddComponent<FieldingManager>();
        FieldingManager.instance = Field;
        Field.Ball = Ball;
        for (int i = 0; i < 9; i++)
        {
            var go = new GameObject("Fielder" + i);
            Player fielder = i == 0 ? go.AddComponent<Pitcher>() : go.AddComponent<Player>();
            fielder.iFieldingIndex = i;
            Field.defendingPlayers.Add(fielder);
        }

        Field.Pitcher = (Pitcher)Field.defendingPlayers[0];
        Field.Batter = new GameObject("Batter").AddComponent<Batter>();
        Field.FirstBaseRunner = new GameObject("FirstBaseRunner").AddComponent<Runner>();
        Field.SecondBaseRunner = new GameObject("SecondBaseRunner").AddComponent<Runner>();
        Field.ThirdBaseRunner = new GameObject("ThirdBaseRunner").AddComponent<Runner>();
        Driver = new FieldDriver(this);
    }

    public SimWorld Sim { get; }

    public HeadlessHost Host { get; }

    public Ball Ball { get; }

    public FieldingManager Field { get; }

    public FieldDriver Driver { get; }

    public GameplayManager Gameplay => Sim.Gameplay;

    public BaseballSim Simulator => Sim.Sim;

    public Player Fielder(FieldingManager.DefensePosition position) => Field.defendingPlayers[(int)position];

    /// <summary>Sets the runners and outs, then puts everybody in place for the pitch, as the match flow does.</summary>
    public void Ready(string bases = "", int outs = 0, EHitResult result = EHitResult.None)
    {
        Sim.Runners(bases);
        Sim.Board.Outs = outs;
        Field.Init(EGameStyle.HitBall);
        Gameplay.iFieldingPlayerWithBall = -1;
        Gameplay.iBaseTouchedByFielder = -1;
        Gameplay.bBallFieldedOrCaught = Gameplay.bFielderTouchingBaseWithBall = Gameplay.bBallErrored = false;
        Simulator.hitResult = result;
        Host.RunFrames(1);
    }

    /// <summary>Hits the ball from the plate: a path to <paramref name="target"/> at a horizontal speed.</summary>
    public void Hit(Vector3 target, float speed, float curve = 0f)
    {
        Field.Pitcher?.ReleaseBall();
        Vector3 axis = default;
        Field.LaunchBallAfterHit(new Vector3(0f, 1f, 0f), target, speed, curve, ref axis);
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

    /// <summary>Every ballplayer stands still, every runner is done, and the ball is held or lies still.</summary>
    public bool EveryoneAtRest() => PlayersAtRest() && (Ball.HasBeenCaught() || Ball.CurrentVelocity().LengthSquared() < 0.01f);

    /// <summary>Every ballplayer stands still and every runner is done (the ball may be out of the park).</summary>
    public bool PlayersAtRest()
    {
        foreach (Player p in Field.defendingPlayers)
        {
            if (p.currentSpeed > 0f)
            {
                return false;
            }
        }

        foreach (Runner? r in (Runner?[])[Field.Batter, Field.FirstBaseRunner, Field.SecondBaseRunner, Field.ThirdBaseRunner])
        {
            if (r != null && r.gameObject.activeInHierarchy && (r.currentSpeed > 0f || !r.IsRunningOver()))
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose() => World.Reset();
}
