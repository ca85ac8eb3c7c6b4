using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Keeps its object at a side or corner of the screen (or of a container widget), plus an offset. It places the
/// object when it starts, when it receives the "Update" message and when the screen changes size (while enabled).
/// </summary>
public sealed class UIAnchor : Behaviour, IUpdateMessage
{
    /// <summary>Which point of the screen or container to stick to.</summary>
    public enum Side
    {
        BottomLeft,
        Left,
        TopLeft,
        Top,
        TopRight,
        Right,
        BottomRight,
        Bottom,
        Center,
    }

    /// <summary>The point to stick to.</summary>
    public Side side = Side.Center;

    /// <summary>An offset as a fraction of the screen's (or container's) size.</summary>
    public Vector2 relativeOffset;

    /// <summary>An offset in UI units.</summary>
    public Vector2 pixelOffset;

    /// <summary>When set, the anchor follows this widget's rectangle instead of the screen.</summary>
    public UIWidget? container;

    /// <summary>Places the object at once.</summary>
    public void Place()
    {
        UIRoot? root = GetComponentInParent<UIRoot>();
        if (root == null)
        {
            return;
        }

        UIRect area = container != null && !container.IsDestroyed ? UISpace.RectIn(container, root.transform) : UIRoot.ScreenRect;
        Vector2 point = SidePoint(area, side) + relativeOffset * new Vector2(area.Width, area.Height) + pixelOffset;
        Vector3 world = Vector3.Transform(new Vector3(point, 0f), root.transform.localToWorldMatrix);
        transform.position = new Vector3(world.X, world.Y, transform.position.Z);
    }

    /// <summary>"Update": re-place now.</summary>
    public void OnUpdateMessage() => Place();

    /// <summary>The point of <paramref name="area"/> that <paramref name="anchorSide"/> names.</summary>
    public static Vector2 SidePoint(UIRect area, Side anchorSide)
    {
        float cx = (area.XMin + area.XMax) * 0.5f;
        float cy = (area.YMin + area.YMax) * 0.5f;
        return anchorSide switch
        {
            Side.BottomLeft => new Vector2(area.XMin, area.YMin),
            Side.Left => new Vector2(area.XMin, cy),
            Side.TopLeft => new Vector2(area.XMin, area.YMax),
            Side.Top => new Vector2(cx, area.YMax),
            Side.TopRight => new Vector2(area.XMax, area.YMax),
            Side.Right => new Vector2(area.XMax, cy),
            Side.BottomRight => new Vector2(area.XMax, area.YMin),
            Side.Bottom => new Vector2(cx, area.YMin),
            _ => new Vector2(cx, cy),
        };
    }

    protected internal override void OnEnable() => World.GetSystem<UISystem>().Anchors.Add(this);

    protected internal override void OnDisable() => World.GetSystem<UISystem>().Anchors.Remove(this);

    protected internal override void Start() => Place();
}
