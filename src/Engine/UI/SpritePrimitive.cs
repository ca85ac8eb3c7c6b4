using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// One shape of a procedural sprite. Its rectangle is a part of the sprite's rectangle (<see cref="Frame"/>:
/// left, bottom, right, top as fractions) moved in by <see cref="Inset"/> (left, bottom, right, top) in the
/// sprite's own units; <see cref="Radius"/> and <see cref="Thickness"/> are in the same units. A sliced sprite
/// keeps those units at one UI unit, so corners and borders keep their size; a simple sprite scales them with
/// its size against the sprite's native size. <see cref="Portion"/> draws only part of a star: its fan of
/// triangles from the point at <see cref="Angle"/> on counter-clockwise, so a star pointing up (90°) drawn at
/// 0.5 is its left half.
/// </summary>
public readonly record struct SpritePrimitive(
    SpritePrimitiveKind Kind,
    Vector4 Frame,
    Vector4 Inset,
    Color Color,
    float Radius = 0f,
    float Thickness = 0f,
    int Points = 5,
    float Inner = 0.45f,
    float Angle = 0f,
    float Portion = 1f)
{
    /// <summary>The whole rectangle.</summary>
    public static readonly Vector4 Full = new(0f, 0f, 1f, 1f);

    /// <summary>This shape's rectangle inside a sprite drawn in <paramref name="rect"/>, its units scaled by <paramref name="unit"/>.</summary>
    public UIRect Resolve(UIRect rect, float unit)
    {
        float w = rect.XMax - rect.XMin;
        float h = rect.YMax - rect.YMin;
        return new UIRect(
            rect.XMin + Frame.X * w + Inset.X * unit,
            rect.YMin + Frame.Y * h + Inset.Y * unit,
            rect.XMin + Frame.Z * w - Inset.Z * unit,
            rect.YMin + Frame.W * h - Inset.W * unit);
    }
}
