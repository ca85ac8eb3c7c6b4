using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The result records the front end shows after a season phase or a cup: <see cref="MyTeamData.matchResult"/>.</summary>
public static class MatchResults
{
    /// <summary>Result type of a finished regular season.</summary>
    public const int RegularSeason = 0;

    /// <summary>Result type of the user's finished playoffs.</summary>
    public const int Playoffs = 1;

    /// <summary>Result type of the user's finished cup.</summary>
    public const int Cup = 2;

    /// <summary>Stores a result; fields not given keep their defaults (0, false).</summary>
    public static void SetResult(MyTeamData team, int type, int rank, int winNum = 0, bool isFinal = false, bool isShort = false) =>
        team.matchResult = new MatchResultData { type = type, rank = rank, winNum = winNum, isFinal = isFinal, isShort = isShort };
}
