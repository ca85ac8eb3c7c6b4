using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>The price of raising any coach upgrade to the level of the row's position.</summary>
public sealed class UpgradeCostData
{
    /// <summary>Price in chips.</summary>
    [XmlAttribute("costGem")]
    public int gem { get; set; }

    /// <summary>The row's level; no lookup reads it.</summary>
    [XmlAttribute("lvl")]
    public int level { get; set; }

    /// <summary>Price in coins.</summary>
    [XmlAttribute("costCoin")]
    public int money { get; set; }
}
