using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Passes the UI events of its object on to another object, which can be changed at any time.</summary>
public sealed class UIForwardEvents : Behaviour, IPressHandler, IClickHandler, IDragHandler
{
    private bool forwarding;

    /// <summary>The object that receives the events; none drops them.</summary>
    public GameObject? target;

    /// <summary>Forward presses and releases.</summary>
    public bool onPress = true;

    /// <summary>Forward clicks.</summary>
    public bool onClick = true;

    /// <summary>Forward drags.</summary>
    public bool onDrag = true;

    /// <summary>Points every forwarder under <paramref name="root"/> (inactive ones too) at <paramref name="newTarget"/>.</summary>
    public static void Retarget(GameObject root, GameObject? newTarget)
    {
        // Walked in place: a list fills its rows one by one, so collecting the forwarders would allocate per row.
        for (int i = 0; i < root.ComponentCount; i++)
        {
            if (root.ComponentAt(i) is UIForwardEvents { IsDestroyed: false } forwarder)
            {
                forwarder.target = newTarget;
            }
        }

        Transform t = root.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            Retarget(t.GetChild(i).gameObject, newTarget);
        }
    }

    public void OnPress(bool isPressed)
    {
        if (onPress && BeginForwarding())
        {
            try
            {
                UIEvents.SendPress(target, isPressed);
            }
            finally
            {
                forwarding = false;
            }
        }
    }

    public void OnClick()
    {
        if (onClick && BeginForwarding())
        {
            try
            {
                UIEvents.SendClick(target);
            }
            finally
            {
                forwarding = false;
            }
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (onDrag && BeginForwarding())
        {
            try
            {
                UIEvents.SendDrag(target, delta);
            }
            finally
            {
                forwarding = false;
            }
        }
    }

    // Forwarders that point at each other (or at their own object) would pass an event round for ever: an event
    // that comes back to a forwarder still passing it on is dropped.
    private bool BeginForwarding()
    {
        if (forwarding || target == null || target.IsDestroyed)
        {
            return false;
        }

        forwarding = true;
        return true;
    }
}
