namespace Pralix.Engine;

/// <summary>An image the backend can sample: generated pixels (<see cref="Texture2D"/>) or a render target (<see cref="RenderTexture"/>).</summary>
public abstract class Texture
{
    protected Texture(int width, int height, string name)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Name = name;
    }

    public int Width { get; }

    public int Height { get; }

    public string Name { get; }
}
