using Pralix.Engine;

namespace Pralix.Bench;

/// <summary>A log that drops every line, so benchmarks measure the work and not the writing of log lines.</summary>
internal sealed class SilentLog : ILogSink
{
    public bool Writes(LogLevel level) => false;

    public void Write(LogLevel level, string message)
    {
    }
}
