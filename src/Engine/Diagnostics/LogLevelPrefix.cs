namespace Pralix.Engine;

/// <summary>The text a written log line starts with for its level ("warning: ", "error: ", nothing for information).</summary>
internal static class LogLevelPrefix
{
    public static string Of(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        _ => "",
    };
}
