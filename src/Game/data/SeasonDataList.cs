namespace Pralix.Data;

/// <summary>
/// The season opponents: 17 clubs per season level, level 1 first. Club <c>teamNum</c> (0 to 16) of level
/// <c>level</c> (1 to 8) is the row at position (level − 1) × 17 + teamNum. Cells are parsed at every call.
/// </summary>
public sealed class SeasonDataList
{
    /// <summary>Clubs per season level.</summary>
    public const int ClubsPerLevel = 17;

    /// <summary>Resource "Data/SeasonDataList", root "SeasonDataList", rows "SeasonData".</summary>
    public static readonly TableInfo Table = new("Data/SeasonDataList", "SeasonDataList", "SeasonData")
    {
        Columns = SeasonDataListSeasonData.ColumnNames,
    };

    /// <summary>The coach upgrade cells by upgrade category; each column is named like its category.</summary>
    internal static readonly Func<SeasonDataListSeasonData, string?>[] UpgradeCells =
    {
        r => r.HittingCoach, r => r.BaseCoach, r => r.Trainer, r => r.PitchingCoach, r => r.PitchCalling,
        r => r.CatcherArm, r => r.InfieldHands, r => r.OutfieldHands, r => r.OutfieldArms,
    };

    /// <summary>The attributes of <see cref="UpgradeCells"/>, in the same order.</summary>
    internal static readonly string[] UpgradeColumns =
    {
        nameof(SeasonDataListSeasonData.HittingCoach), nameof(SeasonDataListSeasonData.BaseCoach), nameof(SeasonDataListSeasonData.Trainer),
        nameof(SeasonDataListSeasonData.PitchingCoach), nameof(SeasonDataListSeasonData.PitchCalling), nameof(SeasonDataListSeasonData.CatcherArm),
        nameof(SeasonDataListSeasonData.InfieldHands), nameof(SeasonDataListSeasonData.OutfieldHands), nameof(SeasonDataListSeasonData.OutfieldArms),
    };

    /// <summary>The rows in table order.</summary>
    public List<SeasonDataListSeasonData> SeasonData { get; set; } = new();

    /// <summary>The club's name.</summary>
    public string? GetSeasonTeamName(int level, int teamNum) => TableLookup.TextAt(Table, SeasonData, Index(level, teamNum), r => r.Name);

    /// <summary>The club's logo number.</summary>
    public int GetArtId(int level, int teamNum) => TableLookup.IntAt(Table, SeasonData, Index(level, teamNum), "ArtID", r => r.ArtID);

    /// <summary>The team difficulty level of the club's roster.</summary>
    public int GetDifficulty(int level, int teamNum) =>
        TableLookup.IntAt(Table, SeasonData, Index(level, teamNum), "TeamDifficulty", r => r.TeamDifficulty);

    /// <summary>The club's district, 0 to 5.</summary>
    public int GetDistrict(int level, int teamNum) => TableLookup.IntAt(Table, SeasonData, Index(level, teamNum), "District", r => r.District);

    /// <summary>
    /// The club's level of coach upgrade <paramref name="upgrade"/>, read from the column of the same name;
    /// a value outside the nine categories is 0 and reads no row.
    /// </summary>
    public int GetUpgradeLevel(int level, int teamNum, EUpgradeCategory upgrade)
    {
        int u = (int)upgrade;
        if (u < 0 || u >= UpgradeCells.Length)
        {
            return 0;
        }

        return TableLookup.IntAt(Table, SeasonData, Index(level, teamNum), upgrade.ToString(), UpgradeCells[u]);
    }

    private static int Index(int level, int teamNum) => (level - 1) * ClubsPerLevel + teamNum;
}
