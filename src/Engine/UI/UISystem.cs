using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// The UI of a world: keeps the roots, widgets, panels, colliders and anchors that are enabled, builds the draw
/// list, and turns the pointer (the left mouse button) and injected touches into press, drag and click events for
/// the topmost collider. Runs once per frame after the updates and routines; re-places anchors when the screen
/// size changes.
/// </summary>
public sealed class UISystem : IFrameSystem, IDestroyAwareSystem
{
    private readonly List<UITouchEvent> pending = new();
    private readonly List<UITouchEvent> processing = new();
    private readonly List<UITouch> touches = new();
    private readonly UITouch mouse = new(-1);
    private int lastWidth = -1;
    private int lastHeight = -1;
    private bool stale = true;

    /// <summary>The font labels are laid out with (the window backend sets the bundled font's measurements).</summary>
    public UIFont font { get; set; } = UIFont.Default;

    /// <summary>The sprite registry.</summary>
    public UIAtlas atlas { get; } = new();

    /// <summary>The widgets in drawing order, as of the last build.</summary>
    public UIDrawList DrawList { get; } = new();

    /// <summary>How far (UI units) a touch may move between press and release and still click.</summary>
    public float clickThreshold { get; set; } = 10f;

    /// <summary>Plays a numbered sound for buttons that have one; null plays nothing.</summary>
    public Action<int>? PlaySound { get; set; }

    /// <summary>The enabled roots, in the order they were enabled; only their trees are drawn and hit.</summary>
    public RegistrationList<UIRoot> Roots { get; } = new();

    /// <summary>The enabled widgets.</summary>
    public RegistrationList<UIWidget> Widgets { get; } = new();

    /// <summary>The enabled panels.</summary>
    public RegistrationList<UIPanel> Panels { get; } = new();

    /// <summary>The enabled colliders.</summary>
    public RegistrationList<UICollider> Colliders { get; } = new();

    /// <summary>The enabled anchors, placed again when the screen changes size.</summary>
    public RegistrationList<UIAnchor> Anchors { get; } = new();

    /// <summary>The pixel position (origin bottom-left, y up) of the last touch event.</summary>
    public Vector2 lastTouchPosition { get; private set; }

    /// <summary>The number of the touch whose event is being delivered (-1 for the mouse).</summary>
    public int currentTouchID { get; private set; } = -1;

    /// <summary>The object the pointer went down on and still holds, or null.</summary>
    public GameObject? pressedObject => mouse.Pressed;

    /// <summary>The pop-up list whose entries are open, if any: a press anywhere else closes it.</summary>
    internal UIPopupList? OpenList { get; set; }

    public void FrameStep(float deltaTime)
    {
        if (Screen.width != lastWidth || Screen.height != lastHeight)
        {
            lastWidth = Screen.width;
            lastHeight = Screen.height;
            PlaceAnchors();
        }

        Refresh();
        ProcessMouse();
        ProcessInjected();
    }

    /// <summary>Takes the destroyed widgets and colliders out of the draw list, which would otherwise keep them (and all they point at) alive until the next build.</summary>
    public void ObjectsDestroyed() => DrawList.DropDestroyed();

    /// <summary>Rebuilds the draw list and hit targets from the trees as they are now.</summary>
    public void Refresh()
    {
        DrawList.Build(Roots, font, atlas);
        stale = false;
    }

    /// <summary>The topmost collider under a pixel (origin bottom-left, y up), or null.</summary>
    public UICollider? Raycast(Vector2 pixel)
    {
        if (stale)
        {
            Refresh();
        }

        return DrawList.Raycast(UIRoot.ScreenToUI(pixel));
    }

    /// <summary>Feeds a touch change (tests and scripted scenes); it is handled at the next frame's UI step, in order.</summary>
    public void InjectTouch(int id, UITouchPhase phase, Vector2 pixel) => pending.Add(new UITouchEvent(id, phase, pixel));

    /// <summary>Re-places every enabled anchor (the screen changed size).</summary>
    public void PlaceAnchors()
    {
        foreach (UIAnchor anchor in Anchors)
        {
            anchor.Place();
        }
    }

    private void ProcessMouse()
    {
        Vector2 pixel = Input.MousePosition;
        bool down = Input.GetMouseButtonDown(0);
        bool up = Input.GetMouseButtonUp(0);
        if (mouse.IsDown)
        {
            Move(mouse, pixel);
        }

        if (down && up)
        {
            // Both within one frame: a held button was released first, a free one pressed first.
            if (Input.GetMouseButton(0))
            {
                End(mouse, pixel);
                Begin(mouse, pixel);
            }
            else
            {
                Begin(mouse, pixel);
                End(mouse, pixel);
            }
        }
        else if (down)
        {
            Begin(mouse, pixel);
        }
        else if (up)
        {
            End(mouse, pixel);
        }
    }

    private void ProcessInjected()
    {
        if (pending.Count == 0)
        {
            return;
        }

        processing.Clear();
        processing.AddRange(pending);
        pending.Clear();
        for (int i = 0; i < processing.Count; i++)
        {
            UITouchEvent e = processing[i];
            UITouch touch = TouchFor(e.Id);
            switch (e.Phase)
            {
                case UITouchPhase.Began:
                    Begin(touch, e.Pixel);
                    break;
                case UITouchPhase.Moved:
                    Move(touch, e.Pixel);
                    break;
                default:
                    Move(touch, e.Pixel);
                    End(touch, e.Pixel);
                    break;
            }
        }
    }

    private void Begin(UITouch touch, Vector2 pixel)
    {
        if (touch.IsDown)
        {
            End(touch, pixel);
        }

        lastTouchPosition = pixel;
        currentTouchID = touch.Id;
        UICollider? hit = Raycast(pixel);
        touch.IsDown = true;
        touch.PressedCollider = hit;
        touch.Pressed = hit?.gameObject;
        touch.Position = UIRoot.ScreenToUI(pixel);
        touch.Travelled = 0f;
        touch.Dragged = false;
        OpenList?.OnPressAnywhere(touch.Pressed);
        stale = true;
        UIEvents.SendPress(touch.Pressed, true);
    }

    private void Move(UITouch touch, Vector2 pixel)
    {
        Vector2 position = UIRoot.ScreenToUI(pixel);
        Vector2 delta = position - touch.Position;
        touch.Position = position;
        if (!touch.IsDown || delta == Vector2.Zero)
        {
            return;
        }

        lastTouchPosition = pixel;
        currentTouchID = touch.Id;
        touch.Travelled += delta.Length();
        if (touch.Travelled > clickThreshold)
        {
            touch.Dragged = true;
        }

        stale = true;
        UIEvents.SendDrag(touch.Pressed, delta);
    }

    private void End(UITouch touch, Vector2 pixel)
    {
        if (!touch.IsDown)
        {
            return;
        }

        lastTouchPosition = pixel;
        currentTouchID = touch.Id;
        GameObject? pressed = touch.Pressed;
        touch.IsDown = false;
        touch.Pressed = null;
        touch.PressedCollider = null;
        stale = true;
        UIEvents.SendPress(pressed, false);
        if (pressed != null && !pressed.IsDestroyed && !touch.Dragged && Raycast(pixel)?.gameObject == pressed)
        {
            stale = true;
            UIEvents.SendClick(pressed);
        }
    }

    private UITouch TouchFor(int id)
    {
        if (id == mouse.Id)
        {
            return mouse;
        }

        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
            {
                return touches[i];
            }
        }

        var touch = new UITouch(id);
        touches.Add(touch);
        return touch;
    }
}
