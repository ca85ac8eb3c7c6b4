namespace Pralix.Data;

/// <summary>The definition of one achievement, built from its table row.</summary>
public sealed class Achievement
{
    /// <summary>Stores the values given.</summary>
    public Achievement(int id, string? nameId, EAchievements type, int neededForBronze, int neededForSilver,
        int neededForGold, EAchSortCategory sortCategory)
    {
        ID = id;
        NameID = nameId;
        Type = type;
        iNeededForBronze = neededForBronze;
        iNeededForSilver = neededForSilver;
        iNeededForGold = neededForGold;
        this.sortCategory = sortCategory;
    }

    /// <summary>The achievement number, its slot in the saved progress.</summary>
    public int ID { get; set; }

    /// <summary>Threshold of the bronze grade.</summary>
    public int iNeededForBronze { get; set; }

    /// <summary>Threshold of the gold grade.</summary>
    public int iNeededForGold { get; set; }

    /// <summary>Threshold of the silver grade.</summary>
    public int iNeededForSilver { get; set; }

    /// <summary>The text shown to the user.</summary>
    public string? NameID { get; set; }

    /// <summary>The sort category.</summary>
    public EAchSortCategory sortCategory { get; set; }

    /// <summary>The statistic counted.</summary>
    public EAchievements Type { get; set; }
}
