namespace Pralix.Engine;

/// <summary>
/// Runs a <see cref="World"/> frame by frame. Each <see cref="Step"/> is one frame: start callbacks, fixed steps
/// (each followed by the physics hooks), updates, routines, the animation hooks, late updates, drawing, end-of-frame
/// routines, then the deferred destroys and scene loads. A window backend subclasses this and overrides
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

    /// <summary>The drawing phase of a frame; by default calls every renderer.</summary>
    protected internal virtual void Draw()
    {
        for (int i = 0; i < Renderers.Count; i++)
        {
            Renderers[i].Render(World);
        }
    }
}
