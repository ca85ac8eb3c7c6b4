namespace Pralix.Foundation;

/// <summary>One daily task. Every cell is text.</summary>
public sealed class DailyTaskDataListDailyTaskData
{
    /// <summary>Row number; rows are addressed by position.</summary>
    public string? id { get; set; }

    /// <summary>Name shown on the task row.</summary>
    public string? TaskName { get; set; }

    /// <summary>Description shown on the task row.</summary>
    public string? TaskDes { get; set; }

    /// <summary>The ETask number.</summary>
    public string? TaskType { get; set; }

    /// <summary>First parameter; absent reads −1.</summary>
    public string? TaskPara1 { get; set; }

    /// <summary>Second parameter; absent reads −1.</summary>
    public string? TaskPara2 { get; set; }

    /// <summary>Third parameter; absent reads −1.</summary>
    public string? TaskPara3 { get; set; }

    /// <summary>Loaded; the daily reward always comes from reward pack 10.</summary>
    public string? RewardPackId { get; set; }
}
