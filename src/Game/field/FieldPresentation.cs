using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The current world's match camera and HUD as field play and the simulation reach them. Each is absent until
/// the match scene's object puts itself here; field play skips what is absent.
/// </summary>
public static class FieldPresentation
{
    /// <summary>The match camera, or none.</summary>
    public static IFieldCamera? Camera => World.Current.GetState<Holder>().Camera;

    /// <summary>The in-game HUD, or none.</summary>
    public static IFieldHud? Hud => World.Current.GetState<Holder>().Hud;

    /// <summary>Makes <paramref name="camera"/> the match camera of <paramref name="world"/> (none to clear).</summary>
    public static void SetCamera(World world, IFieldCamera? camera) => world.GetState<Holder>().Camera = camera;

    /// <summary>Makes <paramref name="hud"/> the HUD of <paramref name="world"/> (none to clear).</summary>
    public static void SetHud(World world, IFieldHud? hud) => world.GetState<Holder>().Hud = hud;

    private sealed class Holder
    {
        public IFieldCamera? Camera;
        public IFieldHud? Hud;
    }
}
