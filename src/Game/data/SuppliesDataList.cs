namespace Pralix.Data;

/// <summary>The three boosts sold in packs. Lookups take a boost number from 1 and parse at every call.</summary>
public sealed class SuppliesDataList
{
    /// <summary>Resource "Data/SuppliesDataList", root "SuppliesDataList", rows "SuppliesData".</summary>
    public static readonly TableInfo Table = new("Data/SuppliesDataList", "SuppliesDataList", "SuppliesData")
    {
        Columns = SuppliesDataListSuppliesData.ColumnNames,
    };

    /// <summary>The rows in table order.</summary>
    public List<SuppliesDataListSuppliesData> SuppliesData { get; set; } = new();

    /// <summary>Chips for one unit of boost <paramref name="id"/>.</summary>
    public int GetPrice1(int id) => TableLookup.IntAt(Table, SuppliesData, id - 1, "singleprice", r => r.singleprice);

    /// <summary>Chips for three units of boost <paramref name="id"/>.</summary>
    public int GetPrice2(int id) => TableLookup.IntAt(Table, SuppliesData, id - 1, "tripleprice", r => r.tripleprice);

    /// <summary>Chips for ten units of boost <paramref name="id"/>.</summary>
    public int GetPrice3(int id) => TableLookup.IntAt(Table, SuppliesData, id - 1, "tenprice", r => r.tenprice);

    /// <summary>Display name of boost <paramref name="id"/>.</summary>
    public string? GetName(int id) => TableLookup.TextAt(Table, SuppliesData, id - 1, r => r.name);

    /// <summary>Display description of boost <paramref name="id"/>.</summary>
    public string? GetInfo(int id) => TableLookup.TextAt(Table, SuppliesData, id - 1, r => r.description);
}
