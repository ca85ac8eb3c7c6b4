namespace Pralix.Window.Tests;

/// <summary>Colour look-ups in a screenshot: where a colour lies, how close two colours are.</summary>
internal static class ScreenshotPixels
{
    /// <summary>The smallest rectangle holding every pixel that matches; fails when fewer than 100 do.</summary>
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

    public static bool Near((byte R, byte G, byte B) p, (byte R, byte G, byte B) c, int tolerance) =>
        Math.Abs(p.R - c.R) <= tolerance && Math.Abs(p.G - c.G) <= tolerance && Math.Abs(p.B - c.B) <= tolerance;

    public static (byte, byte, byte) Rgb(Pralix.Engine.Color c) =>
        ((byte)MathF.Round(c.r * 255f), (byte)MathF.Round(c.g * 255f), (byte)MathF.Round(c.b * 255f));
}
