using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Field;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// The match camera's modes: the fixed batting and pitching views, the opening show, the ball camera that
/// turns with the hit and stops short of the wall, the in-field view of bunts and pop-ups, the extra-base view
/// and the frozen camera. Other code only switches modes; the camera moves itself in each physics step.
/// </summary>
public class CameraManager : MonoInstance<CameraManager>, IFixedUpdatable, IFieldCamera, IMatchCamera
{
    /// <summary>The camera's modes (<see cref="state"/>).</summary>
    public enum State
    {
        GoExtraBase = 0,
        Batting = 1,
        FollowingBall = 2,
        FollowingPlayer = 3,
        InField = 4,
        BaseCloseUp = 5,
        Freeze = 6,
        FreezeButRotateToKeepBallOnScreen = 7,
    }

    public const float FOLLOW_BALL_TO_FOLLOW_PLAYER_COMPLETE_TIME_DELTA = 0.05f;
    public const float MAX_FOLLOW_BALL_CAMERA_ROTATION_FAST_RATE = 45f;
    public const float MAX_FOLLOW_BALL_CAMERA_ROTATION_STANDARD_RATE = 25f;
    public const float CAMERA_FOLLOW_BALL_TYPICAL_MAX_SPEED = 100f;
    public const float CAMERA_INSANE_MAX_SPEED_WHILE_ROTATING = 1000f;
    public const float STARTING_TO_GET_CLOSE_TO_WALL_DIST = 90f;
    public const float CLOSE_TO_WALL_DIST = 8f;
    public const float BALL_FOLLOWING_OFFSET_PULL_BACK_FAR_X_OR_Z_GOAL = -105f;

    /// <summary>Field of view of the batting view.</summary>
    public const float BattingFieldOfView = 75f;

    /// <summary>Field of view of the pitching view.</summary>
    public const float PitchingFieldOfView = 10f;

    /// <summary>The anchor of the batting view.</summary>
    public Transform? cameraHit;

    /// <summary>The anchor of the pitching view.</summary>
    public Transform? cameraThrow;

    /// <summary>The second camera that draws near objects.</summary>
    public Camera? nearCamera;

    /// <summary>The opening show's clip "begin" on the camera object; none in a scene without the show.</summary>
    public CameraBeginShow? beginShow;

    public Camera? cachedCamera;
    public Transform? cachedTransform;
    public Ball? ballToFollow;
    public State state = State.Batting;
    public bool bBunt;

    bool IFieldCamera.bBunt { get => bBunt; set => bBunt = value; }

    bool IFieldCamera.bFreeze { get => bFreeze; set => bFreeze = value; }
    public bool bFreeze;
    public Vector3 v3CameraInFieldPosition = new(-3f, 5f, -3f);
    public Vector3 v3CaneraExtraBasePosition = new(-7f, 8f, -7f);
    public float fCameraSpeed;
    public float fHitAngle;
    public Vector3 currentFollowingOffset;
    public float fFollowBallCameraCurrentFacingAngle = 45f;
    public float fFollowBallCameraFacingAngleDesired = 45f;
    public float fFollowBallCameraPlayerWeight;
    public Vector3 followBallWallPoint;
    public Player? playerWhoHasOrHadBallInFollowBallCamera;
    public Vector3 BallFollowingOffsetGoal = new(-1f, 5f, -1f);
    public bool bFollowBallCameraAllowFastRotation;

    /// <summary>The value tweens on the camera object, which the opening show restarts.</summary>
    public readonly List<UITweener> tweens = new();

    /// <summary>Registers the singleton and the match camera, caches the camera and silences the camera object's tweens.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (IsDestroyed)
        {
            return;
        }

        MatchPresentation.Camera ??= this;
        FieldPresentation.SetCamera(World, this);

        state = State.Batting;
        cachedCamera = GetComponent<Camera>();
        cachedTransform = transform;
        tweens.Clear();
        tweens.AddRange(GetComponents<UITweener>());
        foreach (UITweener tween in tweens)
        {
            tween.enabled = false;
        }
    }

    /// <summary>The match flow stops reaching this camera when it goes.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(MatchPresentation.Camera, this))
        {
            MatchPresentation.Camera = null;
        }

        if (ReferenceEquals(FieldPresentation.Camera, this))
        {
            FieldPresentation.SetCamera(World, null);
        }
    }

    /// <summary>Back to the batting or pitching view before a pitch, unless the opening show holds the camera.</summary>
    public void Reset()
    {
        bBunt = false;
        bFreeze = false;
        if (AppManager.In(World) is not { } app)
        {
            return;
        }

        GameplayManager? gameplay = GameplayManager.In(World);

        // The opening show owns the camera until the game has begun; only a match has that show.
        if (gameplay != null && app.ActiveGame is { beginOfGame: false })
        {
            return;
        }

        state = State.Batting;
        if (gameplay == null || gameplay.gameStyle == EGameStyle.HitBall)
        {
            MoveTo(cameraHit, BattingFieldOfView);
        }
        else if (gameplay.gameStyle == EGameStyle.ThrowBall)
        {
            MoveTo(cameraThrow, PitchingFieldOfView);
        }
    }

    /// <summary>Sets the field of view of both cameras; the near camera clips close only in the wide batting view.</summary>
    public void SetFov(float num)
    {
        if (cachedCamera != null)
        {
            cachedCamera.fieldOfView = num;
        }

        if (nearCamera != null)
        {
            nearCamera.fieldOfView = num;
            nearCamera.nearClipPlane = num == BattingFieldOfView ? 0.3f : 5f;
        }
    }

    /// <summary>The batting view, without changing the mode.</summary>
    public void SetHit() => MoveTo(cameraHit, BattingFieldOfView);

    /// <summary>The opening show: the clip "begin" back and forth, or the tweens from their start, at random.</summary>
    public void ShowStart()
    {
        SetFov(BattingFieldOfView);
        if (Rand.Range(0, 2) == 0)
        {
            beginShow?.Play(pingPong: true);
            return;
        }

        beginShow?.Stop();
        foreach (UITweener tween in tweens)
        {
            tween.enabled = true;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    /// <summary>Ends the opening show.</summary>
    public void EndStart()
    {
        beginShow?.Stop();
        foreach (UITweener tween in tweens)
        {
            tween.enabled = false;
        }
    }

    /// <summary>Picks the mode for a ball just hit.</summary>
    public void StartHitBall()
    {
        FieldingManager? field = FieldingManager.In(World);
        BaseballSim? sim = BaseballSim.instance;
        if (bBunt)
        {
            ballToFollow = field?.Ball;
            state = State.InField;
            fCameraSpeed = 5f;
            fHitAngle = sim?.fFinalHitAngleUsed ?? 45f;
        }
        else if (bFreeze)
        {
            state = State.Freeze;
        }
        else if (field != null && field.Ball != null && sim != null)
        {
            FollowBallWithCameraRotating(field.Ball, field.GetWallPosAndHeight(sim.fFinalHitAngleUsed),
                sim.fCameraRelativeHitAngle, true);
        }
        else if (HitChallenge.instance is { Ball: { } challengeBall } challenge)
        {
            FollowBallWithCameraRotating(challengeBall, challenge.GetWallPosAndHeight(challenge.fFinalHitAngleUsed),
                challenge.fCameraRelativeHitAngle, true);
        }
    }

    /// <summary>The ball camera, facing straight out (45), without turning.</summary>
    public void FollowBall(Ball ball, Vector3 v3WallPoint) => StartFollowing(ball, v3WallPoint);

    /// <summary>The ball camera, turned towards the hit angle <paramref name="hitAngle"/> (degrees from the first-base line).</summary>
    public void FollowBallWithCameraRotating(Ball ball, Vector3 v3WallPoint, float hitAngle, bool bAllowLongerPullBackOnRotation)
    {
        StartFollowing(ball, v3WallPoint);
        bFollowBallCameraAllowFastRotation = false;
        (fFollowBallCameraFacingAngleDesired, bool fast) = DesiredFacing(hitAngle);
        if (fast)
        {
            bFollowBallCameraAllowFastRotation = true;
            if (bAllowLongerPullBackOnRotation)
            {
                BallFollowingOffsetGoal.X = BALL_FOLLOWING_OFFSET_PULL_BACK_FAR_X_OR_Z_GOAL;
                BallFollowingOffsetGoal.Z = BALL_FOLLOWING_OFFSET_PULL_BACK_FAR_X_OR_Z_GOAL;
            }
        }
    }

    /// <summary>Follows <paramref name="ball"/>, keeping every other setting.</summary>
    public void FollowBall(Ball ball)
    {
        ballToFollow = ball;
        state = State.FollowingBall;
    }

    public void SwitchToInField(Ball ball, float fAngle)
    {
        ballToFollow = ball;
        fHitAngle = fAngle;
        state = State.InField;
        fCameraSpeed = 5f;
    }

    public void SwitchToGoExtraBase(Ball ball)
    {
        state = State.GoExtraBase;
        ballToFollow = ball;
        fCameraSpeed = 3f;
    }

    public void SwitchToFreeze() => state = State.Freeze;

    /// <summary>How much the ball camera slows near the wall: 0 from 90 m away, rising to 1 within 8 m.</summary>
    public float GetWallWeightForFollowingBallCamera(Vector3 v3BallPos, Vector3 v3WallPos)
    {
        float d = new Vector2(v3BallPos.X - v3WallPos.X, v3BallPos.Z - v3WallPos.Z).Length();
        if (d >= STARTING_TO_GET_CLOSE_TO_WALL_DIST)
        {
            return 0f;
        }

        if (d <= CLOSE_TO_WALL_DIST)
        {
            return 1f;
        }

        return 1f - (d - CLOSE_TO_WALL_DIST) / (STARTING_TO_GET_CLOSE_TO_WALL_DIST - CLOSE_TO_WALL_DIST);
    }

    /// <summary>Moves the camera as its mode says, once per physics step.</summary>
    public void FixedUpdate()
    {
        float step = Time.DeltaTime;
        switch (state)
        {
            case State.FollowingBall:
                StepFollowingBall(step);
                break;
            case State.InField:
                StepInField(step);
                break;
            case State.GoExtraBase:
                StepExtraBase(step);
                break;
        }
    }

    /// <summary>The facing a hit angle turns the ball camera to, and whether it turns at the fast rate.</summary>
    internal static (float Facing, bool Fast) DesiredFacing(float a) => a switch
    {
        > 98f => (-30f, true),
        >= 90f => (-30f, false),
        >= 80f => (0f, false),
        > 70f => (25f, false),
        >= 20f => (45f, false),
        > 10f => (65f, false),
        > 0f => (90f, false),
        >= -8f => (120f, false),
        _ => (120f, true),
    };

    private void StartFollowing(Ball ball, Vector3 wall)
    {
        state = State.FollowingBall;
        ballToFollow = ball;
        BallFollowingOffsetGoal.X = -6f;
        BallFollowingOffsetGoal.Z = -6f;
        fFollowBallCameraPlayerWeight = 0f;
        playerWhoHasOrHadBallInFollowBallCamera = null;
        followBallWallPoint = new Vector3(wall.X, 0f, wall.Z);
        fFollowBallCameraCurrentFacingAngle = 45f;
        fFollowBallCameraFacingAngleDesired = 45f;
    }

    private void MoveTo(Transform? anchor, float fieldOfView)
    {
        if (anchor != null && cachedTransform != null)
        {
            cachedTransform.SetPositionAndRotation(anchor.position, anchor.rotation);
        }

        SetFov(fieldOfView);
    }

    private void StepFollowingBall(float step)
    {
        if (ballToFollow == null || cachedTransform == null)
        {
            return;
        }

        Vector3 p = ballToFollow.transform.position;
        float blend = step / FOLLOW_BALL_TO_FOLLOW_PLAYER_COMPLETE_TIME_DELTA;
        if (ballToFollow.Owner is { } holder)
        {
            playerWhoHasOrHadBallInFollowBallCamera = holder;
            fFollowBallCameraPlayerWeight = Math.Min(fFollowBallCameraPlayerWeight + blend, 1f);
        }
        else
        {
            fFollowBallCameraPlayerWeight = Math.Max(fFollowBallCameraPlayerWeight - blend, 0f);
        }

        float w = fFollowBallCameraPlayerWeight;
        if (w > 0f && playerWhoHasOrHadBallInFollowBallCamera != null)
        {
            p = (1f - w) * p + w * playerWhoHasOrHadBallInFollowBallCamera.transform.position;
        }

        float wallWeight = GetWallWeightForFollowingBallCamera(new Vector3(p.X, 0f, p.Z), followBallWallPoint);
        currentFollowingOffset = BallFollowingOffsetGoal;
        Vector3 euler = cachedTransform.eulerAngles;
        float yaw = euler.Y;
        bool turning = false;
        if (fFollowBallCameraCurrentFacingAngle != fFollowBallCameraFacingAngleDesired)
        {
            float rate = bFollowBallCameraAllowFastRotation
                ? MAX_FOLLOW_BALL_CAMERA_ROTATION_FAST_RATE : MAX_FOLLOW_BALL_CAMERA_ROTATION_STANDARD_RATE;
            fFollowBallCameraCurrentFacingAngle = MathfEx.MoveTowards(fFollowBallCameraCurrentFacingAngle,
                fFollowBallCameraFacingAngleDesired, rate * step);
            turning = true;
            yaw = fFollowBallCameraCurrentFacingAngle;
        }

        if (fFollowBallCameraFacingAngleDesired != 45f)
        {
            float d = (fFollowBallCameraCurrentFacingAngle - 45f) * MathfEx.Deg2Rad;
            Vector3 o = currentFollowingOffset;
            currentFollowingOffset = new Vector3(MathF.Cos(d) * o.X + MathF.Sin(d) * o.Z, o.Y,
                MathF.Cos(d) * o.Z - MathF.Sin(d) * o.X);
        }

        bool holdStill = p.X * p.X + p.Z * p.Z + 100f
            > followBallWallPoint.X * followBallWallPoint.X + followBallWallPoint.Z * followBallWallPoint.Z;
        if (!holdStill)
        {
            cachedTransform.eulerAngles = new Vector3(euler.X, yaw, euler.Z);
        }

        Vector3 goal = new Vector3(p.X, 0f, p.Z) + currentFollowingOffset;
        float cap = holdStill ? 0f
            : turning ? CAMERA_INSANE_MAX_SPEED_WHILE_ROTATING
            : wallWeight > 0f ? CAMERA_FOLLOW_BALL_TYPICAL_MAX_SPEED * (1f - wallWeight)
            : CAMERA_FOLLOW_BALL_TYPICAL_MAX_SPEED;
        float t = step < 1e-6f ? 0.00001f : step;
        Vector3 position = cachedTransform.position;
        float needed = Vector3.Distance(goal, position) / t;
        cachedTransform.position = needed > cap ? position + (goal - position) * (cap / needed) : goal;
    }

    private void StepInField(float step)
    {
        if (cachedTransform == null)
        {
            return;
        }

        float k = Math.Clamp(step * fCameraSpeed, 0f, 1f);
        cachedTransform.position = Vector3.Lerp(cachedTransform.position, v3CameraInFieldPosition, k);
        Vector3 ball = ballToFollow != null ? ballToFollow.transform.position : Vector3.Zero;
        float angle = ball.X <= 2f && ball.Z <= 2f ? fHitAngle : MathF.Atan2(ball.Z, ball.X) * MathfEx.Rad2Deg;
        Vector3 euler = cachedTransform.eulerAngles;
        var goal = new Vector3(15f, Math.Clamp(90f - angle, 5f, 75f), euler.Z);
        cachedTransform.eulerAngles = Vector3.Lerp(euler, goal, k);
    }

    private void StepExtraBase(float step)
    {
        if (cachedTransform == null)
        {
            return;
        }

        float k = Math.Clamp(step * fCameraSpeed, 0f, 1f);
        if (ballToFollow != null)
        {
            Vector3 look = ballToFollow.transform.position - cachedTransform.position;
            if (look.LengthSquared() > 1e-8f)
            {
                cachedTransform.rotation = Quaternion.Lerp(cachedTransform.rotation, QuaternionEx.LookRotation(look), k);
            }
        }

        cachedTransform.position = Vector3.Lerp(cachedTransform.position, v3CaneraExtraBasePosition, k);
    }
}
