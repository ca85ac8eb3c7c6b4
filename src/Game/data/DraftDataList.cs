namespace Pralix.Data;

/// <summary>The four draft packs, numbered 1 to 4 by position.</summary>
public sealed class DraftDataList
{
    /// <summary>Resource "Data/DraftDataList", root "DraftDataList", rows "DraftData".</summary>
    public static readonly TableInfo Table = new("Data/DraftDataList", "DraftDataList", "DraftData")
    {
        Columns = DraftData.ColumnNames,
    };

    /// <summary>The rows in table order; the generators read row pack − 1 for the grade-chance lists.</summary>
    public List<DraftData> Drafts { get; set; } = new();

    /// <summary>Price of draft pack <paramref name="num"/> (from 1).</summary>
    public int GetPrice(int num) => TableLookup.RowAt(Table, Drafts, num - 1)?.price ?? 0;

    /// <summary>Currency of draft pack <paramref name="num"/>: 1 chips, any other value coins.</summary>
    public int GetType(int num) => TableLookup.RowAt(Table, Drafts, num - 1)?.priceType ?? 0;
}
