using System.Buffers;

namespace Pralix.Engine;

/// <summary>
/// A buffer for a <see cref="System.Text.Json.Utf8JsonWriter"/> that passes what is written on to a stream. Its one
/// array is borrowed from the shared pool and given back on dispose, so writing a file of long texts leaves nothing
/// for the collector; the array is only as large as the longest single value asks.
/// </summary>
internal sealed class PooledStreamWriter : IBufferWriter<byte>, IDisposable
{
    private const int MinimumSize = 16 * 1024;

    private readonly Stream stream;
    private byte[] buffer;
    private int written;

    public PooledStreamWriter(Stream stream)
    {
        this.stream = stream;
        buffer = ArrayPool<byte>.Shared.Rent(MinimumSize);
    }

    public void Advance(int count) => written += count;

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        // Reserve first: it may replace the array.
        int start = Reserve(sizeHint);
        return buffer.AsMemory(start);
    }

    public Span<byte> GetSpan(int sizeHint = 0)
    {
        int start = Reserve(sizeHint);
        return buffer.AsSpan(start);
    }

    /// <summary>Writes out everything buffered so far.</summary>
    public void Flush()
    {
        stream.Write(buffer, 0, written);
        written = 0;
    }

    public void Dispose()
    {
        ArrayPool<byte>.Shared.Return(buffer);
        buffer = Array.Empty<byte>();
    }

    // Makes room for at least sizeHint bytes (at least one) after what is written; returns where it starts.
    private int Reserve(int sizeHint)
    {
        int needed = Math.Max(sizeHint, 1);
        if (buffer.Length - written >= needed)
        {
            return written;
        }

        Flush();
        if (buffer.Length < needed)
        {
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = ArrayPool<byte>.Shared.Rent(needed);
        }

        return 0;
    }
}
