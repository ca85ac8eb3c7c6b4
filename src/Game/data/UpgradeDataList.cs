namespace Pralix.Data;

/// <summary>The nine coach upgrades. It has no lookups: the menus read <see cref="Upgrade"/> directly.</summary>
public sealed class UpgradeDataList
{
    /// <summary>Resource "Data/TeamUpgradeDataList", root "TeamUpgradeDataList", rows "TeamUpgrade".</summary>
    public static readonly TableInfo Table = new("Data/TeamUpgradeDataList", "TeamUpgradeDataList", "TeamUpgrade")
    {
        Columns = UpgradeData.ColumnNames,
    };

    /// <summary>The rows in table order.</summary>
    public List<UpgradeData> Upgrade { get; set; } = new();
}
