namespace Pralix.Data;

/// <summary>Coach upgrade prices by level counted from 0; callers pass the level to be reached.</summary>
public sealed class UpgradeCostDataList
{
    /// <summary>Resource "Data/TeamUpgradeCostDataList", root "TeamUpgradeCostDataList", rows "TeamUpgradeCostData".</summary>
    public static readonly TableInfo Table = new("Data/TeamUpgradeCostDataList", "TeamUpgradeCostDataList", "TeamUpgradeCostData")
    {
        Columns = UpgradeCostData.ColumnNames,
    };

    /// <summary>The rows, level 0 first.</summary>
    public List<UpgradeCostData> UpgradeCost { get; set; } = new();

    /// <summary>Coins to reach level <paramref name="num"/>.</summary>
    public int GetMoney(int num) => TableLookup.RowAt(Table, UpgradeCost, num)?.money ?? 0;

    /// <summary>Chips to reach level <paramref name="num"/>.</summary>
    public int GetGem(int num) => TableLookup.RowAt(Table, UpgradeCost, num)?.gem ?? 0;
}
