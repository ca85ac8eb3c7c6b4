using System.Reflection;
using Pralix.Engine;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pralix.Testing;

/// <summary>
/// xunit's test framework, with the engine log routed to the running test (see <see cref="TestLog"/>). A test
/// assembly chooses it with <c>[assembly: TestFramework("Pralix.Testing.TestLogFramework", "&lt;assembly&gt;")]</c>.
/// </summary>
public sealed class TestLogFramework : XunitTestFramework
{
    public TestLogFramework(IMessageSink messageSink)
        : base(messageSink)
    {
        Log.DefaultSink = new TestLogRouter();
    }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new TestLogExecutor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);
}
