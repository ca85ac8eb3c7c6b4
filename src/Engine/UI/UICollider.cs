using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// A touch target: a rectangle in its object's local space (the widget on the same object when no size is set).
/// The topmost enabled collider under the pointer receives the press, drag and click events of its object.
/// </summary>
public sealed class UICollider : Behaviour
{
    /// <summary>The rectangle's size in UI units; zero takes the size of the widget on the same object.</summary>
    public Vector2 size;

    /// <summary>The rectangle's centre in the object's local space (used with <see cref="size"/>).</summary>
    public Vector2 center;

    /// <summary>The hit rectangle in the object's local space.</summary>
    public UIRect localRect
    {
        get
        {
            if (size != Vector2.Zero)
            {
                return UIRect.FromCenter(center.X, center.Y, size.X, size.Y);
            }

            UIWidget? widget = GetComponent<UIWidget>();
            return widget != null ? widget.localRect : UIRect.FromCenter(center.X, center.Y, 0f, 0f);
        }
    }

    protected internal override void OnEnable() => World.GetSystem<UISystem>().Colliders.Add(this);

    protected internal override void OnDisable() => World.GetSystem<UISystem>().Colliders.Remove(this);
}
