namespace Pralix.Engine;

/// <summary>
/// An image made in code: RGBA bytes, row by row from the top. Built once by the factory registered for its
/// resource path and cached; the window backend uploads it to the graphics card the first time it is drawn.
/// </summary>
public sealed class Texture2D : Texture
{
    /// <summary>An image of the given size, transparent black.</summary>
    public Texture2D(int width, int height, string name = "")
        : base(width, height, name)
    {
        Pixels = new byte[Width * Height * 4];
    }

    /// <summary>Whether the image repeats beyond its edges when sampled with an offset or a scale (the default).</summary>
    public bool repeat = true;

    /// <summary>Whether the image is smoothed when drawn larger or smaller (the default); false keeps hard edges between pixels.</summary>
    public bool smooth = true;

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="Apply"/> so that a cached upload is redone.</summary>
    public int Version { get; private set; }

    /// <summary>Sets one pixel (x from the left, y from the top); outside the image nothing happens.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.r);
        Pixels[i + 1] = ToByte(c.g);
        Pixels[i + 2] = ToByte(c.b);
        Pixels[i + 3] = ToByte(c.a);
    }

    /// <summary>Marks the pixels as changed.</summary>
    public void Apply() => Version++;

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
