using System.Xml.Serialization;
using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One coach upgrade; row k (from 1) is the upgrade whose id is k, in upgrade-category order.</summary>
public sealed class UpgradeData : ITableRow<UpgradeData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<UpgradeData> Columns { get; } = new TableColumns<UpgradeData>()
        .Float("upgradeQuantity", static (r, v) => r.addNum = v)
        .Int("id", static (r, v) => r.id = v)
        .Text("description", static (r, v) => r.longInfo = v)
        .Text("name", static (r, v) => r.name = v)
        .Text("shortDescription", static (r, v) => r.shortInfo = v)
        .Int("type", static (r, v) => r.type = v);

    /// <summary>Bonus per upgrade level as a fraction (shown as level × value × 100 "%").</summary>
    [XmlAttribute("upgradeQuantity")]
    public float addNum { get; set; }

    /// <summary>Upgrade number 1 to 9.</summary>
    [XmlAttribute("id")]
    public int id { get; set; }

    /// <summary>Long description, kept for the table's format; the menus show <see cref="shortInfo"/>.</summary>
    [XmlAttribute("description")]
    public string? longInfo { get; set; }

    /// <summary>Display name.</summary>
    [XmlAttribute("name")]
    public string? name { get; set; }

    /// <summary>One-line description shown with the upgrade.</summary>
    [XmlAttribute("shortDescription")]
    public string? shortInfo { get; set; }

    /// <summary>Group: 0 attack, 1 defence.</summary>
    [XmlAttribute("type")]
    public int type { get; set; }
}
