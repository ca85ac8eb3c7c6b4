using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The numbers the cup's analytics events carry: the difficulty in the tens, the round in the units.</summary>
public static class CupAnalytics
{
    /// <summary>The cup's difficulty and current round (0 when there is no cup), for example 32 for round 2 at difficulty 3.</summary>
    public static int RoundCode(MyTeamData? team) => (team?.cupData?.roundNum ?? 0) + (10 * (team?.cupDiffNum ?? 0));

    /// <summary>The round code with one more digit for the game's result: 0 won, 1 lost.</summary>
    public static int ResultCode(MyTeamData? team, bool isVictory) => (10 * RoundCode(team)) + (isVictory ? 0 : 1);
}
