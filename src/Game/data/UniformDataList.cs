namespace Pralix.Data;

/// <summary>The uniforms. Lookups take a uniform number from 1 and read row number − 1.</summary>
public sealed class UniformDataList
{
    /// <summary>Resource "Data/UniformDataList", root "UniformDataList", rows "UniformData".</summary>
    public static readonly TableInfo Table = new("Data/UniformDataList", "UniformDataList", "UniformData")
    {
        Columns = UniformData.ColumnNames,
    };

    /// <summary>The rows in table order (the uniform menu lists them and numbers them from 1).</summary>
    public List<UniformData> uniform { get; set; } = new();

    /// <summary>Art number of uniform <paramref name="num"/>.</summary>
    public int GetArtId(int num) => Row(num)?.artID ?? 0;

    /// <summary>Price of uniform <paramref name="num"/>.</summary>
    public int GetPrice(int num) => Row(num)?.price ?? 0;

    /// <summary>Currency of uniform <paramref name="num"/>'s price: 1 chips, any other value coins.</summary>
    public int GetType(int num) => Row(num)?.priceType ?? 0;

    private UniformData? Row(int num) => TableLookup.RowAt(Table, uniform, num - 1);
}
