using System.Collections;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// The level-up sequence: the glow and the new level, the three targets struck through one by one, then the
/// level's reward; one second after the reward has come in, continue grants it and raises the level.
/// </summary>
public class LevelUpMenu : ShellMenu
{
    /// <summary>Seconds before the glow and the level come up.</summary>
    public const float StartDelay = 0.5f;

    /// <summary>Seconds after the reward has come in before continue is allowed.</summary>
    public const float OverDelay = 1f;

    public UILabel? level;
    public UILabel?[] task = new UILabel?[3];
    public LevelRewardSlot? reward;
    public GameObject? bg;
    public GameObject? yellowLight;
    public GameObject? levelUpParticle;
    public GameObject?[] lineObj = new GameObject?[3];
    public GameObject?[] competeObj = new GameObject?[3];

    /// <summary>The level's reward as shown.</summary>
    public RewardData? data;

    /// <summary>Whether continue is allowed.</summary>
    public bool isOver;

    /// <summary>The running count-down to the glow, and the one from the reward to continue.</summary>
    public Routine? startTweens;
    public Routine? timeOver;

    public override void OnEnter()
    {
        AudioManager.instance?.PlaySound(SoundIds.Ui_LevelUp);
        isOver = false;
        StopRoutine(startTweens);
        StopRoutine(timeOver);
        startTweens = StartRoutine(CountDownThen(StartDelay, StartOfLevel));
        SetShown(bg, true);
        MyLevelDataAndDailyTask? record = Team?.levelDataAndDailyTask;
        StorageManager? storage = Storage;
        if (record == null || storage == null)
        {
            return;
        }

        LabelText.Set(level, record.flagLevelTask[0]
            ? "LV." + Num(record.levelNum) + " -> LV." + Num(record.levelNum + 1)
            : "LV." + Num(record.levelNum));
        for (int k = 0; k < task.Length; k++)
        {
            LabelText.Set(task[k], storage.LevelDataList.GetInfo(record.levelNum, k + 1) ?? string.Empty);
        }

        UpdateItem();
    }

    public override void OnExit()
    {
        StopRoutine(startTweens);
        StopRoutine(timeOver);
        SetShown(bg, false);
        SetShown(reward?.gameObject, false);
        SetShown(yellowLight, false);
        SetShown(levelUpParticle, false);
        SetShown(level?.gameObject, false);
        SetShown(lineObj, false);
        SetShown(competeObj, false);
    }

    /// <summary>The glow and the level label come up.</summary>
    public void StartOfLevel()
    {
        SetShown(yellowLight, true);
        SetShown(levelUpParticle, true);
        SetShown(level?.gameObject, true);
        Replay(yellowLight);
        Replay(level?.gameObject);
    }

    // The layout's tweens start the further beats: the level label's fade the lines, the lines the met marks,
    // the marks the reward.

    public void LineShow()
    {
        SetShown(lineObj, true);
        foreach (GameObject? line in lineObj)
        {
            Replay(line);
        }
    }

    public void CompeteShow()
    {
        SetShown(competeObj, true);
        foreach (GameObject? mark in competeObj)
        {
            Replay(mark);
        }
    }

    public void RewardShow()
    {
        SetShown(reward?.gameObject, true);
        Replay(reward?.gameObject);
        UpdateReward();
        StopRoutine(timeOver);
        timeOver = StartRoutine(CountDownThen(OverDelay, () => isOver = true));
    }

    /// <summary>The level's reward as a display record.</summary>
    public void UpdateItem()
    {
        data = CurrentLevelReward();
    }

    public void UpdateReward() => reward?.Draw(data);

    /// <summary>Grants the level's reward and raises the level once (never past the top), saves and goes home.</summary>
    public void ContinueAction()
    {
        ShellManager? shell = ShellManager.instance;
        MyTeamData? team = Team;
        if (!isOver || shell == null || team == null || !shell.ProposeClick())
        {
            return;
        }

        MyLevelDataAndDailyTask record = team.levelDataAndDailyTask;
        if (record.levelNum < GlobeData.MaxLevel)
        {
            Storage?.GetLevelUpReward(record.levelNum);
            if (record.levelNum == 1)
            {
                shell.isRate = true;
                shell.ShowDialogRate(RequestType.Rate, ShowRate, RateNoAction);
            }

            record.SetLevelUp();
        }

        isOver = false;
        Save();
        shell.SetMain();
    }

    public void ShowRate()
    {
        if (ShellManager.instance != null)
        {
            ShellManager.instance.isRate = false;
        }

        Platform.Platform.Rating();
    }

    public void RateNoAction()
    {
        if (ShellManager.instance != null)
        {
            ShellManager.instance.isRate = false;
        }

        Platform.Platform.ShowFeatureView();
    }

    // Counts down by the frame time, one step a frame, so a long frame shortens the wait as the player sees it.
    private static IEnumerator CountDownThen(float seconds, Action done)
    {
        for (float left = seconds; left > 0f; left -= Time.DeltaTime)
        {
            yield return null;
        }

        done();
    }

    private static void Replay(GameObject? obj)
    {
        if (obj == null)
        {
            return;
        }

        foreach (UITweener tween in obj.GetComponents<UITweener>())
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}
