using System.Numerics;

namespace Pralix.Engine.Raylib;

/// <summary>
/// Where a flat view drawn into a tile of an image on white left anything that is not white: the box round the
/// renderers it drew, in fractions of the tile (0 to 1 across and up), widened by two pixels for filtering.
/// The tile keeps its picture until it is drawn again, and so does its entry here. A projector that lays the tile
/// down only needs to cover this part of its square, since white multiplies to no change.
/// </summary>
internal sealed class TileContents
{
    private const float MarginPixels = 2f;

    private readonly Dictionary<(RenderTexture Image, int X, int Y), (Vector2 Min, Vector2 Max)> drawn = new();
    private readonly List<(RenderTexture Image, int X, int Y)> stale = new();
    private Matrix4x4 toView;
    private Vector2 halfSize;
    private Vector2 min;
    private Vector2 max;
    private bool any;

    /// <summary>Starts a view of half width and height <paramref name="half"/> (metres) from <paramref name="eye"/>.</summary>
    public void Begin(Transform eye, Vector2 half)
    {
        toView = eye.worldToLocalMatrix;
        halfSize = half;
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        any = false;
    }

    /// <summary>Takes in a renderer the view drew, by its world box.</summary>
    public void Add(in Physics.Bounds box)
    {
        Vector3 lo = box.min, hi = box.max;
        for (int corner = 0; corner < 8; corner++)
        {
            var world = new Vector3((corner & 1) == 0 ? lo.X : hi.X, (corner & 2) == 0 ? lo.Y : hi.Y, (corner & 4) == 0 ? lo.Z : hi.Z);
            Vector3 local = Vector3.Transform(world, toView);
            var at = new Vector2(local.X, local.Y);
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }

        any = true;
    }

    /// <summary>Keeps what the view drew as the contents of the tile at pixel (x, y) of <paramref name="image"/>, w × h pixels.</summary>
    public void End(RenderTexture image, int x, int y, int w, int h)
    {
        if (!any)
        {
            drawn[(image, x, y)] = (Vector2.Zero, Vector2.Zero);
            return;
        }

        var margin = new Vector2(MarginPixels / w, MarginPixels / h);
        Vector2 lo = Vector2.Clamp(min / halfSize * 0.5f + new Vector2(0.5f) - margin, Vector2.Zero, Vector2.One);
        Vector2 hi = Vector2.Clamp(max / halfSize * 0.5f + new Vector2(0.5f) + margin, Vector2.Zero, Vector2.One);
        drawn[(image, x, y)] = (lo, hi);
    }

    /// <summary>
    /// The part of the tile at pixel (x, y) of <paramref name="image"/> that is not white, as its corners in
    /// fractions of the tile: all of it for a tile no flat view has drawn, nothing (min = max) for an empty one.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Of(RenderTexture image, int x, int y) =>
        drawn.TryGetValue((image, x, y), out (Vector2 Min, Vector2 Max) part) ? part : (Vector2.Zero, Vector2.One);

    /// <summary>Forgets the tiles of every released image.</summary>
    public void ForgetReleased()
    {
        foreach ((RenderTexture Image, int X, int Y) key in drawn.Keys)
        {
            if (key.Image.IsReleased)
            {
                stale.Add(key);
            }
        }

        for (int i = 0; i < stale.Count; i++)
        {
            drawn.Remove(stale[i]);
        }

        stale.Clear();
    }
}
