using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Field;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// The batting challenge: a timed home-run derby in a scene of its own. An automatic pitcher throws a straight
/// fastball every five seconds; the user's swing comes from the HUD. A batted ball gets a random distance, flies,
/// and scores by distance when it lands fair, more for a streak and a home run. After <see cref="gameTime"/>
/// seconds the score is booked: a new record when it beats the old one, a tenth of it in coins, and the end panel.
/// </summary>
public partial class HitChallenge : MonoInstance<HitChallenge>, IUpdatable
{
    /// <summary>The challenge's states; a game passes only through the first three and the last.</summary>
    public enum ChallengeState
    {
        throwball = 0,
        hitInAir = 1,
        hitLand = 2,
        showStart = 3,
        showInfo = 4,
        gameOver = 5,
    }

    /// <summary>The pitch countdown restarts at this many seconds with each pitch.</summary>
    public const float PitchInterval = 5f;

    /// <summary>The pause after a landing before the next pitch, in seconds.</summary>
    public const float LandPause = 2f;

    /// <summary>The pitch's horizontal speed, metres per second.</summary>
    public const float PitchSpeed = 25f;

    /// <summary>The preference key of the last finished game's score.</summary>
    public const string HitScoreKey = "hitScore";

    /// <summary>The batter.</summary>
    public Batter? Batter;

    /// <summary>The pitcher.</summary>
    public Pitcher? Pitcher;

    /// <summary>The scene's one ball.</summary>
    public Ball? Ball;

    /// <summary>The HUD of the scene; none in a bare scene.</summary>
    public IChallengeHud? Hud;

    /// <summary>Seconds left until the bat meets the ball after a swing that makes contact.</summary>
    public float fDidHitTime = -1f;

    /// <summary>The batted ball's direction in the ground plane, -90 to 270 degrees, for the camera.</summary>
    public float fCameraRelativeHitAngle;

    /// <summary>The hit angle the flight was built from.</summary>
    public float fFinalHitAngleUsed;

    /// <summary>Where the pitcher stands.</summary>
    public Vector3 PitchingRubberPos = new(11.89f, 0f, 11.89f);

    /// <summary>The moment on the pitch's path at which bat and ball meet.</summary>
    public float hitBallTime;

    /// <summary>The hit angle of the contact.</summary>
    public float hitAngle;

    /// <summary>The point of contact, where the batted ball starts.</summary>
    public Vector3 hitPosition;

    /// <summary>The bat's direction at contact; the challenge does not use it.</summary>
    public Vector3 hitDirection;

    /// <summary>The last swing makes contact.</summary>
    public bool didHit;

    /// <summary>The current pitch's path.</summary>
    public List<Vector3> targetTrajectory = new(40);

    /// <summary>The current pitch's flight time.</summary>
    public float targetTime;

    /// <summary>Countdown to the next pitch.</summary>
    public float throwBallTime = -1f;

    /// <summary>Countdown of the pause after a landing.</summary>
    public float landTime;

    /// <summary>Seconds left in the game.</summary>
    public float challengeTime;

    /// <summary>Points of this game.</summary>
    public int hitScore;

    /// <summary>Fair hits in a row.</summary>
    public int hitStreakNum;

    /// <summary>The current pitch was hit fair.</summary>
    public bool isHit;

    /// <summary>The challenge's state.</summary>
    public ChallengeState state;

    /// <summary>The length of a game, seconds.</summary>
    public float gameTime = 100f;

    /// <summary>The batted ball's distance, metres.</summary>
    public float fDistance;

    /// <summary>The current batted ball clears the wall; the ball reads it when it meets a wall.</summary>
    public bool isHomeRun;

    private readonly List<Vector3> hitTrajectory = new(40);

    private static MyTeamData? Team => AppManager.instance?.StoreManager?.myTeamData;

    private static SettingData? Settings => AppManager.instance?.StoreManager?.settingData;

    /// <summary>A new game: the scene set for the first pitch, the clock full, the score and the streak at 0.</summary>
    protected override void Start()
    {
        Init();
        state = ChallengeState.throwball;
        hitScore = 0;
        hitStreakNum = 0;
        isHit = false;
        challengeTime = gameTime;
        Pralix.Platform.Platform.FlurryLogEvent(Flurry.BatterChallenge, FlurryType.GamePlay, 0);
    }

    /// <summary>Puts batter, pitcher and ball back for a pitch.</summary>
    public void Init()
    {
        if (Settings is { FirstBatterChallengeStart: false } settings)
        {
            settings.FirstBatterChallengeStart = true;
            Pralix.Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstBatterChallengeStart, 0);
        }

        if (Batter == null && PlayerOutfitManager.instance is { } outfits)
        {
            Batter = outfits.Batter;
            Pitcher = outfits.Pitcher;
        }

        Ball?.SetTrailRender(false);
        if (Batter != null)
        {
            Batter.InitPosition(0);
            Batter.SetHandedness(EHandedness.Right);
            Face(Batter.transform, PitchingRubberPos);
        }

        if (Pitcher != null)
        {
            Pitcher.InitPosition(PitchingRubberPos);
            Face(Pitcher.transform, Vector3.Zero);
            if (Pitcher.ModelInfo?.anim is { clipCount: > 14 } animator)
            {
                animator.SetWrapMode(14, WrapMode.Loop);
            }

            Pitcher.PlayAnimation(AnimationName.idleThrow);
            if (Ball != null)
            {
                Pitcher.ForceBallToPlayer(Ball);
            }
        }

        didHit = false;
        CameraManager.instance?.Reset();
        if (Team is { } team)
        {
            team.tutorialsData.firstChallengeKick = true;
        }

        Hud?.InitRecord(Team?.ChallengeRecrod ?? 0);
        AudioManager.instance?.PlaySound(SoundIds.CrowdNormal);
    }

    /// <summary>Sets the scene for a pitch and starts the pitcher's throw.</summary>
    public void StartThrowPitch()
    {
        Init();
        Pitcher?.StartThrowPitch(PitcherThrewBall);
    }

    /// <summary>The pitcher lets go: the fastball to the middle of the zone.</summary>
    public void PitcherThrewBall()
    {
        ThrowPitch(2f, 2f, EPitchType.Fastball, EHandedness.Right, 0);
        if (Pitcher != null && Ball != null)
        {
            LaunchBall(targetTrajectory, targetTime);
            Pitcher.ReleaseBall();
        }

        AudioManager.instance?.PlaySound(SoundIds.PitcherStrong);
        if (QualityManager.CurrentQuality >= Quality.Low)
        {
            Ball?.SetTrailRender(true);
        }
    }

    /// <summary>Builds the pitch's path from the release point to the zone point (<paramref name="targetX"/>, <paramref name="targetY"/>).</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Takes the match's pitch arguments; the challenge pitch does not depend on the pitcher's hand or arm.")]
    public void ThrowPitch(float targetX, float targetY, EPitchType type, EHandedness hand, int iArmRating)
    {
        TargetBox? box = BaseballSim.instance?.targetBox;
        if (box == null || Pitcher == null)
        {
            return;
        }

        Vector3 target = box.CalculateTargetWorldPoint(targetX, targetY);
        TrajectoryManager.CalculateTrajectory(targetTrajectory, out targetTime, Pitcher.GetReleasePosition(), target, type, 0f, PitchSpeed);
    }

    /// <summary>Launches the ball along a path from its start.</summary>
    public void LaunchBall(List<Vector3> trajectory, float flightDuration) => Ball?.Launch(trajectory, flightDuration, 0f);

    /// <summary>
    /// The user's swing: the swing clip and the contact test. A swing that meets the ball sets the countdown to the
    /// contact; one whose contact moment has passed is a miss. A later swing replaces the earlier outcome.
    /// </summary>
    public void Hit()
    {
        AudioManager.instance?.PlaySound(SoundIds.BatterSwingStrong);
        Batter?.StartSwing();
        BaseballSim? sim = BaseballSim.instance;
        didHit = false;
        if (sim == null || Ball == null || Batter?.Bat is not { } bat)
        {
            return;
        }

        didHit = sim.CalculateBatBallCollision(Ball, bat, out hitBallTime, out hitAngle, out hitPosition, out hitDirection);
        if (didHit)
        {
            fDidHitTime = hitBallTime - Ball.CurrentTime();
            if (fDidHitTime < 0f)
            {
                didHit = false;
            }
        }
    }

    /// <summary>The frame: the clock runs down in every state, then the state's step.</summary>
    public void Update()
    {
        float dt = Time.DeltaTime;
        challengeTime -= dt;
        Hud?.UpdateChallenge(challengeTime);
        switch (state)
        {
            case ChallengeState.throwball:
                StepThrowBall(dt);
                break;
            case ChallengeState.hitInAir:
                if (Ball != null && Ball.HasLanded())
                {
                    Land();
                }

                break;
            case ChallengeState.hitLand:
                landTime -= dt;
                if (landTime < 0f)
                {
                    didHit = false;
                    throwBallTime = -1f;
                    state = ChallengeState.throwball;
                }

                break;
        }
    }

    /// <summary>Reports the current streak as task progress.</summary>
    public void UpdateLevelDataInHit() =>
        Team?.levelDataAndDailyTask.UpdateLevelUpAndDailyTask(ETask.HitStreakInChallenge, hitStreakNum, -1, -1);

    private void StepThrowBall(float dt)
    {
        if (challengeTime < 0f)
        {
            Log.Info("game Over");
            UpdateDataInEnd();
            state = ChallengeState.gameOver;
            return;
        }

        if (didHit)
        {
            // A countdown that is already at 0 is a contact this frame too: the swing met the ball right now.
            if (fDidHitTime > 0f)
            {
                fDidHitTime -= dt;
            }

            if (fDidHitTime <= 0f)
            {
                AudioManager.instance?.PlaySound(SoundIds.BattingBigHit);
                AudioManager.instance?.PlaySound(SoundIds.CrowdBatting2);
                StartHitBall();
                state = ChallengeState.hitInAir;
            }

            return;
        }

        throwBallTime -= dt;
        if (throwBallTime < 0f)
        {
            throwBallTime = PitchInterval;
            if (!isHit)
            {
                UpdateLevelDataInHit();
                hitStreakNum = 0;
            }

            isHit = false;
            StartThrowPitch();
        }
    }

    private static void Face(Transform who, Vector3 point)
    {
        Vector3 d = point - who.position;
        d.Y = 0f;
        if (d.LengthSquared() > 1e-6f)
        {
            who.rotation = QuaternionEx.LookRotation(d);
        }
    }
}
