namespace Pralix.Data;

/// <summary>One achievement with its three grades. Every cell is text.</summary>
public sealed class AchievementDataListAchievementData : ITableRow
{
    /// <summary>The attributes a row reads, in ordinal order; <see cref="Store"/> takes a position in this list.</summary>
    internal static readonly string[] ColumnNames =
    {
        "achiDes", "achiType", "id", "level1ConPara", "level1Reward", "level1RewardType", "level2ConPara",
        "level2Reward", "level2RewardType", "level3ConPara", "level3Reward", "level3RewardType", "levelCon1",
        "levelCon2", "levelCon3",
    };

    /// <inheritdoc />
    public string? Store(int column, ReadOnlySpan<char> text)
    {
        switch (column)
        {
            case 0:
                achiDes = text.ToString();
                break;
            case 1:
                achiType = text.ToString();
                break;
            case 2:
                id = text.ToString();
                break;
            case 3:
                level1ConPara = text.ToString();
                break;
            case 4:
                level1Reward = text.ToString();
                break;
            case 5:
                level1RewardType = text.ToString();
                break;
            case 6:
                level2ConPara = text.ToString();
                break;
            case 7:
                level2Reward = text.ToString();
                break;
            case 8:
                level2RewardType = text.ToString();
                break;
            case 9:
                level3ConPara = text.ToString();
                break;
            case 10:
                level3Reward = text.ToString();
                break;
            case 11:
                level3RewardType = text.ToString();
                break;
            case 12:
                levelCon1 = text.ToString();
                break;
            case 13:
                levelCon2 = text.ToString();
                break;
            case 14:
                levelCon3 = text.ToString();
                break;
        }

        return null;
    }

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
