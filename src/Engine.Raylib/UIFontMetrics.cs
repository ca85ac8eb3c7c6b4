using Pralix.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>Measures the loaded text font once, so that labels lay out with the widths they are drawn with.</summary>
internal static class UIFontMetrics
{
    /// <summary>The advances of the first 256 characters of <paramref name="font"/>, as fractions of its size.</summary>
    public static unsafe UIFont Measure(Font font)
    {
        var advances = new float[256];
        float baseSize = Math.Max(1, font.BaseSize);
        for (int c = 32; c < 256; c++)
        {
            int index = RL.GetGlyphIndex(font, c);
            GlyphInfo glyph = font.Glyphs[index];
            float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
            advances[c] = advance / baseSize;
        }

        return new UIFont(advances);
    }
}
