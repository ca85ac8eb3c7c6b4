namespace Pralix.Data;

/// <summary>The achievements, numbered from 0 by position (at most 32). Cells are parsed at every call.</summary>
public sealed class AchievementDataList
{
    /// <summary>Resource "Data/AchievementDataList", root "AchievementDataList", rows "AchievementData".</summary>
    public static readonly TableInfo Table = new("Data/AchievementDataList", "AchievementDataList", "AchievementData")
    {
        Columns = AchievementDataListAchievementData.ColumnNames,
    };

    /// <summary>The rows in table order.</summary>
    public List<AchievementDataListAchievementData> AchievementData { get; set; } = new();

    /// <summary>A new definition of achievement <paramref name="num"/>, or null when there is no such row.</summary>
    public Achievement? GetById(int num)
    {
        if (TableLookup.RowAt(Table, AchievementData, num) is not { } row)
        {
            return null;
        }

        return new Achievement(
            num,
            row.achiDes,
            (EAchievements)(Int(num, "levelCon1", r => r.levelCon1) - 1),
            Int(num, "level1ConPara", r => r.level1ConPara),
            Int(num, "level2ConPara", r => r.level2ConPara),
            Int(num, "level3ConPara", r => r.level3ConPara),
            (EAchSortCategory)Int(num, "achiType", r => r.achiType));
    }

    /// <summary>The currency of a grade's reward (0 coins, any other value chips): 1 bronze, 2 silver, any other value gold.</summary>
    public int GetCoinType(int num, int grade) => grade switch
    {
        1 => Int(num, "level1RewardType", r => r.level1RewardType),
        2 => Int(num, "level2RewardType", r => r.level2RewardType),
        _ => Int(num, "level3RewardType", r => r.level3RewardType),
    };

    /// <summary>The amount of a grade's reward: 1 bronze, 2 silver, any other value gold.</summary>
    public int GetCoinNum(int num, int grade) => grade switch
    {
        1 => Int(num, "level1Reward", r => r.level1Reward),
        2 => Int(num, "level2Reward", r => r.level2Reward),
        _ => Int(num, "level3Reward", r => r.level3Reward),
    };

    private int Int(int num, string attribute, Func<AchievementDataListAchievementData, string?> cell) =>
        TableLookup.IntAt(Table, AchievementData, num, attribute, cell);
}
