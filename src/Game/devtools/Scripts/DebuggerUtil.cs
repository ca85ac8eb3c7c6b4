using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>
/// The log behind a level filter: each call writes only while <see cref="DEBUG_LEVEL"/> is at most the call's
/// own level, so the default <see cref="DebugLevel.ERROR"/> lets only errors and fatal lines through.
/// </summary>
public static class DebuggerUtil
{
    /// <summary>How much the filter lets through; lower is more.</summary>
    public enum DebugLevel
    {
        ALL = 0,
        DEBUG = 1,
        INFO = 2,
        WARN = 3,
        EXCEPTION = 4,
        ERROR = 5,
        FATAL = 6,
        OFF = 100,
    }

    /// <summary>The current world's filter level.</summary>
    public static DebugLevel DEBUG_LEVEL
    {
        get => World.Current.GetState<DebugLevelState>().Level;
        set => World.Current.GetState<DebugLevelState>().Level = value;
    }

    public static void Log(object message) => Log(message, null);

    public static void Log(object message, object? context) => Write(DebugLevel.DEBUG, LogLevel.Info, message, context);

    public static void LogInfo(object message) => LogInfo(message, null);

    public static void LogInfo(object message, object? context) => Write(DebugLevel.INFO, LogLevel.Info, message, context);

    public static void LogWarning(object message) => LogWarning(message, null);

    public static void LogWarning(object message, object? context) => Write(DebugLevel.WARN, LogLevel.Warning, message, context);

    public static void LogException(Exception exception) => LogException(exception, null);

    public static void LogException(Exception exception, object? context) =>
        Write(DebugLevel.EXCEPTION, LogLevel.Error, exception, context);

    public static void LogError(object message) => LogError(message, null);

    public static void LogError(object message, object? context) => Write(DebugLevel.ERROR, LogLevel.Error, message, context);

    public static void LogFatal(object message) => LogFatal(message, null);

    public static void LogFatal(object message, object? context) => Write(DebugLevel.FATAL, LogLevel.Error, message, context);

    private static void Write(DebugLevel level, LogLevel line, object message, object? context)
    {
        if (DEBUG_LEVEL > level)
        {
            return;
        }

        string text = Convert.ToString(message, System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
        if (context is EngineObject named)
        {
            text += " (" + named.Name + ")";
        }

        Engine.Log.Sink.Write(line, text);
    }

    private sealed class DebugLevelState
    {
        public DebugLevel Level = DebugLevel.ERROR;
    }
}
