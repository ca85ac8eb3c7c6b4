using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The user's two currencies: coins (<see cref="MyTeamData.money"/>) and chips (<see cref="MyTeamData.gem"/>).</summary>
public static class Purse
{
    /// <summary>The price-type code of the tables that means chips; any other code means coins.</summary>
    public const int ChipsPriceType = 1;

    /// <summary>Whether a table's price-type code means chips.</summary>
    public static bool IsChips(int priceType) => priceType == ChipsPriceType;

    /// <summary>Whether a caller's currency choice means chips.</summary>
    public static bool IsChips(ECurrencyType currency) => currency == ECurrencyType.HARD;

    /// <summary>The amount held in chips or coins.</summary>
    public static int Balance(MyTeamData team, bool chips) => chips ? team.gem : team.money;

    /// <summary>Takes a price from chips or coins.</summary>
    public static void Take(MyTeamData team, bool chips, int price)
    {
        if (chips)
        {
            team.gem -= price;
        }
        else
        {
            team.money -= price;
        }
    }
}
