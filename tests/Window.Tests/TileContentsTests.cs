using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Engine.Raylib;

namespace Pralix.Window.Tests;

/// <summary>
/// The part of a shadow tile a flat view drew on, which the projected shadow is cut down to: the drawn boxes as
/// seen from the view, in fractions of the tile, two pixels wider for filtering and never past the tile's edge.
/// </summary>
public sealed class TileContentsTests : IDisposable
{
    private const int Tile = 128;
    private const float Margin = 2f / Tile;

    public TileContentsTests() => World.Reset();

    public void Dispose() => World.Reset();

    [Theory]
    // A view of half size 2 m from the origin along +z: a box round its middle, one to the right and up, one
    // half out past the right edge.
    [InlineData(0f, -0.5f, -0.5f, 0.5f, 0.5f, 0.375f, 0.375f, 0.625f, 0.625f)]
    [InlineData(0f, 0.5f, 1f, 1.5f, 1.5f, 0.625f, 0.75f, 0.875f, 0.875f)]
    [InlineData(0f, 1f, -0.5f, 3f, 0.5f, 0.75f, 0.375f, 1f, 0.625f)]
    // Turned a quarter to the right it looks along +x, and a box on the world's +z side lies on its left.
    [InlineData(90f, 0.5f, -0.5f, 1.5f, 0.5f, 0.125f, 0.375f, 0.375f, 0.625f)]
    public void A_drawn_box_covers_its_place_in_the_view_plus_the_filter_margin(float yaw, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1)
    {
        var image = new RenderTexture(2 * Tile, 2 * Tile);
        var tiles = new TileContents();
        tiles.Begin(Eye(yaw), new Vector2(2f, 2f));
        tiles.Add(yaw == 0f ? Box(new Vector3(x0, y0, 1f), new Vector3(x1, y1, 3f)) : Box(new Vector3(5f, y0, x0), new Vector3(6f, y1, x1)));
        tiles.End(image, Tile, 0, Tile, Tile);

        (Vector2 min, Vector2 max) = tiles.Of(image, Tile, 0);
        Assert.Equal(Math.Max(0f, u0 - Margin), min.X, 4);
        Assert.Equal(Math.Max(0f, v0 - Margin), min.Y, 4);
        Assert.Equal(Math.Min(1f, u1 + Margin), max.X, 4);
        Assert.Equal(Math.Min(1f, v1 + Margin), max.Y, 4);
    }

    [Fact]
    public void Several_boxes_make_one_part_an_empty_view_none_and_an_unknown_or_released_tile_all_of_it()
    {
        var image = new RenderTexture(2 * Tile, Tile);
        var tiles = new TileContents();
        tiles.Begin(Eye(0f), new Vector2(2f, 2f));
        tiles.Add(Box(new Vector3(-1.5f, -1f, 0f), new Vector3(-1f, 0f, 1f)));
        tiles.Add(Box(new Vector3(0.5f, 0.5f, 0f), new Vector3(1f, 1f, 1f)));
        tiles.End(image, 0, 0, Tile, Tile);
        tiles.Begin(Eye(0f), new Vector2(2f, 2f));
        tiles.End(image, Tile, 0, Tile, Tile);

        Assert.Equal((new Vector2(0.125f - Margin, 0.25f - Margin), new Vector2(0.75f + Margin, 0.75f + Margin)), tiles.Of(image, 0, 0));
        (Vector2 emptyMin, Vector2 emptyMax) = tiles.Of(image, Tile, 0);
        Assert.Equal(emptyMin, emptyMax);
        Assert.Equal((Vector2.Zero, Vector2.One), tiles.Of(new RenderTexture(Tile, Tile), 0, 0));

        image.Release();
        tiles.ForgetReleased();
        Assert.Equal((Vector2.Zero, Vector2.One), tiles.Of(image, 0, 0));
    }

    private static Transform Eye(float yaw)
    {
        Transform eye = new GameObject("Eye").transform;
        eye.rotation = QuaternionEx.Euler(0f, yaw, 0f);
        return eye;
    }

    private static Bounds Box(Vector3 min, Vector3 max) => new(min, max);
}
