namespace Pralix.Foundation;

/// <summary>One opponent club of one season level. Every cell is text.</summary>
public sealed class SeasonDataListSeasonData
{
    /// <summary>Row number; not read.</summary>
    public string? Id { get; set; }

    /// <summary>Club name.</summary>
    public string? Name { get; set; }

    /// <summary>The row's season level; not read.</summary>
    public string? SeasonDifficulty { get; set; }

    /// <summary>Team difficulty level of the club's generated roster.</summary>
    public string? TeamDifficulty { get; set; }

    /// <summary>District 0 to 5.</summary>
    public string? District { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? HittingCoach { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? BaseCoach { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? Trainer { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? PitchingCoach { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? PitchCalling { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? CatcherArm { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? InfieldHands { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? OutfieldHands { get; set; }

    /// <summary>Coach upgrade level.</summary>
    public string? OutfieldArms { get; set; }

    /// <summary>Logo number of the club.</summary>
    public string? ArtID { get; set; }
}
