using System.Globalization;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Art;

/// <summary>
/// The player portraits ("Player/" and a number) and team logos ("Logo/logo" and a number), drawn in code: a
/// ballplayer's head and shoulders in a cap and jersey whose colours and skin tone follow the number, and a
/// round club badge with a ring, a field colour and one of three emblems.
/// </summary>
public static class PortraitArt
{
    /// <summary>The images' size in pixels (square).</summary>
    public const int Size = 64;

    private static readonly Color[] Skins =
    {
        UIPalette.Hex(0xF1C7A5), UIPalette.Hex(0xD9A07A), UIPalette.Hex(0xB57A52), UIPalette.Hex(0x8A5636), UIPalette.Hex(0x6B3F27),
    };

    private static readonly Color[] Clubs =
    {
        UIPalette.Hex(0xD9484F), UIPalette.Hex(0x3C8CE7), UIPalette.Hex(0x43A85B), UIPalette.Hex(0xF4B63F),
        UIPalette.Hex(0x8E5BD6), UIPalette.Hex(0xE07B39), UIPalette.Hex(0x2AA7A0), UIPalette.Hex(0x5477B8),
    };

    /// <summary>Registers both factories with the resources of the current world.</summary>
    public static void Register()
    {
        Resources.RegisterPrefix<Texture2D>("Player/", Portrait);
        Resources.RegisterPrefix<Texture2D>("Logo/logo", Logo);
    }

    /// <summary>The portrait of number <paramref name="rest"/>, or none for a path that is not a number.</summary>
    public static Texture2D? Portrait(string rest)
    {
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            return null;
        }

        Color skin = Skins[n % Skins.Length];
        Color jersey = Clubs[n * 3 % Clubs.Length];
        Color cap = Clubs[(n * 5 + 1) % Clubs.Length];
        var image = new Texture2D(Size, Size, "Player/" + rest);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float fx = (x + 0.5f) / Size;
                float fy = (y + 0.5f) / Size;
                Color c = Color.clear;
                if (Ellipse(fx, fy, 0.5f, 1.02f, 0.44f, 0.3f))
                {
                    c = jersey;
                }

                if (Ellipse(fx, fy, 0.5f, 0.74f, 0.08f, 0.08f))
                {
                    c = skin;
                }

                if (Ellipse(fx, fy, 0.5f, 0.47f, 0.19f, 0.23f))
                {
                    c = skin;
                }

                if (fy < 0.36f && Ellipse(fx, fy, 0.5f, 0.36f, 0.21f, 0.2f))
                {
                    c = cap;
                }

                if (fy > 0.3f && fy < 0.36f && fx > 0.28f && fx < 0.86f)
                {
                    c = Shade(cap, 0.7f);
                }

                if (Ellipse(fx, fy, 0.42f, 0.49f, 0.025f, 0.03f) || Ellipse(fx, fy, 0.58f, 0.49f, 0.025f, 0.03f))
                {
                    c = UIPalette.Night;
                }

                image.SetPixel(x, y, c);
            }
        }

        image.Apply();
        return image;
    }

    /// <summary>The logo of number <paramref name="rest"/>, or none for a path that is not a number.</summary>
    public static Texture2D? Logo(string rest)
    {
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
        {
            return null;
        }

        Color field = Clubs[n % Clubs.Length];
        Color ring = Clubs[(n / Clubs.Length + n + 3) % Clubs.Length];
        int emblem = n / 2 % 3;
        var image = new Texture2D(Size, Size, "Logo/logo" + rest);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float fx = (x + 0.5f) / Size - 0.5f;
                float fy = 0.5f - (y + 0.5f) / Size;
                float r = MathF.Sqrt(fx * fx + fy * fy);
                Color c = Color.clear;
                if (r < 0.49f)
                {
                    c = r > 0.4f ? ring : r > 0.36f ? UIPalette.Cream : field;
                    if (r <= 0.36f && InEmblem(emblem, fx, fy))
                    {
                        c = UIPalette.Cream;
                    }
                }

                image.SetPixel(x, y, c);
            }
        }

        image.Apply();
        return image;
    }

    // A star, a diamond or a crossed pair of bats, centred.
    private static bool InEmblem(int emblem, float x, float y) => emblem switch
    {
        0 => InStar(x, y, 0.26f),
        1 => MathF.Abs(x) + MathF.Abs(y) < 0.22f && MathF.Abs(x) + MathF.Abs(y) > 0.12f,
        _ => MathF.Abs(x - y) < 0.05f && MathF.Abs(x + y) < 0.46f || MathF.Abs(x + y) < 0.05f && MathF.Abs(x - y) < 0.46f,
    };

    private static bool InStar(float x, float y, float radius)
    {
        float angle = MathF.Atan2(y, x) - MathF.PI / 2f;
        float sector = MathF.PI * 2f / 5f;
        float a = ((angle % sector) + sector) % sector - sector / 2f;
        float edge = radius * 0.45f / MathF.Cos(MathF.Min(MathF.Abs(a), sector / 2f) * 0.9f);
        float r = MathF.Sqrt(x * x + y * y);
        return r < edge + (radius - edge) * (1f - MathF.Abs(a) / (sector / 2f));
    }

    private static bool Ellipse(float x, float y, float cx, float cy, float rx, float ry)
    {
        float dx = (x - cx) / rx;
        float dy = (y - cy) / ry;
        return dx * dx + dy * dy <= 1f;
    }

    private static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);
}
