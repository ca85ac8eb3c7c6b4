namespace Pralix.Engine;

/// <summary>The size of the screen (the window's drawing area) in pixels; the host sets it.</summary>
public static class Screen
{
    /// <summary>The default size before a host sets one.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>The default size before a host sets one.</summary>
    public const int DefaultHeight = 720;

    /// <summary>Width in pixels.</summary>
    public static int width => World.Current.ScreenWidth;

    /// <summary>Height in pixels.</summary>
    public static int height => World.Current.ScreenHeight;
}
