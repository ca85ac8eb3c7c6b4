using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>Passes the UI events of its object on to another object, which can be changed at any time.</summary>
public sealed class UIForwardEvents : Behaviour, IPressHandler, IClickHandler, IDragHandler
{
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
        foreach (UIForwardEvents forwarder in root.GetComponentsInChildren<UIForwardEvents>(includeInactive: true))
        {
            forwarder.target = newTarget;
        }
    }

    public void OnPress(bool isPressed)
    {
        if (onPress && Forwards())
        {
            UIEvents.SendPress(target, isPressed);
        }
    }

    public void OnClick()
    {
        if (onClick && Forwards())
        {
            UIEvents.SendClick(target);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (onDrag && Forwards())
        {
            UIEvents.SendDrag(target, delta);
        }
    }

    // A forwarder pointing at its own object would pass each event back to itself for ever.
    private bool Forwards() => target != null && !target.IsDestroyed && target != gameObject;
}
