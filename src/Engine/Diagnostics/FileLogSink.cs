using System.Globalization;
using System.Text;

namespace Pralix.Engine;

/// <summary>
/// Writes every log line, with the device's local time and its level, to a file. Opening it keeps the previous
/// run's file as "&lt;name&gt;.1" (replacing the one before that), so a log always covers the last two runs.
/// Each line is flushed as it is written: the file is complete even when the process is ended abruptly.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>The log's file name in the data folder.</summary>
    public const string FileName = "pralix.log";

    private readonly StreamWriter writer;
    private bool broken;

    private FileLogSink(StreamWriter writer, string path)
    {
        this.writer = writer;
        Path = path;
    }

    /// <summary>The full path of the file written.</summary>
    public string Path { get; }

    /// <summary>
    /// Opens "pralix.log" in <paramref name="directory"/> (created when missing), after moving the previous run's
    /// file to "pralix.log.1". Null, with <paramref name="problem"/> saying why, when the file cannot be written.
    /// </summary>
    public static FileLogSink? Open(string directory, out string? problem)
    {
        string path = System.IO.Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            if (File.Exists(path))
            {
                File.Move(path, path + ".1", overwrite: true);
            }

            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            problem = null;
            return new FileLogSink(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true }, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (broken)
        {
            return;
        }

        try
        {
            writer.WriteLine(DeviceClock.LocalNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + " "
                + LogLevelPrefix.Of(level) + message);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk must not stop the game; the console still has the warnings and errors.
            broken = true;
        }
    }

    public void Dispose() => writer.Dispose();
}
