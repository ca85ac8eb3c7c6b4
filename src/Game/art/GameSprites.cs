using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Platform;

namespace Pralix.Art;

/// <summary>
/// The game's own sprites, added to a world's atlas beside the toolkit's: the grade stars (filled, half and empty,
/// drawn in white and light grey around a dark face so the grade display can tint them gold or leave them white), the player portrait
/// background, the toast pill and the offers' buy button.
/// </summary>
public static class GameSprites
{
    /// <summary>The toast pill: a dark, half-transparent rounded bar, drawn sliced so its ends stay round.</summary>
    public const string ToastPill = "toast_pill";

    private static readonly Vector4 Full = SpritePrimitive.Full;
    private static readonly Vector4 StarInset = new(5f, 5f, 5f, 5f);
    private static readonly Color StarEdge = new(0.72f, 0.72f, 0.72f, 1f);
    private static readonly Color StarHollow = UIPalette.Hex(0x1A2440);

    /// <summary>Adds (or replaces) the game's sprites in <paramref name="atlas"/>.</summary>
    public static void AddTo(UIAtlas atlas)
    {
        atlas.Register(new SpriteShape(GlobeData.spriteNameHollowStar, 48, 48, new[]
        {
            StarPart(Vector4.Zero, StarEdge, 1f),
            StarPart(StarInset, Color.white, 1f),
            StarPart(new Vector4(12f, 22f, 18f, 10f), new Color(1f, 1f, 1f, 0.35f), 1f),
        }));
        atlas.Register(new SpriteShape(GlobeData.spriteNameMidStar, 48, 48, new[]
        {
            StarPart(Vector4.Zero, StarEdge, 1f),
            StarPart(StarInset, StarHollow, 1f),
            StarPart(StarInset, Color.white, 0.5f),
        }));
        atlas.Register(new SpriteShape(GlobeData.spriteNameSolidStar, 48, 48, new[]
        {
            StarPart(Vector4.Zero, StarEdge, 1f),
            StarPart(StarInset, StarHollow, 1f),
        }));
        atlas.Register(PlayerBackground());
        Alias(atlas, SaleOffers.BuySprite, "button_green");
        Alias(atlas, SaleOffers.SoldOutSprite, "button_grey");
        atlas.Register(new SpriteShape(ToastPill, 48, 44, new[]
        {
            new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(0f, -3f, 0f, 0f), UIPalette.Shadow, Radius: 22f),
            new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, Vector4.Zero, UIPalette.Hex(0x0B1226, 0.9f), Radius: 22f),
            new SpritePrimitive(SpritePrimitiveKind.RoundedOutline, Full, Vector4.Zero, new Color(1f, 1f, 1f, 0.16f), Radius: 22f, Thickness: 2f),
        }));
    }

    // A portrait card: a steel frame around a navy face that lightens toward the top, with a grass-green foot
    // where the player stands.
    private static SpriteShape PlayerBackground() => new(PlayerUtils.PlayerBgSpriteName, 96, 96, new[]
    {
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(0f, -3f, 0f, 0f), UIPalette.Shadow, Radius: 14f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, Vector4.Zero, UIPalette.Steel, Radius: 14f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, Full, new Vector4(4f, 4f, 4f, 4f), UIPalette.Navy, Radius: 10f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, new Vector4(0f, 0.45f, 1f, 1f), new Vector4(4f, 0f, 4f, 4f), UIPalette.Hex(0x2A4478, 0.8f), Radius: 10f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, new Vector4(0f, 0.7f, 1f, 1f), new Vector4(8f, 0f, 8f, 8f), new Color(1f, 1f, 1f, 0.07f), Radius: 8f),
        new SpritePrimitive(SpritePrimitiveKind.RoundedRect, new Vector4(0f, 0f, 1f, 0.22f), new Vector4(4f, 4f, 4f, 0f), UIPalette.Hex(0x1E5A33), Radius: 10f),
    });

    // The offers' buy button looks like the toolkit's buttons: green while it sells, grey once sold out.
    private static void Alias(UIAtlas atlas, string name, string original)
    {
        SpriteShape shape = atlas.Get(original)!;
        atlas.Register(new SpriteShape(name, shape.NativeWidth, shape.NativeHeight, shape.Primitives.ToArray()));
    }

    private static SpritePrimitive StarPart(Vector4 inset, Color color, float portion) =>
        new(SpritePrimitiveKind.Star, Full, inset, color, Inner: 0.46f, Angle: 90f, Portion: portion);
}
