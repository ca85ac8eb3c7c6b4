/*
 * Brings the check for unexpected log errors into a test run: the override wraps the message bus
 * before the base class starts a collection, so test starts and results reach the wrapper first.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pralix.Testing;

/// <summary>xunit's own assembly runner, with each collection's messages passing through a <see cref="TestLogBus"/>.</summary>
internal sealed class TestLogAssemblyRunner(
    ITestAssembly testAssembly,
    IEnumerable<IXunitTestCase> testCases,
    IMessageSink diagnosticMessageSink,
    IMessageSink executionMessageSink,
    ITestFrameworkExecutionOptions executionOptions)
    : XunitTestAssemblyRunner(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions)
{
    /// <summary>
    /// Each collection gets its own wrapper, which keeps no test state itself; that lives in
    /// TestLog.Current.
    /// </summary>
    protected override Task<RunSummary> RunTestCollectionAsync(
        IMessageBus messageBus,
        ITestCollection testCollection,
        IEnumerable<IXunitTestCase> testCases,
        CancellationTokenSource cancellationTokenSource) =>
        base.RunTestCollectionAsync(new TestLogBus(messageBus), testCollection, testCases, cancellationTokenSource);
}
