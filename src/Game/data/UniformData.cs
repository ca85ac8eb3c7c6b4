using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One uniform; uniform number n (from 1) is row n − 1.</summary>
public sealed class UniformData : ITableRow<UniformData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<UniformData> Columns { get; } = new TableColumns<UniformData>()
        .Int("artID", static (r, v) => r.artID = v)
        .Int("id", static (r, v) => r.id = v)
        .Bool("sellOrNot", static (r, v) => r.isSell = v)
        .Int("price", static (r, v) => r.price = v)
        .Int("priceType", static (r, v) => r.priceType = v);

    /// <summary>Art number: the shop picture "Clothes/" + number, and the outfit materials.</summary>
    [XmlAttribute("artID")]
    public int artID { get; set; }

    /// <summary>The uniform's number, the same as the row's position: uniforms are looked up by position.</summary>
    [XmlAttribute("id")]
    public int id { get; set; }

    /// <summary>Whether the uniform is on sale, kept for the table's format.</summary>
    [XmlAttribute("sellOrNot")]
    public bool isSell { get; set; }

    /// <summary>Price in the currency of <see cref="priceType"/>.</summary>
    [XmlAttribute("price")]
    public int price { get; set; }

    /// <summary>Currency: 1 chips, any other value coins.</summary>
    [XmlAttribute("priceType")]
    public int priceType { get; set; }
}
