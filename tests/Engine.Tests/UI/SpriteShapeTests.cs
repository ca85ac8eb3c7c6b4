/*
 * Checks how a sprite's shape is scaled and resolved into a rectangle, and that the atlas knows
 * the built-in sprite names. The first test takes a scale from the shape and passes it to the
 * border primitive, which turns it into edges; the second looks names up in a new atlas.
 */
using System.Numerics;
using Pralix.Engine.UI;

namespace Pralix.Engine.Tests.UI;

public class SpriteShapeTests
{
    private static readonly SpritePrimitive Border =
        new(SpritePrimitiveKind.RoundedRect, SpritePrimitive.Full, new Vector4(4f, 4f, 4f, 4f), Color.white, Radius: 10f);

    [Fact]
    public void ASlicedSpriteKeepsItsBorderWidthAndASimpleOneScalesIt()
    {
        var shape = new SpriteShape("box", 100, 50, new[] { Border });
        var rect = new UIRect(0f, 0f, 400f, 100f);

        // The shape is 100 by 50, so 400 by 100 stretches it 4 times across and 2 times down. A
        // simple sprite takes the smaller ratio, 2, and its 4-unit inset becomes 8: the right edge
        // is 400 - 8 = 392. Sliced, the inset stays 4.
        float sliced = shape.UnitScale(400f, 100f, sliced: true);
        float simple = shape.UnitScale(400f, 100f, sliced: false);

        Assert.Equal(new UIRect(4f, 4f, 396f, 96f), Border.Resolve(rect, sliced));
        Assert.Equal(2f, simple);
        Assert.Equal(new UIRect(8f, 8f, 392f, 92f), Border.Resolve(rect, simple));
    }

    [Fact]
    public void EveryBuiltInSpriteHasShapesAndTheAtlasFindsIt()
    {
        var atlas = new UIAtlas();
        string[] expected = { "white", "panel", "button", "button_green", "button_red", "row", "badge", "star", "coin", "gem", "icon_close", "scroll_thumb" };
        foreach (string name in expected)
        {
            SpriteShape? shape = atlas.Get(name);
            Assert.NotNull(shape);
            Assert.NotEmpty(shape!.Primitives);
        }
    }
}
