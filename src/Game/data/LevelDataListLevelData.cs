namespace Pralix.Data;

/// <summary>The three targets and the reward of one level; the row at position L serves a user at level L. Every cell is text.</summary>
public sealed class LevelDataListLevelData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "con1Para1", "con1Para2", "con1Para3", "con2Para1", "con2Para2", "con2Para3", "con3Para1", "con3Para2",
        "con3Para3", "id", "level", "reward1", "reward1Count", "reward1ID", "reward1Type", "upgradeCon1",
        "upgradeCon1Des", "upgradeCon2", "upgradeCon2Des", "upgradeCon3", "upgradeCon3Des",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                con1Para1 = text.ToString();
                break;
            case 1:
                con1Para2 = text.ToString();
                break;
            case 2:
                con1Para3 = text.ToString();
                break;
            case 3:
                con2Para1 = text.ToString();
                break;
            case 4:
                con2Para2 = text.ToString();
                break;
            case 5:
                con2Para3 = text.ToString();
                break;
            case 6:
                con3Para1 = text.ToString();
                break;
            case 7:
                con3Para2 = text.ToString();
                break;
            case 8:
                con3Para3 = text.ToString();
                break;
            case 9:
                id = text.ToString();
                break;
            case 10:
                level = text.ToString();
                break;
            case 11:
                reward1 = text.ToString();
                break;
            case 12:
                reward1Count = text.ToString();
                break;
            case 13:
                reward1ID = text.ToString();
                break;
            case 14:
                reward1Type = text.ToString();
                break;
            case 15:
                upgradeCon1 = text.ToString();
                break;
            case 16:
                upgradeCon1Des = text.ToString();
                break;
            case 17:
                upgradeCon2 = text.ToString();
                break;
            case 18:
                upgradeCon2Des = text.ToString();
                break;
            case 19:
                upgradeCon3 = text.ToString();
                break;
            case 20:
                upgradeCon3Des = text.ToString();
                break;
        }

        return null;
    }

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
