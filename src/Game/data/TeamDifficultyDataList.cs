namespace Pralix.Data;

/// <summary>Team difficulty levels, numbered from 1 by position; level 21 is the user's starting roster.</summary>
public sealed class TeamDifficultyDataList
{
    /// <summary>Resource "Data/TeamDifficultyDataList", root "TeamDifficultyDataList", rows "TeamDifficultyData".</summary>
    public static readonly TableInfo Table = new("Data/TeamDifficultyDataList", "TeamDifficultyDataList", "TeamDifficultyData")
    {
        Columns = TeamDifficultyDataListTeamDifficultyData.ColumnNames,
    };

    /// <summary>The rows in table order.</summary>
    public List<TeamDifficultyDataListTeamDifficultyData> TeamDifficultyData { get; set; } = new();

    /// <summary>The grade chances of level <paramref name="levelNum"/> (from 1), grade 1 first; null for no such level.</summary>
    public float[]? GetTeamDifficultyLevel(int levelNum) => TableLookup.RowAt(Table, TeamDifficultyData, levelNum - 1)?.starProb;
}
