namespace Pralix.Engine.UI;

/// <summary>
/// A procedural sprite: the shapes it is drawn from, in order, and the size it was designed at.
/// Built once when registered; drawing it never makes a new texture.
/// </summary>
public sealed class SpriteShape
{
    public SpriteShape(string name, int nativeWidth, int nativeHeight, SpritePrimitive[] primitives)
    {
        Name = name;
        NativeWidth = Math.Max(1, nativeWidth);
        NativeHeight = Math.Max(1, nativeHeight);
        Primitives = primitives;
    }

    /// <summary>The sprite name.</summary>
    public string Name { get; }

    /// <summary>The width the sprite was designed at, in UI units.</summary>
    public int NativeWidth { get; }

    /// <summary>The height the sprite was designed at, in UI units.</summary>
    public int NativeHeight { get; }

    /// <summary>The shapes, back to front.</summary>
    public IReadOnlyList<SpritePrimitive> Primitives { get; }

    /// <summary>
    /// The size of one of the shape's own units when drawn <paramref name="width"/> × <paramref name="height"/>:
    /// 1 for a sliced sprite, else the scale against the native size (the smaller of the two axes).
    /// </summary>
    public float UnitScale(float width, float height, bool sliced) =>
        sliced ? 1f : Math.Min(width / NativeWidth, height / NativeHeight);
}
