using System.Diagnostics.CodeAnalysis;

namespace Pralix.Engine;

/// <summary>Writes log lines to standard error, prefixed with their level.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The log's own sink is where log lines reach the console.")]
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        string prefix = level switch
        {
            LogLevel.Warning => "warning: ",
            LogLevel.Error => "error: ",
            _ => "",
        };
        Console.Error.WriteLine(prefix + message);
    }
}
