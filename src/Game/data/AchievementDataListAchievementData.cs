using Pralix.Career;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Data;

/// <summary>One achievement with its three grades. Every cell is text.</summary>
public sealed class AchievementDataListAchievementData : ITableRow<AchievementDataListAchievementData>
{
    /// <summary>The attributes of a row and the members they fill.</summary>
    public static TableColumns<AchievementDataListAchievementData> Columns { get; } = new TableColumns<AchievementDataListAchievementData>()
        .Text("id", static (r, v) => r.id = v)
        .Text("achiType", static (r, v) => r.achiType = v)
        .Text("achiDes", static (r, v) => r.achiDes = v)
        .Text("levelCon1", static (r, v) => r.levelCon1 = v)
        .Text("level1ConPara", static (r, v) => r.level1ConPara = v)
        .Text("level1RewardType", static (r, v) => r.level1RewardType = v)
        .Text("level1Reward", static (r, v) => r.level1Reward = v)
        .Text("levelCon2", static (r, v) => r.levelCon2 = v)
        .Text("level2ConPara", static (r, v) => r.level2ConPara = v)
        .Text("level2RewardType", static (r, v) => r.level2RewardType = v)
        .Text("level2Reward", static (r, v) => r.level2Reward = v)
        .Text("levelCon3", static (r, v) => r.levelCon3 = v)
        .Text("level3ConPara", static (r, v) => r.level3ConPara = v)
        .Text("level3RewardType", static (r, v) => r.level3RewardType = v)
        .Text("level3Reward", static (r, v) => r.level3Reward = v);

    /// <summary>Row number, kept for the table's format.</summary>
    public string? id;

    /// <summary>Sort category, an EAchSortCategory value.</summary>
    public string? achiType;

    /// <summary>Text shown to the user.</summary>
    public string? achiDes;

    /// <summary>The statistic counted: EAchievements value + 1.</summary>
    public string? levelCon1;

    /// <summary>The bronze threshold.</summary>
    public string? level1ConPara;

    /// <summary>Currency of the bronze reward: 0 coins, any other value chips.</summary>
    public string? level1RewardType;

    /// <summary>Amount of the bronze reward.</summary>
    public string? level1Reward;

    /// <summary>The statistic of the silver grade, kept for the table's format: every grade counts <see cref="levelCon1"/>.</summary>
    public string? levelCon2;

    /// <summary>The silver threshold.</summary>
    public string? level2ConPara;

    /// <summary>Currency of the silver reward: 0 coins, any other value chips.</summary>
    public string? level2RewardType;

    /// <summary>Amount of the silver reward.</summary>
    public string? level2Reward;

    /// <summary>The statistic of the gold grade, kept for the table's format: every grade counts <see cref="levelCon1"/>.</summary>
    public string? levelCon3;

    /// <summary>The gold threshold.</summary>
    public string? level3ConPara;

    /// <summary>Currency of the gold reward: 0 coins, any other value chips.</summary>
    public string? level3RewardType;

    /// <summary>Amount of the gold reward.</summary>
    public string? level3Reward;
}
