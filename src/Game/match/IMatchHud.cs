using Pralix.Data;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// What the match flow asks of the in-game HUD: the pitch choice and read-outs, the batting box, result texts (the aim marker is
/// its <see cref="IPitchAim"/>),
/// the base-running map, the begin-of-game overlay, the tutorial overlays and the in-game dialogs. The dialogs
/// get their buttons' effects as actions and never call the controller themselves.
/// </summary>
public interface IMatchHud : IFieldHud
{
    /// <summary>A pitch is in the air while the user bats: the swing tap is open.</summary>
    bool isInAir { get; set; }

    /// <summary>The full-screen tap: a swing while a pitch is up, or the timing meter's tap.</summary>
    void Click();

    /// <summary>Opens the pitch-type choice of a pitching user.</summary>
    void ShowChoicePitch();

    /// <summary>The pitch type is chosen: the aim box opens.</summary>
    void ShowChoicePosition();

    /// <summary>Shows or hides the strike-zone box of a batting user.</summary>
    void ShowBoxInHit(bool shown);

    /// <summary>The pitch's speed and type read-out, once the pitch is over.</summary>
    void ShowBallSpeed();

    /// <summary>Hides the speed read-out and the aim box.</summary>
    void HideSpeedAndBox();

    /// <summary>Refreshes the scoreboard widget from the active game.</summary>
    void RefreshScoreboard();

    /// <summary>A result text that comes and goes by itself; <paramref name="index"/> picks its style (-1 plain).</summary>
    void ShowText(string str, int index);

    /// <summary>The timing verdict popup ("Great!", "Too Early!", "Too Late!").</summary>
    void ShowDialogMidText(string str);

    /// <summary>The base-running map with the runners' and the batter's speed ratings (0 for an empty base).</summary>
    void ShowBaseRun(bool flag1, bool flag2, bool flag3, int speed1, int speed2, int speed3, int speed4);

    /// <summary>Hides the base-running map.</summary>
    void HideBaseRun();

    /// <summary>Shows or hides the tap-to-play overlay of the game's opening.</summary>
    void ShowTapPlay(bool shown);

    /// <summary>The batter's pre-pitch card.</summary>
    void ShowBatterInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isBunt, Action bunt, bool isSteal,
        Action steal, bool isPinch, Action pinch, Action hitBall);

    /// <summary>The pitcher's pre-pitch card.</summary>
    void ShowPitcherInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isPickOff, Action pickOff,
        bool isChange, Action change, bool isDrink, Action drink, Action throwBall);

    /// <summary>The substitution dialog: the player in the game and the two candidates.</summary>
    void ShowChange(bool isPitcher, PlayerData? play0, PlayerData? play1, PlayerData? play2, Action change1,
        Action change2, Action back);

    /// <summary>The end-of-inning dialog.</summary>
    void ShowEndOfInning(string inning, string visitName, string homeName, string visitScore, string homeScore,
        int visit, int home, bool isAuto, Action autoAction, Action playAction);

    /// <summary>The end-of-game dialog with the box score.</summary>
    void ShowEndOfGame(string ans, string hName, string hR, string hH, string hE, string vName, string vR, string vH,
        string vE, Action action1);

    /// <summary>The go-for-an-extra-base choice.</summary>
    void ShowGoExtraBase(Action goAction, Action stayAction, string result, int baseNum, string name, int speed);

    /// <summary>The chips purchase dialog.</summary>
    void ShowDialogPurchase();

    /// <summary>The pause dialog.</summary>
    void ShowPause(Action settingAction, Action homeAction, Action resumeAction);

    /// <summary>The tutorial's warm-up overlay (batting side).</summary>
    void ShowWarmUp();

    /// <summary>Hides the warm-up overlay when it is showing.</summary>
    void HideWarmUp();

    /// <summary>The tutorial's strike-the-opponent overlay (pitching side).</summary>
    void ShowStrikeOpponent();

    /// <summary>Hides the strike overlay when it is showing.</summary>
    void HideStrikeOpponent();

    /// <summary>The tutorial's tap-to-hit hint.</summary>
    void ShowTapHit();

    /// <summary>Hides the tap-to-hit hint.</summary>
    void HideTapHit();

    /// <summary>The tutorial's bat-and-ball overlay, which holds play still until it is read.</summary>
    void ShowBatBall();

    /// <summary>Hides the bat-and-ball overlay.</summary>
    void HideBatBall();

    /// <summary>Shows or hides the strike-zone overlay.</summary>
    void ShowStrikeZone(bool shown);

    /// <summary>The end-of-tutorial panel.</summary>
    void ShowEndOfTutorials();
}
