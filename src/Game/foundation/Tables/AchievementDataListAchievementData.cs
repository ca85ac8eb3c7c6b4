namespace Pralix.Foundation;

/// <summary>One achievement with its three grades. Every cell is text.</summary>
public sealed class AchievementDataListAchievementData
{
    /// <summary>Row number; not read.</summary>
    public string? id { get; set; }

    /// <summary>Sort category, an EAchSortCategory value.</summary>
    public string? achiType { get; set; }

    /// <summary>Text shown to the user.</summary>
    public string? achiDes { get; set; }

    /// <summary>The statistic counted: EAchievements value + 1.</summary>
    public string? levelCon1 { get; set; }

    /// <summary>The bronze threshold.</summary>
    public string? level1ConPara { get; set; }

    /// <summary>Currency of the bronze reward: 0 coins, any other value chips.</summary>
    public string? level1RewardType { get; set; }

    /// <summary>Amount of the bronze reward.</summary>
    public string? level1Reward { get; set; }

    /// <summary>Not read.</summary>
    public string? levelCon2 { get; set; }

    /// <summary>The silver threshold.</summary>
    public string? level2ConPara { get; set; }

    /// <summary>Currency of the silver reward: 0 coins, any other value chips.</summary>
    public string? level2RewardType { get; set; }

    /// <summary>Amount of the silver reward.</summary>
    public string? level2Reward { get; set; }

    /// <summary>Not read.</summary>
    public string? levelCon3 { get; set; }

    /// <summary>The gold threshold.</summary>
    public string? level3ConPara { get; set; }

    /// <summary>Currency of the gold reward: 0 coins, any other value chips.</summary>
    public string? level3RewardType { get; set; }

    /// <summary>Amount of the gold reward.</summary>
    public string? level3Reward { get; set; }
}
