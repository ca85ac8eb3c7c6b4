/*
 * Opens the match HUD's popups and decides which of them stop the match clock. Most Show methods
 * follow one path: Popup opens a copy of a template and returns its dialog, Setup fills it with
 * data and callbacks, and Show displays it; when no dialog comes back, the request is dropped. The
 * popups that halt play also pass through Freeze between Setup and Show, and their closing leads
 * to OnPopupDismiss, with openFreezes counting the freezes still held. The home-run card works
 * differently: it is one reused object, hidden again by a countdown in StepHomeRunCard.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The HUD's popups: result texts, verdicts and the in-game dialogs.</summary>
public partial class UIPlaying
{
    /// <inheritdoc/>
    public void ShowText(string str, int index)
    {
        // Only index 0 with a batter rated 6 or higher brings up the card as well; a missing
        // batter record fails the pattern, and the text popup still follows.
        if (index == 0 && GameplayManager.BatterRecord() is { OverallRating: > 5 } batter)
        {
            ShowHomeRunPlayer(batter);
        }

        if (Popup<DialogText>(dialogText, textRoot) is { } text)
        {
            text.Setup(str, index, TextBringInComplete);
            text.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowDialogMidText(string str)
    {
        // With no app or store the comparison with null is false, so the text still shows. Ten
        // innings played still shows it, eleven does not.
        if (AppManager.instance?.StoreManager?.myTeamData.InningsPlayed > 10)
        {
            return;
        }

        if (Popup<DialogMidText>(dialogMidText, popupsRoot) is { } mid)
        {
            mid.Setup(str, TextBringInComplete);
            mid.Show();
        }
    }

    /// <summary>Shows the home-run card of <paramref name="batter"/> for <see cref="HomeRunCardTime"/> seconds of game time.</summary>
    public void ShowHomeRunPlayer(PlayerData batter)
    {
        if (homeRunPlayer == null)
        {
            return;
        }

        homeRunPlayer.Set(batter);
        homeRunPlayer.gameObject.SetActive(true);
        // Assigning instead of adding means a second call while the card is up restarts the full
        // time.
        homeRunRemaining = HomeRunCardTime;
    }

    /// <summary>
    /// A negative homeRunRemaining means no card is counting. With 0.1 left and a dt of 0.25 the
    /// value falls to -0.15, so the card is hidden and the value becomes -1, and later steps return
    /// at once.
    /// </summary>
    private void StepHomeRunCard(float dt)
    {
        if (homeRunRemaining < 0f)
        {
            return;
        }

        homeRunRemaining -= dt;
        if (homeRunRemaining <= 0f)
        {
            homeRunRemaining = -1f;
            homeRunPlayer?.gameObject.SetActive(false);
        }
    }

    /// <summary>A text popup is in: it goes again at once.</summary>
    public void TextBringInComplete(ControlStateController entryController) => entryController.Dismiss();

    /// <inheritdoc/>
    public void ShowBatterInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isBunt, Action bunt,
        bool isSteal, Action steal, bool isPinch, Action pinch, Action hitBall)
    {
        if (Popup<DialogBatterInfo>(dialogBatterInfo, popupsRoot) is { } card)
        {
            card.Setup(pitcher, batter, team, isBunt, bunt, isSteal, steal, isPinch, pinch, hitBall);
            card.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowPitcherInfo(PlayerData pitcher, PlayerData batter, TeamData team, bool isPickOff, Action pickOff,
        bool isChange, Action change, bool isDrink, Action drink, Action throwBall)
    {
        if (Popup<DialogPitcherInfo>(dialogPitcherInfo, popupsRoot) is { } card)
        {
            card.Setup(pitcher, batter, team, isPickOff, pickOff, isChange, change, isDrink, drink, throwBall);
            card.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowChange(bool isPitcher, PlayerData? play0, PlayerData? play1, PlayerData? play2, Action change1,
        Action change2, Action back)
    {
        // The second candidate, play2, may be null and is passed on as such. On a refusal back
        // runs, so the caller still gets one of its callbacks although no dialog opens.
        if (play0 == null || play1 == null)
        {
            Log.Error("ShowChange: no player or no first candidate; back to the pitch");
            back();
            return;
        }

        if (Popup<DialogChange>(dialogChange, popupsRoot) is { } dialog)
        {
            dialog.Setup(isPitcher, play0, play1, play2, change1, change2, back);
            dialog.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowEndOfGame(string ans, string hName, string hR, string hH, string hE, string vName, string vR,
        string vH, string vE, Action action1)
    {
        if (Popup<DialogEndOfGame>(dialogEndOfGame, popupsRoot) is { } dialog)
        {
            dialog.Setup(ans, hName, hR, hH, hE, vName, vR, vH, vE, action1);
            Freeze(dialog);
            dialog.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowEndOfInning(string inning, string visitName, string homeName, string visitScore,
        string homeScore, int visit, int home, bool isAuto, Action autoAction, Action playAction)
    {
        if (Popup<DialogEndOfInning>(dialogEndOfInning, popupsRoot) is { } dialog)
        {
            dialog.Setup(inning, visitName, homeName, visitScore, homeScore, visit, home, isAuto, autoAction, playAction);
            Freeze(dialog);
            dialog.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowGoExtraBase(Action goAction, Action stayAction, string result, int baseNum, string name, int speed)
    {
        if (Popup<DialogGoExtraBase>(dialogGoExtraBase, popupsRoot) is { } dialog)
        {
            dialog.Setup(goAction, stayAction, result, baseNum, name, speed);
            Freeze(dialog);
            dialog.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowPause(Action settingAction, Action homeAction, Action resumeAction)
    {
        // A missing GameplayManager counts as not finished, and pauseOpen keeps a second pause
        // from stacking on the first.
        if (GameplayManager.Instance?.isFinish == true || pauseOpen)
        {
            return;
        }

        if (Popup<DialogPause>(dialogPause, popupsRoot) is { } dialog)
        {
            dialog.Setup(settingAction, homeAction, resumeAction);
            // Set only once a dialog exists, so a failed open cannot leave the flag blocking later
            // pauses; the close handler clears it.
            pauseOpen = true;
            Freeze(dialog, () => pauseOpen = false);
            dialog.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowDialogPurchase()
    {
        if (Popup<UIDialog>(dialogPurchase, popupsRoot) is { } dialog)
        {
            (dialog as IPurchaseDialog)?.Setup(ECurrencyType.HARD);
            dialog.Show();
        }
    }

    /// <summary>Parents a popup under <paramref name="ts"/> at its origin, unturned, at scale 1 unless it adjusts itself.</summary>
    public static void InitPopupObj(GameObject obj, Transform ts) => PopupCopies.Place(obj, ts);

    /// <summary>A closed freezing popup: the match time runs again once the last freeze has ended.</summary>
    public void OnPopupDismiss()
    {
        // The count pairs each End with a Begin made in Freeze. At zero a stray call does nothing,
        // so it cannot end a freeze begun elsewhere, such as by a tutorial overlay.
        if (openFreezes > 0)
        {
            openFreezes--;
            TimeFreeze.End();
        }
    }

    // The match time stands still from the moment a set-up popup shows until it has gone.
    private void Freeze(UIDialog dialog, Action? also = null)
    {
        TimeFreeze.Begin(TimeFreeze.Popup);
        openFreezes++;
        // The handler already on the dialog is kept and runs first, then the extra action, then
        // the release. Call Freeze after Setup, because a later assignment to OnClose would drop
        // the release and leave time frozen.
        Action? before = dialog.OnClose;
        dialog.OnClose = () =>
        {
            before?.Invoke();
            also?.Invoke();
            OnPopupDismiss();
        };
    }

    /// <summary>
    /// A null parent falls back to the HUD's own transform. The result is null when nothing opens
    /// or the copy carries no T, which is why callers test it before Setup.
    /// </summary>
    private T? Popup<T>(Func<GameObject>? template, Transform? parent)
        where T : UIDialog => PopupCopies.Open(template, parent ?? transform)?.GetComponent<T>();
}
