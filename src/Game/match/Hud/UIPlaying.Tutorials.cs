using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// The guided first game's overlays and its analytics steps. The overlays that stop play (the tap-to-hit hint,
/// the bat-and-ball and strike-zone pair, the end) freeze time when they show; their taps, handled by the
/// in-game controller's tutorial steps, let it run again.
/// </summary>
public partial class UIPlaying
{
    /// <summary>The log line written as an overlay shows, followed by the overlay's name.</summary>
    public const string OverlayShownLog = "Tutorial overlay: ";

    /// <inheritdoc/>
    public void ShowWarmUp()
    {
        ShowOverlay(dialogGame.tutorialsWarmUp);
        TutorialStep(1);
    }

    /// <inheritdoc/>
    public void HideWarmUp() => dialogGame.tutorialsWarmUp?.SetActive(false);

    /// <inheritdoc/>
    public void ShowStrikeOpponent()
    {
        ShowOverlay(dialogGame.tutorialsStrikeOpponent);
        TutorialStep(4);
    }

    /// <inheritdoc/>
    public void HideStrikeOpponent() => dialogGame.tutorialsStrikeOpponent?.SetActive(false);

    /// <summary>The tap-to-hit hint: the pitch stands still just short of the plate until the tap swings at it.</summary>
    public void ShowTapHit()
    {
        if (FreezeBehind(dialogGame.tutorialsTapHit))
        {
            TutorialStep(2);
        }
    }

    /// <inheritdoc/>
    public void HideTapHit() => dialogGame.tutorialsTapHit?.SetActive(false);

    /// <summary>The bat-and-ball overlay: play stands still while it and the strike-zone overlay after it are read.</summary>
    public void ShowBatBall() => FreezeBehind(dialogGame.tutorialsBatBall);

    /// <inheritdoc/>
    public void HideBatBall() => dialogGame.tutorialsBatBall?.SetActive(false);

    /// <inheritdoc/>
    public void ShowStrikeZone(bool shown)
    {
        if (shown)
        {
            ShowOverlay(dialogGame.tutorialsStrikeZone);
        }
        else
        {
            dialogGame.tutorialsStrikeZone?.SetActive(false);
        }
    }

    /// <summary>Shows the place hand again and plays its press and its drag from their beginning.</summary>
    public void ResetChosePlace()
    {
        if (dialogGame.tutorialsPlaceHand is not { } hand)
        {
            return;
        }

        hand.SetActive(true);
        foreach (UITweener? tween in new UITweener?[] { hand.GetComponent<TweenScale>(), hand.GetComponent<TweenPosition>() })
        {
            if (tween != null)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }
    }

    /// <summary>The aim handle is pressed: the hand that shows the drag makes way for the player's own.</summary>
    public void HidePlaceHand() => dialogGame.tutorialsPlaceHand?.SetActive(false);

    /// <summary>
    /// The tutorial's end: time stands still; the first time, the step is logged, a draft ticket of kind 1 is
    /// credited and the tutorial is marked played and saved, with the reward line shown.
    /// </summary>
    public void ShowEndOfTutorials()
    {
        if (dialogGame.tutorialsEnd is { activeSelf: true })
        {
            return;
        }

        TimeFreeze.Begin(TimeFreeze.Popup);
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store != null && !store.myTeamData.tutorialsData.firstPlay)
        {
            TutorialStep(11);
            dialogGame.tutorialsEndReward?.SetActive(true);
            store.myTeamData.draftNum[1]++;
            store.myTeamData.tutorialsData.firstPlay = true;
            store.Save();
        }

        ShowOverlay(dialogGame.tutorialsEnd);
    }

    /// <summary>
    /// The analytics value of the meter's verdict in a tutorial match: ten times the pitches thrown plus 8 (at most
    /// 10), plus 0 for "Great!", 1 for "Too Early!", 2 for "Too Late!", or 3 for a release at the meter's very end.
    /// </summary>
    public static int TutorialVerdictStep(int pitchesThrown, float ratio)
    {
        int code = ratio > 0.999f ? 3 : Verdicts.OfRelease(ratio) switch
        {
            Verdicts.Great => 0,
            Verdicts.TooEarly => 1,
            _ => 2,
        };
        return 10 * Math.Min(pitchesThrown + 8, 10) + code;
    }

    // Shows an overlay that stops play; false (and no second freeze) when it is up already.
    private static bool FreezeBehind(GameObject? overlay)
    {
        if (overlay == null || overlay.activeSelf)
        {
            return false;
        }

        TimeFreeze.Begin(TimeFreeze.Popup);
        ShowOverlay(overlay);
        return true;
    }

    private static void ShowOverlay(GameObject? overlay)
    {
        if (overlay == null)
        {
            return;
        }

        overlay.SetActive(true);
        Log.Info(OverlayShownLog + overlay.Name);
    }

    // A tutorial step is logged only until the first tutorial match has been played through.
    private static void TutorialStep(int value)
    {
        if (AppManager.instance?.StoreManager?.myTeamData.tutorialsData.firstPlay == false)
        {
            Platform.Platform.FlurryLogEvent(Flurry.Tutorial, FlurryType.Step, value);
        }
    }

    private static bool TutorialBeforeFirstPitch() =>
        AppManager.instance is { isTutorials: true } app && app.ActiveGame?.PitchingTeam.pitchesNum == 0;
}
