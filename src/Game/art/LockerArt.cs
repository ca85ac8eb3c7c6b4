using System.Globalization;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Art;

/// <summary>
/// The locker's pictures, drawn in code: a jersey for each uniform ("Clothes/" and its art number) in the club
/// colours of that number, and a bat for each bat ("Bat/bat" and its art number) in its wood or metal tone.
/// </summary>
public static class LockerArt
{
    private const int Size = 128;

    private static readonly Color[] Jerseys =
    {
        UIPalette.Hex(0xF4F1E8), UIPalette.Hex(0xD9484F), UIPalette.Hex(0x3C8CE7), UIPalette.Hex(0x43A85B), UIPalette.Hex(0xF4B63F),
        UIPalette.Hex(0x8E5BD6), UIPalette.Hex(0xE07B39), UIPalette.Hex(0x2AA7A0), UIPalette.Hex(0x5477B8), UIPalette.Hex(0x2B2F3A),
        UIPalette.Hex(0xB83A6B), UIPalette.Hex(0x7A8B99),
    };

    private static readonly Color[] Woods =
    {
        UIPalette.Hex(0xC89B62), UIPalette.Hex(0x8B5A2B), UIPalette.Hex(0xE3C9A0), UIPalette.Hex(0x5C3A1E), UIPalette.Hex(0xB0B8C4),
        UIPalette.Hex(0xD4AF37), UIPalette.Hex(0x3A3F4A), UIPalette.Hex(0xA0522D), UIPalette.Hex(0xE8E1D0), UIPalette.Hex(0xC0392B),
        UIPalette.Hex(0x2E86C1), UIPalette.Hex(0x1E8449),
    };

    /// <summary>Registers both factories with the resources of the current world.</summary>
    public static void Register()
    {
        Resources.RegisterPrefix<Texture2D>("Clothes/", Jersey);
        Resources.RegisterPrefix<Texture2D>("Bat/bat", Bat);
    }

    /// <summary>The jersey of art number <paramref name="rest"/>, or none for a path that is not a number.</summary>
    public static Texture2D? Jersey(string rest)
    {
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            return null;
        }

        Color body = Jerseys[n % Jerseys.Length];
        Color trim = Jerseys[(n + 5) % Jerseys.Length];
        var image = new Texture2D(Size, Size, "Clothes/" + rest);
        Paint(image, (fx, fy) =>
        {
            bool torso = fx > 0.28f && fx < 0.72f && fy > 0.2f && fy < 0.92f;
            bool sleeves = fy > 0.2f && fy < 0.42f && fx > 0.1f && fx < 0.9f && fy - 0.2f < (0.5f - MathF.Abs(fx - 0.5f)) * 0.9f + 0.04f;
            bool collar = fy < 0.28f && MathF.Abs(fx - 0.5f) < 0.1f - (fy - 0.2f);
            if (collar)
            {
                return Color.clear;
            }

            if (torso || sleeves)
            {
                bool stripe = MathF.Abs(fx - 0.5f) < 0.02f || (fy > 0.86f && torso) || (sleeves && !torso && (fx < 0.16f || fx > 0.84f));
                return stripe ? trim : body;
            }

            return Color.clear;
        });
        return image;
    }

    /// <summary>The bat of art number <paramref name="rest"/>, or none for a path that is not a number.</summary>
    public static Texture2D? Bat(string rest)
    {
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            return null;
        }

        Color wood = Woods[n % Woods.Length];
        Color grip = UIPalette.Hex(0x1B1F2A);
        var image = new Texture2D(Size, Size, "Bat/bat" + rest);
        Paint(image, (fx, fy) =>
        {
            // Barrel at the top, tapering to the handle and the knob at the bottom.
            float half = fy < 0.55f ? 0.085f - fy * 0.03f : 0.07f - (fy - 0.55f) * 0.1f;
            bool knob = fy > 0.9f && fy < 0.95f && MathF.Abs(fx - 0.5f) < 0.06f;
            if (knob)
            {
                return grip;
            }

            if (fy > 0.06f && fy <= 0.9f && MathF.Abs(fx - 0.5f) < half)
            {
                return fy > 0.72f ? grip : wood;
            }

            return Color.clear;
        });
        return image;
    }

    private static void Paint(Texture2D image, Func<float, float, Color> colour)
    {
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                image.SetPixel(x, y, colour((x + 0.5f) / Size, (y + 0.5f) / Size));
            }
        }

        image.Apply();
    }
}
