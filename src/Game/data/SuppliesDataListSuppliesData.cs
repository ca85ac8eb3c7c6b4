using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One boost of the supplies table (row 1 inning ticket, 2 heat wrap, 3 functional drink). Every cell is text.</summary>
public sealed class SuppliesDataListSuppliesData
{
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
