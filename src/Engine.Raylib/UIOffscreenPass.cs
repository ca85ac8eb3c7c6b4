namespace Pralix.Engine.Raylib;

/// <summary>
/// The UI's drawing into its own images, run before anything is drawn on the screen in a frame. Taking a
/// picture in the middle of the screen's drawing makes a software rasteriser finish the screen's work so far
/// before the picture, and can leave it treating the picture as still being drawn into afterwards, waiting for
/// it each time the picture is laid on the screen; offscreen work first keeps the screen one pass.
/// </summary>
internal sealed class UIOffscreenPass : IRenderer
{
    private readonly UIRenderer renderer;

    public UIOffscreenPass(UIRenderer renderer)
    {
        this.renderer = renderer;
    }

    public void Render(World world) => renderer.Prepare(world);
}
