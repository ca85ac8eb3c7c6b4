using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Raylib's own log lines, routed into the engine log. While the window opens, the window library's errors are
/// held back: when it then reports that it could not start, raylib would go on and crash inside its native code,
/// so the process says why in one line and ends with <see cref="ExitCodes.NoDisplay"/> there and then.
/// </summary>
internal static unsafe partial class WindowLibraryLog
{
    private const int MessageCapacity = 1024;

    // What raylib says, as a warning, just before it goes on without a window (and crashes).
    private static readonly string[] StartFailures = { "GLFW: Failed to initialize GLFW", "GLFW: Failed to initialize Window" };

    private static bool installed;
    private static bool opening;
    private static string? libraryError;

    /// <summary>Routes raylib's log lines into the engine log (once per process).</summary>
    public static void Install()
    {
        if (!installed)
        {
            installed = true;
            RL.SetTraceLogCallback(&OnLine);
        }
    }

    /// <summary>Marks the start of <c>InitWindow</c>: a start failure of the window library ends the process.</summary>
    public static void BeginOpening()
    {
        opening = true;
        libraryError = null;
    }

    /// <summary>Marks the end of <c>InitWindow</c>.</summary>
    public static void EndOpening() => opening = false;

    /// <summary>The one line said when the window library cannot start, from what it reported.</summary>
    internal static string StartFailureLine(string failure, string? libraryError, string? display)
    {
        string what = failure.EndsWith("Window", StringComparison.Ordinal)
            ? "the window could not be opened (the game needs OpenGL 3.3)"
            : $"the window library could not connect to display '{display}'";
        return libraryError != null ? what + ": " + libraryError : what;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnLine(int level, sbyte* format, sbyte* args)
    {
        string message = Format(format, args);
        if (opening && message.StartsWith("GLFW: Error:", StringComparison.Ordinal))
        {
            int description = message.IndexOf("Description: ", StringComparison.Ordinal);
            libraryError = description >= 0 ? message[(description + "Description: ".Length)..] : message;
            return;
        }

        if (opening && Array.IndexOf(StartFailures, message) >= 0)
        {
            Log.Error(StartFailureLine(message, libraryError, Environment.GetEnvironmentVariable("DISPLAY")));
            Environment.Exit(ExitCodes.NoDisplay);
        }

        switch ((TraceLogLevel)level)
        {
            case TraceLogLevel.Error or TraceLogLevel.Fatal: Log.Error("raylib: " + message); break;
            case TraceLogLevel.Warning: Log.Warning("raylib: " + message); break;
            default: Log.Info("raylib: " + message); break;
        }
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        byte* buffer = stackalloc byte[MessageCapacity];
        try
        {
            int length = VsNPrintF(buffer, MessageCapacity, format, args);
            if (length >= 0)
            {
                return Encoding.UTF8.GetString(buffer, Math.Min(length, MessageCapacity - 1));
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's formatter the line keeps its placeholders.
        }

        return Marshal.PtrToStringUTF8((IntPtr)format) ?? "";
    }

    [LibraryImport("libc.so.6", EntryPoint = "vsnprintf")]
    private static partial int VsNPrintF(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
