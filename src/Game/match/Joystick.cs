using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.Match;

/// <summary>
/// A touch joystick: hidden, it is a wide transparent touch area at the lower left; a finger put down there
/// brings the base up under it, the knob follows the finger within <see cref="radius"/> and every move is
/// reported to the shared listeners. Lifting that finger hides it again and reports a stop.
/// </summary>
public class Joystick : Behaviour, IPressHandler, IDragHandler, IClickHandler
{
    /// <summary>The base, which is also the touch area.</summary>
    public UIWidget? widget;

    /// <summary>The knob, a child of the base.</summary>
    public UISprite? thumb;

    /// <summary>Kept for scenes that name an anchor; the joystick places itself.</summary>
    public Transform? anchorTarget;

    /// <summary>The camera that turns the touch's screen point into the UI world.</summary>
    public UICamera? uiCamera;

    /// <summary>The knob's reach and half the shown base's size, in UI units.</summary>
    public int radius = 64;

    /// <summary>A finger holds the joystick.</summary>
    public bool onPressed;

    /// <summary>The touch that holds it; -1 when none.</summary>
    public int touchID = -1;

    /// <summary>The behaviour's own transform.</summary>
    public Transform? myTrans;

    private Transform? anchor;

    /// <summary>Called with the knob's offset whenever it moves.</summary>
    public static event JoystickHandler? onJoystickMove
    {
        add => Listeners.Move += value;
        remove => Listeners.Move -= value;
    }

    /// <summary>Called with the zero vector when the holding finger lets go.</summary>
    public static event JoystickHandler? onJoystickStop
    {
        add => Listeners.Stop += value;
        remove => Listeners.Stop -= value;
    }

    private static JoystickListeners Listeners => World.Current.GetState<JoystickListeners>();

    public void InitJoystick() => HideJoyStick();

    /// <summary>Turns the base back into the large, nearly invisible touch area at the lower left.</summary>
    public void HideJoyStick()
    {
        SetAnchor(null);
        if (widget == null)
        {
            return;
        }

        // 0.01 rather than 0: the area must stay touchable.
        widget.alpha = 0.01f;
        int areaWidth = (int)(GlobalScrInfo.screenWidthFit * 800f / 3f);
        widget.SetSize(areaWidth, 240);
        widget.transform.localPosition = new Vector3(-areaWidth, -120f, 0f);
    }

    /// <summary>Ties the base to <paramref name="target"/>'s place (no offsets), or frees it with null.</summary>
    public void SetAnchor(Transform? target)
    {
        anchor = target;
        FollowAnchor();
    }

    /// <summary>Brings the base up under the screen point <paramref name="pos"/>, kept a radius inside the screen's left, bottom and top.</summary>
    public void ShowJoyStick(Vector2 pos)
    {
        SetAnchor(null);
        if (widget == null)
        {
            return;
        }

        widget.SetSize(2 * radius, 2 * radius);
        float margin = radius / GlobalScrInfo.pixelAdjust;
        var screenPoint = new Vector3(
            MathF.Max(pos.X, margin),
            Math.Clamp(pos.Y, margin, MathF.Max(margin, Screen.height - margin)),
            0f);
        if (uiCamera != null)
        {
            Vector3 world = uiCamera.ScreenToWorldPoint(screenPoint);
            Transform? parent = widget.transform.parent;
            widget.transform.localPosition = parent == null ? world : parent.InverseTransformPoint(world);
        }

        MoveThumb();
        widget.alpha = 1f;
    }

    /// <summary>Puts the knob under the current touch, at most a radius from the centre, and reports the offset.</summary>
    public void MoveThumb()
    {
        if (uiCamera == null || myTrans == null)
        {
            return;
        }

        Vector3 world = uiCamera.ScreenToWorldPoint(new Vector3(UICamera.lastTouchPosition, 0f));
        Vector3 offset = myTrans.InverseTransformPoint(world);
        offset.Z = 0f;
        float length = offset.Length();
        if (length > radius)
        {
            offset *= radius / length;
        }

        if (thumb != null)
        {
            thumb.transform.localPosition = offset;
        }

        Listeners.Move?.Invoke(offset);
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            if (onPressed)
            {
                return;
            }

            onPressed = true;
            touchID = UICamera.currentTouchID;
            ShowJoyStick(UICamera.lastTouchPosition);
        }
        else if (onPressed && UICamera.currentTouchID == touchID)
        {
            onPressed = false;
            touchID = -1;
            HideJoyStick();
            Listeners.Stop?.Invoke(Vector3.Zero);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (onPressed && UICamera.currentTouchID == touchID)
        {
            MoveThumb();
        }
    }

    public void OnClick()
    {
    }

    protected override void Awake()
    {
        myTrans = transform;
        HideJoyStick();
    }

    protected override void OnDestroy()
    {
        JoystickListeners listeners = Listeners;
        listeners.Move = null;
        listeners.Stop = null;
    }

    private void FollowAnchor()
    {
        if (anchor != null && widget != null)
        {
            widget.transform.position = anchor.position;
        }
    }
}
