namespace Pralix.Data;

/// <summary>One boost of the supplies table (row 1 inning ticket, 2 heat wrap, 3 functional drink). Every cell is text.</summary>
public sealed class SuppliesDataListSuppliesData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "artID", "description", "id", "name", "remark", "singlePriceType", "singleprice", "tenPriceType", "tenprice",
        "triplePriceType", "tripleprice",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                artID = text.ToString();
                break;
            case 1:
                description = text.ToString();
                break;
            case 2:
                id = text.ToString();
                break;
            case 3:
                name = text.ToString();
                break;
            case 4:
                remark = text.ToString();
                break;
            case 5:
                singlePriceType = text.ToString();
                break;
            case 6:
                singleprice = text.ToString();
                break;
            case 7:
                tenPriceType = text.ToString();
                break;
            case 8:
                tenprice = text.ToString();
                break;
            case 9:
                triplePriceType = text.ToString();
                break;
            case 10:
                tripleprice = text.ToString();
                break;
        }

        return null;
    }

    /// <summary>Boost number, the same as the row's position: boosts are looked up by position.</summary>
    public string? id;

    /// <summary>Display name.</summary>
    public string? name;

    /// <summary>Display description.</summary>
    public string? description;

    /// <summary>Currency code of the single pack, kept for the table's format: boosts are always paid in chips.</summary>
    public string? singlePriceType;

    /// <summary>Chips for one unit.</summary>
    public string? singleprice;

    /// <summary>Currency code of the three-pack, kept for the table's format: boosts are always paid in chips.</summary>
    public string? triplePriceType;

    /// <summary>Chips for three units.</summary>
    public string? tripleprice;

    /// <summary>Currency code of the ten-pack, kept for the table's format: boosts are always paid in chips.</summary>
    public string? tenPriceType;

    /// <summary>Chips for ten units.</summary>
    public string? tenprice;

    /// <summary>The boost's art number, kept for the table's format.</summary>
    public string? artID;

    /// <summary>A note for whoever edits the table, kept for the table's format.</summary>
    public string? remark;
}
