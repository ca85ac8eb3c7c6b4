using System.Diagnostics.CodeAnalysis;

namespace Pralix.Data;

/// <summary>
/// The daily tasks, addressed by row index from 0. The daily draw takes one task from each of the rows
/// 0–6, 7–12 and 13–19. Cells are parsed at every call; an absent parameter reads −1.
/// </summary>
public sealed class DailyTaskDataList
{
    /// <summary>Resource "Data/DailyTaskDataList", root "DailyTaskDataList", rows "DailyTaskData".</summary>
    public static readonly TableInfo Table = new("Data/DailyTaskDataList", "DailyTaskDataList", "DailyTaskData")
    {
        Columns = DailyTaskDataListDailyTaskData.ColumnNames,
        // An absent parameter reads -1.
        Optional = new[] { "TaskPara1", "TaskPara2", "TaskPara3" },
    };

    /// <summary>The rows in table order.</summary>
    public List<DailyTaskDataListDailyTaskData> DailyTaskData { get; set; } = new();

    /// <summary>The task record of a kind from its three parameter cells.</summary>
    public TaskStats GetTaskStats(ETask task, string? num0, string? num1, string? num2) =>
        TaskParameters.Build(task, num0, num1, num2, Table.Path);

    /// <summary>The task record of row <paramref name="id"/>.</summary>
    public TaskStats GetDailyTask(int id)
    {
        DailyTaskDataListDailyTaskData? row = TableLookup.RowAt(Table, DailyTaskData, id);
        return row == null ? default : GetTaskStats(TaskOf(id), row.TaskPara1, row.TaskPara2, row.TaskPara3);
    }

    /// <summary>The name of row <paramref name="id"/>.</summary>
    public string? GetName(int id) => TableLookup.TextAt(Table, DailyTaskData, id, r => r.TaskName);

    /// <summary>The description of row <paramref name="id"/>.</summary>
    public string? GetInfo(int id) => TableLookup.TextAt(Table, DailyTaskData, id, r => r.TaskDes);

    /// <summary>The total shown for row <paramref name="id"/>.</summary>
    public int GetTotalNumofTask(int id)
    {
        DailyTaskDataListDailyTaskData? row = TableLookup.RowAt(Table, DailyTaskData, id);
        return row == null ? 1 : GetTotalNumofTask(TaskOf(id), row.TaskPara1, row.TaskPara2, row.TaskPara3);
    }

    /// <summary>The total shown for a kind: its threshold for counting kinds, 1 for the others.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Takes a task row's three parameters; no total depends on the third.")]
    public int GetTotalNumofTask(ETask task, string? p1, string? p2, string? p3) => TaskParameters.Total(task, p1, p2, Table.Path);

    private ETask TaskOf(int id) => (ETask)TableLookup.IntAt(Table, DailyTaskData, id, "TaskType", r => r.TaskType);
}
