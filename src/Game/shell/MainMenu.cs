using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>
/// The home menu the front end returns to: the team level with its three targets, the daily tasks and field
/// buttons, red badges on what has something to collect, and the first-run tutorial's pointers.
/// </summary>
public class MainMenu : ShellMenu
{
    /// <summary>The tint of a locked button.</summary>
    public static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The back button of the top bar, hidden while home is on screen.</summary>
    public GameObject? spriteBack;

    /// <summary>The settings button of the top bar, shown only while home is on screen.</summary>
    public GameObject? spriteSetting;

    /// <summary>The team level.</summary>
    public UILabel? labelLevel;

    /// <summary>One mark per met target of the current level.</summary>
    public GameObject?[] levelTask = new GameObject?[3];

    public GameObject? lockDailyTask;
    public GameObject? lockField;
    public UISprite? spriteDailyTask;
    public UISprite? spriteField;

    /// <summary>Badges: 0 daily bonus, 1 daily tasks, 2 field, 3 more games.</summary>
    public GameObject?[] redPoint = new GameObject?[4];

    /// <summary>Badge counts; entry 1 is the number of daily tasks to collect.</summary>
    public UILabel?[] labelRedNum = new UILabel?[4];

    /// <summary>The mark of the top level.</summary>
    public GameObject? maxLevel;

    public GameObject? yellowObj0;
    public GameObject? yellowObj1;

    /// <summary>The tile offering a reward for a video, shown only when the platform can play one.</summary>
    public AdsItem? adItem;

    /// <summary>The weekly and monthly offer banner.</summary>
    public SaleItem? sale;

    public override void Init()
    {
        base.Init();
        UpdateItems();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        spriteBack?.SetActive(false);
        spriteSetting?.SetActive(true);
        sale?.Init();
        UpdateItems();
        UpdateTutorials();
        if (Platform.Platform.CanShowVantuAds())
        {
            adItem?.Show();
        }
        else
        {
            adItem?.gameObject.SetActive(false);
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        spriteBack?.SetActive(true);
        spriteSetting?.SetActive(false);
        TutorialsManager.instance?.ExitMain();
        mainController?.OnBringInComplete.Clear();
    }

    public override void Refresh()
    {
        base.Refresh();
        UpdateItems();
    }

    /// <summary>Redraws the level, the locks and the badges, renewing the daily tasks when they are due.</summary>
    public void UpdateItems()
    {
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store == null)
        {
            return;
        }

        MyTeamData team = store.myTeamData;
        MyLevelDataAndDailyTask level = team.levelDataAndDailyTask;
        int l = level.levelNum;
        if (labelLevel != null)
        {
            labelLevel.text = "lv." + l.ToString(CultureInfo.InvariantCulture);
        }

        if (l >= GlobeData.MaxLevel)
        {
            yellowObj0?.SetActive(false);
            yellowObj1?.SetActive(false);
            maxLevel?.SetActive(true);
        }
        else
        {
            maxLevel?.SetActive(false);
            int met = level.GetTaskNum();
            for (int i = 0; i < levelTask.Length; i++)
            {
                levelTask[i]?.SetActive(i < met);
            }
        }

        lockDailyTask?.SetActive(!team.unlockDailyTask);
        if (spriteDailyTask != null)
        {
            spriteDailyTask.color = team.unlockDailyTask ? Color.white : LockedTint;
        }

        if (spriteField != null)
        {
            spriteField.color = Color.white;
        }

        lockField?.SetActive(false);
        if (level.ShouldUpdateDailyTask())
        {
            level.UpdateDailyTask();
            store.Save();
        }

        UpdateRedPoint();
    }

    /// <summary>Lights the badges of what can be collected now.</summary>
    public void UpdateRedPoint()
    {
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store == null)
        {
            return;
        }

        MyTeamData team = store.myTeamData;
        SetBadge(0, DailyBonusWaiting());
        int collect = team.levelDataAndDailyTask.GetDailyCollectNum();
        SetBadge(1, team.unlockDailyTask && collect != 0);
        if (labelRedNum[1] != null && collect != 0)
        {
            labelRedNum[1]!.text = collect.ToString(CultureInfo.InvariantCulture);
        }

        SetBadge(2, team.stadiumData != null && team.stadiumData.IsReady());
        SetBadge(3, !store.settingData.moreGames);
    }

    /// <summary>Points the first-run tutorial's hand at the next thing to try, or starts the walk-through.</summary>
    public void UpdateTutorials()
    {
        TutorialsManager? tutorials = TutorialsManager.instance;
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        if (tutorials == null || team == null)
        {
            return;
        }

        MyTutorials seen = team.tutorialsData;
        if (!seen.firstMain)
        {
            mainController?.OnBringInComplete.Add(tutorials.SetFirstMain);
            return;
        }

        bool draftDue = !seen.firstDraftMain && team.draftNum.Length > 1 && team.draftNum[1] != 0;
        bool statsDue = !seen.firstStatsMain && team.achievementData.GetCollcetNum() != 0;
        if (draftDue || statsDue)
        {
            tutorials.handMenu?.SetActiveRecursively(true);
        }
        else if (!seen.firstDailyTaskMain && team.unlockDailyTask)
        {
            tutorials.handDaily?.SetActiveRecursively(true);
        }
        else if (!seen.firstFieldMain)
        {
            tutorials.handField?.SetActiveRecursively(true);
        }
    }

    /// <summary>Opens the more-games page; its badge goes for good.</summary>
    public void ShowMoreGames()
    {
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store != null)
        {
            store.settingData.moreGames = true;
            store.Save();
        }

        UpdateRedPoint();
        CareerViews.Click();
        Platform.Platform.ShowMoreGames();
    }

    /// <summary>
    /// True when today's daily-bonus day is still to be collected (its marker is not -1); the bridge's day count
    /// is never -1 itself, so asking only that would light the badge every day.
    /// </summary>
    public static bool DailyBonusWaiting()
    {
        Platform.Platform? bridge = Platform.Platform.instance;
        if (bridge == null)
        {
            return false;
        }

        int day = bridge.GetBonusDayCount();
        return Prefs.GetInt("days" + day.ToString(CultureInfo.InvariantCulture), 0) != -1;
    }

    private void SetBadge(int index, bool on)
    {
        if (index < redPoint.Length)
        {
            redPoint[index]?.SetActive(on);
        }
    }
}
