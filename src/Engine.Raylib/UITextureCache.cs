using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The graphics-card copies of generated images (the UI's, and the 3D materials' with mipmaps): uploaded once,
/// again only after a change.
/// </summary>
internal sealed class UITextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (RlTexture Texture, int Version, bool Opaque)> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly bool mipmaps;

    /// <summary>A cache; with <paramref name="mipmaps"/> the images get mipmaps and trilinear filtering, for surfaces seen at a slant.</summary>
    public UITextureCache(bool mipmaps = false)
    {
        this.mipmaps = mipmaps;
    }

    public RlTexture Get(Texture2D image) => Entry(image).Texture;

    /// <summary>Whether every pixel of <paramref name="image"/> (as last applied) is fully opaque.</summary>
    public bool IsOpaque(Texture2D image) => Entry(image).Opaque;

    public void Dispose()
    {
        foreach ((RlTexture texture, _, _) in uploaded.Values)
        {
            RL.UnloadTexture(texture);
        }

        uploaded.Clear();
    }

    private (RlTexture Texture, int Version, bool Opaque) Entry(Texture2D image)
    {
        if (uploaded.TryGetValue(image, out var entry) && entry.Version == image.Version)
        {
            return entry;
        }

        if (entry.Texture.Id != 0)
        {
            RL.UnloadTexture(entry.Texture);
        }

        entry = (Upload(image), image.Version, AllOpaque(image.Pixels));
        uploaded[image] = entry;
        return entry;
    }

    private static bool AllOpaque(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    private unsafe RlTexture Upload(Texture2D image)
    {
        fixed (byte* pixels = image.Pixels)
        {
            var raw = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            RlTexture texture = RL.LoadTextureFromImage(raw);
            if (mipmaps)
            {
                RL.GenTextureMipmaps(ref texture);
            }

            RL.SetTextureWrap(texture, image.repeat ? TextureWrap.Repeat : TextureWrap.Clamp);

            RL.SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : image.smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            return texture;
        }
    }
}
