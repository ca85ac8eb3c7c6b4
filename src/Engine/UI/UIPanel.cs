using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Groups the widgets below it: its depth orders them against other panels' widgets, its alpha multiplies theirs,
/// and when clipping it keeps them (and their hit targets) inside its clip rectangle. Nested clips intersect.
/// </summary>
public sealed class UIPanel : Behaviour
{
    private float alphaValue = 1f;

    /// <summary>Draw order against other panels; higher draws on top.</summary>
    public int depth;

    /// <summary>When true, descendants are cut to <see cref="baseClipRegion"/>.</summary>
    public bool clipping;

    /// <summary>The clip rectangle in the panel's local space: centre x, centre y, width, height.</summary>
    public Vector4 baseClipRegion;

    /// <summary>Moves the clip rectangle (scroll views shift it against the content they move).</summary>
    public Vector2 clipOffset;

    /// <summary>Counts redraw requests.</summary>
    public int changeCount { get; private set; }

    /// <summary>Opacity from 0 to 1, multiplied into every widget below the panel.</summary>
    public float alpha
    {
        get => alphaValue;
        set
        {
            alphaValue = Math.Clamp(value, 0f, 1f);
            MarkAsChanged();
        }
    }

    /// <summary>The clip rectangle in the panel's local space (offset included).</summary>
    public UIRect localClipRect => UIRect.FromCenter(
        baseClipRegion.X + clipOffset.X, baseClipRegion.Y + clipOffset.Y, baseClipRegion.Z, baseClipRegion.W);

    /// <summary>Asks for everything in the panel to be drawn again.</summary>
    public void MarkAsChanged() => changeCount++;

    /// <summary>The width and height of the visible area: the clip size when clipping, else the screen's.</summary>
    public Vector2 GetViewSize() =>
        clipping ? new Vector2(baseClipRegion.Z, baseClipRegion.W) : new Vector2(UIRoot.activeWidth, UIRoot.manualHeight);

    /// <summary>Sets the clip rectangle from an offset and a size.</summary>
    public void SetRect(float x, float y, float clipWidth, float clipHeight) =>
        baseClipRegion = new Vector4(x, y, clipWidth, clipHeight);

    protected internal override void OnEnable() => World.GetSystem<UISystem>().Panels.Add(this);

    protected internal override void OnDisable() => World.GetSystem<UISystem>().Panels.Remove(this);
}
