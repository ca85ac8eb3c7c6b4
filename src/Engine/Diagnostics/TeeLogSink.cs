namespace Pralix.Engine;

/// <summary>Hands every log line to each of its sinks in turn (for example the log file and the console).</summary>
public sealed class TeeLogSink : ILogSink
{
    private readonly ILogSink[] sinks;

    public TeeLogSink(params ILogSink[] sinks)
    {
        this.sinks = sinks;
    }

    public bool Writes(LogLevel level)
    {
        foreach (ILogSink sink in sinks)
        {
            if (sink.Writes(level))
            {
                return true;
            }
        }

        return false;
    }

    public void Write(LogLevel level, string message)
    {
        foreach (ILogSink sink in sinks)
        {
            sink.Write(level, message);
        }
    }
}
