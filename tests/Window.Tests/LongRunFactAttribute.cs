namespace Pralix.Window.Tests;

/// <summary>
/// A window test that takes minutes of real time: made only when <c>PRALIX_LONG_WINDOW_RUNS</c> is 1, and
/// otherwise reported as skipped with that reason; with the variable set it is skipped only where a
/// <see cref="DisplayFactAttribute"/> test would be.
/// </summary>
public sealed class LongRunFactAttribute : FactAttribute
{
    public const string Variable = "PRALIX_LONG_WINDOW_RUNS";

    public LongRunFactAttribute()
    {
        Skip = Environment.GetEnvironmentVariable(Variable) == "1"
            ? DisplayFactAttribute.SkipReason()
            : "a long run, made only when asked: set " + Variable + "=1 to run it";
    }
}
