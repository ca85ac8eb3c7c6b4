using System.Xml.Serialization;

namespace Pralix.Data;

/// <summary>One team difficulty level: the chance of each player grade in a generated roster. Every cell is text.</summary>
public sealed class TeamDifficultyDataListTeamDifficultyData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "Description", "ID", "Star10Prob", "Star1Prob", "Star2Prob", "Star3Prob", "Star4Prob", "Star5Prob",
        "Star6Prob", "Star7Prob", "Star8Prob", "Star9Prob",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                Description = text.ToString();
                break;
            case 1:
                ID = text.ToString();
                break;
            case 2:
                Star10Prob = text.ToString();
                break;
            case 3:
                Star1Prob = text.ToString();
                break;
            case 4:
                Star2Prob = text.ToString();
                break;
            case 5:
                Star3Prob = text.ToString();
                break;
            case 6:
                Star4Prob = text.ToString();
                break;
            case 7:
                Star5Prob = text.ToString();
                break;
            case 8:
                Star6Prob = text.ToString();
                break;
            case 9:
                Star7Prob = text.ToString();
                break;
            case 10:
                Star8Prob = text.ToString();
                break;
            case 11:
                Star9Prob = text.ToString();
                break;
        }

        return null;
    }

    /// <summary>Level number, the same as the row's position: levels are looked up by position.</summary>
    public string? ID;

    /// <summary>A label for whoever edits the table ("Opponent level 1"), kept for the table's format.</summary>
    public string? Description;

    /// <summary>Chance of a player of grade 1.</summary>
    public string? Star1Prob;

    /// <summary>Chance of a player of grade 2.</summary>
    public string? Star2Prob;

    /// <summary>Chance of a player of grade 3.</summary>
    public string? Star3Prob;

    /// <summary>Chance of a player of grade 4.</summary>
    public string? Star4Prob;

    /// <summary>Chance of a player of grade 5.</summary>
    public string? Star5Prob;

    /// <summary>Chance of a player of grade 6.</summary>
    public string? Star6Prob;

    /// <summary>Chance of a player of grade 7.</summary>
    public string? Star7Prob;

    /// <summary>Chance of a player of grade 8.</summary>
    public string? Star8Prob;

    /// <summary>Chance of a player of grade 9.</summary>
    public string? Star9Prob;

    /// <summary>Chance of a player of grade 10.</summary>
    public string? Star10Prob;

    /// <summary>The ten chances in ascending grade order (entry k is grade k + 1), built by <see cref="Init()"/>.</summary>
    [XmlIgnore]
    public float[] starProb { get; set; } = new float[10];

    /// <summary>Builds <see cref="starProb"/> from the ten cells, grade 1 first. Errors are logged.</summary>
    public void Init()
    {
        var errors = new List<CellError>();
        Init(errors);
        TableLoader.LogErrors("Team difficulty " + ID, errors);
    }

    internal void Init(List<CellError> errors)
    {
        string?[] cells = { Star1Prob, Star2Prob, Star3Prob, Star4Prob, Star5Prob, Star6Prob, Star7Prob, Star8Prob, Star9Prob, Star10Prob };
        var chances = new float[cells.Length];
        for (int k = 0; k < cells.Length; k++)
        {
            if (!CellParser.TryFloat(cells[k], true, out chances[k]))
            {
                string attribute = "Star" + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "Prob";
                errors.Add(new CellError(attribute, TableLookup.Describe(cells[k], "a number")));
            }
        }

        starProb = chances;
    }
}
