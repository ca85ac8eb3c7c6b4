using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Field;
using Pralix.Sim;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>
/// The match's heads-up display: the pitch-type buttons, the aim box and the timing meter of a pitching user, the
/// swing tap of a batting one, the read-outs after a pitch, the base-running map, the result texts and verdicts,
/// the scoreboard, and the host of every in-game dialog. It keeps no match data of its own.
/// </summary>
public partial class UIPlaying : Behaviour, IMatchHud, IPitchAim, IAimHud, IMatchBackKey, IUpdatable
{
    /// <summary>The log line of a refused click.</summary>
    public const string TooFastLog = "This click was too fast, skipping...";

    /// <summary>The aim ball's start point, the centre target.</summary>
    public static readonly Vector3 AimStart = new(0f, 24f, 0f);

    /// <summary>A pitch is in the air while the user bats.</summary>
    public bool isInAir { get; set; }

    /// <summary>Swing cool-down remaining, in seconds of game time.</summary>
    public float hitTime = -1f;

    /// <summary>The HUD's scene objects.</summary>
    public DialogGame dialogGame = new();

    /// <summary>The scoreboard widget.</summary>
    public ScoreBoard? scoreBoard;

    /// <summary>The parent of dialog popups.</summary>
    public Transform? popupsRoot;

    /// <summary>The parent of text popups.</summary>
    public Transform? textRoot;

    /// <summary>The popup templates, each popup a fresh copy.</summary>
    public Func<GameObject>? dialogPurchase, dialogChange, dialogEndOfGame, dialogEndOfInning, dialogPitcherInfo,
        dialogBatterInfo, dialogGoExtraBase, dialogText, dialogPause, dialogMidText;

    /// <summary>The home-run player card, hidden when idle.</summary>
    public HomeRunPlayer? homeRunPlayer;

    /// <summary>Seconds of game time the home-run card stays up.</summary>
    public const float HomeRunCardTime = 2f;

    /// <summary>Seconds within which a second click is refused.</summary>
    public float MinumumClickDelay = 1f;

    private bool isFinish = true;
    private bool isClose;
    private float pitchTime;
    private float closeRemaining = -1f;
    private bool throwStarted;
    private bool pauseOpen;
    private UICollider? lastClickCollider;
    private float lastClickTime = -1f;
    private bool mapHidden;
    private int openFreezes;
    private float homeRunRemaining = -1f;

    /// <summary>The current world's HUD, or none.</summary>
    public static UIPlaying? instance => World.Current.GetState<Holder>().Hud;

    /// <summary>Whether the timing meter takes a tap now.</summary>
    public bool MeterOpen => !isFinish && !isClose;

    /// <summary>Seconds of game time since the meter opened.</summary>
    public float PitchTime => pitchTime;

    /// <summary>Whether a pause dialog is open.</summary>
    public bool PauseOpen => pauseOpen;

    /// <inheritdoc/>
    public void Update()
    {
        float dt = Time.DeltaTime;
        if (pitchTime < 10f)
        {
            pitchTime += dt;
        }

        if (hitTime > 0f)
        {
            hitTime -= dt;
        }

        StepClosing(dt);
        StepHomeRunCard(dt);
        FollowRunners();
    }

    /// <inheritdoc/>
    public void Click()
    {
        if (isInAir)
        {
            Swing();
        }
        else
        {
            BeforeThrow();
        }
    }

    /// <summary>The pick-off button.</summary>
    public void StartPickOff() => GameplayManager.Instance?.StartPickOff();

    /// <summary>Throws the aimed pitch.</summary>
    public void StartThrow() => GameplayManager.Instance?.StartThrowPitchInThrow();

    /// <summary>Starts the meter's closing sequence at once, without taking a release.</summary>
    public void CloseAction() => StartClosing();

    /// <summary>The click debounce: refuses a click within a second of the last accepted one, unless it hits the same target.</summary>
    public bool ProposeClick(UICollider? collider)
    {
        float now = Time.RealtimeSinceStartup;
        bool sameTarget = collider != null && ReferenceEquals(collider, lastClickCollider);
        if (lastClickTime >= 0f && now < lastClickTime + MinumumClickDelay && !sameTarget)
        {
            Log.Info(TooFastLog);
            return false;
        }

        lastClickTime = now;
        lastClickCollider = collider;
        return true;
    }

    /// <inheritdoc/>
    public bool ProposeClick() => ProposeClick(null);

    /// <inheritdoc/>
    void IMatchBackKey.ShowPause() => GameplayManager.Instance?.ShowPause();

    /// <inheritdoc/>
    public void ShowChoicePitch()
    {
        if (TutorialBeforeFirstPitch())
        {
            ShowOverlay(dialogGame.tutorialsChosePitch);
            TutorialStep(5);
        }

        dialogGame.spritePress?.SetActive(false);
        PlayerData? pitcher = FieldingManager.instance?.Pitcher?.Data;
        int count = pitcher?.PitchTypes?.Count ?? 0;
        GameObject? row = dialogGame.buttonPitch[0]?.transform.parent?.gameObject;
        if (row != null)
        {
            PanelActivation.Activate(row);
        }

        TrajectoryManager.PitchData[] table = TrajectoryManager.pitchData;
        for (int i = 0; i < dialogGame.buttonPitch.Length; i++)
        {
            GameObject? button = dialogGame.buttonPitch[i];
            if (button == null)
            {
                continue;
            }

            if (i < count)
            {
                int type = (int)pitcher!.PitchTypes![i];
                if (button.transform.Find("Label")?.gameObject.GetComponent<UILabel>() is { } label)
                {
                    label.text = type < table.Length ? table[type].name : type.ToString(CultureInfo.InvariantCulture);
                }

                button.SetActive(true);
            }
            else
            {
                button.SetActive(false);
            }
        }
    }

    /// <summary>Hides the pitch-type buttons.</summary>
    public void HideChoicePitch() => dialogGame.buttonPitch[0]?.transform.parent?.gameObject.SetActive(false);

    /// <inheritdoc/>
    public void ShowChoicePosition()
    {
        if (TutorialBeforeFirstPitch())
        {
            dialogGame.tutorialsChosePitch?.SetActive(false);
            ShowOverlay(dialogGame.tutorialsChosePlace);
            ResetChosePlace();
            TutorialStep(6);
        }

        HideChoicePitch();
        if (dialogGame.spriteBall != null)
        {
            dialogGame.spriteBall.transform.localPosition = AimStart;
        }

        if (dialogGame.moveInThrow != null)
        {
            dialogGame.moveInThrow.transform.localPosition = Vector3.Zero;
        }

        dialogGame.spriteBall?.SetActive(true);
        dialogGame.spritePress?.SetActive(true);
        dialogGame.spriteBoxInThrow?.SetActive(true);
    }

    /// <summary>The aim is set: the timing meter opens.</summary>
    public void ShowChoiceTiming()
    {
        if (!(dialogGame.spriteBoxInThrow?.activeSelf ?? false))
        {
            return;
        }

        if (TutorialBeforeFirstPitch())
        {
            dialogGame.tutorialsChosePlace?.SetActive(false);
            TutorialStep(7);
        }

        dialogGame.spriteBall?.SetActive(false);
        dialogGame.spritePress?.SetActive(false);
        dialogGame.spriteBoxInThrow?.SetActive(false);
        dialogGame.spritePickOff?.SetActive(false);
        dialogGame.spriteCircle?.SetActive(true);
        ShowTiming();
    }

    /// <summary>Opens the timing meter.</summary>
    public void ShowTiming()
    {
        isFinish = false;
        isClose = false;
        pitchTime = 0f;
        dialogGame.pitchAll?.SetActive(true);
        dialogGame.pitchController?.BringIn();
    }

    /// <summary>The meter's tap: the release's timing becomes the throw offset and the meter closes.</summary>
    public void BeforeThrow()
    {
        if (isFinish || isClose)
        {
            return;
        }

        isFinish = true;
        if (BaseballSim.instance is { } sim)
        {
            sim.fThrowOffset = TimingRatio();
        }

        StarTweens(false);
        StartClosing();
    }

    /// <summary>The timing ratio so far: time on the meter over 2.5 times the chosen pitch type's time percentage.</summary>
    public float TimingRatio() => pitchTime / (2.5f * TimePercentage());

    /// <inheritdoc/>
    public float GetTargetX()
    {
        (Vector3 ball, Vector3 box) = AimPositions();
        return 4f - ((ball.X - box.X) / GlobeData.fThrowX + 2f);
    }

    /// <inheritdoc/>
    public float GetTargetY()
    {
        (Vector3 ball, Vector3 box) = AimPositions();
        return (ball.Y - box.Y) / GlobeData.fThrowY + 2f;
    }

    /// <inheritdoc/>
    public void SetTargetXY(float x, float y)
    {
        if (dialogGame.spriteBall is not { } ball)
        {
            return;
        }

        Vector3 box = dialogGame.spriteBoxInThrow?.transform.localPosition ?? AimStart;
        ball.transform.localPosition = new Vector3(box.X + (x - 2f) * GlobeData.fThrowX, box.Y + (y - 2f) * GlobeData.fThrowY, 0f);
    }

    /// <inheritdoc/>
    public void ShowBoxInHit(bool shown) => dialogGame.spriteBoxInHit?.SetActive(shown);

    /// <inheritdoc/>
    public void ShowBallSpeed()
    {
        Pitcher? pitcher = FieldingManager.instance?.Pitcher;
        if (pitcher == null)
        {
            return;
        }

        Vector3 anchor;
        if (GameplayManager.Instance?.gameStyle == EGameStyle.HitBall)
        {
            Vector3 box = dialogGame.spriteBoxInHit?.transform.localPosition ?? Vector3.Zero;
            anchor = new Vector3(box.X + (pitcher.fHorizontalTarget - 2f) * GlobeData.fHitX, box.Y + (pitcher.fVerticalTarget - 2f) * GlobeData.fHitY, 0f);
            if (dialogGame.spriteBallHit != null)
            {
                dialogGame.spriteBallHit.transform.localPosition = anchor;
                dialogGame.spriteBallHit.SetActive(true);
            }
        }
        else
        {
            anchor = dialogGame.spriteBall?.transform.localPosition ?? AimStart;
            dialogGame.spriteBall?.SetActive(true);
            dialogGame.spriteBoxInThrow?.SetActive(true);
        }

        if (dialogGame.spriteSpeedBg != null)
        {
            dialogGame.spriteSpeedBg.transform.localPosition = anchor + new Vector3(100f, 0f, 0f);
        }

        int type = (int)pitcher.currentPitch;
        TrajectoryManager.PitchData[] table = TrajectoryManager.pitchData;
        if (type >= 0 && type < table.Length)
        {
            LabelText.Set(dialogGame.labelSpeed, table[type].speed.ToString(CultureInfo.InvariantCulture) + "MPS");
            LabelText.Set(dialogGame.labelPitch, table[type].name);
        }

        dialogGame.spriteSpeedBg?.SetActive(true);
    }

    /// <summary>Hides the speed read-out, the batting box and the pitch marker.</summary>
    public void HideSpeed()
    {
        dialogGame.spriteSpeedBg?.SetActive(false);
        dialogGame.spriteBoxInHit?.SetActive(false);
        dialogGame.spriteBallHit?.SetActive(false);
    }

    /// <inheritdoc/>
    public void HideSpeedAndBox()
    {
        HideSpeed();
        dialogGame.spriteBoxInThrow?.SetActive(false);
        dialogGame.spriteBall?.SetActive(false);
        dialogGame.spritePickOff?.SetActive(false);
    }

    /// <inheritdoc/>
    public void Reset()
    {
        if (GameplayManager.Instance == null)
        {
            return;
        }

        dialogGame.spriteBoxInHit?.SetActive(false);
        dialogGame.spriteBall?.SetActive(false);
        dialogGame.spritePress?.SetActive(false);
        dialogGame.spriteBoxInThrow?.SetActive(false);
        dialogGame.spriteSpeedBg?.SetActive(false);
        dialogGame.spriteBallHit?.SetActive(false);
        dialogGame.spritePickOff?.SetActive(false);
    }

    /// <inheritdoc/>
    public void RefreshScoreboard() => scoreBoard?.UpdateScoreBoard();

    /// <inheritdoc/>
    public void ShowBaseRun(bool flag1, bool flag2, bool flag3, int speed1, int speed2, int speed3, int speed4)
    {
        dialogGame.containerBoard?.SetActive(false);
        dialogGame.containerPause?.SetActive(false);
        if (dialogGame.containerBase is { } map)
        {
            PanelActivation.Activate(map);
        }

        mapHidden = false;
        Marker(dialogGame.spriteBatter, true, speed4);
        Marker(dialogGame.spriteFirst, flag1, speed1);
        Marker(dialogGame.spriteSecond, flag2, speed2);
        Marker(dialogGame.spriteThird, flag3, speed3);
        FollowRunners();
    }

    /// <inheritdoc/>
    public void HideBaseRun()
    {
        dialogGame.containerBoard?.SetActive(true);
        RefreshScoreboard();
        dialogGame.containerPause?.SetActive(true);
        dialogGame.containerBase?.SetActive(false);
        mapHidden = true;
    }

    /// <summary>
    /// Puts a map marker where its runner stands: the ground position turned by -45° about the vertical, scaled
    /// 150 / 35 and lowered by 75; a marker that would fall below -100 is hidden.
    /// </summary>
    public static void SetBaseRunPosition(GameObject marker, Vector3 pos)
    {
        Vector2? at = MapPoint(pos);
        if (at is not { } p)
        {
            marker.SetActive(false);
            return;
        }

        marker.transform.localPosition = new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>The map point of a field position, or none when it falls off the map's foot.</summary>
    public static Vector2? MapPoint(Vector3 pos)
    {
        const float Turn = 0.70711f;
        float u = (pos.X - pos.Z) * Turn;
        float v = (pos.X + pos.Z) * Turn;
        var p = new Vector2(u * 150f / 35f, v * 150f / 35f - 75f);
        return p.Y < -100f ? null : p;
    }

    /// <inheritdoc/>
    public void ShowTapPlay(bool shown) => dialogGame.tapPlay?.SetActive(shown);

    /// <inheritdoc/>
    protected override void Awake()
    {
        World.Current.GetState<Holder>().Hud = this;
        MatchPresentation.Hud = this;
        PitchAim.Current = this;
        if (BackKeyManager.Instance is { } back)
        {
            back.Match = this;
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        // A popup still leaving when the scene goes never reports its end: its freeze ends with the HUD.
        while (openFreezes > 0)
        {
            OnPopupDismiss();
        }

        Holder holder = World.Current.GetState<Holder>();
        if (ReferenceEquals(holder.Hud, this))
        {
            holder.Hud = null;
        }

        if (ReferenceEquals(MatchPresentation.Hud, this))
        {
            MatchPresentation.Hud = null;
        }

        if (ReferenceEquals(PitchAim.Current, this))
        {
            PitchAim.Current = null;
        }

        if (BackKeyManager.Instance is { } back && ReferenceEquals(back.Match, this))
        {
            back.Match = null;
        }
    }

    private void Swing()
    {
        if (hitTime > 0f)
        {
            return;
        }

        hitTime = 1f;
        bool tutorialBeforeFirstPitch = AppManager.instance?.isTutorials == true
            && AppManager.instance.ActiveGame?.PitchingTeam.pitchesNum == 0;
        if (!tutorialBeforeFirstPitch)
        {
            GameplayManager.Instance?.Hit();
        }
    }

    // The closing sequence: the verdict at once, the throw once less than half a second is left, the meter
    // hidden and put back when the second is over.
    private void StartClosing()
    {
        isClose = true;
        float r = TimingRatio();
        if (dialogGame.pitchThrowY != null)
        {
            dialogGame.pitchThrowY.transform.localPosition = Vector3.Zero;
        }

        string verdict = Verdicts.OfRelease(r);
        if (verdict == Verdicts.Great)
        {
            dialogGame.pitchController?.GoodDismiss();
        }
        else
        {
            dialogGame.pitchController?.BadDismiss();
        }

        if (AppManager.instance?.isTutorials == true)
        {
            int pitches = AppManager.instance.ActiveGame?.PitchingTeam.pitchesNum ?? 0;
            TutorialStep(TutorialVerdictStep(pitches, r));
        }

        ShowDialogMidText(verdict);
        closeRemaining = 1f;
        throwStarted = false;
    }

    private void StepClosing(float dt)
    {
        if (closeRemaining < 0f)
        {
            return;
        }

        closeRemaining -= dt;
        if (!throwStarted && closeRemaining < 0.5f)
        {
            throwStarted = true;
            StartThrow();
        }

        if (closeRemaining > 0f)
        {
            return;
        }

        closeRemaining = -1f;
        if (dialogGame.pitchAll is { } meter)
        {
            meter.SetActive(false);
            meter.transform.localScale = Vector3.One;
        }

        if (dialogGame.pitchBadX != null)
        {
            dialogGame.pitchBadX.transform.localPosition = Vector3.Zero;
        }

        if (dialogGame.pitchBadY != null)
        {
            dialogGame.pitchBadY.transform.localPosition = Vector3.Zero;
        }
    }

    private void StarTweens(bool on)
    {
        if (dialogGame.spriteStar is not { } star)
        {
            return;
        }

        foreach (UITweener tween in star.GetComponents<UITweener>())
        {
            tween.enabled = on;
        }
    }

    private static float TimePercentage()
    {
        int pitch = FieldingManager.instance?.Pitcher?.iPitch ?? 0;
        float p = AppManager.instance?.StorageManager?.PitchTypeDataList.GetTimePct(pitch) ?? 1f;
        return p > 0f ? p : 1f;
    }

    private (Vector3 Ball, Vector3 Box) AimPositions() => (
        dialogGame.spriteBall?.transform.localPosition ?? AimStart,
        dialogGame.spriteBoxInThrow?.transform.localPosition ?? AimStart);

    private static void Marker(GameObject? marker, bool shown, int speed)
    {
        if (marker == null)
        {
            return;
        }

        marker.SetActive(shown);
        if (shown && marker.transform.Find("Label")?.gameObject.GetComponent<UILabel>() is { } label)
        {
            label.text = speed.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void FollowRunners()
    {
        if (mapHidden || FieldingManager.instance is not { } field || !(dialogGame.containerBase?.activeSelf ?? false))
        {
            return;
        }

        Follow(dialogGame.spriteBatter, field.Batter);
        Follow(dialogGame.spriteFirst, field.FirstBaseRunner);
        Follow(dialogGame.spriteSecond, field.SecondBaseRunner);
        Follow(dialogGame.spriteThird, field.ThirdBaseRunner);
    }

    private static void Follow(GameObject? marker, Component? runner)
    {
        if (marker != null && marker.activeSelf && runner != null && !runner.IsDestroyed)
        {
            SetBaseRunPosition(marker, runner.transform.position);
        }
    }

    private sealed class Holder
    {
        public UIPlaying? Hud;
    }
}
