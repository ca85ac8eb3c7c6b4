namespace Pralix.Data;

/// <summary>The bats the user can own. Every lookup takes a bat number from 1 and reads row number − 1.</summary>
public sealed class BatDataList
{
    /// <summary>Resource "Data/BatDataList", root "BatDataList", rows "BatData".</summary>
    public static readonly TableInfo Table = new("Data/BatDataList", "BatDataList", "BatData")
    {
        Columns = BatData.ColumnNames,
    };

    /// <summary>The rows in table order.</summary>
    public List<BatData> bat { get; set; } = new();

    /// <summary>Hit bonus of bat <paramref name="num"/>.</summary>
    public int GetHit(int num) => Row(num)?.hit ?? 0;

    /// <summary>Power bonus of bat <paramref name="num"/>.</summary>
    public int GetPower(int num) => Row(num)?.power ?? 0;

    /// <summary>Art number of bat <paramref name="num"/>.</summary>
    public int GetArtId(int num) => Row(num)?.artID ?? 0;

    /// <summary>Price of bat <paramref name="num"/>.</summary>
    public int GetPrice(int num) => Row(num)?.price ?? 0;

    /// <summary>Currency of bat <paramref name="num"/>'s price: 1 chips, any other value coins.</summary>
    public int GetType(int num) => Row(num)?.priceType ?? 0;

    private BatData? Row(int num) => TableLookup.RowAt(Table, bat, num - 1);
}
