namespace Pralix.Game.Tests.Match;

/// <summary>
/// The soak over many seeded whole matches: made only when <c>PRALIX_MATCH_SOAK</c> asks for seeds ("N" or
/// "A-B", see <see cref="SoakSeeds"/>), and otherwise reported as skipped with that reason.
/// </summary>
public sealed class MatchSoakFactAttribute : FactAttribute
{
    public const string Variable = "PRALIX_MATCH_SOAK";

    public MatchSoakFactAttribute()
    {
        if (!SoakSeeds.TryParse(Environment.GetEnvironmentVariable(Variable), out _, out _))
        {
            Skip = "a long run, made only when asked: set " + Variable + "=N (or A-B) to play seeded whole matches";
        }
    }
}
