/*
 * Draws a set of small icons as layered vector shapes and registers each in an atlas under a
 * constant name. AddTo does all the registering; it builds most icons in place and leaves the
 * pointers and switches, which differ only in direction or in colour and knob position, to helper
 * methods. Boxes are given as left, bottom, right and top fractions of the icon, with y growing
 * upwards. Layers are listed from back to front, so reordering an array changes which parts stay
 * visible.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Art;

/// <summary>
/// The front end's own icons, drawn from the toolkit's shapes in the UI palette: the menu and settings buttons,
/// the notification switch, the lock, the tutorial's pointer, the boosts and prizes, and the tiles of the home
/// menu (team, store, draft, statistics, daily bonus, daily tasks, field, more games).
/// </summary>
public static class ShellSprites
{
    /// <summary>The menu button's normal look.</summary>
    public const string MenuButton = "1_menu";

    public const string Gear = "icon_gear";
    public const string Lock = "lock";
    public const string SwitchOn = "16_on";
    public const string SwitchOff = "16_off";
    /// <summary>
    /// Points down, as AddTo registers it at 270 degrees; the up and left variants have names of
    /// their own.
    /// </summary>
    public const string Pointer = "hand";
    public const string PointerUp = "hand_up";
    public const string PointerLeft = "hand_left";
    public const string Caret = "icon_down";
    public const string Ticket = "ticket";
    public const string HeatWrap = "heat_wrap";
    public const string Drink = "drink";
    public const string DraftCard = "draft_card";
    public const string Trophy = "trophy";
    public const string Gift = "gift";
    public const string Clipboard = "clipboard";
    public const string Stadium = "stadium";
    public const string Grid = "icon_grid";
    public const string Team = "team";
    public const string Chart = "chart";
    public const string Bag = "bag";
    public const string Bat = "bat";
    public const string Calendar = "calendar";
    public const string Knob = "knob";

    private static readonly Vector4 Full = SpritePrimitive.Full;
    private static readonly Color Ink = UIPalette.Night;

    /// <summary>Adds (or replaces) the icons in <paramref name="atlas"/>.</summary>
    public static void AddTo(UIAtlas atlas)
    {
        // Three bars of height 0.1 with gaps of 0.09, centred on the icon's middle at 0.5.
        atlas.Register(new SpriteShape(MenuButton, 48, 48, new[]
        {
            Rect(0.18f, 0.26f, 0.82f, 0.36f, UIPalette.Cream, 2f),
            Rect(0.18f, 0.45f, 0.82f, 0.55f, UIPalette.Cream, 2f),
            Rect(0.18f, 0.64f, 0.82f, 0.74f, UIPalette.Cream, 2f),
        }));
        // The eight-pointed star gives the teeth, and the cream disc over it fills the notches out
        // to a solid body. The hub is painted in NavyLight rather than cut out, so it keeps that
        // colour on any background.
        atlas.Register(new SpriteShape(Gear, 48, 48, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.Star, Full, Vector4.Zero, UIPalette.Cream, Points: 8, Inner: 0.74f, Angle: 90f),
            Oval(0.2f, 0.2f, 0.8f, 0.8f, UIPalette.Cream),
            Oval(0.36f, 0.36f, 0.64f, 0.64f, UIPalette.NavyLight),
        }));
        // The ring comes first so that the body, which reaches up to 0.58, hides its lower part
        // and leaves only an arch as the shackle.
        atlas.Register(new SpriteShape(Lock, 32, 32, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.Ring, new Vector4(0.25f, 0.38f, 0.75f, 0.95f), Vector4.Zero, UIPalette.Cream, Thickness: 4f),
            Rect(0.14f, 0.05f, 0.86f, 0.58f, UIPalette.Gold, 4f),
            Oval(0.43f, 0.22f, 0.57f, 0.4f, UIPalette.GoldDark),
        }));
        atlas.Register(Switch(SwitchOn, UIPalette.Green, 0.56f));
        atlas.Register(Switch(SwitchOff, UIPalette.Hex(0x4D5566), 0.04f));
        atlas.Register(PointerShape(Pointer, 270f));
        atlas.Register(PointerShape(PointerUp, 90f));
        atlas.Register(PointerShape(PointerLeft, 180f));
        // The angle follows the same convention as the pointers, so 270 turns the triangle's tip
        // downwards.
        atlas.Register(new SpriteShape(Caret, 32, 32, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.Triangle, new Vector4(0.15f, 0.25f, 0.85f, 0.75f), Vector4.Zero, UIPalette.Cream, Angle: 270f),
        }));
        // The two Ink ovals are centred on the left and right edges (-0.1 to 0.1 and 0.9 to 1.1),
        // so just their inner halves lie on the ticket and look like punched notches. They are
        // paint, not holes.
        atlas.Register(new SpriteShape(Ticket, 48, 32, new[]
        {
            Rect(0f, 0f, 1f, 1f, UIPalette.GoldDark, 5f),
            Rect(0.04f, 0.08f, 0.96f, 0.92f, UIPalette.Gold, 4f),
            Oval(-0.1f, 0.35f, 0.1f, 0.65f, Ink),
            Oval(0.9f, 0.35f, 1.1f, 0.65f, Ink),
            Rect(0.62f, 0.15f, 0.66f, 0.85f, UIPalette.GoldDark, 0f),
            Rect(0.18f, 0.42f, 0.5f, 0.58f, UIPalette.Cream, 2f),
        }));
        atlas.Register(new SpriteShape(HeatWrap, 32, 32, new[]
        {
            Rect(0.1f, 0.1f, 0.9f, 0.9f, UIPalette.RedDark, 6f),
            Rect(0.14f, 0.16f, 0.86f, 0.86f, UIPalette.Red, 5f),
            Rect(0.14f, 0.36f, 0.86f, 0.44f, UIPalette.Cream, 0f),
            Rect(0.14f, 0.58f, 0.86f, 0.66f, UIPalette.Cream, 0f),
        }));
        atlas.Register(new SpriteShape(Drink, 32, 32, new[]
        {
            Rect(0.26f, 0.04f, 0.74f, 0.72f, UIPalette.BlueDark, 6f),
            Rect(0.3f, 0.08f, 0.7f, 0.68f, UIPalette.Blue, 5f),
            Rect(0.38f, 0.72f, 0.62f, 0.9f, UIPalette.BlueDark, 2f),
            Rect(0.34f, 0.88f, 0.66f, 0.98f, UIPalette.Red, 2f),
            Rect(0.3f, 0.3f, 0.7f, 0.46f, UIPalette.Cream, 0f),
        }));
        // The icon is 32 by 40, so the star's box has unequal fractions to come out square: 0.56
        // of 32 and 0.45 of 40 are both about 18.
        atlas.Register(new SpriteShape(DraftCard, 32, 40, new[]
        {
            Rect(0.05f, 0.02f, 0.95f, 0.98f, UIPalette.Steel, 5f),
            Rect(0.12f, 0.08f, 0.88f, 0.92f, UIPalette.Cream, 4f),
            new SpritePrimitive(SpritePrimitiveKind.Star, new Vector4(0.22f, 0.3f, 0.78f, 0.75f), Vector4.Zero, UIPalette.Gold, Inner: 0.46f, Angle: 90f),
            Rect(0.25f, 0.14f, 0.75f, 0.22f, UIPalette.Steel, 1f),
        }));
        // The handles are whole rings drawn before the cup, which covers everything between 0.2
        // and 0.8 and leaves their outer parts showing. The rectangle over the top of the oval
        // squares off the cup's rim.
        atlas.Register(new SpriteShape(Trophy, 40, 40, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.Ring, new Vector4(0.04f, 0.5f, 0.4f, 0.85f), Vector4.Zero, UIPalette.GoldDark, Thickness: 3f),
            new SpritePrimitive(SpritePrimitiveKind.Ring, new Vector4(0.6f, 0.5f, 0.96f, 0.85f), Vector4.Zero, UIPalette.GoldDark, Thickness: 3f),
            Oval(0.2f, 0.38f, 0.8f, 1.0f, UIPalette.Gold),
            Rect(0.2f, 0.7f, 0.8f, 0.98f, UIPalette.Gold, 2f),
            Rect(0.44f, 0.18f, 0.56f, 0.42f, UIPalette.GoldDark, 1f),
            Rect(0.26f, 0.04f, 0.74f, 0.18f, UIPalette.GoldDark, 3f),
        }));
        // The lid is wider than the box and overlaps its top edge. The ribbon follows both so that
        // it crosses them unbroken, and the two bow loops meet at its centre, 0.5.
        atlas.Register(new SpriteShape(Gift, 40, 40, new[]
        {
            Rect(0.1f, 0.04f, 0.9f, 0.66f, UIPalette.RedDark, 4f),
            Rect(0.14f, 0.08f, 0.86f, 0.62f, UIPalette.Red, 3f),
            Rect(0.04f, 0.58f, 0.96f, 0.78f, UIPalette.Red, 3f),
            Rect(0.43f, 0.04f, 0.57f, 0.78f, UIPalette.Gold, 0f),
            Oval(0.22f, 0.74f, 0.5f, 0.98f, UIPalette.Gold),
            Oval(0.5f, 0.74f, 0.78f, 0.98f, UIPalette.Gold),
        }));
        atlas.Register(new SpriteShape(Clipboard, 40, 40, new[]
        {
            Rect(0.14f, 0.02f, 0.86f, 0.9f, UIPalette.Hex(0x9A6B3F), 4f),
            Rect(0.2f, 0.08f, 0.8f, 0.84f, UIPalette.Cream, 2f),
            Rect(0.34f, 0.82f, 0.66f, 0.98f, UIPalette.Steel, 3f),
            Rect(0.28f, 0.6f, 0.72f, 0.66f, UIPalette.Steel, 1f),
            Rect(0.28f, 0.44f, 0.72f, 0.5f, UIPalette.Steel, 1f),
            Rect(0.28f, 0.28f, 0.6f, 0.34f, UIPalette.Steel, 1f),
        }));
        // A four-pointed star with an inner ratio of 0.71, close to cos 45° (0.707), has almost
        // straight sides, so it reads as a square infield standing on one corner.
        atlas.Register(new SpriteShape(Stadium, 40, 40, new[]
        {
            Oval(0.02f, 0.1f, 0.98f, 0.9f, UIPalette.GreenDark),
            Oval(0.08f, 0.16f, 0.92f, 0.84f, UIPalette.Grass),
            new SpritePrimitive(SpritePrimitiveKind.Star, new Vector4(0.3f, 0.22f, 0.7f, 0.62f), Vector4.Zero, UIPalette.Hex(0xB98A5A), Points: 4, Inner: 0.71f, Angle: 90f),
            Oval(0.45f, 0.38f, 0.55f, 0.48f, UIPalette.Cream),
        }));
        atlas.Register(new SpriteShape(Grid, 40, 40, new[]
        {
            Rect(0.08f, 0.54f, 0.46f, 0.92f, UIPalette.Cream, 4f),
            Rect(0.54f, 0.54f, 0.92f, 0.92f, UIPalette.Gold, 4f),
            Rect(0.08f, 0.08f, 0.46f, 0.46f, UIPalette.Gold, 4f),
            Rect(0.54f, 0.08f, 0.92f, 0.46f, UIPalette.Cream, 4f),
        }));
        // The two steel figures come first, so the larger cream one overlaps them and stands in
        // front.
        atlas.Register(new SpriteShape(Team, 48, 40, new[]
        {
            Oval(0.06f, 0.45f, 0.34f, 0.8f, UIPalette.Steel),
            Rect(0.0f, 0.0f, 0.4f, 0.44f, UIPalette.Steel, 7f),
            Oval(0.66f, 0.45f, 0.94f, 0.8f, UIPalette.Steel),
            Rect(0.6f, 0.0f, 1.0f, 0.44f, UIPalette.Steel, 7f),
            Oval(0.3f, 0.52f, 0.7f, 1.0f, UIPalette.Cream),
            Rect(0.2f, 0.0f, 0.8f, 0.52f, UIPalette.Cream, 9f),
        }));
        atlas.Register(new SpriteShape(Chart, 40, 40, new[]
        {
            Rect(0.08f, 0.06f, 0.3f, 0.5f, UIPalette.Cream, 2f),
            Rect(0.39f, 0.06f, 0.61f, 0.92f, UIPalette.Gold, 2f),
            Rect(0.7f, 0.06f, 0.92f, 0.68f, UIPalette.Cream, 2f),
        }));
        // The body covers the ring up to 0.72, so only the upper part remains as the handle.
        atlas.Register(new SpriteShape(Bag, 40, 40, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.Ring, new Vector4(0.3f, 0.5f, 0.7f, 0.98f), Vector4.Zero, UIPalette.GoldDark, Thickness: 4f),
            Rect(0.08f, 0.02f, 0.92f, 0.72f, UIPalette.GoldDark, 6f),
            Rect(0.12f, 0.06f, 0.88f, 0.68f, UIPalette.Gold, 5f),
            Oval(0.36f, 0.22f, 0.64f, 0.5f, UIPalette.Cream),
        }));
        // The lighter line is thinner, 6 against 9, and starts at 0.4, which leaves a dark rim
        // along the barrel and a fully dark grip.
        atlas.Register(new SpriteShape(Bat, 40, 40, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.Line, new Vector4(0.12f, 0.12f, 0.88f, 0.88f), Vector4.Zero, UIPalette.Hex(0x7A5230), Thickness: 9f),
            new SpritePrimitive(SpritePrimitiveKind.Line, new Vector4(0.4f, 0.4f, 0.86f, 0.86f), Vector4.Zero, UIPalette.Hex(0xC8965E), Thickness: 6f),
            Oval(0.04f, 0.04f, 0.2f, 0.2f, UIPalette.Hex(0x7A5230)),
        }));
        // The red header covers the top of the cream page, and the two steel rings rise past its
        // edge at 0.86. The last of the five day cells is gold to stand out as the marked day.
        atlas.Register(new SpriteShape(Calendar, 40, 40, new[]
        {
            Rect(0.08f, 0.04f, 0.92f, 0.86f, UIPalette.Cream, 4f),
            Rect(0.08f, 0.62f, 0.92f, 0.86f, UIPalette.Red, 4f),
            Rect(0.26f, 0.78f, 0.34f, 0.98f, UIPalette.Steel, 1f),
            Rect(0.66f, 0.78f, 0.74f, 0.98f, UIPalette.Steel, 1f),
            Rect(0.2f, 0.4f, 0.36f, 0.52f, UIPalette.Steel, 1f),
            Rect(0.42f, 0.4f, 0.58f, 0.52f, UIPalette.Steel, 1f),
            Rect(0.64f, 0.4f, 0.8f, 0.52f, UIPalette.Steel, 1f),
            Rect(0.2f, 0.16f, 0.36f, 0.28f, UIPalette.Steel, 1f),
            Rect(0.42f, 0.16f, 0.58f, 0.28f, UIPalette.Gold, 1f),
        }));
        // The cream face sits slightly high, with margins of 0.14 below and 0.06 above, so the
        // dark gold edge is thicker at the bottom and the knob looks raised.
        atlas.Register(new SpriteShape(Knob, 32, 32, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.Ellipse, Full, new Vector4(0f, -3f, 0f, 3f), UIPalette.Shadow),
            Oval(0f, 0f, 1f, 1f, UIPalette.GoldDark),
            Oval(0.1f, 0.14f, 0.9f, 0.94f, UIPalette.Cream),
        }));
    }

    // A fat arrow pointing at <paramref name="angle"/> degrees (0 right, 90 up): a head and a stem behind it.
    private static SpriteShape PointerShape(string name, float angle)
    {
        // Use multiples of 90 degrees only: at 45, both rounded parts become 1, which pushes the
        // head into a corner while the stem stays horizontal.
        float rad = angle * MathF.PI / 180f;
        // Rounding matters because the cosine of 270 degrees in floats is tiny but not zero, and
        // the test of dx below would then choose a horizontal stem for a vertical arrow.
        float dx = MathF.Round(MathF.Cos(rad));
        float dy = MathF.Round(MathF.Sin(rad));
        // A box 0.96 wide, moved 0.2 from the centre towards the tip. At 270 degrees it is (0.02,
        // -0.18, 0.98, 0.78), which Clamp01 cuts to (0.02, 0, 0.98, 0.78).
        Vector4 head = new(0.5f + dx * 0.2f - 0.48f, 0.5f + dy * 0.2f - 0.48f, 0.5f + dx * 0.2f + 0.48f, 0.5f + dy * 0.2f + 0.48f);
        // The stem fills the half opposite the tip, from the edge to the centre; at 270 degrees it
        // is (0.32, 0.5, 0.68, 1). The head's box reaches past the centre, so the two overlap
        // without a gap.
        Vector4 stem = dx != 0f
            ? new Vector4(dx > 0 ? 0f : 0.5f, 0.32f, dx > 0 ? 0.5f : 1f, 0.68f)
            : new Vector4(0.32f, dy > 0 ? 0f : 0.5f, 0.68f, dy > 0 ? 0.5f : 1f);
        // Each part is drawn twice, dark and then gold with offsets on its four sides, so the dark
        // copy shows as a rim. The head follows the stem to cover its inner end.
        return new SpriteShape(name, 48, 48, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.RoundedRect, stem, Vector4.Zero, UIPalette.GoldDark, Radius: 4f),
            new SpritePrimitive(SpritePrimitiveKind.RoundedRect, stem, new Vector4(3f, 3f, 3f, 3f), UIPalette.Gold, Radius: 3f),
            new SpritePrimitive(SpritePrimitiveKind.Triangle, Clamp01(head), Vector4.Zero, UIPalette.GoldDark, Angle: angle),
            new SpritePrimitive(SpritePrimitiveKind.Triangle, Clamp01(head), new Vector4(4f, 4f, 4f, 4f), UIPalette.Gold, Angle: angle),
        });
    }

    /// <summary>
    /// Limits each edge separately, so a box that sticks out is cut shorter rather than moved back
    /// inside.
    /// </summary>
    private static Vector4 Clamp01(Vector4 v) =>
        new(Math.Clamp(v.X, 0f, 1f), Math.Clamp(v.Y, 0f, 1f), Math.Clamp(v.Z, 0f, 1f), Math.Clamp(v.W, 0f, 1f));

    /// <summary>
    /// The radius of 16 is half the height of 32, which gives the track round ends. The knob is 0.4
    /// of 64 wide and 0.8 of 32 high, both 25.6, so it is a true circle. Values of knobLeft from 0
    /// to 0.6 keep it inside; the two used, 0.04 and 0.56, leave equal margins at either end.
    /// </summary>
    private static SpriteShape Switch(string name, Color track, float knobLeft) => new(name, 64, 32, new[]
    {
        Rect(0f, 0f, 1f, 1f, track, 16f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedOutline, Full, Vector4.Zero, new Color(1f, 1f, 1f, 0.2f), Radius: 16f, Thickness: 2f),
        Oval(knobLeft, 0.1f, knobLeft + 0.4f, 0.9f, UIPalette.Cream),
    });

    /// <summary>
    /// Corners are fractions of the icon, but the radius is not: it is in the units of the icon's
    /// size, so it must be chosen anew if that size changes. Zero gives square corners.
    /// </summary>
    private static SpritePrimitive Rect(float x0, float y0, float x1, float y1, Color color, float radius) =>
        new(SpritePrimitiveKind.RoundedRect, new Vector4(x0, y0, x1, y1), Vector4.Zero, color, Radius: radius);

    /// <summary>
    /// The box is passed on unclamped, which the ticket's notches rely on; it gives a circle only
    /// when its width and height match after scaling by the icon's size.
    /// </summary>
    private static SpritePrimitive Oval(float x0, float y0, float x1, float y1, Color color) =>
        new(SpritePrimitiveKind.Ellipse, new Vector4(x0, y0, x1, y1), Vector4.Zero, color);
}
