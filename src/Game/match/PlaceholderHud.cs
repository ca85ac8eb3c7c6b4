using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// A stand-in HUD for watching the match scene play by itself (the development scene "main"): it draws nothing and answers every choice the way a patient
/// user would, after a short pause, so the match plays on by itself: the plain swing or throw on the cards, no
/// substitution, the first pitch type aimed at the middle and released on time, staying on base, and the next
/// half-inning. The end-of-game dialog is left open, so the match rests at its end.
/// </summary>
public sealed class PlaceholderHud : Behaviour, IMatchHud, IPitchAim, IUpdatable
{
    /// <summary>Seconds a choice waits before it is answered.</summary>
    public float answerDelay = 0.6f;

    // How close to the plate a pitch in the zone comes before the stand-in swings, in metres.
    private const float SwingDistance = 5f;

    private Action? pending;
    private float wait;
    private readonly float targetX = 2f;
    private readonly float targetY = 2f;

    /// <inheritdoc/>
    public bool isInAir { get; set; }

    /// <summary>Swings at a pitch in the zone as it nears the plate; answers the pending choice once its pause is over.</summary>
    public void Update()
    {
        SwingAtStrikes();
        if (pending == null)
        {
            return;
        }

        wait -= Time.UnscaledDeltaTime;
        if (wait > 0f)
        {
            return;
        }

        Action answer = pending;
        pending = null;
        answer();
    }

    private void SwingAtStrikes()
    {
        if (!isInAir || GameplayManager.Instance is not { didSwing: false } gameplay
            || FieldingManager.instance is not { Ball: { } ball, Pitcher: { } pitcher } || pitcher.HasBall() || !pitcher.IsStrike())
        {
            return;
        }

        System.Numerics.Vector3 at = ball.CurrentPosition();
        if (at.X * at.X + at.Z * at.Z < SwingDistance * SwingDistance)
        {
            gameplay.Hit();
        }
    }

    /// <inheritdoc/>
    public void Click()
    {
        if (isInAir)
        {
            GameplayManager.Instance?.Hit();
        }
    }

    /// <inheritdoc/>
    public void ShowChoicePitch() => Answer(static () => FindObjectOfType<GameScene>()?.OnButtonClick(GameScene.FirstPitchButton));

    /// <inheritdoc/>
    public void ShowChoicePosition() => Answer(static () =>
    {
        if (BaseballSim.instance is { } sim)
        {
            sim.fThrowOffset = 0.54f;
        }

        GameplayManager.Instance?.StartThrowPitchInThrow();
    });

    /// <inheritdoc/>
    public void ShowBoxInHit(bool shown)
    {
    }

    /// <inheritdoc/>
    public void ShowBallSpeed()
    {
    }

    /// <inheritdoc/>
    public void HideSpeedAndBox()
    {
    }

    /// <inheritdoc/>
    public void Reset()
    {
    }

    /// <inheritdoc/>
    public void RefreshScoreboard()
    {
    }

    /// <inheritdoc/>
    public float GetTargetX() => targetX;

    /// <inheritdoc/>
    public float GetTargetY() => targetY;

    /// <inheritdoc/>
    public void SetTargetXY(float x, float y)
    {
    }

    /// <inheritdoc/>
    public void ShowText(string str, int index) => Log.Info("Match: " + str.Replace('\n', ' '));

    /// <inheritdoc/>
    public void ShowDialogMidText(string str)
    {
    }

    /// <inheritdoc/>
    public void ShowBaseRun(bool flag1, bool flag2, bool flag3, int speed1, int speed2, int speed3, int speed4)
    {
    }

    /// <inheritdoc/>
    public void HideBaseRun()
    {
    }

    /// <inheritdoc/>
    public void ShowTapPlay(bool shown)
    {
        if (shown)
        {
            Answer(static () => FindObjectOfType<GameScene>()?.OnButtonClick(GameScene.TapArea));
        }
    }

    /// <inheritdoc/>
    public void ShowBatterInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isBunt, Action bunt,
        bool isSteal, Action steal, bool isPinch, Action pinch, Action hitBall) => Answer(hitBall);

    /// <inheritdoc/>
    public void ShowPitcherInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isPickOff, Action pickOff,
        bool isChange, Action change, bool isDrink, Action drink, Action throwBall) => Answer(throwBall);

    /// <inheritdoc/>
    public void ShowChange(bool isPitcher, PlayerData? play0, PlayerData? play1, PlayerData? play2, Action change1,
        Action change2, Action back) => Answer(back);

    /// <inheritdoc/>
    public void ShowEndOfInning(string inning, string visitName, string homeName, string visitScore,
        string homeScore, int visit, int home, bool isAuto, Action autoAction, Action playAction) => Answer(playAction);

    /// <inheritdoc/>
    public void ShowEndOfGame(string ans, string hName, string hR, string hH, string hE, string vName, string vR,
        string vH, string vE, Action action1) => Log.Info("Match: " + ans + " " + hName + " " + hR + ", " + vName + " " + vR);

    /// <inheritdoc/>
    public void ShowGoExtraBase(Action goAction, Action stayAction, string result, int baseNum, string name, int speed) =>
        Answer(stayAction);

    /// <inheritdoc/>
    public void ShowDialogPurchase()
    {
    }

    /// <inheritdoc/>
    public void ShowPause(Action settingAction, Action homeAction, Action resumeAction) => Answer(resumeAction);

    /// <inheritdoc/>
    public void ShowWarmUp()
    {
    }

    /// <inheritdoc/>
    public void HideWarmUp()
    {
    }

    /// <inheritdoc/>
    public void ShowStrikeOpponent()
    {
    }

    /// <inheritdoc/>
    public void HideStrikeOpponent()
    {
    }

    /// <inheritdoc/>
    public void ShowTapHit()
    {
    }

    /// <inheritdoc/>
    public void HideTapHit()
    {
    }

    /// <inheritdoc/>
    public void ShowBatBall()
    {
    }

    /// <inheritdoc/>
    public void HideBatBall()
    {
    }

    /// <inheritdoc/>
    public void ShowStrikeZone(bool shown)
    {
    }

    /// <inheritdoc/>
    public void ShowEndOfTutorials()
    {
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        MatchPresentation.Hud ??= this;
        PitchAim.Current ??= this;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(MatchPresentation.Hud, this))
        {
            MatchPresentation.Hud = null;
        }

        if (ReferenceEquals(PitchAim.Current, this))
        {
            PitchAim.Current = null;
        }
    }

    private void Answer(Action answer)
    {
        pending = answer;
        wait = answerDelay;
    }
}
