using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// How a season's eighteen places are laid out: three per district, districts 0 to 2 the first league and
/// 3 to 5 the second, district d of one league paired with d ± 3 of the other. Club 0 is always the user.
/// </summary>
public static class SeasonPlaces
{
    /// <summary>Places per district.</summary>
    public const int PerDistrict = 3;

    /// <summary>Districts per league.</summary>
    public const int DistrictsPerLeague = 3;

    /// <summary>Added to an opponent's place in the schedule when the user plays away.</summary>
    public const int AwayOffset = MySeasonData.ClubCount;

    /// <summary>The club number of the user.</summary>
    public const int UserClub = 0;

    /// <summary>The district (0 to 5) of a place (0 to 17).</summary>
    public static int DistrictOf(int place) => place / PerDistrict;

    /// <summary>The league (0 or 1) of a district.</summary>
    public static int LeagueOf(int district) => district / DistrictsPerLeague;

    /// <summary>Whether two districts are paired across the leagues (d and d + 3).</summary>
    public static bool ArePaired(int district, int other) => Math.Abs(district - other) == DistrictsPerLeague;
}
