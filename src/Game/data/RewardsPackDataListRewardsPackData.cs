using System.Globalization;
using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>
/// One reward pack: nine possible rewards with their chances. Every cell is text; <see cref="Init()"/> builds
/// the four arrays at load (entry n − 1 for item n).
/// </summary>
public sealed class RewardsPackDataListRewardsPackData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "ID", "Item1Id", "Item1No", "Item1Prob", "Item1Type", "Item2Id", "Item2No", "Item2Prob", "Item2Type",
        "Item3Id", "Item3No", "Item3Prob", "Item3Type", "Item4Id", "Item4No", "Item4Prob", "Item4Type", "Item5Id",
        "Item5No", "Item5Prob", "Item5Type", "Item6Id", "Item6No", "Item6Prob", "Item6Type", "Item7Id", "Item7No",
        "Item7Prob", "Item7Type", "Item8Id", "Item8No", "Item8Prob", "Item8Type", "Item9Id", "Item9No", "Item9Prob",
        "Item9Type",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                ID = text.ToString();
                break;
            case 1:
                Item1Id = text.ToString();
                break;
            case 2:
                Item1No = text.ToString();
                break;
            case 3:
                Item1Prob = text.ToString();
                break;
            case 4:
                Item1Type = text.ToString();
                break;
            case 5:
                Item2Id = text.ToString();
                break;
            case 6:
                Item2No = text.ToString();
                break;
            case 7:
                Item2Prob = text.ToString();
                break;
            case 8:
                Item2Type = text.ToString();
                break;
            case 9:
                Item3Id = text.ToString();
                break;
            case 10:
                Item3No = text.ToString();
                break;
            case 11:
                Item3Prob = text.ToString();
                break;
            case 12:
                Item3Type = text.ToString();
                break;
            case 13:
                Item4Id = text.ToString();
                break;
            case 14:
                Item4No = text.ToString();
                break;
            case 15:
                Item4Prob = text.ToString();
                break;
            case 16:
                Item4Type = text.ToString();
                break;
            case 17:
                Item5Id = text.ToString();
                break;
            case 18:
                Item5No = text.ToString();
                break;
            case 19:
                Item5Prob = text.ToString();
                break;
            case 20:
                Item5Type = text.ToString();
                break;
            case 21:
                Item6Id = text.ToString();
                break;
            case 22:
                Item6No = text.ToString();
                break;
            case 23:
                Item6Prob = text.ToString();
                break;
            case 24:
                Item6Type = text.ToString();
                break;
            case 25:
                Item7Id = text.ToString();
                break;
            case 26:
                Item7No = text.ToString();
                break;
            case 27:
                Item7Prob = text.ToString();
                break;
            case 28:
                Item7Type = text.ToString();
                break;
            case 29:
                Item8Id = text.ToString();
                break;
            case 30:
                Item8No = text.ToString();
                break;
            case 31:
                Item8Prob = text.ToString();
                break;
            case 32:
                Item8Type = text.ToString();
                break;
            case 33:
                Item9Id = text.ToString();
                break;
            case 34:
                Item9No = text.ToString();
                break;
            case 35:
                Item9Prob = text.ToString();
                break;
            case 36:
                Item9Type = text.ToString();
                break;
        }

        return null;
    }

    /// <summary>Pack number; no lookup reads it.</summary>
    public string? ID;

    /// <summary>Reward kind of item 1.</summary>
    public string? Item1Type;

    /// <summary>Reward identifier of item 1.</summary>
    public string? Item1Id;

    /// <summary>Amount of item 1.</summary>
    public string? Item1No;

    /// <summary>Chance of item 1.</summary>
    public string? Item1Prob;

    /// <summary>Reward kind of item 2.</summary>
    public string? Item2Type;

    /// <summary>Reward identifier of item 2.</summary>
    public string? Item2Id;

    /// <summary>Amount of item 2.</summary>
    public string? Item2No;

    /// <summary>Chance of item 2.</summary>
    public string? Item2Prob;

    /// <summary>Reward kind of item 3.</summary>
    public string? Item3Type;

    /// <summary>Reward identifier of item 3.</summary>
    public string? Item3Id;

    /// <summary>Amount of item 3.</summary>
    public string? Item3No;

    /// <summary>Chance of item 3.</summary>
    public string? Item3Prob;

    /// <summary>Reward kind of item 4.</summary>
    public string? Item4Type;

    /// <summary>Reward identifier of item 4.</summary>
    public string? Item4Id;

    /// <summary>Amount of item 4.</summary>
    public string? Item4No;

    /// <summary>Chance of item 4.</summary>
    public string? Item4Prob;

    /// <summary>Reward kind of item 5.</summary>
    public string? Item5Type;

    /// <summary>Reward identifier of item 5.</summary>
    public string? Item5Id;

    /// <summary>Amount of item 5.</summary>
    public string? Item5No;

    /// <summary>Chance of item 5.</summary>
    public string? Item5Prob;

    /// <summary>Reward kind of item 6.</summary>
    public string? Item6Type;

    /// <summary>Reward identifier of item 6.</summary>
    public string? Item6Id;

    /// <summary>Amount of item 6.</summary>
    public string? Item6No;

    /// <summary>Chance of item 6.</summary>
    public string? Item6Prob;

    /// <summary>Reward kind of item 7.</summary>
    public string? Item7Type;

    /// <summary>Reward identifier of item 7.</summary>
    public string? Item7Id;

    /// <summary>Amount of item 7.</summary>
    public string? Item7No;

    /// <summary>Chance of item 7.</summary>
    public string? Item7Prob;

    /// <summary>Reward kind of item 8.</summary>
    public string? Item8Type;

    /// <summary>Reward identifier of item 8.</summary>
    public string? Item8Id;

    /// <summary>Amount of item 8.</summary>
    public string? Item8No;

    /// <summary>Chance of item 8.</summary>
    public string? Item8Prob;

    /// <summary>Reward kind of item 9.</summary>
    public string? Item9Type;

    /// <summary>Reward identifier of item 9.</summary>
    public string? Item9Id;

    /// <summary>Amount of item 9.</summary>
    public string? Item9No;

    /// <summary>Chance of item 9.</summary>
    public string? Item9Prob;

    /// <summary>Reward kind of each item.</summary>
    [XmlIgnore]
    public int[] itemType { get; set; } = new int[9];

    /// <summary>Reward identifier of each item.</summary>
    [XmlIgnore]
    public int[] itemId { get; set; } = new int[9];

    /// <summary>Amount of each item.</summary>
    [XmlIgnore]
    public int[] itemNum { get; set; } = new int[9];

    /// <summary>Chance of each item (the ninth is read but the draw never uses it).</summary>
    [XmlIgnore]
    public float[] itemProb { get; set; } = new float[9];

    /// <summary>Builds the four arrays from the 36 item cells. Errors are logged.</summary>
    public void Init()
    {
        var errors = new List<CellError>();
        Init(errors);
        TableLoader.LogErrors("Reward pack " + ID, errors);
    }

    internal void Init(List<CellError> errors)
    {
        string?[] types = { Item1Type, Item2Type, Item3Type, Item4Type, Item5Type, Item6Type, Item7Type, Item8Type, Item9Type };
        string?[] ids = { Item1Id, Item2Id, Item3Id, Item4Id, Item5Id, Item6Id, Item7Id, Item8Id, Item9Id };
        string?[] nums = { Item1No, Item2No, Item3No, Item4No, Item5No, Item6No, Item7No, Item8No, Item9No };
        string?[] probs = { Item1Prob, Item2Prob, Item3Prob, Item4Prob, Item5Prob, Item6Prob, Item7Prob, Item8Prob, Item9Prob };
        for (int k = 0; k < 9; k++)
        {
            string item = "Item" + (k + 1).ToString(CultureInfo.InvariantCulture);
            itemType[k] = ParseInt(types[k], item + "Type", errors);
            itemId[k] = ParseInt(ids[k], item + "Id", errors);
            itemNum[k] = ParseInt(nums[k], item + "No", errors);
            if (!CellParser.TryFloat(probs[k], true, out itemProb[k]))
            {
                errors.Add(new CellError(item + "Prob", TableLookup.Describe(probs[k], "a number")));
            }
        }
    }

    private static int ParseInt(string? cell, string attribute, List<CellError> errors)
    {
        if (CellParser.TryInt(cell, true, out int value))
        {
            return value;
        }

        errors.Add(new CellError(attribute, TableLookup.Describe(cell, "an integer")));
        return 0;
    }
}
