namespace Pralix.Foundation;

/// <summary>One boost of the supplies table (row 1 inning ticket, 2 heat wrap, 3 functional drink). Every cell is text.</summary>
public sealed class SuppliesDataListSuppliesData
{
    /// <summary>Boost number; no lookup reads it.</summary>
    public string? id { get; set; }

    /// <summary>Display name.</summary>
    public string? name { get; set; }

    /// <summary>Display description.</summary>
    public string? description { get; set; }

    /// <summary>Currency of the single pack; nothing reads it (boosts are paid in chips).</summary>
    public string? singlePriceType { get; set; }

    /// <summary>Chips for one unit.</summary>
    public string? singleprice { get; set; }

    /// <summary>Nothing reads it.</summary>
    public string? triplePriceType { get; set; }

    /// <summary>Chips for three units.</summary>
    public string? tripleprice { get; set; }

    /// <summary>Nothing reads it.</summary>
    public string? tenPriceType { get; set; }

    /// <summary>Chips for ten units.</summary>
    public string? tenprice { get; set; }

    /// <summary>Nothing reads it.</summary>
    public string? artID { get; set; }

    /// <summary>Nothing reads it.</summary>
    public string? remark { get; set; }
}
