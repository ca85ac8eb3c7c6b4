using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One opponent club of one season level. Every cell is text.</summary>
public sealed class SeasonDataListSeasonData
{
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
