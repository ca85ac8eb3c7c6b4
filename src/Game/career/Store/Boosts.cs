using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The three boosts the user holds: 1 inning tickets, 2 heat wraps, any other number functional drinks.</summary>
public static class Boosts
{
    /// <summary>Inning ticket: plays a game automatically.</summary>
    public const int InningTicket = 1;

    /// <summary>Heat wrap: brings the ace pitcher in at once.</summary>
    public const int HeatWrap = 2;

    /// <summary>Functional drink: refreshes a tired pitcher.</summary>
    public const int FunctionalDrink = 3;

    /// <summary>Adds units of boost <paramref name="id"/>; any number other than 1 or 2 counts as a drink.</summary>
    public static void Add(MyTeamData team, int id, int units)
    {
        switch (id)
        {
            case InningTicket:
                team.autoPlayNum += units;
                break;
            case HeatWrap:
                team.iceWrapNum += units;
                break;
            default:
                team.energyNum += units;
                break;
        }
    }
}
