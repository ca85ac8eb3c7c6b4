using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One bat of the bat table; bat number n is row n − 1.</summary>
public sealed class BatData : ITableRow<BatData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<BatData> Columns { get; } = new TableColumns<BatData>()
        .Int("artID", static (r, v) => r.artID = v)
        .Int("hit", static (r, v) => r.hit = v)
        .Int("id", static (r, v) => r.id = v)
        .Bool("sellOrNot", static (r, v) => r.isSell = v)
        .Text("name", static (r, v) => r.name = v)
        .Int("power", static (r, v) => r.power = v)
        .Int("price", static (r, v) => r.price = v)
        .Int("priceType", static (r, v) => r.priceType = v)
        .Int("unlockLv", static (r, v) => r.unlockLv = v);

    /// <summary>Number of the bat's art (texture and material).</summary>
    [XmlAttribute("artID")]
    public int artID { get; set; }

    /// <summary>Hit bonus added to the user's batters' hitting rating.</summary>
    [XmlAttribute("hit")]
    public int hit { get; set; }

    /// <summary>The bat's number, kept for the table's format: bat number n is looked up as row n − 1.</summary>
    [XmlAttribute("id")]
    public int id { get; set; }

    /// <summary>Whether the bat is on sale, kept for the table's format.</summary>
    [XmlAttribute("sellOrNot")]
    public bool isSell { get; set; }

    /// <summary>The bat's name, kept for the table's format.</summary>
    [XmlAttribute("name")]
    public string? name { get; set; }

    /// <summary>Power bonus added to the user's batters' power rating.</summary>
    [XmlAttribute("power")]
    public int power { get; set; }

    /// <summary>Purchase price.</summary>
    [XmlAttribute("price")]
    public int price { get; set; }

    /// <summary>Currency of the price: 1 chips, any other value coins.</summary>
    [XmlAttribute("priceType")]
    public int priceType { get; set; }

    /// <summary>Player level that unlocks the bat, kept for the table's format.</summary>
    [XmlAttribute("unlockLv")]
    public int unlockLv { get; set; }
}
