/*
 * Runs the two log sinks against a temporary directory and a redirected Console.Error and compares
 * the text they write. The constructor resets the world and sets a manual device clock, which is
 * why each line in the file is stamped 07:08:09.250. Dispose removes the directory after each
 * test.
 */
namespace Pralix.Engine.Tests.Diagnostics;

/// <summary>Where log lines go: every line to the log file of the run, the serious ones to the console.</summary>
public sealed class LogSinkTests : IDisposable
{
    /// <summary>
    /// The random part keeps tests and runs that overlap out of each other's files.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "pralix-log-" + Guid.NewGuid().ToString("N"));

    public LogSinkTests()
    {
        World.Reset();
        DeviceClock.Source = new ManualDeviceClock(new DateTime(2024, 5, 6, 7, 8, 9, 250));
    }

    private string LogFile => Path.Combine(directory, FileLogSink.FileName);

    public void Dispose()
    {
        // The console test never creates the directory, and Directory.Delete throws for one that
        // is missing.
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void EachRunWritesEveryLineToItsOwnFileAndKeepsOnlyThePreviousRunBeside()
    {
        // It takes three runs to show that just one older file is kept: the second run moves the
        // first aside to ".1", and the third puts the second in its place. Each sink is disposed
        // at the end of its pass, before the next one opens.
        foreach (string run in new[] { "first", "second", "third" })
        {
            using FileLogSink sink = FileLogSink.Open(directory, out string? problem)!;
            Assert.Null(problem);
            sink.Write(LogLevel.Info, run + " chatter");
            sink.Write(LogLevel.Warning, run + " warning");
            sink.Write(LogLevel.Error, run + " error");
        }

        Assert.Equal(
            new[] { "07:08:09.250 third chatter", "07:08:09.250 warning: third warning", "07:08:09.250 error: third error" },
            File.ReadAllLines(LogFile));
        Assert.Equal("07:08:09.250 second chatter", File.ReadLines(LogFile + ".1").First());
        // Directory.GetFiles promises no order, so the names are sorted before the comparison.
        Assert.Equal(new[] { FileLogSink.FileName, FileLogSink.FileName + ".1" }, Directory.GetFiles(directory).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ALogFileThatCannotBeMadeIsNoneWithTheReason()
    {
        Directory.CreateDirectory(directory);
        // A plain file stands where the directory is wanted, so Open cannot create its log there;
        // it returns null and a reason instead of throwing.
        File.WriteAllText(Path.Combine(directory, "file"), "");

        FileLogSink? sink = FileLogSink.Open(Path.Combine(directory, "file"), out string? problem);

        Assert.Null(sink);
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Theory]
    [InlineData(LogLevel.Warning, new[] { "warning: seen warning", "error: seen error" })]
    [InlineData(LogLevel.Info, new[] { "seen chatter", "warning: seen warning", "error: seen error" })]
    public void TheConsoleShowsTheLinesOfItsLevelAndAbove(LogLevel minimum, string[] shown)
    {
        var console = new StringWriter();
        // Console.Error is shared by the whole process, so the finally block must restore it even
        // when a write throws.
        TextWriter previous = Console.Error;
        Console.SetError(console);
        try
        {
            // Built after SetError, so it cannot pick up the earlier writer.
            var sink = new ConsoleLogSink(minimum);
            sink.Write(LogLevel.Info, "seen chatter");
            sink.Write(LogLevel.Warning, "seen warning");
            sink.Write(LogLevel.Error, "seen error");
        }
        finally
        {
            Console.SetError(previous);
        }

        // Other tests may log to the console meanwhile; only this test's lines are looked at.
        string[] lines = console.ToString().Split(Environment.NewLine).Where(l => l.Contains("seen ", StringComparison.Ordinal)).ToArray();
        // Console lines carry no time, and information lines have no level prefix either.
        Assert.Equal(shown, lines);
    }
}
