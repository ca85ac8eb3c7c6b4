namespace Pralix.Window.Tests;

/// <summary>Finding colours in a screenshot: the box around every matching pixel, a count in a box, a near match.</summary>
internal static class PixelSearch
{
    /// <summary>The box around every pixel that matches; fails the test when fewer than 100 do.</summary>
    public static (int Left, int Top, int Right, int Bottom) Bounds(PngImage image, Func<(byte R, byte G, byte B), bool> match)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1, count = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (match(image.Pixel(x, y)))
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                    count++;
                }
            }
        }

        Assert.True(count > 100, "the colour was not found in the screenshot");
        return (left, top, right, bottom);
    }

    /// <summary>How many pixels in the box (edges included, cut to the image) match.</summary>
    public static int Count(PngImage image, int left, int top, int right, int bottom, Func<(byte R, byte G, byte B), bool> match)
    {
        int count = 0;
        for (int y = Math.Max(0, top); y <= Math.Min(image.Height - 1, bottom); y++)
        {
            for (int x = Math.Max(0, left); x <= Math.Min(image.Width - 1, right); x++)
            {
                if (match(image.Pixel(x, y)))
                {
                    count++;
                }
            }
        }

        return count;
    }

    public static bool Near((byte R, byte G, byte B) p, (byte R, byte G, byte B) c, int tolerance) =>
        Math.Abs(p.R - c.R) <= tolerance && Math.Abs(p.G - c.G) <= tolerance && Math.Abs(p.B - c.B) <= tolerance;

    /// <summary>
    /// Fails the test unless the pixel at (<paramref name="x"/>, <paramref name="y"/>), in UI units from the screen
    /// centre (480 units high), is within <paramref name="tolerance"/> of <paramref name="colour"/> on each channel.
    /// </summary>
    public static void AssertColourAt(PngImage image, float x, float y, Pralix.Engine.Color colour, string what, int tolerance)
    {
        (byte r, byte g, byte b) = image.Pixel(PixelX(image, x), PixelY(image, y));
        (byte, byte, byte) expected = Rgb(colour);
        Assert.True(Near((r, g, b), expected, tolerance), $"{what}: expected about {expected} at ({x}, {y}), found ({r}, {g}, {b})");
    }

    /// <summary>The pixel column of a UI x from the screen centre.</summary>
    public static int PixelX(PngImage image, float x) => (int)MathF.Round(image.Width / 2f + x * image.Height / 480f);

    /// <summary>The pixel row of a UI y from the screen centre (UI y grows upwards).</summary>
    public static int PixelY(PngImage image, float y) => (int)MathF.Round(image.Height / 2f - y * image.Height / 480f);

    /// <summary>A palette colour as the 8-bit channels a screenshot holds.</summary>
    public static (byte, byte, byte) Rgb(Pralix.Engine.Color c) =>
        ((byte)MathF.Round(c.r * 255f), (byte)MathF.Round(c.g * 255f), (byte)MathF.Round(c.b * 255f));

    /// <summary>The pixel rectangle a rectangle of UI units covers in a window of that size.</summary>
    public static (int Left, int Top, int Right, int Bottom) Pixels(Pralix.Engine.UI.UIRect clip, int width, int height)
    {
        float pixelsPerUnit = height / 480f;
        return (
            (int)MathF.Round(width / 2f + clip.XMin * pixelsPerUnit),
            (int)MathF.Round(height / 2f - clip.YMax * pixelsPerUnit),
            (int)MathF.Round(width / 2f + clip.XMax * pixelsPerUnit) - 1,
            (int)MathF.Round(height / 2f - clip.YMin * pixelsPerUnit) - 1);
    }
}
