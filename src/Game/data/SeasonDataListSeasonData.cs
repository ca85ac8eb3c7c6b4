namespace Pralix.Data;

/// <summary>One opponent club of one season level. Every cell is text.</summary>
public sealed class SeasonDataListSeasonData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "ArtID", "BaseCoach", "CatcherArm", "District", "HittingCoach", "Id", "InfieldHands", "Name", "OutfieldArms",
        "OutfieldHands", "PitchCalling", "PitchingCoach", "SeasonDifficulty", "TeamDifficulty", "Trainer",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                ArtID = text.ToString();
                break;
            case 1:
                BaseCoach = text.ToString();
                break;
            case 2:
                CatcherArm = text.ToString();
                break;
            case 3:
                District = text.ToString();
                break;
            case 4:
                HittingCoach = text.ToString();
                break;
            case 5:
                Id = text.ToString();
                break;
            case 6:
                InfieldHands = text.ToString();
                break;
            case 7:
                Name = text.ToString();
                break;
            case 8:
                OutfieldArms = text.ToString();
                break;
            case 9:
                OutfieldHands = text.ToString();
                break;
            case 10:
                PitchCalling = text.ToString();
                break;
            case 11:
                PitchingCoach = text.ToString();
                break;
            case 12:
                SeasonDifficulty = text.ToString();
                break;
            case 13:
                TeamDifficulty = text.ToString();
                break;
            case 14:
                Trainer = text.ToString();
                break;
        }

        return null;
    }

    /// <summary>Row number, kept for the table's format.</summary>
    public string? Id;

    /// <summary>Club name.</summary>
    public string? Name;

    /// <summary>The row's season level, kept for the table's format.</summary>
    public string? SeasonDifficulty;

    /// <summary>Team difficulty level of the club's generated roster.</summary>
    public string? TeamDifficulty;

    /// <summary>District 0 to 5.</summary>
    public string? District;

    /// <summary>Coach upgrade level.</summary>
    public string? HittingCoach;

    /// <summary>Coach upgrade level.</summary>
    public string? BaseCoach;

    /// <summary>Coach upgrade level.</summary>
    public string? Trainer;

    /// <summary>Coach upgrade level.</summary>
    public string? PitchingCoach;

    /// <summary>Coach upgrade level.</summary>
    public string? PitchCalling;

    /// <summary>Coach upgrade level.</summary>
    public string? CatcherArm;

    /// <summary>Coach upgrade level.</summary>
    public string? InfieldHands;

    /// <summary>Coach upgrade level.</summary>
    public string? OutfieldHands;

    /// <summary>Coach upgrade level.</summary>
    public string? OutfieldArms;

    /// <summary>Logo number of the club.</summary>
    public string? ArtID;
}
