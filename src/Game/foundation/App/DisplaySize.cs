namespace Pralix.Foundation;

/// <summary>
/// The size of the game's window in pixels, which the screen metrics are computed from. The launcher sets it
/// when the window opens; headless runs keep the default or set their own.
/// </summary>
public static class DisplaySize
{
    /// <summary>The size a headless run assumes.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>The size a headless run assumes.</summary>
    public const int DefaultHeight = 720;

    /// <summary>Window width in pixels.</summary>
    public static int Width { get; private set; } = DefaultWidth;

    /// <summary>Window height in pixels.</summary>
    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>Sets the window size; a size below one pixel is kept at one so the metrics never divide by zero.</summary>
    public static void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
