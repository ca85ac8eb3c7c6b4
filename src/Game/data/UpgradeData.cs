using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>One coach upgrade; row k (from 1) is the upgrade whose id is k, in upgrade-category order.</summary>
public sealed class UpgradeData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "description", "id", "name", "shortDescription", "type", "upgradeQuantity",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        string? problem = null;
        switch (column)
        {
            case 0:
                longInfo = text.ToString();
                break;
            case 1:
                id = TableCell.Int(text, ref problem);
                break;
            case 2:
                name = text.ToString();
                break;
            case 3:
                shortInfo = text.ToString();
                break;
            case 4:
                type = TableCell.Int(text, ref problem);
                break;
            case 5:
                addNum = TableCell.Float(text, ref problem);
                break;
        }

        return problem;
    }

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
