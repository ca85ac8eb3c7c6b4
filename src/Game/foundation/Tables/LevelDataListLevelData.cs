namespace Pralix.Foundation;

/// <summary>The three targets and the reward of one level; the row at position L serves a user at level L. Every cell is text.</summary>
public sealed class LevelDataListLevelData
{
    /// <summary>Row number; not read.</summary>
    public string? id { get; set; }

    /// <summary>Level number; not read.</summary>
    public string? level { get; set; }

    /// <summary>Description of target 1.</summary>
    public string? upgradeCon1Des { get; set; }

    /// <summary>Task kind of target 1.</summary>
    public string? upgradeCon1 { get; set; }

    /// <summary>First parameter of target 1.</summary>
    public string? con1Para1 { get; set; }

    /// <summary>Second parameter of target 1.</summary>
    public string? con1Para2 { get; set; }

    /// <summary>Third parameter of target 1.</summary>
    public string? con1Para3 { get; set; }

    /// <summary>Description of target 2.</summary>
    public string? upgradeCon2Des { get; set; }

    /// <summary>Task kind of target 2.</summary>
    public string? upgradeCon2 { get; set; }

    /// <summary>First parameter of target 2.</summary>
    public string? con2Para1 { get; set; }

    /// <summary>Second parameter of target 2.</summary>
    public string? con2Para2 { get; set; }

    /// <summary>Third parameter of target 2.</summary>
    public string? con2Para3 { get; set; }

    /// <summary>Description of target 3.</summary>
    public string? upgradeCon3Des { get; set; }

    /// <summary>Task kind of target 3.</summary>
    public string? upgradeCon3 { get; set; }

    /// <summary>First parameter of target 3.</summary>
    public string? con3Para1 { get; set; }

    /// <summary>Second parameter of target 3.</summary>
    public string? con3Para2 { get; set; }

    /// <summary>Third parameter of target 3.</summary>
    public string? con3Para3 { get; set; }

    /// <summary>Reward text; not read.</summary>
    public string? reward1 { get; set; }

    /// <summary>Kind of the level reward.</summary>
    public string? reward1Type { get; set; }

    /// <summary>Identifier of the level reward.</summary>
    public string? reward1ID { get; set; }

    /// <summary>Amount of the level reward.</summary>
    public string? reward1Count { get; set; }
}
