using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;

namespace Pralix.UI;

/// <summary>
/// The drag handle of the aim box: the visible handle follows the finger within the box, and the aim ball
/// moves with it over the pitch target area. Releasing the handle starts the pitch's timing step.
/// </summary>
public class ButtonDrag : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>How far the handle goes from the box's centre, across and up, in UI units.</summary>
    public static readonly Vector2 HandleReach = new(90f, 128f);

    /// <summary>The aim ball.</summary>
    public Transform? ball;

    /// <summary>The visible handle.</summary>
    public Transform? move;

    /// <summary>The handle's parent in the layout.</summary>
    public Transform? parent;

    /// <summary>The HUD told about presses and releases; none outside a match.</summary>
    public IAimHud? hud;

    private Vector3 uiPos;
    private Vector3 offset;
    private Vector3 pos1;
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "The aim ball's last position is kept with the handle's state; nothing reads it back.")]
    private float x;
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "The aim ball's last position is kept with the handle's state; nothing reads it back.")]
    private float y;

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            hud?.HidePlaceHand();
        }
        else
        {
            hud?.ShowChoiceTiming();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        UICamera? camera = GetComponentInParent<UICamera>();
        if (camera == null)
        {
            return;
        }

        Vector2 touch = UICamera.lastTouchPosition;
        uiPos = camera.ScreenToWorldPoint(new Vector3(touch, 0f));
        Vector3 local = transform.InverseTransformPoint(uiPos);
        offset = new Vector3(
            Math.Clamp(local.X, -HandleReach.X, HandleReach.X),
            Math.Clamp(local.Y, -HandleReach.Y, HandleReach.Y),
            local.Z);
        pos1 = new Vector3(offset.X / 45f * GlobeData.fThrowX, offset.Y / 64f * GlobeData.fThrowY + 24f, pos1.Z);
        (x, y) = (pos1.X, pos1.Y);
        if (move != null)
        {
            move.localPosition = offset;
        }

        if (ball != null)
        {
            ball.localPosition = pos1;
        }
    }
}
