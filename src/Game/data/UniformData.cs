using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>One uniform; uniform number n (from 1) is row n − 1.</summary>
public sealed class UniformData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "artID", "id", "price", "priceType", "sellOrNot",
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
                id = TableCell.Int(text, ref problem);
                break;
            case 2:
                price = TableCell.Int(text, ref problem);
                break;
            case 3:
                priceType = TableCell.Int(text, ref problem);
                break;
            case 4:
                isSell = TableCell.Bool(text, ref problem);
                break;
        }

        return problem;
    }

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
