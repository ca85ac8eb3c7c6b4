/*
 * Shows one daily task slot and pays out its reward. Set copies the slot's state from the team's
 * record into the row, and CollectAction uses the slot that Set stored, so Set must run first. The
 * record's arrays are parallel, all indexed by slot.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>One daily task's row: its name, description and progress, its reward, and the collect button once complete.</summary>
public class TaskItem : Behaviour
{
    public UILabel? labelName;
    public UILabel? labelInfo;
    public UILabel? labelNum;
    public GameObject? completed;
    /// <summary>
    /// Shown while the task is done and its reward not yet taken.
    /// </summary>
    public GameObject? collcet;
    public GameObject? collectd;
    public GameObject? uncollect;
    public RewardItem? reward;

    /// <summary>The task slot, 0 to 2.</summary>
    public int id;

    public void Set(int id)
    {
        this.id = id;
        MyLevelDataAndDailyTask? record = Team?.levelDataAndDailyTask;
        StorageManager? storage = Storage;
        if (record == null || storage == null)
        {
            return;
        }

        // The slot indexes the record, while the task id found there looks up the name,
        // description and total.
        int t = record.dailyTaskID[id];
        LabelText.Set(labelName, storage.DailyTaskDataList.GetName(t) ?? string.Empty);
        LabelText.Set(labelInfo, storage.DailyTaskDataList.GetInfo(t) ?? string.Empty);
        LabelText.Set(labelNum, Num(record.GetNumDailyTask(id)) + "/" + Num(storage.DailyTaskDataList.GetTotalNumofTask(t)));
        bool done = record.flagDailyTask[id];
        bool taken = record.flagCollect[id];
        // Done but not taken shows completed and collcet; once taken, collectd replaces collcet.
        SetShown(labelNum?.gameObject, !done);
        SetShown(uncollect, !done);
        SetShown(completed, done);
        SetShown(collcet, done && !taken);
        SetShown(collectd, done && taken);
        UpdateReward();
    }

    /// <summary>Collects the completed task's reward once.</summary>
    public void CollectAction()
    {
        Click();
        MyLevelDataAndDailyTask? record = Team?.levelDataAndDailyTask;
        if (record == null || !record.flagDailyTask[id] || record.flagCollect[id])
        {
            return;
        }

        // Marked before paying, so a repeated call stops at the check above.
        record.flagCollect[id] = true;
        Storage?.GetReward(record.rewardDailyTask[id]);
        Set(id);
        ShellManager.instance?.mainMenu?.Refresh();
        // Saved last, so the flag and the reward are stored together.
        Save();
    }

    public void UpdateReward()
    {
        RewardData? prize = Team?.levelDataAndDailyTask.rewardDailyTask[id];
        if (reward != null && prize != null)
        {
            reward.Set(prize);
        }
    }
}
