using System.Numerics;

namespace Pralix.Engine;

/// <summary>
/// Runs a <see cref="World"/> frame by frame. Each <see cref="Step"/> is one frame: start callbacks, fixed steps
/// (each followed by the world's fixed-step systems, such as physics), updates, routines, the world's frame systems
/// (such as animation), late updates, drawing, end-of-frame routines, then the deferred destroys and scene loads. A window backend subclasses this and overrides
/// <see cref="Draw"/> (or adds <see cref="Renderers"/>); tests use <see cref="HeadlessHost"/>.
/// </summary>
public abstract class Host
{
    protected Host(World? world = null) => World = world ?? World.Current;

    /// <summary>The world this host runs.</summary>
    public World World { get; }

    /// <summary>Renderers called, in order, by the default drawing phase.</summary>
    public List<IRenderer> Renderers { get; } = new();

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds; the world becomes current.</summary>
    public void Step(float deltaSeconds)
    {
        World.Current = World;
        World.RunFrame(deltaSeconds, this);
    }

    /// <summary>Sets the screen size in pixels that <see cref="Screen"/> reports.</summary>
    public void SetScreenSize(int width, int height)
    {
        World.ScreenWidth = Math.Max(1, width);
        World.ScreenHeight = Math.Max(1, height);
    }

    /// <summary>Feeds a press of a mouse button (0 left) at a pixel position (origin bottom-left, y up).</summary>
    public void PointerDown(Vector2 position, int button = 0)
    {
        World.Input.MousePosition = position;
        World.Input.SetButton(button, true);
    }

    /// <summary>Feeds a pointer move to a pixel position (origin bottom-left, y up).</summary>
    public void PointerMove(Vector2 position) => World.Input.MousePosition = position;

    /// <summary>Feeds a release of a mouse button at a pixel position (origin bottom-left, y up).</summary>
    public void PointerUp(Vector2 position, int button = 0)
    {
        World.Input.MousePosition = position;
        World.Input.SetButton(button, false);
    }

    /// <summary>Feeds wheel movement (positive away from the user).</summary>
    public void Scroll(float amount) => World.Input.AddScroll(amount);

    /// <summary>Feeds a key press.</summary>
    public void KeyDown(Key key) => World.Input.SetKey(key, true);

    /// <summary>Feeds a key release.</summary>
    public void KeyUp(Key key) => World.Input.SetKey(key, false);

    /// <summary>The drawing phase of a frame; by default calls every renderer.</summary>
    protected internal virtual void Draw()
    {
        for (int i = 0; i < Renderers.Count; i++)
        {
            Renderers[i].Render(World);
        }
    }
}
