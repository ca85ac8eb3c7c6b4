using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Something the UI draws: a rectangle of whole UI units around a pivot, with a tint, an alpha and a depth.
/// Widgets draw in the order of their panel's depth, then their own depth, then their place in the tree.
/// </summary>
public abstract class UIWidget : Behaviour
{
    private int widthValue = 100;
    private int heightValue = 100;
    private UIPivot pivotValue = UIPivot.Center;
    private Color colorValue = Color.white;
    private int depthValue;

    /// <summary>Width in UI units (at least 2).</summary>
    public int width
    {
        get => widthValue;
        set => SetSize(value, heightValue);
    }

    /// <summary>Height in UI units (at least 2).</summary>
    public int height
    {
        get => heightValue;
        set => SetSize(widthValue, value);
    }

    /// <summary>Which point of the rectangle sits at the object's position.</summary>
    public UIPivot pivot
    {
        get => pivotValue;
        set
        {
            pivotValue = value;
            MarkAsChanged();
        }
    }

    /// <summary>The tint; its alpha is <see cref="alpha"/>.</summary>
    public Color color
    {
        get => colorValue;
        set
        {
            colorValue = value;
            MarkAsChanged();
        }
    }

    /// <summary>Opacity from 0 to 1; a panel's alpha multiplies it when drawn.</summary>
    public float alpha
    {
        get => colorValue.a;
        set => color = new Color(colorValue.r, colorValue.g, colorValue.b, value);
    }

    /// <summary>Order among the widgets of the same panel depth; higher draws on top.</summary>
    public int depth
    {
        get => depthValue;
        set
        {
            depthValue = value;
            MarkAsChanged();
        }
    }

    /// <summary>Counts the changes since creation; renderers and layouts compare it to know when to rebuild.</summary>
    public int changeCount { get; private set; }

    /// <summary>The pivot as a fraction of the size: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 pivotOffset => PivotOffset(pivotValue);

    /// <summary>The rectangle in the object's local space, in UI units.</summary>
    public UIRect localRect
    {
        get
        {
            Vector2 p = pivotOffset;
            float x0 = -p.X * widthValue;
            float y0 = -p.Y * heightValue;
            return new UIRect(x0, y0, x0 + widthValue, y0 + heightValue);
        }
    }

    /// <summary>The centre of the rectangle in the object's local space.</summary>
    public Vector2 localCenter
    {
        get
        {
            Vector2 p = pivotOffset;
            return new Vector2((0.5f - p.X) * widthValue, (0.5f - p.Y) * heightValue);
        }
    }

    /// <summary>Asks for the widget to be laid out and drawn again.</summary>
    public void MarkAsChanged() => changeCount++;

    /// <summary>Sets both sides at once (each at least 2 units).</summary>
    public void SetSize(int newWidth, int newHeight)
    {
        newWidth = Math.Max(2, newWidth);
        newHeight = Math.Max(2, newHeight);
        if (newWidth == widthValue && newHeight == heightValue)
        {
            return;
        }

        widthValue = newWidth;
        heightValue = newHeight;
        MarkAsChanged();
    }

    /// <summary>The pivot's place as a fraction of the size.</summary>
    public static Vector2 PivotOffset(UIPivot pivot) => pivot switch
    {
        UIPivot.TopLeft => new Vector2(0f, 1f),
        UIPivot.Top => new Vector2(0.5f, 1f),
        UIPivot.TopRight => new Vector2(1f, 1f),
        UIPivot.Left => new Vector2(0f, 0.5f),
        UIPivot.Right => new Vector2(1f, 0.5f),
        UIPivot.BottomLeft => new Vector2(0f, 0f),
        UIPivot.Bottom => new Vector2(0.5f, 0f),
        UIPivot.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };

    protected internal override void OnEnable() => World.GetSystem<UISystem>().Widgets.Add(this);

    protected internal override void OnDisable() => World.GetSystem<UISystem>().Widgets.Remove(this);
}
