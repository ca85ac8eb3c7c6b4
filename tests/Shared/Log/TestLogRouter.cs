using Pralix.Engine;

namespace Pralix.Testing;

/// <summary>
/// The sink every world of a test run starts with: a line goes to the log of the test that wrote it, and
/// only a line written outside any test (a shared fixture being built) reaches the console.
/// </summary>
internal sealed class TestLogRouter : ILogSink
{
    private readonly ConsoleLogSink console = new();

    public void Write(LogLevel level, string message)
    {
        if (TestLog.Current is { } test)
        {
            test.Write(level, message);
        }
        else
        {
            console.Write(level, message);
        }
    }
}
