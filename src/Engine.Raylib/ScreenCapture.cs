using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>Saves what has been drawn this frame as a PNG file.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Reads the frame being drawn (call after drawing and before it is presented) and writes it to
    /// <paramref name="path"/> as PNG. Logs an error line and returns false when the file cannot be written.
    /// </summary>
    public static bool SavePng(string path)
    {
        Rlgl.DrawRenderBatchActive();
        Image image = RL.LoadImageFromScreen();
        try
        {
            byte[]? png = EncodePng(image);
            if (png == null)
            {
                Log.Error($"screenshot could not be encoded: {path}");
                return false;
            }

            File.WriteAllBytes(path, png);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"screenshot could not be written to {path}: {e.Message}");
            return false;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    // Encoding to memory lets any file name be used; writing through raylib picks the format by extension.
    private static unsafe byte[]? EncodePng(Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
        {
            data = RL.ExportImageToMemory(image, (sbyte*)type, &size);
        }

        if (data == null || size <= 0)
        {
            return null;
        }

        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            RL.MemFree(data);
        }
    }
}
