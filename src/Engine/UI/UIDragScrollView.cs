using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Lets a drag on its object (a row, an item) scroll the scroll view it sits in.</summary>
public sealed class UIDragScrollView : Behaviour, IDragHandler
{
    /// <summary>The scroll view; the nearest one above the object when null.</summary>
    public UIScrollView? scrollView;

    public void OnDrag(Vector2 delta)
    {
        scrollView ??= GetComponentInParent<UIScrollView>();
        scrollView?.Drag(delta);
    }
}
