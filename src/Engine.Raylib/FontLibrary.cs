using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The text font: DejaVu Sans, shipped inside this assembly, rasterised once when the window opens.
/// When it cannot be read or rasterised, Raylib's built-in font stands in and one warning is logged.
/// </summary>
public static class FontLibrary
{
    /// <summary>The pixel size the glyphs are rasterised at; text drawn larger is scaled with filtering.</summary>
    public const int BaseSize = 48;

    private const string ResourceName = "Fonts/DejaVuSans.ttf";

    private static Font font;
    private static bool ownsFont;

    /// <summary>The font to draw text with (valid only while the window is open).</summary>
    public static Font Main => font;

    /// <summary>True when the bundled font loaded; false when the built-in fallback is in use.</summary>
    public static bool IsBundledFont => ownsFont;

    /// <summary>Loads the bundled font; call once after the window exists.</summary>
    public static void Load()
    {
        byte[]? data = ReadBundledFont();
        if (data != null && TryRasterise(data, out Font loaded))
        {
            font = loaded;
            ownsFont = true;
            return;
        }

        Log.Warning("text font could not be loaded; using the built-in font");
        font = RL.GetFontDefault();
        ownsFont = false;
    }

    /// <summary>Frees the font's texture; call before the window closes.</summary>
    public static void Unload()
    {
        if (ownsFont)
        {
            RL.UnloadFont(font);
            ownsFont = false;
        }

        font = default;
    }

    private static byte[]? ReadBundledFont()
    {
        using Stream? stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(ResourceName);
        if (stream == null)
        {
            return null;
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static bool TryRasterise(byte[] data, out Font loaded)
    {
        int[] codepoints = Codepoints();
        loaded = RL.LoadFontFromMemory(".ttf", data, BaseSize, codepoints, codepoints.Length);
        if (loaded.GlyphCount == 0 || loaded.Texture.Id == 0 || loaded.Texture.Id == RL.GetFontDefault().Texture.Id)
        {
            return false;
        }

        RL.SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
        return true;
    }

    // Printable ASCII and Latin-1: enough for every text the game shows, small enough for one atlas.
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++)
        {
            list.Add(c);
        }

        for (int c = 160; c <= 255; c++)
        {
            list.Add(c);
        }

        return list.ToArray();
    }
}
