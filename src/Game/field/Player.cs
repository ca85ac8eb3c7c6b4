using System.Numerics;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;

namespace Pralix.Field;

/// <summary>
/// Every ballplayer on the field: the nine fielders, the pitcher, the batter and the base runners. Runs straight at
/// a goal with acceleration, braking and a turning rate (with the physics step), faces by a mode (after each
/// frame), plays clips by name, holds the ball, tracks it and times the catch, and carries out the fielder's
/// commands. Ratings never enter a speed.
/// </summary>
public partial class Player : Behaviour, IUpdatable, IFixedUpdatable, ILateUpdatable
{
    /// <summary>What the player faces.</summary>
    public enum FacingState
    {
        FaceRunDirection = 0,
        FaceBall = 1,
        FaceHomePlate = 2,
        FacePitchingRubber = 3,
        FaceFirstBase = 4,
        FaceConstantDirection = 5,
    }

    /// <summary>How the player expects to meet the ball.</summary>
    public enum BallTrackingType
    {
        None = 0,
        High = 1,
        Medium = 2,
        Ground = 3,
        StretchMedium = 4,
    }

    /// <summary>The ballplayer record.</summary>
    public PlayerData? data;

    /// <summary>The ball this player tracks, chases or is about to catch.</summary>
    public Ball? ballToCatch;

    /// <summary>The ball held in the hand, or null.</summary>
    public Ball? caughtBall;

    /// <summary>How the player expects to meet the ball.</summary>
    public BallTrackingType ballTrackingType;

    /// <summary>When not <see cref="BallTrackingType.None"/>, used instead of the computed tracking type.</summary>
    public BallTrackingType forcedBallTrackingType;

    /// <summary>The body model: animator and attach points.</summary>
    public PlayerModelInfo? ModelInfo;

    /// <summary>Time left in a feigning state.</summary>
    public float behaviorExpireTimer;

    /// <summary>Time left before a delayed chase starts.</summary>
    public float chasingDelay;

    /// <summary>The hand point where a held ball sits.</summary>
    public Transform? BallCarryingPoint;

    /// <summary>Present running speed, m/s.</summary>
    public float currentSpeed;

    /// <summary>The fielder's number, his defensive position (0 pitcher … 8 right field).</summary>
    public int iFieldingIndex;

    /// <summary>End of the short hold after taking the ball, on the game clock.</summary>
    public double timeCatchingFinishes;

    /// <summary>Turning rate of the facing, rad/s.</summary>
    public float facingTransitionSpeed = MathF.PI;

    /// <summary>The running direction being turned to.</summary>
    public Vector3 goalDirection;

    /// <summary>The facing being turned to (horizontal).</summary>
    public Vector3 goalFacing = Vector3.UnitZ;

    /// <summary>The present running direction.</summary>
    public Vector3 currentDirection;

    /// <summary>The present facing.</summary>
    public Vector3 currentFacing = Vector3.UnitZ;

    /// <summary>The running goal.</summary>
    public Vector3 goalPos;

    /// <summary>The speed the run accelerates or brakes towards.</summary>
    public float goalSpeed;

    /// <summary>Braking rate, m/s².</summary>
    public float currentDecel;

    /// <summary>Acceleration, m/s².</summary>
    public float currentAccel;

    /// <summary>Brake so as to stop at the goal, and stop exactly on it on arrival.</summary>
    public bool shouldDecelToGoal;

    /// <summary>Stop exactly on the goal on arrival.</summary>
    public bool shouldStopAtGoal;

    /// <summary>Time before a run that started from standstill begins.</summary>
    public float runningDelayTimer;

    /// <summary>The goal has been reached, or the run was ended.</summary>
    public bool currentRunningTaskFinished;

    /// <summary>The player is to catch <see cref="ballToCatch"/>.</summary>
    public bool wantsToCatch;

    /// <summary>The last physics step ended at speed 0.</summary>
    public bool finishedRunning = true;

    /// <summary>Countdown before a catch may happen.</summary>
    public float timeTillOkToCatch;

    /// <summary>The hands are up for a catch.</summary>
    public bool handsRaised;

    /// <summary>The hands were raised at least once since the last placement.</summary>
    public bool isRaised;

    /// <summary>The catch approach has begun.</summary>
    public bool catchingStarted;

    /// <summary>The pending throw is a long toss.</summary>
    public bool useToss;

    /// <summary>Countdown of a pending throw.</summary>
    public float throwDelayTimer;

    /// <summary>Speed parameter of the pending throw.</summary>
    public float fSpeedForThrowToBase;

    /// <summary>Base of the pending throw.</summary>
    public int iBaseToThrowTo;

    /// <summary>Where the ball was, on the ground, when the catch approach began.</summary>
    public Vector3 catchFacing;

    /// <summary>Countdown of the catcher's catch.</summary>
    public float fCatcherTimeDelay;

    /// <summary>The skin tint the body carries (0 or 0.8).</summary>
    public float skinLerp;

    // The skin tint the body shows now; a new body comes in the light tone.
    private float shadeOnBody;
    private PlayerState state;
    private FacingState facingState;
    private Transform? cachedTransform;

    // This player's own path list for throws and glancing balls, so building one never touches a path in flight.
    private readonly List<Vector3> throwPoints = new(40);

    /// <summary>The ballplayer record.</summary>
    public PlayerData? Data => data;

    /// <summary>The facing mode.</summary>
    public FacingState Facing => facingState;

    /// <summary>The fielder state.</summary>
    public PlayerState State => state;

    private Transform Tr => cachedTransform ??= transform;

    private static IMatchPlay? Gameplay => MatchPlay.Current;

    private static double Now => Time.TimeSinceStart;

    /// <inheritdoc/>
    protected override void Awake() => cachedTransform = transform;

    /// <summary>Stores the record.</summary>
    public virtual void Init(PlayerData playerData) => data = playerData;

    /// <summary>Puts the player on <paramref name="worldPos"/>, idle, with the catch and run flags cleared.</summary>
    public void InitPosition(Vector3 worldPos)
    {
        Tr.position = worldPos;
        state = PlayerState.Idle;
        currentSpeed = 0f;
        goalSpeed = 0f;
        currentDecel = 30f;
        goalPos = worldPos;
        wantsToCatch = handsRaised = catchingStarted = isRaised = useToss = false;
        ballTrackingType = forcedBallTrackingType = BallTrackingType.None;
        currentRunningTaskFinished = true;
        finishedRunning = true;
    }

    /// <summary>The player's world position.</summary>
    public Vector3 GetCurrentLocation() => Tr.position;

    /// <summary>Each frame: the animation speed, the ball tracking, then the fielder state step.</summary>
    public virtual void Update()
    {
        UpdateAnimationState();
        UpdateBallTracking();
        UpdateFielderState(Time.DeltaTime);
    }

    /// <inheritdoc/>
    public void FixedUpdate() => finishedRunning = UpdateRunning(Time.DeltaTime);

    /// <inheritdoc/>
    public void LateUpdate() => UpdateFacing(Time.DeltaTime);

    /// <summary>Plays a clip at once, when the body has an animator.</summary>
    public void PlayAnimation(string name) => ModelInfo?.anim?.Play(name);

    /// <summary>
    /// Cross-fades to a clip over <paramref name="time"/> seconds, when the body has an animator; the tenth clip of
    /// the controller is set to loop when it is the one asked for.
    /// </summary>
    public void CrossfadeAnimation(string name, float time)
    {
        Animator? animator = ModelInfo?.anim;
        if (animator == null)
        {
            return;
        }

        if (animator.clipCount > 9 && animator.GetClip(9).name == name)
        {
            animator.SetWrapMode(9, WrapMode.Loop);
        }

        animator.CrossFade(name, time);
    }

    /// <summary>Takes the ball into the hand; it counts as caught by this player.</summary>
    public void ForceBallToPlayer(Ball ball)
    {
        // Whoever held it lets go, so the ball never has two holders (the last could drop it from the new hand).
        if (ball.Owner is { } holder && holder != this && holder.caughtBall == ball)
        {
            holder.caughtBall = null;
        }

        ball.gameObject.SetActiveRecursively(true);
        ball.SetShown(true);
        ballToCatch = ball;
        ball.Catch(BallCarryingPoint ?? Tr, this);
        caughtBall = ball;
        timeCatchingFinishes = Now + 0.1;
    }

    /// <summary>Whether a ball is held.</summary>
    public bool HasBall() => caughtBall != null;

    /// <summary>Whether the ball has been held for longer than the short catch hold.</summary>
    public bool IsCatchingFinished() => HasBall() && Now > timeCatchingFinishes;

    /// <summary>Lets go of a held ball.</summary>
    public void ReleaseBall()
    {
        if (caughtBall == null)
        {
            return;
        }

        caughtBall.Release();
        caughtBall = null;
    }

    /// <summary>Takes over a body model: it becomes a child at the player's origin, and the ball point is its hand.</summary>
    public void SetBodyType(PlayerModelInfo model)
    {
        ModelInfo = model;
        shadeOnBody = 0f;
        Transform t = model.transform;
        t.SetParent(Tr, false);
        t.localPosition = Vector3.Zero;
        t.localRotation = Quaternion.Identity;
        t.localScale = Vector3.One;
        UpdateAccessories();
    }

    /// <summary>Re-reads the model's attach points.</summary>
    public virtual void UpdateAccessories()
    {
        BallCarryingPoint = ModelInfo?.BallCarryingPoint;
        if (hatInstance != null)
        {
            SetHat(hatInstance);
        }

        if (gloveInstance != null)
        {
            SetGlove(gloveInstance);
        }
    }

    /// <summary>
    /// The skin tint from the record with <paramref name="id"/>: 0.8 for a player whose skin is not 0, else 0,
    /// put on the body's skin.
    /// </summary>
    public void SetSkinColor(int id)
    {
        PlayerData? record = App.AppManager.instance?.StorageManager.GetPlayerByID(id);
        skinLerp = record != null && record.Skin != 0 ? 0.8f : 0f;
        if (ModelInfo != null && skinLerp != shadeOnBody)
        {
            Art.PlayerBody.SetSkinShade(ModelInfo, skinLerp);
            shadeOnBody = skinLerp;
        }
    }

    // The tenth clip is the one whose playback is held at normal speed.
    private void UpdateAnimationState()
    {
        Animator? animator = ModelInfo?.anim;
        if (animator != null && animator.clipCount > 9)
        {
            animator.speed = 1f;
        }
    }

    private static float HorizontalDistanceSquared(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X;
        float dz = a.Z - b.Z;
        return dx * dx + dz * dz;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
