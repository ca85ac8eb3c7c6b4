/*
 * Fills a sprite atlas with ready-made shapes, each a name, a width and height, and a list of
 * primitives painted in order, so later entries cover earlier ones. AddTo runs from the atlas
 * constructor and registers the shapes one by one; the private methods build either a whole shape
 * or a single primitive for it. A primitive's first vector holds fractions of the sprite, measured
 * from the bottom left, and its second holds insets in the order left, bottom, right, top. A
 * negative inset pushes that side outwards.
 */
using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// The built-in sprites: dialog panels, buttons in four colours, list rows, badges, stars, coins, gems, a ball,
/// small icons and scroll-bar parts, all drawn from rounded rectangles, ellipses, stars, triangles and lines in the
/// colours of <see cref="UIPalette"/>.
/// </summary>
internal static class UIDefaultSprites
{
    /// <summary>
    /// Covers the whole sprite, so the insets given beside it alone decide how far a primitive
    /// stays inside the edges or reaches past them.
    /// </summary>
    private static readonly Vector4 Full = SpritePrimitive.Full;

    /// <summary>
    /// Names are the lookup keys and are case-sensitive. Registering a name again replaces the
    /// shape, so a sprite added after the atlas is built can override one of these, while a name
    /// changed here makes lookups of the old one return null.
    /// </summary>
    public static void AddTo(UIAtlas atlas)
    {
        atlas.Register(new SpriteShape("white", 8, 8, new[] { Fill(Color.white, 0f) }));
        atlas.Register(Panel("panel", UIPalette.Navy, UIPalette.Steel));
        atlas.Register(Panel("panel_dark", UIPalette.Night, UIPalette.NavyLight));
        atlas.Register(Header("header", UIPalette.Gold, UIPalette.GoldDark));
        atlas.Register(Button("button", UIPalette.Blue, UIPalette.BlueDark));
        atlas.Register(Button("button_green", UIPalette.Green, UIPalette.GreenDark));
        atlas.Register(Button("button_red", UIPalette.Red, UIPalette.RedDark));
        atlas.Register(Button("button_gold", UIPalette.Gold, UIPalette.GoldDark));
        atlas.Register(Button("button_grey", UIPalette.Hex(0x7C8799), UIPalette.Hex(0x4D5566)));
        atlas.Register(Row("row", UIPalette.NavyLight));
        atlas.Register(Row("row_alt", UIPalette.Hex(0x23396A)));
        atlas.Register(Badge());
        atlas.Register(Star("star", UIPalette.Gold, UIPalette.GoldDark));
        atlas.Register(Star("star_empty", UIPalette.Hex(0x3A4A6E), UIPalette.Night));
        atlas.Register(Coin());
        atlas.Register(Gem());
        atlas.Register(Ball());
        atlas.Register(Icon("icon_close", Line(0.2f, 0.2f, 0.8f, 0.8f), Line(0.2f, 0.8f, 0.8f, 0.2f)));
        // Both strokes share the point (0.42, 0.22); move it in both or the tick comes apart.
        atlas.Register(Icon("icon_check", Line(0.15f, 0.5f, 0.42f, 0.22f), Line(0.42f, 0.22f, 0.88f, 0.8f)));
        atlas.Register(Icon("icon_plus", Line(0.5f, 0.15f, 0.5f, 0.85f), Line(0.15f, 0.5f, 0.85f, 0.5f)));
        // The back and play icons are one triangle turned by 180 degrees.
        atlas.Register(new SpriteShape("icon_back", 32, 32, new[] { Triangle(0.15f, 180f, UIPalette.Cream) }));
        atlas.Register(new SpriteShape("icon_play", 32, 32, new[] { Triangle(0.15f, 0f, UIPalette.Cream) }));
        atlas.Register(new SpriteShape("scroll_track", 12, 40, new[] { Fill(UIPalette.Hex(0x0B1226, 0.8f), 6f) }));
        atlas.Register(new SpriteShape("scroll_thumb", 12, 40, new[]
        {
            Fill(UIPalette.Steel, 6f), Band(0.5f, 1f, UIPalette.Highlight, 6f, 2f),
        }));
        // Track and fill share their size and radius so that one fits over the other. The radius
        // of 8 is half the height of 16, which makes the ends fully round.
        atlas.Register(new SpriteShape("bar_bg", 40, 16, new[] { Fill(UIPalette.Night, 8f), Outline(UIPalette.NavyLight, 8f, 2f) }));
        atlas.Register(new SpriteShape("bar_fill", 40, 16, new[] { Fill(UIPalette.Green, 8f), Band(0.5f, 1f, UIPalette.Highlight, 8f, 2f) }));
        atlas.Register(new SpriteShape("shadow", 40, 40, new[] { Fill(new Color(0f, 0f, 0f, 0.45f), 12f) }));
    }

    /// <summary>
    /// The shadow reaches 2 past the sides and 6 below. The body's inset of 4 leaves a border that
    /// wide, and its radius is 18 - 4 = 14 so the corners stay parallel.
    /// </summary>
    private static SpriteShape Panel(string name, Color body, Color border) => new(name, 200, 200, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(-2f, -6f, -2f, 0f), UIPalette.Shadow, Radius: 20f),
        Fill(border, 18f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(4f, 4f, 4f, 4f), body, Radius: 14f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, new Vector4(0f, 0.7f, 1f, 1f), new Vector4(8f, 0f, 8f, 8f), new Color(1f, 1f, 1f, 0.07f), Radius: 10f),
    });

    /// <summary>
    /// Only the body's bottom is inset, so 4 units of the edge colour show beneath it as a raised
    /// lip.
    /// </summary>
    private static SpriteShape Header(string name, Color body, Color edge) => new(name, 200, 48, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(0f, -3f, 0f, 0f), UIPalette.Shadow, Radius: 12f),
        Fill(edge, 12f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(0f, 4f, 0f, 0f), body, Radius: 12f),
        Band(0.55f, 1f, UIPalette.Highlight, 10f, 3f),
    });

    /// <summary>
    /// Built like the header with a lip of 5. The outline comes last because the body and highlight
    /// would otherwise cover it.
    /// </summary>
    private static SpriteShape Button(string name, Color body, Color edge) => new(name, 160, 56, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(0f, -4f, 0f, 0f), UIPalette.Shadow, Radius: 14f),
        Fill(edge, 14f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(0f, 5f, 0f, 0f), body, Radius: 14f),
        Band(0.55f, 1f, UIPalette.Highlight, 11f, 3f),
        Outline(new Color(1f, 1f, 1f, 0.22f), 14f, 2f),
    });

    /// <summary>
    /// The gold strip starts as a zero-width rectangle on the left edge; the right inset of -5
    /// widens it to 5 units. At a height of 40, the insets of 6 leave it 28 tall.
    /// </summary>
    private static SpriteShape Row(string name, Color body) => new(name, 200, 40, new[]
    {
        Fill(body, 8f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, new Vector4(0f, 0f, 0f, 1f), new Vector4(0f, 6f, -5f, 6f), UIPalette.Gold, Radius: 2f),
    });

    /// <summary>
    /// Insets of -2 below and 2 above move the shadow down without resizing it. The red disc's
    /// inset of 3 leaves a white rim.
    /// </summary>
    private static SpriteShape Badge() => new("badge", 32, 32, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.Ellipse, Full, new Vector4(0f, -2f, 0f, 2f), UIPalette.Shadow),
        new SpritePrimitive(SpritePrimitiveKind.Ellipse, Full, Vector4.Zero, UIPalette.White),
        new SpritePrimitive(SpritePrimitiveKind.Ellipse, Full, new Vector4(3f, 3f, 3f, 3f), UIPalette.Red),
    });

    /// <summary>
    /// Both stars need the same Inner and Angle, or the rim of edge colour left by the inset would
    /// be uneven.
    /// </summary>
    private static SpriteShape Star(string name, Color body, Color edge) => new(name, 48, 48, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.Star, Full, Vector4.Zero, edge, Inner: 0.46f, Angle: 90f),
        new SpritePrimitive(SpritePrimitiveKind.Star, Full, new Vector4(4f, 4f, 4f, 4f), body, Inner: 0.46f, Angle: 90f),
    });

    /// <summary>
    /// The face is 28 by 28 but sits 1 unit high, since its insets are 3 below and 1 above, so the
    /// dark rim looks thicker at the bottom.
    /// </summary>
    private static SpriteShape Coin() => new("coin", 32, 32, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.Ellipse, Full, Vector4.Zero, UIPalette.GoldDark),
        new SpritePrimitive(SpritePrimitiveKind.Ellipse, Full, new Vector4(2f, 3f, 2f, 1f), UIPalette.Gold),
        new SpritePrimitive(SpritePrimitiveKind.Ring, Full, new Vector4(7f, 7f, 7f, 7f), UIPalette.GoldDark, Thickness: 2f),
    });

    /// <summary>
    /// A four-pointed star has straight sides at an inner ratio of about 0.707, so 0.72 gives
    /// nearly a plain diamond.
    /// </summary>
    private static SpriteShape Gem() => new("gem", 32, 32, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.Star, Full, Vector4.Zero, UIPalette.BlueDark, Points: 4, Inner: 0.72f, Angle: 90f),
        new SpritePrimitive(SpritePrimitiveKind.Star, Full, new Vector4(4f, 4f, 4f, 4f), UIPalette.Hex(0x7FD3FF), Points: 4, Inner: 0.72f, Angle: 90f),
    });

    private static SpriteShape Ball()
    {
        var shapes = new List<SpritePrimitive>
        {
            new(SpritePrimitiveKind.Ellipse, Full, Vector4.Zero, UIPalette.Hex(0xB9B2A3)),
            new(SpritePrimitiveKind.Ellipse, Full, new Vector4(2f, 2f, 2f, 2f), UIPalette.Cream),
        };
        // Two rows of stitches curving like the seams.
        for (int i = 0; i < 5; i++)
        {
            // Heights run from 0.22 to 0.78 in steps of 0.14, centred on 0.5.
            float y = 0.22f + i * 0.14f;
            // The bend is 0.08, 0.04, 0, 0.04, 0.08, so the left row starts at x = 0.30 at its
            // ends and 0.22 in the middle, bulging outwards.
            float bend = MathF.Abs(i - 2) * 0.04f;
            shapes.Add(new SpritePrimitive(SpritePrimitiveKind.Line, new Vector4(0.22f + bend, y, 0.32f + bend, y + 0.05f), Vector4.Zero, UIPalette.Red, Thickness: 2f));
            // Mirrors the left stitch about x = 0.5: each x here is 1 minus its counterpart, so
            // change both lines together.
            shapes.Add(new SpritePrimitive(SpritePrimitiveKind.Line, new Vector4(0.78f - bend, y, 0.68f - bend, y + 0.05f), Vector4.Zero, UIPalette.Red, Thickness: 2f));
        }

        return new SpriteShape("ball", 32, 32, shapes.ToArray());
    }

    private static SpriteShape Icon(string name, params SpritePrimitive[] strokes) => new(name, 32, 32, strokes);

    /// <summary>
    /// The vector holds two end points here, not a rectangle, so a stroke may run downwards or
    /// leftwards.
    /// </summary>
    private static SpritePrimitive Line(float x0, float y0, float x1, float y1) =>
        new(SpritePrimitiveKind.Line, new Vector4(x0, y0, x1, y1), Vector4.Zero, UIPalette.Cream, Thickness: 4f);

    /// <summary>
    /// The margin is a fraction and must stay below 0.5, or the rectangle turns inside out; 0.15
    /// leaves the middle 70 percent.
    /// </summary>
    private static SpritePrimitive Triangle(float margin, float angle, Color color) =>
        new(SpritePrimitiveKind.Triangle, new Vector4(margin, margin, 1f - margin, 1f - margin), Vector4.Zero, color, Angle: angle);

    private static SpritePrimitive Fill(Color color, float radius) =>
        new(SpritePrimitiveKind.RoundedRect, Full, Vector4.Zero, color, Radius: radius);

    private static SpritePrimitive Outline(Color color, float radius, float thickness) =>
        new(SpritePrimitiveKind.RoundedOutline, Full, Vector4.Zero, color, Radius: radius, Thickness: thickness);

    /// <summary>
    /// The bottom inset is zero so that the band starts exactly at its lower fraction: on a 56-high
    /// button, 0.55 with an inset of 3 spans 30.8 to 53.
    /// </summary>
    private static SpritePrimitive Band(float from, float to, Color color, float radius, float inset) =>
        new(SpritePrimitiveKind.RoundedRect, new Vector4(0f, from, 1f, to), new Vector4(inset, 0f, inset, inset), color, Radius: radius);
}
