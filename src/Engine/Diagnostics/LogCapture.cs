namespace Pralix.Engine;

/// <summary>A scope that captures the log and restores the previous sink when disposed.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly ILogSink previous;

    internal LogCapture(ILogSink previous)
    {
        this.previous = previous;
        Log.Sink = Sink;
    }

    public CapturingLogSink Sink { get; } = new();

    public IEnumerable<string> Messages => Sink.Messages;

    public IEnumerable<string> Errors => Sink.Errors;

    public void Dispose() => Log.Sink = previous;
}
