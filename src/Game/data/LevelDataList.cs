using System.Diagnostics.CodeAnalysis;
using Pralix.App;

namespace Pralix.Data;

/// <summary>
/// The player levels: the row at position L holds the three targets a user at level L must meet and the
/// reward for rising to L + 1. Levels run from 1 to the highest level, 50, so row 0 is never read.
/// Cells are parsed at every call.
/// </summary>
public sealed class LevelDataList
{
    /// <summary>Resource "Data/LevelDataList", root "LevelDataList", rows "LevelData".</summary>
    public static readonly TableInfo Table = new("Data/LevelDataList", "LevelDataList", "LevelData")
    {
        Columns = LevelDataListLevelData.ColumnNames,
        // An absent target parameter reads -1, an absent reward identifier 0.
        Optional = new[] { "con1Para1", "con1Para2", "con1Para3", "con2Para1", "con2Para2", "con2Para3", "con3Para1", "con3Para2", "con3Para3", "reward1ID" },
    };

    /// <summary>The rows in table order.</summary>
    public List<LevelDataListLevelData> LevelData { get; set; } = new();

    /// <summary>The three targets of <paramref name="level"/> in target order; null from the highest level on.</summary>
    public TaskStats[]? GetLevelUp(int level)
    {
        if (level >= GlobeData.MaxLevel)
        {
            return null;
        }

        LevelDataListLevelData? row = TableLookup.RowAt(Table, LevelData, level);
        if (row == null)
        {
            return null;
        }

        return new[]
        {
            GetArry(TaskOf(level, "upgradeCon1", r => r.upgradeCon1), row.con1Para1, row.con1Para2, row.con1Para3),
            GetArry(TaskOf(level, "upgradeCon2", r => r.upgradeCon2), row.con2Para1, row.con2Para2, row.con2Para3),
            GetArry(TaskOf(level, "upgradeCon3", r => r.upgradeCon3), row.con3Para1, row.con3Para2, row.con3Para3),
        };
    }

    /// <summary>The target of a task kind from its three parameter cells (absent ones read −1).</summary>
    public TaskStats GetArry(ETask levelUp, string? num0, string? num1, string? num2) =>
        TaskParameters.Build(levelUp, num0, num1, num2, Table.Path);

    /// <summary>The count shown for target <paramref name="id"/> (0 first, 1 second, any other value third) of <paramref name="level"/>.</summary>
    public int GetTotalNumofLevelUp(int level, int id)
    {
        LevelDataListLevelData? row = TableLookup.RowAt(Table, LevelData, level);
        if (row == null)
        {
            return 1;
        }

        return id switch
        {
            0 => GetTotalNumofLevelUp(TaskOf(level, "upgradeCon1", r => r.upgradeCon1), row.con1Para1, row.con1Para2, row.con1Para3),
            1 => GetTotalNumofLevelUp(TaskOf(level, "upgradeCon2", r => r.upgradeCon2), row.con2Para1, row.con2Para2, row.con2Para3),
            _ => GetTotalNumofLevelUp(TaskOf(level, "upgradeCon3", r => r.upgradeCon3), row.con3Para1, row.con3Para2, row.con3Para3),
        };
    }

    /// <summary>The count shown for a target: its threshold for counting kinds, 1 for the others.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Takes a target's three parameters; no count depends on the third.")]
    public static int GetTotalNumofLevelUp(ETask task, string? num0, string? num1, string? num2) =>
        TaskParameters.Total(task, num0, num1, Table.Path);

    /// <summary>The description of target <paramref name="num"/>: 1 first, 2 second, any other value third.</summary>
    public string? GetInfo(int level, int num) => num switch
    {
        1 => TableLookup.TextAt(Table, LevelData, level, r => r.upgradeCon1Des),
        2 => TableLookup.TextAt(Table, LevelData, level, r => r.upgradeCon2Des),
        _ => TableLookup.TextAt(Table, LevelData, level, r => r.upgradeCon3Des),
    };

    /// <summary>The kind of the level's reward.</summary>
    public int GetType(int level) => TableLookup.IntAt(Table, LevelData, level, "reward1Type", r => r.reward1Type);

    /// <summary>The identifier of the level's reward; an absent cell reads 0.</summary>
    public int GetId(int level) => TableLookup.TextAt(Table, LevelData, level, r => r.reward1ID) == null
        ? 0
        : TableLookup.IntAt(Table, LevelData, level, "reward1ID", r => r.reward1ID);

    /// <summary>The amount of the level's reward; an absent cell reads 0.</summary>
    public int GetNum(int level) => TableLookup.TextAt(Table, LevelData, level, r => r.reward1Count) == null
        ? 0
        : TableLookup.IntAt(Table, LevelData, level, "reward1Count", r => r.reward1Count);

    private ETask TaskOf(int level, string attribute, Func<LevelDataListLevelData, string?> cell) =>
        (ETask)TableLookup.IntAt(Table, LevelData, level, attribute, cell);
}
