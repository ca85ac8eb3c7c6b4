/*
 * Tests the per-test log from two sides. Some tests open an expectation with TestLog.Expect, log
 * errors and look at the comparison made when the scope is disposed. Others drive a TestLogBus by
 * hand: RunElsewhere sends it the starting, passed and finished messages of a planted test around
 * a body that logs, and RecordingBus keeps what the bus passes on. The result is then the second
 * message recorded.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pralix.Engine.Tests.Diagnostics;

/// <summary>The per-test log every test project runs under: what a test claims, and what fails it.</summary>
public sealed class TestLogTests
{
    [Fact]
    public void An_expected_error_is_claimed_in_whichever_world_of_the_test_logs_it()
    {
        World.Reset();
        using (TestLog.Expect("first", "second"))
        {
            Log.Error("first");
            // The reset falls inside the scope on purpose: the expectation belongs to the test, so
            // errors from both worlds count towards it.
            World.Reset();
            Log.Warning("a warning is never claimed");
            Log.Error("second");
        }
    }

    // The expected lines, split at "|".
    [Theory]
    [InlineData("other")]
    [InlineData("logged|logged")]
    [InlineData("")]
    public void An_expectation_the_log_does_not_meet_fails_and_names_both_lists(string expected)
    {
        // Removing empty entries turns the empty string into no expected lines rather than one
        // blank line. "logged|logged" fails on the count, since the line is logged once.
        ExpectedErrors scope = TestLog.Expect(expected.Split('|', StringSplitOptions.RemoveEmptyEntries));
        Log.Error("logged");

        // Dispose is called through the assertion and not by a using, because it makes the
        // comparison and throws the failure.
        var failure = Assert.ThrowsAny<XunitException>(scope.Dispose);

        Assert.Contains("but the log had\n  logged", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_test_that_passes_with_an_unclaimed_error_is_reported_failed_with_its_lines()
    {
        var inner = new RecordingBus();
        ITest test = PlantedTest();
        IReadOnlyList<IMessageSinkMessage> sent = RunElsewhere(inner, test, () =>
        {
            Log.Info("said in passing");
            Log.Error("nobody expected this");
        });

        // Index 0 holds the starting message and index 1 the result. The bus was handed a
        // TestPassed and sent on a failure in its place.
        var failed = Assert.IsAssignableFrom<ITestFailed>(sent[1]);
        // The information line is not listed; only errors need a claim.
        Assert.Equal("the test logged errors it did not expect:\n  nobody expected this", Assert.Single(failed.Messages));
        Assert.Same(test, failed.Test);
    }

    [Fact]
    public void A_test_that_claimed_its_errors_stays_passed()
    {
        // The using ends with the body, so the error is claimed before the passed message reaches
        // the bus.
        IReadOnlyList<IMessageSinkMessage> sent = RunElsewhere(new RecordingBus(), PlantedTest(), () =>
        {
            using ExpectedErrors log = TestLog.Expect("meant");
            Log.Error("meant");
        });

        Assert.IsAssignableFrom<ITestPassed>(sent[1]);
    }

    // Runs a planted test's messages through a bus of its own, in a flow of its own, so that this test's own
    // log is left as it was.
    private static IReadOnlyList<IMessageSinkMessage> RunElsewhere(RecordingBus inner, ITest test, Action body)
    {
        // Blocking on the task ensures that all messages have been recorded before the list is
        // returned, and GetResult rethrows an exception of the body as it is, not wrapped in an
        // AggregateException.
        Task.Run(() =>
        {
            var bus = new TestLogBus(inner);
            // The order matters: what the body logs must fall between the start and the result to
            // be counted for the planted test.
            bus.QueueMessage(new TestStarting(test));
            body();
            bus.QueueMessage(new TestPassed(test, 0m, string.Empty));
            bus.QueueMessage(new TestFinished(test, 0m, string.Empty));
        }).GetAwaiter().GetResult();
        return inner.Messages;
    }

    /// <summary>
    /// Builds the chain of assembly, collection, class, method and case that an XunitTest needs.
    /// The method named here only fills its place in the chain and is not run through it.
    /// </summary>
    private static ITest PlantedTest()
    {
        var assembly = new TestAssembly(Reflector.Wrap(typeof(TestLogTests).Assembly));
        var collection = new TestCollection(assembly, null, "planted");
        var testClass = new TestClass(collection, Reflector.Wrap(typeof(TestLogTests)));
        var method = new TestMethod(testClass, Reflector.Wrap(typeof(TestLogTests).GetMethod(nameof(A_test_that_claimed_its_errors_stays_passed))!));
        var testCase = new XunitTestCase(new NullMessageSink(), TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method);
        return new XunitTest(testCase, "planted");
    }

    private sealed class RecordingBus : IMessageBus
    {
        public List<IMessageSinkMessage> Messages { get; } = new();

        public bool QueueMessage(IMessageSinkMessage message)
        {
            Messages.Add(message);
            // True tells xUnit to carry on; false would ask it to stop the run.
            return true;
        }

        public void Dispose()
        {
        }
    }
}
