using Pralix.Engine;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The three daily tasks, one row each, where the rewards of completed tasks are collected.</summary>
public class DialogDailyTask : UIDialog
{
    /// <summary>The rows' spacing down, in UI units.</summary>
    public const float RowStep = -155f;

    public Func<GameObject>? taskItemPrefab;
    public Transform? parent;

    private readonly List<TaskItem> rows = new();

    /// <summary>The task rows, slot order.</summary>
    public IReadOnlyList<TaskItem> Rows => rows;

    public void Setup()
    {
        TutorialsManager.instance?.SetHandFalse();
        for (int i = 0; i < 3; i++)
        {
            AddNewRosterItem(i);
        }

        TutorialsManager.instance?.SetFirstDailyTask();
    }

    /// <summary>Adds the row of task slot <paramref name="id"/>.</summary>
    public void AddNewRosterItem(int id)
    {
        if (taskItemPrefab == null || parent == null)
        {
            return;
        }

        GameObject row = EngineObject.Instantiate(taskItemPrefab, parent);
        row.transform.SetParent(parent, worldPositionStays: false);
        row.transform.localScale = System.Numerics.Vector3.One;
        row.transform.localPosition = new System.Numerics.Vector3(0f, RowStep * id, 0f);
        TaskItem? item = row.GetComponent<TaskItem>();
        if (item != null)
        {
            item.Set(id);
            rows.Add(item);
        }
    }

    /// <summary>The close button.</summary>
    public void OkAction() => Close();
}
