using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Field;

/// <summary>
/// The match's single ball. It plays a precomputed path point by point in the physics steps, flies, bounces and
/// rolls under physics once the path has run out, or sits in a player's hand. While it moves it works out where a
/// batted ball went (<see cref="BallStatus"/>) from its first ground contact and the stadium layers it touches.
/// Everybody else polls it; it calls nothing of the match flow.
/// </summary>
public partial class Ball : Behaviour, IFixedUpdatable, ILateUpdatable, ICollisionEnterHandler
{
    /// <summary>How the ball is moving.</summary>
    public enum State
    {
        Idle = 0,
        FlyingTrajectory = 1,
        FlyingFree = 2,
        Caught = 3,
    }

    /// <summary>Below this speed (m/s) a free ball is sped up, so it keeps rolling until a fielder takes it.</summary>
    public const float SlowBallSpeed = 5f;

    private static readonly string[] HitLayerLines = BuildHitLayerLines();

    /// <summary>The ball's rigid body.</summary>
    public Rigidbody? cachedRigidbody;

    /// <summary>The ball object's transform.</summary>
    public Transform? cachedTransform;

    /// <summary>Where the ball is this physics step.</summary>
    public Vector3 currentPosition;

    /// <summary>Time along the path being played.</summary>
    public float currentTime = 1f;

    /// <summary>Duration of the path being played.</summary>
    public float duration;

    /// <summary>The expected or actual landing spot on the ground.</summary>
    public float landingSpotX;

    /// <summary>The expected or actual landing spot on the ground.</summary>
    public float landingSpotZ;

    /// <summary>The frame clock when the current path was launched.</summary>
    public double launchTime;

    /// <summary>The player holding the ball, or null.</summary>
    public Player? owner;

    /// <summary>The path being played; the caller's list, shared, not copied.</summary>
    public List<Vector3> positions = new();

    /// <summary>Where the ball was at the previous physics step.</summary>
    public Vector3 previousPosition;

    /// <summary>The flat shadow on the ground; may be absent.</summary>
    public Transform? Shadow;

    /// <summary>How the ball is moving.</summary>
    public State state = State.Idle;

    /// <summary>Where the ball went.</summary>
    public BallStatus status = BallStatus.InAir;

    private MeshRenderer? meshRenderer;
    private bool trailOn = true;

    // A ball that has glanced off a glove or come off a wall is a loose ball to be picked up: it is left to slow
    // down and stop, because a 3 m/s retrieving chase never catches a ball that is kept rolling at 5 m/s or more.
    private bool speedUpStopped;

    /// <summary>Duration of the path being played.</summary>
    public float Duration => duration;

    /// <summary>The player holding the ball, or null.</summary>
    public Player? Owner => owner;

    /// <summary>Where the ball went.</summary>
    public BallStatus Status => status;

    /// <summary>The path being played.</summary>
    public List<Vector3> Trajectory => positions;

    /// <summary>Whether the trail is showing.</summary>
    public bool IsTrailOn => trailOn;

    /// <summary>Whether the slow-ball speed-up has been stopped for this flight (a loose ball).</summary>
    public bool IsSpeedUpStopped => speedUpStopped;

    /// <summary>Whether the ball's mesh is drawn (a ball carried to a base is hidden, not switched off).</summary>
    public bool IsVisible => meshRenderer == null || meshRenderer.enabled;

    /// <inheritdoc/>
    protected override void Awake()
    {
        cachedRigidbody = GetComponent<Rigidbody>();
        cachedTransform = transform;
        meshRenderer = GetComponent<MeshRenderer>();
        BallLayers.Resolve();
        state = State.Idle;
        launchTime = Time.TimeSinceStart;
        if (QualityManager.CurrentQuality <= Quality.Low)
        {
            trailOn = false;
        }
    }

    /// <summary>Starts playing a path from <paramref name="initialTimeOffset"/> seconds into it.</summary>
    public void Launch(List<Vector3> trajectory, float flightDuration, float initialTimeOffset)
    {
        positions = trajectory;
        currentTime = initialTimeOffset;
        duration = flightDuration;
        launchTime = Time.TimeSinceStart;
        currentPosition = GetPositionForTime(initialTimeOffset);
        previousPosition = positions[0];

        EnableBallPhysics(false);
        Transform t = transform;
        t.SetParent(null, true);
        t.position = currentPosition;
        t.rotation = Quaternion.Identity;
        t.localScale = Vector3.One;

        state = State.FlyingTrajectory;
        status = BallStatus.InAir;
        owner = null;
        speedUpStopped = false;

        Vector3 landing = CurrentLandingPoint(0f);
        landingSpotX = landing.X;
        landingSpotZ = landing.Z;
        SetShown(true);
    }

    /// <summary>Puts the ball back at rest at <paramref name="pos"/> with no verdict.</summary>
    public void InitPosition(Vector3 pos)
    {
        EnableBallPhysics(false);
        Transform t = transform;
        t.SetParent(null, true);
        t.position = pos;
        t.localScale = Vector3.One;
        currentPosition = previousPosition = pos;
        state = State.Idle;
        status = BallStatus.InAir;
        owner = null;
        speedUpStopped = false;
        SetShown(true);
    }

    /// <summary>Into a player's hand: the ball sits at <paramref name="parent"/> and counts as caught.</summary>
    public void Catch(Transform parent, Player playerWhoCaughtBall)
    {
        EnableBallPhysics(false);
        Transform t = transform;
        t.SetParent(parent, false);
        t.localPosition = Vector3.Zero;
        t.localScale = Vector3.One;
        state = State.Caught;
        owner = playerWhoCaughtBall;
        SetShadowShown(false);
    }

    /// <summary>Out of the hand, under physics; does nothing unless the ball is caught.</summary>
    public void Release()
    {
        if (state != State.Caught)
        {
            return;
        }

        Transform t = transform;
        t.SetParent(null, true);
        t.localScale = Vector3.One;
        EnableBallPhysics(true);
        state = State.FlyingFree;
        owner = null;
    }

    /// <summary>The body follows physics when <paramref name="enable"/>, is moved by code otherwise.</summary>
    public void EnableBallPhysics(bool enable)
    {
        if (cachedRigidbody != null)
        {
            cachedRigidbody.isKinematic = !enable;
        }
    }

    /// <summary>Switches the trail; on only takes effect on a device above the low tier.</summary>
    public void SetTrailRender(bool flag)
    {
        trailOn = flag && QualityManager.CurrentQuality > Quality.Low;
    }

    /// <summary>
    /// Shows or hides the ball's mesh and shadow. The object itself stays active, so a ball carried to a base
    /// still flies when it is thrown on from there.
    /// </summary>
    public void SetShown(bool shown)
    {
        if (meshRenderer != null)
        {
            meshRenderer.enabled = shown;
        }

        SetShadowShown(shown);
    }

    /// <summary>Leaves this flight's free ball to slow down and stop: it has glanced off a fielder.</summary>
    public void StopSlowBallSpeedUp() => speedUpStopped = true;

    /// <summary>The two wall layers, the thin colliders a fast ball must not pass through between two steps.</summary>
    public static int WallLayerMask
    {
        get
        {
            BallLayers.Resolve();
            return BallLayers.Current.WallMask;
        }
    }

    /// <summary>Whether <paramref name="layer"/> is one of the six stadium layers.</summary>
    public static bool IsProperCollisionLayer(int layer) => layer >= 0 && (layer == LAYER_GROUND || layer == LAYER_HOMERUN
        || layer == LAYER_POLE || layer == LAYER_FAIR_WALL || layer == LAYER_FOUL_OVER || layer == LAYER_FOUL_WALL);

    /// <inheritdoc/>
    public void FixedUpdate()
    {
        previousPosition = currentPosition;
        Transform t = transform;
        if (state == State.FlyingTrajectory)
        {
            int n = positions.Count;
            float u = currentTime / duration * (n - 1);
            int i = Math.Min((int)MathF.Floor(u), n - 2);
            Vector3 a = positions[i];
            Vector3 b = positions[i + 1];
            currentPosition = a + (b - a) * Math.Min(u - i, 1f);
            Vector3 v = (b - a) * n / duration;
            t.position = currentPosition;
            currentTime = (float)(Time.TimeSinceStart - launchTime);
            if (currentTime >= duration)
            {
                EnableBallPhysics(true);
                if (cachedRigidbody != null)
                {
                    cachedRigidbody.velocity = v;
                    cachedRigidbody.angularVelocity = Vector3.Zero;
                }

                state = State.FlyingFree;
                Vector3 landing = TrajectoryManager.CalculateLandingPoint(currentPosition, v);
                landingSpotX = landing.X;
                landingSpotZ = landing.Z;
            }
        }
        else
        {
            currentPosition = t.position;
        }

        if (status != BallStatus.HomeRunDouble && status != BallStatus.HomeRun && status != BallStatus.OverWallFoul)
        {
            RayTest();
        }

        AdjustBallSpd();
    }

    /// <summary>
    /// Speeds a slow free ball up by half again, step after step until it is at <see cref="SlowBallSpeed"/> or more,
    /// so it keeps rolling until a fielder takes it; a ball at rest stays at rest.
    /// </summary>
    public void AdjustBallSpd()
    {
        if (state != State.FlyingFree || speedUpStopped || cachedRigidbody == null)
        {
            return;
        }

        // Only the roll is sped up: a ball bouncing in place with no roll left would otherwise be lifted a little
        // more at every bounce and climb without end.
        Vector3 velocity = cachedRigidbody.velocity;
        if (velocity.Length() < SlowBallSpeed)
        {
            cachedRigidbody.velocity = new Vector3(velocity.X * 1.5f, velocity.Y, velocity.Z * 1.5f);
        }
    }

    /// <inheritdoc/>
    public void LateUpdate()
    {
        Transform t = transform;
        if (Shadow != null)
        {
            Vector3 p = t.position;
            Shadow.position = new Vector3(p.X, 0.05f, p.Z);
        }

        if (state == State.Caught)
        {
            t.localPosition = Vector3.Zero;
            t.localScale = Vector3.One;
        }
    }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        for (int i = 0; i < collision.contactCount; i++)
        {
            HandleCollisionWithLayer(collision.layer);
        }
    }

    /// <summary>Moves the status along the table of what the ball touched.</summary>
    public void HandleCollisionWithLayer(int hitLayer)
    {
        Log.Info(HitLayerLine(hitLayer));
        if (!IsProperCollisionLayer(hitLayer))
        {
            return;
        }

        if (hitLayer == LAYER_GROUND && status == BallStatus.InAir)
        {
            AudioManager.instance?.PlaySound(SoundIds.BallLand);
            OnFirstGroundContact();
        }

        if (hitLayer == LAYER_HOMERUN || hitLayer == LAYER_POLE)
        {
            status = status switch
            {
                BallStatus.InAir => BallStatus.HomeRun,
                BallStatus.LandedFair or BallStatus.WallFair or BallStatus.HomeRunDouble or BallStatus.LandedFoul
                    => BallStatus.HomeRunDouble,
                BallStatus.WallFoul => BallStatus.OverWallFoul,
                _ => status,
            };
        }

        if (hitLayer == LAYER_FAIR_WALL)
        {
            if (status is BallStatus.InAir or BallStatus.LandedFair)
            {
                HitWall(BallStatus.WallFair);
            }
            else if (status == BallStatus.LandedFoul)
            {
                HitWall(BallStatus.WallFoul);
            }
        }

        if (hitLayer == LAYER_FOUL_OVER)
        {
            status = status switch
            {
                BallStatus.InAir or BallStatus.LandedFoul or BallStatus.WallFoul => BallStatus.OverWallFoul,
                BallStatus.LandedFair or BallStatus.WallFair => BallStatus.HomeRunDouble,
                _ => status,
            };
        }

        if (hitLayer == LAYER_FOUL_WALL)
        {
            if (status is BallStatus.InAir or BallStatus.LandedFoul)
            {
                HitWall(BallStatus.WallFoul);
            }
            else if (status == BallStatus.LandedFair)
            {
                HitWall(BallStatus.WallFair);
            }
        }
    }

    private void HitWall(BallStatus wallStatus)
    {
        status = wallStatus;
        speedUpStopped = true;
        if (cachedRigidbody != null)
        {
            cachedRigidbody.velocity /= 4f;
        }
    }

    private void OnFirstGroundContact()
    {
        Vector3 p = transform.position;
        landingSpotX = p.X;
        landingSpotZ = p.Z;
        status = status switch
        {
            BallStatus.LandedFair or BallStatus.WallFair or BallStatus.HomeRunDouble or BallStatus.HomeRun => BallStatus.LandedFair,
            BallStatus.LandedFoul or BallStatus.WallFoul or BallStatus.OverWallFoul => BallStatus.LandedFoul,
            _ => landingSpotX > 0f && landingSpotZ > 0f ? BallStatus.LandedFair : BallStatus.LandedFoul,
        };
    }

    // The ray from the last step's position to this one sees what the ball passed through between the steps.
    private void RayTest()
    {
        Vector3 move = currentPosition - previousPosition;
        if (move == Vector3.Zero)
        {
            return;
        }

        if (!PhysicsSystem.Current.Raycast(previousPosition, move, out RaycastHit hit, move.Length(), BallLayers.Mask))
        {
            return;
        }

        int layer = hit.layer;
        if (layer == LAYER_FAIR_WALL)
        {
            if (BaseballSim.instance?.hitResult == EHitResult.Double && cachedRigidbody != null)
            {
                Vector3 v = cachedRigidbody.velocity;
                cachedRigidbody.velocity = Vector3.Transform(new Vector3(-v.X, v.Y, -v.Z), FieldingManager.angleDouble);
                HandleCollisionWithLayer(layer);
            }
            else if (IsChallengeBallOffTheWall() && cachedRigidbody != null)
            {
                Vector3 v = cachedRigidbody.velocity;
                cachedRigidbody.velocity = new Vector3(-v.X * 0.5f, v.Y, -v.Z * 0.5f);
            }
        }
        else if (layer == LAYER_HOMERUN || layer == LAYER_POLE || layer == LAYER_FOUL_OVER)
        {
            HandleCollisionWithLayer(layer);
        }
    }

    // In the batting challenge a ball short of a home run comes back off the fair wall.
    private static bool IsChallengeBallOffTheWall() =>
        (BaseballSim.instance?.hitResult ?? EHitResult.None) == EHitResult.None && BattingChallenge.Current is { isHomeRun: false };

    private void SetShadowShown(bool shown)
    {
        if (Shadow != null)
        {
            Shadow.gameObject.SetActiveRecursively(shown);
        }
    }

    private static string HitLayerLine(int layer) =>
        layer >= 0 && layer < HitLayerLines.Length ? HitLayerLines[layer] : "this.hitlayer is ===================" + layer.ToString(CultureInfo.InvariantCulture);

    private static string[] BuildHitLayerLines()
    {
        var lines = new string[LayerMask.MaxLayer + 1];
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i] = "this.hitlayer is ===================" + i.ToString(CultureInfo.InvariantCulture);
        }

        return lines;
    }
}
