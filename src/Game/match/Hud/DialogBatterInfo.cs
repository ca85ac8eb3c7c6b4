using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The batter's pre-pitch card: the matchup, and Bunt, Steal, Pinch hit and Hit.</summary>
public class DialogBatterInfo : MatchupCard, IBackKeyAction
{
    /// <summary>The bunt button.</summary>
    public GameObject? ButtonBunt;

    /// <summary>The steal button.</summary>
    public GameObject? ButtonSteal;

    /// <summary>The pinch-hit button.</summary>
    public GameObject? ButtonPinchHit;

    /// <summary>The base the steal goes for.</summary>
    public UILabel? stealBase;

    /// <summary>The stealing runner's speed.</summary>
    public UILabel? stealSpeed;

    private Action? buntAction;
    private Action? stealAction;
    private Action? pinchAction;
    private Action? hitAction;

    /// <summary>Shows the choices offered and the matchup.</summary>
    public void Setup(PlayerData pitcher, PlayerData batter, TeamData team, bool isBunt, Action? bunt, bool isSteal,
        Action? steal, bool isPinch, Action? pinch, Action? hitBall)
    {
        ButtonBunt?.SetActive(isBunt);
        if (isSteal)
        {
            (string line, int runnerSpeed) = StealLine();
            LabelText.Set(stealBase, line);
            LabelText.Set(stealSpeed, "SPEED:" + FatigueMark.Number(runnerSpeed));
        }
        else
        {
            ButtonSteal?.SetActive(false);
        }

        ButtonPinchHit?.SetActive(isPinch);
        buntAction = bunt;
        stealAction = steal;
        pinchAction = pinch;
        hitAction = hitBall;
        FillMatchup(pitcher, batter, team);
    }

    /// <summary>
    /// The base a steal goes for and the speed of the runner who makes it: second base when first is empty or
    /// second is taken (the runner on second), else first (the runner on first). The runner read is the one who is
    /// really on that base, so an empty base never lends another player's speed.
    /// </summary>
    public static (string Base, int Speed) StealLine()
    {
        GameData? game = AppManager.instance?.ActiveGame;
        bool onSecond = game?.ManOnBase(2) == true;
        bool onFirst = game?.ManOnBase(1) == true;
        bool second = !onFirst || onSecond;
        int runnerId = second ? game?.Scoreboard?.PlayerOnSecond ?? -1 : game?.Scoreboard?.PlayerOnFirst ?? -1;
        PlayerData? runner = runnerId < 0 ? null : AppManager.instance?.StorageManager?.BatterDataList.getByID(runnerId);
        return (second ? "2ND" : "1ST", runner?.SpeedRating ?? 0);
    }

    /// <summary>The bunt button.</summary>
    public void BuntAction() => Press(buntAction);

    /// <summary>The steal button.</summary>
    public void StealAction() => Press(stealAction);

    /// <summary>The pinch-hit button.</summary>
    public void PinchAction() => Press(pinchAction);

    /// <summary>The hit button.</summary>
    public void HitAction() => Press(hitAction);

    /// <inheritdoc/>
    public void BackKeyAction() => HitAction();
}
