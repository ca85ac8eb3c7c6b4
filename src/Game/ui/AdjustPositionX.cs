using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>
/// Spreads a layout made for an 800 × 480 screen across a wider or narrower one: multiplies the object's x, and
/// by <see cref="ad"/> its horizontal scale, a sprite's width, a panel's width, a grid's cell height or a
/// position tween's ends, by the screen's aspect over the reference aspect.
/// </summary>
/// <remarks>
/// The factor is always applied to the values the object had at its first set-up, so running the set-up again
/// (as popup placement does after parenting) never compounds it.
/// </remarks>
public class AdjustPositionX : Behaviour
{
    /// <summary>The reference aspect the layouts are made for.</summary>
    public const float ReferenceAspect = 800f / 480f;

    /// <summary>What to adapt besides the position.</summary>
    public AdjustType ad = AdjustType.adjustScale;

    private UISprite? sprite;
    private UIPanel? panel;
    private UIGrid? grid;
    private float sx;
    private bool hasBase;
    private float baseX;
    private int baseWidth;
    private Vector2 baseView;
    private float baseCellHeight;
    private Vector3 baseFrom;
    private Vector3 baseTo;

    /// <summary>The factor of the last set-up.</summary>
    public float Factor => sx;

    /// <summary>The screen's aspect over the 800 × 480 reference: 1 on such a screen, above 1 on a wider one.</summary>
    public static float ScreenFactor() => (float)Screen.width / Screen.height / ReferenceAspect;

    /// <summary>Adapts the object to the current screen.</summary>
    public void Setup()
    {
        sprite = GetComponent<UISprite>();
        panel = GetComponent<UIPanel>();
        grid = GetComponent<UIGrid>();
        TweenPosition? tween = GetComponent<TweenPosition>();
        if (!hasBase)
        {
            TakeBase(tween);
        }

        sx = ScreenFactor();
        switch (ad)
        {
            case AdjustType.adjustScale:
                transform.localScale = new Vector3(sx, 1f, 1f);
                break;
            case AdjustType.adjustSprite when sprite != null:
                sprite.width = (int)(baseWidth * sx);
                break;
            case AdjustType.adjustPanel when panel != null:
                panel.SetRect(0f, 0f, baseView.X * sx, baseView.Y);
                break;
            case AdjustType.adjustGird when grid != null:
                grid.cellHeight = baseCellHeight * sx;
                break;
            case AdjustType.adjustTweenPosition when tween != null:
                tween.from = new Vector3(baseFrom.X * sx, baseFrom.Y, baseFrom.Z);
                tween.to = new Vector3(baseTo.X * sx, baseTo.Y, baseTo.Z);
                break;
        }

        Vector3 p = transform.localPosition;
        transform.localPosition = new Vector3(baseX * sx, p.Y, p.Z);
    }

    protected override void Awake() => Setup();

    private void TakeBase(TweenPosition? tween)
    {
        hasBase = true;
        baseX = transform.localPosition.X;
        baseWidth = sprite?.width ?? 0;
        baseView = panel?.GetViewSize() ?? Vector2.Zero;
        baseCellHeight = grid?.cellHeight ?? 0f;
        baseFrom = tween?.from ?? Vector3.Zero;
        baseTo = tween?.to ?? Vector3.Zero;
    }
}
