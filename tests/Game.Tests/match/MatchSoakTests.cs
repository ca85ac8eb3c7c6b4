namespace Pralix.Game.Tests.Match;

/// <summary>
/// A soak small enough for every run: whole seeded matches, each of which must reach its end with no broken rule.
/// The one-inning matches of the long soak's first seeds, plus the seeds whose matches once froze in a play that
/// waited for ever. Split in four so the parts run side by side.
/// </summary>
public abstract class MatchSoakTests
{
    private const int Parts = 4;
    private const int OneInningMatches = 195;

    // Longer matches of the long soak that froze: a ball at rest short of the retrieving fielder.
    private static readonly int[] OnceFrozen = [61, 619, 747, 854, 5042];

    protected abstract int Part { get; }

    /// <summary>The soak's seeds: every fourth seed plays one inning (the long soak's length is the seed modulo 4).</summary>
    private static IEnumerable<int> Seeds() =>
        OnceFrozen.Concat(Enumerable.Range(1, OneInningMatches).Select(i => 4 * i));

    [Fact]
    public void Every_match_of_the_small_soak_reaches_its_end()
    {
        List<string> failures = Seeds().Where((_, i) => i % Parts == Part)
            .Select(SoakMatch.Play).OfType<string>().ToList();
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }
}

public sealed class MatchSoakPartOneTests : MatchSoakTests
{
    protected override int Part => 0;
}

public sealed class MatchSoakPartTwoTests : MatchSoakTests
{
    protected override int Part => 1;
}

public sealed class MatchSoakPartThreeTests : MatchSoakTests
{
    protected override int Part => 2;
}

public sealed class MatchSoakPartFourTests : MatchSoakTests
{
    protected override int Part => 3;
}
