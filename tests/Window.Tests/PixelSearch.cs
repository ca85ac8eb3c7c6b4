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
