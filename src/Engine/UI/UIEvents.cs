using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Delivers UI events and messages to the behaviours of an object that handle them (active and enabled ones only).
/// No receiver is required: an object without one is left alone.
/// </summary>
public static class UIEvents
{
    /// <summary>Sends a press or release to <paramref name="target"/>.</summary>
    public static void SendPress(GameObject? target, bool isPressed)
    {
        if (target == null)
        {
            return;
        }

        IReadOnlyList<Component> list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is IPressHandler handler && IsLive(list[i]))
            {
                handler.OnPress(isPressed);
            }
        }
    }

    /// <summary>Sends a click to <paramref name="target"/>.</summary>
    public static void SendClick(GameObject? target)
    {
        if (target == null)
        {
            return;
        }

        IReadOnlyList<Component> list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is IClickHandler handler && IsLive(list[i]))
            {
                handler.OnClick();
            }
        }
    }

    /// <summary>Sends a drag step to <paramref name="target"/>.</summary>
    public static void SendDrag(GameObject? target, Vector2 delta)
    {
        if (target == null)
        {
            return;
        }

        IReadOnlyList<Component> list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is IDragHandler handler && IsLive(list[i]))
            {
                handler.OnDrag(delta);
            }
        }
    }

    /// <summary>Sends "Update" to the components of <paramref name="target"/> (not its children).</summary>
    public static void SendUpdate(GameObject? target)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        IReadOnlyList<Component> list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is IUpdateMessage receiver && !list[i].IsDestroyed)
            {
                receiver.OnUpdateMessage();
            }
        }
    }

    /// <summary>Sends "EnableColliders" to <paramref name="target"/> and every active descendant.</summary>
    public static void BroadcastEnableColliders(GameObject? target, bool enable)
    {
        if (target == null || target.IsDestroyed || !target.activeInHierarchy)
        {
            return;
        }

        IReadOnlyList<Component> list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is IEnableCollidersMessage receiver && !list[i].IsDestroyed)
            {
                receiver.EnableColliders(enable);
            }
        }

        Transform t = target.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            BroadcastEnableColliders(t.GetChild(i).gameObject, enable);
        }
    }

    private static bool IsLive(Component c) => c is not Behaviour b || b.isActiveAndEnabled;
}
