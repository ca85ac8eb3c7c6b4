/*
 * Checks the one-pixel-wide backdrop image by sampling single rows from the sky down to the grass.
 * The image is built once and shared, and the tests only read it. Heights are given in UI units
 * and turned into rows by At, then compared with palette colours turned into bytes.
 */
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Game.Tests.Art;

public class NightBackdropTests
{
    private const int GrassHeight = 90;

    private static readonly Texture2D Image = NightBackdrop.Image(GrassHeight, bands: 6, bandStep: 40, bandAlpha: 0.08f, chalkAlpha: 0.3f);

    // The row at a height in UI units (0 at the screen's centre, y up).
    private static (byte R, byte G, byte B, byte A) At(float y)
    {
        // Row 0 is the top of the screen and rows run downward, so y must stay above the bottom
        // edge: exactly −manualHeight / 2 would land one row past the end.
        int row = (int)((UIRoot.manualHeight / 2f - y) * NightBackdrop.RowsPerUnit);
        int i = row * 4;
        return (Image.Pixels[i], Image.Pixels[i + 1], Image.Pixels[i + 2], Image.Pixels[i + 3]);
    }

    /// <summary>
    /// The alpha is fixed at 255 and the colour's own is ignored, as the finished image is opaque.
    /// </summary>
    private static (byte, byte, byte, byte) Bytes(Color c) =>
        ((byte)MathF.Round(c.r * 255f), (byte)MathF.Round(c.g * 255f), (byte)MathF.Round(c.b * 255f), 255);

    [Fact]
    public void The_image_is_opaque_sky_over_brightening_bands_over_grass_with_its_stripe_and_chalk()
    {
        Assert.Equal(1, Image.Width);
        Assert.Equal(UIRoot.manualHeight * NightBackdrop.RowsPerUnit, Image.Height);
        for (int i = 3; i < Image.Pixels.Length; i += 4)
        {
            Assert.Equal(255, Image.Pixels[i]);
        }

        float grassTop = -UIRoot.manualHeight / 2f + GrassHeight;
        Assert.Equal(Bytes(UIPalette.Night), At(239.9f));
        // Six bands of 40 units reach 240 above the grass, so half a unit higher is bare sky.
        Assert.Equal(Bytes(UIPalette.Night), At(grassTop + 240.5f));

        // Each band more lies over the rows nearer the grass, so the sky brightens step by step toward it.
        int previous = 0;
        // Samples run down the middle of each band, from 220 units above the grass for band 6 to
        // 20 for band 1.
        for (int band = 6; band >= 1; band--)
        {
            (byte r, byte g, byte b, _) = At(grassTop + band * 40f - 20f);
            int brightness = r + g + b;
            Assert.True(brightness > previous, $"band {band} is no brighter than the one above it");
            previous = brightness;
        }

        Assert.Equal(Bytes(NightBackdrop.Grass), At(grassTop - 5f));
        Assert.Equal(Bytes(NightBackdrop.Stripe), At(grassTop - GrassHeight / 2f));
        (byte cr, byte cg, byte cb, _) = At(grassTop - 0.6f);
        Assert.True(cr > 0x1E + 20 && cg > 0x5A + 20 && cb > 0x33 + 20, "the chalk line does not lighten the grass");
    }
}
