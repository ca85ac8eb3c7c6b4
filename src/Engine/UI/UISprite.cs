namespace Pralix.Engine.UI;

/// <summary>A sprite of the atlas, drawn to the widget's size: simple (scaled whole) or sliced (corners kept).</summary>
public sealed class UISprite : UIWidget
{
    private string? spriteNameValue;
    private SpriteShape? shape;
    private UIAtlas? resolvedFrom;
    private bool resolved;

    /// <summary>How the sprite fills the widget.</summary>
    public enum Type
    {
        /// <summary>The whole sprite scales with the widget.</summary>
        Simple,

        /// <summary>Corners and borders keep their size; the middle stretches.</summary>
        Sliced,
    }

    /// <summary>Simple or sliced.</summary>
    public Type type = Type.Sliced;

    /// <summary>The sprite's name in the atlas.</summary>
    public string? spriteName
    {
        get => spriteNameValue;
        set
        {
            if (!string.Equals(value, spriteNameValue, StringComparison.Ordinal))
            {
                spriteNameValue = value;
                resolved = false;
                MarkAsChanged();
            }
        }
    }

    /// <summary>The shape drawn, or null when the name is not in <paramref name="atlas"/> (a placeholder is drawn).</summary>
    public SpriteShape? GetShape(UIAtlas atlas)
    {
        if (!resolved || !ReferenceEquals(resolvedFrom, atlas))
        {
            shape = atlas.Get(spriteNameValue);
            resolvedFrom = atlas;
            resolved = true;
        }

        return shape;
    }

    /// <summary>Sets the widget to the sprite's native size.</summary>
    public void MakePixelPerfect()
    {
        SpriteShape? found = GetShape(World.GetSystem<UISystem>().atlas);
        if (found != null)
        {
            SetSize(found.NativeWidth, found.NativeHeight);
        }
    }
}
