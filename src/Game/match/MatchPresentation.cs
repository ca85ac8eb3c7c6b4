using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Match;

/// <summary>
/// The current world's HUD, camera and outfits as the match flow reaches them. Each is absent until its scene
/// object puts itself here; the flow skips what is absent.
/// </summary>
public static class MatchPresentation
{
    /// <summary>The in-game HUD, or none.</summary>
    public static IMatchHud? Hud
    {
        get => World.Current.GetState<Holder>().Hud;
        set
        {
            World.Current.GetState<Holder>().Hud = value;
            FieldPresentation.SetHud(World.Current, value);
        }
    }

    /// <summary>The match camera, or none.</summary>
    public static IMatchCamera? Camera
    {
        get => World.Current.GetState<Holder>().Camera;
        set => World.Current.GetState<Holder>().Camera = value;
    }

    /// <summary>The players' outfits, or none.</summary>
    public static IPlayerOutfits? Outfits
    {
        get => World.Current.GetState<Holder>().Outfits;
        set => World.Current.GetState<Holder>().Outfits = value;
    }

    /// <summary>Forgets all three (the match scene is gone).</summary>
    public static void Clear()
    {
        Holder holder = World.Current.GetState<Holder>();
        holder.Hud = null;
        FieldPresentation.SetHud(World.Current, null);
        holder.Camera = null;
        holder.Outfits = null;
    }

    private sealed class Holder
    {
        public IMatchHud? Hud;
        public IMatchCamera? Camera;
        public IPlayerOutfits? Outfits;
    }
}
