using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One boost of the supplies table (row 1 inning ticket, 2 heat wrap, 3 functional drink). Every cell is text.</summary>
public sealed class SuppliesDataListSuppliesData
{
    /// <summary>Boost number; no lookup reads it.</summary>
    public string? id;

    /// <summary>Display name.</summary>
    public string? name;

    /// <summary>Display description.</summary>
    public string? description;

    /// <summary>Currency of the single pack; nothing reads it (boosts are paid in chips).</summary>
    public string? singlePriceType;

    /// <summary>Chips for one unit.</summary>
    public string? singleprice;

    /// <summary>Nothing reads it.</summary>
    public string? triplePriceType;

    /// <summary>Chips for three units.</summary>
    public string? tripleprice;

    /// <summary>Nothing reads it.</summary>
    public string? tenPriceType;

    /// <summary>Chips for ten units.</summary>
    public string? tenprice;

    /// <summary>Nothing reads it.</summary>
    public string? artID;

    /// <summary>Nothing reads it.</summary>
    public string? remark;
}
