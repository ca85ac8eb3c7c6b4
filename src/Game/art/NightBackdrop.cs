using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Art;

/// <summary>
/// The night backdrop behind the front end and the loading screen: a dark sky that brightens toward the stands
/// in overlapping see-through bands, as under stadium lights, over a strip of grass with a mown stripe and a
/// chalk line on its top. Everything in it runs across the whole width, so it is one image a pixel wide, its
/// rows blended here once the way the layers would blend on screen, and drawn as one opaque widget.
/// </summary>
public static class NightBackdrop
{
    /// <summary>The image's rows per UI unit (a fine grid, so every band edge falls between rows).</summary>
    public const int RowsPerUnit = 4;

    /// <summary>The backdrop's width in UI units, wider than any screen.</summary>
    public const int Width = 2400;

    /// <summary>The glow bands' colour (faded by their alpha).</summary>
    public static readonly Color GlowColour = UIPalette.Hex(0x2A4478);

    /// <summary>The grass colour.</summary>
    public static readonly Color Grass = UIPalette.Hex(0x1E5A33);

    /// <summary>The mown stripe's colour.</summary>
    public static readonly Color Stripe = UIPalette.Hex(0x236640);

    /// <summary>The chalk line's colour (faded by its alpha).</summary>
    public static readonly Color Chalk = UIPalette.Hex(0xF6EEDC);

    /// <summary>
    /// Adds the backdrop under <paramref name="parent"/> at widget depth 0, covering the screen's height: grass
    /// <paramref name="grassHeight"/> units high, <paramref name="bands"/> glow bands above it, the n-th
    /// n × <paramref name="bandStep"/> units high, each of alpha <paramref name="bandAlpha"/>, and a chalk line
    /// of alpha <paramref name="chalkAlpha"/>.
    /// </summary>
    public static UITexture Add(Transform parent, int grassHeight, int bands, int bandStep, float bandAlpha, float chalkAlpha)
    {
        var go = new GameObject("Night Backdrop");
        go.transform.SetParent(parent, worldPositionStays: false);
        UITexture widget = go.AddComponent<UITexture>();
        widget.SetSize(Width, UIRoot.manualHeight);
        widget.depth = 0;
        widget.mainTexture = Image(grassHeight, bands, bandStep, bandAlpha, chalkAlpha);
        return widget;
    }

    /// <summary>The backdrop's image: one pixel wide, <see cref="RowsPerUnit"/> rows per unit of the screen's height.</summary>
    public static Texture2D Image(int grassHeight, int bands, int bandStep, float bandAlpha, float chalkAlpha)
    {
        int rows = UIRoot.manualHeight * RowsPerUnit;
        var image = new Texture2D(1, rows, "Night Backdrop") { repeat = false, smooth = false };
        float grassTop = -UIRoot.manualHeight / 2f + grassHeight;
        for (int row = 0; row < rows; row++)
        {
            float y = UIRoot.manualHeight / 2f - (row + 0.5f) / RowsPerUnit;
            Rgb c = Rgb.Of(UIPalette.Night);
            for (int i = 1; i <= bands; i++)
            {
                float height = i * bandStep;
                if (Inside(y, grassTop + height / 2f, height))
                {
                    c = c.Under(GlowColour, bandAlpha);
                }
            }

            if (Inside(y, grassTop - grassHeight / 2f, grassHeight))
            {
                c = Rgb.Of(Grass);
            }

            if (Inside(y, grassTop - grassHeight / 2f, grassHeight / 3))
            {
                c = Rgb.Of(Stripe);
            }

            if (Inside(y, grassTop, 3f))
            {
                c = c.Under(Chalk, chalkAlpha);
            }

            int at = row * 4;
            image.Pixels[at] = c.R;
            image.Pixels[at + 1] = c.G;
            image.Pixels[at + 2] = c.B;
            image.Pixels[at + 3] = 255;
        }

        image.Apply();
        return image;
    }

    private static bool Inside(float y, float centre, float height) => y > centre - height / 2f && y < centre + height / 2f;

    // A colour in the screen's bytes. Blending rounds each of its two terms to a byte, as the software
    // rasteriser does, so the image matches the layers it replaces.
    private readonly record struct Rgb(byte R, byte G, byte B)
    {
        public static Rgb Of(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b));

        public Rgb Under(Color over, float alpha)
        {
            int a = ToByte(alpha);
            Rgb o = Of(over);
            return new Rgb(Blend(o.R, R, a), Blend(o.G, G, a), Blend(o.B, B, a));
        }

        private static byte Blend(byte source, byte destination, int alpha) =>
            (byte)Math.Min(255, Scale(source, alpha) + Scale(destination, 255 - alpha));

        private static int Scale(int value, int by) => (value * by + 127) / 255;

        private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
    }
}
