using System.Numerics;
using Pralix.Data;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;

namespace Pralix.Testing;

/// <summary>
/// Stands in for the HUD in a headless match (and for the camera in the controller's own fixture): counts every
/// call by name, keeps the callbacks of the dialog or choice that is open for whoever answers it (a test or the
/// automatic player), and, when asked, writes a line per call.
/// </summary>
internal sealed class RecordingHud : IMatchHud, IPitchAim, IMatchCamera
{
    private readonly Dictionary<string, int> counts = new(64);

    /// <summary>A line per call, in order, while <see cref="Recording"/> is on.</summary>
    public List<string> Lines { get; } = new();

    /// <summary>Whether <see cref="Lines"/> is written.</summary>
    public bool Recording { get; set; }

    /// <summary>The open choice, or <see cref="HudChoice.None"/>.</summary>
    public HudChoice Open { get; private set; }

    /// <summary>The open dialog's actions, in the order the HUD's opening operation takes them.</summary>
    public Action[] Actions { get; } = new Action[4];

    /// <summary>What the open dialog offers, in the order of <see cref="Actions"/> (a card's plain button is always offered).</summary>
    public bool[] Offered { get; } = new bool[4];

    /// <summary>The last texts shown on the result text.</summary>
    public List<string> Texts { get; } = new(64);

    /// <summary>The aim target the user chose.</summary>
    public float AimX { get; set; } = 2f;

    /// <summary>The aim target the user chose.</summary>
    public float AimY { get; set; } = 2f;

    public bool isInAir { get; set; }

    /// <summary>How many times <paramref name="name"/> was called.</summary>
    public int Count(string name) => counts.TryGetValue(name, out int n) ? n : 0;

    /// <summary>Marks the open choice answered.</summary>
    public void Close() => Open = HudChoice.None;

    public void Click()
    {
        Note(nameof(Click));
        if (isInAir)
        {
            GameplayManager.Instance?.Hit();
        }
    }

    public void ShowChoicePitch() => Choice(nameof(ShowChoicePitch), HudChoice.PitchType);

    public void ShowChoicePosition() => Choice(nameof(ShowChoicePosition), HudChoice.Aim);

    public void ShowBoxInHit(bool shown) => Note(shown ? "ShowBoxInHit" : "HideBoxInHit");

    public void ShowBallSpeed() => Note(nameof(ShowBallSpeed));

    public void HideSpeedAndBox() => Note(nameof(HideSpeedAndBox));

    public void Reset() => Note(nameof(Reset));

    public void RefreshScoreboard() => Note(nameof(RefreshScoreboard));

    public float GetTargetX() => AimX;

    public float GetTargetY() => AimY;

    public void SetTargetXY(float x, float y) => Note(nameof(SetTargetXY));

    public void ShowText(string str, int index)
    {
        Note(nameof(ShowText), str);
        if (Texts.Count >= 64)
        {
            Texts.RemoveAt(0);
        }

        Texts.Add(str);
    }

    public void ShowDialogMidText(string str) => Note(nameof(ShowDialogMidText), str);

    public void ShowBaseRun(bool flag1, bool flag2, bool flag3, int speed1, int speed2, int speed3, int speed4) =>
        Note(nameof(ShowBaseRun));

    public void HideBaseRun() => Note(nameof(HideBaseRun));

    public void ShowTapPlay(bool shown) => Note(shown ? "ShowTapPlay" : "HideTapPlay");

    public void ShowBatterInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isBunt, Action bunt,
        bool isSteal, Action steal, bool isPinch, Action pinch, Action hitBall) =>
        Dialog(nameof(ShowBatterInfo), HudChoice.BatterCard, hitBall, true, bunt, isBunt, steal, isSteal, pinch, isPinch);

    public void ShowPitcherInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isPickOff, Action pickOff,
        bool isChange, Action change, bool isDrink, Action drink, Action throwBall) =>
        Dialog(nameof(ShowPitcherInfo), HudChoice.PitcherCard, throwBall, true, pickOff, isPickOff, change, isChange, drink,
            isDrink);

    public void ShowChange(bool isPitcher, PlayerData? play0, PlayerData? play1, PlayerData? play2, Action change1,
        Action change2, Action back) =>
        Dialog(nameof(ShowChange), HudChoice.Change, back, true, change1, play1 != null, change2, play2 != null, back, false);

    public void ShowEndOfInning(string inning, string visitName, string homeName, string visitScore, string homeScore,
        int visit, int home, bool isAuto, Action autoAction, Action playAction) =>
        Dialog(nameof(ShowEndOfInning), HudChoice.EndOfInning, playAction, true, autoAction, isAuto, playAction, false,
            playAction, false);

    public void ShowEndOfGame(string ans, string hName, string hR, string hH, string hE, string vName, string vR,
        string vH, string vE, Action action1)
    {
        EndOfGameBanner = ans;
        Dialog(nameof(ShowEndOfGame), HudChoice.EndOfGame, action1, true, action1, false, action1, false, action1, false);
    }

    /// <summary>The end-of-game dialog's banner ("You Win!" or "You Lost!"), once shown.</summary>
    public string? EndOfGameBanner { get; private set; }

    public void ShowGoExtraBase(Action goAction, Action stayAction, string result, int baseNum, string name, int speed) =>
        Dialog(nameof(ShowGoExtraBase), HudChoice.ExtraBase, stayAction, true, goAction, true, stayAction, false, stayAction,
            false);

    /// <inheritdoc/>
    public void ShowDialogPurchase() => Note(nameof(ShowDialogPurchase));

    public void ShowPause(Action settingAction, Action homeAction, Action resumeAction) =>
        Dialog(nameof(ShowPause), HudChoice.Pause, resumeAction, true, homeAction, true, settingAction, true, resumeAction,
            false);

    public void ShowWarmUp() => Note(nameof(ShowWarmUp));

    public void HideWarmUp() => Note(nameof(HideWarmUp));

    public void ShowStrikeOpponent() => Note(nameof(ShowStrikeOpponent));

    public void HideStrikeOpponent() => Note(nameof(HideStrikeOpponent));

    public void ShowTapHit() => Note(nameof(ShowTapHit));

    public void HideTapHit() => Note(nameof(HideTapHit));

    public void ShowBatBall() => Note(nameof(ShowBatBall));

    public void HideBatBall() => Note(nameof(HideBatBall));

    public void ShowStrikeZone(bool shown) => Note(nameof(ShowStrikeZone));

    public void ShowEndOfTutorials() => Note(nameof(ShowEndOfTutorials));

    void IMatchCamera.Reset() => Note("Camera.Reset");

    public void SetHit() => Note("Camera.SetHit");

    public void ShowStart() => Note("Camera.ShowStart");

    public void EndStart() => Note("Camera.EndStart");

    public void StartHitBall() => Note("Camera.StartHitBall");

    public void FollowBall(Ball ball, Vector3 v3WallPoint) => Note("Camera.FollowBall");

    public void FollowBallWithCameraRotating(Ball ball, Vector3 v3WallPoint, float fHitAngle,
        bool bAllowLongerPullBackOnRotation) => Note("Camera.FollowBallWithCameraRotating");

    public void SwitchToFreeze() => Note("Camera.SwitchToFreeze");

    private void Choice(string name, HudChoice choice)
    {
        Note(name);
        Open = choice;
    }

    private void Dialog(string name, HudChoice choice, Action main, bool mainOffered, Action a1, bool o1, Action a2,
        bool o2, Action a3, bool o3)
    {
        Note(name);
        Open = choice;
        Actions[0] = main;
        Offered[0] = mainOffered;
        Actions[1] = a1;
        Offered[1] = o1;
        Actions[2] = a2;
        Offered[2] = o2;
        Actions[3] = a3;
        Offered[3] = o3;
    }

    private void Note(string name, string? detail = null)
    {
        ref int count = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(counts, name, out _);
        count++;
        if (Recording)
        {
            Lines.Add(detail == null ? name : name + " " + detail);
        }
    }
}
