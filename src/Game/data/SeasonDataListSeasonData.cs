using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One opponent club of one season level. Every cell is text.</summary>
public sealed class SeasonDataListSeasonData : ITableRow<SeasonDataListSeasonData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<SeasonDataListSeasonData> Columns { get; } = new TableColumns<SeasonDataListSeasonData>()
        .Text("Id", static (r, v) => r.Id = v)
        .Text("Name", static (r, v) => r.Name = v)
        .Text("SeasonDifficulty", static (r, v) => r.SeasonDifficulty = v)
        .Text("TeamDifficulty", static (r, v) => r.TeamDifficulty = v)
        .Text("District", static (r, v) => r.District = v)
        .Text("HittingCoach", static (r, v) => r.HittingCoach = v)
        .Text("BaseCoach", static (r, v) => r.BaseCoach = v)
        .Text("Trainer", static (r, v) => r.Trainer = v)
        .Text("PitchingCoach", static (r, v) => r.PitchingCoach = v)
        .Text("PitchCalling", static (r, v) => r.PitchCalling = v)
        .Text("CatcherArm", static (r, v) => r.CatcherArm = v)
        .Text("InfieldHands", static (r, v) => r.InfieldHands = v)
        .Text("OutfieldHands", static (r, v) => r.OutfieldHands = v)
        .Text("OutfieldArms", static (r, v) => r.OutfieldArms = v)
        .Text("ArtID", static (r, v) => r.ArtID = v);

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
