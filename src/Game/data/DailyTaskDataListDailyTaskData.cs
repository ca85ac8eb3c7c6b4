namespace Pralix.Data;

/// <summary>One daily task. Every cell is text.</summary>
public sealed class DailyTaskDataListDailyTaskData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "RewardPackId", "TaskDes", "TaskName", "TaskPara1", "TaskPara2", "TaskPara3", "TaskType", "id",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                RewardPackId = text.ToString();
                break;
            case 1:
                TaskDes = text.ToString();
                break;
            case 2:
                TaskName = text.ToString();
                break;
            case 3:
                TaskPara1 = text.ToString();
                break;
            case 4:
                TaskPara2 = text.ToString();
                break;
            case 5:
                TaskPara3 = text.ToString();
                break;
            case 6:
                TaskType = text.ToString();
                break;
            case 7:
                id = text.ToString();
                break;
        }

        return null;
    }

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
