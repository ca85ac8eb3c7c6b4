namespace Pralix.Data;

/// <summary>The position players. Batter rows never build a pitch-type list.</summary>
public sealed class BatterDataList : PlayerDataTable
{
    /// <summary>Resource "Data/BatterDataList", root "BatterDataList", rows "PlayerData".</summary>
    public static readonly TableInfo Table = new("Data/BatterDataList", "BatterDataList", "PlayerData")
    {
        Columns = PlayerData.ColumnNames,
        // Only pitchers throw pitch types.
        Optional = new[] { "PitchTypes" },
    };

    internal override TableInfo Info => Table;
}
