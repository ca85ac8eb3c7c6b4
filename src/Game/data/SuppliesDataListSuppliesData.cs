using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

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
    public string? Store(int column, string text)
    {
        switch (column)
        {
            case 0:
                artID = text;
                break;
            case 1:
                description = text;
                break;
            case 2:
                id = text;
                break;
            case 3:
                name = text;
                break;
            case 4:
                remark = text;
                break;
            case 5:
                singlePriceType = text;
                break;
            case 6:
                singleprice = text;
                break;
            case 7:
                tenPriceType = text;
                break;
            case 8:
                tenprice = text;
                break;
            case 9:
                triplePriceType = text;
                break;
            case 10:
                tripleprice = text;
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
