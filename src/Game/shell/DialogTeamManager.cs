using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>
/// The level targets: the three targets with their progress and the level's reward; a target not yet met can
/// be completed at once for chips, and completing the third leads to the level-up.
/// </summary>
public class DialogTeamManager : UIDialog
{
    /// <summary>The log line of a skip the player cannot pay for.</summary>
    public const string NotEnoughLog = "not enough";

    public UILabel? labelName;
    public UILabel? labelLevel;
    public UILabel?[] labelTask = new UILabel?[3];
    public UILabel?[] labelTaskNum = new UILabel?[3];
    // Per target, what is shown when it is met and what when it is not.
    public GameObject?[] comp1 = Array.Empty<GameObject?>();
    public GameObject?[] comp2 = Array.Empty<GameObject?>();
    public GameObject?[] comp3 = Array.Empty<GameObject?>();
    public GameObject?[] uncomp1 = Array.Empty<GameObject?>();
    public GameObject?[] uncomp2 = Array.Empty<GameObject?>();
    public GameObject?[] uncomp3 = Array.Empty<GameObject?>();
    public LevelRewardSlot? reward;

    /// <summary>The level's reward as shown.</summary>
    public RewardData? data;

    /// <summary>The target being skipped.</summary>
    public int id;

    public void Setup()
    {
        TutorialsManager.instance?.SetHandFalse();
        MyLevelDataAndDailyTask? record = Team?.levelDataAndDailyTask;
        StorageManager? storage = Storage;
        LabelText.Set(labelName, GlobeData.UserName);
        if (record == null || storage == null)
        {
            return;
        }

        LabelText.Set(labelLevel, "Lv." + Num(record.levelNum));
        for (int k = 0; k < 3; k++)
        {
            LabelText.Set(labelTask[k], storage.LevelDataList.GetInfo(record.levelNum, k + 1) ?? string.Empty);
        }

        SetCompAndUncomp();
        UpdateItem();
    }

    /// <summary>Each target drawn met or not, with its progress.</summary>
    public void SetCompAndUncomp()
    {
        MyLevelDataAndDailyTask? record = Team?.levelDataAndDailyTask;
        StorageManager? storage = Storage;
        if (record == null || storage == null)
        {
            return;
        }

        for (int k = 0; k < 3; k++)
        {
            bool met = record.flagLevelTask[k];
            SetShown(k switch { 0 => comp1, 1 => comp2, _ => comp3 }, met);
            SetShown(k switch { 0 => uncomp1, 1 => uncomp2, _ => uncomp3 }, !met);
            LabelText.Set(labelTaskNum[k], Num(record.GetNumLevelTask(k)) + "/" + Num(storage.LevelDataList.GetTotalNumofLevelUp(record.levelNum, k)));
        }
    }

    /// <summary>The level's reward.</summary>
    public void UpdateItem()
    {
        data = CurrentLevelReward();
        reward?.Draw(data);
    }

    public void Skip1Action() => Skip(0);

    public void Skip2Action() => Skip(1);

    public void Skip3Action() => Skip(2);

    /// <summary>Asks before completing target <paramref name="k"/> for chips; a met target is not offered.</summary>
    public void Skip(int k)
    {
        MyLevelDataAndDailyTask? record = Team?.levelDataAndDailyTask;
        if (record == null || k < 0 || k >= 3 || record.flagLevelTask[k])
        {
            return;
        }

        id = k;
        ShellManager.instance?.ShowDialogRequest(RequestType.Skip, YesAction, NoAction);
    }

    /// <summary>Pays <see cref="GlobeData.SkipGem"/> chips and marks the target met.</summary>
    public void YesAction()
    {
        MyTeamData? team = Team;
        ShellManager? shell = ShellManager.instance;
        if (team == null)
        {
            return;
        }

        MyLevelDataAndDailyTask record = team.levelDataAndDailyTask;
        if (record.flagLevelTask[id])
        {
            return;
        }

        if (team.gem < GlobeData.SkipGem)
        {
            Log.Info(NotEnoughLog);
            shell?.ShowNotEnoughLog();
            return;
        }

        team.gem -= GlobeData.SkipGem;
        record.flagLevelTask[id] = true;
        Platform.Platform.FlurryLogEvent(Flurry.Level, FlurryType.LevelSkip, id + record.levelNum * 10);
        shell?.RefreshTopMenu();
        Save();
        if (AppManager.instance?.ShouldLevelUp() == true)
        {
            Close();
            shell?.SetLevelUp();
            return;
        }

        shell?.mainMenu?.Refresh();
        shell?.seasonMenu?.Refresh();
        SetCompAndUncomp();
    }

    public void NoAction()
    {
    }

    /// <summary>The close button.</summary>
    public void OkAction() => Close();
}
