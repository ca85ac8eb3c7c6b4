using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pralix.Testing;

/// <summary>
/// Stands between the tests and the runner's message bus: a test's start opens its <see cref="TestLog"/>, and
/// a test that passed with unclaimed errors in its log is reported failed, with those lines. The runner sends
/// a test's start and result from the test's own flow, so the log opened here is the one its code writes to.
/// </summary>
internal sealed class TestLogBus(IMessageBus inner) : IMessageBus
{
    private const int ShownLines = 40;

    public bool QueueMessage(IMessageSinkMessage message)
    {
        switch (message)
        {
            case ITestStarting:
                TestLog.Current = new TestLog();
                break;
            case ITestPassed passed when TestLog.Current?.UnclaimedErrors() is { Count: > 0 } errors:
                message = new TestFailed(
                    passed.Test,
                    passed.ExecutionTime,
                    passed.Output,
                    new[] { "UnexpectedLogErrors" },
                    new[] { "the test logged errors it did not expect:\n" + Lines(errors) },
                    new[] { string.Empty },
                    new[] { -1 });
                break;
            case ITestFailed failed when TestLog.Current?.UnclaimedErrors() is { Count: > 0 } errors:
                message = new TestFailed(
                    failed.Test,
                    failed.ExecutionTime,
                    failed.Output + "errors logged and not expected:\n" + Lines(errors) + "\n",
                    failed.ExceptionTypes,
                    failed.Messages,
                    failed.StackTraces,
                    failed.ExceptionParentIndices);
                break;
            case ITestFinished:
                TestLog.Current = null;
                break;
        }

        return inner.QueueMessage(message);
    }

    public void Dispose()
    {
        // The runner that made the inner bus disposes it.
    }

    /// <summary>The lines one to a row, indented, the first <see cref="ShownLines"/> of them.</summary>
    internal static string Lines(IReadOnlyCollection<string> lines)
    {
        IEnumerable<string> shown = lines.Take(ShownLines).Select(line => "  " + line);
        string more = lines.Count > ShownLines ? "\n  ... and " + (lines.Count - ShownLines) + " more" : string.Empty;
        return lines.Count == 0 ? "  (none)" : string.Join("\n", shown) + more;
    }
}
