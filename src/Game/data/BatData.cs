using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>One bat of the bat table; bat number n is row n − 1.</summary>
public sealed class BatData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "artID", "hit", "id", "name", "power", "price", "priceType", "sellOrNot", "unlockLv",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        string? problem = null;
        switch (column)
        {
            case 0:
                artID = TableCell.Int(text, ref problem);
                break;
            case 1:
                hit = TableCell.Int(text, ref problem);
                break;
            case 2:
                id = TableCell.Int(text, ref problem);
                break;
            case 3:
                name = text.ToString();
                break;
            case 4:
                power = TableCell.Int(text, ref problem);
                break;
            case 5:
                price = TableCell.Int(text, ref problem);
                break;
            case 6:
                priceType = TableCell.Int(text, ref problem);
                break;
            case 7:
                isSell = TableCell.Bool(text, ref problem);
                break;
            case 8:
                unlockLv = TableCell.Int(text, ref problem);
                break;
        }

        return problem;
    }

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
