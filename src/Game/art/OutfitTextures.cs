using Pralix.Engine;

namespace Pralix.Art;

/// <summary>The cloth of the uniforms: a soft weave, with thin vertical stripes for the pinstriped ones.</summary>
public static class OutfitTextures
{
    /// <summary>The cloth in white and grey, tinted by the uniform material's colour.</summary>
    public static Texture2D Cloth(UniformArt.Look look)
    {
        var t = new Texture2D(32, 32, "Cloth");
        for (int y = 0; y < t.Height; y++)
        {
            for (int x = 0; x < t.Width; x++)
            {
                float weave = 0.96f + 0.04f * FieldTextures.Hash(x, y, 11);
                Color c = new(look.Shirt.r * weave, look.Shirt.g * weave, look.Shirt.b * weave);
                if (look.Weave == UniformArt.Pattern.Pinstripe && x % 8 == 0)
                {
                    c = new Color(Mix(c.r, look.Trim.r, 0.7f), Mix(c.g, look.Trim.g, 0.7f), Mix(c.b, look.Trim.b, 0.7f));
                }

                t.SetPixel(x, y, c);
            }
        }

        t.Apply();
        return t;
    }

    /// <summary>The digits 0 to 9 in a row, white on clear, for the back numbers.</summary>
    public static Texture2D Digits() => DigitFont.Render("0123456789");

    private static float Mix(float a, float b, float t) => a + (b - a) * t;
}
