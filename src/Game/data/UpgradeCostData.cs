using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>The price of raising any coach upgrade to the level of the row's position.</summary>
public sealed class UpgradeCostData : ITableRow<UpgradeCostData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<UpgradeCostData> Columns { get; } = new TableColumns<UpgradeCostData>()
        .Int("costGem", static (r, v) => r.gem = v)
        .Int("lvl", static (r, v) => r.level = v)
        .Int("costCoin", static (r, v) => r.money = v);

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
