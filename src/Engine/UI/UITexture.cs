namespace Pralix.Engine.UI;

/// <summary>
/// An image by resource path ("Player/3", "Logo/logo5"), made by the factory the game registered for it and
/// cached by the resources; an unknown path draws the placeholder and is logged once.
/// </summary>
public sealed class UITexture : UIWidget
{
    private string? pathValue;
    private Texture2D? texture;
    private bool resolved;

    /// <summary>The resource path of the image.</summary>
    public string? path
    {
        get => pathValue;
        set
        {
            if (!string.Equals(value, pathValue, StringComparison.Ordinal))
            {
                pathValue = value;
                resolved = false;
                texture = null;
                MarkAsChanged();
            }
        }
    }

    /// <summary>Sets the image directly instead of by path.</summary>
    public Texture2D? mainTexture
    {
        get
        {
            if (!resolved)
            {
                resolved = true;
                texture = pathValue == null ? null : Resources.Load<Texture2D>(pathValue);
            }

            return texture;
        }
        set
        {
            texture = value;
            resolved = true;
            MarkAsChanged();
        }
    }
}
