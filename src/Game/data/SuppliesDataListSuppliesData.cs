using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One boost of the supplies table (row 1 inning ticket, 2 heat wrap, 3 functional drink). Every cell is text.</summary>
public sealed class SuppliesDataListSuppliesData : ITableRow<SuppliesDataListSuppliesData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<SuppliesDataListSuppliesData> Columns { get; } = new TableColumns<SuppliesDataListSuppliesData>()
        .Text("id", static (r, v) => r.id = v)
        .Text("name", static (r, v) => r.name = v)
        .Text("description", static (r, v) => r.description = v)
        .Text("singlePriceType", static (r, v) => r.singlePriceType = v)
        .Text("singleprice", static (r, v) => r.singleprice = v)
        .Text("triplePriceType", static (r, v) => r.triplePriceType = v)
        .Text("tripleprice", static (r, v) => r.tripleprice = v)
        .Text("tenPriceType", static (r, v) => r.tenPriceType = v)
        .Text("tenprice", static (r, v) => r.tenprice = v)
        .Text("artID", static (r, v) => r.artID = v)
        .Text("remark", static (r, v) => r.remark = v);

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
