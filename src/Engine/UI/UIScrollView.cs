using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Scrolls the content of a clipping panel: a drag moves the panel's object and shifts its clip the other way, so
/// the window stays put while the content slides, kept so that the window never leaves the content. A linked
/// scroll bar shows and sets the position.
/// </summary>
public sealed class UIScrollView : Behaviour
{
    private readonly List<UIWidget> contentWidgets = new();
    private UIPanel? panel;
    private bool syncing;

    /// <summary>Which way the content moves.</summary>
    public enum Movement
    {
        Horizontal,
        Vertical,
    }

    public Movement movement = Movement.Vertical;

    /// <summary>The bar that shows the position (vertical movement reads its value top to bottom).</summary>
    public UIScrollBar? scrollBar;

    /// <summary>The content's bounds in the panel's local space.</summary>
    public UIRect bounds
    {
        get
        {
            gameObject.GetComponentsInChildren(contentWidgets);
            UIRect result = default;
            bool any = false;
            for (int i = 0; i < contentWidgets.Count; i++)
            {
                UIRect r = UISpace.RectIn(contentWidgets[i], transform);
                result = any ? new UIRect(Math.Min(result.XMin, r.XMin), Math.Min(result.YMin, r.YMin), Math.Max(result.XMax, r.XMax), Math.Max(result.YMax, r.YMax)) : r;
                any = true;
            }

            return result;
        }
    }

    /// <summary>Moves the content by <paramref name="delta"/> UI units (along the movement axis only), then keeps it in bounds.</summary>
    public void Drag(Vector2 delta)
    {
        Vector2 step = movement == Movement.Vertical ? new Vector2(0f, delta.Y) : new Vector2(delta.X, 0f);
        MoveRelative(step);
        Constrain();
        UpdateScrollbar();
    }

    /// <summary>Scrolls to a position from 0 (top or left) to 1 (bottom or right).</summary>
    public void SetDragAmount(float amount)
    {
        if (!TryGetAreas(out UIRect content, out UIRect view))
        {
            return;
        }

        if (movement == Movement.Vertical)
        {
            float top = content.YMax - Math.Max(0f, content.Height - view.Height) * Math.Clamp(amount, 0f, 1f);
            MoveRelative(new Vector2(0f, view.YMax - top));
        }
        else
        {
            float left = content.XMin + Math.Max(0f, content.Width - view.Width) * Math.Clamp(amount, 0f, 1f);
            MoveRelative(new Vector2(view.XMin - left, 0f));
        }

        UpdateScrollbar();
    }

    /// <summary>Shows the current position and the visible share on the scroll bar.</summary>
    public void UpdateScrollbar()
    {
        if (scrollBar == null || syncing || !TryGetAreas(out UIRect content, out UIRect view))
        {
            return;
        }

        bool vertical = movement == Movement.Vertical;
        float contentLength = vertical ? content.Height : content.Width;
        float viewLength = vertical ? view.Height : view.Width;
        float spare = contentLength - viewLength;
        syncing = true;
        scrollBar.barSize = contentLength > 0f ? Math.Min(1f, viewLength / contentLength) : 1f;
        scrollBar.value = spare > 0f ? (vertical ? content.YMax - view.YMax : view.XMin - content.XMin) / spare : 0f;
        syncing = false;
    }

    protected internal override void Start()
    {
        if (scrollBar != null)
        {
            scrollBar.onChange.Add(OnScrollBarChanged);
        }

        Constrain();
        UpdateScrollbar();
    }

    private void OnScrollBarChanged()
    {
        if (!syncing && scrollBar != null)
        {
            syncing = true;
            SetDragAmount(scrollBar.value);
            syncing = false;
        }
    }

    private UIPanel? Panel() => panel ??= GetComponent<UIPanel>();

    /// <summary>The content's bounds and the visible window, both in the panel's local space.</summary>
    private bool TryGetAreas(out UIRect content, out UIRect view)
    {
        UIPanel? p = Panel();
        content = p == null ? default : bounds;
        view = p == null ? default : p.localClipRect;
        return p != null;
    }

    // The panel's object moves one way and its clip the other, so what is on screen is the content sliding by.
    private void MoveRelative(Vector2 delta)
    {
        UIPanel? p = Panel();
        if (p == null || delta == Vector2.Zero)
        {
            return;
        }

        Vector3 position = transform.localPosition;
        transform.localPosition = new Vector3(position.X + delta.X, position.Y + delta.Y, position.Z);
        p.clipOffset -= delta;
    }

    private void Constrain()
    {
        if (!TryGetAreas(out UIRect content, out UIRect view))
        {
            return;
        }

        if (movement == Movement.Vertical)
        {
            float shift = view.Height >= content.Height || view.YMax > content.YMax
                ? content.YMax - view.YMax
                : view.YMin < content.YMin ? content.YMin - view.YMin : 0f;
            MoveRelative(new Vector2(0f, -shift));
        }
        else
        {
            float shift = view.Width >= content.Width || view.XMin < content.XMin
                ? content.XMin - view.XMin
                : view.XMax > content.XMax ? content.XMax - view.XMax : 0f;
            MoveRelative(new Vector2(-shift, 0f));
        }
    }
}
