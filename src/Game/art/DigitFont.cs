using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// Block digits five cells high and three wide, for the numbers on the backs of uniforms and the distances on the
/// outfield wall: drawn white on transparent, so a material's colour tints them.
/// </summary>
public static class DigitFont
{
    // Each digit as five rows of three bits, top row first.
    private static readonly int[][] Glyphs =
    {
        new[] { 7, 5, 5, 5, 7 }, new[] { 2, 6, 2, 2, 7 }, new[] { 7, 1, 7, 4, 7 }, new[] { 7, 1, 7, 1, 7 },
        new[] { 5, 5, 7, 1, 1 }, new[] { 7, 4, 7, 1, 7 }, new[] { 7, 4, 7, 5, 7 }, new[] { 7, 1, 2, 2, 2 },
        new[] { 7, 5, 7, 5, 7 }, new[] { 7, 5, 7, 1, 7 },
    };

    private const int Cell = 4;

    /// <summary>The digits of <paramref name="text"/> (other characters leave a gap) as an image.</summary>
    public static Texture2D Render(string text)
    {
        int width = Math.Max(1, text.Length) * 4 * Cell + Cell;
        var image = new Texture2D(width, 7 * Cell, "Digits " + text) { repeat = false };
        for (int i = 0; i < text.Length; i++)
        {
            int digit = text[i] - '0';
            if (digit is < 0 or > 9)
            {
                continue;
            }

            for (int row = 0; row < 5; row++)
            {
                for (int column = 0; column < 3; column++)
                {
                    if ((Glyphs[digit][row] & (4 >> column)) != 0)
                    {
                        Fill(image, Cell + (i * 4 + column) * Cell, Cell + row * Cell);
                    }
                }
            }
        }

        image.Apply();
        return image;
    }

    private static void Fill(Texture2D image, int left, int top)
    {
        for (int y = top; y < top + Cell; y++)
        {
            for (int x = left; x < left + Cell; x++)
            {
                image.SetPixel(x, y, Color.white);
            }
        }
    }
}
