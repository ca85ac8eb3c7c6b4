using Pralix.Career;
using Pralix.Engine;

namespace Pralix.Game.Tests.Career.Rosters;

public sealed class StarGradeDrawTests
{
    public StarGradeDrawTests() => World.Reset();

    private static readonly float[] Third = [0f, 0f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f];
    private static readonly float[] AllZero = new float[10];
    private static readonly float[] ZeroFirst = [0f, 0.4f, 0.6f, 0f, 0f, 0f, 0f, 0f, 0f, 0f];
    private static readonly float[] EightOrSeven = [0f, 0f, 0.2f, 0.8f, 0f, 0f, 0f, 0f, 0f, 0f];
    private static readonly float[] ShortOfOne = [0.5f, 0.25f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f];

    public static TheoryData<float[], bool, float, int> Draws => new()
    {
        // The test is r <= running sum: a draw on a boundary takes the lower entry.
        { Third, true, 0.5f, 3 },
        { Third, true, 0.50001f, 4 },
        { Third, false, 0.5f, 8 },
        // No entry can come out: 10 in difficulty order, 1 in draft order, even for a draw of 0.
        { AllZero, true, 0.3f, 10 },
        { AllZero, false, 0.3f, 1 },
        { AllZero, true, 0f, 10 },
        { AllZero, false, 0f, 1 },
        // A zero entry is skipped also by a draw of exactly 0.
        { ZeroFirst, true, 0f, 2 },
        { ZeroFirst, false, 0f, 9 },
        { EightOrSeven, false, 0.2f, 8 },
        { EightOrSeven, false, 0.2001f, 7 },
        { EightOrSeven, false, 1f, 7 },
        // Chances that fall short of the draw leave it with the last grade that can come out.
        { ShortOfOne, true, 1f, 2 },
        { ShortOfOne, false, 0.9f, 9 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void GetDraftStar_takes_the_first_entry_whose_running_sum_reaches_the_draw(
        float[] chances, bool isOrder, float draw, int expected)
    {
        Rand.Source = new ScriptedRandomSource(draw) { Strict = true };

        Assert.Equal(expected, StarGradeDraw.GetDraftStar(chances, isOrder));
    }

    [Theory]
    [InlineData(new[] { 0f, 0f, 0.2f, 0.8f, 0f, 0f, 0f, 0f, 0f, 0f }, 8, 7)]
    [InlineData(new[] { 1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f }, 10, 10)]
    [InlineData(new[] { 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 1f }, 1, 1)]
    [InlineData(new[] { 0.1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0.9f }, 10, 1)]
    [InlineData(new[] { 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f }, 1, 10)]
    public void Max_and_min_are_the_best_and_worst_grades_with_a_chance(float[] chances, int max, int min)
    {
        Assert.Equal(max, StarGradeDraw.GetDraftMaxStar(chances));
        Assert.Equal(min, StarGradeDraw.GetDraftMinStar(chances));
    }

    [Fact]
    public void Over_many_draws_no_grade_without_a_chance_comes_out()
    {
        float[] chances = [0f, 0.1f, 0.2f, 0.3f, 0.2f, 0.1f, 0.1f, 0f, 0f, 0f];
        Rand.Seed(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 20000; i++)
        {
            seen.Add(StarGradeDraw.GetDraftStar(chances, true));
        }

        Assert.Equal([2, 3, 4, 5, 6, 7], seen.Order());
    }
}
