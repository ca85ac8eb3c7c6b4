using Pralix.Engine;

namespace Pralix.Testing;

/// <summary>
/// What one test logged, from its class's constructor to its disposal, in every world it built. An error no
/// test claimed fails the test (see <see cref="TestLogBus"/>); a test that means to cause one claims it with
/// <see cref="Expect"/>. Lines of a passing test are never printed.
/// </summary>
public sealed class TestLog
{
    // The running test's log flows with it, to whatever thread its code continues on.
    private static readonly AsyncLocal<TestLog?> Running = new();

    private readonly object gate = new();
    private readonly List<Entry> entries = new();

    /// <summary>The log of the test running here, or null outside a test.</summary>
    internal static TestLog? Current
    {
        get => Running.Value;
        set => Running.Value = value;
    }

    /// <summary>
    /// Claims the errors the code under test logs until the scope is disposed: disposing fails the test unless
    /// exactly <paramref name="lines"/> were logged as errors in that time, in that order.
    /// </summary>
    public static ExpectedErrors Expect(params string[] lines)
    {
        TestLog log = Current ?? throw new InvalidOperationException("no test is running here to expect log lines of");
        return new ExpectedErrors(log, lines);
    }

    /// <summary>
    /// Claims the errors logged so far in this test and not yet claimed (those of its class's constructor
    /// included): fails unless they are exactly <paramref name="lines"/>, in that order.
    /// </summary>
    public static void Claim(params string[] lines)
    {
        TestLog log = Current ?? throw new InvalidOperationException("no test is running here to claim log lines of");
        ExpectedErrors.AssertSame(lines, log.ClaimErrorsSince(0));
    }

    internal void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            entries.Add(new Entry(level, message));
        }
    }

    /// <summary>Where the next line will go; a scope starts here.</summary>
    internal int Mark()
    {
        lock (gate)
        {
            return entries.Count;
        }
    }

    /// <summary>Claims every unclaimed error from <paramref name="mark"/> on and returns them in order.</summary>
    internal List<string> ClaimErrorsSince(int mark)
    {
        lock (gate)
        {
            var claimed = new List<string>();
            for (int i = mark; i < entries.Count; i++)
            {
                if (entries[i].Level == LogLevel.Error && !entries[i].Claimed)
                {
                    entries[i].Claimed = true;
                    claimed.Add(entries[i].Message);
                }
            }

            return claimed;
        }
    }

    /// <summary>The errors nobody claimed, in order.</summary>
    internal List<string> UnclaimedErrors()
    {
        lock (gate)
        {
            return entries.Where(e => e.Level == LogLevel.Error && !e.Claimed).Select(e => e.Message).ToList();
        }
    }

    private sealed class Entry(LogLevel level, string message)
    {
        public LogLevel Level { get; } = level;

        public string Message { get; } = message;

        public bool Claimed { get; set; }
    }
}
