using System.Globalization;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Art;

/// <summary>
/// The player portraits "Player/1" to "Player/40": a head-and-shoulders figure in cap and jersey over a soft
/// backdrop, the skin tone, jersey colour and cap picked by the portrait number so neighbouring numbers differ.
/// </summary>
public static class PlayerPortraits
{
    /// <summary>The resource prefix of the portraits.</summary>
    public const string Prefix = "Player/";

    /// <summary>The portraits' size in pixels.</summary>
    public const int Size = 96;

    private static readonly Color[] Skins =
    {
        UIPalette.Hex(0xF1C8A0), UIPalette.Hex(0xD9A06E), UIPalette.Hex(0xA8704A), UIPalette.Hex(0x6E4630),
    };

    private static readonly Color[] Jerseys =
    {
        UIPalette.Hex(0xC83A3A), UIPalette.Hex(0x2F6FD0), UIPalette.Hex(0x2E9A55), UIPalette.Hex(0x7A4BC2), UIPalette.Hex(0xE08A2A),
    };

    private static readonly Color Backdrop = UIPalette.Hex(0x3E5F9E);
    private static readonly Color BackdropLow = UIPalette.Hex(0x22365F);
    private static readonly Color Cap = UIPalette.Hex(0x16213D);

    /// <summary>Registers the portrait factory in the current world's resources.</summary>
    public static void Register() => Resources.RegisterPrefix(Prefix, Portrait);

    /// <summary>Portrait <paramref name="number"/> ("1" to "40"); null for anything else.</summary>
    public static Texture2D? Portrait(string number)
    {
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > 40)
        {
            return null;
        }

        Color skin = Skins[n % Skins.Length];
        Color jersey = Jerseys[n * 3 % Jerseys.Length];
        var image = new Texture2D(Size, Size, Prefix + number);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                image.SetPixel(x, y, PixelAt(x + 0.5f, y + 0.5f, skin, jersey));
            }
        }

        image.Apply();
        return image;
    }

    // y grows downwards. Shoulders, neck, head, cap crown and brim, in back-to-front order.
    private static Color PixelAt(float x, float y, Color skin, Color jersey)
    {
        Color c = Mix(Backdrop, BackdropLow, y / Size);
        if (Ellipse(x, y, 48f, 104f, 40f, 28f))
        {
            c = jersey;
            if (MathF.Abs(x - 48f) < 7f && y < 84f)
            {
                c = Mix(jersey, Color.white, 0.8f);
            }
        }

        if (MathF.Abs(x - 48f) < 8f && y > 56f && y < 80f)
        {
            c = Shade(skin, 0.85f);
        }

        if (Ellipse(x, y, 48f, 46f, 19f, 22f))
        {
            c = skin;
            if (Ellipse(x, y, 41f, 46f, 2f, 2.2f) || Ellipse(x, y, 55f, 46f, 2f, 2.2f))
            {
                c = Cap;
            }
        }

        if (y < 38f && Ellipse(x, y, 48f, 38f, 21f, 17f))
        {
            c = Cap;
        }

        if (y >= 34f && y < 40f && x > 40f && x < 74f)
        {
            c = Shade(Cap, 1.4f);
        }

        return c;
    }

    private static bool Ellipse(float x, float y, float cx, float cy, float rx, float ry)
    {
        float dx = (x - cx) / rx;
        float dy = (y - cy) / ry;
        return dx * dx + dy * dy <= 1f;
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    private static Color Shade(Color c, float f) => new(Math.Min(1f, c.r * f), Math.Min(1f, c.g * f), Math.Min(1f, c.b * f), c.a);
}
