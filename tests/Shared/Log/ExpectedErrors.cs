namespace Pralix.Testing;

/// <summary>
/// A scope that claims the errors logged inside it; see <see cref="TestLog.Expect"/>. Disposing it asserts
/// that exactly the expected lines were logged.
/// </summary>
public sealed class ExpectedErrors : IDisposable
{
    private readonly TestLog log;
    private readonly string[] expected;
    private readonly int mark;
    private bool disposed;

    internal ExpectedErrors(TestLog log, string[] expected)
    {
        this.log = log;
        this.expected = expected;
        mark = log.Mark();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        AssertSame(expected, log.ClaimErrorsSince(mark));
    }

    internal static void AssertSame(string[] expected, List<string> logged) =>
        Assert.True(
            logged.SequenceEqual(expected, StringComparer.Ordinal),
            "expected the errors\n" + TestLogBus.Lines(expected) + "\nbut the log had\n" + TestLogBus.Lines(logged));
}
