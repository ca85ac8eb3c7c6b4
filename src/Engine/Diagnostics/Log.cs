namespace Pralix.Engine;

/// <summary>
/// The engine log. Game code never throws for recoverable faults; it writes a line here and carries on.
/// Each world has its own sink (<see cref="DefaultSink"/> until replaced).
/// </summary>
public static class Log
{
    private static ILogSink defaultSink = new ConsoleLogSink();

    /// <summary>
    /// The sink every world starts with: the console, unless the process sends its log elsewhere before its
    /// first world logs (a test run hands each test the lines its worlds write).
    /// </summary>
    public static ILogSink DefaultSink
    {
        get => defaultSink;
        set => defaultSink = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static ILogSink Sink
    {
        get => World.Current.GetState<LogState>().Sink;
        set => World.Current.GetState<LogState>().Sink = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// Whether the current sink writes lines of <paramref name="level"/>: a line built from values (not a constant)
    /// on a path that runs often is built only when it is.
    /// </summary>
    public static bool Writes(LogLevel level) => Sink.Writes(level);

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    /// <summary>Routes the log into a fresh capturing sink until the returned scope is disposed.</summary>
    public static LogCapture Capture() => new(Sink);

    private sealed class LogState
    {
        public ILogSink Sink = DefaultSink;
    }
}
