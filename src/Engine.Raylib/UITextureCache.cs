using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Pralix.Engine.Raylib;

/// <summary>The graphics-card copies of the UI's generated images: uploaded once, again only after a change.</summary>
internal sealed class UITextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (RlTexture Texture, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);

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

    private static unsafe RlTexture Upload(Texture2D image)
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
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
