namespace Pralix.Engine;

/// <summary>Draws a world; a host calls every renderer it holds in the drawing phase of each frame.</summary>
public interface IRenderer
{
    /// <summary>Draws the current state of <paramref name="world"/> (after late updates, before end-of-frame work).</summary>
    void Render(World world);
}
