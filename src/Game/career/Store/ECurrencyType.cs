using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The two currencies a caller can choose to pay in.</summary>
public enum ECurrencyType
{
    /// <summary>Chips, the hard currency (<see cref="MyTeamData.gem"/>).</summary>
    HARD = 0,

    /// <summary>Coins, the soft currency (<see cref="MyTeamData.money"/>).</summary>
    SOFT = 1,
}
