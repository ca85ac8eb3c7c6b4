namespace Pralix.Engine;

/// <summary>
/// The engine log. Game code never throws for recoverable faults; it writes a line here and carries on.
/// Each world has its own sink (the console until replaced).
/// </summary>
public static class Log
{
    public static ILogSink Sink
    {
        get => World.Current.GetState<LogState>().Sink;
        set => World.Current.GetState<LogState>().Sink = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    /// <summary>Routes the log into a fresh capturing sink until the returned scope is disposed.</summary>
    public static LogCapture Capture() => new(Sink);

    private sealed class LogState
    {
        public ILogSink Sink = new ConsoleLogSink();
    }
}
