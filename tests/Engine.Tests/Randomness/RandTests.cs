/*
 * Checks the ends of random ranges: integer draws leave out the upper bound, and float draws stay
 * within two bounds given in either order.
 */
namespace Pralix.Engine.Tests;

public class RandTests
{
    /// <summary>
    /// A draw of 1 on 3 to 7 must give 6, not 7; the reversed pair 7, 3 gives back its first
    /// argument.
    /// </summary>
    [Theory]
    [InlineData(0f, 3, 7, 3)]
    [InlineData(0.999f, 3, 7, 6)]
    [InlineData(1f, 3, 7, 6)]
    [InlineData(0.5f, 7, 3, 7)]
    public void ScriptedIntegerRangeExcludesTheUpperEnd(float draw, int min, int max, int expected)
    {
        var source = new ScriptedRandomSource(draw);
        Assert.Equal(expected, source.Range(min, max));
    }

    [Fact]
    public void SeededFloatRangeIncludesBothEndsAndStaysInside()
    {
        var source = new SeededRandomSource(42);
        for (int i = 0; i < 10000; i++)
        {
            float v = source.Range(2f, -1f);
            Assert.InRange(v, -1f, 2f);
            int n = source.Range(0, 3);
            Assert.InRange(n, 0, 2);
        }
    }
}
