namespace Pralix.Data;

/// <summary>One level target or daily task: its kind, threshold and two further parameters (−1 when absent).</summary>
public struct TaskStats
{
    /// <summary>The task kind.</summary>
    public ETask task;

    /// <summary>First further parameter; −1 when absent.</summary>
    public int num1;

    /// <summary>Second further parameter; −1 when absent.</summary>
    public int num2;

    /// <summary>The threshold.</summary>
    public int statsNum;

    /// <summary>Creates the record from its four values.</summary>
    public TaskStats(ETask task, int num1, int num2, int statsNum)
    {
        this.task = task;
        this.num1 = num1;
        this.num2 = num2;
        this.statsNum = statsNum;
    }
}
