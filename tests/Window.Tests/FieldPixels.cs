namespace Pralix.Window.Tests;

/// <summary>What the field views look for in a screenshot: the colours of grass, sky, wall, dirt and uniforms, shares and counts of them in a box, and separate figures of one colour.</summary>
internal static class FieldPixels
{
    public static bool IsGrass((byte R, byte G, byte B) p) => p.G > 70 && p.G > p.R + 25 && p.G > p.B + 25;

    public static bool IsSky((byte R, byte G, byte B) p) => p.B > 170 && p.B > p.R + 15;

    public static bool IsWall((byte R, byte G, byte B) p) => p.G is > 25 and < 110 && p.G > p.R + 15 && p.B > p.R && p.R < 50;

    public static bool IsDirt((byte R, byte G, byte B) p) => p.R > 110 && p.R > p.G + 25 && p.G > p.B + 10;

    public static bool IsUniformBlue((byte R, byte G, byte B) p) => p.B > 90 && p.B > p.R + 50 && p.B > p.G + 25 && p.R < 90;

    public static bool IsUniformWhite((byte R, byte G, byte B) p) =>
        p.R > 170 && p.G > 170 && p.B > 165 && Math.Abs(p.R - p.B) < 30 && Math.Abs(p.R - p.G) < 20;

    public static double Share(PngImage image, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test) =>
        (double)Count(image, x0, y0, x1, y1, test) / Math.Max(1, (x1 - x0) * (y1 - y0));

    public static int Count(PngImage image, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if (test(image.Pixel(x, y)))
                {
                    n++;
                }
            }
        }

        return n;
    }

    /// <summary>The mean red channel of the pixels in the box, 0 to 255.</summary>
    public static double MeanRed(PngImage image, int x0, int y0, int x1, int y1)
    {
        long sum = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                sum += image.Pixel(x, y).R;
            }
        }

        return (double)sum / Math.Max(1, (x1 - x0) * (y1 - y0));
    }

    // The largest share of matching pixels in any one row between y0 and y1.
    public static double BestRow(PngImage image, int y0, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        double best = 0;
        for (int y = y0; y < y1; y++)
        {
            best = Math.Max(best, Share(image, 0, y, image.Width, y + 1, test));
        }

        return best;
    }

    public static int Colours(PngImage image)
    {
        var seen = new HashSet<int>();
        for (int y = 0; y < image.Height; y += 3)
        {
            for (int x = 0; x < image.Width; x += 3)
            {
                (byte r, byte g, byte b) = image.Pixel(x, y);
                seen.Add((r >> 3 << 10) | (g >> 3 << 5) | (b >> 3));
            }
        }

        return seen.Count;
    }

    // Separate groups of matching pixels in rows y0..y1, found on a grid of 4-pixel cells that hold at least
    // two matches; a group must hold at least two cells, so single specks do not count.
    public static int Clusters(PngImage image, int y0, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        const int cell = 4;
        int cols = image.Width / cell, rows = (y1 - y0) / cell;
        var marked = new bool[cols, rows];
        for (int cy = 0; cy < rows; cy++)
        {
            for (int cx = 0; cx < cols; cx++)
            {
                marked[cx, cy] = Count(image, cx * cell, y0 + cy * cell, cx * cell + cell, y0 + cy * cell + cell, test) >= 2;
            }
        }

        int groups = 0;
        var stack = new Stack<(int, int)>();
        for (int cy = 0; cy < rows; cy++)
        {
            for (int cx = 0; cx < cols; cx++)
            {
                if (!marked[cx, cy])
                {
                    continue;
                }

                int size = 0;
                marked[cx, cy] = false;
                stack.Push((cx, cy));
                while (stack.Count > 0)
                {
                    (int x, int y) = stack.Pop();
                    size++;
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx >= 0 && ny >= 0 && nx < cols && ny < rows && marked[nx, ny])
                            {
                                marked[nx, ny] = false;
                                stack.Push((nx, ny));
                            }
                        }
                    }
                }

                if (size >= 2)
                {
                    groups++;
                }
            }
        }

        return groups;
    }
}
