using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Delivers UI events and messages to the behaviours of an object that handle them. Touch events reach active and
/// enabled behaviours only; the two messages reach every live component of the object. No receiver is required:
/// an object without one is left alone.
/// </summary>
public static class UIEvents
{
    private interface IDelivery
    {
        /// <summary>Hands the event to <paramref name="c"/> when it handles it.</summary>
        void To(Component c);
    }

    /// <summary>Sends a press or release to <paramref name="target"/>.</summary>
    public static void SendPress(GameObject? target, bool isPressed) => Deliver(target, new Press(isPressed), liveOnly: true);

    /// <summary>Sends a click to <paramref name="target"/>.</summary>
    public static void SendClick(GameObject? target) => Deliver(target, default(Click), liveOnly: true);

    /// <summary>Sends a drag step to <paramref name="target"/>.</summary>
    public static void SendDrag(GameObject? target, Vector2 delta) => Deliver(target, new Drag(delta), liveOnly: true);

    /// <summary>Sends "Update" to the components of <paramref name="target"/> (not its children).</summary>
    public static void SendUpdate(GameObject? target) => Deliver(target, default(UpdateMessage), liveOnly: false);

    /// <summary>Sends "EnableColliders" to <paramref name="target"/> and every active descendant.</summary>
    public static void BroadcastEnableColliders(GameObject? target, bool enable)
    {
        if (target == null || target.IsDestroyed || !target.activeInHierarchy)
        {
            return;
        }

        Deliver(target, new EnableCollidersMessage(enable), liveOnly: false);
        Transform t = target.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            BroadcastEnableColliders(t.GetChild(i).gameObject, enable);
        }
    }

    // A handler may add or remove components: the count is read again at every step.
    private static void Deliver<T>(GameObject? target, T delivery, bool liveOnly) where T : struct, IDelivery
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        for (int i = 0; i < target.ComponentCount; i++)
        {
            Component c = target.ComponentAt(i);
            if (!c.IsDestroyed && (!liveOnly || c is not Behaviour b || b.isActiveAndEnabled))
            {
                delivery.To(c);
            }
        }
    }

    private readonly record struct Press(bool IsPressed) : IDelivery
    {
        public void To(Component c) => (c as IPressHandler)?.OnPress(IsPressed);
    }

    private readonly record struct Click : IDelivery
    {
        public void To(Component c) => (c as IClickHandler)?.OnClick();
    }

    private readonly record struct Drag(Vector2 Delta) : IDelivery
    {
        public void To(Component c) => (c as IDragHandler)?.OnDrag(Delta);
    }

    private readonly record struct UpdateMessage : IDelivery
    {
        public void To(Component c) => (c as IUpdateMessage)?.OnUpdateMessage();
    }

    private readonly record struct EnableCollidersMessage(bool Enable) : IDelivery
    {
        public void To(Component c) => (c as IEnableCollidersMessage)?.EnableColliders(Enable);
    }
}
