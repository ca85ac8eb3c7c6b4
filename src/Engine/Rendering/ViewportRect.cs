namespace Pralix.Engine;

/// <summary>A camera's part of the screen as fractions of its width and height, from the bottom-left corner.</summary>
public readonly record struct ViewportRect(float x, float y, float width, float height)
{
    /// <summary>The whole screen.</summary>
    public static ViewportRect Full => new(0f, 0f, 1f, 1f);

    /// <summary>The rectangle clamped to the screen.</summary>
    public ViewportRect Clamped()
    {
        float left = Math.Clamp(x, 0f, 1f);
        float bottom = Math.Clamp(y, 0f, 1f);
        return new ViewportRect(left, bottom, Math.Clamp(x + width, 0f, 1f) - left, Math.Clamp(y + height, 0f, 1f) - bottom);
    }
}
