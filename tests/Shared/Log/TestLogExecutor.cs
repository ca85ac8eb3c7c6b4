/*
 * Hands each batch of test cases to its own TestLogAssemblyRunner, passing on both message sinks
 * and the options.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pralix.Testing;

/// <summary>xunit's own executor, running the assembly through a <see cref="TestLogAssemblyRunner"/>.</summary>
internal sealed class TestLogExecutor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
    : XunitTestFrameworkExecutor(assemblyName, sourceInformationProvider, diagnosticMessageSink)
{
    /// <summary>
    /// The overridden method returns void, so a caller cannot await the run and may get control
    /// back before it ends.
    /// </summary>
    protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
    {
        using var runner = new TestLogAssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
        // Awaited, so the runner is disposed only after the run ends.
        await runner.RunAsync();
    }
}
