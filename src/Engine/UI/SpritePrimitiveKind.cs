namespace Pralix.Engine.UI;

/// <summary>The shapes a procedural sprite is drawn from.</summary>
public enum SpritePrimitiveKind
{
    /// <summary>A filled rectangle with rounded corners (radius 0 for square ones).</summary>
    RoundedRect,

    /// <summary>The outline of a rounded rectangle, <c>Thickness</c> wide.</summary>
    RoundedOutline,

    /// <summary>A filled ellipse inside the rectangle.</summary>
    Ellipse,

    /// <summary>The outline of an ellipse, <c>Thickness</c> wide.</summary>
    Ring,

    /// <summary>A filled star of <c>Points</c> points; <c>Inner</c> is the inner radius as a fraction of the outer;
    /// <c>Portion</c> below 1 draws only that part of it, counter-clockwise from the first point.</summary>
    Star,

    /// <summary>A filled triangle inside the rectangle, pointing at <c>Angle</c> degrees (0 right, 90 up).</summary>
    Triangle,

    /// <summary>A line from the rectangle's bottom-left to its top-right corner (swap the x ends to flip it).</summary>
    Line,
}
