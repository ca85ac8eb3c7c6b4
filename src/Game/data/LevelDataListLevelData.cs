using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>The three targets and the reward of one level; the row at position L serves a user at level L. Every cell is text.</summary>
public sealed class LevelDataListLevelData : ITableRow<LevelDataListLevelData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<LevelDataListLevelData> Columns { get; } = new TableColumns<LevelDataListLevelData>()
        .Text("id", static (r, v) => r.id = v)
        .Text("level", static (r, v) => r.level = v)
        .Text("upgradeCon1Des", static (r, v) => r.upgradeCon1Des = v)
        .Text("upgradeCon1", static (r, v) => r.upgradeCon1 = v)
        .Text("con1Para1", static (r, v) => r.con1Para1 = v)
        .Text("con1Para2", static (r, v) => r.con1Para2 = v)
        .Text("con1Para3", static (r, v) => r.con1Para3 = v)
        .Text("upgradeCon2Des", static (r, v) => r.upgradeCon2Des = v)
        .Text("upgradeCon2", static (r, v) => r.upgradeCon2 = v)
        .Text("con2Para1", static (r, v) => r.con2Para1 = v)
        .Text("con2Para2", static (r, v) => r.con2Para2 = v)
        .Text("con2Para3", static (r, v) => r.con2Para3 = v)
        .Text("upgradeCon3Des", static (r, v) => r.upgradeCon3Des = v)
        .Text("upgradeCon3", static (r, v) => r.upgradeCon3 = v)
        .Text("con3Para1", static (r, v) => r.con3Para1 = v)
        .Text("con3Para2", static (r, v) => r.con3Para2 = v)
        .Text("con3Para3", static (r, v) => r.con3Para3 = v)
        .Text("reward1", static (r, v) => r.reward1 = v)
        .Text("reward1Type", static (r, v) => r.reward1Type = v)
        .Text("reward1ID", static (r, v) => r.reward1ID = v)
        .Text("reward1Count", static (r, v) => r.reward1Count = v);

    /// <summary>Row number, kept for the table's format.</summary>
    public string? id;

    /// <summary>Level number, the same as the row's position; kept for the table's format.</summary>
    public string? level;

    /// <summary>Description of target 1.</summary>
    public string? upgradeCon1Des;

    /// <summary>Task kind of target 1.</summary>
    public string? upgradeCon1;

    /// <summary>First parameter of target 1.</summary>
    public string? con1Para1;

    /// <summary>Second parameter of target 1.</summary>
    public string? con1Para2;

    /// <summary>Third parameter of target 1.</summary>
    public string? con1Para3;

    /// <summary>Description of target 2.</summary>
    public string? upgradeCon2Des;

    /// <summary>Task kind of target 2.</summary>
    public string? upgradeCon2;

    /// <summary>First parameter of target 2.</summary>
    public string? con2Para1;

    /// <summary>Second parameter of target 2.</summary>
    public string? con2Para2;

    /// <summary>Third parameter of target 2.</summary>
    public string? con2Para3;

    /// <summary>Description of target 3.</summary>
    public string? upgradeCon3Des;

    /// <summary>Task kind of target 3.</summary>
    public string? upgradeCon3;

    /// <summary>First parameter of target 3.</summary>
    public string? con3Para1;

    /// <summary>Second parameter of target 3.</summary>
    public string? con3Para2;

    /// <summary>Third parameter of target 3.</summary>
    public string? con3Para3;

    /// <summary>Reward text for whoever edits the table, kept for the table's format; the reward is <see cref="reward1Type"/>.</summary>
    public string? reward1;

    /// <summary>Kind of the level reward.</summary>
    public string? reward1Type;

    /// <summary>Identifier of the level reward.</summary>
    public string? reward1ID;

    /// <summary>Amount of the level reward.</summary>
    public string? reward1Count;
}
