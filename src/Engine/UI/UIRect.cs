using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>An axis-aligned rectangle in UI units (y up), used for clipping and bounds.</summary>
public readonly record struct UIRect(float XMin, float YMin, float XMax, float YMax)
{
    /// <summary>A rectangle that contains everything.</summary>
    public static readonly UIRect Everything = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>Width of the rectangle (0 when empty).</summary>
    public float Width => Math.Max(0f, XMax - XMin);

    /// <summary>Height of the rectangle (0 when empty).</summary>
    public float Height => Math.Max(0f, YMax - YMin);

    /// <summary>True when the rectangle has no area.</summary>
    public bool IsEmpty => XMax <= XMin || YMax <= YMin;

    /// <summary>A rectangle from its centre and size.</summary>
    public static UIRect FromCenter(float cx, float cy, float width, float height) =>
        new(cx - width * 0.5f, cy - height * 0.5f, cx + width * 0.5f, cy + height * 0.5f);

    /// <summary>True when <paramref name="p"/> lies inside (edges included).</summary>
    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;

    /// <summary>The overlap of two rectangles (possibly empty).</summary>
    public UIRect Intersect(UIRect other) =>
        new(Math.Max(XMin, other.XMin), Math.Max(YMin, other.YMin), Math.Min(XMax, other.XMax), Math.Min(YMax, other.YMax));

    /// <summary>The bounds of this rectangle after <paramref name="m"/> (rotation gives the enclosing box).</summary>
    public UIRect Transformed(Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(new Vector2(XMin, YMin), m);
        Vector2 b = Vector2.Transform(new Vector2(XMax, YMin), m);
        Vector2 c = Vector2.Transform(new Vector2(XMin, YMax), m);
        Vector2 d = Vector2.Transform(new Vector2(XMax, YMax), m);
        return new UIRect(
            Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)),
            Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
            Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)),
            Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));
    }
}
