using System.Globalization;
using Pralix.App;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>
/// The HUD of the batting-challenge scene: the full-screen swing tap (one swing a second), the clock, score and
/// record, the "Foul" text and the hit popups, the pause panel, and the end panel with its coin doubling through a
/// rewarded video, which pays at most once a game.
/// </summary>
public class ChallengeHud : Behaviour, IChallengeHud, IUpdatable
{
    /// <summary>Seconds between two swings the tap allows.</summary>
    public const float SwingCoolDown = 1f;

    /// <summary>The challenge's panel; without one the panel operations do nothing.</summary>
    public DialogChallenge? dialogChallenge;

    /// <summary>Where the popups go.</summary>
    public Transform? popupsRoot;

    /// <summary>The hit popup's template.</summary>
    public Func<GameObject>? dialogChallengeText;

    /// <summary>The short text popup's template ("Foul").</summary>
    public Func<GameObject>? dialogText;

    /// <summary>The pause panel; hidden until the pause control is pressed.</summary>
    public GameObject? dialogPause;

    /// <summary>Time left before the tap takes another swing.</summary>
    public float hitTime;

    private Action? pauseHome;
    private Action? pauseResume;
    private bool coinsDoubled;

    /// <summary>The swing tap: a swing at most once a second; the first one puts the start banner away.</summary>
    public void HitOnChallenge()
    {
        if (hitTime > 0f)
        {
            return;
        }

        dialogChallenge?.dialogStart?.SetActive(false);
        hitTime = SwingCoolDown;
        HitChallenge.instance?.Hit();
    }

    /// <summary>Runs the tap's cool-down.</summary>
    public void Update()
    {
        if (hitTime > 0f)
        {
            hitTime -= Time.DeltaTime;
        }
    }

    /// <inheritdoc/>
    public void UpdateChallenge(float fTime)
    {
        if (dialogChallenge?.labelTime is { } label)
        {
            label.text = MathF.Max(fTime, 0f).ToString("f2", CultureInfo.InvariantCulture);
        }
    }

    /// <inheritdoc/>
    public void UpdateScore(int score)
    {
        if (dialogChallenge?.labelScore is { } label)
        {
            label.text = score.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <inheritdoc/>
    public void InitRecord(int score)
    {
        if (dialogChallenge?.labelRecordUp is { } label)
        {
            label.text = score.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <inheritdoc/>
    public void ShowResult(bool isFoul, float dis, int addScore, int hitStreakNum, bool isHomeRun)
    {
        if (dialogChallenge == null)
        {
            return;
        }

        if (isFoul)
        {
            ShowText("Foul");
            return;
        }

        if (Popup(dialogChallengeText)?.GetComponent<DialogChallengeText>() is { } popup)
        {
            popup.Setup((int)(dis * HitChallenge.FeetPerMetre), addScore, hitStreakNum, isHomeRun, TextBringInComplete);
            popup.Show();
        }
    }

    /// <inheritdoc/>
    public void ShowEndOfChallenge(int score, bool newRecord)
    {
        if (dialogChallenge == null)
        {
            return;
        }

        TimeFreeze.Begin(TimeFreeze.Popup);
        dialogChallenge.dialogEnd?.SetActive(true);
        SetText(dialogChallenge.labelScoreInEnd, score);
        if (newRecord)
        {
            dialogChallenge.labelRecordNum?.gameObject.SetActive(false);
        }
        else
        {
            dialogChallenge.labelNewRecord?.SetActive(false);
            SetText(dialogChallenge.labelRecordNum, AppManager.instance?.StoreManager?.myTeamData.ChallengeRecrod ?? 0);
        }

        SetText(dialogChallenge.labelRewardNum, score / 10);
    }

    /// <summary>The end panel's double-coin control: a rewarded video that doubles the coins when it finishes.</summary>
    public void WatchAd() => OmbrelSdk.ShowVideoAd(DoubleCoin);

    /// <summary>
    /// The finished video's reward: another tenth of the last game's score in coins, saved, and the reward label
    /// showing the doubled coins. A game pays it once; a second video changes nothing.
    /// </summary>
    public void DoubleCoin()
    {
        if (coinsDoubled)
        {
            return;
        }

        coinsDoubled = true;
        int coins = Prefs.GetInt(HitChallenge.HitScoreKey) / 10;
        SetText(dialogChallenge?.labelRewardNum, coins * 2);
        if (AppManager.instance?.StoreManager is { } store)
        {
            store.myTeamData.money += coins;
            store.Save();
        }
    }

    /// <inheritdoc/>
    public void ShowPause(Action settingAction, Action homeAction, Action resumeAction)
    {
        if (dialogPause == null || dialogPause.activeSelf)
        {
            return;
        }

        pauseHome = homeAction;
        pauseResume = resumeAction;
        TimeFreeze.Begin(TimeFreeze.Popup);
        dialogPause.SetActive(true);
    }

    /// <summary>The pause panel's home control.</summary>
    public void PauseHome()
    {
        dialogPause?.SetActive(false);
        pauseHome?.Invoke();
    }

    /// <summary>The pause panel's resume control: the game goes on where it stopped.</summary>
    public void PauseResume()
    {
        if (dialogPause is not { activeSelf: true })
        {
            return;
        }

        dialogPause?.SetActive(false);
        TimeFreeze.End();
        pauseResume?.Invoke();
    }

    /// <summary>A popup goes out again the moment it is in.</summary>
    public void TextBringInComplete(ControlStateController entryController) => entryController.Dismiss();

    private void ShowText(string str)
    {
        if (Popup(dialogText)?.GetComponent<DialogText>() is { } text)
        {
            text.Setup(str, -1, TextBringInComplete);
            text.Show();
        }
    }

    private GameObject? Popup(Func<GameObject>? template) => PopupCopies.Open(template, popupsRoot);

    private static void SetText(Engine.UI.UILabel? label, int value) => LabelText.Set(label, value.ToString(CultureInfo.InvariantCulture));
}
