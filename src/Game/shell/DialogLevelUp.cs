using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;
using static Pralix.Shell.CareerViews;

namespace Pralix.Shell;

/// <summary>The small level panel of the home menu: the level and its three targets, a mark on each one met.</summary>
public class DialogLevelUp : Behaviour
{
    public UILabel? level;

    /// <summary>One mark per target, shown for the met ones.</summary>
    public GameObject?[] yellow = new GameObject?[3];

    public UILabel?[] labelTask = new UILabel?[3];

    /// <summary>Fills and shows the panel; at the top level there are no targets and nothing is shown.</summary>
    public void Set()
    {
        MyLevelDataAndDailyTask? record = Team?.levelDataAndDailyTask;
        StorageManager? storage = Storage;
        if (record == null || storage == null || record.levelNum >= GlobeData.MaxLevel)
        {
            return;
        }

        gameObject.SetActive(true);
        LabelText.Set(level, "Lv." + Num(record.levelNum));
        int met = record.GetTaskNum();
        for (int k = 0; k < 3; k++)
        {
            SetShown(yellow[k], k < met);
            LabelText.Set(labelTask[k], storage.LevelDataList.GetInfo(record.levelNum, k + 1) ?? string.Empty);
        }
    }
}
