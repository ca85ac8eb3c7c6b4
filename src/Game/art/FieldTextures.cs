using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// The stadium's generated images: mown grass, raked dirt, the crowd in the stands and the cloudy sky. Each is
/// a small tile that repeats; the grain comes from a fixed hash, so every run draws the same field.
/// </summary>
public static class FieldTextures
{
    /// <summary>Two mowing bands side by side (light, then dark) across the tile's width.</summary>
    public static Texture2D Grass()
    {
        var t = new Texture2D(64, 64, "Grass");
        for (int y = 0; y < t.Height; y++)
        {
            for (int x = 0; x < t.Width; x++)
            {
                float band = x < t.Width / 2 ? 1.08f : 0.9f;
                float grain = 0.92f + 0.16f * Hash(x, y, 1);
                t.SetPixel(x, y, new Color(0.22f * band * grain, 0.52f * band * grain, 0.2f * band * grain));
            }
        }

        t.Apply();
        return t;
    }

    /// <summary>Raked infield dirt.</summary>
    public static Texture2D Dirt()
    {
        var t = new Texture2D(64, 64, "Dirt");
        for (int y = 0; y < t.Height; y++)
        {
            for (int x = 0; x < t.Width; x++)
            {
                float grain = 0.86f + 0.2f * Hash(x, y, 2) + 0.04f * MathF.Sin(y * 0.8f);
                t.SetPixel(x, y, new Color(0.71f * grain, 0.5f * grain, 0.33f * grain));
            }
        }

        t.Apply();
        return t;
    }

    /// <summary>Rows of spectators: shirts of many colours on dark seats, one row every eight pixels.</summary>
    public static Texture2D Crowd()
    {
        Color[] shirts =
        {
            new(0.85f, 0.2f, 0.2f), new(0.95f, 0.95f, 0.95f), new(0.2f, 0.3f, 0.75f), new(0.95f, 0.8f, 0.2f),
            new(0.3f, 0.6f, 0.3f), new(0.6f, 0.4f, 0.3f), new(0.15f, 0.15f, 0.2f), new(0.9f, 0.55f, 0.6f),
        };
        var t = new Texture2D(128, 64, "Crowd");
        for (int y = 0; y < t.Height; y++)
        {
            for (int x = 0; x < t.Width; x++)
            {
                int seat = x / 4;
                int row = y / 8;
                bool body = (x % 4) is 1 or 2 && (y % 8) is >= 2 and <= 6 && Hash(seat, row, 3) < 0.8f;
                bool head = body && (y % 8) == 2;
                Color c = !body ? new Color(0.28f, 0.3f, 0.34f)
                    : head ? new Color(0.85f, 0.66f, 0.52f)
                    : shirts[(int)(Hash(seat, row, 4) * shirts.Length) % shirts.Length];
                t.SetPixel(x, y, c);
            }
        }

        t.Apply();
        return t;
    }

    /// <summary>Blue sky, paler near the horizon (the bottom rows), with soft white clouds that tile across.</summary>
    public static Texture2D Sky()
    {
        var t = new Texture2D(256, 64, "Sky");
        for (int y = 0; y < t.Height; y++)
        {
            float height = 1f - (float)y / (t.Height - 1);
            var blue = new Color(0.62f - 0.3f * height, 0.78f - 0.22f * height, 0.95f - 0.05f * height);
            for (int x = 0; x < t.Width; x++)
            {
                float cloud = Cloud(x, y, t.Width) * Math.Clamp(1.4f - height * 1.6f, 0f, 1f);
                t.SetPixel(x, y, new Color(Mix(blue.r, 0.97f, cloud), Mix(blue.g, 0.97f, cloud), Mix(blue.b, 0.98f, cloud)));
            }
        }

        t.Apply();
        return t;
    }

    private static float Mix(float a, float b, float t) => a + (b - a) * t;

    // Value noise of three octaves that wraps at the tile's width, so the clouds repeat without a seam.
    private static float Cloud(int x, int y, int width)
    {
        float sum = 0f;
        float weight = 0.55f;
        for (int cell = 32; cell >= 8; cell /= 2)
        {
            // Cells four times wider than high: the dome stretches the image upwards.
            sum += weight * Smooth((float)x / cell, (float)y * 4f / cell, width / cell);
            weight *= 0.5f;
        }

        return Math.Clamp((sum - 0.45f) * 3f, 0f, 1f);
    }

    private static float Smooth(float x, float y, int period)
    {
        int x0 = (int)MathF.Floor(x);
        int y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        float a = Hash(x0 % period, y0, 5), b = Hash((x0 + 1) % period, y0, 5);
        float c = Hash(x0 % period, y0 + 1, 5), d = Hash((x0 + 1) % period, y0 + 1, 5);
        return Mix(Mix(a, b, fx), Mix(c, d, fx), fy);
    }

    /// <summary>A fixed pseudo-random number in [0, 1) for a cell and a channel.</summary>
    internal static float Hash(int x, int y, int channel)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + channel * 2147483647);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / 16777216f;
    }
}
