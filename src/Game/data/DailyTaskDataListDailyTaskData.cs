using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One daily task. Every cell is text.</summary>
public sealed class DailyTaskDataListDailyTaskData
{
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
