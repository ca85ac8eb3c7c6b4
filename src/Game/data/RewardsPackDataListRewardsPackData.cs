using System.Globalization;
using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>
/// One reward pack: nine possible rewards with their chances. Every cell is text; <see cref="Init"/> builds
/// the four arrays at load (entry n − 1 for item n).
/// </summary>
public sealed class RewardsPackDataListRewardsPackData : ITableRow<RewardsPackDataListRewardsPackData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<RewardsPackDataListRewardsPackData> Columns { get; } = new TableColumns<RewardsPackDataListRewardsPackData>()
        .Text("ID", static (r, v) => r.ID = v)
        .Text("Item1Type", static (r, v) => r.Item1Type = v)
        .Text("Item1Id", static (r, v) => r.Item1Id = v)
        .Text("Item1No", static (r, v) => r.Item1No = v)
        .Text("Item1Prob", static (r, v) => r.Item1Prob = v)
        .Text("Item2Type", static (r, v) => r.Item2Type = v)
        .Text("Item2Id", static (r, v) => r.Item2Id = v)
        .Text("Item2No", static (r, v) => r.Item2No = v)
        .Text("Item2Prob", static (r, v) => r.Item2Prob = v)
        .Text("Item3Type", static (r, v) => r.Item3Type = v)
        .Text("Item3Id", static (r, v) => r.Item3Id = v)
        .Text("Item3No", static (r, v) => r.Item3No = v)
        .Text("Item3Prob", static (r, v) => r.Item3Prob = v)
        .Text("Item4Type", static (r, v) => r.Item4Type = v)
        .Text("Item4Id", static (r, v) => r.Item4Id = v)
        .Text("Item4No", static (r, v) => r.Item4No = v)
        .Text("Item4Prob", static (r, v) => r.Item4Prob = v)
        .Text("Item5Type", static (r, v) => r.Item5Type = v)
        .Text("Item5Id", static (r, v) => r.Item5Id = v)
        .Text("Item5No", static (r, v) => r.Item5No = v)
        .Text("Item5Prob", static (r, v) => r.Item5Prob = v)
        .Text("Item6Type", static (r, v) => r.Item6Type = v)
        .Text("Item6Id", static (r, v) => r.Item6Id = v)
        .Text("Item6No", static (r, v) => r.Item6No = v)
        .Text("Item6Prob", static (r, v) => r.Item6Prob = v)
        .Text("Item7Type", static (r, v) => r.Item7Type = v)
        .Text("Item7Id", static (r, v) => r.Item7Id = v)
        .Text("Item7No", static (r, v) => r.Item7No = v)
        .Text("Item7Prob", static (r, v) => r.Item7Prob = v)
        .Text("Item8Type", static (r, v) => r.Item8Type = v)
        .Text("Item8Id", static (r, v) => r.Item8Id = v)
        .Text("Item8No", static (r, v) => r.Item8No = v)
        .Text("Item8Prob", static (r, v) => r.Item8Prob = v)
        .Text("Item9Type", static (r, v) => r.Item9Type = v)
        .Text("Item9Id", static (r, v) => r.Item9Id = v)
        .Text("Item9No", static (r, v) => r.Item9No = v)
        .Text("Item9Prob", static (r, v) => r.Item9Prob = v);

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
