namespace Pralix.Data;

/// <summary>The pitchers. Every indexed row builds its pitch-type list when the rows are set.</summary>
public sealed class PitcherDataList : PlayerDataTable
{
    /// <summary>Resource "Data/PitcherDataList", root "PitcherDataList", rows "PlayerData".</summary>
    public static readonly TableInfo Table = new("Data/PitcherDataList", "PitcherDataList", "PlayerData")
    {
        Columns = PlayerData.ColumnNames,
    };

    internal override TableInfo Info => Table;

    /// <inheritdoc />
    private protected override void InitIndexedRow(PlayerData player, List<CellError> errors) => player.Init(errors);
}
