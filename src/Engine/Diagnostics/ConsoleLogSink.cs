using System.Diagnostics.CodeAnalysis;

namespace Pralix.Engine;

/// <summary>Writes log lines of at least <see cref="Minimum"/> to standard error, prefixed with their level.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The log's own sink is where log lines reach the console.")]
public sealed class ConsoleLogSink : ILogSink
{
    /// <summary>A console sink that shows lines of <paramref name="minimum"/> and above (every line by default).</summary>
    public ConsoleLogSink(LogLevel minimum = LogLevel.Info)
    {
        Minimum = minimum;
    }

    /// <summary>The least serious level shown; lines below it are dropped.</summary>
    public LogLevel Minimum { get; }

    public bool Writes(LogLevel level) => level >= Minimum;

    public void Write(LogLevel level, string message)
    {
        if (level < Minimum)
        {
            return;
        }

        Console.Error.WriteLine(LogLevelPrefix.Of(level) + message);
    }
}
