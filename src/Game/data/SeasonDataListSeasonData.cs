using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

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
    public string? Store(int column, string text)
    {
        switch (column)
        {
            case 0:
                ArtID = text;
                break;
            case 1:
                BaseCoach = text;
                break;
            case 2:
                CatcherArm = text;
                break;
            case 3:
                District = text;
                break;
            case 4:
                HittingCoach = text;
                break;
            case 5:
                Id = text;
                break;
            case 6:
                InfieldHands = text;
                break;
            case 7:
                Name = text;
                break;
            case 8:
                OutfieldArms = text;
                break;
            case 9:
                OutfieldHands = text;
                break;
            case 10:
                PitchCalling = text;
                break;
            case 11:
                PitchingCoach = text;
                break;
            case 12:
                SeasonDifficulty = text;
                break;
            case 13:
                TeamDifficulty = text;
                break;
            case 14:
                Trainer = text;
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
