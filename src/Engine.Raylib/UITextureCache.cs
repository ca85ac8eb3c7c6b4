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
    private readonly Dictionary<Texture2D, (RlTexture Texture, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly bool mipmaps;

    /// <summary>A cache; with <paramref name="mipmaps"/> the images get mipmaps and trilinear filtering, for surfaces seen at a slant.</summary>
    public UITextureCache(bool mipmaps = false)
    {
        this.mipmaps = mipmaps;
    }

    public RlTexture Get(Texture2D image)
    {
        if (uploaded.TryGetValue(image, out var entry) && entry.Version == image.Version)
        {
            return entry.Texture;
        }

        if (entry.Texture.Id != 0)
        {
            RL.UnloadTexture(entry.Texture);
        }

        RlTexture texture = Upload(image);
        uploaded[image] = (texture, image.Version);
        return texture;
    }

    public void Dispose()
    {
        foreach ((RlTexture texture, _) in uploaded.Values)
        {
            RL.UnloadTexture(texture);
        }

        uploaded.Clear();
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
