using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One daily task. Every cell is text.</summary>
public sealed class DailyTaskDataListDailyTaskData : ITableRow<DailyTaskDataListDailyTaskData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<DailyTaskDataListDailyTaskData> Columns { get; } = new TableColumns<DailyTaskDataListDailyTaskData>()
        .Text("id", static (r, v) => r.id = v)
        .Text("TaskName", static (r, v) => r.TaskName = v)
        .Text("TaskDes", static (r, v) => r.TaskDes = v)
        .Text("TaskType", static (r, v) => r.TaskType = v)
        .Text("TaskPara1", static (r, v) => r.TaskPara1 = v)
        .Text("TaskPara2", static (r, v) => r.TaskPara2 = v)
        .Text("TaskPara3", static (r, v) => r.TaskPara3 = v)
        .Text("RewardPackId", static (r, v) => r.RewardPackId = v);

    /// <summary>Row number; rows are addressed by position.</summary>
    public string? id;

    /// <summary>Name shown on the task row.</summary>
    public string? TaskName;

    /// <summary>Description shown on the task row.</summary>
    public string? TaskDes;

    /// <summary>The ETask number.</summary>
    public string? TaskType;

    /// <summary>First parameter; absent reads −1.</summary>
    public string? TaskPara1;

    /// <summary>Second parameter; absent reads −1.</summary>
    public string? TaskPara2;

    /// <summary>Third parameter; absent reads −1.</summary>
    public string? TaskPara3;

    /// <summary>Loaded; the daily reward always comes from reward pack 10.</summary>
    public string? RewardPackId;
}
