using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>
/// One draft pack. Each grade-chance list holds ten fractions in descending grade order: entry k is the
/// chance of grade 10 − k. The lists are built from their text cells by <see cref="Init()"/> at load.
/// </summary>
public sealed class DraftData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "dayFirstProbabilityArray", "description", "firstProbabilityArray", "id", "name", "normalProbabilityArray",
        "price", "priceType", "threeDaysProbabilityArray",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        string? problem = null;
        switch (column)
        {
            case 0:
                dayFirstProbabilityArray = text.ToString();
                break;
            case 1:
                description = text.ToString();
                break;
            case 2:
                firstProbabilityArray = text.ToString();
                break;
            case 3:
                id = TableCell.Int(text, ref problem);
                break;
            case 4:
                name = text.ToString();
                break;
            case 5:
                normalProbabilityArray = text.ToString();
                break;
            case 6:
                price = TableCell.Int(text, ref problem);
                break;
            case 7:
                priceType = TableCell.Int(text, ref problem);
                break;
            case 8:
                threeDaysProbabilityArray = text.ToString();
                break;
        }

        return problem;
    }

    /// <summary>Grade chances for the first-of-the-day draw.</summary>
    [XmlIgnore]
    public List<float>? dayFirstProbability { get; set; }

    /// <summary>The cell of <see cref="dayFirstProbability"/>.</summary>
    [XmlAttribute("dayFirstProbabilityArray")]
    public string? dayFirstProbabilityArray { get; set; }

    /// <summary>Shop description.</summary>
    [XmlAttribute("description")]
    public string? description { get; set; }

    /// <summary>Grade chances for the very first draw.</summary>
    [XmlIgnore]
    public List<float>? firstProbability { get; set; }

    /// <summary>The cell of <see cref="firstProbability"/>.</summary>
    [XmlAttribute("firstProbabilityArray")]
    public string? firstProbabilityArray { get; set; }

    /// <summary>Pack number; no lookup reads it.</summary>
    [XmlAttribute("id")]
    public int id { get; set; }

    /// <summary>Shop name.</summary>
    [XmlAttribute("name")]
    public string? name { get; set; }

    /// <summary>Grade chances for every other draw.</summary>
    [XmlIgnore]
    public List<float>? normalProbability { get; set; }

    /// <summary>The cell of <see cref="normalProbability"/>.</summary>
    [XmlAttribute("normalProbabilityArray")]
    public string? normalProbabilityArray { get; set; }

    /// <summary>Price of one pack.</summary>
    [XmlAttribute("price")]
    public int price { get; set; }

    /// <summary>Currency: 1 chips, any other value coins.</summary>
    [XmlAttribute("priceType")]
    public int priceType { get; set; }

    /// <summary>Grade chances for draws in the three days after the first start.</summary>
    [XmlIgnore]
    public List<float>? threeDaysProbability { get; set; }

    /// <summary>The cell of <see cref="threeDaysProbability"/>.</summary>
    [XmlAttribute("threeDaysProbabilityArray")]
    public string? threeDaysProbabilityArray { get; set; }

    /// <summary>Builds the four lists from their cells; an absent cell leaves its list absent. Errors are logged.</summary>
    public void Init()
    {
        var errors = new List<CellError>();
        Init(errors);
        TableLoader.LogErrors("Draft pack " + id.ToString(System.Globalization.CultureInfo.InvariantCulture), errors);
    }

    internal void Init(List<CellError> errors)
    {
        firstProbability = ParseList(firstProbabilityArray, "firstProbabilityArray", errors);
        threeDaysProbability = ParseList(threeDaysProbabilityArray, "threeDaysProbabilityArray", errors);
        dayFirstProbability = ParseList(dayFirstProbabilityArray, "dayFirstProbabilityArray", errors);
        normalProbability = ParseList(normalProbabilityArray, "normalProbabilityArray", errors);
    }

    private static List<float>? ParseList(string? cell, string attribute, List<CellError> errors)
    {
        if (cell == null)
        {
            return null;
        }

        if (CellParser.TryFloatList(cell, out List<float> values, out string? detail))
        {
            return values;
        }

        errors.Add(new CellError(attribute, detail!));
        return null;
    }
}
