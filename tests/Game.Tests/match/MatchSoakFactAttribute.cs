using System.Globalization;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// The soak over many seeded whole matches: made only when <c>PRALIX_MATCH_SOAK</c> holds a number of seeds
/// above zero, and otherwise reported as skipped with that reason.
/// </summary>
public sealed class MatchSoakFactAttribute : FactAttribute
{
    public const string Variable = "PRALIX_MATCH_SOAK";

    public MatchSoakFactAttribute()
    {
        if (Seeds() == 0)
        {
            Skip = "a long run, made only when asked: set " + Variable + "=N to play N seeded whole matches";
        }
    }

    /// <summary>How many seeds the soak is asked to play (0 when it is not asked for).</summary>
    public static int Seeds() =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.None, CultureInfo.InvariantCulture, out int seeds) && seeds > 0
            ? seeds
            : 0;
}
