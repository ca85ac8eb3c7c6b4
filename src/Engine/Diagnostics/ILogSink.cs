namespace Pralix.Engine;

/// <summary>Receives every line written through <see cref="Log"/>.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);

    /// <summary>Whether lines of <paramref name="level"/> are written anywhere; a caller may skip building a line that is not.</summary>
    bool Writes(LogLevel level) => true;
}
