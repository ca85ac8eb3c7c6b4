namespace Pralix.Data;

/// <summary>One row of the pitch-type table (row k is the pitch type of value k). Every cell is text.</summary>
public sealed class PitchTypeDataListPitchTypeData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "ballNotBatAdd", "goodBatAdd", "id", "pitchDifficulty", "pitchTypeName", "strikeBatAdd", "strikeContactAdd",
        "timePct",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                ballNotBatAdd = text.ToString();
                break;
            case 1:
                goodBatAdd = text.ToString();
                break;
            case 2:
                id = text.ToString();
                break;
            case 3:
                pitchDifficulty = text.ToString();
                break;
            case 4:
                pitchTypeName = text.ToString();
                break;
            case 5:
                strikeBatAdd = text.ToString();
                break;
            case 6:
                strikeContactAdd = text.ToString();
                break;
            case 7:
                timePct = text.ToString();
                break;
        }

        return null;
    }

    /// <summary>The pitch type's number, kept for the table's format.</summary>
    public string? id;

    /// <summary>The pitch type's name, kept for the table's format.</summary>
    public string? pitchTypeName;

    /// <summary>Difficulty grade 0 to 5: selects the stamina a pitch of this type costs.</summary>
    public string? pitchDifficulty;

    /// <summary>Scale of the pitch-timing meter for this type.</summary>
    public string? timePct;

    /// <summary>Added to the computer batter's chance of taking a pitch outside the zone.</summary>
    public string? ballNotBatAdd;

    /// <summary>Added to the computer batter's chance of swinging at a pitch in the zone.</summary>
    public string? strikeBatAdd;

    /// <summary>Added to the computer batter's chance of making contact.</summary>
    public string? strikeContactAdd;

    /// <summary>Added to the computer batter's hit chance on contact.</summary>
    public string? goodBatAdd;
}
