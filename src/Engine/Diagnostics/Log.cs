namespace Pralix.Engine;

/// <summary>
/// The engine log. Game code never throws for recoverable faults; it writes a line here and carries on.
/// </summary>
public static class Log
{
    private static ILogSink sink = new ConsoleLogSink();

    public static ILogSink Sink
    {
        get => sink;
        set => sink = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void Info(string message) => sink.Write(LogLevel.Info, message);

    public static void Warning(string message) => sink.Write(LogLevel.Warning, message);

    public static void Error(string message) => sink.Write(LogLevel.Error, message);

    /// <summary>Routes the log into a fresh capturing sink until the returned scope is disposed.</summary>
    public static LogCapture Capture() => new(sink);
}
