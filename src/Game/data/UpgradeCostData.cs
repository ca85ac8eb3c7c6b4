using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>The price of raising any coach upgrade to the level of the row's position.</summary>
public sealed class UpgradeCostData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "costCoin", "costGem", "lvl",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        string? problem = null;
        switch (column)
        {
            case 0:
                money = TableCell.Int(text, ref problem);
                break;
            case 1:
                gem = TableCell.Int(text, ref problem);
                break;
            case 2:
                level = TableCell.Int(text, ref problem);
                break;
        }

        return problem;
    }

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
